/*
 * Paints the title picture in code as layered drawings, with a separate emblem. Landscape goes
 * from back to front, sky to tracers, and Foreground adds the sandbags, a shade and embers to lay
 * over it. Coordinates start at the middle of the screen with y upwards, and Horizon and WallTop
 * tie the layers together. Movement comes from the painter's clock alone, while Scatter gives each
 * cloud, house and bag a fixed variation, so nothing needs to be stored between frames.
 */
using static Parapet.Content.Theme.Palette;

namespace Parapet.Content.Pages.Frame;

/// <summary>The title screen's picture: a soldier behind sandbags, before a town at sunrise. Sheets are screen-sized.</summary>
public static class KeyArt
{
    private const float Horizon = -210;
    private const float WallTop = -470;

    private static readonly Vector2 Sun = new(0, -60);
    private static readonly Vector2 Bag = new(300, 132);

    public static readonly Drawing Landscape = Drawing.OnSheet(
        Screen.Width,
        Screen.Height,
        paint =>
        {
            PaintSky(paint);
            PaintClouds(paint);
            PaintMountains(paint);
            PaintTown(paint, pitch: 96, tallest: 210, Rgba.Hex(0xC9605E), lit: false);
            // This move is not undone, so it shifts the tracers as well as the nearer town.
            paint.Move(new(40, -120));
            PaintTown(paint, pitch: 150, tallest: 260, Rgba.Hex(0x6E3566), lit: true);
            PaintTracers(paint);
        }
    );

    public static readonly Drawing Foreground = Drawing.OnSheet(
        Screen.Width,
        Screen.Height,
        paint =>
        {
            PaintSandbags(paint);
            // Darkens the lower bags towards the bottom. The embers come after it and keep their
            // full brightness.
            paint.Box(new(-540, -1110, 1080, 560), 0, new(Shade(0), Shade(0.96f)));
            PaintEmbers(paint);
        }
    );

    /// <summary>A battlemented shield with a sight on it.</summary>
    public static readonly Drawing Emblem = Drawing.OnSheet(
        220,
        220,
        paint =>
        {
            // Paints the same shape three times, largest first, so that 9 units of ink and 10 of
            // gold remain as borders around the blue.
            foreach (
                var (fill, grow) in (ReadOnlySpan<(Gradient, float)>)
                    [(Ink, 19), (Gold.At(0.3f), 10), (Blue.At(0.8f), 0)]
            )
            {
                // The battlements reach from y 40 to 92 and the body's top is at 58, so they
                // overlap and leave no seam.
                for (int merlon = -1; merlon <= 1; merlon++)
                    paint.Box(Rect.Around(new(merlon * 68, 66), new(28, 52)).Inset(-grow), 3 + grow / 2, fill);
                paint.Convex(
                    [new(-82, 58), new(82, 58), new(82, -20), new(52, -64), new(0, -92), new(-52, -64), new(-82, -20)],
                    fill,
                    grow: grow
                );
            }
            paint.Glow(new(0, 0), 80, Blue.Top);
            paint.Icon(Icon.Crosshairs, new(0, -4), 104, White, Ink);
        }
    );

    private static void PaintSky(Painter paint)
    {
        // The bands must meet: this one ends at 520, the next at 130 and the third at -270, each
        // starting with the colour the last ended on. The flat fourth runs on to -602, behind the
        // top row of bags.
        paint.Box(new(-540, 520, 1080, 590), 0, new Gradient(0x101F5C, 0x3B4BB0));
        paint.Box(new(-540, 130, 1080, 390), 0, new Gradient(0x3B4BB0, 0xE8708A));
        paint.Box(new(-540, Horizon - 60, 1080, 190 - Horizon), 0, new Gradient(0xE8708A, 0xFFC860));
        paint.Box(new(-540, WallTop - Bag.Y, 1080, Horizon - 60 - WallTop + Bag.Y), 0, Rgba.Hex(0xC9605E));
        paint.Rays(Sun, 1150, Rgba.Hex(0xFFE6A8, 0.42f), 14, paint.Clock * 5);
        paint.Glow(Sun, 620, Rgba.Hex(0xFFD878, 0.8f));
        paint.Disc(Sun, 300, new Gradient(0xFFFBD8, 0xFFD25A), feather: 10);
    }

    private static void PaintClouds(Painter paint)
    {
        const float Lap = 1700;
        for (int i = 0; i < 5; i++)
        {
            // Wraps x between -850 and 850. The widest cloud reaches 190 to either side, so it
            // jumps back only when out of sight beyond 540. Cloud 0 starts at 0.31 * 1700 - 850 =
            // -323.
            float x = (Scatter(i) * Lap + paint.Clock * (14 + 5 * i)) % Lap - Lap / 2;
            var cloud = Rect.Around(new(x, 90 + 78 * i), new(380 - 30 * i, 34));
            var colour = Rgba.Hex(0xFFD0B8, 0.5f - 0.07f * i);
            paint.Box(cloud, 17, colour);
            paint.Box(cloud.Part(0.25f, 1, 0.7f, 1.7f), 12, colour);
        }
    }

    private static void PaintMountains(Painter paint)
    {
        // The two tall peaks come first, so the low ones stand in front of them.
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-500, 330), (470, 370), (-270, 210), (260, 190)])
        {
            Vector2 peak = new(x, Horizon + height);
            Vector2 foot = new(x, Horizon - 60);
            Vector2 reach = new(height * 1.25f, 0);
            paint.Convex([peak, foot - reach, foot + reach], new Gradient(0xB85A86, 0xF09A6E));
            // Lights the slope facing the sun at x 0: for the peak at -500 the sign is -1, which
            // puts the light on its right. A peak at exactly 0 would get no lit side.
            paint.Convex(
                [peak, foot - reach * MathF.Sign(x), foot - reach * 0.2f * MathF.Sign(x)],
                new Gradient(0xF08A84, 0xF8B070)
            );
        }
    }

    private static void PaintTown(Painter paint, float pitch, float tallest, Rgba colour, bool lit)
    {
        const float Depth = 240;
        for (int i = 0; i * pitch < Screen.Width + pitch; i++)
        {
            float x = i * pitch - 600;
            // Roofs are kept low in the middle to leave the sun open. With a tallest of 260 they
            // rise 23 to 91 at x 0, but 78 to 314 at x 600. Adding the pitch gives the two rows
            // different outlines.
            float rise = tallest * (0.25f + 0.75f * Scatter(i + (int)pitch)) * (0.35f + MathF.Abs(x) / 700);
            // One unit wider than the pitch, so no sky shows between neighbours.
            var house = new Rect(x, Horizon - Depth, pitch + 1, Depth + rise);
            paint.Box(house, 0, colour);
            paint.Box(new(x - 5, house.Max.Y - 6, pitch + 10, 12), 0, colour);
            if (i % 3 == 1)
                paint.Box(new(x + pitch * 0.3f, house.Max.Y, 5, 70), 0, colour);
            else if (i % 3 == 2)
                paint.Box(new(x + pitch * 0.2f, house.Max.Y, pitch * 0.4f, 30), 4, colour);
            for (int window = 0; lit && window < 4; window++)
            {
                // Two columns and two rows, measured down from the roof: windows 0 and 1 start 76
                // below it, 2 and 3 start 148 below.
                var corner = house.At(0.2f + 0.42f * (window % 2), 1) - new Vector2(0, 76 + 72 * (window / 2));
                // Fixed for each window, so bright and dim ones do not flicker from frame to
                // frame.
                float alpha = Scatter(i * 4 + window) > 0.5f ? 0.9f : 0.12f;
                paint.Box(new(corner.X, corner.Y, 26, 40), 4, Rgba.Hex(0xFFC860, alpha));
            }
        }
    }

    private static void PaintTracers(Painter paint)
    {
        for (int i = 0; i < 4; i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            // The remainder is taken before the multiplication, so each tracer flies 2600 units
            // and starts again, at its own moment.
            float flown = (paint.Clock * 0.55f + Scatter(i)) % 1 * 2600;
            // 90 is straight up. Tracer 0 starts on the left and leans right at 66, tracer 1
            // starts on the right and leans left at 121, so they cross.
            var heading = Painter.Polar(90 + side * (24 + 7 * i));
            var tail = new Vector2(side * 520, Horizon + 150) + heading * flown;
            paint.Line(tail, tail + heading * 150, 12, Rgba.Hex(0xFF9A14, 0.45f));
            paint.Line(tail + heading * 50, tail + heading * 150, 6, Rgba.Hex(0xFFF6C8));
        }
    }

    private static void PaintSandbags(Painter paint)
    {
        const int Rows = 6;
        // An ink backing that starts at the middle of the top row and darkens the gaps between
        // bags.
        paint.Box(new(-540, -1110, 1080, 1110 + WallTop - Bag.Y / 2), 0, Ink);
        // Works from the bottom up, so each row overlaps the one below it.
        for (int row = Rows - 1; row >= 0; row--)
        {
            for (int i = -2; i <= 2; i++)
            {
                // Restores the painter after each bag. Without it, moves and turns would add up
                // along the wall.
                using var saved = paint.Save();
                // Odd rows shift by half a bag, as in brickwork. Rows are 112 apart and bags 132
                // high, so they overlap by 20.
                paint.Move(new((i + row % 2 * 0.5f - 0.2f) * (Bag.X - 14), WallTop - Bag.Y / 2 - row * (Bag.Y - 20)));
                // Numbers the bags 0 to 29 and tilts each by at most 3 degrees.
                paint.Turn((Scatter(row * 5 + i + 2) - 0.5f) * 6);
                var bag = Rect.Around(default, Bag);
                paint.Box(bag.Inset(-6), 62, Ink);
                paint.Box(bag, 56, Rgba.Hex(row == 0 ? 0xFFD98A : 0xC99A62));
                paint.Box(bag.Inset(0, 0, 0, 10), 54, new Gradient(0xB98A58, 0x5C3F42));
                paint.Line(bag.At(0.14f, 0.42f), bag.At(0.86f, 0.42f), 5, Shade(0.22f));
            }
        }
    }

    private static void PaintEmbers(Painter paint)
    {
        for (int i = 0; i < 18; i++)
        {
            float age = (Scatter(i + 40) + paint.Clock * (0.08f + 0.01f * (i % 5))) % 1;
            // Over its life an ember climbs from -640 to 260 and drifts 220 to the right, swaying
            // by 26.
            var place = new Vector2(i * 64 - 640 + age * 220 + 26 * MathF.Sin(age * 9 + i), -640 + age * 900);
            // Opacity is 0 at both ends of the life, which hides the jump back to the start.
            paint.Disc(place, 4 + i % 3 * 1.5f, Rgba.Hex(0xFFD878, float.SinPi(age)), feather: 5);
        }
    }

    /// <summary>A fixed number from 0 to 1 that looks unrelated to its neighbours'.</summary>
    private static float Scatter(int index) => (index * index * 0.7549f + index * 0.5698f + 0.31f) % 1;
}

using static Parapet.Content.Theme.Palette;

namespace Parapet.Content.Theme;

/// <summary>The surfaces of the theme. Each adapts to any rectangle; outlines and shadows lie just outside it.</summary>
public static class Skins
{
    private const float RibbonLean = 0.2f;

    /// <summary>A darker recess in a panel, for a row or a value.</summary>
    public static readonly Drawing Well = Flat(Shade(0.36f), 22);

    /// <summary>A translucent pill over the world or a backdrop.</summary>
    public static readonly Drawing Chip = Flat(Glass, 999);

    /// <summary>A deep slot with a lit lower edge, as behind a counter.</summary>
    public static readonly Drawing Slot = new(
        (paint, box) =>
        {
            paint.Box(box.Moved(0, -3), 24, Rgba.Hex(0x4A63A0));
            paint.Box(box, 24, Ink);
        }
    );

    /// <summary>The empty groove of a bar.</summary>
    public static readonly Drawing Track = new(
        (paint, box) =>
        {
            paint.Box(box.Inset(-4), box.Height * 0.36f + 4, Ink);
            paint.Box(box, box.Height * 0.36f, new Gradient(0x121C38, 0x24335C));
        }
    );

    /// <summary>How far a raised surface of that height stands above its base.</summary>
    public static float Lip(float height) => Math.Clamp(height * 0.1f, 4, 18);

    public static Drawing Flat(Gradient fill, float radius = 0) => new((paint, box) => paint.Box(box, radius, fill));

    /// <summary>A button: shadow, outline, dark lip, bright rim, face and gloss.</summary>
    public static Drawing Raised(Gradient fill, float radius = 38) =>
        new((paint, box) => paint.Raised(box, fill, radius));

    public static Drawing Round(Gradient fill) => Raised(fill, radius: 999);

    public static Drawing Panel(Gradient fill, float radius = 40) =>
        new((paint, box) => paint.Panel(box, fill, radius));

    /// <summary>The back of an item in a list, lit from its middle; a selected one has a golden rim.</summary>
    public static Drawing Tile(Gradient colour, bool isSelected = false) =>
        new(
            (paint, box) =>
            {
                if (isSelected)
                {
                    paint.Box(box.Inset(-18), 48, Rgba.Hex(0xFFC83A, 0.55f), feather: 28);
                    paint.Box(box.Inset(-12), 40, Gold);
                }
                paint.Panel(box, new(colour.At(0.45f), Darker(colour.Bottom, 0.4f)), radius: 28);
                paint.Glow(box.At(0.5f, 0.6f), box.Side * 0.49f, Light(colour == Slate ? 0.2f : 0.5f), 0.85f);
            }
        );

    /// <summary>The filled part of a bar. White takes an image's colour.</summary>
    public static Drawing BarFill(Gradient fill) =>
        new(
            (paint, box) =>
            {
                float radius = box.Height * 0.36f;
                paint.Box(box, radius, fill);
                paint.Box(box.Part(0, 0.6f, 1, 0.9f).Inset(5, 0, 5, 0), radius, Light(0.35f));
            }
        );

    /// <summary>A small leaning plate, for a tag or a level pip.</summary>
    public static Drawing Tag(Gradient fill) =>
        new(
            (paint, box) =>
            {
                paint.Box(box, 13, Ink, slant: RibbonLean);
                paint.Box(box.Inset(5), 9, fill, slant: RibbonLean);
            }
        );

    /// <summary>A banner with folded ends, which reach half its height beyond each side.</summary>
    public static Drawing Ribbon(Gradient fill) =>
        new(
            (paint, box) =>
            {
                foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                {
                    using var saved = paint.Save();
                    paint.Move(box.At(0.5f + side / 2, 0.3f));
                    paint.Zoom(side, 1);
                    RibbonEnd(paint, box.Height * 0.42f, Darker(fill.Bottom, 0.25f));
                }
                paint.Raised(box, fill, radius: 18);
            }
        );

    extension(Painter paint)
    {
        public void Raised(Rect box, Gradient fill, float radius)
        {
            radius = MathF.Min(radius, box.Side / 2);
            var face = box.Inset(0, Lip(box.Height), 0, 0);
            paint.Box(box.Inset(-2).Moved(0, -11), radius + 8, Rgba.Black.WithAlpha(0.3f), feather: 16);
            paint.Box(box.Inset(-5), radius + 5, Ink);
            paint.Box(box, radius, Darker(fill.Bottom, 0.38f));
            paint.Box(face, radius, new(Lighter(fill.Top, 0.6f), fill.At(0.7f)));
            paint.Box(face.Inset(4, 4, 4, 5), radius - 4, fill);
            if (radius < box.Height * 0.4f)
                paint.Box(face.Part(0, 0.52f, 1, 1).Inset(10, 0, 10, 10), radius - 10, new(Light(0.26f), Light(0.08f)));
        }

        // The rims are drawn as frames, so that a large panel's pixels are painted once and it fades evenly.
        public void Panel(Rect box, Gradient fill, float radius)
        {
            using (paint.Save())
            {
                paint.Clip(box.Min + new Vector2(0, radius), -Vector2.Up);
                paint.Box(box.Moved(0, -12), radius + 8, Rgba.Black.WithAlpha(0.3f), feather: 24);
            }
            paint.Box(box.Inset(-1), radius, fill);
            paint.Frame(box.Inset(0, -3, 0, 0), radius, 3.5f, Light(0.18f));
            paint.Frame(box.Inset(-5), radius + 5, 5, Ink);
        }
    }

    private static void RibbonEnd(Painter paint, float half, Rgba cloth)
    {
        foreach (var (colour, grow) in (ReadOnlySpan<(Rgba, float)>)[(Ink, 5), (cloth, 0.5f)])
        {
            paint.Convex(
                [new(-half, half), new(half * 1.3f, half), new(half * 0.7f, 0), new(-half, 0)],
                colour,
                grow: grow
            );
            paint.Convex(
                [new(-half, -half), new(half * 1.3f, -half), new(half * 0.7f, 0), new(-half, 0)],
                colour,
                grow: grow
            );
        }
    }
}

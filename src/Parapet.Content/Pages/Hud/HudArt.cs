/*
 * Holds drawings that the HUD's builders share. Those made by OnSheet have a fixed size and are
 * drawn about the origin, while the others work from the box they are given. The two that take a
 * colour are methods, and make a new drawing at each call.
 */
namespace Parapet.Content.Pages.Hud;

/// <summary>The HUD's own drawings.</summary>
public static class HudArt
{
    private const int Notches = 30;
    private const int Crosses = 12;

    public static readonly Drawing EnemyArrow = Drawing.OnSheet(
        100,
        100,
        paint =>
        {
            ReadOnlySpan<Vector2> outline = [new(-18, 30), new(26, 0), new(-18, -30)];
            paint.Convex(outline, Palette.Ink, grow: 7);
            paint.Convex(outline, Palette.White);
        }
    );

    /// <summary>A bar that runs from yellow to red, to be cut off at its fill.</summary>
    public static readonly Drawing Danger = new(
        (paint, box) =>
        {
            using (paint.Save())
            {
                // The box is drawn with width and height swapped and then turned a quarter, so
                // that the gradient runs along the bar rather than across it.
                paint.Move(box.Centre);
                paint.Turn(90);
                paint.Box(
                    Rect.Around(default, new(box.Height, box.Width)),
                    box.Height * 0.36f,
                    new Gradient(0xFFE24A, 0xF01830)
                );
            }
            paint.Box(box.Part(0, 0.6f, 1, 0.9f).Inset(5, 0, 5, 0), 6, Palette.Light(0.35f));
        }
    );

    public static readonly Drawing RisingCrosses = new(
        (paint, box) =>
        {
            for (int i = 0; i < Crosses; i++)
            {
                // Each cross repeats a cycle from 0 to 1, set off from its neighbour by 0.37. The
                // sine below makes it clear at both ends, which hides the jump back to the start.
                float life = (paint.Clock * 0.7f + i * 0.37f) % 1;
                // The remainder keeps the crosses between 0.08 and 0.92 of the width: for i = 2,
                // 1.236 wraps to 0.396 and lands at 0.476.
                var at = box.At(0.08f + i * 0.618f % 0.84f, 0.1f + i % 3 * 0.08f + life * 0.35f);
                paint.Icon(Icon.Plus, at, 60 + i % 4 * 18, Rgba.Hex(0xB8FFA8, float.SinPi(life)));
            }
        }
    );

    public static readonly Drawing RingTrack = Drawing.OnSheet(
        188,
        188,
        paint => paint.Arc(default, 83, 21, Palette.Shade(0.75f))
    );

    /// <summary>A ring of notches round the aim button, which stand for the magazine.</summary>
    public static Drawing NotchedRing(Rgba colour) =>
        Drawing.OnSheet(
            188,
            188,
            paint =>
            {
                // Each notch has 12 degrees, of which 8.8 are drawn: the first runs from 91.6 to
                // 100.4, and the next starts at 103.6.
                for (int i = 0; i < Notches; i++)
                    paint.Arc(default, 84, 9, colour, 91.6f + i * 360f / Notches, 88.4f + (i + 1) * 360f / Notches);
            }
        );

    /// <summary>A colour that creeps in from the edges.</summary>
    public static Drawing Vignette(Rgba colour) =>
        new((paint, box) => paint.Surround(box.Inset(70, 130, 70, 130), 420, colour, feather: 330));
}

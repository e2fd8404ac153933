/*
 * Paints the reward pages' emblem, confetti and marker from code, and gives widgets a floating
 * motion. The emblem and confetti take their movement from the painter's clock and keep no state
 * between frames, so a piece's place follows from its index and the time alone. Both painters save
 * the painter's state before they mirror, move or tint, so that one wing or paper does not shift
 * the next.
 */
namespace Parapet.Content.Pages.Rewards;

/// <summary>The drawings of the reward pages.</summary>
public static class RewardArt
{
    /// <summary>A winged star on a shield, under three stars.</summary>
    public static readonly Drawing Emblem = Drawing.OnSheet(760, 400, PaintEmblem);

    /// <summary>Paper that falls over the whole page for as long as it is shown.</summary>
    public static readonly Drawing Confetti = new(PaintConfetti);

    /// <summary>The marker of the multiplier bar, which points down.</summary>
    public static readonly Drawing Marker = Drawing.OnSheet(
        70,
        70,
        paint =>
        {
            // The corners go round the outline in order and must stay convex, as Convex paints
            // them.
            ReadOnlySpan<Vector2> arrow = [new(-28, 28), new(28, 28), new(28, 4), new(0, -30), new(-28, 4)];
            paint.Convex(arrow, Palette.Ink, grow: 6);
            paint.Convex(arrow, Palette.White);
        }
    );

    private static readonly Gradient[] PaperColours =
    [
        Palette.Gold,
        Palette.Blue,
        Palette.Green,
        Palette.Red,
        Palette.White,
    ];

    /// <summary>Lets a widget rise and sink a little, as if it floated.</summary>
    public static T Floating<T>(this T widget, float height)
        where T : Widget
    {
        // Home is read once, here, and each step overwrites the offset: place the widget before
        // this call. The sine is zero at both ends of a turn, so the loop closes without a jump.
        var home = widget.Offset;
        return widget.Looping(3.2f, turn => widget.Offset = home + new Vector2(0, height * float.SinPi(2 * turn)));
    }

    private static void PaintEmblem(Painter paint)
    {
        float beat = 3 * MathF.Sin(paint.Clock * 2);
        for (int side = -1; side <= 1; side += 2)
        {
            using var saved = paint.Save();
            paint.Zoom(side, 1);
            // Counts down so that the longest, topmost feather lies over the others: feather 3 is
            // 158 long at 0 degrees, feather 0 is 290 at 27, and the beat swings them by up to 3.
            for (int feather = 3; feather >= 0; feather--)
            {
                var root = new Vector2(70, -40 - feather * 26);
                var tip = root + Painter.Polar(27 - feather * 9 + beat, 290 - feather * 44);
                paint.Line(root, tip, 62, Palette.Ink);
                paint.Line(root, tip, 48, feather % 2 == 0 ? Palette.White : Palette.Silver);
            }
        }
        ReadOnlySpan<Vector2> shield =
        [
            new(0, 150),
            new(128, 112),
            new(122, -50),
            new(78, -128),
            new(0, -180),
            new(-78, -128),
            new(-122, -50),
            new(-128, 112),
        ];
        paint.Convex(shield, Palette.Ink, grow: 9);
        paint.Convex(shield, Palette.Gold);
        // Stays in force to the end, so the inner shield, the glow and the star shrink together
        // inside the gold rim.
        paint.Zoom(0.82f);
        paint.Convex(shield, Rgba.Hex(0xA85A06), grow: 6);
        paint.Convex(shield, Palette.Blue);
        paint.Glow(new(0, 10), 130, Palette.Light(0.55f));
        paint.Icon(Icon.Star, new(0, 4), 180, Palette.Gold, Palette.Ink);
    }

    private static void PaintConfetti(Painter paint, Rect box)
    {
        for (int i = 0; i < 36; i++)
        {
            var (across, pace, phase) = (Noise.At(i, 1), Noise.At(i, 5), Noise.At(i, 9));
            // The remainder sends a paper back to the top after its fall; at a pace of 0.5 that
            // takes about 6.7 seconds.
            float fallen = (paint.Clock * (0.1f + 0.1f * pace) + phase) % 1;
            float tumble = paint.Clock * (2 + 3 * pace) + i;
            using var saved = paint.Save();
            // Reaches zero as the fall ends, so the jump back to the top is not seen.
            paint.Tint *= Palette.Light(1 - fallen * fallen);
            paint.Move(box.At(across + 0.025f * MathF.Sin(tumble * 0.6f), 1 - 0.6f * fallen));
            paint.Turn(tumble * 30);
            paint.Box(
                Rect.Around(default, new(26, 2 + 14 * MathF.Abs(MathF.Cos(tumble)))),
                0,
                PaperColours[i % PaperColours.Length]
            );
        }
    }
}

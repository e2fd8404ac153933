/*
 * Builds the theme's icons as drawings of two kinds. Those made with Drawing.OnSheet use fixed
 * coordinates on a 100 by 100 sheet whose origin is its middle, while Outlined, Flat and Badge
 * measure the rectangle they are given through its Side. Outlines mostly come from order: a larger
 * Ink shape goes down first and the coloured one covers all but its edge.
 */
using static Parapet.Content.Theme.Palette;

namespace Parapet.Content.Theme;

/// <summary>Icons and small signs as sprites. Each fits the largest square of its rectangle.</summary>
public static class Symbols
{
    private const int SpinnerDots = 10;

    /// <summary>A ring of dots whose tail fades; turn it to show that something is being waited for.</summary>
    public static readonly Drawing Spinner = Drawing.OnSheet(100, 100, paint => PaintSpinner(paint, turn: 0));

    /// <summary>The same ring, turning by itself.</summary>
    public static readonly Drawing Busy = Drawing.OnSheet(100, 100, paint => PaintSpinner(paint, -300 * paint.Clock));

    /// <summary>The mark of a button that plays an ad.</summary>
    public static readonly Drawing Video = Drawing.OnSheet(
        100,
        100,
        paint =>
        {
            var screen = Rect.Around(default, new(92, 70));
            // Reaches 11 below the screen but 6 on the other sides, which gives the sign a heavier
            // base.
            paint.Box(screen.Inset(-6, -11, -6, -6), 22, Ink);
            paint.Box(screen, 16, White);
            paint.Convex([new(-13, 20), new(21, 0), new(-13, -20)], Ink);
        }
    );

    /// <summary>An upgrade card.</summary>
    public static readonly Drawing Card = CardOf(Blue, Icon.Upgrade);

    /// <summary>The tutorial's hand. Its fingertip is at <see cref="FingerTip"/>.</summary>
    public static readonly Drawing Hand = Drawing.OnSheet(100, 100, PaintHand);

    public static readonly Drawing Tick = Badge(Green, Icon.Check);
    public static readonly Drawing Alert = Badge(Red, Icon.Exclamation);
    public static readonly Drawing Lock = Outlined(Icon.Lock, Gold);

    /// <summary>In fractions of the hand's square: the pivot to give its widget.</summary>
    public static Vector2 FingerTip => new(0.36f, 0.96f);

    public static Drawing Outlined(Icon icon) => Outlined(icon, White);

    public static Drawing Outlined(Icon icon, Gradient fill) =>
        new((paint, box) => paint.Icon(icon, box.Centre, box.Side * 0.88f, fill, Ink));

    public static Drawing Flat(Icon icon, Gradient fill) =>
        new((paint, box) => paint.Icon(icon, box.Centre, box.Side * 0.92f, fill));

    /// <summary>An icon on a small round button.</summary>
    public static Drawing Badge(Gradient colour, Icon icon) =>
        new(
            (paint, box) =>
            {
                // Painter.Raised cuts the radius to half the side, so passing the whole side
                // yields a circle. That is also too round for the gloss, which needs a radius
                // under 0.4 of the height.
                paint.Raised(box.Square, colour, box.Side);
                // The face starts one lip above the base, so its middle is half a lip higher: for
                // a side of 100 the lip is 10 and the icon rises by 5.
                paint.Icon(icon, box.Centre + new Vector2(0, Skins.Lip(box.Side) / 2), box.Side * 0.56f, White, Ink);
            }
        );

    public static Drawing CardOf(Gradient colour, Icon icon) =>
        Drawing.OnSheet(
            100,
            100,
            paint =>
            {
                var card = Rect.Around(default, new(62, 82));
                paint.Turn(14);
                paint.Box(card.Moved(-7, 1).Inset(-5), 14, Ink);
                paint.Box(card.Moved(-7, 1), 9, Silver);
                // Turns add up: 14 for the rear card, then 14 - 22 = -8 for the front one.
                paint.Turn(-22);
                paint.Move(new(6, 0));
                paint.Box(card.Inset(-5), 14, Ink);
                paint.Box(card, 9, White);
                paint.Box(card.Inset(5), 6, colour);
                paint.Icon(icon, default, 38, White, Ink);
            }
        );

    /// <summary>
    /// Dot 0 leads at full size, and each later dot sits 36 degrees further on, smaller and
    /// fainter: dot 9 has age 0.9, radius 5.5 and alpha 0.235. Busy passes a falling angle, so the
    /// tail follows the leading dot.
    /// </summary>
    private static void PaintSpinner(Painter paint, float turn)
    {
        for (int i = 0; i < SpinnerDots; i++)
        {
            // The cast keeps the fraction; whole-number division would give 0 and pile the dots on
            // one spot.
            float age = i / (float)SpinnerDots;
            paint.Disc(Painter.Polar(turn + 360 * age, 38), 10 - 5 * age, Light(1 - 0.85f * age));
        }
    }

    private static void PaintHand(Painter paint)
    {
        var crease = Rgba.Hex(0xA9BBDD);
        // Each pass paints the whole hand in one colour: ink lowered by 2, ink in place, then
        // white. Outlining finger by finger would leave ink lines across the palm.
        foreach (
            var (colour, grow, drop) in (ReadOnlySpan<(Rgba, float, float)>)
                [(Ink, 7, 2), (Ink, 7, 0), (Rgba.White, 0, 0)]
        )
        {
            using var saved = paint.Save();
            paint.Move(new(0, -drop));
            // This finger's x of -14 is (-14 + 50) / 100 = 0.36 of the sheet, the x of FingerTip,
            // so move them together.
            paint.Line(new(-14, 38), new(-14, -8), 15 + grow, colour);
            for (int finger = 0; finger < 3; finger++)
                paint.Line(new(finger * 13.5f, 9 - finger * 4), new(finger * 13.5f, -14), 14 + grow, colour);
            paint.Line(new(-34, -4), new(-14, -26), 15 + grow, colour);
            // A line grown by 7 gains 3.5 on either side, hence half of grow here to keep the
            // outline even.
            paint.Box(new Rect(-21.5f, -38, 55.5f, 40).Inset(-grow / 2), 17 + grow / 2, colour);
        }
        for (int gap = 0; gap < 3; gap++)
            paint.Line(new(gap * 13.5f - 6.7f, 8 - gap * 4), new(gap * 13.5f - 6.7f, -3 - gap * 2), 2, crease);
        var cuff = new Rect(-17, -47, 46, 13);
        paint.Box(cuff.Inset(-3.5f), 8, Ink);
        paint.Box(cuff, 5, Orange);
    }
}

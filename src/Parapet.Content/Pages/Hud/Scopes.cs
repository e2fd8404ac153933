/*
 * Builds the scope's widget and draws what is seen through it. View makes a tube image with a dot
 * at its centre and hands both to ScopeView, which follows the player's state and weapon. Of draws
 * a complete scope picture from an accent colour and a reticle, and the public methods at the end
 * fit its reticle parameter. Reticles are drawn about the origin and should stay within the lens
 * radius, since the tube is painted over them.
 */
namespace Parapet.Content.Pages.Hud;

/// <summary>The sniper rifles' scopes: a tube that they share, and a reticle that each one's row chooses.</summary>
public static class Scopes
{
    /// <summary>
    /// The radius of the clear opening; the hairs end on it, and the tube's shading and rims are
    /// measured from it.
    /// </summary>
    private const float Lens = 490;

    private static readonly Rgba Etch = Rgba.Hex(0x080C16, 0.92f);
    private static readonly Rgba Dark = Rgba.Hex(0x05080F, 0.9f);
    private static readonly Drawing Dot = Drawing.OnSheet(20, 20, paint => paint.Disc(default, 8, Rgba.White));

    public static Widget View(RunAssets assets)
    {
        var dot = new Image("Dot", Dot) { Colour = Rgba.Black }.Sized(22);
        // The tube has no drawing yet; it is given to ScopeView as aimImage, with the dot as its
        // child.
        var scope = new Image("Tube").Sized(Screen.Width).Holding(dot);
        return new Widget("Scope")
            .Holding(scope)
            .With(
                Page.View(),
                new ScopeView
                {
                    playerState = assets.Combat.playerState,
                    currentWeaponType = assets.Shared.currentWeaponType,
                    aimOnTarget = assets.Combat.aimOnTarget,
                    isBulletTime = assets.Shared.isBulletTime,
                    aimImage = scope,
                    dotImage = dot,
                }
            );
    }

    /// <summary>The tube, with that reticle etched in and that colour on its rim.</summary>
    public static Drawing Of(int accent, Action<Painter, Rgba> reticle) =>
        Drawing.OnSheet(
            Screen.Width,
            Screen.Width,
            paint =>
            {
                for (int angle = 0; angle < 360; angle += 90)
                {
                    // The thin hair starts 26 from the centre to leave the dot free, and the thick
                    // one covers only its outer part, from 330 to 490.
                    paint.Line(Painter.Polar(angle, 26), Painter.Polar(angle, Lens), 3.5f, Etch);
                    paint.Line(Painter.Polar(angle, 330), Painter.Polar(angle, Lens), 14, Etch);
                }
                // The tube comes after the reticle, so that its shading and rim cover the ends of
                // the hairs.
                reticle(paint, Rgba.Hex(accent));
                Tube(paint, Rgba.Hex(accent));
            }
        );

    private static void Tube(Painter paint, Rgba accent)
    {
        // Every band ends at the lens's edge and reaches 12 units farther in than the last: the
        // first covers 478 to 490, the sixth 418 to 490. Their overlap makes the shade deepen
        // towards the rim.
        for (int shade = 1; shade <= 6; shade++)
            paint.Arc(default, Lens - shade * 6, shade * 12, Palette.Shade(0.09f));
        paint.Arc(default, Lens - 62, 10, Palette.Light(0.16f), 112, 158);
        // A square 1000 wide with corners of 500 is a circle, so the dark fills all that lies
        // outside it. The ring drawn next spans 488 to 544 and hides the seam.
        paint.Surround(Rect.Around(default, new(2 * Lens + 20)), Lens + 10, Dark);
        paint.Arc(default, Lens + 26, 56, Rgba.Hex(0x1B2230));
        paint.Arc(default, Lens + 52, 5, Rgba.Hex(0x46536E));
        paint.Arc(default, Lens, 6, accent);
        // Sixty marks, one every 6 degrees; those at multiples of 30 are 24 long, the others 10.
        for (int angle = 0; angle < 360; angle += 6)
            paint.Line(
                Painter.Polar(angle, Lens + 14),
                Painter.Polar(angle, Lens + (angle % 30 == 0 ? 38 : 24)),
                4,
                Palette.Light(0.4f)
            );
    }

    public static void Dots(Painter paint, Rgba accent)
    {
        for (int angle = 0; angle < 360; angle += 90)
        {
            for (int mark = 1; mark <= 4; mark++)
                paint.Disc(Painter.Polar(angle, mark * 66), 7, Etch);
        }
    }

    public static void Ladder(Painter paint, Rgba accent)
    {
        for (int rung = 1; rung <= 5; rung++)
        {
            // Width and distance grow together, so the rungs widen evenly away from the centre:
            // the third lies 162 out and is 96 wide.
            paint.Line(new(-rung * 16, -rung * 54), new(rung * 16, -rung * 54), 4, Etch);
            paint.Line(new(rung * 54, -12), new(rung * 54, 12), 4, Etch);
            paint.Line(new(-rung * 54, -12), new(-rung * 54, 12), 4, Etch);
        }
    }

    public static void Rings(Painter paint, Rgba accent)
    {
        paint.Arc(default, 240, 3.5f, Etch);
        // Each arc spans 62 degrees and leaves a gap of 28 centred on a hair, such as from 76 to
        // 104.
        for (int angle = 0; angle < 360; angle += 90)
            paint.Arc(default, 110, 6, accent, angle + 14, angle + 76);
    }

    public static void Chevrons(Painter paint, Rgba accent)
    {
        for (int mark = 1; mark <= 4; mark++)
        {
            var tip = new Vector2(0, -mark * 64);
            paint.Line(tip, tip + new Vector2(-24, -24), 6, accent);
            paint.Line(tip, tip + new Vector2(24, -24), 6, accent);
        }
    }

    public static void Diamond(Painter paint, Rgba accent)
    {
        for (int angle = 0; angle < 360; angle += 90)
        {
            var (from, to) = (Painter.Polar(angle, 130), Painter.Polar(angle + 90, 130));
            // Cutting 18 percent off both ends of a side opens the diamond's corners, where the
            // hairs pass.
            paint.Line(Vector2.Lerp(from, to, 0.18f), Vector2.Lerp(from, to, 0.82f), 6, accent);
            paint.Arc(default, 290, 6, accent, angle + 32, angle + 58);
        }
    }
}

/*
 * Builds three radar pieces for a site, with sizes in metres from the piece's own origin. Each
 * public piece draws its mesh and then marks the simple boxes that count as solid, so a change to
 * the drawn sizes has to be carried over to those boxes by hand. Radome gets its ball from
 * DomeRing, and GreatDish gets its reflector from Bowl. Both of these work at unit size and depend
 * on a scale to reach their real one.
 */
using static Parapet.Content.Environments.Polar.PolarPaints;

namespace Parapet.Content.Environments.Polar.Buildings;

/// <summary>Domes, dishes and masts.</summary>
public static class RadarWorks
{
    /// <summary>A faceted ball, 7 m across, on a round house.</summary>
    public static SetPiece Radome(Paint walls, float height) =>
        site =>
        {
            site.Draw(
                (m, dice) =>
                {
                    m.Lathe(walls, [(2.9f, 0), (2.9f, height)], 8, 0);
                    m.Lathe(Navy, [(3.9f, height - 0.3f), (3.9f, height)], 8, 0);
                    // The flat faces of an octagon lie at its radius times cos 22.5°: 2.68 for the
                    // wall, where the windows sit, and 3.6 for the deck. A rail 3.5 out has a
                    // half-length of 3.5 × tan 22.5° = 1.45, so neighbouring rails meet at the
                    // corners.
                    for (int side = 0; side < 8; side++)
                    {
                        using var _ = m.At(0, 0, 0, yaw: side * 45);
                        m.Handrail(Yellow, new(-1.45f, height, -3.5f), new(1.45f, height, -3.5f));
                        m.Icicles(dice, new(-1.45f, height - 0.3f, -3.55f), new(1.45f, height - 0.3f, -3.55f), 0.8f);
                        m.Plate(Enamel, 0, height - 2.4f, -2.7f, 2.2f, 0.35f);
                        m.Casement(side % 2 == 0 ? Lamplight : Pane, 0, height - 1.4f, -2.68f, 0.9f, 0.6f);
                    }
                    m.Drift(0, 0, 9, 1.2f, 9);
                    // This frame holds until the lambda ends, so whatever is drawn in metres must
                    // come before it. The ball's radius is 3.6, and its lowest ring lies 0.16
                    // below the deck, which hides the open underside.
                    using var top = m.At(0, height + 2.6f, 0, scale: 3.6f);
                    m.Facets([.. Enumerable.Range(2, 8).Select(DomeRing)], (_, _) => Enamel * dice.Range(0.86f, 1.04f));
                    m.Rod(Amber, Vector3.Up, Vector3.Up * 1.25f, 0.02f, 4);
                }
            );
            site.Solid(0, height / 2 + 2.5f, 0, 5, height + 5, 5);
        };

    /// <summary>A dish 17 m across that listens to the sky, on a concrete tower.</summary>
    public static void GreatDish(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                m.Box(Cement, 0, 1.6f, 0, 9, 3.2f, 7, 0.15f);
                m.Plate(Teal, 0, 2.5f, -3.52f, 8.7f, 0.5f);
                for (int bay = -2; bay <= 2; bay++)
                    m.Casement(Lamplight, bay * 1.6f, 1.5f, -3.5f, 0.9f, 0.6f);
                m.SnowCap(0, 3.2f, 0, 9, 7, 0.45f);
                m.Icicles(dice, new(-4.4f, 3.2f, -3.6f), new(4.4f, 3.2f, -3.6f), 0.8f);
                m.Lathe(Teal, [(2.6f, 3), (1.6f, 8.5f), (2.3f, 8.8f), (2.3f, 9.3f)], 10, 0);
                m.Box(Yellow, 0, 10.4f, 0.6f, 3.2f, 2.6f, 2.6f, 0.15f);
                // Tips the bowl, which opens along +y, over towards the horizon. It must stay
                // last, since the frame lasts to the end of the lambda.
                using var _ = m.At(0, 12, -0.6f, yaw: 28, pitch: -56);
                Bowl(m, 8.5f, 20);
            }
        );
        site.Solid(0, 1.6f, 0, 9, 3.2f, 7);
        // Tower and housing share one box from the ground to 12 m; the bowl itself adds no solid.
        site.Solid(0, 6, 0, 3.6f, 12, 3.6f);
        site.Claim(0, -2, 15, 12);
    }

    public static void Mast(Site site)
    {
        site.Draw(m =>
        {
            for (int stage = 0; stage < 4; stage++)
            {
                using var _ = m.At(0, stage * 3.2f, 0);
                // Each stage is as wide at its top as the next is at its foot: 1.5 to 1.22, then
                // 1.22 to 0.94.
                m.Truss(stage % 2 == 0 ? Amber : Enamel, 1.5f - stage * 0.28f, 1.22f - stage * 0.28f, 3.2f, 2, 0.06f);
            }
            m.Rod(Navy, new(0, 12.6f, 0), new(0, 15, 0), 0.04f, 4);
            // This rod and the next are wider than they are long, which makes them drum-shaped
            // aerials.
            m.Rod(Enamel, new(0.3f, 10.4f, -0.3f), new(0.45f, 10.4f, -0.75f), 0.55f, 10);
            m.Rod(Teal, new(-0.4f, 8.2f, -0.2f), new(-0.85f, 8.2f, -0.4f), 0.45f, 10);
        });
        site.Solid(0, 0.3f, 0, 1.6f, 0.6f, 1.6f);
    }

    /// <summary>A panelled dish that opens towards +y, with its feed on three struts.</summary>
    internal static void Bowl(MeshBuilder m, float radius, int sides)
    {
        // Everything below is in shares of the radius, rod thicknesses included.
        using var _ = m.At(0, 0, 0, scale: radius);
        float[] radii = [0, 0.25f, 0.5f, 0.72f, 0.92f, 1];
        for (int side = 0; side < sides; side++)
        {
            foreach (var (inner, outer) in radii.Zip(radii.Skip(1)))
            {
                var paint = outer == 1 ? Amber : Enamel * (side % 2 == 0 ? 0.98f : 0.87f) * (1.06f - outer * 0.1f);
                m.Sheet(paint, Point(inner, side), Point(outer, side), Point(outer, side + 1), Point(inner, side + 1));
            }
            m.Rod(Steel, new(0, -0.2f, 0), Point(0.8f, side) - Vector3.Up * 0.02f, 0.012f, 3);
        }
        // The division is in floats because 20 sides do not split by three: the struts stand at
        // sides 0, 6.67 and 13.33.
        for (int strut = 0; strut < 3; strut++)
            m.Rod(Navy, Point(0.85f, strut * sides / 3f), new(0, 0.8f, 0), 0.014f, 4);
        m.Rod(Teal, new(0, 0.72f, 0), new(0, 0.88f, 0), 0.06f, 8);

        // A paraboloid, y = 0.32 r², whose focus is at 1 / (4 × 0.32) = 0.78. The feed spans 0.72
        // to 0.88 and so sits around it; a change of curve should move the feed and struts too.
        Vector3 Point(float reach, float side) =>
            new(reach * float.CosPi(2 * side / sides), 0.32f * reach * reach, reach * float.SinPi(2 * side / sides));
    }

    /// <summary>
    /// Level 0 would be the bottom of the unit ball and level 9 is the top, where the ring shrinks
    /// to a point. Level 3 has a reach of 0.87 at y = -0.5. Each level is turned half a panel from
    /// the last, so the facets interlock.
    /// </summary>
    private static Vector3[] DomeRing(int level)
    {
        var (reach, down) = float.SinCosPi(level / 9f);
        return
        [
            .. Enumerable
                .Range(0, 14)
                .Select(side => (side - level * 0.5f) / 7)
                .Select(turn => new Vector3(reach * float.CosPi(turn), -down, reach * float.SinPi(turn))),
        ];
    }
}

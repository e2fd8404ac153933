/*
 * Builds a radome, a great dish, a lattice mast and a search radar. Most of it is drawn into the
 * site's scenery, with simple boxes for collision and, for the two wide aerials, a claim on the
 * ground beneath. The search radar's aerial has to turn, so it is a mesh and an animated object of
 * its own, placed on the blockhouse. Curved shapes come from small point functions: DomeRing for
 * the radome, and a local Point in both Aerial and Bowl.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Buildings;

/// <summary>Domes, dishes and masts.</summary>
public static class RadarWorks
{
    /// <summary>
    /// The time of one full turn, used both as the clip's length and as the divisor of its angle.
    /// </summary>
    private const float SweepSeconds = 9;

    /// <summary>
    /// Held in a static field, so that all search radars share one mesh.
    /// </summary>
    private static readonly Mesh AerialMesh = MeshBuilder.Recipe(nameof(Aerial), Aerial);

    /// <summary>A faceted ball, 7 m across, on a round house.</summary>
    public static SetPiece Radome(Paint walls, float height) =>
        site =>
        {
            site.Draw(
                (m, dice) =>
                {
                    // An eight-sided wall of radius 2.9 has its flats 2.9 * cos 22.5° = 2.68 from
                    // the middle, which is where windows and doors are set below. The deck's
                    // radius of 3.9 gives 3.6 likewise, just outside the handrail.
                    m.Lathe(walls, [(2.9f, 0), (2.9f, 1.3f), (2.9f, height - 2), (2.9f, height)], 8, 0);
                    m.Lathe(Navy, [(3.9f, height - 0.3f), (3.9f, height)], 8, 0);
                    for (int side = 0; side < 8; side++)
                    {
                        using var _ = m.At(0, 0, 0, yaw: side * 45);
                        m.Handrail(Yellow, new(-1.45f, height, -3.5f), new(1.45f, height, -3.5f));
                        m.Icicles(dice, new(-1.45f, height - 0.3f, -3.55f), new(1.45f, height - 0.3f, -3.55f), 0.8f);
                        m.Box(Navy, 1.1f, height / 2, -2.7f, 0.16f, height, 0.16f);
                        if (side % 2 == 0)
                            m.Box(Navy, 0, 1.3f, -2.7f, 1.1f, 2.2f, 0.12f);
                        // Rows of windows fill what height is left under the sign. A height of 10
                        // gives rows at 3.8 and 6.2; at 6.8 or less there are none.
                        for (float y = 3.8f; y < height - 3; y += 2.4f)
                            m.Casement(Pane, 0, y, -2.68f, 0.7f, 0.7f);
                        m.Plate(Enamel, 0, height - 2.4f, -2.7f, 2.2f, 0.35f);
                        m.Casement(side % 2 == 0 ? Lamplight : Pane, 0, height - 1.4f, -2.68f, 0.9f, 0.6f);
                    }
                    m.Drift(0, 0, 9, 1.2f, 9);
                    // The dome is made at a radius of 1 and scaled to 3.6. Its lowest ring is at
                    // -0.77, or 2.76 below the centre, so it sinks about 0.16 into the deck and
                    // leaves no gap.
                    using var top = m.At(0, height + 2.6f, 0, scale: 3.6f);
                    m.Facets([.. Enumerable.Range(2, 8).Select(DomeRing)], (_, _) => Enamel * dice.Range(0.86f, 1.04f));
                    m.Rod(Amber, Vector3.Up, Vector3.Up * 1.25f, 0.02f, 4);
                }
            );
            // Reaches from the ground to 5 above the deck: half of height + 5 is the centre.
            site.Solid(0, height / 2 + 2.5f, 0, 5, height + 5, 5);
        };

    /// <summary>A dish 17 m across that listens to the sky, on a concrete tower.</summary>
    public static void GreatDish(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                m.Storey(Cement, default, 9, 3.2f, 7);
                m.Plate(Teal, 0, 2.5f, -3.52f, 8.7f, 0.5f);
                for (int bay = -2; bay <= 2; bay++)
                    m.Casement(Lamplight, bay * 1.6f, 1.5f, -3.5f, 0.9f, 0.6f);
                m.SnowCap(0, 3.2f, 0, 9, 7, 0.45f);
                m.Icicles(dice, new(-4.4f, 3.2f, -3.6f), new(4.4f, 3.2f, -3.6f), 0.8f);
                m.Lathe(Teal, [(2.6f, 3), (2.35f, 4.3f), (1.6f, 8.5f), (2.3f, 8.8f), (2.3f, 9.3f)], 10, 0);
                m.Box(Yellow, 0, 10.4f, 0.6f, 3.2f, 2.6f, 2.6f, 0.15f);
                // Tips and turns the bowl, which is made facing straight up. It comes after the
                // house and tower, which must stay upright.
                using var _ = m.At(0, 12, -0.6f, yaw: 28, pitch: -56);
                Bowl(m, 8.5f, 20);
            }
        );
        site.Solid(0, 1.6f, 0, 9, 3.2f, 7);
        site.Solid(0, 6, 0, 3.6f, 12, 3.6f);
        // Wider than the house and shifted forwards, to take in the ground under the tilted dish,
        // which has no collider.
        site.Claim(0, -2, 15, 12);
    }

    public static void Mast(Site site)
    {
        site.Draw(m =>
        {
            for (int stage = 0; stage < 4; stage++)
            {
                using var _ = m.At(0, stage * 3.2f, 0);
                // Each stage starts as wide as the one below ends: 1.5 to 1.22, then 1.22 to 0.94,
                // and so on up to 0.38.
                m.Truss(stage % 2 == 0 ? Amber : Enamel, 1.5f - stage * 0.28f, 1.22f - stage * 0.28f, 3.2f, 2, 0.06f);
            }
            m.Rod(Navy, new(0, 12.6f, 0), new(0, 15, 0), 0.04f, 4);
            m.Rod(Enamel, new(0.3f, 10.4f, -0.3f), new(0.45f, 10.4f, -0.75f), 0.55f, 10);
            m.Rod(Teal, new(-0.4f, 8.2f, -0.2f), new(-0.85f, 8.2f, -0.4f), 0.45f, 10);
        });
        site.Solid(0, 0.3f, 0, 1.6f, 0.6f, 1.6f);
    }

    /// <summary>A curved lattice aerial, 9 m wide, that sweeps round on top of a blockhouse.</summary>
    public static void SearchRadar(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                m.Storey(Cobalt, default, 5.5f, 3.4f, 5);
                m.WarningBand(0, 0.9f, -2.52f, 5.3f, 0.35f);
                m.BothSides(() => m.Casement(Lamplight, 1.3f, 2.2f, -2.5f, 1.3f, 0.7f));
                m.SnowCap(0, 3.4f, 0, 5.5f, 5, 0.4f);
                m.Icicles(dice, new(-2.7f, 3.4f, -2.6f), new(2.7f, 3.4f, -2.6f), 0.7f);
                using var _ = m.At(0, 3.4f, 0);
                m.Truss(Yellow, 3, 1.6f, 4.2f, 2, 0.13f);
                m.Box(Navy, 0, 4.3f, 0, 2.4f, 0.3f, 2.4f);
            }
        );
        site.Solid(0, 1.7f, 0, 5.5f, 3.4f, 5);
        site.Claim(0, 0, 9, 9);
        // Two objects, because Place sets the pose of the outer one while the clip writes the
        // angles of the inner one. With a single object the sweep would overwrite the yaw it was
        // placed with.
        var aerial = new SceneObject(nameof(Aerial));
        var dish = aerial.AddChild("Dish");
        dish.Add(new MeshRenderer { Mesh = AerialMesh, CastsShadow = false });
        aerial.Add(
            Animator.ForProp(
                new PropClip("sweep", SweepSeconds, t => dish.LocalAngles = new(0, 360 * t / SweepSeconds, 0))
                {
                    Loops = true,
                    When = _ => true,
                }
            )
        );
        // Slightly below the top of the turntable, which is at 3.4 + 4.45 = 7.85, so that the base
        // sinks in.
        site.Place(aerial, y: 7.8f);
    }

    private static void Aerial(MeshBuilder m)
    {
        m.Box(Teal, 0, 0.6f, 0, 1.4f, 1.2f, 1.4f, 0.1f);
        m.Rod(Navy, new(0, 1, 0), new(0, 1.9f, -3), 0.1f);
        m.Box(Amber, 0, 2.1f, -3, 0.9f, 0.5f, 0.5f);
        for (int rib = -4; rib <= 4; rib++)
        {
            for (int slat = -3; slat <= 3; slat++)
            {
                // Rods run from each crossing to the next, so the last rib and the last slat start
                // none. The outermost rods are amber, as a frame.
                if (rib < 4)
                    m.Rod(Math.Abs(slat) == 3 ? Amber : Enamel, Point(rib, slat), Point(rib + 1, slat), 0.13f, 4);
                if (slat < 3)
                    m.Rod(Math.Abs(rib) == 4 ? Amber : Steel, Point(rib, slat), Point(rib, slat + 1), 0.09f, 4);
            }
        }

        // Slats draw together towards the sides: 0.58 apart at the middle rib, but 0.58 - 16 *
        // 0.015 = 0.34 at rib 4. The squares in z bend the edges forwards, towards the feed at z =
        // -3.
        static Vector3 Point(int rib, int slat) =>
            new(rib * 1.1f, 2.9f + slat * (0.58f - rib * rib * 0.015f), 0.3f - rib * rib * 0.07f - slat * slat * 0.05f);
    }

    /// <summary>A panelled dish that opens towards +y, with its feed on three struts.</summary>
    internal static void Bowl(MeshBuilder m, float radius, int sides)
    {
        // Everything below is in shares of the radius, thicknesses too: a rod of 0.012 is about
        // 0.1 m thick in a dish of radius 8.5.
        using var _ = m.At(0, 0, 0, scale: radius);
        float[] radii = [0, 0.25f, 0.5f, 0.72f, 0.92f, 1];
        for (int side = 0; side < sides; side++)
        {
            foreach (var (inner, outer) in radii.Zip(radii.Skip(1)))
            {
                var paint =
                    outer == 1 ? Amber : Enamel.Mix(Steel, side % 2 == 0 ? 0.08f : 0.3f) * (1.06f - outer * 0.1f);
                // In the innermost ring both inner points are the centre, so the sheet narrows to
                // a triangle. The last side ends at a full turn and so meets the first.
                m.Sheet(paint, Point(inner, side), Point(outer, side), Point(outer, side + 1), Point(inner, side + 1));
            }
            m.Rod(Steel, new(0, -0.2f, 0), Point(0.8f, side) - Vector3.Up * 0.02f, 0.012f, 3);
        }
        // Divides by a float, so that the struts stand 120 degrees apart even when sides is no
        // multiple of three: 0, 6.67 and 13.33 of 20.
        for (int strut = 0; strut < 3; strut++)
            m.Rod(Navy, Point(0.85f, strut * sides / 3f), new(0, 0.8f, 0), 0.014f, 4);
        m.Rod(Teal, new(0, 0.72f, 0), new(0, 0.88f, 0), 0.06f, 8);

        // A parabola, y = 0.32 r², whose focus is at 1 / (4 * 0.32) = 0.78; the feed spans 0.72 to
        // 0.88 round it.
        Vector3 Point(float reach, float side) =>
            new(reach * float.CosPi(2 * side / sides), 0.32f * reach * reach, reach * float.SinPi(2 * side / sides));
    }

    /// <summary>
    /// One ring of a unit ball, level / 9 of the way from bottom to top; level 9 shrinks to the top
    /// point. Fourteen steps of a seventh of a half turn close the circle, and each level is turned
    /// half a step from the last, which staggers the facets.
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

/*
 * Builds the refinery's storage pieces: an upright tank, a gas sphere, a lying pressure tank and a
 * water basin. Each public method takes a Site, draws its shape in one callback, then adds solids,
 * lights and, for the two largest, an occluder as separate calls. Nothing ties these to the drawn
 * mesh, so a changed measure must be carried through by hand. Cylinder and Sphere also draw
 * themselves more simply when the site is remote.
 */
using static Parapet.Content.Environments.Refinery.Lighting.RefineryLights;
using static Parapet.Content.Environments.Refinery.RefineryPaints;
using static Parapet.Content.Environments.Refinery.Shapes.Pipework;
using static Parapet.Content.Environments.Refinery.Shapes.Steelwork;

namespace Parapet.Content.Environments.Refinery.Plant;

/// <summary>What the refinery keeps its oil and gas in.</summary>
internal static class RefineryTanks
{
    /// <summary>
    /// A site at exactly 18 still gets full detail, since the comparison is strict.
    /// </summary>
    private const float PlainBeyond = 18;
    private const int SphereLegs = 8;

    /// <summary>A flat-roofed tank with stairs that wind up its front. Its roof can be stood on.</summary>
    public static void Cylinder(Site site, float radius, float height)
    {
        var (band, isPlain) = (site.Dice.Pick(Liveries), site.Remoteness > PlainBeyond);
        // Enamel is not among the liveries, so shell and trim always differ, whichever way round
        // they fall.
        var (shell, trim) = site.Dice.Roll(0.6f) ? (Enamel, band) : (band, Enamel);
        int sides = isPlain ? 16 : 24;
        site.Draw(m =>
        {
            Sleeve(m, shell, radius, 0, height, sides);
            // The sleeves around the shell are 2 to 5 cm wider than it, because surfaces at the
            // same radius would flicker through each other.
            Sleeve(m, trim, radius + 0.03f, height * 0.7f, height * 0.86f, sides);
            Sleeve(m, Girder, radius + 0.05f, 0, 0.45f, sides);
            m.Lathe(Steel * 0.8f, [(radius + 0.1f, height - 0.16f), (radius + 0.1f, height)], sides);
            RingRailing(m, radius - 0.05f, height, isPlain ? 8 : 16);
            // Leaves only the drawing callback. The solid, occluder and lights below are still
            // added for a remote tank.
            if (isPlain)
                return;
            // Hoops stop short of the trim, which starts at 0.7 of the height. A tank 9 m high
            // gets four, at 1.5, 2.8, 4.1 and 5.4 m.
            for (float y = 1.5f; y < height * 0.65f; y += 1.3f)
                Sleeve(m, shell * 0.8f, radius + 0.02f, y, y + 0.05f, sides);
            WindingStairs(m, radius, height);
            // The first point lies within the shell, at 0.86 of its radius, and the second outside
            // it, at 1.1, so the pipe seems to come out of the wall before it drops.
            Pipe(
                m,
                Ochre,
                0.14f,
                new(radius * 0.5f, height - 0.5f, -radius * 0.7f),
                new(radius * 0.6f, height - 0.5f, -radius * 0.92f),
                new(radius * 0.6f, 0, -radius * 0.92f)
            );
        });
        RoundSolid(site, radius, 0, height);
        // Square within the shell, and kept well below the roof, whose fewer sides from afar leave slits at its rim.
        float top = height - 0.3f - 0.4f * radius;
        // The box spans from 0.2 m up to top. With radius 6 and height 9, top is 6.3 and the box
        // is 6.1 m high. Its corners lie at 0.88 of the radius. The height must exceed 0.5 + 0.4 *
        // radius, or the box has no positive height.
        site.Occluder(0, (top + 0.2f) / 2, 0, radius * 1.24f, top - 0.2f, radius * 1.24f);
        Bulb(site, site.Dice.Roll(0.5f) ? Sodium : Arc, -radius * 0.35f, height - 0.5f, -radius - 0.15f, 5);
        Wash(site, Sodium, radius * 0.4f, 0.6f, -radius - 1.5f, 5.5f);
    }

    /// <summary>A gas sphere on braced legs, floodlit from below.</summary>
    public static void Sphere(Site site, float radius)
    {
        // Leaves 1.6 m of air under the ball, whatever its radius.
        float centre = radius + 1.6f;
        var band = site.Dice.Pick(Liveries);
        int sides = site.Remoteness > PlainBeyond ? 16 : 24;
        site.Draw(m =>
        {
            m.Blob(Enamel, 0, centre, 0, radius * 2, radius * 2, radius * 2, sides: sides);
            Sleeve(m, band, radius + 0.03f, centre - radius * 0.13f, centre + radius * 0.13f, sides);
            Gallery(m, radius * 0.4f, centre + radius + 0.1f);
            Spark(m, Sodium, new(0, centre + radius + 1.5f, 0), 0.2f);
            Pipe(m, band, 0.25f, new(0, 2, 0), new(0, 0.5f, 0), new(radius, 0.5f, 0));
            Ladder(m, 0, -radius - 0.12f, centre + 0.6f);
            // The last leg is braced to leg 8, which needs no wrapping: its angle is a full turn
            // past leg 0, so it falls on the same spot and closes the ring.
            for (int leg = 0; leg < SphereLegs; leg++)
            {
                m.Rod(band, Leg(leg, 0), Leg(leg, centre), 0.2f);
                m.Rod(Steel, Leg(leg, 0.3f), Leg(leg + 1, centre * 0.7f), 0.04f, 3);
                m.Rod(Steel, Leg(leg + 1, 0.3f), Leg(leg, centre * 0.7f), 0.04f, 3);
            }
        });
        // A cube within the ball, however few its sides from afar.
        site.Occluder(0, centre, 0, radius * 0.9f, radius * 0.9f, radius * 0.9f);
        // Two upright cylinders stand in for the ball, a wide one about its middle and a narrower
        // one that reaches nearly to its top and bottom.
        RoundSolid(site, radius * 0.97f, centre - radius * 0.45f, centre + radius * 0.45f);
        RoundSolid(site, radius * 0.68f, centre - radius * 0.88f, centre + radius * 0.88f);
        for (int leg = 0; leg < SphereLegs; leg++)
            site.Solid(Leg(leg, 0).X, centre / 2, Leg(leg, 0).Z, 0.36f, centre, 0.36f);
        site.Claim(0, 0, radius * 1.8f, radius * 1.8f);
        Wash(site, Sodium, -radius * 0.7f, 1, -radius, radius * 2.2f, 2.6f);
        Wash(site, site.Dice.Roll(0.5f) ? Neon : Arc, radius, 1.5f, -radius * 0.6f, radius * 2, 2);

        // The half step sets the legs at 22.5, 67.5 degrees and so on, which keeps the front,
        // where the ladder hangs, free between two of them. At 0.97 of the radius their heads end
        // just inside the ball.
        Vector3 Leg(int leg, float y) =>
            Quaternion.FromAngles(0, (leg + 0.5f) * 360 / SphereLegs) * new Vector3(0, y, radius * 0.97f);
    }

    /// <summary>A pressure tank on saddles, 5.4 m along x.</summary>
    public static void Bullet(Site site)
    {
        var band = site.Dice.Pick(Liveries);
        site.Draw(m =>
        {
            LyingVessel(m, Enamel, band, 1.75f, 0, 1.15f, 5.4f);
            m.BothSides(() => m.Box(Footing, 1.5f, 0.5f, 0, 0.45f, 1, 2, taper: 0.85f));
            Pipe(m, band, 0.13f, new(0.2f, 2.8f, 0), new(0.2f, 3.4f, 0), new(0.2f, 3.4f, -1.35f), new(0.2f, 0, -1.35f));
            Handwheel(m, 0.2f, 1.1f, -1.65f, 0.22f);
        });
        site.Solid(0, 1.4f, 0, 5, 2.8f, 2.1f);
        Wash(site, Arc, -1, 0.6f, -2, 4);
    }

    /// <summary>A round basin of glowing water with a scraper bridge, 9 m across and knee-high.</summary>
    public static void Basin(Site site)
    {
        const float Radius = 4.5f;
        site.Draw(m =>
        {
            // The profile climbs the outer wall, crosses the rim and goes down the inside to 0.3
            // m, below the water at 0.45 m.
            m.Lathe(Footing, [(Radius, 0), (Radius, 0.6f), (Radius - 0.3f, 0.6f), (Radius - 0.3f, 0.3f)], 24, 30);
            // u runs from the centre outwards and v once around. The water ends at radius 4.3,
            // inside a wall whose inner face is at 4.2, so no gap shows at its edge.
            m.Grid(
                6,
                24,
                (u, v) => Quaternion.FromAngles(0, v * 360) * new Vector3(0, 0.45f, u * (Radius - 0.2f)),
                p => (Arc * 0.85f).Mix(new(0x0C6FB0), Noise.At(p.X + 9, p.Z + 9) * 0.7f + p.Length() * 0.08f)
            );
            m.Lathe(Steel, [(0.5f, 0), (0.5f, 1)], 8);
            // Centred at half the radius and one radius long, so the bridge reaches from the
            // middle post to the rim on one side only.
            m.Box(Girder, Radius / 2, 0.75f, 0, Radius, 0.16f, 0.8f);
            Railing(m, new(Radius, 0.8f, 0.4f), new(0, 0.8f, 0.4f));
        });
        RoundSolid(site, Radius, 0, 0.6f);
        Wash(site, Arc, 0, 2, 0, 8, 1.6f);
        site.Place(RefineryFumes.Steam(0.9f), -1.5f, 0.4f, 1);
    }

    /// <summary>
    /// Steps rise at least 0.3 m, as the count is rounded down: a height of 7 gives 23 steps of
    /// 0.304 m. Each advances 0.4 m along the shell, or 7.6 degrees at radius 3. They start at yaw
    /// 60 and turn back through the front, and the last lies level with the roof.
    /// </summary>
    private static void WindingStairs(MeshBuilder m, float radius, float height)
    {
        int steps = (int)(height / 0.3f);
        float turn = float.RadiansToDegrees(0.4f / radius);
        for (int i = 0; i < steps; i++)
        {
            using (m.At(0, (i + 1) * height / steps, 0, yaw: 60 - i * turn))
                m.Box(Girder, 0, -0.06f, -radius - 0.3f, 0.46f, 0.1f, 0.65f);
            // One length of railing covers three steps. The cap ends the last one at the top: with
            // 23 steps it runs from 21 to 23, not to 24.
            if (i % 3 == 0)
                Railing(m, Edge(i), Edge(Math.Min(i + 3, steps)));
        }

        Vector3 Edge(int i) =>
            Quaternion.FromAngles(0, 60 - i * turn) * new Vector3(0, (i + 0.5f) * height / steps, -radius - 0.6f);
    }
}

/*
 * Builds pipework as set pieces, each drawn as detailed mesh and given a few plain boxes as
 * solids. Bridge and Run take their measurements first and return a SetPiece to be applied to a
 * site, while Loop and ProcessUnit work on the site at once. Solids are written apart from the
 * mesh, so moving a pipe or vessel means moving its box as well.
 */
using static Parapet.Content.Environments.Refinery.Lighting.RefineryLights;
using static Parapet.Content.Environments.Refinery.RefineryPaints;
using static Parapet.Content.Environments.Refinery.Shapes.Pipework;
using static Parapet.Content.Environments.Refinery.Shapes.Steelwork;

namespace Parapet.Content.Environments.Refinery.Plant;

/// <summary>Bundles of pipes, overhead and along the ground.</summary>
internal static class PipeRacks
{
    /// <summary>Pipes that rise from the ground, cross <paramref name="span"/> along x on trestles, and go down again.</summary>
    public static SetPiece Bridge(float span, float height) =>
        site =>
        {
            // A random start in the palette; the remainder below wraps round, so neighbouring
            // pipes take successive colours.
            int first = site.Dice.Range(0, PipeColours.Length);
            site.Draw(m =>
            {
                for (int i = 0; i < 4; i++)
                {
                    // Integer division pairs the pipes: thin ones at z = -0.8 and 0.3, fat ones at
                    // -0.4 and 0.7.
                    var (radius, z) = (i % 2 == 0 ? 0.17f : 0.26f, -0.8f + i / 2 * 1.1f + i % 2 * 0.4f);
                    // Fat pipes rise 0.5 further out and cross 0.55 higher than thin ones. For a
                    // span of 6.6 and a height of 5.2 that is x = 4.25, y = 5.95 against 3.75 and
                    // 5.4.
                    var (x, y) = (span / 2 + 0.45f + i % 2 * 0.5f, height + 0.2f + i % 2 * 0.55f);
                    Pipe(
                        m,
                        PipeColours[(first + i) % PipeColours.Length],
                        radius,
                        new(-x, 0, z),
                        new(-x, y, z),
                        new(x, y, z),
                        new(x, 0, z)
                    );
                }
                Truss(m, span, height);
            });
            site.Solid(0, height + 0.4f, 0, span, 1.1f, 1.9f);
            foreach (int side in (int[])[-1, 1])
            {
                site.Put(leg => Trestle(leg, 2, height), side * span / 2, 0, yaw: 90);
                // Centred between the thin and fat risers, at 0.45 and 0.95 beyond the span. Its
                // inner face is 0.25 outside the span, which leaves the way beneath open.
                site.Solid(side * (span / 2 + 0.7f), height / 2, 0, 0.9f, height, 1.9f);
                // The range exceeds the lamp's height, so its light gets to the ground: 5.7 from
                // 4.35 m up on a bridge 5.2 high.
                Bulb(site, side < 0 ? Sodium : Arc, side * span * 0.17f, height - 0.85f, -1, height + 0.5f);
            }
        };

    /// <summary>One fat pipe that loops over the way, 8 m wide.</summary>
    public static void Loop(Site site)
    {
        const float Half = 4;
        const float Height = 6.3f;
        var paint = site.Dice.Pick(Liveries);
        site.Draw(m =>
        {
            Pipe(m, paint, 0.42f, new(-Half, 0, 0), new(-Half, Height, 0), new(Half, Height, 0), new(Half, 0, 0));
            Pipe(
                m,
                Steel,
                0.15f,
                new(-Half - 0.7f, 0, 0),
                new(-Half - 0.7f, Height + 0.7f, 0),
                new(Half + 0.7f, Height + 0.7f, 0),
                new(Half + 0.7f, 0, 0)
            );
            // Drawn at x = 2 and reflected to -2. The steam placed at the end rises from just
            // above the first of these flanges.
            m.BothSides(() => Flange(m, paint * 0.8f, 2, Height, 0, 0.42f));
            m.BothSides(() => m.Box(Footing, Half + 0.2f, 0.3f, 0, 1.6f, 0.6f, 1.2f, 0.05f));
            Stripes(m, 0, Height - 0.1f, -0.44f, 1.8f, 0.36f);
        });
        site.Solid(0, Height, 0, 2 * Half, 0.8f, 0.8f);
        site.Solid(-Half - 0.1f, Height / 2, 0, 1.1f, Height, 0.8f);
        site.Solid(Half + 0.1f, Height / 2, 0, 1.1f, Height, 0.8f);
        Bulb(site, Sodium, 0, Height - 0.65f, 0, 7.5f);
        site.Place(RefineryFumes.Steam(0.8f), 2, Height + 0.4f);
    }

    /// <summary>Three pipes, one above the other, that come out of the ground and go back into it.</summary>
    public static SetPiece Run(float length) =>
        site =>
        {
            int first = site.Dice.Range(0, PipeColours.Length);
            site.Draw(m =>
            {
                for (int i = 0; i < 3; i++)
                {
                    // Nested arches: for a length of 6 the ends stand at 2.28, 2.64 and 3, with
                    // tops at 0.45, 0.87 and 1.29. Length must exceed 1.44, or the lowest pipe's
                    // ends meet or cross.
                    var (x, y) = (length / 2 - (2 - i) * 0.36f, 0.45f + i * 0.42f);
                    Pipe(
                        m,
                        PipeColours[(first + i) % PipeColours.Length],
                        0.16f,
                        new(-x, 0, 0),
                        new(-x, y, 0),
                        new(x, y, 0),
                        new(x, 0, 0)
                    );
                }
                m.BothSides(() => m.Box(Girder, length * 0.16f, 0.75f, 0, 0.12f, 1.5f, 0.42f));
                // At 0.87 the wheel sits level with the middle pipe.
                Handwheel(m, 0, 0.87f, -0.34f, 0.22f);
            });
            site.Solid(0, 0.72f, 0, length + 0.2f, 1.44f, 0.36f);
        };

    /// <summary>An open steel frame of two floors, full of vessels, 5 m by 3.4.</summary>
    public static void ProcessUnit(Site site)
    {
        const float Storey = 3.3f;
        var (paint, lamp) = (site.Dice.Pick(Liveries), site.Dice.Roll(0.5f) ? Sodium : Arc);
        Platform(site, 5, 3.4f, Storey);
        site.Draw(m =>
        {
            LyingVessel(m, paint, Enamel, 1.25f, 0, 1, 4.2f);
            // Front and both ends are railed; the side at +z stays open.
            Railing(m, new(-2.5f, Storey, -1.7f), new(2.5f, Storey, -1.7f));
            Railing(m, new(2.5f, Storey, -1.7f), new(2.5f, Storey, 1.7f));
            Railing(m, new(-2.5f, Storey, 1.7f), new(-2.5f, Storey, -1.7f));
            // Both ends are sunk into the vessels, whose tops are at 7.6 and 6.3 m, so no cut end
            // shows.
            Pipe(m, Ochre, 0.17f, new(-1.1f, 7, 0), new(-1.1f, 8.4f, 0), new(1.2f, 8.4f, 0), new(1.2f, 6, 0));
            // Leaves the smaller vessel and goes out to z = -1.95, past the floor's edge at -1.7,
            // before it drops to the ground.
            Pipe(m, Steel, 0.15f, new(1.2f, 5, 0), new(1.2f, 5, -1.95f), new(1.2f, 0, -1.95f));
            using (m.At(-1.1f, Storey, 0))
                Vessel(m, Steel, paint, 0.95f, 4.3f);
            using (m.At(1.2f, Storey, 0))
                Vessel(m, paint, Enamel, 0.75f, 3);
        });
        site.Solid(0, 1.1f, 0, 4, 2.2f, 1.8f);
        // The boxes for the upright vessels start at the upper floor, so their centres are half
        // their height above it.
        site.Solid(-1.1f, Storey + 2.1f, 0, 1.7f, 4.2f, 1.7f);
        site.Solid(1.2f, Storey + 1.5f, 0, 1.3f, 3, 1.3f);
        Bulb(site, lamp, -1, Storey - 0.5f, -1.6f);
        Wash(site, Neon, 0, Storey + 1.5f, -2, 4);
    }

    private static void Truss(MeshBuilder m, float span, float height)
    {
        const float Depth = 0.6f;
        // Doubling keeps the count even, so the zigzag starts and ends at the top. A span of 6.6
        // gives 4 * 2 = 8 bays; one under 1.4 gives none, and Joint, which divides by the count,
        // is then not called.
        int bays = (int)(span / 1.4f) * 2;
        foreach (float z in (float[])[-1, 1])
        {
            m.Box(Girder, 0, height - 0.05f, z, span, 0.14f, 0.14f);
            m.Box(Safety, 0, height - Depth, z, span, 0.12f, 0.14f);
            for (int i = 0; i < bays; i++)
                m.Rod(Girder * 1.2f, Joint(i, z), Joint(i + 1, z), 0.045f, 3);
        }

        Vector3 Joint(int i, float z) => new(span * (i / (float)bays - 0.5f), height - i % 2 * Depth, z);
    }
}

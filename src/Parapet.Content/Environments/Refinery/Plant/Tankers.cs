/*
 * Builds two standing vehicles, a road tanker along z and a rail wagon along x. Each picks its
 * paint once, draws everything in one callback and then adds a plain box as its solid, along with
 * its lights. The wagon also lays a floor at WagonTop, on which RefineryPerches.Siding posts its
 * men.
 */
using static Parapet.Content.Environments.Refinery.Lighting.RefineryLights;
using static Parapet.Content.Environments.Refinery.RefineryPaints;
using static Parapet.Content.Environments.Refinery.Shapes.Pipework;
using static Parapet.Content.Environments.Refinery.Shapes.Steelwork;

namespace Parapet.Content.Environments.Refinery.Plant;

/// <summary>What carries the fuel away.</summary>
internal static class Tankers
{
    /// <summary>
    /// Shared by the ladder, the floor and the posts in Siding. The vessel beneath has its own
    /// numbers and does not follow a change here.
    /// </summary>
    public const float WagonTop = 3.5f;

    /// <summary>A road tanker, 8 m long, with its headlights burning towards -z.</summary>
    public static void Lorry(Site site)
    {
        var paint = site.Dice.Pick(Liveries);
        site.Draw(m =>
        {
            m.Box(Tar, 0, 0.75f, 0, 1.5f, 0.35f, 7.6f);
            // LyingVessel lies along x, so it is turned a quarter to run along the lorry.
            using (m.At(0, 0, 1.1f, yaw: 90))
                LyingVessel(m, Steel, paint, 2.05f, 0, 1.12f, 5.8f);
            m.Extrude(paint, 2.2f, 0.1f, (-4, 0.55f), (-2, 0.55f), (-2, 2.85f), (-3.7f, 2.75f), (-4, 1.7f));
            // The window is 2 cm wider than the cab, so it shows on both flanks instead of
            // vanishing in them.
            m.Extrude(Tar, 2.22f, 0, (-3.75f, 1.8f), (-2.7f, 1.8f), (-2.7f, 2.5f), (-3.55f, 2.5f));
            using (m.At(0, 2.2f, -3.87f, pitch: 16))
                m.Box(new(0x24407C, gloss: 1), 0, 0, 0, 1.85f, 0.75f, 0.04f);
            for (int bar = 0; bar < 4; bar++)
                m.Box(Tar, 0, 1 + bar * 0.15f, -4, 1.05f, 0.09f, 0.04f);
            m.Box(Steel, 0, 0.6f, -4.05f, 2.3f, 0.3f, 0.25f, 0.04f);
            m.BothSides(() => LorrySide(m));
        });
        site.Solid(0, 1.5f, 0, 2.15f, 3, 8);
        Glare(site, Filament, -0.8f, 1.1f, -4.15f, 0.7f);
        Glare(site, Filament, 0.8f, 1.1f, -4.15f, 0.7f);
        Wash(site, Filament, 0, 1.2f, -6.2f, 3.6f);
    }

    /// <summary>A tank wagon on a length of track, 9 m along x, with a walkway on top.</summary>
    public static void Wagon(Site site)
    {
        var paint = site.Dice.Pick(Liveries);
        site.Draw(m =>
        {
            LyingVessel(m, paint, Enamel, 2.2f, 0, 1.2f, 8);
            m.Box(Girder * 0.7f, 0, 0.95f, 0, 8.8f, 0.25f, 2.2f);
            Stripes(m, 0, 0.95f, -1.115f, 8.8f, 0.22f);
            Ladder(m, 0, -1.25f, WagonTop);
            foreach (float x in (float[])[-3.4f, -2.3f, 2.3f, 3.4f])
                m.Rod(Steel * 0.6f, new(x, 0.52f, -0.85f), new(x, 0.52f, 0.85f), 0.42f, 10);
            // Fifteen sleepers, from -5.6 to 5.6. The limit sits above the last one so that
            // rounding in the repeated sum cannot drop it.
            for (float x = -5.6f; x < 5.8f; x += 0.8f)
                m.Box(Footing * 0.6f, x, 0.02f, 0, 0.3f, 0.06f, 2.4f);
            m.Box(Steel, 0, 0.08f, -0.75f, 12, 0.1f, 0.09f);
            m.Box(Steel, 0, 0.08f, 0.75f, 12, 0.1f, 0.09f);
        });
        Floor(site, 5, 1.4f, WagonTop);
        // Its top is at 3.3 m, just under the walkway's floor at 3.5.
        site.Solid(0, 1.65f, 0, 7.8f, 3.3f, 2.1f);
        Wash(site, Sodium, 0, 2, -3, 6.5f);
    }

    /// <summary>
    /// Draws the side at +x only. BothSides in Lorry mirrors it, so the three axles here give six
    /// wheels.
    /// </summary>
    private static void LorrySide(MeshBuilder m)
    {
        m.Box(Filament, 0.8f, 1.1f, -4, 0.36f, 0.24f, 0.08f);
        m.Box(Tar, 1.28f, 2.15f, -3.6f, 0.16f, 0.42f, 0.06f);
        m.Rod(Steel, new(1, 1, -1.88f), new(1, 3.3f, -1.88f), 0.08f);
        Spark(m, Sodium, new(0.7f, 2.85f, -3.55f), 0.09f);
        Spark(m, Sodium, new(0.24f, 2.85f, -3.55f), 0.09f);
        foreach (float axle in (float[])[-2.9f, 1.8f, 3])
        {
            // The roll lays the wheel's axis along x. The scope ends with each pass, so the
            // offsets do not add up.
            using var _ = m.At(0.84f, 0.52f, axle, roll: -90, scale: 1.25f);
            m.Tyre();
            m.Lathe(Steel, [(0.23f, 0.05f), (0.23f, 0.22f), (0.07f, 0.28f)], 8);
        }
    }
}

/*
 * Builds things that span a road along x, leaving the way through open along z. Pennants and
 * PipeBridge draw their shapes and add solid boxes at the supports only, while MainGate is put
 * together from site.Block calls with dressing drawn over them. Supports stand at matching
 * distances on either side of x = 0, so a change to the gap must be made to the drawing and the
 * boxes alike.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Dressing;

/// <summary>What crosses over the base's roads.</summary>
public static class RoadSpans
{
    /// <summary>Pennants between two poles, across a road.</summary>
    public static void Pennants(Site site)
    {
        site.Solid(-5.5f, 3.2f, 0, 0.16f, 6.4f, 0.16f);
        site.Solid(5.5f, 3.2f, 0, 0.16f, 6.4f, 0.16f);
        site.Draw(m =>
        {
            m.BothSides(() => m.Rod(Materials.Wood, new(5.5f, 0, 0), new(5.5f, 6.4f, 0), 0.09f));
            // Kept out of BothSides, as the wire crosses the whole road and its ends hang at
            // different heights.
            m.Wire(new(-5.5f, 6.3f, 0), new(5.5f, 6.1f, 0), 0.8f, 0xFFC01E, 0x17A79F, 0xF7951E, 0x2F6BC6);
        });
    }

    /// <summary>Heating pipes that cross a road on two trestles, 10 m apart.</summary>
    public static void PipeBridge(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                m.BothSides(() =>
                {
                    using (m.At(5, 0, 0))
                        m.Truss(Navy, 0.9f, 0.9f, 5.4f, 4, 0.06f);
                    foreach (var (z, paint) in ((float, Paint)[])[(-0.3f, Yellow), (0.3f, Teal)])
                    {
                        // Each half starts at x = 0, so the mirrored pipes meet over the middle of
                        // the road.
                        m.Rod(paint, new(0, 5.7f, z), new(5.7f, 5.7f, z), 0.26f, 8);
                        m.Rod(paint, new(5.8f, 0, z), new(5.8f, 5.7f, z), 0.26f, 8);
                        // Covers the elbow, where the level pipe ends at 5.7 and the upright one
                        // stands at 5.8.
                        m.Blob(paint * 0.85f, 5.8f, 5.7f, z, 0.66f, 0.66f, 0.62f, sides: 8);
                        for (float x = 0.8f; x < 5; x += 1.6f)
                            m.Rod(Steel, new(x, 5.7f, z), new(x + 0.14f, 5.7f, z), 0.31f, 8);
                    }
                });
                m.SnowCap(0, 5.93f, 0, 11, 0.8f, 0.2f);
                m.Icicles(dice, new(-4.5f, 5.48f, -0.3f), new(4.5f, 5.48f, -0.3f), 0.8f);
            }
        );
        // One box takes in the trestle at 5 and the upright pipes at 5.8, from x = 4.6 to 6. That
        // leaves 9.2 clear between the boxes, and the pipes overhead add none.
        site.Solid(-5.3f, 2.8f, 0, 1.4f, 5.6f, 1);
        site.Solid(5.3f, 2.8f, 0, 1.4f, 5.6f, 1);
    }

    /// <summary>The way into the base: a signed gantry over a gap of 7 m in a concrete wall.</summary>
    public static void MainGate(Site site)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // The pillar's inner face is at 4.2 - 0.65 = 3.55, which makes the gap 7.1 wide. The
            // wall beside it starts at 4.8, just inside the pillar's outer face at 4.85, so no
            // crack shows.
            site.Block(Cement, side * 4.2f, 3, 0, 1.3f, 6, 1.3f, 0.1f);
            site.Block(Cement * 0.92f, side * 8.8f, 1.4f, 0, 8, 2.8f, 0.6f, 0.06f);
            site.Draw(
                (m, dice) =>
                {
                    m.WarningBand(side * 4.2f, 1.2f, -0.67f, 1.1f, 0.35f);
                    m.Plate(Teal, side * 8.8f, 2, -0.32f, 7.8f, 0.4f);
                    m.Box(Lamplight, side * 4.2f, 4.2f, -0.7f, 0.4f, 0.3f, 0.2f);
                    m.SnowCap(side * 8.8f, 2.8f, 0, 8, 0.7f, 0.25f);
                    m.Drift(side * 7.5f, -0.3f, 8, 0.9f, 3);
                }
            );
        }
        // The beam's underside is at 5.45, below the pillars' tops at 6, so it sinks into them; it
        // also sets the headroom.
        site.Block(Teal, 0, 6.1f, 0, 10.2f, 1.3f, 1.5f, 0.1f);
        site.Draw(
            (m, dice) =>
            {
                m.WarningBand(0, 5.68f, -0.77f, 9.9f, 0.28f);
                m.Badge(Navy, 0, 6.5f, -0.95f, 1.05f);
                m.SnowCap(0, 6.75f, 0, 10.2f, 1.5f, 0.35f);
                m.Icicles(dice, new(-3.5f, 5.46f, -0.65f), new(3.5f, 5.46f, -0.65f), 0.8f);
            }
        );
    }
}

/*
 * Draws warning plates at a side length of 1 and scales them to the size asked for; both signs lay
 * their symbol over the same Plate, and the caller moves the builder to the spot first.
 */
using static Parapet.Content.Props.PropPaints;

namespace Parapet.Content.Props;

/// <summary>The diamond plates on dangerous things. They stand at the builder's origin and face +z.</summary>
internal static class HazardSigns
{
    /// <summary>
    /// The size is the side of the square. Standing on its corner it is wider: 0.24 gives about
    /// 0.34 from tip to tip.
    /// </summary>
    public static void FlameSign(this MeshBuilder m, float size)
    {
        using var _ = m.At(0, 0, 0, scale: size);
        Plate(m);
        m.ExtrudeFront(
            Ink,
            0.14f,
            0,
            (0, -0.3f),
            (0.17f, -0.23f),
            (0.23f, -0.06f),
            (0.16f, 0.16f),
            (0.1f, 0.06f),
            (-0.02f, 0.38f),
            (-0.1f, 0.1f),
            (-0.16f, 0.17f),
            (-0.23f, -0.06f),
            (-0.17f, -0.23f)
        );
        // Each layer is deeper than the one under it, 0.09, 0.14 and then 0.16, so it shows in
        // front.
        m.ExtrudeFront(Warning, 0.16f, 0, (0, -0.23f), (0.09f, -0.14f), (0, 0.03f), (-0.09f, -0.14f));
    }

    public static void SkullSign(this MeshBuilder m, float size)
    {
        using var _ = m.At(0, 0, 0, scale: size);
        Plate(m);
        m.Blob(Ink, 0, 0.07f, 0.05f, 0.52f, 0.46f, 0.06f, 0.8f, 8);
        m.Box(Ink, 0, -0.2f, 0.05f, 0.27f, 0.2f, 0.05f);
        m.BothSides(() => m.Box(Warning, 0.11f, 0.03f, 0.07f, 0.13f, 0.13f, 0.04f));
    }

    private static void Plate(MeshBuilder m)
    {
        // The roll ends with this method, so the symbol drawn next stands upright.
        using var _ = m.At(0, 0, 0, roll: 45);
        m.Box(Ink, 0, 0, 0, 1, 1, 0.08f);
        m.Box(Warning, 0, 0, 0.01f, 0.85f, 0.85f, 0.09f);
    }
}

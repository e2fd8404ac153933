/*
 * Shapes a thin, cloaked enemy in few triangles, starting from the paints, Face and Mask of
 * EnemyOutfit. The cloak is split between overrides: Tail hangs the back from the TailRoot in
 * Physique, Chest adds the shoulders and front, and UpperArm the sleeves. These share one red and
 * overlap, so they read as a single garment.
 */
namespace Parapet.Content.Characters.Outfits;

/// <summary>The long shot: a wide hat, a red cloak over pale clothes, and one bright lens for an eye.</summary>
public sealed class MarksmanOutfit : EnemyOutfit
{
    private static readonly Paint Lens = new(0x6CF5FF, glow: 1);

    public override Physique Physique { get; } = new(0.205f, 0.9f) { TailRoot = (Bone.Chest, new(0, 0.4f, -0.08f)) };

    protected override Paint Shirt => new(0x8C7FA8, glow: 0.15f);
    protected override Paint Trousers => new(0x6A5C88, glow: 0.15f);

    protected override void Head(MeshBuilder m)
    {
        Face.Skull(m, 8);
        Face.Glare(m);
        Face.Nape(m, 3);
        Mask(m, DarkRed);
        // Placed over one eye, which Face puts at 0.041 and 0.133. The lens is thinner and ends
        // 0.006 farther forward, so it shows in the tube's mouth.
        m.Rod(Charcoal, new(0.042f, 0.135f, 0.09f), new(0.042f, 0.135f, 0.14f), 0.034f);
        m.Rod(Lens, new(0.042f, 0.135f, 0.13f), new(0.042f, 0.135f, 0.146f), 0.026f);
        using var _ = m.At(0, 0.185f, 0, pitch: -7);
        m.Lathe(
            Red,
            [(0.245f, -0.022f), (0.245f, -0.008f), (0.11f, 0.02f), (0.092f, 0.11f), (0, 0.12f)],
            10,
            40,
            1.05f
        );
        // The hat band is about 0.005 wider than the crown and must keep the same depth of 1.05,
        // or the crown would cut through it.
        m.Lathe(Charcoal, [(0.115f, 0.018f), (0.108f, 0.055f)], 10, depth: 1.05f);
    }

    protected override void Tail(MeshBuilder m) =>
        m.Shell(
            Red,
            (92, 268),
            0.02f,
            6,
            (-0.85f, 0.33f, 0.2f, 0.02f),
            (-0.3f, 0.27f, 0.15f, 0.04f),
            (0, 0.22f, 0.11f, 0.04f)
        );

    protected override void Chest(MeshBuilder m)
    {
        base.Chest(m);
        m.Hull(Red, 8, (0.24f, 0.27f, 0.185f), (0.4f, 0.29f, 0.16f), (0.48f, 0.2f, 0.12f), (0.53f, 0.09f, 0.085f));
        // A four-sided flap that narrows to a point at 0.02. Its top at 0.25 tucks under the
        // cloak's edge at 0.24.
        m.Hull(Red, 4, (0.02f, 0.01f, 0.01f, 0.15f), (0.25f, 0.2f, 0.05f, 0.135f));
        m.Box(Webbing.Brass, 0, 0.42f, 0.152f, 0.05f, 0.05f, 0.02f);
    }

    protected override void UpperArm(MeshBuilder m)
    {
        base.UpperArm(m);
        m.Limb(Red, Sides, (0.04f, -0.085f), (0.095f, -0.02f), (0.11f, 0.17f));
    }
}

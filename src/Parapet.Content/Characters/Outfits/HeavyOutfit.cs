/*
 * Shapes a massive armoured enemy from few, broad pieces, taking shared paints and the low side
 * count from EnemyOutfit. The helmet is closed, so Head draws nothing of the shared Face. Chest,
 * UpperArm and Forearm replace the base's shape with plate, while Hips, Thigh and Shin add to it.
 * The legs are drawn inside a narrowing scale that has to be opened before the base call.
 */
namespace Parapet.Content.Characters.Outfits;

/// <summary>The armoured one: a wall of black plate, with great red shoulders, a slit for a face and a drum of rounds.</summary>
public sealed class HeavyOutfit : EnemyOutfit
{
    private static readonly Paint Plate = new(0x4A4F63, 0.5f, glow: 0.1f);

    public override Physique Physique { get; } = new(0.29f, 1.42f);

    protected override Paint Shirt => Charcoal;
    protected override Paint Trousers => Charcoal;
    protected override Paint Boots => Plate;

    protected override void Head(MeshBuilder m)
    {
        m.Hull(
            Red,
            8,
            (0, 0.115f, 0.125f, 0.015f),
            (0.1f, 0.125f, 0.135f, 0.01f),
            (0.22f, 0.115f, 0.125f),
            (0.275f, 0.07f, 0.08f)
        );
        m.Shell(Charcoal, (-62, 62), 0.03f, 4, (0.11f, 0.13f, 0.148f, 0.008f), (0.185f, 0.126f, 0.142f, 0.004f));
        // The lit slit sits farther out than the dark frame and is smaller on every side: 50
        // degrees against 62, and 0.134 to 0.163 against 0.11 to 0.185. That leaves a dark border
        // round it.
        m.Shell(Visor, (-50, 50), 0.02f, 4, (0.134f, 0.133f, 0.152f, 0.008f), (0.163f, 0.132f, 0.15f, 0.006f));
        m.Box(Plate, 0, 0.05f, 0.135f, 0.1f, 0.11f, 0.06f, taper: 1.3f);
        m.Box(Plate, 0, 0.265f, 0, 0.04f, 0.06f, 0.2f);
    }

    protected override void Hips(MeshBuilder m)
    {
        base.Hips(m);
        m.Box(Red, 0, -0.08f, 0.14f, 0.12f, 0.22f, 0.03f, taper: 1.6f);
    }

    protected override void Chest(MeshBuilder m)
    {
        m.Hull(
            Plate,
            8,
            (-0.05f, 0.13f, 0.095f),
            (0.02f, 0.175f, 0.14f, 0.005f),
            (0.14f, 0.19f, 0.15f, 0.01f),
            (0.36f, 0.215f, 0.15f),
            (0.46f, 0.17f, 0.115f),
            (0.53f, 0.125f, 0.115f)
        );
        m.Box(Red, 0, 0.3f, 0.14f, 0.22f, 0.2f, 0.06f, 0.02f, 1.25f);
        // Sunk 0.004 into the red plate, whose front is at 0.17, and 0.008 proud of it.
        m.Box(Visor, 0, 0.31f, 0.172f, 0.05f, 0.05f, 0.012f);
        m.Box(Charcoal, 0, 0.12f, 0.15f, 0.2f, 0.1f, 0.04f);
        // A lathe turns its outline round the upright axis, so this pitch lays that axis backwards
        // and the heights below become distances out from the back.
        using var _ = m.At(0, 0.32f, -0.14f, pitch: -90);
        m.Lathe(DarkRed, [(0.17f, 0), (0.17f, 0.12f), (0.14f, 0.14f)], 10);
        // Starts at 0.13, inside the drum's end at 0.14, so the hub has no gap beneath it.
        m.Lathe(Webbing.Brass, [(0.07f, 0.13f), (0.06f, 0.16f)], 6);
    }

    protected override void UpperArm(MeshBuilder m)
    {
        m.Limb(Shirt, Sides, (0.075f, 0), (0.072f, 0.19f), (0.06f, 0.3f), (0.035f, 0.345f));
        ShoulderPad(m, Red, 1.3f);
    }

    protected override void Forearm(MeshBuilder m)
    {
        m.Limb(Shirt, Sides, (0.035f, -0.045f), (0.06f, 0), (0.06f, 0.08f));
        m.Limb(Red, Sides, (0.072f, 0.06f), (0.05f, 0.27f));
    }

    protected override void Thigh(MeshBuilder m, bool isRight)
    {
        // Slims the leg but leaves its length alone, so knee and hip still meet. It covers the
        // plate too: a radius of 0.128 comes out as about 0.113.
        using var _ = m.Scaled(0.88f, 1, 0.88f);
        base.Thigh(m, isRight);
        m.Shell(Plate, (-20, 110), 0.02f, 3, (0.06f, 0.128f, 0.128f), (0.33f, 0.112f, 0.112f));
    }

    protected override void Shin(MeshBuilder m)
    {
        using var _ = m.Scaled(0.88f, 1, 0.88f);
        base.Shin(m);
        JointPad(m, Red, 0.1f);
    }
}

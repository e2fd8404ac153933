/*
 * Shapes a uniformed enemy, with a bare face in place of the others' mask or helmet. Head builds
 * the face from the shared Face and stacks the cap on it, and Tail hangs the coat's skirts from
 * the hips while Chest draws the sash and gold. Shin replaces the base to make tall boots, and the
 * paint properties feed the base's shapes as well as these.
 */
namespace Parapet.Content.Characters.Outfits;

/// <summary>The one in charge: a high peaked cap, a white coat with tails, a red sash and gold on his shoulders.</summary>
public sealed class OfficerOutfit : EnemyOutfit
{
    private static readonly Paint Gold = new(0xFFC53A, 0.7f, glow: 0.4f);

    public override Physique Physique { get; } =
        Physique.Average with
        {
            TailRoot = (Bone.Hips, new(0, 0.04f, -0.04f)),
        };

    protected override Paint Shirt => new(0xE0DAD0, glow: 0.36f);
    protected override Paint Trousers => Red;
    protected override Paint Boots => new(0x26242E, 0.6f);

    protected override void Head(MeshBuilder m)
    {
        Face.Skull(m, 8);
        Face.Glare(m);
        Face.NoseAndEars(m);
        Face.Nape(m, 3);
        m.BothSides(() =>
            m.Strap(Face.Hair, 0.022f, Vector3.Forward, new(0, 0.076f, 0.114f), new(0.058f, 0.058f, 0.096f))
        );
        m.Hull(Charcoal, 8, (0.165f, 0.102f, 0.115f), (0.215f, 0.102f, 0.115f));
        // Closed before the crown's space opens, because the peak tips down by 14 degrees and the
        // crown tips up by as much.
        using (m.At(0, 0.172f, 0.12f, pitch: 14))
            m.Blob(Boots, 0, 0, 0, 0.18f, 0.02f, 0.13f, 0.8f, 6);
        using var _ = m.At(0, 0.215f, 0, pitch: -14);
        // Begins 0.02 below its own origin and a little narrower than the band, so the tilted
        // crown stays rooted in it.
        m.Lathe(Red, [(0.1f, -0.02f), (0.155f, 0.055f), (0.15f, 0.07f), (0, 0.085f)], 10, 40, 1.1f);
        m.Box(Gold, 0, 0.005f, 0.135f, 0.03f, 0.056f, 0.03f, taper: 1.8f);
    }

    protected override void Tail(MeshBuilder m) =>
        m.Shell(
            Shirt,
            (75, 285),
            0.02f,
            6,
            (-0.52f, 0.28f, 0.2f),
            (-0.15f, 0.235f, 0.16f, 0.02f),
            (0, 0.19f, 0.14f, 0.04f)
        );

    protected override void Chest(MeshBuilder m)
    {
        base.Chest(m);
        // The sash is two straps, front and back, with the same sideways positions and heights and
        // opposite depths. Change both together, or they no longer line up at hip and shoulder.
        m.Strap(
            Red,
            0.1f,
            Vector3.Forward,
            new(-0.12f, 0.02f, 0.092f),
            new(0, 0.24f, 0.146f),
            new(0.12f, 0.43f, 0.098f)
        );
        m.Strap(
            Red,
            0.1f,
            Vector3.Forward,
            new(-0.12f, 0.02f, -0.092f),
            new(0, 0.24f, -0.125f),
            new(0.12f, 0.43f, -0.098f)
        );
        m.Hull(Red, Sides, (0.45f, 0.105f, 0.095f), (0.53f, 0.095f, 0.09f));
        m.Box(Gold, -0.1f, 0.33f, 0.125f, 0.07f, 0.05f, 0.03f);
        m.BothSides(() => m.Blob(Gold, 0.22f, 0.455f, 0, 0.19f, 0.06f, 0.15f, 0.6f, 6));
    }

    protected override void Forearm(MeshBuilder m)
    {
        base.Forearm(m);
        m.Cuff(Red, Sides, 0.066f, 0.14f, 0.22f);
    }

    protected override void Shin(MeshBuilder m)
    {
        m.Limb(Trousers, Sides, (0.05f, -0.055f), (0.085f, 0), (0.08f, 0.1f));
        // The boot's top overlaps the trousers by 0.03 and is about 0.01 wider there, which gives
        // it a standing rim.
        m.Limb(Boots, Sides, (0.092f, 0.07f), (0.066f, 0.33f), (0.064f, 0.44f));
    }
}

/*
 * Builds the scout, whose slim figure and bare arms need shapes of their own: only Hips starts
 * from the base piece, while Hand and Foot are inherited as they are. The base class's Build runs
 * the overrides bone by bone, with limbs modelled once, outside towards +x, and drawn for either
 * side. Clothes are laid over skin or cloth as slightly wider shapes, so a change to one radius
 * has to be checked against the layer beneath it.
 */
namespace Parapet.Content.Characters.Outfits;

/// <summary>Light and quick: a cap and a ponytail, bare arms, a teal scarf and a satchel with a map case.</summary>
public sealed class ScoutOutfit : Outfit
{
    private static readonly Paint Teal = new(0x17B3AE);
    private static readonly Paint Sand = new(0xDDBB7E);
    private static readonly Paint Leather = new(0x8A5430, 0.2f);
    private static readonly Paint Amber = new(0xFFB530, 0.9f, glow: 0.35f);

    private static readonly Face Face = new(new(0xEBB088), new(0xA8431E, 0.2f))
    {
        Iris = new(0x2F9160),
        Jaw = 0.88f,
        Brow = 0.008f,
        Frown = -3,
        Nose = 0.72f,
        Smirk = 5,
        Smile = 17,
        EyeSize = 1.14f,
        Lips = new(0xD0625C, 0.3f),
    };

    /// <summary>
    /// Hangs the tail bone at the back of the head, just under the cap, and Tail takes this point
    /// as its origin. The value is set before the base constructor runs, so the mesh recipe made
    /// there can rely on it.
    /// </summary>
    public override Physique Physique { get; } = Physique.Slim with { TailRoot = (Bone.Head, new(0, 0.205f, -0.125f)) };

    protected override int Sides => 12;
    protected override Paint Shirt => new(0xF1E8D4);
    protected override Paint Trousers => new(0xC9A56A, grain: 0.9f);
    protected override Paint Gloves => Leather * 0.75f;
    protected override Paint Boots => Leather;

    protected override void Head(MeshBuilder m)
    {
        Face.Features(m);
        Face.Nape(m);
        m.BothSides(() =>
        {
            // A lock of hair before the ear: two steps give edges at 56, 70 and 84 degrees from
            // the front, and BothSides adds the other lock.
            m.Shell(
                Face.Hair,
                (56, 84),
                0.016f,
                2,
                (0.05f, 0.084f, 0.05f, 0.04f),
                (0.12f, 0.102f, 0.112f, 0.008f),
                (0.2f, 0.1f, 0.112f)
            );
            m.Blob(Webbing.Strap, 0.102f, 0.12f, -0.004f, 0.04f, 0.075f, 0.066f, 0.8f, 8);
            // Its outer face lies at 0.126 against the dark cup's 0.122, so a teal disc shows on
            // it.
            m.Blob(Teal, 0.119f, 0.12f, -0.004f, 0.014f, 0.044f, 0.04f, 1, 6);
        });
        using (m.At(-0.04f, 0.178f, 0.1f, yaw: -20, roll: 24))
            m.Blob(Face.Hair, 0, 0, 0, 0.115f, 0.04f, 0.036f, 1, 8);
        // Holds for the rest of the method: cap, band, brim and goggles tilt as one, and the
        // goggles' own frame adds to it.
        using var _ = m.At(0, 0.184f, 0.002f, pitch: -9);
        m.Hull(Sand, 16, (0, 0.103f, 0.116f), (0.04f, 0.099f, 0.11f), (0.074f, 0.076f, 0.086f), (0.09f, 0.03f, 0.035f));
        m.Hull(Teal, 16, (-0.004f, 0.105f, 0.118f), (0.014f, 0.105f, 0.118f));
        m.Blob(Sand * 0.85f, 0, 0.002f, 0.125f, 0.175f, 0.018f, 0.15f, 0.75f, 12);
        using (m.At(0, 0.046f, 0.094f, pitch: -24, scale: 0.86f))
            Webbing.Goggles(m, Amber, 10);
    }

    /// <summary>
    /// The slices run from the tip at -0.31 up to 0.03, past the origin, so the hair's upper end is
    /// buried in the tie.
    /// </summary>
    protected override void Tail(MeshBuilder m)
    {
        m.Blob(Teal, 0, 0, -0.008f, 0.056f, 0.056f, 0.04f, 0.9f, 8);
        m.Hull(
            Face.Hair,
            8,
            (-0.31f, 0.004f, 0.004f, -0.05f),
            (-0.22f, 0.03f, 0.026f, -0.052f),
            (-0.1f, 0.05f, 0.042f, -0.072f),
            (-0.01f, 0.042f, 0.044f, -0.056f),
            (0.03f, 0.02f, 0.026f, -0.04f)
        );
    }

    protected override void Hips(MeshBuilder m)
    {
        base.Hips(m);
        Webbing.BeltPouches(m, Leather, -55, 150, 185);
        using (m.At(-0.2f, -0.02f, -0.085f, yaw: -120))
            Webbing.Canteen(m, Teal * 0.85f);
    }

    /// <summary>
    /// Leaves out the base shirt for one with a narrower waist: half a width of 0.148 at height
    /// 0.1, where the base has about 0.167.
    /// </summary>
    protected override void Chest(MeshBuilder m)
    {
        m.Hull(
            Shirt,
            Sides,
            (-0.05f, 0.165f, 0.115f),
            (0.1f, 0.148f, 0.112f),
            (0.27f, 0.185f, 0.15f, 0.02f),
            (0.39f, 0.205f, 0.115f),
            (0.45f, 0.16f, 0.085f),
            (0.49f, 0.06f, 0.055f)
        );
        // An open waistcoat: the arc from 16 to 344 degrees leaves a gap of 32 degrees at the
        // front, where the shirt shows. Its thickness goes inwards from the given slices.
        m.Shell(
            new(0x6E5A3E),
            (16, 344),
            0.03f,
            14,
            (0.13f, 0.166f, 0.134f),
            (0.27f, 0.2f, 0.168f, 0.018f),
            (0.39f, 0.19f, 0.134f),
            (0.465f, 0.15f, 0.098f)
        );
        m.BothSides(() =>
        {
            using (m.At(0.108f, 0.215f, 0.158f, yaw: 20))
                Webbing.Pouch(m, Sand, 0.082f, 0.1f, 0.045f);
        });
        m.Lathe(
            Teal,
            [(0.11f, 0.43f), (0.132f, 0.46f), (0.11f, 0.485f), (0.104f, 0.505f), (0.06f, 0.52f)],
            Sides,
            70,
            1.05f
        );
        // The scarf's loose end, which tapers downwards and comes forward from 0.1 to 0.172 to
        // hang in front of the chest.
        m.Hull(Teal, 6, (0.31f, 0.006f, 0.006f, 0.172f), (0.38f, 0.06f, 0.022f, 0.145f), (0.46f, 0.1f, 0.04f, 0.1f));
        using (m.At(0, 0.23f, -0.185f, yaw: 180, roll: -14))
            Satchel(m);
    }

    protected override void UpperArm(MeshBuilder m)
    {
        m.Limb(
            Face.Skin,
            Sides,
            (0.03f, -0.065f),
            (0.064f, -0.035f),
            (0.074f, 0.03f),
            (0.064f, 0.17f),
            (0.052f, 0.3f),
            (0.03f, 0.34f)
        );
        // A short sleeve over the bare arm, some 8 mm wider at its fullest. The teal cuff starts
        // at 0.075 and so covers the hem at 0.085.
        m.Limb(Shirt, Sides, (0.03f, -0.074f), (0.07f, -0.044f), (0.082f, 0.02f), (0.079f, 0.085f));
        m.Cuff(Teal, Sides, 0.082f, 0.075f, 0.1f);
    }

    protected override void Forearm(MeshBuilder m)
    {
        m.Limb(Face.Skin, Sides, (0.03f, -0.04f), (0.052f, 0), (0.058f, 0.07f), (0.042f, 0.22f));
        // Wider than the skin from 0.14 on, where the arm has thinned to about 0.05, so the
        // leather covers it down to the wrist.
        m.Limb(Leather, Sides, (0.058f, 0.14f), (0.046f, 0.285f));
        m.Cuff(Sand, Sides, 0.058f, 0.17f, 0.19f);
    }

    protected override void Thigh(MeshBuilder m, bool isRight)
    {
        m.Limb(
            Trousers,
            Sides,
            (0.07f, -0.07f),
            (0.122f, 0),
            (0.124f, 0.1f),
            (0.104f, 0.28f),
            (0.08f, 0.43f),
            (0.05f, 0.49f)
        );
        m.Cuff(Leather * 0.7f, Sides, 0.116f, 0.19f, 0.22f);
        using var _ = m.At(0.12f, 0.21f, 0, yaw: 90, roll: 180);
        // The frame above faces outwards on either leg, so the side only decides what hangs there:
        // a pouch on the right, a knife on the left.
        if (isRight)
            Webbing.Pouch(m, Leather, 0.1f, 0.17f, 0.05f);
        else
            Webbing.Knife(m, Leather);
    }

    protected override void Shin(MeshBuilder m)
    {
        m.Limb(Trousers, Sides, (0.05f, -0.055f), (0.08f, 0), (0.086f, 0.13f));
        m.Limb(Boots, Sides, (0.088f, 0.11f), (0.084f, 0.2f), (0.064f, 0.35f), (0.066f, 0.44f));
        // Hides the join between trousers and boots, which overlap from 0.11 to 0.13; its radius
        // of 0.094 clears both.
        m.Cuff(Shirt, Sides, 0.094f, 0.095f, 0.13f);
        m.Cuff(Webbing.Strap, Sides, 0.078f, 0.27f, 0.29f);
        JointPad(m, Teal * 0.7f, 0.076f);
    }

    /// <summary>
    /// Modelled about its own middle with the flap towards +z. Chest turns it round, so the map
    /// case at +x ends up on the body's -x side.
    /// </summary>
    private static void Satchel(MeshBuilder m)
    {
        m.Blob(Sand, 0, 0, 0, 0.25f, 0.25f, 0.14f, 0.5f, 12);
        m.Blob(Teal * 0.85f, 0, 0.065f, 0.008f, 0.262f, 0.14f, 0.155f, 0.5f, 12);
        m.BothSides(() =>
        {
            m.Box(Leather, 0.06f, 0, 0.078f, 0.026f, 0.15f, 0.018f);
            m.Box(Webbing.Brass, 0.06f, -0.02f, 0.086f, 0.036f, 0.028f, 0.012f);
        });
        using var _ = m.At(0.165f, 0.03f, 0);
        m.Limb(Leather, 10, (0.038f, -0.2f), (0.038f, 0.22f));
        // Runs from 0.19 to 0.245, beyond the tube's end at 0.22, and is 5 mm wider, so it reads
        // as a cap.
        m.Cuff(Webbing.Brass, 10, 0.043f, 0.19f, 0.245f);
        m.Cuff(Webbing.Strap, 10, 0.041f, -0.1f, -0.07f);
    }
}

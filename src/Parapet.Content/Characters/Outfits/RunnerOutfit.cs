/*
 * Builds the runner on a slim physique, with shared paints, face and mask coming from EnemyOutfit.
 * Chest adds to the base piece, but the arms are drawn anew because the base sleeves would cover
 * the bare skin. The headband's loose ends are a piece of their own on the tail bone, so they can
 * swing apart from the head.
 */
namespace Parapet.Content.Characters.Outfits;

/// <summary>The quick one: thin and bare-armed, with a red crest, a streaming headband and orange trousers.</summary>
public sealed class RunnerOutfit : EnemyOutfit
{
    /// <summary>
    /// Roots the tail on the head, about 2 cm behind the headband's back, so Tail draws from its
    /// own origin. Move the band and this offset together.
    /// </summary>
    public override Physique Physique { get; } = Physique.Slim with { TailRoot = (Bone.Head, new(0, 0.22f, -0.13f)) };

    protected override Paint Trousers => new(0xF07E1A, glow: 0.4f);
    protected override Paint Boots => new(0xEDE6DA, glow: 0.1f);

    protected override void Head(MeshBuilder m)
    {
        Face.Skull(m, 8);
        Face.Glare(m);
        Mask(m, Red);
        m.Hull(Red, 8, (0.168f, 0.101f, 0.115f, 0.004f), (0.205f, 0.093f, 0.105f));
        m.Extrude(
            Red,
            0.05f,
            0.012f,
            (0.08f, 0.2f),
            (0.14f, 0.32f),
            (0.06f, 0.29f),
            (0.05f, 0.38f),
            (-0.01f, 0.3f),
            (-0.06f, 0.37f),
            (-0.08f, 0.28f),
            (-0.16f, 0.3f),
            (-0.1f, 0.19f)
        );
    }

    protected override void Tail(MeshBuilder m) =>
        m.BothSides(() =>
            m.Strap(Red, 0.05f, Vector3.Forward, Vector3.Zero, new(0.05f, -0.14f, -0.06f), new(0.09f, -0.33f, -0.08f))
        );

    protected override void Chest(MeshBuilder m)
    {
        base.Chest(m);
        m.Strap(
            Charcoal,
            0.07f,
            Vector3.Forward,
            new(-0.14f, 0.04f, 0.09f),
            new(0, 0.24f, 0.145f),
            new(0.13f, 0.43f, 0.095f)
        );
        m.Strap(
            Charcoal,
            0.07f,
            Vector3.Forward,
            new(-0.14f, 0.04f, -0.09f),
            new(0, 0.24f, -0.13f),
            new(0.13f, 0.43f, -0.095f)
        );
        // Climbs along the front strap: -1, 0 and 1 give (-0.06, 0.155), (0, 0.24) and (0.06,
        // 0.325).
        for (int grenade = -1; grenade <= 1; grenade++)
            m.Blob(Visor * 0.9f, grenade * 0.06f, 0.24f + grenade * 0.085f, 0.155f, 0.06f, 0.075f, 0.06f, 1, 6);
    }

    protected override void UpperArm(MeshBuilder m)
    {
        m.Limb(Face.Skin, Sides, (0.03f, -0.07f), (0.078f, 0), (0.07f, 0.17f), (0.055f, 0.3f), (0.03f, 0.34f));
        m.Cuff(Red, Sides, 0.078f, 0.1f, 0.16f);
    }

    protected override void Forearm(MeshBuilder m)
    {
        m.Limb(Face.Skin, Sides, (0.03f, -0.04f), (0.058f, 0.02f), (0.05f, 0.16f));
        // Starts at 0.13, before the skin ends at 0.16, and is wider there, so the join stays
        // hidden.
        m.Limb(Red, Sides, (0.06f, 0.13f), (0.048f, 0.285f));
    }
}

/*
 * Shapes a slim, hooded character whose dark layers are picked out by thin glowing strips. Each
 * override draws one body part, and most keep the base's shape and add to it, though Head and Shin
 * are built here in full. The cape is the Tail, hung from the chest by the TailRoot in Physique,
 * so its shape, that root and the blade that Chest puts behind it have to be changed together.
 * Glowing pieces are set slightly proud of the plates they sit on, since they would be hidden
 * otherwise.
 */
namespace Parapet.Content.Characters.Outfits;

/// <summary>The infiltrator: a peaked hood and a mask, dark plates lit with violet, a short cape and a blade.</summary>
public sealed class GhostOutfit : Outfit
{
    private static readonly Paint Cloak = new(0x54468C);
    private static readonly Paint Plate = new(0x7C859E, 0.6f);
    private static readonly Paint Light = new(0xC98BFF, glow: 1);
    private static readonly Face Face = new(new(0xD9A583), new(0xE6E6F0))
    {
        Iris = new(0x9A55F0, glow: 0.5f),
        Frown = 18,
        Brow = 0.01f,
        Jaw = 0.92f,
    };

    /// <summary>
    /// The root puts the cape's zero height at 0.44 up the chest and 0.1 behind its middle. Tail
    /// draws downwards from there with negative heights.
    /// </summary>
    public override Physique Physique { get; } = new(0.21f, 0.92f) { TailRoot = (Bone.Chest, new(0, 0.44f, -0.1f)) };

    protected override int Sides => 12;
    protected override Paint Shirt => new(0x363A50);
    protected override Paint Trousers => new(0x3E425A, grain: 0.7f);
    protected override Paint Gloves => new(0x2A2C3A, 0.3f);
    protected override Paint Boots => new(0x2E3040, 0.3f);

    protected override void Head(MeshBuilder m)
    {
        // Only the skull and eyes are drawn, since the mask covers nose and mouth.
        Face.Skull(m, 16);
        Face.Eyes(m);
        // The mask must end below the eyes: its top is at 0.11, and the whites reach down to about
        // 0.12.
        m.Hull(
            Shirt,
            16,
            (-0.03f, 0.066f, 0.066f),
            (0.02f, 0.066f, 0.082f, 0.03f),
            (0.07f, 0.088f, 0.104f, 0.022f),
            (0.11f, 0.096f, 0.112f, 0.012f)
        );
        m.Blob(Plate, 0, 0.06f, 0.112f, 0.07f, 0.092f, 0.055f, 0.7f, 8);
        m.Box(Light, 0, 0.058f, 0.138f, 0.008f, 0.044f, 0.006f);
        m.BothSides(() =>
        {
            m.Rod(Plate, new(0.05f, 0.055f, 0.08f), new(0.078f, 0.048f, 0.11f), 0.024f, 8);
            // The light is thinner than the filter round it but ends a little farther out, at
            // 0.113 against 0.11, so it glows at the tip.
            m.Rod(Light, new(0.07f, 0.05f, 0.102f), new(0.08f, 0.047f, 0.113f), 0.013f, 8);
        });
        using (m.At(0.026f, 0.19f, 0.102f, roll: -28))
            m.Blob(Face.Hair, 0, 0, 0, 0.11f, 0.04f, 0.03f, 1, 8);
        // The hood's sides leave 88 degrees open for the face. The closed top below starts at
        // 0.198 with the same width and depth as this last ring at 0.2, so keep the two in step.
        m.Shell(
            Cloak,
            (44, 316),
            0.02f,
            12,
            (-0.02f, 0.1f, 0.1f),
            (0.06f, 0.122f, 0.142f),
            (0.14f, 0.124f, 0.156f, -0.004f),
            (0.2f, 0.112f, 0.152f, -0.006f)
        );
        // The centre slides back from -0.002 to -0.085 as the rings shrink, which draws the peak
        // out behind the head.
        m.Hull(
            Cloak,
            16,
            (0.198f, 0.112f, 0.152f, -0.002f),
            (0.245f, 0.088f, 0.134f, -0.012f),
            (0.28f, 0.042f, 0.09f, -0.035f),
            (0.29f, 0.006f, 0.02f, -0.085f)
        );
        using (m.At(0, 0.205f, 0.138f, pitch: 24))
            m.ExtrudeFront(Cloak * 1.15f, 0.03f, 0.006f, (-0.085f, 0), (0, -0.028f), (0.085f, 0), (0, 0.03f));
    }

    protected override void Tail(MeshBuilder m)
    {
        m.Shell(
            Cloak,
            (108, 252),
            0.014f,
            8,
            (-0.56f, 0.215f, 0.14f, 0.02f),
            (-0.25f, 0.215f, 0.13f, 0.04f),
            (-0.04f, 0.2f, 0.1f, 0.04f),
            (0.03f, 0.14f, 0.06f, 0.04f)
        );
        // The lit hem carries on from the cape's lower edge at -0.56, with the same arc and steps
        // so that the corners line up.
        m.Shell(Light * 0.8f, (108, 252), 0.016f, 8, (-0.58f, 0.216f, 0.142f, 0.02f), (-0.56f, 0.216f, 0.142f, 0.02f));
        // The cape's back moves out by 0.03 between -0.25 and -0.56, a slope of about 5 degrees,
        // and the pitch lays the emblem along it. At this height the cape is about 0.103 back, so
        // 0.107 keeps the emblem outside.
        using (m.At(0, -0.38f, -0.107f, pitch: 5))
            m.ExtrudeFront(
                Light,
                0.008f,
                0,
                (0, -0.06f),
                (0.07f, 0.03f),
                (0.04f, 0.03f),
                (0, -0.02f),
                (-0.04f, 0.03f),
                (-0.07f, 0.03f)
            );
    }

    protected override void Hips(MeshBuilder m)
    {
        base.Hips(m);
        Webbing.BeltPouches(m, Shirt * 1.3f, -60, 60);
        m.Box(Light, 0, 0.055f, 0.143f, 0.03f, 0.02f, 0.008f);
    }

    protected override void Chest(MeshBuilder m)
    {
        base.Chest(m);
        m.BothSides(() =>
        {
            using (m.At(0.082f, 0.31f, 0.128f, yaw: 14, roll: 10))
                m.Box(Plate, 0, 0, 0, 0.135f, 0.14f, 0.05f, 0.018f, 1.15f);
            // Both halves start at the middle of the chest, so with the mirrored copy they join
            // into one shallow V.
            m.Strap(Light, 0.012f, Vector3.Forward, new(0, 0.205f, 0.146f), new(0.13f, 0.235f, 0.124f));
        });
        // Three bands 0.044 high in steps of 0.052, which leaves gaps of 0.008. Each is wider and
        // farther forward than the one below, from 0.14 to 0.18, to follow the chest.
        for (int band = 0; band < 3; band++)
            m.Box(
                Plate * 0.7f,
                0,
                0.05f + band * 0.052f,
                0.112f + band * 0.006f,
                0.14f + band * 0.02f,
                0.044f,
                0.035f,
                0.01f
            );
        m.Hull(Cloak, Sides, (0.385f, 0.19f, 0.15f), (0.45f, 0.18f, 0.125f), (0.51f, 0.11f, 0.1f));
        // The blade lies outside the cape, whose back at rest is about 0.19 behind the chest's
        // middle near here. All that follows leans with it, so new chest parts belong above this
        // line.
        using var blade = m.At(0, 0.3f, -0.215f, roll: 34);
        m.Box(Gloves, 0, -0.08f, 0, 0.045f, 0.56f, 0.026f, 0.008f);
        // There is no turn to the back here, so outwards is negative: the strip reaches -0.016,
        // past the sheath's face at -0.013.
        m.Box(Light, 0, -0.08f, -0.012f, 0.01f, 0.42f, 0.008f);
        m.Box(Plate, 0, 0.21f, 0, 0.09f, 0.018f, 0.045f);
        m.Rod(Cloak * 1.3f, new(0, 0.21f, 0), new(0, 0.39f, 0), 0.018f);
    }

    protected override void UpperArm(MeshBuilder m)
    {
        base.UpperArm(m);
        ShoulderPad(m, Plate);
        m.Cuff(Light, Sides, 0.086f, 0.076f, 0.09f);
    }

    protected override void Forearm(MeshBuilder m)
    {
        base.Forearm(m);
        m.Limb(Plate, Sides, (0.073f, 0.07f), (0.057f, 0.21f));
        // The plate's radius is 0.065 at this height and the strip reaches 0.07, so 0.005 of it
        // shows.
        m.Box(Light, 0.064f, 0.14f, 0, 0.012f, 0.08f, 0.026f);
    }

    protected override void Thigh(MeshBuilder m, bool isRight)
    {
        base.Thigh(m, isRight);
        m.Cuff(Gloves, Sides, 0.111f, 0.17f, 0.2f);
        m.Cuff(Gloves, Sides, 0.104f, 0.28f, 0.305f);
        // Sits between the two straps, turned to face outwards and upside down.
        using (m.At(0.11f, 0.23f, 0, yaw: 90, roll: 180))
            Webbing.Knife(m, Plate);
    }

    protected override void Shin(MeshBuilder m)
    {
        // Trousers and boots overlap between 0.11 and 0.13, where the boot is barely wider. The
        // lit cuff from 0.1 to 0.112 covers that edge.
        m.Limb(Trousers, Sides, (0.05f, -0.055f), (0.085f, 0), (0.088f, 0.13f));
        m.Limb(Boots, Sides, (0.09f, 0.11f), (0.082f, 0.22f), (0.063f, 0.35f), (0.064f, 0.44f));
        JointPad(m, Plate, 0.082f);
        m.Shell(Plate, (-50, 50), 0.02f, 4, (0.11f, 0.094f, 0.1f), (0.36f, 0.066f, 0.074f));
        m.Cuff(Light, Sides, 0.092f, 0.1f, 0.112f);
    }
}

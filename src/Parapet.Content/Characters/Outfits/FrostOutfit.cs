/*
 * Shapes a bulky, padded character from overlapping layers, one override per body part. Head,
 * Chest and UpperArm replace the base's shape, while Hips, Forearm and Shin keep it and add fur
 * and pads. Chest places the larger pieces through Collar and Pack, and Pack relies on Chest
 * having already opened a space that faces backwards. Fur rings and trims are set over the edges
 * of other layers, so a change to one layer's height or width usually needs the same change in its
 * neighbour.
 */
namespace Parapet.Content.Characters.Outfits;

/// <summary>The mountain man: a white parka with a fur collar, a woollen hat, a ginger beard, a rope and an ice axe.</summary>
public sealed class FrostOutfit : Outfit
{
    private static readonly Paint Ice = new(0x3E9BDD);
    private static readonly Paint Slate = new(0x4C5E7A);
    private static readonly Paint Rope = new(0xF5A623);
    private static readonly Paint Fur = new(0xD9C7A8);
    private static readonly Paint Lens = new(0xFF9B2E, 1, glow: 0.4f);
    private static readonly Face Face = new(new(0xF2BB9A), new(0xD98A38))
    {
        Iris = new(0x3D9BD8),
        Jaw = 1.1f,
        Brow = 0.016f,
        Frown = 6,
        Nose = 1.15f,
        Smile = 12,
    };

    public override Physique Physique { get; } = new(0.23f, 1.08f);

    protected override int Sides => 12;
    protected override Paint Shirt => new(0xE4ECF4);
    protected override Paint Trousers => new(0xB4C6DA, grain: 0.8f);
    protected override Paint Gloves => Slate;
    protected override Paint Boots => Slate * 0.85f;

    protected override void Head(MeshBuilder m)
    {
        Face.Features(m, 0.013f);
        // With a length of 0.05 the beard's lowest ring is at 0.011 - 0.012 - 0.05 = -0.051, well
        // below the chin, and its centre moves forward to 0.081 so that it hangs clear of the
        // neck.
        Face.Beard(m, Face.Hair, 0.012f, 0.05f);
        m.BothSides(() =>
        {
            // The moustache is centred at 0.122, close to the beard's front of 0.124 at this
            // height, so about half its depth stands out.
            using (m.At(0.024f, 0.074f, 0.122f, yaw: 14, roll: -20))
                m.Blob(Face.Hair * 1.1f, 0, 0, 0, 0.062f, 0.022f, 0.026f, 1, 8);
        });
        Face.Nape(m);
        // Hat and goggles share this tilt to the end of the method, which keeps them fitted to
        // each other.
        using var _ = m.At(0, 0.172f, 0, pitch: -9);
        m.Hull(
            Ice,
            16,
            (0.03f, 0.1f, 0.113f),
            (0.075f, 0.088f, 0.098f),
            (0.112f, 0.056f, 0.062f),
            (0.126f, 0.015f, 0.015f)
        );
        // The turned-up brim. It reaches up to 0.044 and so hides the crown's lower edge at 0.03.
        m.Hull(
            Shirt,
            16,
            (-0.006f, 0.1f, 0.113f),
            (0.002f, 0.11f, 0.123f),
            (0.036f, 0.109f, 0.122f),
            (0.044f, 0.098f, 0.11f)
        );
        m.Blob(Shirt, 0, 0.142f, -0.01f, 0.066f, 0.06f, 0.066f, 1, 8);
        m.Shell(Webbing.Strap, (50, 310), 0.01f, 10, (0.046f, 0.103f, 0.116f), (0.068f, 0.096f, 0.107f));
        // The goggles' frame. It overlaps the strap by 6 degrees on either side, and is larger
        // than the lens by 8 degrees at each end and by 0.009 below and 0.008 above, which leaves
        // a dark rim.
        m.Shell(Webbing.Strap, (-56, 56), 0.03f, 6, (0.03f, 0.114f, 0.132f), (0.092f, 0.096f, 0.112f));
        m.Shell(Lens, (-48, 48), 0.02f, 6, (0.039f, 0.116f, 0.135f), (0.084f, 0.103f, 0.12f));
    }

    protected override void Hips(MeshBuilder m)
    {
        base.Hips(m);
        // The parka's skirt, left open for 28 degrees in front. The fur hem below spans -0.165 to
        // -0.115 and so wraps the skirt's edge at -0.13.
        m.Shell(Shirt, (14, 346), 0.03f, 14, (-0.13f, 0.226f, 0.166f), (0.02f, 0.194f, 0.143f));
        m.Shell(
            Fur,
            (12, 348),
            0.04f,
            14,
            (-0.165f, 0.226f, 0.168f),
            (-0.145f, 0.242f, 0.182f),
            (-0.115f, 0.226f, 0.168f)
        );
        Webbing.BeltPouches(m, Slate, -58, 58, 180);
    }

    protected override void Chest(MeshBuilder m)
    {
        // The quilting of the parka.
        m.Hull(
            Shirt,
            Sides,
            (-0.05f, 0.16f, 0.115f),
            (0.04f, 0.186f, 0.14f),
            (0.1f, 0.178f, 0.132f),
            (0.16f, 0.202f, 0.152f),
            (0.225f, 0.196f, 0.142f),
            (0.3f, 0.218f, 0.156f)
        );
        // The yoke starts 0.005 below the top of the white body and is 0.001 wider all round, so
        // it covers the seam without a gap.
        m.Hull(
            Ice,
            Sides,
            (0.295f, 0.219f, 0.157f),
            (0.385f, 0.226f, 0.138f),
            (0.45f, 0.175f, 0.1f),
            (0.49f, 0.07f, 0.06f)
        );
        m.Box(Slate, 0, 0.19f, 0.146f, 0.022f, 0.38f, 0.024f);
        m.BothSides(() =>
        {
            m.Strap(
                Slate,
                0.045f,
                Vector3.Forward,
                new(0.14f, 0.14f, 0.128f),
                new(0.12f, 0.31f, 0.146f),
                new(0.12f, 0.44f, 0.1f)
            );
            using (m.At(0.095f, 0.15f, 0.155f, yaw: 14))
                Webbing.Pouch(m, Slate, 0.09f, 0.11f, 0.045f);
        });
        Collar(m);

        using (m.At(0, 0.2f, -0.205f, yaw: 180))
            Pack(m);
    }

    protected override void UpperArm(MeshBuilder m)
    {
        // The narrower ring at 0.18, between wider ones, carries the quilting of the chest down
        // the sleeve.
        m.Limb(
            Shirt,
            Sides,
            (0.08f, 0.04f),
            (0.086f, 0.12f),
            (0.076f, 0.18f),
            (0.08f, 0.24f),
            (0.066f, 0.31f),
            (0.035f, 0.35f)
        );
        ShoulderPad(m, Ice, 0.96f);
    }

    protected override void Forearm(MeshBuilder m)
    {
        base.Forearm(m);
        // The narrow first and last rings sink into the sleeve, so the fur reads as a closed roll
        // with no open ends.
        m.Limb(Fur, Sides, (0.055f, 0.165f), (0.074f, 0.185f), (0.072f, 0.215f), (0.05f, 0.23f));
        JointPad(m, Slate, 0.06f);
    }

    protected override void Shin(MeshBuilder m)
    {
        base.Shin(m);
        m.Limb(Fur, Sides, (0.08f, 0.215f), (0.1f, 0.24f), (0.096f, 0.285f), (0.066f, 0.305f));
        JointPad(m, Slate, 0.084f);
    }

    private static void Pack(MeshBuilder m)
    {
        m.Blob(Slate, 0, 0, 0, 0.28f, 0.38f, 0.16f, 0.5f, 12);
        m.Blob(Ice, 0, 0.13f, 0.006f, 0.29f, 0.13f, 0.175f, 0.5f, 12);
        // Three loops of rope, each wider than the last and set lower and nearer the pack. The
        // pitch stands the loop upright, and the space closes after each turn, so the offsets do
        // not add up.
        for (int turn = 0; turn < 3; turn++)
        {
            var loop = new Section(0, 0.062f + turn * 0.018f, 0.088f + turn * 0.016f);
            using var coil = m.At(0, -0.02f - turn * 0.012f, 0.105f - turn * 0.008f, pitch: 90);
            // Nine rods make a loop. Each spans 46 degrees for a step of 40, so neighbours overlap
            // by 6 and no notch shows at the corners. The factor darkens only the middle turn, to
            // 0.85.
            for (int angle = 0; angle < 360; angle += 40)
                m.Rod(Rope * (1 - turn % 2 * 0.15f), loop.Edge(angle - 3), loop.Edge(angle + 43), 0.012f, 4);
        }
        m.Box(Webbing.Strap, 0, 0.07f, 0.1f, 0.035f, 0.07f, 0.066f);
        // Stays open to the end of the method, so handle, grip and head lean together beside the
        // pack.
        using var axe = m.At(0.165f, 0.04f, 0.02f, roll: -6);
        m.Rod(Ice, new(0, -0.26f, 0), new(0, 0.3f, 0), 0.014f);
        m.Rod(Webbing.Strap, new(0, -0.27f, 0), new(0, -0.13f, 0), 0.018f);
        m.ExtrudeFront(
            Webbing.Buckle,
            0.016f,
            0,
            (-0.06f, 0.28f),
            (0.05f, 0.285f),
            (0.16f, 0.23f),
            (0.07f, 0.325f),
            (-0.06f, 0.33f)
        );
    }

    private static void Collar(MeshBuilder m)
    {
        for (int tuft = 0; tuft < 11; tuft++)
        {
            // Eleven tufts run from 34 to 326 degrees, with the sixth at 180, so the collar is
            // even on both sides and open at the throat. Another count needs a step of 292 /
            // (count - 1) to keep that.
            float angle = 34 + tuft * 29.2f;
            // The minus sign lifts the back and lowers the front: the height is 0.48 + 0.035 =
            // 0.515 at 180 degrees and about 0.451 at the two ends.
            float rise = 0.035f * -float.CosPi(angle / 180);
            // The roll and the alternating shade differ between neighbours, so the repeated blobs
            // do not look alike.
            using (m.At(new Section(0.48f + rise, 0.13f, 0.122f, -0.012f).Edge(angle), angle, roll: tuft * 40))
                m.Blob(Fur * (1 + tuft % 2 * 0.08f), 0, 0, 0, 0.125f, 0.115f, 0.095f, 1, 6);
        }
    }
}

/*
 * Shapes one character by drawing each body part in that part's own space through the MeshBuilder
 * it is handed, and keeps nothing between calls. Hips, Chest, Thigh, Shin and Foot call the base
 * first and lay armour over it, while Head, UpperArm and Forearm build the part themselves. Within
 * a method, At opens a nested space that lasts until it is disposed, so a shape's place depends on
 * which spaces are open when it is drawn.
 */
namespace Parapet.Content.Characters.Outfits;

/// <summary>The door-breaker: a big bearded man in orange plate, with his visor up and a sledgehammer on his back.</summary>
public sealed class BreakerOutfit : Outfit
{
    private static readonly Paint Plate = new(0xF28C1C, 0.45f);
    private static readonly Paint Iron = new(0x3A4254, 0.4f);
    private static readonly Paint Glass = new(0x7FD8F5, 1, glow: 0.3f);
    private static readonly Face Face = new(new(0x9C6544), new(0x33282A))
    {
        Jaw = 1.25f,
        Brow = 0.016f,
        Frown = 14,
        Nose = 1.25f,
        Smile = 8,
    };

    public override Physique Physique => Physique.Burly;

    protected override int Sides => 12;
    protected override Paint Shirt => new(0x34446A);
    protected override Paint Trousers => new(0x46557C, grain: 0.8f);
    protected override Paint Gloves => Iron;
    protected override Paint Boots => new(0x33333C, 0.2f);

    protected override void Head(MeshBuilder m)
    {
        // The mouth is pushed 0.014 forward, to a depth of 0.12, because the beard's front lies at
        // about 0.1215 there. The lips are 0.014 deep, so they reach 0.127 and show through. A
        // thicker beard needs a larger push.
        Face.Features(m, 0.014f);
        Face.Beard(m, Face.Hair, 0.011f, 0.02f);
        m.Hull(
            Iron,
            16,
            (0.178f, 0.11f, 0.124f),
            (0.22f, 0.104f, 0.116f),
            (0.262f, 0.074f, 0.084f),
            (0.28f, 0.03f, 0.034f)
        );
        // The back and sides of the helmet, open for 156 degrees round the face. Its top at 0.185
        // overlaps the cap above, which starts at 0.178, so no slit shows between them.
        m.Shell(
            Iron,
            (78, 282),
            0.022f,
            10,
            (0.065f, 0.122f, 0.136f),
            (0.12f, 0.116f, 0.128f),
            (0.185f, 0.112f, 0.125f)
        );
        // A crest seen from the side, as pairs of depth and height, running from the forehead over
        // the top to the nape. The straight closing edge from the last point to the first is
        // buried in the head, and only the outer edge clears the helmet, at 0.292 against 0.28 on
        // top.
        m.Extrude(
            Plate,
            0.055f,
            0.008f,
            (0.128f, 0.182f),
            (0.12f, 0.228f),
            (0.086f, 0.272f),
            (0, 0.292f),
            (-0.088f, 0.272f),
            (-0.124f, 0.228f),
            (-0.142f, 0.09f),
            (-0.11f, 0.09f),
            (-0.1f, 0.2f)
        );
        m.BothSides(() => m.Rod(Plate, new(0.1f, 0.16f, 0), new(0.138f, 0.16f, 0), 0.036f, 10, 0.8f));
        // The visor is modelled closed and then swung up by this pitch, about a point level with
        // the side pivots at 0.16. The space stays open to the end of the method, so anything
        // added below swings with it.
        using var _ = m.At(0, 0.165f, 0, pitch: -42);
        // Three bands stacked by height: plate, glass, plate. They meet at -0.028 and 0.026, so
        // move both neighbours when an edge changes.
        m.Shell(Plate, (-88, 88), 0.014f, 10, (-0.05f, 0.122f, 0.15f), (-0.028f, 0.126f, 0.155f));
        m.Shell(Glass, (-70, 70), 0.01f, 8, (-0.028f, 0.123f, 0.153f), (0.026f, 0.12f, 0.15f));
        m.Shell(Plate, (-88, 88), 0.014f, 10, (0.026f, 0.124f, 0.153f), (0.044f, 0.118f, 0.146f));
    }

    protected override void Hips(MeshBuilder m)
    {
        base.Hips(m);
        Webbing.BeltPouches(m, Iron, -75, 75, 150, 210);
        m.Box(Plate, 0, -0.06f, 0.14f, 0.09f, 0.15f, 0.022f, 0.008f, 1.5f);
    }

    protected override void Chest(MeshBuilder m)
    {
        base.Chest(m);
        Vest(m, Iron);
        m.Box(Plate, 0, 0.315f, 0.148f, 0.25f, 0.17f, 0.055f, 0.02f, 1.18f);
        // The plate's front face is at 0.148 + 0.055 / 2 = 0.1755, so 0.177 sets the stripes just
        // clear of it and they are not swallowed.
        using (m.At(0, 0.31f, 0.177f))
            Stripes(m, 0.2f);
        // Five shells centred on the chest, from -0.08 to 0.08 in steps of 0.04. The brass begins
        // at 0.18, where the red ends.
        for (int shell = -2; shell <= 2; shell++)
        {
            m.Rod(new(0xD8442E), new(shell * 0.04f, 0.11f, 0.165f), new(shell * 0.04f, 0.18f, 0.165f), 0.016f);
            m.Rod(Webbing.Brass, new(shell * 0.04f, 0.18f, 0.165f), new(shell * 0.04f, 0.2f, 0.165f), 0.017f);
        }
        m.Shell(Iron, (40, 320), 0.03f, 10, (0.43f, 0.14f, 0.125f), (0.53f, 0.135f, 0.125f, -0.01f));
        // Turned to face backwards, so from here to the end of the method a positive depth leads
        // away from the back.
        using var _ = m.At(0, 0.26f, -0.165f, yaw: 180);
        m.Box(Plate, 0, 0, 0, 0.27f, 0.32f, 0.07f, 0.024f, 1.15f);
        // Half the pack's depth of 0.07 is 0.035, and the stripes sit 0.001 beyond that.
        using (m.At(0, -0.1f, 0.036f))
            Stripes(m, 0.2f);
        using (m.At(0, 0, 0.065f, roll: -32))
            Sledgehammer(m);
    }

    protected override void UpperArm(MeshBuilder m)
    {
        // The base is not called, because this arm is bare: skin runs the whole length and a short
        // sleeve, slightly wider than the skin, covers it down to 0.15.
        m.Limb(Face.Skin, Sides, (0.06f, 0), (0.082f, 0.16f), (0.06f, 0.3f), (0.035f, 0.345f));
        m.Limb(Shirt, Sides, (0.08f, 0), (0.086f, 0.15f));
        ShoulderPad(m, Plate, 1.2f);
        m.Cuff(Iron, Sides, 0.104f, 0.085f, 0.115f);
    }

    protected override void Forearm(MeshBuilder m)
    {
        m.Limb(Face.Skin, Sides, (0.035f, -0.045f), (0.061f, 0), (0.068f, 0.09f));
        m.Limb(Iron, Sides, (0.073f, 0.08f), (0.07f, 0.15f), (0.05f, 0.285f));
        m.Blob(Plate, 0.036f, 0.16f, 0.012f, 0.075f, 0.19f, 0.1f, 0.55f, 8);
    }

    protected override void Thigh(MeshBuilder m, bool isRight)
    {
        base.Thigh(m, isRight);
        m.Cuff(Webbing.Strap, Sides, 0.11f, 0.21f, 0.245f);
        // The plate does not depend on isRight, which only goes to the base.
        m.Shell(Iron, (-5, 115), 0.02f, 5, (0.08f, 0.124f, 0.124f), (0.2f, 0.123f, 0.123f), (0.32f, 0.11f, 0.11f));
    }

    protected override void Shin(MeshBuilder m)
    {
        base.Shin(m);
        JointPad(m, Plate, 0.094f);
        m.Shell(Iron, (-65, 65), 0.02f, 5, (0.1f, 0.098f, 0.104f), (0.36f, 0.076f, 0.086f));
    }

    protected override void Foot(MeshBuilder m)
    {
        base.Foot(m);
        m.Blob(Plate, 0, -0.05f, 0.145f, 0.125f, 0.068f, 0.115f, 0.7f, 8);
    }

    private static void Stripes(MeshBuilder m, float width)
    {
        // Four leaning bars of fixed size, so the width sets only their spacing. For 0.2 they
        // start at -0.1, -0.05, 0 and 0.05, and the last one's top corner ends at 0.1, which fills
        // the width exactly with gaps as wide as the bars.
        for (int stripe = 0; stripe < 4; stripe++)
        {
            float x = width * (stripe / 4f - 0.5f);
            m.ExtrudeFront(
                Webbing.Strap,
                0.006f,
                0,
                (x, -0.025f),
                (x + 0.025f, -0.025f),
                (x + 0.05f, 0.025f),
                (x + 0.025f, 0.025f)
            );
        }
    }

    private static void Sledgehammer(MeshBuilder m)
    {
        m.Rod(new(0xC79A5C), new(0, -0.36f, 0), new(0, 0.36f, 0), 0.017f, 8);
        // The grip is thicker than the handle and starts 0.01 below it, so it hides the handle's
        // end.
        m.Rod(Webbing.Strap, new(0, -0.37f, 0), new(0, -0.2f, 0), 0.021f, 8);
        m.Box(Webbing.Strap, 0, 0.06f, -0.008f, 0.07f, 0.04f, 0.06f);
        m.Box(Webbing.Steel * 1.35f, 0, 0.37f, 0, 0.2f, 0.1f, 0.085f, 0.018f);
        // Slightly taller and deeper than the steel head, so it shows as a band round the middle
        // rather than vanishing inside.
        m.Box(Plate, 0, 0.37f, 0, 0.06f, 0.108f, 0.092f);
    }
}

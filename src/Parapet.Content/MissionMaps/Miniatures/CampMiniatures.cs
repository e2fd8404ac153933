/*
 * Models the military pieces that dress a board, and offers a few of their parts for use
 * elsewhere. Each miniature pairs a Draw method, which adds shapes to a mesh around the tile's
 * origin, with an optional Life function that builds its moving part through MapLife. The
 * positions given to Life repeat heights from the matching Draw method, so the two must be changed
 * together. Draw methods take their variety from the Dice they are handed, so an equal seed gives
 * an equal model.
 */
namespace Parapet.Content.MissionMaps.Miniatures;

/// <summary>The army's miniatures, which stand on every board.</summary>
public static class CampMiniatures
{
    private static readonly Paint Wood = new(0xC98D4B, grain: 0.3f);
    private static readonly Paint Concrete = new(0xC4C6CC, grain: 0.5f);
    private static readonly Paint Armour = new(0x5F7548, gloss: 0.2f);
    private static readonly Paint Dark = new(0x2B2F3D);
    private static readonly Paint Red = new(0xD93A32, gloss: 0.3f);
    private static readonly Paint Sack = new(0xD9BE84, grain: 0.3f);
    private static readonly Paint Glass = new(0x8FD8F5, gloss: 0.9f, glow: 0.3f);

    public static readonly Miniature Stores = new(DrawStores);
    public static readonly Miniature Hedgehogs = Miniature.Cluster(3, DrawHedgehog);
    public static readonly Miniature Tent = new(DrawTent);
    public static readonly Miniature Truck = new(DrawTruck);
    public static readonly Miniature Tank = new(DrawTank);
    public static readonly Miniature Watchtower = new(DrawWatchtower);
    /// <summary>
    /// The radar stands at 0.45, the top of the roof in DrawBunker.
    /// </summary>
    public static readonly Miniature Bunker = new(DrawBunker, () => MapLife.Radar(new(0.14f, 0.45f, 0.1f)));
    /// <summary>
    /// The rotor sits on the mast, whose top is 0.42 in a frame raised by 0.05, hence 0.47. It is
    /// on the tile's axis, so the helicopter's heading does not shift it.
    /// </summary>
    public static readonly Miniature Helipad = new(DrawHelipad, () => MapLife.Rotor(new(0, 0.47f, 0)));
    /// <summary>
    /// The red roof slab ends at 0.98 + 0.035 = 1.015, just under the dish's foot.
    /// </summary>
    public static readonly Miniature Fortress = new(DrawFortress, () => MapLife.Radar(new(0, 1.02f, 0.15f)));
    public static readonly Miniature Campfire = new(DrawCampfire, () => MapLife.Fire(new(0, 0.06f, 0)));

    /// <summary>Two courses of bags about +z, that far from the origin.</summary>
    public static void SandbagArc(MeshBuilder m, Dice dice, float radius, float degrees)
    {
        const float BagLength = 0.24f;
        // The angle one bag takes up on the circle. At radius 0.5 it is about 27.5 degrees, so an
        // arc of 180 degrees gets (int)6.5 + 1 = 7 bags. The radius must be above zero, because
        // the step divides by it.
        float step = float.RadiansToDegrees(BagLength / radius);
        int count = (int)(degrees / step) + 1;
        for (int course = 0; course < 2; course++)
        {
            for (int bag = 0; bag < count - course; bag++)
            {
                // Centres the course on +z. With 7 bags below, they sit at -3 to 3 steps; the 6
                // above sit at -2.5 to 2.5, over the joints.
                using (m.At(0, 0, 0, (bag - (count - course - 1) / 2f) * step))
                    m.Blob(
                        Sack * dice.Range(0.88f, 1.05f),
                        0,
                        0.06f + course * 0.1f,
                        radius,
                        0.26f,
                        0.125f,
                        0.17f,
                        0.6f,
                        8
                    );
            }
        }
    }

    /// <summary>
    /// The y is the crate's underside, so a crate is stacked by passing the height of the one
    /// below. The strap and lid are slightly wider than the box, or they would be hidden inside it.
    /// </summary>
    public static void Crate(MeshBuilder m, float x, float y, float z, float size)
    {
        m.Box(Wood, x, y + size / 2, z, size, size, size);
        m.Box(Wood * 0.72f, x, y + size / 2, z, size * 0.2f, size * 1.04f, size * 1.04f);
        m.Box(Wood * 1.15f, x, y + size * 0.92f, z, size * 1.06f, size * 0.14f, size * 1.06f);
    }

    public static void Drum(MeshBuilder m, Paint paint, float x, float z)
    {
        using var _ = m.At(x, 0, z);
        m.Lathe(paint, [(0.085f, 0), (0.085f, 0.23f)], 8);
        m.Lathe(new Paint(0xF4EEE0), [(0.09f, 0.09f), (0.09f, 0.14f)], 8);
    }

    public static void Wheels(MeshBuilder m, float halfWidth, float radius, params float[] axles)
    {
        // One rod across the full width makes both wheels of an axle. Its centre is a radius above
        // the ground, so the wheels touch it.
        foreach (float z in axles)
            m.Rod(Dark, new(-halfWidth, radius, z), new(halfWidth, radius, z), radius, 8);
    }

    /// <summary>Four leaning legs with cross braces.</summary>
    public static void Trestle(MeshBuilder m, Paint paint, float foot, float head, float height)
    {
        for (int side = 0; side < 4; side++)
        {
            // Each quarter turn adds a leg at one corner and the two crossing braces of one side,
            // which run to the neighbouring legs.
            using var _ = m.At(0, 0, 0, side * 90);
            m.Rod(paint, new(foot, 0, foot), new(head, height, head), 0.026f, 4);
            m.Rod(paint * 0.85f, new(foot, 0.05f, foot), new(-head, height - 0.05f, head), 0.014f, 4);
            m.Rod(paint * 0.85f, new(-foot, 0.05f, foot), new(head, height - 0.05f, head), 0.014f, 4);
        }
    }

    private static void DrawStores(MeshBuilder m, Dice dice)
    {
        Crate(m, -0.13f, 0, 0.12f, 0.26f);
        Crate(m, 0.15f, 0, 0.18f, 0.22f);
        // The third crate rests on the first, which is 0.26 high, and is turned at random so the
        // pile looks loose.
        using (m.At(-0.08f, 0.26f, 0.14f, dice.Range(10, 40f)))
            Crate(m, 0, 0, 0, 0.19f);
        Drum(m, Red, 0.2f, -0.12f);
        Drum(m, dice.Roll(0.5f) ? Red : new Paint(0x2F86C9), 0, -0.2f);
    }

    private static void DrawHedgehog(MeshBuilder m, Dice dice)
    {
        for (int beam = 0; beam < 3; beam++)
        {
            // Three beams tilted by 52 degrees and turned a third of a circle apart cross at their
            // middles, 0.1 above the ground.
            using (m.At(0, 0.1f, 0, beam * 120, pitch: 52))
                m.Box(new Paint(0x6A6672, gloss: 0.3f), 0, 0, 0, 0.04f, 0.36f, 0.04f);
        }
    }

    private static void DrawTent(MeshBuilder m, Dice dice)
    {
        var canvas = new Paint(0x8C9A5B, grain: 0.3f) * dice.Range(0.9f, 1.15f);
        m.ExtrudeFront(canvas, 0.72f, 0.015f, (-0.36f, 0), (-0.31f, 0.22f), (0, 0.46f), (0.31f, 0.22f), (0.36f, 0));
        // The doorway is 0.01 deeper than the canvas, so it shows by 0.005 at either end.
        m.ExtrudeFront(Dark, 0.73f, 0, (-0.13f, 0), (0, 0.34f), (0.13f, 0));
        m.Rod(Wood, new(0, 0.47f, -0.42f), new(0, 0.47f, 0.42f), 0.018f, 4);
        Crate(m, 0.34f, 0, -0.42f, 0.15f);
    }

    private static void DrawTruck(MeshBuilder m, Dice dice)
    {
        var body = new Paint(0x3E9A94, gloss: 0.3f);
        // The truck is built with its cab towards +z. A turn of 125 degrees either way brings the
        // cab round to the -z side, where a miniature shows its front.
        using var _ = m.At(0, 0, 0, dice.Pick([125f, -125f]));
        Wheels(m, 0.21f, 0.085f, -0.3f, -0.11f, 0.3f);
        m.Box(body, 0, 0.2f, 0.36f, 0.3f, 0.16f, 0.24f, 0.025f);
        m.Box(body, 0, 0.27f, 0.17f, 0.36f, 0.3f, 0.22f, 0.025f, 0.9f);
        m.Box(Glass, 0, 0.34f, 0.19f, 0.345f, 0.08f, 0.19f);
        m.Box(body * 0.8f, 0, 0.2f, -0.2f, 0.4f, 0.12f, 0.52f);
        m.Box(Sack, 0, 0.37f, -0.2f, 0.39f, 0.24f, 0.5f, 0.05f, 0.9f);
    }

    private static void DrawTank(MeshBuilder m, Dice dice)
    {
        // The gun is built towards +z, so the half turn points it to the front and the dice swing
        // it by up to 40 degrees.
        using var _ = m.At(0, 0, 0, 180 + dice.Range(-40, 40f));
        m.BothSides(() => m.Box(Dark, 0.19f, 0.08f, 0, 0.13f, 0.16f, 0.68f, 0.05f));
        m.Box(Armour, 0, 0.19f, 0, 0.46f, 0.13f, 0.62f, 0.03f, 0.85f);
        m.Box(Armour * 1.12f, 0, 0.31f, -0.04f, 0.3f, 0.13f, 0.32f, 0.035f, 0.8f);
        m.Rod(Armour * 0.85f, new(0, 0.32f, 0.1f), new(0, 0.37f, 0.55f), 0.026f);
        m.Rod(Red, new(0.03f, 0.37f, -0.06f), new(0.03f, 0.4f, -0.06f), 0.06f, 8);
    }

    /// <summary>
    /// The dice go unused here, but Miniature's Shape needs this signature.
    /// </summary>
    private static void DrawWatchtower(MeshBuilder m, Dice dice)
    {
        Trestle(m, Wood * 0.8f, 0.24f, 0.17f, 0.6f);
        m.Box(Wood, 0, 0.68f, 0, 0.48f, 0.18f, 0.48f, 0.015f);
        m.Box(Dark, 0, 0.83f, 0, 0.36f, 0.14f, 0.36f);
        m.Box(Red, 0, 0.98f, 0, 0.6f, 0.18f, 0.6f, taper: 0.12f);
        Crate(m, 0.32f, 0, -0.26f, 0.16f);
    }

    private static void DrawBunker(MeshBuilder m, Dice dice)
    {
        m.Lathe(Concrete, [(0.48f, 0), (0.43f, 0.2f)], 8, 0);
        // Narrower than the concrete above and below it, this dark ring reads as the firing slit,
        // and the two guns come out of it towards -z.
        m.Lathe(Dark, [(0.38f, 0.2f), (0.38f, 0.29f)], 8, 0);
        m.Lathe(Concrete * 1.08f, [(0.46f, 0.29f), (0.46f, 0.36f), (0.33f, 0.45f)], 8, 0);
        m.Lathe(Red, [(0.465f, 0.305f), (0.465f, 0.345f)], 8, 0);
        m.BothSides(() => m.Rod(Dark, new(0.07f, 0.25f, -0.3f), new(0.07f, 0.26f, -0.62f), 0.022f));
        m.Rod(Armour, new(-0.14f, 0.44f, -0.05f), new(-0.14f, 0.48f, -0.05f), 0.09f, 8);
    }

    private static void DrawHelipad(MeshBuilder m, Dice dice)
    {
        m.Lathe(new Paint(0xF5C233), [(0.54f, 0), (0.52f, 0.04f)], 12);
        m.Lathe(new Paint(0x565C6B), [(0.47f, 0), (0.47f, 0.046f)], 12);
        // Lifts what follows onto the pad, whose top is at 0.046, and turns it as one.
        using var _ = m.At(0, 0.05f, 0, 235);
        m.Blob(Armour, 0, 0.2f, 0.02f, 0.26f, 0.26f, 0.52f, 0.8f, 10);
        m.Blob(Glass, 0, 0.23f, 0.17f, 0.2f, 0.17f, 0.25f, sides: 8);
        m.Rod(Armour, new(0, 0.24f, -0.15f), new(0, 0.28f, -0.62f), 0.055f, 6, 0.4f);
        m.Extrude(Red, 0.025f, 0, (-0.52f, 0.27f), (-0.66f, 0.44f), (-0.66f, 0.24f));
        m.Rod(Dark, new(0, 0.3f, 0), new(0, 0.42f, 0), 0.025f);
        m.BothSides(() => m.Box(Dark, 0.13f, 0.03f, 0.02f, 0.025f, 0.05f, 0.42f));
    }

    private static void DrawFortress(MeshBuilder m, Dice dice)
    {
        var wall = new Paint(0x7C8194, grain: 0.5f);
        m.Box(wall, 0, 0.25f, 0.1f, 1.1f, 0.5f, 0.75f, 0.03f, 0.92f);
        m.Box(wall * 1.15f, 0, 0.72f, 0.15f, 0.55f, 0.48f, 0.48f, 0.03f, 0.9f);
        m.Box(Red, 0, 0.98f, 0.15f, 0.6f, 0.07f, 0.54f, 0.015f);
        // The strip is deeper than the tapered keep at this height but narrower, so it shows at
        // the front and back and not at the sides.
        m.Box(new Paint(0xFFC24A, glow: 0.9f), 0, 0.82f, 0.15f, 0.42f, 0.07f, 0.47f);
        // The gate reaches z -0.29 and the wall's foot -0.275, so the gate stands just proud of
        // the wall.
        m.ExtrudeFront(
            Dark,
            0.58f,
            0,
            (-0.16f, 0),
            (-0.16f, 0.25f),
            (-0.08f, 0.35f),
            (0.08f, 0.35f),
            (0.16f, 0.25f),
            (0.16f, 0)
        );
        m.BothSides(() =>
        {
            // The frame puts the tower at the corner, and BothSides mirrors it. The banner's x of
            // -0.26 is measured from the tower, so it hangs at 0.26 on the wall.
            using var _ = m.At(0.52f, 0, -0.2f);
            m.Lathe(wall * 1.08f, [(0.22f, 0), (0.17f, 0.55f), (0.22f, 0.6f), (0.22f, 0.7f)], 8, 0);
            m.Blob(Red, 0, 0.72f, 0, 0.28f, 0.22f, 0.28f, sides: 8);
            m.Rod(Dark, new(0, 0.76f, 0), new(-0.05f, 0.84f, -0.36f), 0.025f);
            m.Box(Red, -0.26f, 0.3f, -0.08f, 0.11f, 0.32f, 0.02f);
        });
    }

    private static void DrawCampfire(MeshBuilder m, Dice dice)
    {
        for (int stone = 0; stone < 7; stone++)
        {
            // Seven stones stand about 51.4 degrees apart in a ring of radius 0.15, around the
            // embers from which MapLife.Fire rises.
            using (m.At(0, 0, 0, stone * 360f / 7))
                m.Box(Concrete * dice.Range(0.6f, 0.85f), 0, 0.03f, 0.15f, 0.11f, 0.07f, 0.08f, taper: 0.7f);
        }
        m.Blob(new Paint(0xFF8A2A, glow: 1), 0, 0.03f, 0, 0.2f, 0.1f, 0.2f, sides: 6);
        m.BothSides(() => m.Rod(Wood * 0.7f, new(0.3f, 0.05f, 0.22f), new(0.42f, 0.05f, -0.15f), 0.055f));
    }
}

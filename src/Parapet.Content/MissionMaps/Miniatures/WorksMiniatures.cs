/*
 * Models harbour, rail and industrial pieces out of boxes, rods and lathed profiles. Most are
 * miniatures whose drawing function fills a MeshBuilder, and some add a lamp, smoke or fire from
 * MapLife at a hand-set point that must follow the drawn shape. The train differs: it is a single
 * mesh with its own dice. Container is the common cargo piece for the stacks, crane, freighter and
 * wagons, and the house shapes come from TownMiniatures.Gabled. Dice are consumed in call order,
 * so moving a draw changes what later ones receive.
 */
namespace Parapet.Content.MissionMaps.Miniatures;

/// <summary>Docks, railways and industry.</summary>
public static class WorksMiniatures
{
    private static readonly Paint Steel = new(0xB7C0CF, gloss: 0.5f);
    private static readonly Paint White = new(0xF3F5FA, gloss: 0.3f);
    private static readonly Paint Dark = new(0x2B2F3D);
    private static readonly Paint Red = new(0xD8453A, gloss: 0.3f);
    private static readonly Paint Yellow = new(0xF7B92B, gloss: 0.3f);
    private static readonly Paint Lamplight = new(0xFFD66B, glow: 1);
    private static readonly int[] Liveries = [0x2F86D9, 0xF28A24, 0x2FB08A, 0xF2C53A, 0x8B5BD0];

    public static readonly Miniature Containers = new(DrawContainers);
    public static readonly Miniature Crane = new(DrawCrane);
    public static readonly Miniature Warehouse = new(DrawWarehouse);
    /// <summary>
    /// The lamp at 1.12 sits at mid-height of the glowing lantern, which spans 1.04 to 1.2.
    /// </summary>
    public static readonly Miniature Lighthouse = new(DrawLighthouse, () => MapLife.Lamp(new(0, 1.12f, 0)));
    public static readonly Miniature Freighter = new(DrawFreighter);
    public static readonly Miniature Buoy = new(DrawBuoy);
    public static readonly Miniature Station = new(DrawStation);
    public static readonly Miniature Hangar = new(DrawHangar);
    public static readonly Miniature Radome = new(DrawRadome);
    public static readonly Miniature StorageTank = new(DrawStorageTank);
    /// <summary>
    /// The smoke starts 0.05 above the taller column, which stands at x = -0.15, z = 0.1 and is 1.2
    /// high.
    /// </summary>
    public static readonly Miniature Columns = new(DrawColumns, () => MapLife.Smoke(new(-0.15f, 1.25f, 0.1f)));
    /// <summary>
    /// The flame starts at the stack's top: five bands of 0.25 make 1.25.
    /// </summary>
    public static readonly Miniature FlareStack = new(DrawFlareStack, () => MapLife.Fire(new(0, 1.25f, 0)));
    public static readonly Miniature Pipes = new(DrawPipes);
    public static readonly Miniature Floodlight = new(DrawFloodlight, () => MapLife.Lamp(new(0, 0.72f, -0.14f)));

    public static readonly Mesh Train = MeshBuilder.Recipe("Map train", DrawTrain, 0.03f);

    /// <summary>
    /// Here y is the underside, not the centre, so levels stack by multiples of 0.25. The ribs are
    /// slightly larger than the body in height and depth and therefore stand out on its faces. Uses
    /// one dice draw, for the livery.
    /// </summary>
    private static void Container(MeshBuilder m, Dice dice, float x, float y, float z)
    {
        var paint = new Paint(dice.Pick(Liveries), gloss: 0.2f);
        m.Box(paint, x, y + 0.125f, z, 0.7f, 0.24f, 0.25f);
        for (int rib = -2; rib <= 2; rib++)
            m.Box(paint * 0.84f, x + rib * 0.165f, y + 0.125f, z, 0.045f, 0.255f, 0.27f);
    }

    private static void DrawContainers(MeshBuilder m, Dice dice)
    {
        for (int row = -1; row <= 1; row++)
        {
            // The upper bound passed to the dice grows with the row, 2, 3 and then 4, so the
            // stacks at the back can be taller and do not hide behind those in front.
            for (int level = 0, levels = dice.Range(1, 3 + row); level < levels; level++)
                Container(m, dice, dice.Range(-0.08f, 0.08f), level * 0.25f, row * 0.29f);
        }
    }

    private static void DrawCrane(MeshBuilder m, Dice dice)
    {
        CampMiniatures.Trestle(m, Yellow, 0.24f, 0.1f, 0.85f);
        // The trestle is drawn before this turn and stays put. Everything after it, cab, jib,
        // ropes and load, swings together, because the placement lasts to the end of the method.
        using var _ = m.At(0, 0.85f, 0, dice.Range(-30, 30f));
        m.Box(White, 0, 0.09f, 0, 0.28f, 0.2f, 0.26f, 0.02f);
        m.Box(Lamplight, 0, 0.12f, -0.03f, 0.2f, 0.07f, 0.22f);
        m.Box(Yellow, -0.2f, 0.23f, 0, 1.15f, 0.07f, 0.1f);
        m.Box(Dark, 0.32f, 0.15f, 0, 0.16f, 0.16f, 0.18f);
        m.Rod(Yellow, new(0, 0.2f, 0), new(0, 0.5f, 0), 0.025f, 4);
        m.Rod(Dark, new(0, 0.5f, 0), new(-0.72f, 0.26f, 0), 0.01f, 3);
        m.Rod(Dark, new(-0.62f, 0.2f, 0), new(-0.62f, -0.2f, 0), 0.01f, 3);
        // The load hangs from the rope that ends at y = -0.2. At scale 0.6 the container is about
        // 0.15 high, so an underside at -0.35 brings its top up to the rope's end.
        using (m.At(-0.62f, -0.35f, 0, 60, scale: 0.6f))
            Container(m, dice, 0, 0, 0);
    }

    private static void DrawWarehouse(MeshBuilder m, Dice dice)
    {
        TownMiniatures.Gabled(m, new(0xC0694A, grain: 0.5f), new(0x4D7FA8), 0.86f, 0.4f, 0.6f, 0.76f);
        m.Box(Steel, 0, 0.16f, -0.38f, 0.42f, 0.32f, 0.03f);
        m.Box(Yellow, 0, 0.34f, -0.39f, 0.5f, 0.04f, 0.04f);
        m.Box(Lamplight, 0, 0.46f, -0.38f, 0.2f, 0.07f, 0.02f);
        // The glowing strip passes through the whole building and shows 0.01 beyond both side
        // walls, which are 0.86 apart.
        m.Box(Lamplight, 0, 0.26f, 0, 0.88f, 0.08f, 0.5f);
        CampMiniatures.Crate(m, 0.33f, 0, -0.48f, 0.16f);
    }

    private static void DrawLighthouse(MeshBuilder m, Dice dice)
    {
        m.Lathe(new Paint(0x8E8A94), [(0.4f, 0), (0.34f, 0.16f)], 8, 0);
        // Each band begins with the radius and height at which the last one ended, so the tower
        // tapers without steps: band 0 goes from 0.25 to 0.225 and reaches 0.37, where band 1
        // starts. The fourth ends at height 1, where the gallery sits.
        for (int band = 0; band < 4; band++)
            m.Lathe(
                band % 2 == 0 ? White : Red,
                [(0.25f - band * 0.025f, 0.16f + band * 0.21f), (0.225f - band * 0.025f, 0.37f + band * 0.21f)],
                10
            );
        m.Lathe(Dark, [(0.23f, 1), (0.23f, 1.04f)], 10);
        m.Lathe(Lamplight, [(0.12f, 1.04f), (0.12f, 1.2f)], 8);
        m.Lathe(Red, [(0.18f, 1.2f), (0, 1.35f)], 8);
    }

    private static void DrawFreighter(MeshBuilder m, Dice dice)
    {
        // Heads the ship one way or the other along z. The placement covers the whole method, so
        // hull, bridge and cargo turn as one.
        using var _ = m.At(0, 0, 0, dice.Pick([0f, 180f]));
        m.Loft(new Paint(0x27406E, gloss: 0.3f), [Deck(0.75f, 0), Deck(1, 0.26f)]);
        m.Loft(new Paint(0xE7D3B0), [Deck(1.03f, 0.26f), Deck(1.03f, 0.29f)]);
        m.Box(White, 0, 0.41f, -0.38f, 0.34f, 0.25f, 0.2f, 0.015f);
        m.Box(Lamplight, 0, 0.47f, -0.38f, 0.35f, 0.04f, 0.21f);
        m.Rod(Red, new(0, 0.5f, -0.4f), new(0, 0.66f, -0.42f), 0.05f);
        // A container is long in x and the ship is long in z, hence the 90 degree turn. It also
        // turns the z offsets of 0.14 into sideways ones, so the two lie next to each other on the
        // deck at 0.29.
        using (m.At(0, 0.29f, 0.03f, 90, scale: 0.65f))
        {
            Container(m, dice, 0, 0, -0.14f);
            Container(m, dice, 0, 0, 0.14f);
        }

        // Gives one ring of the hull, with the bow at +z. Size scales the outline but not the
        // height, and the corners keep the same order at any size, so Loft can join ring to ring.
        // The 0.75 ring at the bottom makes the sides flare outwards.
        static Vector3[] Deck(float size, float y) =>
            Array.ConvertAll<Vector2, Vector3>(
                [new(-0.2f, -0.56f), new(-0.23f, 0.3f), new(0, 0.66f), new(0.23f, 0.3f), new(0.2f, -0.56f)],
                corner => new(corner.X * size, y, corner.Y * size)
            );
    }

    private static void DrawBuoy(MeshBuilder m, Dice dice)
    {
        m.Lathe(White, [(0.17f, 0.07f), (0.17f, 0.09f)], 8);
        m.Lathe(Red, [(0.11f, 0), (0.11f, 0.15f), (0.05f, 0.18f), (0.025f, 0.38f)], 7);
        m.Blob(Lamplight, 0, 0.4f, 0, 0.08f, 0.08f, 0.08f, sides: 6);
    }

    private static void DrawStation(MeshBuilder m, Dice dice)
    {
        var (wall, roof) = (new Paint(0xF3DFB5, grain: 0.3f), new Paint(0x2E8B7A));
        // Turned 90 degrees, the hall has its ridge along x, and its front wall falls at z = -0.2,
        // where the side windows are. The narrow tower is not turned, so its gable faces the
        // front.
        using (m.At(0, 0, 0.05f, 90))
            TownMiniatures.Gabled(m, wall, roof, 0.5f, 0.36f, 0.54f, 0.95f);
        TownMiniatures.Gabled(m, new(0xC0694A), roof, 0.3f, 0.72f, 0.88f, 0.5f);
        // The clock face is a short rod ending at z = -0.265, 0.015 in front of the tower's wall;
        // the hand goes slightly further out so that it is not buried.
        m.Rod(White, new(0, 0.6f, -0.2f), new(0, 0.6f, -0.265f), 0.1f, 10);
        m.Box(Dark, 0, 0.63f, -0.27f, 0.016f, 0.08f, 0.01f);
        m.Box(Dark, 0, 0.14f, -0.25f, 0.15f, 0.28f, 0.02f);
        m.BothSides(() => m.Box(Lamplight, 0.32f, 0.2f, -0.2f, 0.15f, 0.14f, 0.02f));
    }

    private static void DrawHangar(MeshBuilder m, Dice dice)
    {
        var skin = new Paint(dice.Pick([0xF07F2A, 0x4C86B8]), gloss: 0.2f);
        m.ExtrudeFront(skin, 0.8f, 0.02f, Arch(0.42f, 0, 180));
        // The white arc covers just the middle 90 degrees of the roof. Raising it by 0.035 puts
        // its crown at 0.445 against 0.42 for the skin, so it shows as a stripe although its
        // radius is smaller.
        using (m.At(0, 0.035f, 0))
            m.ExtrudeFront(White, 0.84f, 0.01f, Arch(0.41f, 45, 135));
        m.Box(Dark, 0, 0.12f, -0.4f, 0.3f, 0.24f, 0.03f);
        m.Box(Lamplight, 0, 0.285f, -0.41f, 0.16f, 0.04f, 0.03f);

        // Nine points need eight steps, so i / 8 reaches both end angles exactly. From 0 to 180
        // this is a half circle standing on the ground.
        static (float, float)[] Arch(float radius, float from, float to) =>
            [
                .. Enumerable
                    .Range(0, 9)
                    .Select(i => Painter.Polar(float.Lerp(from, to, i / 8f), radius))
                    .Select(p => (p.X, p.Y)),
            ];
    }

    private static void DrawRadome(MeshBuilder m, Dice dice)
    {
        m.Lathe(new Paint(0x5C6A85), [(0.36f, 0), (0.3f, 0.32f)], 8, 0);
        m.Lathe(new Paint(0xF07F2A), [(0.36f, 0.32f), (0.36f, 0.37f)], 8, 0);
        m.Lathe(White, [(0.24f, 0.37f), (0.35f, 0.52f), (0.35f, 0.7f), (0.22f, 0.87f), (0, 0.94f)], 9, 0);
        m.Box(Lamplight, 0, 0.12f, -0.31f, 0.13f, 0.22f, 0.04f);
    }

    private static void DrawStorageTank(MeshBuilder m, Dice dice)
    {
        // The roof, coloured band, ladder and lamp are all measured from this height, so they
        // follow the tank whatever the dice give. The band's radius of 0.447 keeps it just outside
        // the 0.44 wall.
        float height = dice.Range(0.38f, 0.62f);
        m.Lathe(White * 0.92f, [(0.44f, 0), (0.44f, height), (0.4f, height + 0.03f), (0, height + 0.12f)], 14, 30);
        m.Lathe(
            new Paint(dice.Pick([0xF28A24, 0x1FB5C4]), glow: 0.35f),
            [(0.447f, height - 0.18f), (0.447f, height - 0.08f)],
            14
        );
        m.Rod(Yellow, new(0.3f, 0, -0.36f), new(0.3f, height + 0.06f, -0.36f), 0.03f);
        m.Blob(new Paint(0xFF5040, glow: 1), 0, height + 0.14f, 0, 0.07f, 0.07f, 0.07f, sides: 6);
    }

    private static void DrawColumns(MeshBuilder m, Dice dice)
    {
        m.Box(new Paint(0x59627A), 0, 0.1f, 0, 0.8f, 0.2f, 0.6f, 0.02f);
        m.Box(Lamplight, 0, 0.11f, -0.3f, 0.6f, 0.05f, 0.02f);
        foreach (var (x, z, height) in new[] { (-0.15f, 0.1f, 1.2f), (0.22f, -0.04f, 0.8f) })
        {
            using var _ = m.At(x, 0, z);
            m.Lathe(Steel, [(0.14f, 0.2f), (0.14f, height - 0.08f), (0.06f, height)], 8);
            // The column's height sets the number of hoops: 1.2 gets three, at 0.45, 0.75 and
            // 1.05, while 0.8 gets one, as 0.75 is past its limit of 0.7.
            for (float y = 0.45f; y < height - 0.1f; y += 0.3f)
                m.Lathe(Yellow with { Glow = 0.6f }, [(0.19f, y), (0.19f, y + 0.03f)], 8);
        }
        // Drawn after the loop, outside the columns' placements, so its ends repeat their x and z.
        // Move a column and this pipe must follow.
        m.Rod(Red, new(-0.15f, 0.62f, 0.1f), new(0.22f, 0.62f, -0.04f), 0.035f);
    }

    private static void DrawFlareStack(MeshBuilder m, Dice dice)
    {
        CampMiniatures.Trestle(m, Steel * 0.7f, 0.22f, 0.07f, 0.7f);
        for (int band = 0; band < 5; band++)
            m.Rod(band % 2 == 0 ? Red : White, Vector3.Up * band * 0.25f, Vector3.Up * (band + 1) * 0.25f, 0.06f, 8);
    }

    private static void DrawPipes(MeshBuilder m, Dice dice)
    {
        foreach (var (index, paint) in new[] { Yellow, Steel, new(0x1FB5C4, gloss: 0.4f) }.Index())
        {
            float z = (index - 1) * 0.16f;
            m.Rod(paint, new(-0.4f, 0.2f, z), new(0.4f, 0.2f, z), 0.055f);
            // The slanted legs start below the ground and cross the ends of the level pipe near x
            // = 0.39, which hides the joints.
            m.BothSides(() => m.Rod(paint, new(0.46f, -0.02f, z), new(0.38f, 0.24f, z), 0.055f));
        }
        m.BothSides(() => m.Box(Dark, 0.18f, 0.08f, 0, 0.05f, 0.16f, 0.5f));
        m.Rod(Red, new(0, 0.27f, 0), new(0, 0.3f, 0), 0.08f, 8);
    }

    private static void DrawFloodlight(MeshBuilder m, Dice dice)
    {
        m.Rod(Steel * 0.7f, default, Vector3.Up * 0.78f, 0.025f, 5);
        m.Box(Dark, 0, 0.78f, -0.06f, 0.24f, 0.05f, 0.18f);
        m.Box(Lamplight, 0, 0.735f, -0.08f, 0.2f, 0.05f, 0.16f);
        CampMiniatures.Drum(m, new(0x62C93A, glow: 0.25f), 0.22f, -0.1f);
        CampMiniatures.Drum(m, Yellow, -0.2f, 0.1f);
    }

    /// <summary>An engine at the origin, heading along +x, and its wagons.</summary>
    private static void DrawTrain(MeshBuilder m)
    {
        // A recipe gets no dice from outside, so the train makes its own from a constant. Just the
        // container wagons draw from it.
        var dice = new Dice(3);
        for (int car = 0; car < 6; car++)
        {
            // The step of 1.08 leaves a gap of 0.06 between chassis 1.02 long. The placement must
            // close after each car, since the offset is counted from the engine and not from the
            // last wagon.
            using var place = m.At(-car * 1.08f, 0.08f, 0);
            using (m.At(0, 0, 0, 90))
                CampMiniatures.Wheels(m, 0.21f, 0.075f, -0.36f, -0.2f, 0.2f, 0.36f);
            m.Box(Dark, 0, 0.15f, 0, 1.02f, 0.06f, 0.42f);
            if (car == 0)
            {
                m.Box(Red, 0.1f, 0.32f, 0, 0.76f, 0.28f, 0.32f, 0.05f);
                m.Box(Yellow, 0.1f, 0.27f, 0, 0.77f, 0.05f, 0.33f);
                m.Box(Red, -0.3f, 0.41f, 0, 0.34f, 0.46f, 0.42f, 0.04f);
                m.Box(Lamplight, -0.3f, 0.51f, 0, 0.2f, 0.1f, 0.43f);
                m.Rod(Dark, new(0.28f, 0.45f, 0), new(0.28f, 0.6f, 0), 0.06f, 8, 1.3f);
            }
            else if (car % 3 == 2)
            {
                m.Blob(White, 0, 0.37f, 0, 0.96f, 0.38f, 0.38f, 0.6f);
            }
            else
            {
                // The chassis top is at 0.18, where the container's underside goes. Enlarged by
                // 1.35 it is about 0.95 long and still fits the wagon.
                using (m.At(0, 0.18f, 0, scale: 1.35f))
                    Container(m, dice, 0, 0, 0);
            }
        }
    }
}

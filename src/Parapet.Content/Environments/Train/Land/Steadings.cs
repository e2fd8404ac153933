/*
 * Draws the landmarks that Highland.Stretches names, and the haystacks sown in meadows. Each shape
 * is built around its own origin, which StretchModel sets on the ground and turns, so heights here
 * count from the ground at that point. Farm and SignalBox share House for walls, roof and windows;
 * the others are built from simple solids, often one quarter repeated four times.
 */
using static Parapet.Content.Environments.Common.Materials;

namespace Parapet.Content.Environments.Train.Land;

/// <summary>The buildings that pass by. Their walls go on below the origin, so that they can stand on a slope.</summary>
internal static class Steadings
{
    private const float Footing = 4;

    private static readonly Paint Whitewash = new(0xFBF3E2, grain: 0.6f);
    private static readonly Paint Slate = new(0x44618C, grain: 0.8f);
    private static readonly Paint OldStone = new(0xC2B8A8, grain: 1.5f);

    public static readonly Stamp[] Haystacks =
    [
        new(m => m.Lathe(new(0xF2CF5B, grain: 1.4f), [(1.1f, -0.4f), (1.25f, 1), (0.8f, 1.9f), (0, 2.6f)], 6)),
        new(m => m.Rod(new(0xEBC24E, grain: 1.4f), new(-0.7f, 0.6f, 0), new(0.7f, 0.6f, 0), 0.8f, 8)),
    ];

    public static void Farm(MeshBuilder m)
    {
        House(m, Whitewash, 6, 4.5f, 9);
        m.Box(OldStone, 0, 7.2f, 3, 0.9f, 2, 0.9f);
        // Turned across the farmhouse, the barn has its near wall at 8, which leaves a yard of 3.5
        // between the two.
        using var barn = m.At(0, 0, 11, yaw: 90);
        House(m, Wood, 6, 3.4f, 10);
    }

    public static void SignalBox(MeshBuilder m)
    {
        House(m, new(0xE8C878, grain: 0.8f), 4, 6.4f, 6);
        // Wider than the walls by 0.04 a side but shorter than the house, so the glass shows along
        // the sides and not at the ends.
        m.Box(Glass, 0, 5.2f, 0, 4.08f, 1.2f, 5.2f);
        m.Box(Whitewash, 0, 4.3f, 0, 4.6f, 0.25f, 6.6f);
    }

    public static void WaterTower(MeshBuilder m)
    {
        for (int leg = 0; leg < 4; leg++)
        {
            using var _ = m.At(0, 0, 0, yaw: leg * 90);
            m.Beam(DarkWood, new(1.9f, -1, 1.9f), new(1.4f, 8, 1.4f), 0.35f);
            // Runs from this leg's foot to the top of the next leg, so four quarter turns brace
            // all four faces.
            m.Beam(DarkWood, new(1.8f, 1, 1.8f), new(-1.45f, 7, 1.45f), 0.18f);
        }
        m.Lathe(new(0x3F8FA8, grain: 1), [(2.4f, 8), (2.4f, 11.6f)], 10);
        m.Lathe(Iron, [(2.46f, 9.6f), (2.46f, 9.9f)], 10);
        m.Lathe(Slate, [(2.8f, 11.6f), (0, 13.4f)], 10);
    }

    public static void Windmill(MeshBuilder m)
    {
        m.Lathe(Whitewash, [(3.4f, -Footing), (2, 11)], 8, 0);
        m.Lathe(Slate, [(2.4f, 11), (1.7f, 12.8f), (0, 13.8f)], 8, 0);
        for (int sail = 0; sail < 4; sail++)
        {
            // Set at -2.9 to turn clear of the cap's 2.4 and of the widening tower, which is about
            // 2.6 where the lowest arm ends.
            using var _ = m.At(0, 11.4f, -2.9f, roll: 25 + sail * 90);
            m.Box(DarkWood, 0, 3.6f, 0, 0.25f, 7.2f, 0.25f);
            m.Box(Cream, 0.8f, 4.4f, 0, 1.4f, 5.4f, 0.08f);
        }
    }

    public static void Keep(MeshBuilder m)
    {
        // Centred at 2 and 16 high, it runs from -6 to 10, where the merlons stand.
        m.Box(OldStone, 0, 2, 0, 8, 12 + Footing, 8);
        for (int side = 0; side < 4; side++)
        {
            using var _ = m.At(0, 0, 0, yaw: side * 90);
            for (int merlon = -1; merlon <= 1; merlon++)
                m.Box(OldStone, merlon * 2, 10.5f, -3.7f, 1.1f, 1, 0.6f);
            m.Plate(Glass, 0, 7, -4.05f, 0.9f, 2);
            // Opened last, since whatever is drawn after it is measured from the corner.
            using var turret = m.At(4, 0, 4);
            m.Lathe(OldStone * 0.92f, [(1.5f, -Footing), (1.5f, 12)], 7);
            m.Lathe(Slate, [(1.9f, 12), (0, 15.5f)], 7);
        }
    }

    private static void House(MeshBuilder m, Paint wall, float width, float eaves, float length)
    {
        var (half, ridge) = (width / 2, eaves + width * 0.42f);
        m.ExtrudeFront(wall, length, 0, (-half, -Footing), (half, -Footing), (half, eaves), (0, ridge), (-half, eaves));
        m.BothSides(() =>
        {
            // Half the roof, carried 0.5 past the wall. For a width of 6 and eaves of 4.5 its
            // underside falls from 7.02 to 4.1 and passes the wall's top at about 4.52, just clear
            // of it.
            m.ExtrudeFront(
                Slate,
                length + 0.8f,
                0,
                (0, ridge),
                (half + 0.5f, eaves - 0.4f),
                (half + 0.5f, eaves),
                (0, ridge + 0.4f)
            );
            // One bar of glass through the whole house shows 0.05 at each gable, making a window
            // at both ends. The side windows below work the same way across the width.
            m.Box(Glass, half / 2, eaves - 1.5f, 0, 0.9f, 1.2f, length + 0.1f);
        });
        for (float z = 1.5f - length / 2; z < length / 2; z += 3)
            m.Box(Glass, 0, 1.9f, z, width + 0.1f, 1.2f, 1);
    }
}

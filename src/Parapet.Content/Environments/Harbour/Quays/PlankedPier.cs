/*
 * Builds a timber pier: boards on top, and an edge of beam, piles and rope. Wall and Fittings are
 * tied by position, since both work at the bay's left end at z -0.1, where the rope must meet the
 * pile.
 */
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Quays;

/// <summary>Weathered boards on piles.</summary>
internal sealed class PlankedPier : Paving
{
    private const int Boards = 8;

    internal override Paint Tone => Driftwood;
    internal override Paint Joint => Tar * 1.4f;
    internal override SetPiece[] Cargo =>
        [FishingGear.Boxes, FishingGear.Casks, FishingGear.Creels, FishingGear.NetHeap];

    internal override void FineTile(MeshBuilder m, Dice dice, Vector2 size)
    {
        float board = size.Y / Boards;
        for (int i = 0; i < Boards; i++)
        {
            float z = (i + 0.5f) * board - size.Y / 2;
            m.LevelPlate(
                Tone.Mix(Galvanised, dice.Range(0, 0.4f)) * dice.Range(0.88f, 1.14f),
                0,
                0,
                z,
                size.X - 0.015f,
                board - 0.025f
            );
            m.BothSides(() => m.LevelPlate(Joint, size.X / 2 - 0.08f, 0.004f, z, 0.025f, 0.03f));
        }
    }

    /// <summary>
    /// With one board to a course, the shift in Courses moves rows by 0.22 of the tile, 0.44 m on a
    /// 2 m tile, left and right in turn.
    /// </summary>
    internal override void PlainTile(MeshBuilder m, Dice dice, Vector2 size) =>
        Courses(m, size, across: 1, rows: 4, () => Tone * dice.Range(0.88f, 1.1f));

    /// <summary>
    /// It leaves out the base wall, so no stone face closes the side.
    /// </summary>
    internal override void Wall(MeshBuilder m, Dice dice, float length, float drop)
    {
        m.Box(Tone * 0.75f, 0, -0.1f, 0.1f, length, 0.4f, 0.24f);
        using var _ = m.At(-length / 2, 0, -0.1f, roll: dice.Range(-3f, 3f));
        float top = dice.Range(0.6f, 0.85f);
        m.Lathe(Tone * 0.7f, [(0.17f, -drop), (0.15f, top)], 7, 60);
        // Wider than the pile so that it shows outside it, and ends 0.4 above the water.
        m.Lathe(Weed, [(0.19f, -drop), (0.18f, 0.4f - drop)], 7, 60);
        m.Lathe(ShipWhite, [(0.16f, top), (0.11f, top + 0.07f)], 7, 60);
    }

    internal override void Fittings(MeshBuilder m, Dice dice, float length, int bay)
    {
        m.Hawser(Hemp, new(-length / 2, 0.48f, -0.1f), new(length / 2, 0.48f, -0.1f), 0.22f, 0.028f);
        using var _ = m.At(-length / 2, 0, -0.1f);
        // This collar ends at 0.54, below the lowest pile top of 0.6, so it never covers the white
        // cap.
        m.Lathe(Hemp, [(0.19f, 0.4f), (0.19f, 0.54f)], 7, 60);
        if (bay % 5 == 3)
            m.Lifebuoy(0, 0.42f, 0.24f);
    }
}

/*
 * Paves a quay with small stones and rails its edge with chain. Quay picks FineTile close to the
 * mission and PlainTile beyond, and both hand Courses a paint function that it calls once per
 * stone, so the shade varies within a tile.
 */
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Quays;

/// <summary>The setts of the old harbour, with posts and chains along the edge.</summary>
internal sealed class CobbledQuay : Paving
{
    private static readonly Paint Sandy = new(0xC0AC9C);

    internal override Paint Tone => new(0x8F94AE, grain: 1);
    internal override SetPiece[] Cargo =>
        [
            FishingGear.Boxes,
            FishingGear.Casks,
            FishingGear.Creels,
            FishingGear.NetHeap,
            DockCargo.Sacks,
            Supplies.Crate,
        ];

    internal override void FineTile(MeshBuilder m, Dice dice, Vector2 size) =>
        Courses(
            m,
            size,
            across: 5,
            rows: 8,
            () => Tone.Mix(Sandy, dice.Roll(0.2f) ? 0.55f : 0) * dice.Range(0.88f, 1.14f)
        );

    internal override void PlainTile(MeshBuilder m, Dice dice, Vector2 size) =>
        Courses(m, size, across: 3, rows: 2, () => Tone * dice.Range(0.88f, 1.08f));

    /// <summary>
    /// The chain spans the whole bay but only its left end gets a post, so adjoining bays don't
    /// double up. The post starts at 0.1, the top of the coping that Wall draws.
    /// </summary>
    internal override void Fittings(MeshBuilder m, Dice dice, float length, int bay)
    {
        m.Hawser(Tar, new(-length / 2, 0.62f, 0.18f), new(length / 2, 0.62f, 0.18f), 0.28f, 0.022f);
        using var _ = m.At(-length / 2, 0.1f, 0.18f);
        m.Lathe(Navy, [(0.12f, 0), (0.07f, 0.12f), (0.06f, 0.55f), (0.1f, 0.62f), (0.03f, 0.74f)], 6);
    }
}

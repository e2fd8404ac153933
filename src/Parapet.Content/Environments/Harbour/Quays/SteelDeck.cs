/*
 * Paves a quay as a ship's deck or steel pier. Shoreline calls Wall for each bay at the water and
 * Fittings only for those near the action, while FineTile draws a single plate of the floor. Lamp
 * and Cargo name the set pieces that suit this paving, for Shoreline and Waterfront to put down.
 */
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Quays;

/// <summary>Riveted plates with a rail round them.</summary>
/// <param name="depth">How far its side goes down.</param>
internal sealed class SteelDeck(Paint tone, float depth) : Paving
{
    private const int Rivets = 8;

    internal override Paint Tone => tone;
    internal override SetPiece Lamp => QuayLamps.Floodlight;
    internal override SetPiece[] Cargo =>
        [DockCargo.Drums, DockCargo.CableReel, DockCargo.Cartons, DockCargo.GasBottles, Supplies.Crate];

    internal override void FineTile(MeshBuilder m, Dice dice, Vector2 size)
    {
        var plate = Tone * dice.Range(0.92f, 1.08f);
        // The plate is 0.025 smaller than its tile each way, which leaves a dark seam.
        m.Grid(
            3,
            3,
            (u, v) => new((v - 0.5f) * (size.X - 0.025f), 0, (u - 0.5f) * (size.Y - 0.025f)),
            _ => plate.Mix(Driftwood, dice.Roll(0.15f) ? 0.4f : 0)
        );
        // Rivets follow only the -z and -x edges, so tiles laid side by side show one row at each
        // seam.
        for (int i = 0; i < Rivets; i++)
        {
            float along = (i + 0.5f) / Rivets - 0.5f;
            m.LevelPlate(Tone * 1.3f, along * size.X, 0.005f, 0.09f - size.Y / 2, 0.04f, 0.05f);
            m.LevelPlate(Tone * 1.3f, 0.09f - size.X / 2, 0.005f, along * size.Y, 0.04f, 0.05f);
        }
    }

    internal override void Wall(MeshBuilder m, Dice dice, float length, float drop)
    {
        // The side reaches down by the deck's own depth, whatever the drop to the sea.
        m.Plate(Navy, 0, -depth / 2, 0, length, depth);
        m.Box(ShipWhite, 0, -0.05f, 0.05f, length, 0.4f, 0.2f);
    }

    internal override void Fittings(MeshBuilder m, Dice dice, float length, int bay)
    {
        m.GuardRail(ShipWhite, new(-length / 2, 0.1f, 0.05f), new(length / 2, 0.1f, 0.05f));
        m.LevelPlate(SafetyYellow, 0, 0.012f, 0.7f, length, 0.1f);
        // Bays 3, 7, 11 and so on, which keeps the lifebuoys out of the bays where Shoreline puts
        // lamps.
        if (bay % 4 == 3)
            m.Lifebuoy(0, 0.72f, 0.15f);
    }
}

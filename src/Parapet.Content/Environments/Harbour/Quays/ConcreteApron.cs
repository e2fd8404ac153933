/*
 * Draws concrete slabs and the painted, bollarded edge of a cargo quay. Quay calls FineTile only
 * for near tiles; farther ones use the plain plate inherited from Paving, in the same Tone.
 */
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Quays;

/// <summary>The slabs of a cargo quay, with a yellow line, bollards and tyres along the edge.</summary>
internal sealed class ConcreteApron : Paving
{
    internal override Paint Tone => new(0x9A9FB2, grain: 1.2f);
    internal override SetPiece Lamp => QuayLamps.Floodlight;
    internal override SetPiece[] Cargo =>
        [
            DockCargo.Sacks,
            DockCargo.Cartons,
            DockCargo.Pallets,
            DockCargo.Drums,
            DockCargo.CableReel,
            Supplies.Crate,
            Supplies.Tyres,
        ];

    internal override void FineTile(MeshBuilder m, Dice dice, Vector2 size)
    {
        // One shade for the whole slab, then a slighter variation within the grid, so that a slab
        // still reads as one piece. The 0.04 gap lets the joint colour beneath show.
        var slab = Tone * dice.Range(0.9f, 1.08f);
        m.Grid(
            3,
            3,
            (u, v) => new((v - 0.5f) * (size.X - 0.04f), 0, (u - 0.5f) * (size.Y - 0.04f)),
            _ => slab * dice.Range(0.93f, 1.04f)
        );
        // A drain is rolled for only when the crack's roll fails, so about 0.75 * 0.05, or 3.75%,
        // of fine tiles have one.
        if (dice.Roll(0.25f))
            Crack(m, dice, size);
        else if (dice.Roll(0.05f))
            QuayLitter.Drain(m);
    }

    internal override void Fittings(MeshBuilder m, Dice dice, float length, int bay)
    {
        m.LevelPlate(SafetyYellow, 0, 0.012f, 0.95f, length, 0.13f);
        for (int i = 0; i < 6; i++)
            m.LevelPlate(
                i % 2 == 0 ? SafetyYellow : Tar * 1.3f,
                (i - 2.5f) * length / 6,
                0.11f,
                0.18f,
                length / 6,
                0.5f
            );
        if (bay % 2 == 0)
            QuayLitter.Bollard(m, 0, 0.4f);
        // The frame lasts until the method ends, so whatever is added below this line would be
        // moved and pitched with the tyre.
        using var _ = m.At(0.8f, -0.55f, -0.3f, pitch: 90);
        m.Tyre();
    }

    private void Crack(MeshBuilder m, Dice dice, Vector2 size)
    {
        var from = new Vector3(-size.X / 2, 0.005f, dice.Range(-0.5f, 0.5f));
        // Four pieces, 0.04 to 0.01 wide, each starting where the last ended. They advance 1.4 m
        // at most, so on a 2 m tile the crack stops short of the far side.
        for (float width = 0.04f; width > 0.005f; width -= 0.01f)
        {
            var to = from + new Vector3(dice.Range(0.15f, 0.35f), 0, dice.Range(-0.22f, 0.22f));
            m.Polygon(Joint, from, from + Vector3.Forward * width, to + Vector3.Forward * width, to);
            from = to;
        }
    }
}

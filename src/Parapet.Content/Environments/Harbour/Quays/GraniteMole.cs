/*
 * Paves a breakwater with two-by-two flagstones and heaps rocks against its wall. Granite serves
 * as Tone and as the base of the inherited wall, so top and side match.
 */
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Quays;

/// <summary>A breakwater's great flagstones, with boulders tipped against its sides.</summary>
internal sealed class GraniteMole : Paving
{
    internal override Paint Tone => Granite;
    internal override SetPiece[] Cargo => [FishingGear.Creels, FishingGear.NetHeap, FishingGear.Casks, DockCargo.Drums];

    internal override void FineTile(MeshBuilder m, Dice dice, Vector2 size) =>
        Courses(m, size, across: 2, rows: 2, () => Tone * dice.Range(0.85f, 1.08f));

    internal override void Wall(MeshBuilder m, Dice dice, float length, float drop)
    {
        // The base call supplies the face, weed and coping; without it there would be only loose
        // rocks.
        base.Wall(m, dice, length, drop);
        for (int i = 0; i < 5; i++)
        {
            // The first two rocks stay close to the wall and the other three land farther out. The
            // last term below takes off 0.21 at 0.7 m but 0.78 at 2.6 m, so the heap falls away
            // towards the water.
            float outwards = i < 2 ? 0.7f : dice.Range(1.6f, 2.6f);
            using var _ = m.At(dice.Range(-length, length) / 2, -drop - 0.1f, -outwards, dice.Range(0f, 360f));
            m.Rock(
                dice,
                Slate.Mix(Granite, dice.Range(0.2f, 0.8f)),
                dice.Range(1.4f, 2.2f),
                drop * dice.Range(0.9f, 1.3f) - outwards * 0.3f,
                sides: 5
            );
        }
    }

    internal override void Fittings(MeshBuilder m, Dice dice, float length, int bay)
    {
        if (bay % 2 == 0)
            QuayLitter.Bollard(m, 0, 0.4f);
    }
}

/*
 * Lays out the two kinds of land around the town, with a pool and a water channel to set in it.
 * Grove and Wastes each run a series of scatters, from the widest lots down to small plants, and
 * hand every lot to a set piece from here, DesertPlants, Mesas or Homesteads. Pool and Channel
 * draw their water as litter, add no solid of their own, and then claim their ground.
 */
using static Parapet.Content.Environments.DesertTown.Buildings.Homesteads;
using static Parapet.Content.Environments.DesertTown.DesertPaints;

namespace Parapet.Content.Environments.DesertTown.Land;

/// <summary>The palm gardens outside the walls, and the dry land beyond them.</summary>
public static class Oasis
{
    private static readonly Paint Grass = new(0x86BC48);

    public static SetPiece Lawn(float radius) => DesertGround.Patch(Grass, radius);

    /// <summary>A shallow pool in a fringe of reeds and grass.</summary>
    public static SetPiece Pool(float radius) =>
        site =>
        {
            site.Put(Lawn(radius * 1.7f), 0, 0);
            site.Litter(
                (m, _) =>
                    m.Grid(
                        4,
                        20,
                        (u, v) => Shore(v) * u + Vector3.Up * 0.02f,
                        p => (Water * 0.85f).Mix(new(0xA8F0E0), p.Length() / radius * 1.5f - 0.7f)
                    )
            );
            // The step shrinks as the radius grows, so stops stay about 1.6 apart: a radius of 4
            // gives 16 of them. The radius must be above zero, since this step and the water's
            // colour divide by it.
            for (float turn = 0; turn < 1; turn += 0.25f / radius)
            {
                var place = Shore(turn) * 1.04f;
                site.Put(site.Dice.Roll(0.45f) ? DesertPlants.Reeds : DesertGround.Pebbles, place.X, place.Z);
            }
            site.Claim(0, 0, radius * 1.7f, radius * 1.7f);

            // Three shallow lobes: the edge swings between 0.84 and 1 times the radius, and turn 1
            // meets turn 0, which closes the outline.
            Vector3 Shore(float turn) =>
                new Vector3(float.SinPi(2 * turn), 0, float.CosPi(2 * turn))
                * radius
                * (0.92f + 0.08f * float.SinPi(6 * turn));
        };

    /// <summary>A stone-lined runnel from the origin along +z, low enough to step over.</summary>
    public static SetPiece Channel(float length) =>
        site =>
        {
            site.Litter(
                (m, dice) =>
                {
                    m.Grid((int)length, 1, (u, v) => new((v - 0.5f) * 0.7f, 0.04f, u * length), _ => Water);
                    // Stones 0.66 long are set every 0.7, leaving thin joints. Their inner sides,
                    // 0.32 from the middle, lap over the edge of the water at 0.35.
                    for (float z = 0.35f; z < length; z += 0.7f)
                        m.BothSides(() =>
                            m.Box(
                                Limestone * dice.Range(0.85f, 1),
                                0.42f,
                                0.05f,
                                z,
                                0.2f,
                                dice.Range(0.1f, 0.16f),
                                0.66f
                            )
                        );
                }
            );
            site.Claim(0, length / 2, 1, length);
        };

    /// <summary>Fills the land with palm gardens.</summary>
    public static void Grove(Site site)
    {
        site.Scatter(new(Radius: 2.6f, Height: 3, Reach: 7) { Spacing = 24, FacesAction = true }, Tent);
        site.Scatter(new(Radius: 0.9f, Height: 9, Reach: 24) { Spacing = 6 }, DesertPlants.Palm);
        // The young palm is listed twice to double its chance against the agave and the blossom.
        site.Scatter(
            new(Radius: 0.6f, Height: 1, Reach: 7) { Spacing = 4 },
            lot =>
                lot.Dice.Pick([
                    DesertPlants.YoungPalm,
                    DesertPlants.YoungPalm,
                    DesertPlants.Agave,
                    DesertPlants.Blossom(1),
                ])(lot)
        );
        // The lot is a mere 0.1 in radius though the grass reaches 3.2, so a lawn may spread under
        // its neighbours.
        site.Scatter(new(Radius: 0.1f, Height: 0, Reach: 10) { Spacing = 6.5f }, Lawn(3.2f));
        site.Scatter(new(Radius: 0.2f, Height: 0, Reach: 2) { Spacing = 2.2f }, DesertPlants.Shrub);
    }

    /// <summary>Fills the land with rocks and the few plants that live among them.</summary>
    public static void Wastes(Site site)
    {
        // The outcrop is made inside the lambda so that each lot rolls its own size; made outside,
        // one size would serve them all.
        site.Scatter(
            new(Radius: 7, Height: 12, Reach: 30) { Setback = 5, Spacing = 24 },
            lot => Mesas.Outcrop(lot.Dice.Range(12f, 18f), lot.Dice.Range(6f, 13f))(lot)
        );
        site.Scatter(new(Radius: 1.8f, Height: 9, Reach: 12) { Spacing = 11 }, DesertPlants.Palm);
        site.Scatter(new(Radius: 1.2f, Height: 1, Reach: 16) { Spacing = 8 }, Mesas.Boulders);
        // With only method groups in the list, nothing names SetPiece, so the type is written out;
        // in Grove, Blossom(1) supplies it.
        site.Scatter(
            new(Radius: 0.5f, Height: 0.5f, Reach: 12) { Spacing = 4.5f },
            lot => lot.Dice.Pick<SetPiece>([DesertPlants.Agave, DesertPlants.YoungPalm])(lot)
        );
    }
}

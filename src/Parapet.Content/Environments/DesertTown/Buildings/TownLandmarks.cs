/*
 * Builds the large pieces that end a view: gate, bridge house, fountain, aqueduct and inn. Most
 * are put together from Archway, with Arcade repeating it in bays for both Aqueduct and Inn. Drawn
 * trim, posts and cleared ground are added round that core in the same local frame, with the front
 * towards -z. Heights that several parts must share, such as a walk or a deck, are kept in one
 * constant.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.DesertTown.DesertPaints;

namespace Parapet.Content.Environments.DesertTown.Buildings;

/// <summary>The buildings that close the town's vistas. Each keeps the ground before it clear.</summary>
public static class TownLandmarks
{
    private const float GateHeight = 6.6f;
    private const float BridgeDeck = 4.7f;

    /// <summary>The town gate, 14 m wide: a tiled arch between two towers, with a road through it.</summary>
    public static void TownGate(Site site)
    {
        site.Archway(Sandstone, Turquoise, new(8, GateHeight, 1.8f), opening: 4, spring: 2.8f);
        site.Draw(m =>
        {
            m.Frieze(Turquoise, 8, GateHeight - 0.6f, -0.9f, 0.6f);
            m.Box(Cream, 0, GateHeight, 0, 8, 0.2f, 2.1f);
            m.Merlons(Sandstone, 7, GateHeight + 0.1f, -0.7f);
        });
        // The towers' inner edges are at 3.6, so they cover the last 0.4 of the arch on either
        // side and hide the joint. The merlons are 7 long for the same reason, to end at 3.5, just
        // short of the towers.
        site.Put(Fort.Tower(3.2f, 9.2f, Sandstone), -5.2f, 0);
        site.Put(Fort.Tower(3.2f, 9.2f, Sandstone), 5.2f, 0);
        site.Clearing(0, -8, 8, 20);
    }

    /// <summary>A house across the street, with two posts on the walk above its arch. The player leaves through it.</summary>
    public static SetPiece BridgeHouse(Paint wall, Paint trim) =>
        site =>
        {
            site.Archway(wall, trim, new(9, BridgeDeck, 3), opening: 4, spring: 2.1f);
            // The parapet's front face is at -1.5, flush with the house, and leaves the walk
            // behind it free for the posts at -0.6.
            site.Mass(wall, 0, -1.35f, 9, 0.45f, 0.3f, y: BridgeDeck);
            site.Draw(
                (m, dice) =>
                {
                    m.Frieze(trim, 9, BridgeDeck + 0.15f, -1.5f, 0.4f);
                    m.Box(Cream, 0, BridgeDeck + 0.48f, -1.35f, 9.2f, 0.1f, 0.45f);
                    m.BothSides(() =>
                    {
                        using var _ = m.At(3.5f, 0, -1.55f);
                        DesertPlants.Creeper(m, dice, BridgeDeck - 0.4f);
                    });
                }
            );
            site.Post(PostKind.Open, 1, BridgeDeck, -0.6f, entry: new(3.5f, BridgeDeck, 0.6f));
            site.Post(PostKind.Open, -1.6f, BridgeDeck, -0.6f, entry: new(-3.5f, BridgeDeck, 0.6f));
            // The way runs from before the house to behind it, right through the arch, whose walls
            // reach from -1.5 to 1.5.
            site.WayOut(new(0, 0, -3), new(0, 0, 2.5f));
            site.Clearing(0, 0, 5, 20);
        };

    /// <summary>A round basin, 4 m across, on a mosaic. Two posts stand behind its rim, clear of the jet.</summary>
    public static void Fountain(Site site)
    {
        site.Put(Pavings.Mosaic(6.2f), 0, 0);
        site.Draw(FountainShape);
        site.Solid(0, 0.43f, 0, 3.4f, 0.86f, 3.4f);
        // A thin second box stands for the column, from 0.7 to 3.3. One box for the whole fountain
        // would also fill the air above the water.
        site.Solid(0, 2, 0, 0.3f, 2.6f, 0.3f);
        site.Post(PostKind.Open, 2.7f, 0, 1, round: [new(2.8f, 0, 3), new(-2.6f, 0, 3)]);
        site.Post(PostKind.Open, -2.7f, 0, 1.2f, entry: new(-2, 0, 5));
        site.Clearing(0, 0, 11, 11);
    }

    /// <summary>A row of arches along x, so many bays of <paramref name="bay"/> metres long.</summary>
    public static SetPiece Arcade(Paint wall, Paint trim, int bays, float bay, float height) =>
        site =>
        {
            float opening = bay * 0.72f;
            for (int i = 0; i < bays; i++)
            {
                using var _ = site.At((i - (bays - 1) / 2f) * bay, 0, 0);
                // The springing is worked out from the top down, so that the arch's crown stays
                // 0.28 of a bay below the wall's top. The inn's bays of 2.8 have openings of
                // 2.016, and at a height of 3.7 they spring at 1.908. The height must be more than
                // 0.64 of a bay, or the springing sinks below the ground.
                site.Archway(wall, trim, new(bay, height, bay / 4), opening, height - opening / 2 - bay * 0.28f);
            }
            site.Draw(m => m.Box(Cream, 0, height, 0, bays * bay + 0.3f, 0.24f, bay / 4 + 0.3f));
            site.Clearing(0, -4, bays * bay, 8);
        };

    /// <summary>A length of the aqueduct, with open gardens behind it for its arches to frame.</summary>
    public static SetPiece Aqueduct(int bays, float height) =>
        site =>
        {
            const float Bay = 5.5f;
            Arcade(MudBrick, Turquoise, bays, Bay, height)(site);
            site.Draw(m => m.Frieze(Turquoise, bays * Bay, height - 0.5f, -Bay / 8, 0.6f));
            // Arcade has already cleared 8 m in front, and this adds the 20 m behind. The palms,
            // blossom and lawns placed below are the aqueduct's own and stand in that ground on
            // purpose.
            site.Clearing(0, 10, bays * Bay, 20);
            for (int bay = 0; bay < bays; bay++)
            {
                // Gives the same bay centres as Arcade does, so each bay has its own planting
                // behind it. Dividing by 2f keeps the half bay when their number is odd.
                float x = (bay + 0.5f - bays / 2f) * Bay;
                site.Put(DesertPlants.Palm, x + site.Dice.Range(-2f, 2f), site.Dice.Range(5f, 14f));
                site.Put(DesertPlants.Blossom(2.4f), x + site.Dice.Range(-1.5f, 1.5f), site.Dice.Range(3f, 7f));
                site.Put(Oasis.Lawn(6), x, 5 + bay % 2 * 6);
            }
        };

    /// <summary>The caravans' inn: an arcade with a walk above it, which has three posts, before a tall house.</summary>
    public static SetPiece Inn(Paint wall, Paint trim, int floors) =>
        site =>
        {
            const float Walk = 3.7f;
            site.Put(Arcade(wall, trim, bays: 5, bay: 2.8f, Walk), 0, 0);
            // The slab is centred on Walk and 0.26 thick, so its upper side is at Walk + 0.13,
            // where planters and posts are set. It reaches back to z = 2.8, which is where the
            // front of the house begins.
            site.Block(Limestone, 0, Walk, 1.3f, 14, 0.26f, 3);
            site.Put(new DesertHouse(14, 4, floors, wall, trim).Build, 0, 4.8f);
            foreach (float x in (float[])[0.8f, -3, 3.6f])
            {
                site.Put(StreetThings.Planter, x - 1.3f, 0.1f, y: Walk + 0.13f);
                site.Post(PostKind.Open, x, Walk + 0.13f, 0.7f, entry: new(x + 2.4f, Walk + 0.13f, 1.5f));
            }
        };

    private static void FountainShape(MeshBuilder m)
    {
        m.Lathe(
            Limestone,
            [(2.15f, 0), (2, 0.2f), (2, 0.7f), (2.12f, 0.74f), (2.12f, 0.86f), (1.8f, 0.86f), (1.8f, 0.6f)],
            12,
            20
        );
        m.Lathe(Cobalt, [(2.02f, 0.3f), (2.02f, 0.6f)], 12, 20);
        // Slightly wider than the basin's inner wall of 1.8, so the water's edge is buried in the
        // stone and shows no gap. Its surface at 0.78 stays below the rim at 0.86.
        m.Lathe(Water, [(1.82f, 0.6f), (1.82f, 0.78f)], 12);
        m.Lathe(
            Limestone,
            [
                (0.4f, 0.7f),
                (0.2f, 1),
                (0.18f, 2.1f),
                (0.95f, 2.45f),
                (0.95f, 2.55f),
                (0.14f, 2.56f),
                (0.12f, 3.1f),
                (0.45f, 3.3f),
                (0.05f, 3.36f),
            ],
            12,
            35
        );
        m.Lathe(Turquoise, [(0.97f, 2.43f), (0.97f, 2.53f)], 12);
        var spray = new Paint(0xB8F0FF, glow: 0.4f);
        m.Blob(spray, 0, 3.6f, 0, 0.2f, 0.7f, 0.2f, sides: 6);
        // Eight jets, 45 degrees apart. Two straight rods each stand in for the curve of the fall,
        // from the upper bowl's lip at 2.52 to the water at 0.78, where a flat blob makes the
        // splash.
        for (int jet = 0; jet < 8; jet++)
        {
            using var _ = m.At(0, 0, 0, yaw: jet * 45 + 20);
            m.Rod(spray, new(0.95f, 2.52f, 0), new(1.2f, 2.1f, 0), 0.02f, 3);
            m.Rod(spray, new(1.2f, 2.1f, 0), new(1.35f, 0.78f, 0), 0.02f, 3);
            m.Blob(spray, 1.35f, 0.8f, 0, 0.3f, 0.14f, 0.3f, sides: 4);
        }
    }
}

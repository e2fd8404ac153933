/*
 * Builds one mission of the desert town as plain data: a Mission holds a list of fights, and a
 * fight holds the pieces that make up its scene. The property has an expression body, so each read
 * builds a new Mission with new fights, and nothing here is kept between reads. Being private, it
 * is reached only from inside DesertMissions, and no other call has to come first. Put places a
 * piece, With then mans it, and Advance and Turn lead from one fight to the next.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.DesertTown.Buildings.Quarter;
using static Parapet.Content.Environments.DesertTown.Buildings.TownLandmarks;
using static Parapet.Content.Environments.DesertTown.Buildings.TownTowers;
using static Parapet.Content.Environments.DesertTown.DesertCovers;
using static Parapet.Content.Environments.DesertTown.DesertPaints;
using static Parapet.Content.Environments.DesertTown.DesertPosts;
using static Parapet.Content.Environments.DesertTown.Dressing.Overheads;
using static Parapet.Content.Environments.DesertTown.Dressing.StreetThings;
using static Parapet.Content.Environments.DesertTown.Land.Foregrounds;

namespace Parapet.Content.Chapters.DesertTown;

public static partial class DesertMissions
{
    /// <summary>High cover, men on the roofs, and red barrels.</summary>
    private static Mission HighGround =>
        new("High Ground")
        {
            Heading = -10,
            Land = Whitewash.Fill,
            Fights =
            [
                new(CrateStack)
                {
                    // Put takes the sideways offset and then the distance ahead; height is the
                    // separate named y. The red barrel at (3.4, 7.4) is 1.7 to the side and 0.4
                    // beyond the manned nest at (1.7, 7). In the last fight a barrel stands only
                    // 0.8 from the roof nest, and y: DesertHouse.Storey lifts it off the street to
                    // go with that roof. The pieces share no coordinates, so a nest that moves
                    // needs its barrel moved by hand. The fights hold 3, 3 and 4 riflemen.
                    Pieces =
                    [
                        Put(Nest, 1.7f, 7).With(Rifleman, Rifleman),
                        Put(RedBarrel, 3.4f, 7.4f),
                        Put(BridgeHouse(Limestone, Cobalt), 1, 19.2f).With(Rifleman),
                        Put(Whitewash.Row(2, 3), -3.2f, 11),
                        Put(Whitewash.Row(1, 2), 5.4f, 11).Mirrored(),
                        Put(WindTower(Limestone, 14), 6, 36),
                        Put(Verges(Jars, Planter), 0.6f, 0),
                        Put(Pavement, 0, 0),
                    ],
                },
                new(CrateStack.Left)
                {
                    Advance = new(-1, 0, 32),
                    Turn = -55,
                    Pieces =
                    [
                        Put(Whitewash.RoofNest(), -3.8f, 14.3f).With(Rifleman),
                        Put(CartPost, -1.4f, 7.2f).With(Rifleman),
                        Put(Crossing, 0.4f, 8.9f).With(Rifleman),
                        Put(BarrelDump, -0.2f, 13),
                        Put(WindTower(Limestone), -2.5f, 33),
                        Put(WindTower(Sandstone, 15), 1.8f, 39),
                        Put(Whitewash.Row(2), -5, 9),
                        Put(WashingLine(9, 6.4f), -0.2f, 8.5f),
                        Put(Verges(Sacks, Jars), -1.2f, 0),
                        Put(Road(3), -1, 0),
                    ],
                },
                new(Terrace(BlueWall, Limestone))
                {
                    Advance = new(14, 0, 27),
                    Turn = 45,
                    Pieces =
                    [
                        Put(Whitewash.RoofNest(), 3.8f, 20).With(Rifleman, Rifleman),
                        Put(RedBarrel, 3.9f, 19.2f, y: DesertHouse.Storey),
                        Put(Whitewash.RoofNest(2), -2.9f, 18.4f).With(Rifleman),
                        Put(Nest, -1.2f, 10.2f).With(Rifleman),
                        Put(ClockTower, 2.5f, 42),
                        Put(Bunting(11, 11), 0, 12),
                        Put(Pavement, 0, 11),
                    ],
                },
            ],
        };
}

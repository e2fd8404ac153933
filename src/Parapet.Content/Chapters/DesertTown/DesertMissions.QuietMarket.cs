/*
 * Builds the desert chapter's third mission as data: one Mission with four fights in play order,
 * listed by DesertMissions.All through the shared partial class. Each read of the property creates
 * a new Mission with new lists, so a change to one result does not reach the next. A fight starts
 * from the player's cover, and its pieces are placed by sideways offset, then distance ahead, with
 * a yaw where they are turned. The later fights add Advance and Turn, which lead on from the fight
 * before, so reordering or dropping one shifts the route after it. Pieces given men through With
 * are the enemy posts; the rest are scenery, hazards and ground.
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
using static Parapet.Content.Environments.DesertTown.Land.DesertPlants;
using static Parapet.Content.Environments.DesertTown.Land.Foregrounds;

namespace Parapet.Content.Chapters.DesertTown;

public static partial class DesertMissions
{
    /// <summary>A calm start: the patrols have not seen the player yet.</summary>
    private static Mission QuietMarket =>
        new("Quiet Market")
        {
            Heading = 15,
            StartsCalm = true,
            Land = Traders.Fill,
            Fights =
            [
                new(FruitCounter)
                {
                    // Sneaks belongs with StartsCalm on the mission: only this opening fight sets
                    // it, so moving another fight to the front means moving the flag too. The two
                    // manned posts also stand well back, at 17 and 21, while the later fights have
                    // their first men at 7. That gives three riflemen here, then three, four and
                    // four men, with the first runner in the third fight. The route zigzags: the
                    // sideways steps of -9, 8 and -9 have the same signs as the turns of -65, 60
                    // and -55. Traders.Row is mirrored here because it stands on the right at 7.2;
                    // the later rows, at -5.4 and -6, are on the left and are not.
                    Sneaks = true,
                    Pieces =
                    [
                        Put(Fountain, 0.6f, 17).With(Rifleman, Rifleman),
                        Put(Trader, 5, 21, yaw: 15).With(Rifleman),
                        Put(ClockTower, -0.8f, 37),
                        Put(Arcade(Sandstone, Turquoise, 3, 3, 4.2f), 5.5f, 33),
                        Put(Traders.Row(1, 2, 2), 7.2f, 10).Mirrored(),
                        Put(Stall, -3.6f, 10.5f, yaw: -35),
                        Put(Palm, -4.6f, 29),
                        Put(LanternLine(9.5f), 0.4f, 9),
                        Put(Verges(Jars, Sacks), 0, 0),
                        Put(DesertGround.FloorRug, 1, 6, yaw: 20),
                        Put(Pavings.Paving(8, 18, wear: 0.2f), 0, 2),
                    ],
                },
                new(Rugs.Left)
                {
                    Advance = new(-9, 0, 22),
                    Turn = -65,
                    Pieces =
                    [
                        Put(Trader, -2.3f, 7, yaw: -12).With(Rifleman),
                        Put(Crossing, 0.4f, 8.2f).With(Rifleman),
                        Put(Traders.RoofNest(2), -2.4f, 23.2f).With(Rifleman),
                        Put(WindTower(Sandstone, 14), 2.4f, 38),
                        Put(Traders.Row(2, 3), -5.4f, 10),
                        Put(RugRack, 2.6f, 12, yaw: 30),
                        Put(LanternLine(9, 7.4f), -0.5f, 9),
                        Put(Verges(Sacks, Breakables), -1.2f, 0),
                        Put(Pavement, -1, 0),
                    ],
                },
                new(DyersWall)
                {
                    Advance = new(8, 0, 22),
                    Turn = 60,
                    Pieces =
                    [
                        Put(CartPost, 1.8f, 7).With(Rifleman),
                        Put(Nest, -1.3f, 7.7f).With(Rifleman),
                        Put(Crossing, 1.3f, 8.6f).With(Runner),
                        Put(RedBarrel, 0.2f, 15),
                        Put(Inn(Limestone, Plum, floors: 2), 0, 23.2f).With(Rifleman),
                        Put(DyedCloths(9, 7.4f), 0.4f, 11),
                        Put(Verges(Vat(Plum), Vat(Saffron)), 0, 0),
                        Put(Vat(Cobalt), 4.2f, 11),
                        Put(Vat(Turquoise), 3.2f, 8.5f),
                        Put(Road(), 0, 0),
                    ],
                },
                new(Handcart.Left)
                {
                    Advance = new(-9, 0, 19),
                    Turn = -55,
                    Pieces =
                    [
                        Put(Paling, -1.8f, 7).With(Rifleman),
                        Put(Crossing, 0.6f, 8.2f).With(Runner, Rifleman),
                        Put(Workshops.Scaffold, -3.1f, 16.3f).With(Rifleman),
                        Put(Workshops.Kiln(10), -1, 33),
                        Put(Workshops.Kiln(8), 4, 29, yaw: 15),
                        Put(Traders.Row(2, 3), -6, 9),
                        Put(Jars, -2.8f, 11),
                        Put(Breakables, 2.2f, 10),
                        Put(Bunting(9, 6.2f), -0.4f, 8),
                        Put(Verges(Jars, Jars), -0.7f, 0),
                        Put(Pavement, 0, 0),
                    ],
                },
            ],
        };
}

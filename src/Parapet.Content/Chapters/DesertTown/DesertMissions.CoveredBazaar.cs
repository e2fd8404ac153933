/*
 * Builds the Covered Bazaar mission, four fights that alternate between roofed halls and open
 * streets, as a new Mission on each read. The first and third fights set a Bazaar.Hall over the
 * near posts, and the second and fourth end in a tall building with enemies in it. Each fight
 * counts its positions from its own cover, and Advance and Turn lead from one cover to the next.
 * With names the enemies piece by piece, so a piece without it is only hazard or scenery.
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
    /// <summary>Close quarters under the arches, and the first officers.</summary>
    private static Mission CoveredBazaar =>
        new("Covered Bazaar")
        {
            Heading = -5,
            Land = Traders.Fill,
            Fights =
            [
                new(Handcart.Left)
                {
                    // The Hall is placed at 8, amid the CartPost at 7.2, the Paling at 7.7 and the
                    // Crossing at 8.6, so it has to move along with them. The third fight does the
                    // same with its Hall at 9 and posts at 7 and 8.6. Farther enemies appear only
                    // in the Inn at 23.2, at the Fountain at 14.5 and in the BridgeHouse at 24.
                    // The four fights hold 4, 4, 4 and 5 enemies, with an Officer in each. The
                    // Depot on the right is Mirrored before With is called, and both calls work on
                    // the piece that Put returned.
                    Pieces =
                    [
                        Put(Bazaar.Hall(3, Sandstone, Turquoise), 0, 8),
                        Put(CartPost, -1.5f, 7.2f).With(Rifleman),
                        Put(Paling, 1.4f, 7.7f).With(Rifleman),
                        Put(Crossing, 0, 8.6f).With(Officer, Runner),
                        Put(Verges(Sacks, Jars), -0.7f, 0),
                        Put(DesertGround.FloorRug, -0.8f, 6, yaw: -12),
                    ],
                },
                new(Rugs)
                {
                    Advance = new(-2, 0, 36),
                    Turn = -35,
                    Pieces =
                    [
                        Put(CartPost, 0.6f, 7).With(Officer),
                        Put(Trader, 3.5f, 7.7f, yaw: 15).With(Rifleman),
                        Put(Inn(MudBrick, Turquoise, floors: 4), 2, 23.2f).With(Rifleman, Rifleman),
                        Put(RedBarrel, 3.1f, 14.4f),
                        Put(LanternLine(10, 6.4f), 1, 10),
                        Put(Verges(Jars, Planter), 0.7f, 0),
                        Put(Pavement, 0.5f, 0),
                    ],
                },
                new(Handcart)
                {
                    Advance = new(-11, 0, 16),
                    Turn = -35,
                    Pieces =
                    [
                        Put(Bazaar.Hall(2, Limestone, Plum), 0.4f, 9),
                        Put(Breastwork, -0.9f, 7).With(Rifleman),
                        Put(Depot, 2, 8.6f).Mirrored().With(Rifleman),
                        Put(Crossing, 0.6f, 8.6f).With(Heavy, Officer),
                        Put(RedBarrel, -0.2f, 20),
                        Put(ClockTower, 0.5f, 42),
                        Put(Verges(Vat(Cobalt), Sacks), 0, 0),
                    ],
                },
                new(CrateStack.Left)
                {
                    Advance = new(4, 0, 31),
                    Turn = 50,
                    Pieces =
                    [
                        Put(Trader, -2.4f, 7, yaw: -12).With(Rifleman),
                        Put(Fountain, -2.1f, 14.5f).With(Officer, Runner),
                        Put(BridgeHouse(Saffron.Mix(Sandstone, 0.5f), Plum), -1, 24).With(Officer, Rifleman),
                        Put(Traders.Row(3, 2, 3), -6.4f, 11),
                        Put(Workshops.TeaTable, 3.6f, 15),
                        Put(DyedCloths(9, 7.6f), -0.8f, 9),
                        Put(Verges(Planter, Jars), -1.2f, 0),
                        Put(Pavings.Paving(8, 18, wear: 0.2f), -1, 4),
                    ],
                },
            ],
        };
}

using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.PineOutpost.Buildings.CampPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.Fortifications;
using static Parapet.Content.Environments.PineOutpost.Buildings.SawmillPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.StockadePieces;
using static Parapet.Content.Environments.PineOutpost.Land.ForestPieces;
using static Parapet.Content.Environments.PineOutpost.PineCovers;
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Chapters.PineOutpost;

public static partial class PineMissions
{
    private static Mission TheStockade =>
        new("The Stockade")
        {
            Heading = 5,
            Land = site => site.Put(Quarters, -21, 43, yaw: -30),
            Fights =
            [
                new(Stakes.Left)
                {
                    Pieces =
                    [
                        Put(StakeRack, -3.4f, 10, yaw: 20),
                        Put(Breastwork, 0.2f, 14).With(Rifleman, Runner),
                        Put(Foxhole, -2.6f, 17).With(Rifleman),
                        Put(Tower, 2.6f, 26).With(Marksman),
                        Put(Vista(Palisade(12), 10), -1, 32, yaw: -10),
                        Put(Festoon(8), -0.5f, 20.5f),
                        Put(Glade(7, 24, 16, Undergrowth.Stump, Undergrowth.Lupins), 0, 16),
                    ],
                },
                new(Bags)
                {
                    Advance = new(-10, 0, 24),
                    Turn = -30,
                    Pieces =
                    [
                        Put(Yard(Mud, 18, 8), 0, 19),
                        Put(StakeRack, 4.6f, 11, yaw: -20),
                        Put(Breastwork, -4.4f, 8, yaw: 180).WithAllies(2),
                        Put(Gatehouse, 0, 23).With(Officer, Rifleman),
                        Put(Rampart, -7, 22).With(Rifleman),
                        Put(Rampart, 7, 22).Mirrored().With(Rifleman),
                        Put(Hurdle, 1, 15).With(Heavy),
                        Put(RedBarrel, 2.8f, 16),
                        Put(StockadeWalls, 0, 22),
                    ],
                },
                new(GunNest)
                {
                    Advance = new(-1, 0, 32),
                    Turn = -25,
                    Pieces =
                    [
                        Put(Campfire, 0, 13).With(Runner, Runner, Rifleman),
                        Put(NettedStores, -5.4f, 17).With(Rifleman, Rifleman),
                        Put(Porch, 3.4f, 24).With(Officer, Heavy),
                        Put(Yard(Mud, 14, 12), 0, 20),
                        Put(FuelTank, 7.4f, 20.5f, yaw: 40),
                        Put(BarrelDump, -2.8f, 15),
                        Put(ScoutCar(Olive), -2.6f, 24, yaw: 160),
                        Put(KhakiTent, -7, 27),
                    ],
                },
                new(Woodpile.Left)
                {
                    Advance = new(13, 0, 12),
                    Turn = 50,
                    Pieces =
                    [
                        Put(MessTable, -2, 13).With(Rifleman, Runner),
                        Put(Lumber, 2.6f, 16).With(Rifleman, Officer),
                        Put(Festoon(10), 0, 15),
                        Put(Generator(), 0.2f, 18.6f),
                        Put(Bunkhouse, 4, 26, yaw: 10),
                        Put(Vista(WaterTower, 12), -2, 28),
                    ],
                },
                new(Logs)
                {
                    Advance = new(-8, 0, 23),
                    Turn = -35,
                    Pieces =
                    [
                        Put(Breastwork, -2.8f, 13).With(Heavy, Rifleman),
                        Put(Foxhole, 2.6f, 15).With(Heavy),
                        Put(BarrelDump, 0, 15),
                        Put(Yard(Mud, 14, 12), 0, 19),
                        Put(Vista(Blockhouse), 0, 28).With(Officer, Marksman),
                        Put(KhakiTent, -8, 22, yaw: -40),
                        Put(Lorry, 7.4f, 22, yaw: 205),
                    ],
                },
            ],
        };
}

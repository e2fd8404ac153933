using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.PineOutpost.Buildings.CampPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.Fortifications;
using static Parapet.Content.Environments.PineOutpost.Buildings.SawmillPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.SawShed;
using static Parapet.Content.Environments.PineOutpost.Land.ForestPieces;
using static Parapet.Content.Environments.PineOutpost.PineCovers;
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Chapters.PineOutpost;

public static partial class PineMissions
{
    private static Mission TheSawmill =>
        new("The Sawmill")
        {
            Heading = -30,
            Fights =
            [
                new(Boards)
                {
                    Pieces =
                    [
                        Put(Yard(Sawdust, 12, 22), 0, 17),
                        Put(LogPile(5, 4), -3.9f, 10, yaw: -12),
                        Put(Timber, -1.6f, 17).With(Rifleman, Runner),
                        Put(Lumber, 2.8f, 14).With(Rifleman, Rifleman),
                        Put(Derrick, 4.6f, 22),
                        Put(LogPile(8, 6, 5), -1, 28, yaw: 10),
                    ],
                },
                new(GunNest)
                {
                    Advance = new(11, 0, 24),
                    Turn = 40,
                    Pieces =
                    [
                        Put(Yard(Sawdust, 18, 22), 0, 19),
                        Put(LogPile(3, 1, 2.4f), 1.6f, 7.5f, yaw: 60),
                        Put(Sawmill, 0, 25).With(Heavy, Rifleman),
                        Put(Lumber, -4.4f, 15).With(Runner, Rifleman),
                        Put(Hurdle, 3.2f, 13).With(Runner),
                        Put(Timber, 7, 17).Mirrored().With(Rifleman, Officer),
                        Put(FuelTank, -7.2f, 17.4f, yaw: -30),
                        Put(BarrelDump, -0.4f, 19.6f),
                        Put(RedBarrel, 5, 15),
                        Put(LogPile(6, 5), -9, 27),
                    ],
                },
                new(Woodpile.Left)
                {
                    Advance = new(-13, 0, 21),
                    Turn = -55,
                    Pieces =
                    [
                        Put(Yard(Mud, 10, 18), 0, 18),
                        Put(Lumber, -2.2f, 14).With(Rifleman),
                        Put(NettedStores, 3, 18).With(Runner, Rifleman),
                        Put(LowTower, -2.6f, 24).With(Marksman),
                        Put(Vista(WaterTower), 2.4f, 34),
                        Put(Bunkhouse, -5, 33, yaw: -25),
                    ],
                },
                new(Trunk)
                {
                    Advance = new(12, 0, 24),
                    Turn = 30,
                    Pieces =
                    [
                        Put(Glade(10, 22, 22, Undergrowth.Stump, Undergrowth.Lupins), 0, 13),
                        Put(Timber, -3, 14).With(Rifleman, Runner),
                        Put(Breastwork, 2.6f, 18).With(Heavy, Officer),
                        Put(RedBarrel, 0.4f, 18.5f),
                        Put(LogPile(7, 5, 6), -3, 27, yaw: -20),
                        Put(Lorry, 2.6f, 28, yaw: 215),
                        Put(Vista(Lookout), 0, 46),
                    ],
                },
            ],
        };
}

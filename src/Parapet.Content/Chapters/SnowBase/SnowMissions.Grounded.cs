using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.SnowBase.Buildings.RadarWorks;
using static Parapet.Content.Environments.SnowBase.Dressing.SnowFittings;
using static Parapet.Content.Environments.SnowBase.SnowCovers;
using static Parapet.Content.Environments.SnowBase.SnowPaints;
using static Parapet.Content.Environments.SnowBase.SnowPerches;
using static Parapet.Content.Environments.SnowBase.SnowPosts;

namespace Parapet.Content.Chapters.SnowBase;

public static partial class SnowMissions
{
    private static Mission Grounded =>
        new("Grounded")
        {
            Land = SnowTerrains.Airfield,
            Heading = -10,
            Fights =
            [
                new(BehindDrums)
                {
                    Pieces =
                    [
                        Held(Freight, -1.8f, 14, Rifleman, Rifleman),
                        Held(CrateCorner, 2.8f, 17, Rifleman),
                        Held(Patrol, 0, 22, Runner),
                        Sight(Hangars.Hangar(Yellow), -2, 29, yaw: -12),
                        Sight(Hangars.ControlTower, 9, 52),
                        Put(RedBarrel, 0.4f, 16),
                    ],
                },
                new(GunPit)
                {
                    Advance = new(10, 0, 25),
                    Turn = 40,
                    Pieces =
                    [
                        Held(SnowFence, -3, 16, Rifleman, Rifleman),
                        Held(Roadblock, 2.6f, 18, Rifleman, Runner, Heavy),
                        Held(Patrol, -1.5f, 24, Runner, Runner),
                        Held(DrumRow, 4.5f, 27, Officer),
                        Put(FuelTank, -5.5f, 21, yaw: 60),
                        Put(BarrelDump, -0.3f, 20),
                        Put(ScoutCar(Enamel), -4, 31, yaw: 110),
                        Sight(SnowAircraft.CargoPlane, 2.5f, 44, yaw: 205, width: 16),
                        Put(Windsock, 7, 23),
                    ],
                },
                new(ByCrates.Left)
                {
                    Advance = new(-11, 0, 28),
                    Turn = -55,
                    Pieces =
                    [
                        Friends(DrumRow, -3.4f, 8, 1),
                        Held(SnowcatHalt, -1, 17, Rifleman, Heavy),
                        Held(Containers, -2, 26, Marksman, Rifleman),
                        Sight(SearchRadar, -6, 46, width: 10),
                    ],
                },
                new(BehindBlock)
                {
                    Advance = new(8, 0, 26),
                    Turn = 40,
                    Pieces =
                    [
                        Held(BagNest, -2.2f, 14, Rifleman, Officer),
                        Held(Freight, 2.4f, 16, Rifleman, Runner),
                        Held(Patrol, 0, 19, Heavy),
                        Put(Generator(Teal), 4.6f, 18),
                        Sight(SnowAircraft.Helipad, 0.5f, 31, yaw: 125, width: 10),
                        Sight(Hangars.Hangar(Teal), 2, 46, yaw: 15),
                    ],
                },
            ],
        };
}

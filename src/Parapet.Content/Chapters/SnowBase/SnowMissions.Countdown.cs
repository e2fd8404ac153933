using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.SnowBase.Buildings.RadarWorks;
using static Parapet.Content.Environments.SnowBase.Buildings.SnowHuts;
using static Parapet.Content.Environments.SnowBase.Dressing.RoadSpans;
using static Parapet.Content.Environments.SnowBase.SnowCovers;
using static Parapet.Content.Environments.SnowBase.SnowPaints;
using static Parapet.Content.Environments.SnowBase.SnowPerches;
using static Parapet.Content.Environments.SnowBase.SnowPosts;

namespace Parapet.Content.Chapters.SnowBase;

public static partial class SnowMissions
{
    private static Mission Countdown =>
        new("Countdown")
        {
            Land = SnowTerrains.Summit,
            Heading = -15,
            Fights =
            [
                new(BehindBlock)
                {
                    Pieces =
                    [
                        Held(Roadblock, 0, 14, Rifleman, Rifleman),
                        Held(Bunker, -5.2f, 20, Rifleman),
                        Held(Bunker, 5.2f, 22, Marksman),
                        Sight(MainGate, 0, 29),
                        Put(RedBarrel, 0.2f, 18.5f),
                    ],
                },
                new(ByCrates.Left)
                {
                    Advance = new(0, 0, 34),
                    Turn = -42,
                    Pieces =
                    [
                        Friends(Freight, -4.2f, 7, 2),
                        Held(DrumRow, -0.6f, 15, Rifleman, Runner),
                        Held(Patrol, -3.6f, 21, Heavy, Officer),
                        Put(PipeBridge, 0, 12),
                        Put(ToxicBarrel, -2.3f, 15.5f),
                        Sight(Silos, -7, 33, yaw: -20),
                    ],
                },
                new(GunPit)
                {
                    Advance = new(4, 0, 26),
                    Turn = 30,
                    Pieces =
                    [
                        Held(Skywalk, 0, 26, Rifleman, Officer),
                        Held(SnowFence, 0.2f, 21, Rifleman),
                        Held(SnowFence, -2.6f, 15, Runner, Rifleman),
                        Held(BrittleWall, 2.6f, 18, Runner, Rifleman),
                        Put(BarrelDump, -3, 19.5f),
                        Put(ScoutCar(Enamel), -5.5f, 13, yaw: 150),
                    ],
                },
                new(BehindPipes.Left)
                {
                    Advance = new(0, 0, 32),
                    Turn = -30,
                    Pieces =
                    [
                        Held(SnowcatHalt, -1.2f, 14, Runner, Rifleman),
                        Held(Lookout, 3.6f, 22, Marksman),
                        Held(Freight, 2, 16, Rifleman),
                        Sight(Radome(Yellow, 5), -7, 31),
                    ],
                },
                new(BehindCases)
                {
                    Advance = new(1, 0, 26),
                    Turn = 14,
                    Pieces =
                    [
                        Sight(LaunchSite.Rocket, -3.2f, 37, width: 12).Mirrored().With(Officer, Marksman),
                        Held(Roadblock, -1.5f, 17, Rifleman, Runner, Heavy),
                        Held(Patrol, 2.8f, 21, Heavy, Rifleman),
                        Put(FuelTank, 5.5f, 19, yaw: 80),
                        Sight(LaunchSite.BlastDoor, 6, 54, yaw: 10, width: 16),
                    ],
                },
            ],
        };
}

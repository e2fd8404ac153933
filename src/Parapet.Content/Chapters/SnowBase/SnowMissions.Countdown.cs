/*
 * Lays out the mission titled "Countdown" on the summit terrain as five fights in sequence. The
 * first fight gives just a stand and pieces; each later one adds the Advance and Turn that lead to
 * it. Most enemies are listed directly in Held calls, but the last fight also attaches two to a
 * Sight piece through With. All values are literals or calls to the imported scenery helpers, so
 * changing the mission means editing this initializer.
 */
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
    /// <summary>
    /// Built afresh on each read. The fights name 4, 4, 7, 4 and 7 enemies, 26 in all, so the third
    /// and fifth are the heaviest. In the last fight the rocket is chained through Mirrored and
    /// then With, and what the final call returns is what enters the list; dropping With would lose
    /// an Officer and a Marksman and leave that fight with 5. LaunchSite members are written with
    /// their class name, since no static using here imports them.
    /// </summary>
    private static Mission Countdown =>
        new("Countdown")
        {
            Land = SnowTerrains.Summit,
            Heading = -15,
            Fights =
            [
                new(BehindBlock)
                {
                    // The bunkers stand at -5 and 4.4 on either side of the centre line, with the
                    // Roadblock nearer at 7 and RedBarrel at 11.5, between the two bunker
                    // distances of 11 and 13. MainGate, at 29, is a Sight with no enemies.
                    Pieces =
                    [
                        Held(Roadblock, 0, 7, Rifleman, Rifleman),
                        Held(Bunker, -5, 11, Rifleman),
                        Held(Bunker, 4.4f, 13, Marksman),
                        Sight(MainGate, 0, 29),
                        Put(RedBarrel, 0.2f, 11.5f),
                    ],
                },
                new(ByCrates.Left)
                {
                    Advance = new(0, 0, 34),
                    Turn = -42,
                    Pieces =
                    [
                        Friends(Freight, -4.2f, 6.4f, 2),
                        Held(DrumRow, -0.5f, 8, Rifleman, Runner),
                        Held(Patrol, -3, 11.5f, Heavy, Officer),
                        Put(PipeBridge, 0, 17.5f),
                        Put(ToxicBarrel, -3.4f, 8.4f),
                        Sight(Silos, -7, 33, yaw: -20),
                    ],
                },
                new(GunPit)
                {
                    Advance = new(4, 0, 26),
                    Turn = 30,
                    Pieces =
                    [
                        Held(Skywalk, 0, 17, Rifleman, Officer),
                        Held(SnowFence, 0.2f, 10.8f, Rifleman),
                        Held(SnowFence, -1.8f, 7.8f, Runner, Rifleman),
                        Held(BrittleWall, 1.8f, 8.8f, Runner, Rifleman),
                        Put(BarrelDump, -2.8f, 13.5f),
                        Put(ScoutCar(Enamel), -5.2f, 8.5f, yaw: 150),
                    ],
                },
                new(BehindPipes.Left)
                {
                    Advance = new(0, 0, 32),
                    Turn = -30,
                    Pieces =
                    [
                        Held(SnowcatHalt, -1, 7.6f, Runner, Rifleman),
                        Held(Lookout, 2.4f, 11.5f, Marksman),
                        Held(Freight, 1.6f, 8, Rifleman),
                        Sight(Radome(Yellow, 5), -7, 31),
                    ],
                },
                new(BehindCases)
                {
                    Advance = new(1, 0, 26),
                    Turn = 14,
                    Pieces =
                    [
                        Sight(LaunchSite.Rocket, -3.2f, 25, width: 12).Mirrored().With(Officer, Marksman),
                        Held(Roadblock, -1.2f, 7.6f, Rifleman, Runner, Heavy),
                        Held(Patrol, 2.6f, 13.5f, Heavy, Rifleman),
                        Put(FuelTank, 6.8f, 9.5f, yaw: 80),
                        Sight(LaunchSite.BlastDoor, 6, 54, yaw: 10, width: 16),
                    ],
                },
            ],
        };
}

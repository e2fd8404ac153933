using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.SnowBase.Buildings.RadarWorks;
using static Parapet.Content.Environments.SnowBase.Buildings.SnowHuts;
using static Parapet.Content.Environments.SnowBase.Dressing.FieldSigns;
using static Parapet.Content.Environments.SnowBase.Dressing.RoadSpans;
using static Parapet.Content.Environments.SnowBase.Dressing.SnowFittings;
using static Parapet.Content.Environments.SnowBase.SnowCovers;
using static Parapet.Content.Environments.SnowBase.SnowPaints;
using static Parapet.Content.Environments.SnowBase.SnowPerches;
using static Parapet.Content.Environments.SnowBase.SnowPosts;

namespace Parapet.Content.Chapters.SnowBase;

public static partial class SnowMissions
{
    private static Mission SnowLine =>
        new("Snow Line")
        {
            Land = SnowTerrains.Woods,
            Heading = -20,
            Fights =
            [
                new(BehindLogs)
                {
                    Pieces =
                    [
                        Held(Woodpile, -1.8f, 13, Rifleman),
                        Held(SnowFence, 2, 17, Rifleman, Runner),
                        Sight(Cabin, -3.2f, 25, yaw: -22),
                        Put(Snowman, -2.3f, 7.5f, yaw: -15),
                        Put(Signpost, 3, 9),
                        Put(Snowcats.Snowmobile, 1, 23, yaw: 130),
                        Put(DriftBank(5), 4.2f, 4),
                        Put(DriftBank(3), 0.8f, 6.5f),
                        Put(SnowNet(6), -2.9f, -8, yaw: 90),
                        Put(SkiTrail(18, 2.5f), -1.5f, -12, yaw: 15),
                        Put(SkiTrail(12, -1.5f), -5, 1, yaw: 60),
                        Put(SkiStand, 3, -5.5f, yaw: -20),
                        Put(MarkerFlag, 2.7f, -10.5f),
                    ],
                },
                new(BehindSledge.Left)
                {
                    Advance = new(5, 0, 28),
                    Turn = 25,
                    Pieces =
                    [
                        Held(SnowcatHalt, 1, 15, Rifleman, Runner),
                        Held(Lookout, -3.4f, 24, Marksman),
                        Held(BagNest, -2.6f, 14, Rifleman),
                        Put(RedBarrel, -0.9f, 19),
                        Put(CampTent, 3, 27, yaw: 25),
                        Put(DriftBank(6), -3.5f, -4, yaw: 20),
                        Put(SnowNet(6), 1, -16, yaw: 75),
                        Put(DriftBank(5), 8.3f, -21, yaw: -15),
                        Put(MarkerFlag, 4.9f, -7.5f),
                        Put(SkiTrail(14, -2), 2.5f, -14),
                        Put(MarkerFlag, 6.7f, -14.4f),
                        Put(MarkerFlag, -3.2f, 4.5f),
                    ],
                },
                new(BehindBags)
                {
                    Advance = new(-2, 0, 31),
                    Turn = -35,
                    Pieces =
                    [
                        Held(Roadblock, 0, 15, Rifleman, Rifleman, Heavy),
                        Held(Patrol, 3.8f, 21, Officer),
                        Sight(MainGate, 0, 28),
                        Put(BarrelDump, -3.4f, 15),
                        Put(YellowHut, -4, 37, yaw: -25),
                        Put(TealBlock, 7.5f, 42, yaw: 20),
                        Sight(Radome(Yellow, 12), 4, 58),
                        Put(DriftBank(4), 3.6f, 5),
                        Put(DriftBank(3), -4.5f, 7),
                        Put(SkiStand, -2.5f, -9.4f, yaw: 30),
                        Put(SnowNet(6), -11.3f, -13.1f, yaw: 121),
                        Put(DriftBank(5), -6.5f, -16.1f, yaw: 31),
                        Put(MarkerFlag, -7.2f, -6.5f),
                        Put(MarkerFlag, -10.5f, -22.7f),
                    ],
                },
                new(BehindLogs.Left)
                {
                    Advance = new(-13, 0, 9),
                    Turn = -60,
                    Pieces =
                    [
                        Held(SnowFence, -2, 14, Rifleman, Officer),
                        Held(Woodpile, 2.2f, 17, Heavy),
                        Held(Lookout, 3.4f, 26, Marksman),
                        Held(Patrol, -1, 22, Runner, Rifleman),
                        Sight(Cabin, -3, 33, yaw: 15),
                        Put(DriftBank(5), 0.5f, 6),
                        Put(SkiTrail(16, 3), -3, -10, yaw: 20),
                        Put(SnowNet(5), -3.8f, -10, yaw: 95),
                        Put(DriftBank(4), 2.2f, -10, yaw: 5),
                        Put(MarkerFlag, 2.4f, -5),
                    ],
                },
            ],
        };
}

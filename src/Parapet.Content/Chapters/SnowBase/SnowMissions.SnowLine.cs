using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.SnowBase.Buildings.RadarWorks;
using static Parapet.Content.Environments.SnowBase.Buildings.SnowHuts;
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
                    ],
                },
            ],
        };
}

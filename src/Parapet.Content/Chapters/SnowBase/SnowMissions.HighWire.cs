using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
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
    private static Mission HighWire =>
        new("High Wire")
        {
            Land = SnowTerrains.Woods,
            Heading = -60,
            Fights =
            [
                new(BehindBags.Left.OnDeck(2.6f))
                {
                    Via = [new(-2, 0, -18)],
                    Pieces =
                    [
                        Held(Woodpile, -2.2f, 18, Rifleman, Rifleman),
                        Held(SledgeHalt, 2.4f, 22, Runner),
                        Held(Lookout, -4.6f, 29, Marksman),
                        Sight(CableWay.Pylon, 2.5f, 38, yaw: -8),
                        Put(RedBarrel, -0.2f, 20),
                    ],
                },
                new(BehindLogs)
                {
                    Advance = new(9, 0, 30),
                    Turn = 38,
                    Pieces =
                    [
                        Held(SnowFence, 1.8f, 13, Rifleman, Runner),
                        Held(Veranda(Cobalt), -4, 21, Officer, Rifleman),
                        Sight(Cabin, 4.5f, 25, yaw: 25),
                        Put(Generator(Amber), -1.2f, 19),
                        Put(Pennants, 0, 15.5f),
                        Put(Snowman, 2.8f, 7, yaw: 20),
                    ],
                },
                new(ByWall)
                {
                    Advance = new(-1, 0, 31),
                    Turn = -15,
                    Pieces =
                    [
                        Friends(Woodpile, 3.4f, 8, 2),
                        Sight(CableWay.CableStation, 2, 28, yaw: 10).With(Marksman, Officer),
                        Held(SnowFence, 4.6f, 23, Rifleman),
                        Held(Roadblock, 1, 17, Rifleman, Runner, Heavy),
                        Put(ToxicBarrel, 4.2f, 18),
                    ],
                },
            ],
        };
}

/*
 * Creates the mission titled "High Wire" in the woods terrain, with three fights in a fixed order.
 * The first fight lists a Via point, and the next two use Advance and Turn instead. Enemies come
 * from the Held pieces and, in the last fight, from a With call on the cable station. Apart from
 * that, Put and Sight pieces name no enemies.
 */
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
    /// <summary>
    /// Rebuilt on every read. The fights name 4, 4 and 6 enemies, 14 in all; two of the last six, a
    /// Marksman and an Officer, hang on the cable station through With, so replacing that Sight
    /// piece also removes them. The same fight has a Friends piece with a last argument of 2.
    /// </summary>
    private static Mission HighWire =>
        new("High Wire")
        {
            Land = SnowTerrains.Woods,
            Heading = -60,
            Fights =
            [
                new(BehindBags.Left.OnDeck(2.6f))
                {
                    // Via is a list, so it can hold more than one point. Its single entry has -18
                    // on the third axis, the opposite sign to the advances of 30 and 31 that
                    // follow.
                    Via = [new(-2, 0, -18)],
                    Pieces =
                    [
                        Held(Woodpile, -1.7f, 8.4f, Rifleman, Rifleman),
                        Held(SledgeHalt, 1.8f, 10, Rifleman),
                        Held(Lookout, -3.4f, 15.5f, Marksman),
                        Sight(CableWay.Pylon, 2.5f, 38, yaw: -8),
                        Put(RedBarrel, -1.4f, 13.4f),
                    ],
                },
                new(BehindLogs)
                {
                    Advance = new(9, 0, 30),
                    Turn = 38,
                    Pieces =
                    [
                        Held(SnowFence, 1.5f, 7.2f, Rifleman, Rifleman),
                        Held(Veranda(Cobalt), -3.4f, 13, Officer, Rifleman),
                        Sight(Cabin, 4, 17, yaw: 25),
                        Put(Generator(Amber), -1, 10.5f),
                        Put(Pennants, 0, 11),
                        Put(Snowman, 3.6f, 4.2f, yaw: 20),
                    ],
                },
                new(ByWall)
                {
                    Advance = new(-1, 0, 31),
                    Turn = -15,
                    Pieces =
                    [
                        Friends(Woodpile, 3.6f, 5, 2),
                        Sight(CableWay.CableStation, 2, 19, yaw: 10).With(Marksman, Officer),
                        Held(SnowFence, 3.6f, 15.2f, Rifleman),
                        Held(Roadblock, 1.6f, 8.6f, Rifleman, Runner, Heavy),
                        Put(ToxicBarrel, 5, 9.4f),
                    ],
                },
            ],
        };
}

/*
 * Describes the mission titled "Cold Welcome" as one object initializer: station terrain, a
 * starting heading and four fights. Each fight combines a stand, an optional move from the
 * previous one, and a list of pieces. Enemy kinds are attached to the Held pieces, while Put and
 * Sight here add scenery and hazards with no enemies. The order of the fights matters, because
 * only the first goes without Advance and Turn.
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
    /// An expression-bodied property, so the mission is rebuilt on every read and nothing is shared
    /// between reads. The enemies named per fight are 4, 4, 4 and 6, or 18 in all; the second fight
    /// also has a Friends piece whose last argument is 1. Hazard offsets are set against nearby
    /// cover: in the third fight ToxicBarrel at (-1.6, 11.9) lies 0.8 and 0.6 from CrateCorner at
    /// (-2.4, 12.5), which is 1 unit away.
    /// </summary>
    private static Mission ColdWelcome =>
        new("Cold Welcome")
        {
            Land = SnowTerrains.Station,
            Heading = -50,
            Fights =
            [
                new(BehindCases)
                {
                    // Only the Held entries carry enemies, four here. Pennants and the Radome name
                    // none, so they can be moved or dropped without changing that count.
                    Pieces =
                    [
                        Held(Skywalk, 0, 15.5f, Rifleman, Rifleman),
                        Held(BagNest, 1.7f, 7.4f, Rifleman),
                        Held(DrumRow, -1.7f, 9.4f, Runner),
                        Put(Pennants, 0, 12),
                        Sight(Radome(Yellow, 9), -5, 62),
                    ],
                },
                new(ByCrates)
                {
                    Advance = new(0, 0, 30),
                    Turn = 35,
                    Pieces =
                    [
                        Friends(BagNest, 3.4f, 5, 1),
                        Held(Veranda(Teal), 3, 14, Rifleman, Officer),
                        Held(Freight, 0.7f, 8.6f, Rifleman, Runner),
                        Put(Generator(Yellow), 1.4f, 11),
                        Put(Mast, 6.5f, 22),
                        Sight(new StiltHut(Yellow, 6.4f, Storeys: 2).Build, -2.2f, 40, yaw: -20, width: 4),
                    ],
                },
                new(BehindDrums.Left.OnDeck(2.2f))
                {
                    Advance = new(-7, 0, 31),
                    Turn = -25,
                    Pieces =
                    [
                        Held(SnowcatHalt, 1.3f, 10, Heavy, Rifleman),
                        Held(SnowFence, -2, 8.4f, Rifleman),
                        Held(CrateCorner, -2.4f, 12.5f, Rifleman),
                        Put(ToxicBarrel, -1.6f, 11.9f),
                        Put(PipeBridge, 0, 24),
                        Sight(Silos, 0, 41, yaw: 12),
                    ],
                },
                new(BehindBags)
                {
                    Advance = new(14, 0, 16),
                    Turn = 55,
                    Pieces =
                    [
                        Held(Roadblock, 0, 7.8f, Officer, Rifleman, Heavy),
                        Held(DrumRow, 3.1f, 10.6f, Runner),
                        Held(Veranda(Yellow), -2.9f, 15, Marksman, Rifleman),
                        Put(Mast, 4, 24),
                    ],
                },
            ],
        };
}

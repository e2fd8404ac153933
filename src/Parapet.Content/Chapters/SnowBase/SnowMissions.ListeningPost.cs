/*
 * Sets up the mission titled "Listening Post" on the summit terrain, with three fights in order.
 * It starts calm, and the first two fights are marked Sneaks while the last is not. The second and
 * third give an Advance and a Turn, and the second also sets SharesStep. Enemies are named in Held
 * calls, apart from one pair added through With.
 */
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
    /// <summary>
    /// Every read builds a new mission. The fights name 3, 4 and 5 enemies, 12 in all. In the
    /// second, DrumRow is placed with Put, so its Rifleman and Runner come only from the With call
    /// at the end of the chain. The turns of -40 and -30 add up to -70.
    /// </summary>
    private static Mission ListeningPost =>
        new("Listening Post")
        {
            Land = SnowTerrains.Summit,
            Heading = 0,
            StartsCalm = true,
            Fights =
            [
                new(BehindIce.Left)
                {
                    // Sneaks is set per fight, so reordering the list moves the flag along with
                    // its fight. The enemies here stand at 19 and 21, farther out than the nearest
                    // in the later fights, at 8.4 and 7.4.
                    Sneaks = true,
                    Pieces =
                    [
                        Held(Patrol, -1, 19, Rifleman, Rifleman),
                        Held(BagNest, 2.6f, 21, Officer),
                        Put(Generator(Teal), 0.6f, 25),
                        Sight(Radome(Teal, 5), 3.5f, 38),
                        Sight(Radome(Yellow, 8), -5, 54),
                        Put(Signpost, -2.8f, 8),
                    ],
                },
                new(ByWall)
                {
                    Advance = new(-6, 0, 28),
                    SharesStep = true,
                    Turn = -40,
                    Sneaks = true,
                    Pieces =
                    [
                        Held(Bunker, 4.4f, 12.5f, Rifleman, Marksman),
                        Put(DrumRow, 0.8f, 8.4f).Mirrored().With(Rifleman, Runner),
                        Put(ToxicBarrel, 2.6f, 9.4f),
                        Sight(SearchRadar, 0, 41),
                    ],
                },
                new(BehindCases)
                {
                    Advance = new(-10, 0, 27),
                    Turn = -30,
                    Pieces =
                    [
                        Held(Roadblock, -0.7f, 7.4f, Rifleman, Rifleman, Heavy),
                        Held(Veranda(Yellow), 4.2f, 14.5f, Officer, Rifleman),
                        Put(RedBarrel, -3.2f, 10.5f),
                        Sight(GreatDish, -1.5f, 50, width: 11),
                    ],
                },
            ],
        };
}

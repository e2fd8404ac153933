/*
 * Builds a base defense across a lake, with a single fight and 15 enemies in three waves. The
 * waves fill the posts that the pieces offer, apart from those given to allies, so no piece names
 * its enemies.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.PineOutpost.Buildings.CampPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.Fortifications;
using static Parapet.Content.Environments.PineOutpost.Buildings.WatersidePieces;
using static Parapet.Content.Environments.PineOutpost.Land.ForestPieces;
using static Parapet.Content.Environments.PineOutpost.Land.Waters;
using static Parapet.Content.Environments.PineOutpost.PineCovers;
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Chapters.PineOutpost;

public static partial class PineMissions
{
    /// <summary>
    /// Rifleman is two of the four entries that the waves draw from. The waves need 3 * 2 = 6, 4 *
    /// 2 = 8 and 5 * 1.7 = 8.5 seconds from first enemy to last.
    /// </summary>
    private static Mission StillWater =>
        new("Still Water")
        {
            Heading = -5,
            Waves = [new(4), new(5, Allies: 1), new(6, Interval: 1.7f)],
            Attackers = [Rifleman, Rifleman, Runner, Marksman],
            Fights =
            [
                new(HighStand)
                {
                    // The Lake is centred on z = 27, between the allies' Jetty at 13.2 and the
                    // bare one at 41.5.
                    Pieces =
                    [
                        Put(Lake(46, 28), 0, 27),
                        Put(Jetty(-8), 3, 13.2f, yaw: 180).WithAllies(2),
                        Put(Jetty(-8), -1.5f, 41.5f),
                        Put(Boathouse, 7.5f, 36),
                        Put(Floatplane, -6.6f, 24, yaw: 115),
                        Put(Breastwork, -7.5f, 44),
                        Put(Porch, 2.6f, 50),
                        Put(Tower, -5.5f, 54),
                        Put(RedBarrel, -5.2f, 44),
                        Put(Yard(Mud, 20, 12), 0, 48),
                    ],
                },
            ],
        };
}

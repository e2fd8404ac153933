/*
 * Builds a base defense: because Waves is not empty, there is one fight, and its enemies come from
 * Waves and Attackers instead of from With. The pieces only offer posts. Those marked WithAllies
 * go to allies and the waves fill the others, so adding a manned piece's With here would mix the
 * two ways of posting enemies.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.PineOutpost.Buildings.CampPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.Fortifications;
using static Parapet.Content.Environments.PineOutpost.Buildings.SawmillPieces;
using static Parapet.Content.Environments.PineOutpost.Land.ForestPieces;
using static Parapet.Content.Environments.PineOutpost.PineCovers;
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Chapters.PineOutpost;

public static partial class PineMissions
{
    /// <summary>
    /// The waves bring 4 + 4 + 5 + 6 = 19 enemies. At the default 2 seconds the first four take 6
    /// seconds from first to last, and the last six take 5 * 1.5 = 7.5.
    /// </summary>
    private static Mission ClearCut =>
        new("Clear Cut")
        {
            Heading = -45,
            Waves = [new(4), new(4, Allies: 2), new(5, Interval: 1.7f), new(6, Interval: 1.5f, Allies: 1)],
            Attackers = [Rifleman, Rifleman, Runner, Runner, Marksman, Officer],
            Fights =
            [
                new(Clifftop.Left)
                {
                    // Allies hold z = 25 and 26, and the pieces that offer enemy posts must stay
                    // beyond them.
                    Pieces =
                    [
                        Put(Glade(28, 52, 130, Undergrowth.Stump, Undergrowth.Stump, Undergrowth.Lupins), 0, 36),
                        Put(Breastwork, 2.6f, 25, yaw: 180).WithAllies(2),
                        Put(Foxhole, -2.4f, 26, yaw: 180).WithAllies(1),
                        Put(Windfall, -5, 35, yaw: 15),
                        Put(Timber, 4.6f, 39),
                        Put(RedBarrel, 2.4f, 40),
                        Put(Lumber, -1, 46),
                        Put(ScoutCar(Olive), -4.4f, 48, yaw: 130),
                        Put(Derrick, 7, 65),
                        Put(LogPile(8, 6, 6), -9, 55, yaw: -25),
                        Put(LowTower, 4, 58),
                        Put(Lorry, -2, 60, yaw: 110),
                        Put(Vista(Lookout, 14), -6, 74),
                    ],
                },
            ],
        };
}

/*
 * Builds a mission of four fights through a sawmill, with 19 enemies placed by hand, seven of them
 * in the second fight. A fight's pieces are measured from its cover, and the cover from the fight
 * before, so pieces can be moved freely within a fight while a new Advance or Turn moves all that
 * follow. Each piece without a With brings no enemies, but what is solid in it can still bend the
 * player's runs.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.PineOutpost.Buildings.CampPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.Fortifications;
using static Parapet.Content.Environments.PineOutpost.Buildings.SawmillPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.SawShed;
using static Parapet.Content.Environments.PineOutpost.Land.ForestPieces;
using static Parapet.Content.Environments.PineOutpost.PineCovers;
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Chapters.PineOutpost;

public static partial class PineMissions
{
    /// <summary>
    /// The fights face 40, then 40 - 55 = -15, then -15 + 30 = 15 degrees from the first. The third
    /// Advance of (-13, 0, 21) is turned by 40 degrees, which puts that cover near (14.5, 0, 48.4)
    /// in the first fight's frame.
    /// </summary>
    private static Mission TheSawmill =>
        new("The Sawmill")
        {
            Heading = -30,
            Fights =
            [
                new(Boards)
                {
                    // Lumber takes two men here and in the second fight but one in the third,
                    // where he has a post left to move on to if it is on the same level. Positions
                    // are checked by hand: in the second fight the RedBarrel at (4.2, 9.6) lies
                    // about 2.1 m from the Hurdle and 2.4 m from the Timber, so moving one of them
                    // changes who stands near it.
                    Pieces =
                    [
                        Put(Yard(Sawdust, 12, 22), 0, 13),
                        Put(LogPile(5, 4), -5.4f, 7.8f, yaw: -12),
                        Put(Timber, -1.5f, 8).With(Rifleman, Runner),
                        Put(Lumber, 2.5f, 7.2f).With(Rifleman, Rifleman),
                        Put(Derrick, 4.4f, 14),
                        Put(LogPile(8, 6, 5), -1, 18, yaw: 10),
                    ],
                },
                new(GunNest)
                {
                    Advance = new(11, 0, 24),
                    Turn = 40,
                    Pieces =
                    [
                        Put(Yard(Sawdust, 18, 22), 0, 14),
                        Put(LogPile(3, 1, 2.4f), -0.6f, 6.4f, yaw: 60),
                        Put(Sawmill, 0, 17.5f).With(Heavy, Rifleman),
                        Put(Lumber, -3.5f, 8.2f).With(Runner, Rifleman),
                        Put(Hurdle, 2.6f, 8.2f).With(Runner),
                        Put(Timber, 5.6f, 11.5f).Mirrored().With(Rifleman, Officer),
                        Put(FuelTank, -8.6f, 16, yaw: -30),
                        Put(BarrelDump, -0.4f, 12),
                        Put(RedBarrel, 4.2f, 9.6f),
                        Put(LogPile(6, 5), -8, 21),
                    ],
                },
                new(Woodpile.Left)
                {
                    Advance = new(-13, 0, 21),
                    Turn = -55,
                    Pieces =
                    [
                        Put(Yard(Mud, 10, 18), 0, 13),
                        Put(Lumber, -0.9f, 7.8f).With(Rifleman),
                        Put(NettedStores, 2.6f, 8.6f).With(Runner, Rifleman),
                        Put(LowTower, -2.5f, 15.5f).With(Marksman),
                        Put(Vista(WaterTower), 2.4f, 28),
                        Put(Bunkhouse, -5.5f, 27, yaw: -25),
                    ],
                },
                new(Trunk)
                {
                    Advance = new(12, 0, 24),
                    Turn = 30,
                    Pieces =
                    [
                        Put(Glade(10, 22, 22, Undergrowth.Stump, Undergrowth.Lupins), 0, 13),
                        Put(Timber, -2.5f, 7.4f).With(Rifleman, Runner),
                        Put(Breastwork, 2.3f, 8.4f).With(Heavy, Officer),
                        Put(RedBarrel, 0.3f, 9.2f),
                        Put(LogPile(7, 5, 6), -3, 17, yaw: -20),
                        Put(Lorry, 2.6f, 18, yaw: 215),
                        Put(Vista(Lookout), 0, 46),
                    ],
                },
            ],
        };
}

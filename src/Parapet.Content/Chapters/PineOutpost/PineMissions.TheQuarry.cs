/*
 * Builds a mission of four fights in a quarry, with 19 enemies placed by hand. Each fight lays its
 * own gravel Yard, because pieces are measured from their own cover and the ground of one fight is
 * not lined up with the next. Advance and Turn link the fights, so a change to one of them carries
 * through to all the later covers. The enemies come from With alone, as there are no waves.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.PineOutpost.Buildings.CampPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.Fortifications;
using static Parapet.Content.Environments.PineOutpost.Buildings.QuarryPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.WatersidePieces;
using static Parapet.Content.Environments.PineOutpost.Land.ForestPieces;
using static Parapet.Content.Environments.PineOutpost.Land.Waters;
using static Parapet.Content.Environments.PineOutpost.PineCovers;
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Chapters.PineOutpost;

public static partial class PineMissions
{
    /// <summary>
    /// The fights face 50, then 50 + 50 = 100, then 100 - 35 = 65 degrees from the first. The third
    /// Advance of (17, 0, 12) is turned by 50 degrees and so leads mostly sideways and back: its
    /// cover lies near (30.1, 0, 15.7) in the first fight's frame, less far ahead than the second
    /// at z = 21.
    /// </summary>
    private static Mission TheQuarry =>
        new("The Quarry")
        {
            Heading = -95,
            Fights =
            [
                new(MineTub)
                {
                    // The short Rails, turned by 90 degrees, run across the player's view at z =
                    // 1.15, close to his cover, while the long ones lead away at only 3 degrees.
                    // Mirrored changes the Blocks alone and keeps their place, and it can stand
                    // before or after With, as each copies what the other has set.
                    Pieces =
                    [
                        Put(Yard(Gravel, 14, 48), 0, 12),
                        Put(Rails(8), 0, 1.15f, yaw: 90),
                        Put(Rails(18), 0.9f, 11, yaw: 3),
                        Put(Blocks, -1.8f, 7.6f).Mirrored().With(Rifleman, Runner),
                        Put(DryWall, 2.8f, 8.8f).With(Heavy),
                        Put(Foxhole, 2, 10.5f).With(Rifleman),
                        Put(Hopper, -2.6f, 17),
                        Put(Scarp(8, 8, 12), -9.5f, 17),
                        Put(Scarp(16, 9, 8), -1, 30),
                    ],
                },
                new(StoneStack)
                {
                    Advance = new(10, 0, 21),
                    Turn = 50,
                    Pieces =
                    [
                        Put(Yard(Gravel, 22, 36), 0, 12),
                        Put(Tubs, 1.2f, 7.8f).With(Rifleman, Heavy),
                        Put(DryWall, 3.6f, 8.6f).With(Officer),
                        Put(StoneCrane, -6.6f, 14, yaw: 180),
                        Put(Rubble, 2.2f, 6),
                        Put(Rails(12), 0, 4, yaw: 60),
                        Put(Face, 0.5f, 19).With(Rifleman, Rifleman, Marksman),
                    ],
                },
                new(Bags.Left)
                {
                    Advance = new(17, 0, 12),
                    Turn = 50,
                    Pieces =
                    [
                        Put(Yard(Gravel, 14, 36), 0, 12),
                        Put(DryWall, -2.4f, 7.5f).With(Heavy),
                        Put(Blocks, 1.9f, 9).With(Officer, Rifleman),
                        Put(Generator(Ochre), -4.2f, 11),
                        Put(Ledge(3.2f), -2.8f, 16).With(Rifleman, Marksman),
                        Put(Lorry, 3.4f, 17.5f, yaw: 160),
                        Put(Scarp(12, 8, 8), 1, 28),
                    ],
                },
                new(Boulders)
                {
                    Advance = new(-11, 0, 23),
                    Turn = -35,
                    Pieces =
                    [
                        Put(Yard(Gravel, 18, 34), 0, 14),
                        Put(Lake(13, 9), 0, 8.5f),
                        Put(Jetty(-4.5f), -0.6f, 13.5f).With(Rifleman, Runner, Heavy),
                        Put(LowTower, 4.4f, 15).With(Marksman),
                        Put(Scarp(9, 10, 7), -3.6f, 26),
                        Put(Scarp(8, 7, 7), 5, 28),
                    ],
                },
            ],
        };
}

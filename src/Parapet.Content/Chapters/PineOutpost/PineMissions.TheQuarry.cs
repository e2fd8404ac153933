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
    private static Mission TheQuarry =>
        new("The Quarry")
        {
            Heading = -95,
            Fights =
            [
                new(MineTub)
                {
                    Pieces =
                    [
                        Put(Yard(Gravel, 14, 48), 0, 12),
                        Put(Rails(8), 0, 1.15f, yaw: 90),
                        Put(Rails(24), 0.9f, 14, yaw: 3),
                        Put(Blocks, -1.9f, 14).Mirrored().With(Rifleman, Runner),
                        Put(DryWall, 3.2f, 16).With(Heavy),
                        Put(Foxhole, 2.2f, 22).With(Rifleman),
                        Put(Hopper, -2.6f, 26),
                        Put(Scarp(8, 8, 12), -9.5f, 17),
                        Put(Scarp(16, 9, 8), -1, 38),
                    ],
                },
                new(StoneStack)
                {
                    Advance = new(10, 0, 21),
                    Turn = 50,
                    Pieces =
                    [
                        Put(Yard(Gravel, 22, 36), 0, 12),
                        Put(Tubs, -1.6f, 13).With(Rifleman, Heavy),
                        Put(DryWall, 4.2f, 15).With(Officer),
                        Put(StoneCrane, -7.4f, 18, yaw: 180),
                        Put(Rubble, 2.2f, 6),
                        Put(Rails(12), 0, 4, yaw: 60),
                        Put(Face, 0.5f, 24).With(Rifleman, Rifleman, Marksman),
                    ],
                },
                new(Bags.Left)
                {
                    Advance = new(17, 0, 12),
                    Turn = 50,
                    Pieces =
                    [
                        Put(Yard(Gravel, 14, 36), 0, 12),
                        Put(DryWall, -2.6f, 12).With(Heavy),
                        Put(Blocks, 2, 16).With(Officer, Rifleman),
                        Put(Generator(Ochre), -1, 18),
                        Put(Ledge(3.2f), -3, 25).With(Rifleman, Marksman),
                        Put(Lorry, 3.4f, 26, yaw: 160),
                        Put(Scarp(12, 8, 8), 1, 36),
                    ],
                },
                new(Boulders)
                {
                    Advance = new(-11, 0, 23),
                    Turn = -35,
                    Pieces =
                    [
                        Put(Yard(Gravel, 18, 34), 0, 14),
                        Put(Lake(15, 12), 0, 12),
                        Put(Jetty(-5.5f), -0.6f, 20.5f).With(Rifleman, Runner, Heavy),
                        Put(LowTower, 4.6f, 25).With(Marksman),
                        Put(Scarp(9, 10, 7), -3.6f, 31),
                        Put(Scarp(8, 7, 7), 5, 34),
                    ],
                },
            ],
        };
}

using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.Refinery.RefineryCovers;
using static Parapet.Content.Environments.Refinery.RefineryLandmarks;
using static Parapet.Content.Environments.Refinery.RefineryPerches;
using static Parapet.Content.Environments.Refinery.RefineryPosts;

namespace Parapet.Content.Chapters.Refinery;

public static partial class RefineryMissions
{
    private static Mission LastDelivery =>
        new("Last Delivery")
        {
            Heading = -32,
            Fights =
            [
                new(Bottles)
                {
                    Pieces =
                    [
                        Put(LoadingBay, 2.4f, 17.5f).With(Rifleman, Officer),
                        Put(Spares, 0, 13).Mirrored().With(Runner, Rifleman),
                        Put(RedBarrel, -1.2f, 19),
                        Put(Columns, -3, 48),
                        Put(Cone, 1.9f, 4),
                        Put(Cone, 2.3f, 7),
                        Put(Pipeline, -2.8f, 7.5f, yaw: 90),
                    ],
                },
                new(GunPit)
                {
                    Advance = new(15, 0, 18),
                    Turn = 40,
                    Pieces =
                    [
                        Put(BlockWall, -3.4f, 15).Mirrored().With(Rifleman, Runner),
                        Put(DrumStore, 3.6f, 17).With(Runner, Rifleman),
                        Put(Roadblock, -0.4f, 22).With(Heavy, Rifleman),
                        Put(Siding, 0, 31).With(Rifleman, Officer),
                        Put(BarrelDump, -1.6f, 17.5f),
                        Put(FuelTank, 4.2f, 24),
                        Put(FuelTank, -3.4f, 27),
                        Put(Flare, -4, 52),
                    ],
                },
                new(Valve.Left)
                {
                    Advance = new(15, 0, 18),
                    Turn = 35,
                    Pieces =
                    [
                        Put(Tanker, 4.6f, 14, yaw: 12),
                        Put(LoadingBay, -1, 22).Mirrored().With(Heavy, Rifleman),
                        Put(Roadblock, 0.6f, 14).With(Runner),
                        Put(Perch(7.5f), 6.5f, 31).With(Marksman),
                        Put(Leak, 2, 23),
                        Put(Sphere, -3, 46),
                    ],
                },
                new(Block)
                {
                    Advance = new(-15, 0, 14),
                    Turn = -55,
                    Pieces =
                    [
                        Put(Gate, 0.5f, 20).With(Heavy, Officer),
                        Put(Spares, -2.6f, 14).Mirrored().With(Runner, Rifleman),
                        Put(Roadblock, 0, 27).With(Rifleman, Rifleman),
                        Put(Columns, 4, 50),
                    ],
                },
            ],
        };
}

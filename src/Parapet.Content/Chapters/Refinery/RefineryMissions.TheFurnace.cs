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
    private static Mission TheFurnace =>
        new("The Furnace")
        {
            Heading = 60,
            Fights =
            [
                new(Cabinet.Left)
                {
                    Pieces =
                    [
                        Put(FurnaceHouse, -0.5f, 28).With(Rifleman, Marksman),
                        Put(BlockWall, -2.4f, 15).Mirrored().With(Rifleman),
                        Put(Roadblock, -0.8f, 19.5f).With(Runner, Officer),
                        Put(RedBarrel, -0.8f, 18),
                        Put(Slick, -1.2f, 8),
                        Put(Pipeline, 2.8f, 8, yaw: 90),
                    ],
                },
                new(Block)
                {
                    Advance = new(-15, 0, 18),
                    Turn = -42,
                    Pieces =
                    [
                        Put(Overpass, 0, 12),
                        Put(Catwalk(4.6f), -3, 25).Mirrored().With(Rifleman, Rifleman),
                        Put(DrumStore, 2.4f, 16).With(Heavy, Runner),
                        Put(BarrelDump, 0.2f, 18),
                        Put(Flare, 3, 44),
                    ],
                },
                new(Valve.Left)
                {
                    Advance = new(-15, 0, 17),
                    Turn = -35,
                    Pieces =
                    [
                        Put(Roadblock, 2.8f, 10, yaw: 180).WithAllies(1),
                        Put(ValveStation, -2.6f, 17).Mirrored().With(Officer, Rifleman),
                        Put(Perch(4), 3.4f, 24).With(Marksman),
                        Put(Roadblock, 0, 23).With(Heavy),
                        Put(ToxicBarrel, -0.6f, 18.5f),
                        Put(Columns, -2, 46),
                    ],
                },
                new(GunPit)
                {
                    Advance = new(14, 0, 19),
                    Turn = 45,
                    Pieces =
                    [
                        Put(FurnaceHouse, 0, 32).With(Rifleman, Rifleman),
                        Put(Spares, -3.4f, 15).Mirrored().With(Runner, Runner),
                        Put(BlockWall, 3.6f, 18).With(Rifleman, Officer),
                        Put(Roadblock, -0.6f, 22).With(Heavy, Runner),
                        Put(FuelTank, -3.8f, 24),
                        Put(BarrelDump, 1.8f, 20),
                        Put(Slick, 1.6f, 11),
                    ],
                },
            ],
        };
}

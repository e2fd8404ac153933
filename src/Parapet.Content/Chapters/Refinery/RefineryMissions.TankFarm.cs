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
    private static Mission TankFarm =>
        new("Tank Farm")
        {
            Heading = 38,
            Fights =
            [
                new(Valve)
                {
                    Pieces =
                    [
                        Put(ValveStation, 2, 14).With(Rifleman, Rifleman),
                        Put(TankTop(3.6f), -3.6f, 24).With(Rifleman, Runner),
                        Put(RedBarrel, -0.2f, 16),
                        Put(PipeLoop, 0.5f, 7),
                        Put(Sphere, 3.5f, 38),
                        Put(Sphere, -5, 48),
                    ],
                },
                new(OnDeck(Block.Left))
                {
                    Advance = new(17, 0, 20),
                    Turn = 35,
                    Pieces =
                    [
                        Put(Roadblock, 0, 17).With(Runner, Rifleman),
                        Put(TankTop(4.4f), 4, 27).With(Marksman),
                        Put(PumpStation, -3, 22).Mirrored().With(Heavy),
                        Put(FuelTank, -0.8f, 25),
                        Put(GreatTank, -2, 44),
                    ],
                },
                new(OilDrums.Left)
                {
                    Advance = new(-14, 0, 19),
                    Turn = -45,
                    Pieces =
                    [
                        Put(Overpass, 0, 11),
                        Put(BlockWall, -2, 16).Mirrored().With(Rifleman, Officer),
                        Put(TankTop(5.5f), 3, 28).With(Rifleman, Marksman),
                        Put(BarrelDump, 0.6f, 18),
                        Put(Flare, -3, 48),
                    ],
                },
                new(Bottles)
                {
                    Advance = new(-14, 0, 17),
                    Turn = -30,
                    Pieces =
                    [
                        Put(Spares, 2.6f, 13).With(Runner, Runner),
                        Put(Skywalk, 0, 25).With(Rifleman, Rifleman),
                        Put(Roadblock, -1, 18).With(Heavy),
                        Put(Sphere, -2, 44),
                        Put(Pipeline, 3.2f, 6.5f, yaw: 90),
                    ],
                },
            ],
        };
}

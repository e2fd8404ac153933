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
    private static Mission CrackingPoint =>
        new("Cracking Point")
        {
            Heading = -45,
            Fights =
            [
                new(Cabinet)
                {
                    Pieces =
                    [
                        Put(Roadblock, -2.7f, 10, yaw: 180).WithAllies(1),
                        Put(Tanker, -5, 22, yaw: -14),
                        Put(BlockWall, 2.6f, 15).With(Rifleman, Runner),
                        Put(Roadblock, -1, 20).With(Officer, Rifleman),
                        Put(RedBarrel, 0.9f, 17),
                        Put(Slick, 1.6f, 9),
                        Put(Overpass, 0, 27),
                        Put(Flare, -0.5f, 35),
                        Put(Flare, 6.5f, 43),
                    ],
                },
                new(Cabinet.Left)
                {
                    Advance = new(-16, 0, 15),
                    Turn = -35,
                    Pieces =
                    [
                        Put(Skywalk, 0, 24).With(Rifleman, Marksman),
                        Put(Roadblock, -0.6f, 19.5f).With(Rifleman),
                        Put(PumpStation, -2.2f, 14).Mirrored().With(Heavy, Runner),
                        Put(Leak, 0.4f, 16),
                        Put(Flare, 2, 46),
                    ],
                },
                new(OnDeck(Block))
                {
                    Advance = new(19, 0, 19),
                    Turn = 42,
                    Pieces =
                    [
                        Put(FurnaceHouse, -1, 32).With(Rifleman, Marksman),
                        Put(DrumStore, 3, 18).With(Officer, Runner),
                        Put(Roadblock, -2, 20).With(Heavy),
                        Put(BarrelDump, 0.4f, 22),
                    ],
                },
                new(GunPit)
                {
                    Advance = new(16, 0, 17),
                    Turn = 68,
                    Pieces =
                    [
                        Put(Spares, -3.2f, 14).Mirrored().With(Runner, Runner),
                        Put(BlockWall, 3.6f, 17).With(Rifleman, Officer),
                        Put(Roadblock, -0.6f, 21).With(Heavy, Rifleman),
                        Put(Siding, 1, 30).With(Rifleman, Rifleman),
                        Put(BarrelDump, -1.4f, 16.5f),
                        Put(FuelTank, 4, 24),
                        Put(Sphere, 2, 46),
                    ],
                },
                new(OilDrums.Left)
                {
                    Advance = new(-14, 0, 19),
                    Turn = -35,
                    Pieces =
                    [
                        Put(PipeLoop, 0, 11),
                        Put(Switchgear, 2.8f, 16).With(Officer, Heavy),
                        Put(ValveStation, -2.6f, 19).Mirrored().With(Rifleman, Runner),
                        Put(ToxicBarrel, -0.8f, 21),
                    ],
                },
                new(Block)
                {
                    Advance = new(0, 0, 27),
                    Pieces =
                    [
                        Put(Roadblock, -3, 11, yaw: 180).WithAllies(2),
                        Put(CrackerFloors, 0, 37).With(Officer, Marksman),
                        Put(BlockWall, 3, 19).With(Heavy, Officer),
                        Put(Roadblock, -2, 23).With(Heavy, Rifleman),
                        Put(FuelTank, 1.6f, 26),
                        Put(BarrelDump, -4, 25),
                        Put(Slick, 1.4f, 12),
                    ],
                },
            ],
        };
}

using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Refinery.RefineryCovers;
using static Parapet.Content.Environments.Refinery.RefineryLandmarks;
using static Parapet.Content.Environments.Refinery.RefineryPerches;
using static Parapet.Content.Environments.Refinery.RefineryPosts;

namespace Parapet.Content.Chapters.Refinery;

public static partial class RefineryMissions
{
    private static Mission BadAir =>
        new("Bad Air")
        {
            Heading = -55,
            StartsCalm = true,
            Fights =
            [
                new(Pump.Left)
                {
                    Sneaks = true,
                    Pieces =
                    [
                        Put(Overpass, 0, 10),
                        Put(Overpass, 0, 17),
                        Put(Leak, -1.8f, 8),
                        Put(ValveStation, 2, 20).With(Rifleman, Rifleman),
                        Put(Roadblock, -2, 23).With(Officer, Heavy),
                        Put(Leak, -0.6f, 20.5f),
                        Put(Perch(5), -0.5f, 32).With(Marksman),
                    ],
                },
                new(Cabinet.Left)
                {
                    Advance = new(15, 0, 15),
                    Turn = 48,
                    Pieces =
                    [
                        Put(PumpStation, -2.4f, 13).Mirrored().With(Runner, Runner),
                        Put(Skywalk, 0, 23).With(Rifleman, Officer),
                        Put(Leak, 0, 15),
                        Put(Roadblock, -0.2f, 18).With(Heavy),
                        Put(Columns, -4, 46),
                    ],
                },
                new(OnDeck(Valve))
                {
                    Advance = new(-18, 0, 21),
                    Turn = -35,
                    Pieces =
                    [
                        Put(Basin, -1.5f, 14),
                        Put(Roadblock, -2, 22).With(Heavy, Rifleman),
                        Put(Catwalk(3), 4, 26).With(Rifleman, Rifleman),
                        Put(Leak, -3.6f, 24),
                        Put(Perch(6), -7, 30).With(Marksman),
                        Put(Cooler, -4, 54),
                    ],
                },
                new(OilDrums)
                {
                    Advance = new(15, 0, 17),
                    Turn = 55,
                    Pieces =
                    [
                        Put(PipeLoop, 0, 11),
                        Put(Switchgear, -2, 17).Mirrored().With(Officer, Heavy),
                        Put(Spares, 3.2f, 14).With(Runner, Rifleman),
                        Put(Perch(6), 3, 29).With(Marksman),
                        Put(Roadblock, 1.4f, 24).With(Heavy),
                        Put(Sphere, -4, 42),
                    ],
                },
            ],
        };
}

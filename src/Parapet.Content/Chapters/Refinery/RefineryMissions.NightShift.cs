/*
 * Defines the Night Shift mission, which All puts first in the chapter, as four fights read from
 * top to bottom. It is marked to start calm, and its opening fight alone is marked as a sneaking
 * one. Each fight after the opening one adds an Advance and a Turn, whose signs agree. The
 * property only assembles objects and holds no state between reads.
 */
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
    /// <summary>
    /// Heading is not assigned, so the mission keeps whatever Mission itself starts with.
    /// StartsCalm pairs with Sneaks on the first fight, and the two should be changed together. The
    /// With lists name 3, 4, 4 and 6 enemies, so the count never falls from one fight to the next.
    /// </summary>
    private static Mission NightShift =>
        new("Night Shift")
        {
            StartsCalm = true,
            Fights =
            [
                new(Block)
                {
                    // Sneaks is set on this fight only, and the three that follow leave it at its
                    // default. The barrel at 10.5 lies between the crewed Gate at 9.5 and the
                    // crewed Roadblock at 13.5.
                    Sneaks = true,
                    Pieces =
                    [
                        Put(Gate, 0.5f, 9.5f).With(Rifleman, Officer),
                        Put(Roadblock, -0.8f, 13.5f).With(Rifleman),
                        Put(RedBarrel, -3, 10.5f),
                        Put(Columns, 9, 52),
                    ],
                },
                new(Valve.Left)
                {
                    Advance = new(-13, 0, 19),
                    Turn = -38,
                    Pieces =
                    [
                        Put(PipeLoop, -6.5f, 4, yaw: 90),
                        Put(DrumStore, -2.2f, 6.4f).Mirrored().With(Rifleman, Runner),
                        Put(Catwalk(3.2f), 2.6f, 13.5f).With(Rifleman, Marksman),
                        Put(RedBarrel, 0.2f, 8.2f),
                        Put(Sphere, -3, 42),
                    ],
                },
                new(Cabinet)
                {
                    Advance = new(13, 0, 17),
                    Turn = 40,
                    Pieces =
                    [
                        Put(Roadblock, 0.4f, 6.2f).With(Runner),
                        Put(ValveStation, 3, 8.6f).With(Heavy),
                        Put(TankTop(4), -2.6f, 15).With(Rifleman, Rifleman),
                        Put(Leak, 0.9f, 10.2f),
                        Put(Flare, 3, 40),
                        Put(Pipeline, -4.6f, 5, yaw: 80),
                    ],
                },
                new(Pump)
                {
                    Advance = new(19, 0, 4),
                    Turn = 70,
                    Pieces =
                    [
                        Put(PipeLoop, -6, 3.5f, yaw: 90),
                        Put(Roadblock, -2.2f, 6.6f).With(Heavy, Rifleman),
                        Put(Switchgear, 2.4f, 8.4f).With(Officer, Rifleman),
                        Put(Catwalk(3.2f), -0.8f, 14).With(Marksman, Rifleman),
                        Put(GreatTank, 3, 48),
                    ],
                },
            ],
        };
}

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
    private static Mission NightShift =>
        new("Night Shift")
        {
            StartsCalm = true,
            Fights =
            [
                new(Block)
                {
                    Sneaks = true,
                    Pieces =
                    [
                        Put(Gate, 0.5f, 19).With(Rifleman, Officer),
                        Put(Roadblock, 0, 26).With(Rifleman),
                        Put(RedBarrel, -3, 21),
                        Put(Columns, 9, 52),
                    ],
                },
                new(Valve.Left)
                {
                    Advance = new(-13, 0, 19),
                    Turn = -38,
                    Pieces =
                    [
                        Put(PipeLoop, 0, 10),
                        Put(DrumStore, -2.4f, 15).Mirrored().With(Rifleman, Runner),
                        Put(Catwalk(3.2f), 3, 24).With(Rifleman, Marksman),
                        Put(RedBarrel, -0.4f, 17.5f),
                        Put(Sphere, -3, 42),
                    ],
                },
                new(Cabinet)
                {
                    Advance = new(13, 0, 17),
                    Turn = 40,
                    Pieces =
                    [
                        Put(Roadblock, 0.5f, 13).With(Runner),
                        Put(ValveStation, 3.4f, 19).With(Heavy),
                        Put(TankTop(4), -2.5f, 28).With(Rifleman, Rifleman),
                        Put(Leak, 1, 21),
                        Put(Flare, 3, 40),
                        Put(Pipeline, 3, 8, yaw: 80),
                    ],
                },
                new(Pump)
                {
                    Advance = new(19, 0, 4),
                    Turn = 70,
                    Pieces =
                    [
                        Put(PipeLoop, 0, 9),
                        Put(Roadblock, -2.4f, 15).With(Heavy, Rifleman),
                        Put(Switchgear, 2.8f, 18).With(Officer, Rifleman),
                        Put(Catwalk(3.2f), -1, 27).With(Marksman, Rifleman),
                        Put(GreatTank, 3, 48),
                    ],
                },
            ],
        };
}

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
    private static Mission NoddingDonkeys =>
        new("Nodding Donkeys")
        {
            Heading = 9,
            Fights =
            [
                new(OilDrums.Left)
                {
                    Pieces =
                    [
                        Put(Wellhead, 1.5f, 17).With(Rifleman, Runner),
                        Put(Roadblock, -2.8f, 22).With(Rifleman, Officer),
                        Put(Slick, -1.8f, 10),
                        Put(RedBarrel, -1, 19),
                        Put(Nodder, -4, 33, yaw: 160),
                        Put(Nodder, 3, 42),
                        Put(Flare, -6, 56),
                    ],
                },
                new(Pump)
                {
                    Advance = new(15, 0, 18),
                    Turn = 42,
                    Pieces =
                    [
                        Put(Roadblock, -2.8f, 10, yaw: 180).WithAllies(1),
                        Put(Wellhead, -1.5f, 21).Mirrored().With(Heavy, Rifleman),
                        Put(Perch(4.5f), 4.5f, 28).With(Marksman),
                        Put(DrumStore, 3, 16).With(Runner),
                        Put(ScoutCar(), 1.8f, 24, yaw: 200),
                        Put(GreatTank, -2, 48),
                    ],
                },
                new(Block.Left)
                {
                    Advance = new(-14, 0, 17),
                    Turn = -62,
                    Pieces =
                    [
                        Put(PipeLoop, 0, 9),
                        Put(Switchgear, 2.8f, 16).With(Officer, Rifleman),
                        Put(Siding, -2, 27, yaw: -15).With(Rifleman, Rifleman),
                        Put(Roadblock, -2.4f, 19).With(Runner),
                        Put(Cooler, 2, 58),
                    ],
                },
                new(Valve)
                {
                    Advance = new(-15, 0, 13),
                    Turn = -50,
                    Pieces =
                    [
                        Put(Wellhead, 1.5f, 16).With(Heavy, Officer),
                        Put(DrumStore, -2.8f, 19).Mirrored().With(Runner, Rifleman),
                        Put(Perch(4.5f), -2, 29).With(Marksman),
                        Put(Nodder, 3, 34),
                        Put(Flare, -4, 50),
                    ],
                },
            ],
        };
}

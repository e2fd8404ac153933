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
    private static Mission ControlRoom =>
        new("Control Room")
        {
            Heading = -8,
            Fights =
            [
                new(OnDeck(OilDrums))
                {
                    Pieces =
                    [
                        Put(ControlHouse, -1, 32).With(Rifleman, Marksman),
                        Put(Switchgear, 2.6f, 19).With(Officer, Rifleman),
                        Put(Roadblock, -2.4f, 21).With(Runner),
                        Put(ScoutCar(), -5.2f, 25, yaw: 150),
                    ],
                },
                new(Bottles.Left)
                {
                    Advance = new(16, 0, 17),
                    Turn = 50,
                    Pieces =
                    [
                        Put(Gate, -0.5f, 16).Mirrored().With(Heavy, Runner),
                        Put(Roadblock, 0, 24).With(Rifleman, Officer),
                        Put(RedBarrel, 2.6f, 18),
                        Put(Cooler, 2, 58),
                    ],
                },
                new(OilDrums)
                {
                    Advance = new(-14, 0, 18),
                    Turn = -45,
                    Pieces =
                    [
                        Put(Skywalk, 0, 22).With(Rifleman, Officer),
                        Put(Roadblock, -2.6f, 17).With(Rifleman),
                        Put(PumpStation, 2, 14).With(Runner, Heavy),
                        Put(Leak, -0.8f, 16),
                        Put(GreatTank, 3, 44),
                    ],
                },
                new(Block.Left)
                {
                    Advance = new(-16, 0, 17),
                    Turn = -42,
                    Pieces =
                    [
                        Put(Roadblock, 3, 9, yaw: 180).WithAllies(2),
                        Put(ControlHouse, 1, 30).Mirrored().With(Officer, Marksman),
                        Put(Switchgear, -2.6f, 16).Mirrored().With(Rifleman, Heavy),
                        Put(BlockWall, 3, 20).With(Runner),
                        Put(Cracker, -3, 66),
                    ],
                },
            ],
        };
}

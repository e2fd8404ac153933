/*
 * Builds one refinery mission, four fights listed in the order they are played, with the enemies
 * attached to the pieces they hold. The first fight takes its cover through OnDeck, and the others
 * use theirs as it is or by its Left side. Every read of the property gives a newly built mission,
 * so a caller that wants to hold on to one has to keep what it got.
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
    /// The turns of 50, -45 and -42 add up to -37; taken as steps from the heading of -8, they end
    /// at -45. The fights hold 5, 4, 5 and 5 enemies, 19 in all.
    /// </summary>
    private static Mission ControlRoom =>
        new("Control Room")
        {
            Heading = -8,
            Fights =
            [
                new(OnDeck(OilDrums))
                {
                    // The ControlHouse stands here and again, mirrored, in the last fight. That
                    // fight also has the mission's two allies, on a Roadblock at depth 3 with a
                    // yaw of 180, well short of the nearest enemies at 6.6.
                    Pieces =
                    [
                        Put(ControlHouse, -1, 22.5f).With(Rifleman, Marksman),
                        Put(Switchgear, 2.6f, 10.8f).With(Officer, Rifleman),
                        Put(Roadblock, -1.4f, 14.2f).With(Runner),
                        Put(ScoutCar(), -6, 14.5f, yaw: 150),
                    ],
                },
                new(Bottles.Left)
                {
                    Advance = new(16, 0, 17),
                    Turn = 50,
                    Pieces =
                    [
                        Put(Gate, -1.6f, 7.6f).Mirrored().With(Heavy, Runner),
                        Put(Roadblock, -2, 12.4f).With(Rifleman, Officer),
                        Put(RedBarrel, 2.2f, 9),
                        Put(Cooler, 2, 58),
                    ],
                },
                new(OilDrums)
                {
                    Advance = new(-14, 0, 18),
                    Turn = -45,
                    Pieces =
                    [
                        Put(Skywalk, 0, 13).With(Rifleman, Officer),
                        Put(Roadblock, -2.4f, 8.8f).With(Rifleman),
                        Put(PumpStation, 2, 6.2f).With(Runner, Heavy),
                        Put(Leak, -0.4f, 7.2f),
                        Put(GreatTank, 3, 44),
                    ],
                },
                new(Block.Left)
                {
                    Advance = new(-16, 0, 17),
                    Turn = -42,
                    Pieces =
                    [
                        Put(Roadblock, 3.4f, 3, yaw: 180).WithAllies(2),
                        Put(ControlHouse, 1, 19.5f).Mirrored().With(Officer, Marksman),
                        Put(Switchgear, -2.4f, 6.6f).Mirrored().With(Rifleman, Heavy),
                        Put(BlockWall, 2.8f, 9.4f).With(Runner),
                        Put(Cracker, -3, 66),
                    ],
                },
            ],
        };
}

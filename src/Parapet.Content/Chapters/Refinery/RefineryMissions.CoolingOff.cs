/*
 * Builds a refinery mission that is one long stand from a gantry, with its enemies coming from
 * lists on the mission and not from the pieces.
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
    /// Waves and Attackers belong together: the waves give numbers and the attackers give kinds.
    /// Rifleman and Runner are each listed twice, so they fill four of the seven entries.
    /// </summary>
    private static Mission CoolingOff =>
        new("Cooling Off")
        {
            Heading = -40,
            Waves = [new(4, 1.8f), new(5, 1.8f, Allies: 2), new(5, 1.5f), new(6, 1.4f, Allies: 1)],
            Attackers = [Rifleman, Rifleman, Runner, Runner, Marksman, Officer, Heavy],
            Fights =
            [
                new(OnGantry(Pump.Left, 8))
                {
                    // No piece calls With, so posts such as the Skywalk and Perch(9) start out
                    // unmanned. The two allies at the Roadblock are separate from those the second
                    // and fourth waves ask for.
                    Pieces =
                    [
                        Put(Basin, 2.5f, 27),
                        Put(Roadblock, -4.5f, 26, yaw: 180).WithAllies(2),
                        Put(PumpStation, -3.5f, 37).Mirrored(),
                        Put(BlockWall, 4, 40),
                        Put(Skywalk, 0, 54),
                        Put(Spares, -1.5f, 46).Mirrored(),
                        Put(Perch(9), 10, 58),
                        Put(Leak, -1.2f, 38.5f),
                        Put(FuelTank, 2.4f, 45),
                        Put(Cooler, -8, 76),
                        Put(Cooler, 9, 92),
                    ],
                },
            ],
        };
}

/*
 * Defines the Nodding Donkeys mission as four fights, each giving a post and a list of placed
 * pieces, some with enemy crews and one with an allied crew. The fights form a sequence: the first
 * has no Advance or Turn, and the others carry both to describe the change from the fight before.
 * Reading the property builds the whole tree again, so a caller that needs one shared instance has
 * to keep it.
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
    /// The With lists name 4, 4, 5 and 5 enemies. The Turn values 42, -62 and -50 sum to -70, so
    /// changing one of them shifts that total for the fights that come after it.
    /// </summary>
    private static Mission NoddingDonkeys =>
        new("Nodding Donkeys")
        {
            Heading = 9,
            Fights =
            [
                new(OilDrums.Left)
                {
                    // In the next fight the allied Roadblock stands at 3 with a yaw of 180, nearer
                    // than its closest enemy piece at 6.4. Crewed enemy Roadblocks in this mission
                    // are given no yaw, so the half turn goes with the allied side.
                    Pieces =
                    [
                        Put(Wellhead, 1.4f, 6.6f).With(Rifleman, Runner),
                        Put(Roadblock, -2.4f, 9.6f).With(Rifleman, Officer),
                        Put(Slick, -1.6f, 4.6f),
                        Put(RedBarrel, -0.6f, 8.2f),
                        Put(Nodder, -4.5f, 16, yaw: 160),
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
                        Put(Roadblock, -3.2f, 3, yaw: 180).WithAllies(1),
                        Put(Wellhead, -1.6f, 8.6f).Mirrored().With(Heavy, Rifleman),
                        Put(Perch(4.5f), 4, 15).With(Marksman),
                        Put(DrumStore, 2.8f, 6.4f).With(Runner),
                        Put(ScoutCar(), 1.2f, 12, yaw: 200),
                        Put(GreatTank, -2, 48),
                    ],
                },
                new(Block.Left)
                {
                    Advance = new(-14, 0, 17),
                    Turn = -62,
                    Pieces =
                    [
                        Put(PipeLoop, 6.6f, 3.5f, yaw: 90),
                        Put(Switchgear, 2.6f, 6.4f).With(Officer, Rifleman),
                        Put(Siding, -2.2f, 14.5f, yaw: -15).With(Rifleman, Rifleman),
                        Put(Roadblock, -2.2f, 9.2f).With(Runner),
                        Put(Cooler, 2, 58),
                    ],
                },
                new(Valve)
                {
                    Advance = new(-15, 0, 13),
                    Turn = -50,
                    Pieces =
                    [
                        Put(Wellhead, 1.4f, 6.4f).With(Heavy, Officer),
                        Put(DrumStore, -2.6f, 8.8f).Mirrored().With(Runner, Rifleman),
                        Put(Perch(4.5f), -2.4f, 15.5f).With(Marksman),
                        Put(Nodder, 4, 17),
                        Put(Flare, -4, 50),
                    ],
                },
            ],
        };
}

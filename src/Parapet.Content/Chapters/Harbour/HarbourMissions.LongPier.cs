/*
 * Builds the Long Pier mission, whose four stops follow a chain of plank quays out from the
 * cobbles. The walkway's sections meet edge to edge at z -18, 25, 54, 74 and 86, though they are
 * not listed in that order, so a changed end must be matched by the next section's start. Two more
 * plank strips, at x 12 to 15 and x -22 to -19, run apart from it on either side. Stops build on
 * one another through Advance and Turn and pieces hang off their stop, whereas Quays and Sights
 * keep land coordinates and stay put when a stop moves.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.Harbour.Cargo.QuaysideSights;
using static Parapet.Content.Environments.Harbour.HarbourCovers;
using static Parapet.Content.Environments.Harbour.HarbourPosts;
using static Parapet.Content.Environments.Harbour.Quays.District;
using static Parapet.Content.Environments.Harbour.Quays.Paving;
using static Parapet.Content.Environments.Harbour.SeasidePosts;

namespace Parapet.Content.Chapters.Harbour;

public static partial class HarbourMissions
{
    /// <summary>Out along a timber pier with friends, under fire from the boats on either hand.</summary>
    private static Mission LongPier =>
        new Mission("Long Pier")
        {
            Heading = 4,
            Fights =
            [
                new(Casks)
                {
                    // The stop is the origin here, so the trawlers at x 5.1 and -4.2 are directly
                    // seen to lie off the pier, which spans x -2 to 3. The second stop at (0.4,
                    // 27) turns -14, and the following 26 ahead drifts about 6.3 towards negative
                    // x, bringing the third stop to roughly (-6.9, 52). That lines it up with the
                    // narrow section of x -9 to -4 that starts at z 54, and its Turn of 14
                    // restores a facing of 0 to look along it. Without the pair of turns the stop
                    // would be near x -0.6, out of line with that section.
                    Pieces =
                    [
                        Put(Landing, -0.3f, 8).With(Rifleman, Runner),
                        Put(Trawler, 5.1f, 15.5f).With(Rifleman),
                        Put(Trawler, -4.2f, 11.8f).With(Rifleman),
                    ],
                },
                new(FishBoxes.Left)
                {
                    Advance = new(0.4f, 0, 27),
                    Turn = -14,
                    Pieces =
                    [
                        Put(BagPost, 3, 8.5f, yaw: 180).WithAllies(2),
                        Put(NetYard, -2.2f, 10.2f).With(Rifleman, Rifleman),
                        Put(FlimsyCrates, 1, 11).With(Runner, Officer),
                        Put(RedBarrel, -3.6f, 9.8f),
                        Put(Skiff, -3.2f, 6, yaw: -15),
                    ],
                },
                new(Sacks)
                {
                    Advance = new(-1, 0, 26),
                    Turn = 14,
                    Pieces =
                    [
                        Put(ReelPost, -0.5f, 7.2f).With(Runner),
                        Put(Trawler, -4.3f, 14).With(Rifleman, Marksman),
                        Put(Trawler, 5, 9.5f, yaw: -4).With(Rifleman),
                        Put(QuayLamps.Lantern, 2.4f, 10.5f),
                    ],
                },
                new(Dinghy.Left)
                {
                    Advance = new(0.5f, 0, 25),
                    Turn = -4,
                    Pieces =
                    [
                        Put(Landing, -1.4f, 8).With(Heavy),
                        Put(Stall, 1.8f, 9.5f).With(Rifleman, Rifleman),
                        Put(Staging(3.2f), -2.5f, 17.2f).With(Marksman),
                        Put(RedBarrel, 3.1f, 9.4f),
                        Put(RescuePoint, -2.4f, 4.8f),
                        Put(FishingGear.NetHeap, 1.6f, 5.6f),
                    ],
                },
            ],
        }.On(
            new()
            {
                Quays =
                [
                    new(Cobbles, -20, 20, -34, -18, Houses),
                    new(Planks, -2, 3, -18, 25) { HasBoats = true },
                    new(Planks, -11, 3, 25, 54) { HasBoats = true },
                    new(Planks, -9, -4, 54, 74),
                    new(Planks, -13, -1, 86, 104) { HasBoats = true },
                    new(Planks, -9, -3, 74, 86),
                    new(Planks, -17, -11, 47, 55),
                    new(Planks, 12, 15, -18, 70) { HasBoats = true },
                    new(Planks, -22, -19, -18, 80) { HasBoats = true },
                ],
                Sights =
                [
                    Put(QuayLamps.Festoon(5), 0.5f, 10),
                    Put(QuayLamps.Festoon(11.6f), -7, 92),
                    Put(new GabledHouse(1).Build, -13.5f, 51),
                    Put(FishingBoat.Buoy, -18, 118),
                    Put(FishingBoat.Yacht, -28, 160, yaw: 80),
                    Put(Lighthouse.Build, 10, 170),
                ],
            }
        );
}

/*
 * Builds the Fish Market mission, which starts calm and sneaks only in its first fight, then moves
 * through three more stops. The walkable route is the run of quays without a district: a lane 8
 * wide, a wider stretch from z 32, and a side street between z 60 and 70, with Houses quays
 * filling the ground beside them. Pieces follow their fight's stop and facing, while Quays and
 * Sights stay in land coordinates, so shifting a stop moves its stalls but not the bulbs overhead.
 * Festoon sizes follow the street: 7.6 over the lane of 8, 13.4 over 14, and 9.4 turned by 90 over
 * 10.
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
    /// <summary>Creeping up on sentries among the stalls, under strings of bulbs.</summary>
    private static Mission FishMarket =>
        new Mission("Fish Market")
        {
            Heading = 8,
            StartsCalm = true,
            Fights =
            [
                new(FishBoxes.Left)
                {
                    // This fight gives no Advance or Turn, so it stands at the land's origin and
                    // its piece positions read directly as land coordinates: the manned stall at x
                    // 3.2, z 18 is inside the lane of x -3 to 5. Its three enemies are 18 ahead,
                    // much farther than the manned pieces of the next fight at 7.2 to 10.2; the
                    // nearer stall and net heap hold nobody. Later stops chain from here to about
                    // (0, 28), (5.8, 55.5) and (14.2, 66.2). Their turns add up as 16 - 32 + 106 =
                    // 90, so the last fight looks straight down the side street.
                    Sneaks = true,
                    Pieces =
                    [
                        Put(Stall, 3.2f, 18).With(Rifleman),
                        Put(Landing, -1.4f, 18).With(Rifleman, Officer),
                        Put(Stall, 3.7f, 9, yaw: 35),
                        Put(RedBarrel, -2.4f, 16.2f),
                        Put(FishingGear.NetHeap, -2.1f, 6),
                    ],
                },
                new(Casks)
                {
                    Advance = new(0, 0, 28),
                    Turn = 16,
                    Pieces =
                    [
                        Put(Stall, -2.2f, 8, yaw: -10).With(Rifleman, Runner),
                        Put(FlimsyCrates, 1.2f, 7.2f).With(Rifleman),
                        Put(Stall, 3.2f, 10.2f, yaw: 8).With(Officer),
                        Put(Generator(), -0.4f, 13.5f),
                        Put(Barrow, 2.5f, 4.4f, yaw: 30),
                        Put(OldAnchor, -2.6f, 6),
                    ],
                },
                new(FishBoxes)
                {
                    Advance = new(-2, 0, 28),
                    Turn = -32,
                    Pieces =
                    [
                        Put(NetYard, 1.7f, 8).With(Rifleman, Runner),
                        Put(Landing, -1.5f, 7.2f).With(Heavy),
                        Put(Trawler, 0.2f, 26, yaw: 60).With(Marksman),
                        Put(ToxicBarrel, 0.2f, 9.6f),
                        Put(Skiff, -3.4f, 4.6f, yaw: 20),
                        Put(QuayLamps.Lantern, 3.2f, 5.2f),
                    ],
                },
                new(CartonStack.Left)
                {
                    Advance = new(11, 0, 8),
                    Turn = 106,
                    Pieces =
                    [
                        Put(Stall, -2.4f, 10).With(Rifleman, Officer),
                        Put(FlimsyCrates, -0.6f, 7.8f).With(Runner),
                        Put(Staging(3.4f), -0.8f, 16).With(Rifleman, Marksman),
                        Put(Barrow, -2.9f, 4.8f, yaw: -25),
                        Put(RedBarrel, -2.6f, 8.4f),
                    ],
                },
            ],
        }.On(
            new()
            {
                Quays =
                [
                    new(Cobbles, -3, 5, -26, 32),
                    new(Cobbles, 5, 27, -26, 32, Houses),
                    new(Cobbles, -3, 11, 32, 76),
                    new(Cobbles, 11, 50, 32, 60, Houses),
                    new(Cobbles, 11, 39, 60, 70),
                    new(Cobbles, 39, 50, 60, 70, Houses),
                    new(Cobbles, 11, 50, 70, 88, Houses),
                    new(Cobbles, 5, 11, 76, 88, Houses),
                ],
                Sights =
                [
                    Put(QuayLamps.Festoon(7.6f), 1, 13, yaw: 10),
                    Put(QuayLamps.Festoon(7.6f), 1, 24, yaw: -8),
                    Put(QuayLamps.Festoon(13.4f), 4, 42, yaw: 6),
                    Put(QuayLamps.Festoon(13.4f), 4, 52, yaw: -8),
                    Put(QuayLamps.Festoon(13.4f), 4, 73),
                    Put(QuayLamps.Festoon(9.4f), 21, 65, yaw: 90),
                    Put(QuayLamps.Lantern, 23, 62),
                    Put(FishingBoat.Yacht, -22, 120, yaw: 70),
                    Put(FishingBoat.Buoy, -10, 92),
                    Put(FishingBoat.Build, -5.2f, 44),
                    Put(FishingBoat.Build, -5.2f, -4, yaw: 180),
                    Put(FishingBoat.Build, -13, 26, yaw: 30),
                    Put(Lighthouse.Build, -38, 160),
                ],
            }
        );
}

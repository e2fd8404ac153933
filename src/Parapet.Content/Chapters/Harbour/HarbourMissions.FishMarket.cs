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
                        Put(Stall, -2.4f, 17, yaw: -10).With(Rifleman, Runner),
                        Put(FlimsyCrates, 1.4f, 14).With(Rifleman),
                        Put(Stall, 2.4f, 21, yaw: 8).With(Officer),
                        Put(Generator(), 0, 19.5f),
                        Put(Barrow, 2.5f, 5.5f, yaw: 30),
                        Put(OldAnchor, -2.6f, 7.5f),
                    ],
                },
                new(FishBoxes)
                {
                    Advance = new(-2, 0, 28),
                    Turn = -32,
                    Pieces =
                    [
                        Put(NetYard, 2, 14).With(Rifleman, Runner),
                        Put(Landing, -1.8f, 13).With(Heavy),
                        Put(Trawler, 0.2f, 26, yaw: 60).With(Marksman),
                        Put(ToxicBarrel, 0, 12.4f),
                        Put(Skiff, -2.9f, 7, yaw: 20),
                        Put(QuayLamps.Lantern, 3.2f, 6.5f),
                    ],
                },
                new(CartonStack.Left)
                {
                    Advance = new(11, 0, 8),
                    Turn = 106,
                    Pieces =
                    [
                        Put(Stall, -2.4f, 16).With(Rifleman, Officer),
                        Put(FlimsyCrates, 0.4f, 13).With(Runner),
                        Put(Staging(3.4f), -0.6f, 23).With(Rifleman, Marksman),
                        Put(Barrow, -2.9f, 6, yaw: -25),
                        Put(RedBarrel, -3.6f, 14.8f),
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

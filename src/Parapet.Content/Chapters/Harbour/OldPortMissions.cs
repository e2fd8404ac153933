/*
 * Builds three missions as data, each an expression that constructs a new Mission on every read
 * and finishes by passing its ground and scenery to On. In each, the first fight stands at the
 * land's origin, later stops are found by swinging Advance by the facing so far and then adding
 * Turn, and pieces are placed from their stop. Quays and Sights use land coordinates throughout,
 * so after any change to a stop its pieces must be checked against the quays again.
 * HarbourMissions.All reads the FishMarket and LongPier of its own class, so edits to the two here
 * do not reach that list.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.Harbour.Buildings.DockCranes;
using static Parapet.Content.Environments.Harbour.Cargo.QuaysideSights;
using static Parapet.Content.Environments.Harbour.HarbourCovers;
using static Parapet.Content.Environments.Harbour.HarbourPosts;
using static Parapet.Content.Environments.Harbour.Quays.District;
using static Parapet.Content.Environments.Harbour.Quays.Paving;
using static Parapet.Content.Environments.Harbour.Quays.QuayMarkings;
using static Parapet.Content.Environments.Harbour.SeasidePosts;

namespace Parapet.Content.Chapters.Harbour;

/// <summary>The harbour's missions on the cobbles and boards of the old port.</summary>
internal static class OldPortMissions
{
    /// <summary>Creeping up on sentries among the stalls, under strings of bulbs.</summary>
    public static Mission FishMarket =>
        new Mission("Fish Market")
        {
            Heading = 8,
            StartsCalm = true,
            Fights =
            [
                new(FishBoxes.Left)
                {
                    // Only the opening fight sneaks, in step with StartsCalm on the mission. The
                    // turns of the later fights sum to 90, and the last stop works out at about
                    // (14.2, 66.2) looking along positive x, so there a piece's distance ahead
                    // becomes land x and its sideways offset is taken from land z. The staging at
                    // (-0.6, 23) thus stands near x 37.2, short of the houses that begin at 39,
                    // and the red barrel at -3.6 across comes to z 69.8, just inside the street's
                    // edge at 70. Neither has much room to move farther out.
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

    /// <summary>Out along a timber pier with friends, under fire from the boats on either hand.</summary>
    public static Mission LongPier =>
        new Mission("Long Pier")
        {
            Heading = 4,
            Fights =
            [
                new(Casks)
                {
                    // Trawlers have to fall outside the planks and posts on them, which must be
                    // worked out from the stop. In this fight the land's own numbers apply: the
                    // landing at x -0.4 is on the pier of x -2 to 3, and the boats at 5.1 and -4.2
                    // are not. The third stop is at about (-6.9, 52) facing 0, so its boats come
                    // to x -11.2 and -1.9, either side of planks spanning -9 to -4. From the last
                    // stop, near (-6.4, 77), the landing 14 ahead reaches z 90.8, on the wide
                    // section that begins at z 86.
                    Pieces =
                    [
                        Put(Landing, -0.4f, 14).With(Rifleman, Runner),
                        Put(Trawler, 5.1f, 24).With(Rifleman),
                        Put(Trawler, -4.2f, 19).With(Rifleman),
                    ],
                },
                new(FishBoxes.Left)
                {
                    Advance = new(0.4f, 0, 27),
                    Turn = -14,
                    Pieces =
                    [
                        Put(BagPost, 3, 8.5f, yaw: 180).WithAllies(2),
                        Put(NetYard, -2.6f, 17).With(Rifleman, Rifleman),
                        Put(FlimsyCrates, 1.2f, 18).With(Runner, Officer),
                        Put(RedBarrel, -4.2f, 16.4f),
                        Put(Skiff, -3.2f, 7.5f, yaw: -15),
                    ],
                },
                new(Sacks)
                {
                    Advance = new(-1, 0, 26),
                    Turn = 14,
                    Pieces =
                    [
                        Put(ReelPost, -0.6f, 13).With(Runner),
                        Put(Trawler, -4.3f, 20).With(Rifleman, Marksman),
                        Put(Trawler, 5, 16, yaw: -4).With(Rifleman),
                        Put(QuayLamps.Lantern, -1.6f, 8),
                    ],
                },
                new(Dinghy.Left)
                {
                    Advance = new(0.5f, 0, 25),
                    Turn = -4,
                    Pieces =
                    [
                        Put(Landing, -1.6f, 14).With(Heavy),
                        Put(Stall, 2, 17).With(Rifleman, Rifleman),
                        Put(Staging(3.2f), -2.8f, 22).With(Marksman),
                        Put(RedBarrel, 3.6f, 15.8f),
                        Put(RescuePoint, -2.4f, 6),
                        Put(FishingGear.NetHeap, 1.6f, 7),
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

    /// <summary>Between the warehouses, along the harbour railway, to a machine gun in the goods yard.</summary>
    public static Mission BondedStores =>
        new Mission("Bonded Stores")
        {
            Heading = 1,
            Fights =
            [
                new(CartonStack.Left)
                {
                    // Positions in this opening fight are land coordinates, so the wagon post at x
                    // 2 stands on the line of Rails(124), as the loaded wagon among the sights
                    // does. The gun stop at (-1, 29) turns 14 and faces eight enemies, twice the
                    // number here. The third stop comes to about (0.2, 60.7) with a facing of 14 -
                    // 20 = -6; its wagon post has a yaw of 6 to cancel that and stay parallel to
                    // the rails. The last stop, near (0.6, 94.9), faces 78, towards the open
                    // cobbles from x 18 to 44, where its loading bay lands.
                    Pieces =
                    [
                        Put(WagonPost, 2, 19).With(Rifleman),
                        Put(FlimsyCrates, -1.8f, 14).With(Runner),
                        Put(Overpass(8.6f), 0, 24).With(Rifleman, Marksman),
                        Put(FishingGear.Casks, -2.9f, 5.5f),
                    ],
                },
                new(GunNest)
                {
                    Advance = new(-1, 0, 29),
                    Turn = 14,
                    Pieces =
                    [
                        Put(FlimsyCrates, -2.6f, 15).With(Runner, Rifleman),
                        Put(ForkliftBay, 3.4f, 17).With(Rifleman, Rifleman),
                        Put(OpenContainer, -0.2f, 23).With(Heavy, Runner),
                        Put(Staging(3.4f), 4.8f, 26).With(Rifleman, Officer),
                        Put(FuelTank, -5.6f, 17, yaw: 60),
                        Put(BarrelDump, 5.4f, 15),
                        Put(DockCargo.Pallets, 2.7f, 6.5f, yaw: 25),
                    ],
                },
                new(Sacks)
                {
                    Advance = new(-6.5f, 0, 31),
                    Turn = -20,
                    Pieces =
                    [
                        Put(PalletNest, -1.6f, 13).With(Rifleman, Officer),
                        Put(WagonPost, 3.4f, 21, yaw: 6).With(Heavy),
                        Put(Roadblock, -1.2f, 21).With(Runner),
                        Put(ToxicBarrel, 0.5f, 15),
                        Put(OldAnchor, 2.8f, 6),
                        Put(QuayLamps.Lantern, -2.6f, 7),
                    ],
                },
                new(Timber.Left)
                {
                    Advance = new(4, 0, 34),
                    Turn = 84,
                    Pieces =
                    [
                        Put(ChemicalStore, -0.4f, 13).With(Rifleman, Runner, Rifleman),
                        Put(LoadingBay, 1.2f, 27).With(Marksman, Officer),
                        Put(BeachedBuoy, -3.5f, 6),
                        Put(QuayLamps.Lantern, 2.4f, 11),
                        Put(QuayLamps.Lantern, -3.4f, 12),
                        Put(ReelPost, -3.4f, 19).With(Rifleman),
                    ],
                },
            ],
        }.On(
            new()
            {
                Quays =
                [
                    new(Cobbles, -5, 5, -26, 34),
                    new(Cobbles, -25, -5, -26, 73, Warehouses),
                    new(Cobbles, 5, 25, -26, 34, Warehouses),
                    new(Cobbles, -5, 14, 34, 73),
                    new(Cobbles, 14, 34, 34, 73, Warehouses),
                    new(Cobbles, -7, 4, 73, 88),
                    new(Cobbles, 4, 44, 73, 88, Warehouses),
                    new(Cobbles, -7, 18, 88, 101),
                    new(Cobbles, 18, 44, 88, 108),
                ],
                Sights =
                [
                    Put(TwinStores.Build, 0, 20),
                    Put(Rails(124), 2, -25),
                    Put(Rails(56), -1.6f, -25),
                    Put(DockVehicles.LoadedWagon, 2, -7),
                    Put(QuayLamps.Lantern, -3.6f, 9),
                    Put(QuayLamps.Lantern, 4, 12),
                    Put(QuayLamps.Lantern, 7, 40),
                    Put(JibCrane, 10, 66, yaw: 170),
                    Put(FishingBoat.Build, -12, 104, yaw: 70),
                    Put(FishingBoat.Yacht, -16, 150, yaw: -60),
                ],
            }
        );
}

/*
 * Builds three harbour missions, each a new Mission on every read of its property. The object
 * initializer fills in the heading and fights first, and On then takes the finished mission
 * together with its ground and distant sights; what On returns is the property's value. Two
 * coordinate frames are in use: Pieces are placed relative to their own fight, while Quays and
 * Sights are laid out once for the whole mission. Moving a fight through Advance or Turn therefore
 * needs a check against the quay strips under it. The type is written out in new Mission because a
 * bare new(...) has no target type when a call follows it.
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

/// <summary>The harbour's missions among containers and cranes.</summary>
internal static class CargoQuayMissions
{
    /// <summary>Along the water's edge, and a first toxic barrel with three men round it.</summary>
    public static Mission Landfall =>
        new Mission("Landfall")
        {
            Heading = -10,
            Fights =
            [
                new(Sacks)
                {
                    // Sixteen men, four to a fight, with new kinds added slowly: runners from the
                    // second fight, one heavy in the third and one officer in the last. Barrels
                    // stand close to posts so that a shot at one matters; the red barrel at (-3.1,
                    // 12.4) is about 1.6 from the pallet nest at (-1.6, 13). The steps ahead of
                    // 26, 27 and 30 add up to 83, inside the walkable strips, which run on to 111.
                    // Those strips meet end to end at 30 and 52, so a changed edge must be changed
                    // in both neighbours. No strip lies to their right, which leaves that side to
                    // the water.
                    Pieces =
                    [
                        Put(ChemicalStore, -0.3f, 13).With(Rifleman, Rifleman, Rifleman),
                        Put(DockVehicles.Forklift, -3.4f, 8.5f, yaw: 150),
                        Put(JibCrane, -5.6f, 31, yaw: -10),
                        Put(ReelPost, -2.6f, 19).With(Rifleman),
                    ],
                },
                new(Timber.Left)
                {
                    Advance = new(0, 0, 26),
                    Turn = 12,
                    Pieces =
                    [
                        Put(PalletNest, -1.6f, 13).With(Rifleman),
                        Put(ReelPost, 0.6f, 16).With(Runner),
                        Put(Trawler, 3.2f, 23, yaw: -12).With(Rifleman, Rifleman),
                        Put(RedBarrel, -3.1f, 12.4f),
                        Put(BeachedBuoy, -3, 6.5f),
                        Put(Supplies.Tyres, 1.6f, 6),
                    ],
                },
                new(CartonStack)
                {
                    Advance = new(-7, 0, 27),
                    Turn = -20,
                    Pieces =
                    [
                        Put(ForkliftBay, -1.6f, 15).With(Rifleman),
                        Put(ChemicalStore, 2.2f, 17).With(Rifleman, Heavy),
                        Put(ContainerTop(1), -2.5f, 25).With(Rifleman),
                        Put(DockCargo.Pipes, 3.3f, 7, yaw: 60),
                    ],
                },
                new(Barriers)
                {
                    Advance = new(2.6f, 0, 30),
                    Turn = 1,
                    Pieces =
                    [
                        Put(FlimsyCrates, 1.6f, 13).With(Runner, Rifleman),
                        Put(WagonPost, -1.9f, 22, yaw: 6).With(Rifleman, Officer),
                        Put(ToxicBarrel, 3, 12.6f),
                        Put(DockCargo.CableReel, 2.6f, 5),
                    ],
                },
            ],
        }.On(
            new()
            {
                Quays =
                [
                    new(Apron, -8, 3, -30, 30),
                    new(Apron, -8, 6, 30, 52),
                    new(Apron, -10, 4, 52, 111),
                    new(Apron, -38, -8, -30, 52, Warehouses),
                    new(Apron, -34, -10, 52, 104, Containers),
                ],
                Sights =
                [
                    Put(Rails(116), -1.9f, -29),
                    Put(Rails(42), -7.3f, 67),
                    Put(RescuePoint, 2.8f, -5),
                    Put(JibCrane, 1.3f, 106, yaw: -20),
                    Put(FishingBoat.Buoy, 9, 33),
                    Put(FishingBoat.Yacht, 24, 110, yaw: 60),
                    Put(Freighter.Berthed, -18, 160, yaw: 165),
                    Put(Lighthouse.Build, 42, 175),
                ],
            }
        );

    /// <summary>Down the aisles of the container yard and over its roofs, out to the sea.</summary>
    public static Mission BoxCanyon =>
        new Mission("Box Canyon")
        {
            Heading = -2,
            Fights =
            [
                new(ContainerEnd)
                {
                    // The lane is made by the quay strips: open apron from -3 to 4, with container
                    // strips sharing both edges, then a wider one from -12 to 3 beyond 32. Past 96
                    // the flanking strips stop and the view opens to the sea. The turns of -22 and
                    // 22 cancel out, leaving just the last 5, so the route bends round the change
                    // of lane and straightens again. The toxic barrel at (1, 14.5) sits between
                    // and in front of the two posts at 17. In the last fight the barrel is nearer
                    // still, about 1.2 from the reel post with the heavy.
                    Pieces =
                    [
                        Put(OpenContainer, 3, 17).With(Runner, Rifleman),
                        Put(ContainerCorner, -1.7f, 17).With(Rifleman),
                        Put(ToxicBarrel, 1, 14.5f),
                        Put(DockCargo.Drums, 3.3f, 7),
                        Put(DockCargo.Pallets, 3.5f, 9, yaw: 20),
                    ],
                },
                new(Pipes)
                {
                    Advance = new(0, 0, 29),
                    Turn = -22,
                    Pieces =
                    [
                        Put(Roadblock, -0.8f, 12).With(Rifleman),
                        Put(ChemicalStore, 1.4f, 17).With(Rifleman, Runner),
                        Put(ContainerTop(2), -3.5f, 24).With(Marksman),
                        Put(DockVehicles.Forklift, 4.2f, 8, yaw: -150),
                    ],
                },
                new(Sacks.UpOnContainers())
                {
                    Advance = new(6, 0, 33),
                    Turn = 22,
                    Pieces =
                    [
                        Put(ForkliftBay, -1.5f, 17).With(Rifleman, Rifleman),
                        Put(FlimsyCrates, 1.8f, 15).With(Runner),
                        Put(ContainerTop(1), -4.5f, 24).With(Rifleman),
                        Put(BarrelDump, -3.8f, 16),
                    ],
                },
                new(OilDrums.Left)
                {
                    Advance = new(2, 0, 28),
                    Turn = 5,
                    Pieces =
                    [
                        Put(PalletNest, -1.8f, 14).With(Rifleman),
                        Put(ReelPost, 0.8f, 16).With(Heavy),
                        Put(Overpass(9), 0, 21).With(Rifleman, Rifleman),
                        Put(ToxicBarrel, -0.3f, 15.5f),
                        Put(DockCargo.CableReel, -2.7f, 5.5f),
                        Put(Stack(2), 4.6f, 11),
                        Put(QuayLamps.Floodlight, -3.6f, 9, yaw: 90),
                    ],
                },
            ],
        }.On(
            new()
            {
                Quays =
                [
                    new(Apron, -3, 4, -26, 32),
                    new(Apron, -25, -3, -26, 32, Containers),
                    new(Apron, 4, 26, -26, 32, Containers),
                    new(Apron, -12, 3, 32, 96),
                    new(Apron, -34, -12, 32, 96, Containers),
                    new(Apron, 3, 25, 32, 96, Containers),
                    new(Apron, -12, 4, 96, 116),
                ],
                Sights =
                [
                    Put(DashedLine(56), 1.3f, -24),
                    Put(Footway(56), -1.6f, -24),
                    Put(Chevrons, 1.2f, 6),
                    Put(Crossing, -2, 34, yaw: -22),
                    Put(Rails(50), -3.6f, 64),
                    Put(YardGantry(17), 0, 36),
                    Put(YardGantry(18), -5, 94),
                    Put(ShipLoader, -24, 160),
                    Put(Freighter.Berthed, -8, 190, yaw: 175),
                    Put(FishingBoat.Yacht, 14, 170, yaw: -70),
                ],
            }
        );

    /// <summary>From the top of a stack, over a basin, against a ship's company coming ashore.</summary>
    public static Mission AcrossTheBasin =>
        new Mission("Across the Basin")
        {
            Heading = -5,
            Waves = [new(3), new(4, Allies: 2), new(6, Interval: 1.7f)],
            Attackers = [Rifleman, Rifleman, Runner, Marksman, Officer],
            Fights =
            [
                new(Bags.OnContainers(3))
                {
                    // This mission has a single fight, so it needs no Advance or Turn. No post
                    // names its enemies through With: the kinds come from Attackers, where
                    // Rifleman fills two of five entries, and the sizes from Waves, which climb 3,
                    // 4, 6. The ally post has yaw 180, turned round from the unrotated posts
                    // across the water. The basin is a hole in the ground: between 10 and 38 the
                    // apron covers only -8 to -1, leaving -1 to 8 open. The ally post at (-3.5,
                    // 22) stands on that strip, the trawler at (4.5, 33) lies in the gap, and the
                    // screened posts start at 39, just past the far edge.
                    Pieces =
                    [
                        Put(BagPost, -3.5f, 22, yaw: 180).WithAllies(2),
                        Put(Trawler, 4.5f, 33, yaw: 50),
                        Put(Screened(PalletNest), -5, 39),
                        Put(Screened(ReelPost), 0, 44),
                        Put(ContainerTop(1), -6.5f, 53),
                        Put(Screened(Roadblock), 4.6f, 52),
                        Put(BarrelDump, -2.2f, 41.5f),
                        Put(ToxicBarrel, 2.8f, 50.5f),
                    ],
                },
            ],
        }.On(
            new()
            {
                Quays =
                [
                    new(Apron, -8, 8, -24, 10),
                    new(Apron, -8, -1, 10, 38),
                    new(Apron, -10, 8, 38, 62),
                    new(Apron, -32, -8, -24, 38, Containers),
                    new(Apron, -34, -10, 38, 62, Containers),
                    new(Apron, -34, -12, 62, 140, LowContainers),
                ],
                Sights =
                [
                    Put(Rails(50), -6, 10),
                    Put(Chevrons, 1, 41),
                    Put(DockVehicles.Forklift, -1.5f, 56, yaw: 70),
                    Put(Freighter.Berthed, -4, 112, yaw: 180),
                    Put(ShipLoader, -21, 92),
                    Put(ShipLoader, -21, 126),
                    Put(FishingBoat.Buoy, 5, 20),
                    Put(FishingBoat.Yacht, 26, 120, yaw: 50),
                ],
            }
        );
}

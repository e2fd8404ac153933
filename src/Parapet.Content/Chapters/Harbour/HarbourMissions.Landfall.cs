/*
 * Builds the Landfall mission along a strip of quay whose seaward edge lies at x 3, then 6, then 4
 * as z grows, with warehouses and containers on the landward side. Its four fights each post four
 * enemies, spread over their pieces by With; pieces without With hold nobody. A stop's position
 * and facing come from adding up the Advance and Turn values before it, and its pieces are placed
 * from there. Quays and Sights are fixed in land coordinates, so the edge does not follow when a
 * stop is moved, and the stops have to be checked against it.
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

public static partial class HarbourMissions
{
    /// <summary>Along the water's edge, and a first toxic barrel with three men round it.</summary>
    private static Mission Landfall =>
        new Mission("Landfall")
        {
            Heading = -10,
            Fights =
            [
                new(Sacks)
                {
                    // With no Advance or Turn, this fight's pieces are already in land
                    // coordinates, and the chain starts at the origin. The second stop is at z 26,
                    // facing 12 degrees towards the sea; its trawler ends up near x 7.9, beyond
                    // the edge at 6, and its yaw of -12 cancels the facing so it lies parallel to
                    // the quay. The third stop needs its -7 across: 27 ahead at 12 degrees would
                    // drift to x 5.6, past the edge at 4, whereas with it the stop is at about
                    // (-1.2, 53.9). The last one comes to about (-2.8, 83.9).
                    Pieces =
                    [
                        Put(ChemicalStore, -0.3f, 6.6f).With(Rifleman, Rifleman, Rifleman),
                        Put(DockVehicles.Forklift, -3.8f, 4.6f, yaw: 150),
                        Put(JibCrane, -5.6f, 31, yaw: -10),
                        Put(ReelPost, -3.4f, 9).With(Rifleman),
                    ],
                },
                new(Timber.Left)
                {
                    Advance = new(0, 0, 26),
                    Turn = 12,
                    Pieces =
                    [
                        Put(PalletNest, -1.4f, 6.6f).With(Rifleman),
                        Put(ReelPost, 0.8f, 8.6f).With(Runner),
                        Put(Trawler, 4.9f, 14.8f, yaw: -12).With(Rifleman, Rifleman),
                        Put(RedBarrel, -2.8f, 6),
                        Put(BeachedBuoy, -3.6f, 4.4f),
                        Put(Supplies.Tyres, 1.6f, 4.8f),
                    ],
                },
                new(CartonStack)
                {
                    Advance = new(-7, 0, 27),
                    Turn = -20,
                    Pieces =
                    [
                        Put(ForkliftBay, 4, 7.4f).With(Rifleman),
                        Put(ChemicalStore, 0.7f, 8.6f).With(Rifleman, Heavy),
                        Put(ContainerTop(1), -2.6f, 17).With(Rifleman),
                        Put(DockCargo.Pipes, 3.3f, 5.6f, yaw: 60),
                    ],
                },
                new(Barriers)
                {
                    Advance = new(2.6f, 0, 30),
                    Turn = 1,
                    Pieces =
                    [
                        Put(FlimsyCrates, 1.4f, 7.2f).With(Runner, Rifleman),
                        Put(WagonPost, -2, 11, yaw: 6).With(Rifleman, Officer),
                        Put(ToxicBarrel, 2.6f, 7),
                        Put(DockCargo.CableReel, 2.6f, 4),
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
}

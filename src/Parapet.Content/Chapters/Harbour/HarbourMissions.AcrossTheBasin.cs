/*
 * Builds the single-fight defence mission of the harbour chapter, private so that only the partial
 * class can list it. The initializer sets up waves, attackers and the one firing position, and On
 * then adds the quays and sights that shape the basin. Ground and posts are tied together by their
 * numbers alone, so the two lists have to be edited side by side.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.Harbour.Buildings.DockCranes;
using static Parapet.Content.Environments.Harbour.HarbourCovers;
using static Parapet.Content.Environments.Harbour.HarbourPosts;
using static Parapet.Content.Environments.Harbour.Quays.District;
using static Parapet.Content.Environments.Harbour.Quays.Paving;
using static Parapet.Content.Environments.Harbour.Quays.QuayMarkings;
using static Parapet.Content.Environments.Harbour.SeasidePosts;

namespace Parapet.Content.Chapters.Harbour;

public static partial class HarbourMissions
{
    /// <summary>From the top of a stack, over a basin, against a ship's company coming ashore.</summary>
    private static Mission AcrossTheBasin =>
        new Mission("Across the Basin")
        {
            Heading = -5,
            Waves = [new(3), new(4, Allies: 2), new(6, Interval: 1.7f)],
            Attackers = [Rifleman, Rifleman, Runner, Marksman, Officer],
            Fights =
            [
                new(Bags.OnContainers(3))
                {
                    // Posts from 39 onwards need the strip that begins at 38; moved nearer, with x
                    // above -1, they would stand over the open basin. The ally post at 22 fits
                    // because its x of -3.5 lies on the narrow strip from -8 to -1. The red and
                    // toxic hazards are set beside landing posts: the toxic barrel is about 2.3
                    // from the roadblock at (4.6, 52).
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

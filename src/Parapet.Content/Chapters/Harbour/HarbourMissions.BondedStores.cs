/*
 * Builds a four-fight mission through a warehouse district, from a narrow railway lane to a last
 * sharp turn to the right. The initializer lists the fights in play order, and On then lays the
 * cobbled strips and sights under and around the whole route. Strips with the Warehouses district
 * line the way, and those without one are the open ground the fights need. Advance and Turn in the
 * fights must agree with those strips, since nothing here derives one from the other. A new
 * Mission is built on each read.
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

namespace Parapet.Content.Chapters.Harbour;

public static partial class HarbourMissions
{
    /// <summary>Between the warehouses, along the harbour railway, to a machine gun in the goods yard.</summary>
    private static Mission BondedStores =>
        new Mission("Bonded Stores")
        {
            Heading = 1,
            Fights =
            [
                new(CartonStack.Left)
                {
                    // The fights hold 4, 8, 4 and 6 men, and the peak of eight falls where the
                    // player's cover is the GunNest. Taking each step in the facing reached so
                    // far, the stops fall near (-1, 29), (0.2, 61) and (0.6, 95), all on open
                    // strips. The turns of 14, -20 and 84 add up to 78, so the last fight looks
                    // almost straight along positive x, and the open strip from 18 to 44 gives it
                    // depth. Both rail lines start at -25: 124 long ends at 99, before the strip's
                    // end at 101, and 56 long ends at 31, before 34. In the third fight the toxic
                    // barrel stands between two posts, under 3 from each.
                    Pieces =
                    [
                        Put(WagonPost, -0.5f, 10.2f).With(Rifleman),
                        Put(FlimsyCrates, -3, 8).With(Runner),
                        Put(Overpass(8.6f), 0, 16).With(Rifleman, Marksman),
                        Put(FishingGear.Casks, -2.9f, 4.4f),
                    ],
                },
                new(GunNest)
                {
                    Advance = new(-1, 0, 29),
                    Turn = 14,
                    Pieces =
                    [
                        Put(FlimsyCrates, -2.4f, 7.6f).With(Runner, Rifleman),
                        Put(ForkliftBay, 2.9f, 8).With(Rifleman, Rifleman),
                        Put(OpenContainer, -0.2f, 16.5f).With(Heavy, Runner),
                        Put(Staging(3.4f), 4.3f, 18.5f).With(Rifleman, Officer),
                        Put(FuelTank, -5.6f, 17, yaw: 60),
                        Put(BarrelDump, 5.4f, 13),
                        Put(DockCargo.Pallets, 2.7f, 5.2f, yaw: 25),
                    ],
                },
                new(Sacks)
                {
                    Advance = new(-6.5f, 0, 31),
                    Turn = -20,
                    Pieces =
                    [
                        Put(PalletNest, -1.4f, 6.6f).With(Rifleman, Officer),
                        Put(WagonPost, 2.9f, 9.8f, yaw: 6).With(Heavy),
                        Put(Roadblock, -2.6f, 14.5f).With(Runner),
                        Put(ToxicBarrel, 0.4f, 8.8f),
                        Put(OldAnchor, 2.8f, 4.8f),
                        Put(QuayLamps.Lantern, -3.2f, 4.6f),
                    ],
                },
                new(Timber.Left)
                {
                    Advance = new(4, 0, 34),
                    Turn = 84,
                    Pieces =
                    [
                        Put(ChemicalStore, -0.3f, 7.2f).With(Rifleman, Runner, Rifleman),
                        Put(LoadingBay, 1.1f, 19.5f).With(Marksman, Officer),
                        Put(BeachedBuoy, -3.5f, 4.8f),
                        Put(QuayLamps.Lantern, 2.8f, 5.2f),
                        Put(QuayLamps.Lantern, -2.9f, 6.5f),
                        Put(ReelPost, 2.8f, 11.5f).With(Rifleman),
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
                    Put(DockVehicles.LoadedWagon, 2, -10.5f),
                    Put(QuayLamps.Lantern, -4.2f, 6),
                    Put(QuayLamps.Lantern, 4, 12),
                    Put(QuayLamps.Lantern, 7, 40),
                    Put(JibCrane, 10, 66, yaw: 170),
                    Put(FishingBoat.Build, -12, 104, yaw: 70),
                    Put(FishingBoat.Yacht, -16, 150, yaw: -60),
                ],
            }
        );
}

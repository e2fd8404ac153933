/*
 * Builds the High and Dry mission on two levels, with pieces and cranes on the dock's walls lifted
 * by DryDock.WallHeight and the rest left at the default height. The walls stand at x -9 and 11 in
 * the land's frame, the second one mirrored, and the two jib cranes share those x values, so a
 * wall and its crane must move together. Fights run along the Pontoon quay until it meets the
 * Apron at z 80, where the last stop turns towards the containers. Each stop is measured from the
 * one before, but Quays and Sights are not, so a changed Advance can part a fight from its ground.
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
    /// <summary>From the dock's wall down to its floor, and past a ship on the blocks.</summary>
    private static Mission HighAndDry =>
        new Mission("High and Dry")
        {
            Heading = -5,
            Fights =
            [
                new(Winch.OnDockWall())
                {
                    // The shift to x -8 puts this stop beside the wall at x -9, to match a cover
                    // made with OnDockWall. Facing 12 degrees, the bag post at (-3, 7.5) works out
                    // at about x -9.4, z 8, still along the wall, so it needs the wall's height
                    // too; the pallet nest at (1.6, 20.5) comes out near x -2.2, z 19.7, on the
                    // floor, and takes none. The next Advance of 29 along this facing gives 6
                    // across and 28.4 ahead, bringing the second stop to about x -2. Changing Turn
                    // here therefore moves both the wall post and the later stops.
                    Advance = new(-8, 0, 0),
                    Turn = 12,
                    Pieces =
                    [
                        Put(PalletNest, 1.6f, 20.5f).With(Rifleman, Rifleman),
                        Put(ReelPost, 5.2f, 18).With(Runner),
                        Put(BagPost, -3, 7.5f, y: DryDock.WallHeight).With(Rifleman),
                        Put(RedBarrel, -0.2f, 20.8f),
                    ],
                },
                new(Pipes.Left)
                {
                    Advance = new(0, 0, 29),
                    Turn = -4,
                    Pieces =
                    [
                        Put(FlimsyCrates, -3.6f, 6.6f).With(Runner, Rifleman),
                        Put(Staging(3.4f), 3.4f, 13).With(Rifleman, Marksman),
                        Put(WinchPost, 1, 8.5f).With(Heavy),
                        Put(Generator(), 5.4f, 10.5f),
                        Put(DryDock.Propeller, 3.1f, 6.5f, yaw: 20),
                    ],
                },
                new(OilDrums)
                {
                    Advance = new(-5.5f, 0, 27),
                    Turn = -6,
                    Pieces =
                    [
                        Put(ChemicalStore, -0.3f, 6.6f).With(Rifleman, Officer, Rifleman),
                        Put(Overpass(8), 0.5f, 12.5f).With(Rifleman, Marksman),
                        Put(DockCargo.GasBottles, -2.2f, 5.6f),
                    ],
                },
                new(ContainerEnd)
                {
                    Advance = new(1, 0, 30),
                    Turn = 66,
                    Pieces =
                    [
                        Put(ForkliftBay, 2.2f, 7.4f).With(Rifleman, Runner),
                        Put(ReelPost, 5, 11.5f).With(Heavy),
                        Put(ContainerTop(1), 1, 18).With(Rifleman, Officer),
                        Put(Generator(), 7.6f, 15, yaw: 90),
                        Put(DockCargo.CableReel, 3.8f, 3.6f),
                    ],
                },
            ],
        }.On(
            new()
            {
                Quays =
                [
                    new(Pontoon, -11, 13, -18, 80),
                    new(Apron, -11, 26, 80, 100),
                    new(Apron, 26, 48, 80, 100, LowContainers),
                    new(Apron, -44, -20, -20, 70, Warehouses),
                ],
                Sights =
                [
                    Put(DryDock.Wall(16), -9, -16),
                    Put(DryDock.Wall(15), 11, -16).Mirrored(),
                    Put(DryDock.Patient, 4.6f, 60, yaw: 180),
                    Put(JibCrane, 11, 44, yaw: 170, y: DryDock.WallHeight),
                    Put(JibCrane, -9, 70, yaw: 20, y: DryDock.WallHeight),
                    Put(Footway(96), -5.6f, -14),
                    Put(Chevrons, -2.5f, 13),
                    Put(YardGantry(16), 30, 91, yaw: 90),
                    Put(Freighter.Berthed, 62, 112, yaw: -95),
                    Put(FishingBoat.Yacht, -8, 140, yaw: 70),
                ],
            }
        );
}

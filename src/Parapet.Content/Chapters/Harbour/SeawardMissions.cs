/*
 * Describes three harbour missions as data, with each property building a new Mission whenever it
 * is read. MissionLayout takes the Fights in list order and carries one ground frame through them,
 * so a change to one fight's Advance or Turn moves the later fights too. Pieces are placed from
 * their own fight's frame, and their posts hold the men given by With or WithAllies. The first two
 * missions have no Waves and become cover-to-cover levels through AssaultLevels. The last has
 * Waves, so it goes to DefenseLevels, which takes exactly one fight.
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

/// <summary>The harbour's missions on the way out to sea: the dry dock, the bridge and the mole.</summary>
internal static class SeawardMissions
{
    /// <summary>From the dock's wall down to its floor, and past a ship on the blocks.</summary>
    public static Mission HighAndDry =>
        new Mission("High and Dry")
        {
            Heading = -5,
            Fights =
            [
                new(Winch.OnDockWall())
                {
                    // The first fight moves on from the world origin and the mission's heading,
                    // and a later one from the frame of the fight before it. Turns add up: -5 and
                    // 12 give 7 here, then -4, -6 and 66 bring the headings to 3, -3 and 63, so
                    // the last fight looks well to the side of the others. The player's height is
                    // not part of Advance, because FightLayout lifts his spot by the height of the
                    // cover. A piece has to be lifted by itself, which is why the BagPost below is
                    // given DryDock.WallHeight while its neighbours are not.
                    Advance = new(-8, 0, 0),
                    Turn = 12,
                    Pieces =
                    [
                        Put(PalletNest, 0.6f, 20).With(Rifleman, Rifleman),
                        Put(ReelPost, 3.6f, 23).With(Runner),
                        Put(BagPost, -5.4f, 23, y: DryDock.WallHeight).With(Rifleman),
                        Put(RedBarrel, -1.2f, 19.5f),
                    ],
                },
                new(Pipes.Left)
                {
                    Advance = new(0, 0, 29),
                    Turn = -4,
                    Pieces =
                    [
                        Put(FlimsyCrates, -2, 13).With(Runner, Rifleman),
                        Put(Staging(3.4f), 3, 17).With(Rifleman, Marksman),
                        Put(WinchPost, -1.2f, 20).With(Heavy),
                        Put(Generator(), 1, 14.5f),
                        Put(DryDock.Propeller, 3.6f, 10, yaw: 20),
                    ],
                },
                new(OilDrums)
                {
                    Advance = new(-5.5f, 0, 27),
                    Turn = -6,
                    Pieces =
                    [
                        Put(ChemicalStore, -0.3f, 14).With(Rifleman, Officer, Rifleman),
                        Put(Overpass(8), 0.6f, 22).With(Rifleman, Marksman),
                        Put(DockCargo.GasBottles, -2.2f, 7),
                    ],
                },
                new(ContainerEnd)
                {
                    Advance = new(1, 0, 30),
                    Turn = 66,
                    Pieces =
                    [
                        Put(ForkliftBay, 1.4f, 15).With(Rifleman, Runner),
                        Put(WinchPost, 4.2f, 14).With(Heavy),
                        Put(ContainerTop(1), 3, 25).With(Rifleman, Officer),
                        Put(Generator(), 3.2f, 17.6f, yaw: 90),
                        Put(DockCargo.CableReel, 3.2f, 6),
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

    /// <summary>To the lift bridge, across it behind a machine gun, and into the town beyond.</summary>
    public static Mission Drawbridge =>
        new Mission("Drawbridge")
        {
            Heading = -4,
            Fights =
            [
                new(Barriers)
                {
                    // Turns take the heading from -4 to 10 here, then to -4, -7 and 7; the second
                    // fight's -14 undoes this 14, so it faces along the mission's heading again. A
                    // piece must offer at least as many posts as it is given men, or MissionLayout
                    // throws. The order of the pieces matters too, since enemies are numbered in
                    // that order and start 0.3 seconds apart: the Roadblock's Rifleman and Officer
                    // wait 0 and 0.3 seconds, the PalletNest's Rifleman and Runner 0.6 and 0.9.
                    // Allies, such as those at the third fight's BagPost, are listed apart and
                    // take no number.
                    Advance = new(-9, 0, 0),
                    Turn = 14,
                    Pieces =
                    [
                        Put(Roadblock, -1.2f, 15).With(Rifleman, Officer),
                        Put(PalletNest, 2.4f, 18).With(Rifleman, Runner),
                        Put(ScoutCar(new(0x5878A8)), -0.4f, 24.5f, yaw: 70),
                        Put(Supplies.Barrier, -2.7f, 7, yaw: 25),
                        Put(Supplies.Tyres, 2.7f, 5.5f),
                    ],
                },
                new(GunNest)
                {
                    Advance = new(1.5f, 0, 33),
                    Turn = -14,
                    Pieces =
                    [
                        Put(FlimsyCrates, -2, 12.5f).With(Runner, Runner),
                        Put(Roadblock, 1.2f, 17).With(Rifleman, Heavy),
                        Put(FlimsyCrates, -0.9f, 23).With(Rifleman, Rifleman),
                        Put(Overpass(7), -0.4f, 31).With(Rifleman, Marksman),
                        Put(RedBarrel, -2.6f, 10.8f),
                        Put(ToxicBarrel, 0.7f, 21.6f),
                    ],
                },
                new(Pipes.Left)
                {
                    Advance = new(0, 0, 34),
                    Turn = -3,
                    Pieces =
                    [
                        Put(BagPost, 2.6f, 8, yaw: 180).WithAllies(2),
                        Put(Roadblock, -1.6f, 16).With(Heavy, Runner),
                        Put(Stall, 2.6f, 19).With(Rifleman, Officer),
                        Put(RedBarrel, 4.4f, 17.8f),
                        Put(Barrow, -2.9f, 6.5f, yaw: -20),
                    ],
                },
                new(Dinghy)
                {
                    Advance = new(0, 0, 27),
                    Turn = 14,
                    Pieces =
                    [
                        Put(Landing, -2.6f, 12).With(Rifleman, Runner),
                        Put(NetYard, 2.6f, 15).Mirrored().With(Rifleman),
                        Put(Trawler, -2, 26, yaw: -70).With(Marksman),
                        Put(OldAnchor, 2.7f, 6),
                        Put(QuayLamps.Lantern, -2.6f, 7),
                        Put(Stall, -4.6f, 12, yaw: -40),
                        Put(new GabledHouse(2).Build, -6.6f, 18),
                    ],
                },
            ],
        }.On(
            new()
            {
                Quays =
                [
                    new(Apron, -15, 7, -24, 12),
                    new(Apron, -9, 7, 12, 30),
                    new(Apron, 7, 29, -24, 30, LowContainers),
                    new(Pontoon, -4, 4, 30, 66),
                    new(Cobbles, -7, 7, 66, 114),
                    new(Cobbles, -29, -7, 66, 121, Houses),
                    new(Cobbles, 7, 29, 66, 94, Houses),
                ],
                Sights =
                [
                    Put(LiftBridge.Build, 0, 30),
                    Put(DashedLine(36), 1.4f, 30),
                    Put(Rails(80), -1.2f, 10),
                    Put(Crossing, -7, 7, yaw: 14),
                    Put(QuayLamps.Festoon(13.6f), 0, 82),
                    Put(FishingBoat.Build, -12, 48, yaw: 80),
                    Put(FishingBoat.Buoy, 9, 52),
                    Put(FishingBoat.Yacht, 4, 170, yaw: 70),
                    Put(Lighthouse.Build, 26, 175),
                ],
            }
        );

    /// <summary>Holding the root of the mole against landings under the lighthouse.</summary>
    public static Mission LastLight =>
        new Mission("Last Light")
        {
            Heading = 6,
            Waves = [new(3), new(4, Allies: 2), new(4, Interval: 1.7f), new(5, Interval: 1.5f, Allies: 1)],
            Attackers = [Rifleman, Rifleman, Runner, Marksman, Officer, Heavy],
            Fights =
            [
                new(FishBoxes.OnContainers(2).Left)
                {
                    // With Waves set, the pieces only supply places: each post of a piece without
                    // allies becomes an enemy cover, and the kinds come from Attackers instead of
                    // With. The BagPost gives its first two posts to allies, enough for the
                    // largest Allies count in the waves. Distance from the player decides who may
                    // use a cover, so pieces should stay spread out: below 36 is close, below 52
                    // is mid and the rest is far. The Beacon, 62 ahead, lies in the far band,
                    // which officers do not use, while marksmen need posts at 36 or more.
                    Pieces =
                    [
                        Put(BagPost, 2.4f, 19, yaw: 180).WithAllies(2),
                        Put(Screened(Landing), 0.6f, 29),
                        Put(Trawler, -6.5f, 38, yaw: -25),
                        Put(Screened(ReelPost), 3.8f, 37),
                        Put(Screened(FlimsyCrates), -1.2f, 47),
                        Put(Beacon, 4, 62),
                        Put(RedBarrel, 2.8f, 31.5f),
                        Put(ToxicBarrel, 1.4f, 47.5f),
                    ],
                },
            ],
        }.On(
            new()
            {
                Quays =
                [
                    new(Mole, -8, 8, -24, 10),
                    new(Mole, -1, 6, 10, 44),
                    new(Mole, -3, 11, 44, 70),
                    new(Cobbles, 8, 30, -24, 16, Houses),
                ],
                Sights =
                [
                    Put(new GabledHouse(1).Build, 8.2f, 52),
                    Put(FishingBoat.Buoy, -7, 24),
                    Put(FishingBoat.Build, 12, 34, yaw: 15),
                    Put(FishingBoat.Yacht, -24, 120, yaw: 60),
                    Put(Freighter.Berthed, 52, 220, yaw: 110),
                ],
            }
        );
}

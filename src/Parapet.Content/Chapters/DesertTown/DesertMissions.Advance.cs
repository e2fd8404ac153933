/*
 * Lays out five missions as plain data, from ruined streets to a fort. Each property builds a new
 * Mission whenever it is read, so nothing is cached or shared between reads. A mission lists its
 * fights in playing order; a fight names the cover to shoot from and the pieces set out before it.
 * Put takes a piece, a sideways offset (positive is right) and a distance ahead, counted afresh
 * for each fight, and With or WithAllies then adds the people. Four missions move from cover to
 * cover through Advance and Turn, while Caravan Road keeps one cover and brings its enemies in
 * waves.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.DesertTown.Buildings.Quarter;
using static Parapet.Content.Environments.DesertTown.Buildings.TownLandmarks;
using static Parapet.Content.Environments.DesertTown.Buildings.TownTowers;
using static Parapet.Content.Environments.DesertTown.DesertCovers;
using static Parapet.Content.Environments.DesertTown.DesertPaints;
using static Parapet.Content.Environments.DesertTown.DesertPosts;
using static Parapet.Content.Environments.DesertTown.Dressing.Overheads;
using static Parapet.Content.Environments.DesertTown.Dressing.StreetThings;
using static Parapet.Content.Environments.DesertTown.Land.DesertPlants;
using static Parapet.Content.Environments.DesertTown.Land.Foregrounds;

namespace Parapet.Content.Chapters.DesertTown;

// The way from the town to the fort, on which the player meets the rest of the enemy.
public static partial class DesertMissions
{
    /// <summary>Walls that break, and runners.</summary>
    private static Mission BrokenQuarter =>
        new("Broken Quarter")
        {
            Heading = 20,
            Land = Ruins.Fill,
            Fights =
            [
                new(WallStump)
                {
                    // The opening fight sets neither Advance nor Turn because no earlier cover
                    // leads to it; the three after it set both. The enemies number 4, 4, 5 and 6,
                    // so a change to one With list alters that climb. Some pieces belong together
                    // and must be moved together: in the third fight Ruins.Smoke and
                    // Ruins.Shell(10) share the spot (4, 31), and moving one alone would part the
                    // smoke from its ruin. In the second, the RedBarrel at (-1.9, 18) lies 1.7 to
                    // the right of the manned BrickScreen at (-3.6, 19) and 1 nearer, which keeps
                    // the hazard close to its Rifleman.
                    Pieces =
                    [
                        Put(Breastwork, 1.8f, 12).With(Rifleman, Rifleman),
                        Put(BrickScreen, -1.8f, 15).With(Rifleman),
                        Put(Crossing, 1, 20).With(Runner),
                        Put(Ruins.ShatteredTower, 1.5f, 34),
                        Put(Ruins.Shell(7.5f), 7, 18, yaw: 20).Mirrored(),
                        Put(Ruins.Shell(6), -6, 12, yaw: -20),
                        Put(Verges(Ruins.Rubble, Ruins.Rubble), 0, 0),
                        Put(Road(), 0, 0),
                    ],
                },
                new(WallEnd.Left)
                {
                    Advance = new(-8, 0, 23),
                    Turn = -60,
                    Pieces =
                    [
                        Put(StumpPost, -2.6f, 12).With(Rifleman),
                        Put(Crossing, 0.6f, 15).With(Runner, Runner),
                        Put(Ruins.Shell(8.5f), -7.5f, 11, yaw: -15),
                        Put(BrickScreen, -3.6f, 19).With(Rifleman),
                        Put(RedBarrel, -1.9f, 18),
                        Put(Ruins.Bus, -1.5f, 26, yaw: 20),
                        Put(Arcade(Limestone, Terracotta, 3, 4.4f, 8), -2, 36),
                        Put(Verges(Supplies.Tyres, Ruins.Rubble), -1.2f, 0),
                        Put(Pavement, -1, 0),
                    ],
                },
                new(Roadblock)
                {
                    Advance = new(9, 0, 22),
                    Turn = 55,
                    Pieces =
                    [
                        Put(Breastwork, -1.8f, 13).With(Rifleman),
                        Put(BrickScreen, 3, 14).Mirrored().With(Rifleman),
                        Put(Crossing, 1, 18).With(Heavy, Runner),
                        Put(Ochre.RoofNest(2), -3.5f, 29).With(Rifleman),
                        Put(Generator(), 2.6f, 21),
                        Put(Ruins.Shell(10), 4, 31).Mirrored(),
                        Put(Ruins.Smoke, 4, 31),
                        Put(Ruins.Shell(9), -6.2f, 9, yaw: -15),
                        Put(Palm, 4.6f, 9, yaw: 180),
                        Put(Verges(Breakables, Ruins.Rubble), 0, 0),
                        Put(Road(2), 0, 0),
                    ],
                },
                new(Terrace(WallStump, Sandstone).Left)
                {
                    Advance = new(-16, 0, 27),
                    Turn = -60,
                    Pieces =
                    [
                        Put(Breastwork, -2.2f, 19).With(Rifleman, Rifleman),
                        Put(Crossing, 1.4f, 23).With(Runner, Runner),
                        Put(Workshops.Scaffold, -2.5f, 28).With(Rifleman, Rifleman),
                        Put(Ruins.Shell(11), -2.5f, 33),
                        Put(Ruins.ShatteredTower, 4, 36, yaw: 20).Mirrored(),
                        Put(Ruins.Bus, 6.5f, 22, yaw: 60),
                        Put(BarrelDump, -0.2f, 21),
                        Put(Ruins.Crater, 0, 15),
                        Put(Pavement, 0, 12),
                    ],
                },
            ],
        };

    /// <summary>Close quarters under the arches, and the first officers.</summary>
    private static Mission CoveredBazaar =>
        new("Covered Bazaar")
        {
            Heading = -5,
            Land = Traders.Fill,
            Fights =
            [
                new(FruitCounter.Left)
                {
                    // Each fight here holds at least one Officer, and the last holds two, at the
                    // Fountain and in the BridgeHouse. The Verges follow the side of the cover:
                    // behind a Left cover they sit at a negative offset, -0.7 here and -1.2 in the
                    // last fight, while Rugs has 0.7 and the plain Handcart 0. If a cover changes
                    // sides, its Verges, and the Pavement or Paving where there is one, need to
                    // shift as well. The RedBarrel of the third fight, at (-0.2, 20), is 1 to the
                    // left and 1 short of the Crossing that the Heavy and the Officer use.
                    Pieces =
                    [
                        Put(Bazaar.Hall(3, Sandstone, Turquoise), 0, 8),
                        Put(CartPost, -1.8f, 12).With(Rifleman),
                        Put(Paling, 1.8f, 16).With(Rifleman),
                        Put(Crossing, 0, 21).With(Officer, Runner),
                        Put(Verges(Sacks, Jars), -0.7f, 0),
                        Put(DesertGround.FloorRug, -0.8f, 6, yaw: -12),
                    ],
                },
                new(Rugs)
                {
                    Advance = new(-2, 0, 36),
                    Turn = -35,
                    Pieces =
                    [
                        Put(CartPost, 0.8f, 13).With(Officer),
                        Put(Trader, 4.6f, 16, yaw: 15).With(Rifleman),
                        Put(Inn(MudBrick, Turquoise, floors: 4), 2, 29).With(Rifleman, Rifleman),
                        Put(RedBarrel, 3.1f, 14.4f),
                        Put(LanternLine(10, 6.4f), 1, 10),
                        Put(Verges(Jars, Planter), 0.7f, 0),
                        Put(Pavement, 0.5f, 0),
                    ],
                },
                new(Handcart)
                {
                    Advance = new(-11, 0, 16),
                    Turn = -35,
                    Pieces =
                    [
                        Put(Bazaar.Hall(2, Limestone, Plum), 0.4f, 9),
                        Put(Breastwork, -1.2f, 13).With(Rifleman),
                        Put(Depot, 2.6f, 18).Mirrored().With(Rifleman),
                        Put(Crossing, 0.8f, 21).With(Heavy, Officer),
                        Put(RedBarrel, -0.2f, 20),
                        Put(ClockTower, 0.5f, 42),
                        Put(Verges(Vat(Cobalt), Sacks), 0, 0),
                    ],
                },
                new(CrateStack.Left)
                {
                    Advance = new(4, 0, 31),
                    Turn = 50,
                    Pieces =
                    [
                        Put(Trader, -3.2f, 13, yaw: -12).With(Rifleman),
                        Put(Fountain, -0.6f, 19).With(Officer, Runner),
                        Put(BridgeHouse(Saffron.Mix(Sandstone, 0.5f), Plum), -1, 30).With(Officer, Rifleman),
                        Put(Traders.Row(3, 2, 3), -6.4f, 11),
                        Put(Workshops.TeaTable, 3.6f, 15),
                        Put(DyedCloths(9, 7.6f), -0.8f, 9),
                        Put(Verges(Planter, Jars), -1.2f, 0),
                        Put(Pavings.Paving(8, 18, wear: 0.2f), -1, 4),
                    ],
                },
            ],
        };

    /// <summary>Long views between the trunks, and the first marksmen.</summary>
    private static Mission PalmGrove =>
        new("Palm Grove")
        {
            Heading = -40,
            StartsCalm = true,
            Land = Oasis.Grove,
            Fights =
            [
                new(FelledPalms.Left)
                {
                    // Sneaks is set on this opening fight alone and goes with StartsCalm on the
                    // mission; no other mission here uses either, so change the two with each
                    // other in mind. No Marksman appears yet. The next three fights have one each,
                    // on the Watchtower at 28, the RoofNest at 28 and the Scaffold at 27, which is
                    // farther out than the other manned posts of those fights, none of them beyond
                    // 20. Bringing such a post closer would lose the long shot that sets the
                    // Marksman apart. Oasis.Channel starts only 2.5 ahead, so it runs through the
                    // near ground.
                    Sneaks = true,
                    Pieces =
                    [
                        Put(Homesteads.Well, -1.6f, 17).With(Rifleman),
                        Put(Crossing, 2.6f, 21).With(Rifleman, Officer),
                        Put(Paling, -4.2f, 20).With(Rifleman),
                        Put(Homesteads.Dovecote(11), -3, 36),
                        Put(Homesteads.Dovecote(8.5f), 1.2f, 39),
                        Put(Oasis.Channel(13), -1, 2.5f, yaw: -2),
                        Put(Verges(YoungPalm, Jars), -0.7f, 0),
                    ],
                },
                new(Handcart)
                {
                    Advance = new(9, 0, 24),
                    Turn = 55,
                    Pieces =
                    [
                        Put(Oasis.Pool(3.8f), 1.2f, 9.5f),
                        Put(RockPost, 3, 16).With(Rifleman),
                        Put(Crossing, 0, 18).With(Runner, Rifleman),
                        Put(new Watchtower(Materials.Wood, Straw).Build, 3.5f, 28).With(Marksman),
                        Put(Homesteads.Tent, -2.5f, 28, yaw: -15),
                        Put(Homesteads.Windpump, -1, 37),
                        Put(RedBarrel, 1.4f, 17),
                        Put(Agave, 2, 3.4f),
                    ],
                },
                new(Rocks.Left)
                {
                    Advance = new(-9, 0, 20),
                    Turn = -60,
                    Pieces =
                    [
                        Put(Paling, -2.4f, 13).With(Rifleman),
                        Put(CartPost, 1.6f, 15).With(Rifleman),
                        Put(Crossing, 0, 20).With(Heavy),
                        Put(Ochre.RoofNest(), -4, 28).With(Marksman, Rifleman),
                        Put(ScoutCar(), 4.4f, 20.5f, yaw: 200),
                        Put(WaterTower, 0.5f, 41),
                        Put(Verges(Sacks, YoungPalm), -0.7f, 0),
                    ],
                },
                new(GardenWall)
                {
                    Advance = new(10, 0, 28),
                    Turn = 40,
                    Pieces =
                    [
                        Put(RockPost, -1.8f, 13).With(Rifleman),
                        Put(Breastwork, 2.8f, 16).With(Rifleman, Officer),
                        Put(Crossing, 0.4f, 20).With(Runner),
                        Put(Workshops.Scaffold, 5, 27, yaw: 15).With(Marksman),
                        Put(Workshops.WaterWheel, -1, 35),
                        Put(Aqueduct(bays: 5, height: 9), 6, 38),
                        Put(RedBarrel, 1, 16),
                        Put(Oasis.Channel(9), 1.2f, 2.5f, yaw: -8),
                        Put(Verges(Blossom(1), YoungPalm), 0, 0),
                    ],
                },
            ],
        };

    /// <summary>A base defense from the town wall, against a convoy that has stopped among the rocks.</summary>
    private static Mission CaravanRoad =>
        new("Caravan Road")
        {
            Heading = -55,
            Land = Oasis.Wastes,
            Waves = [new(3), new(4, Allies: 1), new(4, Allies: 1), new(5, Interval: 1.6f)],
            Attackers = [Rifleman, Rifleman, Runner, Marksman, Officer],
            Fights =
            [
                new(Rampart.Left)
                {
                    // No post here has a With list, because the enemies come from Attackers and
                    // Waves instead. The four waves are given 3, 4, 4 and 5, which makes 16, and
                    // only the last sets its own Interval. Rifleman stands twice among the five
                    // Attackers, so it fills two of the five entries. The allied Nest has yaw 180,
                    // turned half round from the Nest at 44 that has no yaw. The posts run from 33
                    // to 58, leaving a deep field in front of the Rampart, and the RedBarrel at
                    // (0.8, 34.5) lies between the RockPost at 3 and the BarrierPost at -1.5.
                    Pieces =
                    [
                        Put(Nest, -3.5f, 27, yaw: 180).WithAllies(2),
                        Put(RockPost, 3, 33),
                        Put(BarrierPost, -1.5f, 35),
                        Put(Homesteads.Well, -7, 40),
                        Put(Nest, 1.5f, 44),
                        Put(RockPost, -3.5f, 50),
                        Put(new Watchtower(Materials.Wood, Straw).Build, 7.5f, 54),
                        Put(Crossing, 1, 58),
                        Put(Lorry, 6.4f, 41, yaw: 205),
                        Put(Lorry, -2.5f, 68, yaw: 160),
                        Put(FuelTank, -1.5f, 45.5f),
                        Put(RedBarrel, 0.8f, 34.5f),
                        Put(Homesteads.Tent, -8.5f, 50, yaw: -20),
                        Put(Oasis.Pool(3.5f), 4, 26),
                        Put(Homesteads.Windpump, -10, 60),
                        Put(Mesas.Outcrop(34, 24), -17, 95),
                        Put(Mesas.Outcrop(26, 30), 15, 105),
                        Put(DesertGround.Ruts(110, -3), 0, 10),
                        Put(Mesas.Outcrop(22, 9), 2, 135),
                    ],
                },
            ],
        };

    /// <summary>The finale: the gate, the yard with its gun, the stores, the wall and the keep.</summary>
    private static Mission OldFort =>
        new("The Old Fort")
        {
            Heading = 0,
            Land = Fort.Fill,
            Fights =
            [
                new(Bags)
                {
                    // The walls are placed by sums that must hold when anything moves. The
                    // Gatehouse is at 0.5 and the Curtains at -15 and 16, each 15.5 away, so
                    // shifting the gate means shifting both. The next Advance goes 39 ahead, 9
                    // past the gate at 30, which puts the second fight inside the yard. In the
                    // fourth fight the Towers stand at -6.3 and 6.3 around the BridgeHouse at 0,
                    // all at 25, and the last Advance of 33 goes 8 beyond them. Posts with allies,
                    // here and in the last fight, have yaw 180, unlike the enemy posts.
                    Pieces =
                    [
                        Put(Nest, -3, 7.5f, yaw: 180).WithAllies(1),
                        Put(BarrierPost, 2.4f, 13).With(Rifleman),
                        Put(Nest, -1.4f, 17).With(Rifleman, Runner),
                        Put(Fort.Gatehouse, 0.5f, 30).With(Rifleman, Marksman),
                        Put(Fort.Curtain(14), -15, 30),
                        Put(Fort.Curtain(14), 16, 30),
                        Put(RedBarrel, 0.4f, 16.5f),
                        Put(Lorry, 5.6f, 20, yaw: 205),
                        Put(Verges(Agave, Mesas.Boulders), 0.3f, 0),
                        Put(Road(), 0, 0),
                    ],
                },
                new(GunNest)
                {
                    Advance = new(-0.5f, 0, 39),
                    Turn = -50,
                    Pieces =
                    [
                        Put(Breastwork, -2.8f, 15).With(Rifleman, Rifleman),
                        Put(Crossing, 1, 19).With(Runner, Runner),
                        Put(CannonPost, 3.6f, 15).With(Rifleman),
                        Put(Fort.Curtain(14), -1, 30).With(Rifleman, Rifleman),
                        Put(Fort.Tower(4, 11, MudBrick), -3, 34),
                        Put(FuelTank, -6.6f, 19),
                        Put(RedBarrel, 5.2f, 14.5f),
                        Put(Breakables, 0.4f, 12),
                        Put(Verges(Crates, Supplies.Tyres), 0, 0),
                        Put(Pavement, 0, 0),
                    ],
                },
                new(CrateStack.Left)
                {
                    Advance = new(10, 0, 22),
                    Turn = 45,
                    Pieces =
                    [
                        Put(Depot, -3, 13).With(Rifleman),
                        Put(Crossing, 0.6f, 16).With(Officer, Runner),
                        Put(new Watchtower(Materials.Wood, Straw).Build, 2.5f, 27).With(Marksman),
                        Put(Fort.Bastion, -1.5f, 35),
                        Put(Homesteads.Tent, -5, 29, yaw: -20),
                        Put(Generator(), -1.4f, 19.5f),
                        Put(Verges(Fort.Cannon, Breakables), -1.2f, 0),
                        Put(Bunting(9, 6.4f), -0.6f, 9),
                        Put(Pavement, -1, 0),
                    ],
                },
                new(OldGun)
                {
                    Advance = new(-9, 0, 20),
                    Turn = -55,
                    Pieces =
                    [
                        Put(BrickScreen, -1.8f, 13).With(Rifleman),
                        Put(Homesteads.Well, 1.6f, 15).With(Heavy),
                        Put(BridgeHouse(MudBrick, Terracotta), 0, 25).With(Rifleman, Rifleman),
                        Put(Fort.Tower(3.6f, 9, MudBrick), -6.3f, 25),
                        Put(Fort.Tower(3.6f, 9, MudBrick), 6.3f, 25),
                        Put(RedBarrel, 4.3f, 16),
                        Put(Verges(Jars, Crates), 0.2f, 0),
                        Put(Pavement, 0, 0),
                    ],
                },
                new(Bags.Left)
                {
                    Advance = new(0, 0, 33),
                    Turn = 15,
                    Pieces =
                    [
                        Put(BarrierPost, 2.4f, 7, yaw: 180).WithAllies(1),
                        Put(CannonPost, -3, 14).With(Rifleman),
                        Put(Crossing, 0.6f, 18).With(Heavy, Officer),
                        Put(Fort.Keep, -0.4f, 29).With(Officer, Marksman, Rifleman),
                        Put(BarrelDump, 2, 17),
                        Put(Pavings.Mosaic(5), -0.4f, 10),
                        Put(Verges(Fort.Cannon, Planter), -0.8f, -1),
                    ],
                },
            ],
        };
}

/*
 * Holds five missions as private properties that build their data anew on each read and do not
 * depend on one another. Four of them are a chain of fights, where the enemies are placed by hand
 * with With and each fight after the first gives the Advance and Turn that lead to it. Overwatch
 * works in another way: it has a single fight, and its enemies come from Waves and Attackers. The
 * shared pattern is Put for a place, then Mirrored where the piece is flipped, then With or
 * WithAllies for the men. Changing one mission leaves the others as they are.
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

// Short and gentle missions, each of which introduces one thing.
public static partial class DesertMissions
{
    /// <summary>Aiming and firing. The first man stands still, a little to the right of the first view.</summary>
    private static Mission FirstContact =>
        new("First Contact")
        {
            Land = Ochre.Fill,
            Fights =
            [
                new(Bags)
                {
                    // The sentry at (1.5, 10.5) appears about 8 degrees right of straight ahead,
                    // since 1.5 / 10.5 is 0.14, and the lookout at (-1.9, 13.5) about 8 degrees
                    // left. Moving the sentry sideways changes how far a new player must turn for
                    // the first shot. House rows with a positive offset are Mirrored and those
                    // with a negative one are not, so a row moved across the street needs that
                    // call added or dropped. The next fight advances 42, which is 7 beyond the
                    // town gate at 35. The fights hold 2, 2 and 3 riflemen, with no red barrels.
                    Pieces =
                    [
                        Put(Sentry, 1.5f, 10.5f).With(Rifleman),
                        Put(Lookout, -1.9f, 13.5f).With(Rifleman),
                        Put(TownGate, 0.3f, 35),
                        Put(WindTower(Limestone, 16), 5.4f, 48),
                        Put(Ochre.Row(2, 1, 3, 2), -3.7f, 8),
                        Put(Ochre.Row(1), 4.6f, 8.5f).Mirrored(),
                        Put(Ochre.Row(2, 2), 5.4f, 21).Mirrored(),
                        Put(Lorry, 3.7f, 18.5f, yaw: 208),
                        Put(Palm, 5.4f, 15, yaw: 180),
                        Put(Palm, 4.1f, 8.4f, yaw: 170),
                        Put(Palm, -3, 31),
                        Put(Bunting(8.6f, 6.6f), 0.4f, 11.5f, yaw: 8),
                        Put(Verges(Crates, Jars), 0, 0),
                        Put(Supplies.Tyres, 3.1f, 7.4f),
                        Put(Pavings.Paving(5, 7, wear: 0.35f), 0, -7),
                        Put(Blossom(1.2f), -3.3f, 9.2f),
                        Put(Stall, -3.6f, -2.5f, yaw: -65),
                        Put(RugRack, 3.4f, 0.5f, yaw: 55),
                        Put(Sacks, -2.2f, -5.2f),
                        Put(Cart, 2.9f, -6, yaw: 70),
                        Put(Road(), 0, 0),
                    ],
                },
                new(Handcart.Left)
                {
                    Advance = new(-0.5f, 0, 42),
                    Turn = -30,
                    Pieces =
                    [
                        Put(Trader, -2.2f, 13, yaw: -10).With(Rifleman),
                        Put(Crossing, 1.6f, 15).With(Rifleman),
                        Put(Inn(Sandstone, Cobalt, floors: 3), 0, 31),
                        Put(Ochre.Row(1, 2, 2), 4.6f, 9).Mirrored(),
                        Put(Palm, -4.4f, 26),
                        Put(WashingLine(8, 5.6f), -0.2f, 10),
                        Put(Verges(Planter, Sacks), -0.6f, 0),
                        Put(Pavement, 0, 0),
                    ],
                },
                new(Bags)
                {
                    Advance = new(-9, 0, 20),
                    Turn = -42,
                    Pieces =
                    [
                        Put(Nest, 1.8f, 12).With(Rifleman),
                        Put(CartPost, -1.8f, 15).With(Rifleman),
                        Put(Crossing, 1, 19).With(Rifleman),
                        Put(WaterTower, 1, 37),
                        Put(Arcade(Limestone, Turquoise, 5, 3, 4.4f), 0, 41),
                        Put(Ochre.Row(2, 3, 2), -8, 45, yaw: 90),
                        Put(Ochre.Row(2, 2, 3), -4.2f, 12),
                        Put(Ochre.Row(1, 2), 5, 14).Mirrored(),
                        Put(Bunting(8.4f), 0.4f, 17),
                        Put(Verges(Jars, Breakables), 0, 0),
                        Put(Road(-2), 0, 0),
                    ],
                },
            ],
        };

    /// <summary>High cover, men on the roofs, and red barrels.</summary>
    private static Mission HighGround =>
        new("High Ground")
        {
            Heading = -10,
            Land = Whitewash.Fill,
            Fights =
            [
                new(CrateStack)
                {
                    // Barrels are set near the men so that a shot at one can matter. Here the
                    // barrel at (3.7, 12.6) is about 1.6 from the nest at (2.2, 13), and in the
                    // second fight the barrel dump at (-0.2, 13) lies between the cart post at
                    // (-1.6, 12) and the crossing at (1.2, 15). In the third, y:
                    // DesertHouse.Storey raises the barrel beside the roof nest; without it the
                    // barrel would lose that height. These are separate literals, so nothing keeps
                    // a barrel near its target when one of the two is moved. The fights hold 3, 3
                    // and 4 riflemen.
                    Pieces =
                    [
                        Put(Nest, 2.2f, 13).With(Rifleman, Rifleman),
                        Put(RedBarrel, 3.7f, 12.6f),
                        Put(BridgeHouse(Limestone, Cobalt), 1, 24).With(Rifleman),
                        Put(Whitewash.Row(2, 3), -3.2f, 11),
                        Put(Whitewash.Row(1, 2), 5.4f, 11).Mirrored(),
                        Put(WindTower(Limestone, 14), 6, 36),
                        Put(Verges(Jars, Planter), 0.6f, 0),
                        Put(Pavement, 0, 0),
                    ],
                },
                new(CrateStack.Left)
                {
                    Advance = new(-1, 0, 32),
                    Turn = -55,
                    Pieces =
                    [
                        Put(Whitewash.RoofNest(), -4.2f, 21).With(Rifleman),
                        Put(CartPost, -1.6f, 12).With(Rifleman),
                        Put(Crossing, 1.2f, 15).With(Rifleman),
                        Put(BarrelDump, -0.2f, 13),
                        Put(WindTower(Limestone), -2.5f, 33),
                        Put(WindTower(Sandstone, 15), 1.8f, 39),
                        Put(Whitewash.Row(2), -5, 9),
                        Put(WashingLine(9, 6.4f), -0.2f, 8.5f),
                        Put(Verges(Sacks, Jars), -1.2f, 0),
                        Put(Road(3), -1, 0),
                    ],
                },
                new(Terrace(BlueWall, Limestone))
                {
                    Advance = new(14, 0, 27),
                    Turn = 45,
                    Pieces =
                    [
                        Put(Whitewash.RoofNest(), 3.8f, 20).With(Rifleman, Rifleman),
                        Put(RedBarrel, 3.9f, 19.2f, y: DesertHouse.Storey),
                        Put(Whitewash.RoofNest(2), -3.2f, 27).With(Rifleman),
                        Put(Nest, -1.4f, 19).With(Rifleman),
                        Put(ClockTower, 2.5f, 42),
                        Put(Bunting(11, 11), 0, 12),
                        Put(Pavement, 0, 11),
                    ],
                },
            ],
        };

    /// <summary>A calm start: the patrols have not seen the player yet.</summary>
    private static Mission QuietMarket =>
        new("Quiet Market")
        {
            Heading = 15,
            StartsCalm = true,
            Land = Traders.Fill,
            Fights =
            [
                new(FruitCounter)
                {
                    // StartsCalm belongs to the whole mission, while Sneaks belongs to one fight,
                    // and only this opening fight sets it; a new fight placed before this one
                    // would open the mission without it. The nearest men here are at the fountain,
                    // 17 ahead, which leaves open ground between them and the start. The fights
                    // hold 3, 3, 4 and 4 enemies, and the first Runner comes in the third, so the
                    // early fights are riflemen only. In that third fight the barrel at (0.2, 15)
                    // is about 2 from the nest at (-1.6, 16) and 3 from the cart post at (2.4,
                    // 13).
                    Sneaks = true,
                    Pieces =
                    [
                        Put(Fountain, 0.6f, 17).With(Rifleman, Rifleman),
                        Put(Trader, 5, 21, yaw: 15).With(Rifleman),
                        Put(ClockTower, -0.8f, 37),
                        Put(Arcade(Sandstone, Turquoise, 3, 3, 4.2f), 5.5f, 33),
                        Put(Traders.Row(1, 2, 2), 7.2f, 10).Mirrored(),
                        Put(Stall, -3.6f, 10.5f, yaw: -35),
                        Put(Palm, -4.6f, 29),
                        Put(LanternLine(9.5f), 0.4f, 9),
                        Put(Verges(Jars, Sacks), 0, 0),
                        Put(DesertGround.FloorRug, 1, 6, yaw: 20),
                        Put(Pavings.Paving(8, 18, wear: 0.2f), 0, 2),
                    ],
                },
                new(Rugs.Left)
                {
                    Advance = new(-9, 0, 22),
                    Turn = -65,
                    Pieces =
                    [
                        Put(Trader, -3, 13, yaw: -12).With(Rifleman),
                        Put(Crossing, 0.6f, 17).With(Rifleman),
                        Put(Traders.RoofNest(2), -2.4f, 29).With(Rifleman),
                        Put(WindTower(Sandstone, 14), 2.4f, 38),
                        Put(Traders.Row(2, 3), -5.4f, 10),
                        Put(RugRack, 2.6f, 12, yaw: 30),
                        Put(LanternLine(9, 7.4f), -0.5f, 9),
                        Put(Verges(Sacks, Breakables), -1.2f, 0),
                        Put(Pavement, -1, 0),
                    ],
                },
                new(DyersWall)
                {
                    Advance = new(8, 0, 22),
                    Turn = 60,
                    Pieces =
                    [
                        Put(CartPost, 2.4f, 13).With(Rifleman),
                        Put(Nest, -1.6f, 16).With(Rifleman),
                        Put(Crossing, 1.6f, 20).With(Runner),
                        Put(RedBarrel, 0.2f, 15),
                        Put(Inn(Limestone, Plum, floors: 2), 0, 29).With(Rifleman),
                        Put(DyedCloths(9, 7.4f), 0.4f, 11),
                        Put(Verges(Vat(Plum), Vat(Saffron)), 0, 0),
                        Put(Vat(Cobalt), 1.3f, 7.5f),
                        Put(Vat(Turquoise), 3.2f, 8.5f),
                        Put(Road(), 0, 0),
                    ],
                },
                new(Handcart.Left)
                {
                    Advance = new(-9, 0, 19),
                    Turn = -55,
                    Pieces =
                    [
                        Put(Paling, -2.4f, 13).With(Rifleman),
                        Put(Crossing, 0.8f, 17).With(Runner, Rifleman),
                        Put(Workshops.Scaffold, -3.4f, 24).With(Rifleman),
                        Put(Workshops.Kiln(10), -1, 33),
                        Put(Workshops.Kiln(8), 4, 29, yaw: 15),
                        Put(Traders.Row(2, 3), -6, 9),
                        Put(Jars, -0.6f, 9),
                        Put(Breakables, 2.2f, 10),
                        Put(Bunting(9, 6.2f), -0.4f, 8),
                        Put(Verges(Jars, Jars), -0.7f, 0),
                        Put(Pavement, 0, 0),
                    ],
                },
            ],
        };

    /// <summary>The machine gun, and allies.</summary>
    private static Mission HoldTheLine =>
        new("Hold the Line")
        {
            Heading = -45,
            Land = Ochre.Fill,
            Fights =
            [
                new(GunNest)
                {
                    // Allied posts stand 7 to 7.5 ahead in all four fights, and no enemy post is
                    // closer than 13, so the allies hold the near ground. Keep that gap when
                    // moving posts. Their yaw of 180 turns them the opposite way to the enemy
                    // posts, which have no yaw. The allies number 1, 2, 1 and 1 against 7, 4, 3
                    // and 4 enemies, and the one Heavy comes in the third fight, where a barrel
                    // stands about 1.2 from his crossing. With and WithAllies are separate calls,
                    // so swapping one for the other changes the side of the men.
                    Pieces =
                    [
                        Put(Nest, -2.8f, 16).With(Rifleman, Rifleman),
                        Put(Crossing, 1.6f, 20).With(Runner, Rifleman),
                        Put(BarrierPost, 3.6f, 13).With(Rifleman),
                        Put(Homesteads.FillingStation, 0, 29).With(Rifleman, Rifleman),
                        Put(ScoutCar(), 7.4f, 15, yaw: 200),
                        Put(RedBarrel, -4.6f, 15),
                        Put(RedBarrel, -0.2f, 25.5f),
                        Put(WaterTower, -3.5f, 44),
                        Put(Lorry, -7.4f, 24, yaw: 160),
                        Put(Nest, -3.4f, 7, yaw: 180).WithAllies(1),
                        Put(Verges(Supplies.Tyres, Supplies.Drum(0x3A8FC0)), 0.2f, -1),
                        Put(Road(4), 0, 0),
                    ],
                },
                new(Bags.Left)
                {
                    Advance = new(11, 0, 24),
                    Turn = 55,
                    Pieces =
                    [
                        Put(Nest, -2.8f, 7, yaw: 180).WithAllies(2),
                        Put(Depot, 2.4f, 16).Mirrored().With(Rifleman),
                        Put(Nest, -0.6f, 18).With(Rifleman, Rifleman),
                        Put(BridgeHouse(Sandstone, Turquoise), 0, 27).With(Rifleman),
                        Put(Ochre.Row(2, 3), -4.8f, 13),
                        Put(Ochre.Row(1, 2), 5, 13).Mirrored(),
                        Put(WashingLine(9, 7.5f), 0, 12),
                        Put(Jars, 1.4f, 5),
                        Put(Pavement, 0, 0),
                    ],
                },
                new(Handcart)
                {
                    Advance = new(0, 0, 35),
                    Turn = -25,
                    Pieces =
                    [
                        Put(BarrierPost, 3, 7, yaw: 180).WithAllies(1),
                        Put(Crossing, 0.8f, 15).With(Heavy),
                        Put(Trader, -3, 17).With(Rifleman),
                        Put(Ochre.RoofNest(), 4.6f, 25).With(Rifleman),
                        Put(RedBarrel, 1.9f, 15.5f),
                        Put(TownGate, -1, 38),
                        Put(Bunting(9), 0.4f, 11),
                        Put(Verges(Planter, YoungPalm), 0, -0.6f),
                        Put(Road(-2), 0, 0),
                    ],
                },
                new(Roadblock.Left)
                {
                    Advance = new(-9, 0, 25),
                    Turn = -40,
                    Pieces =
                    [
                        Put(CartPost, -3, 7.5f, yaw: 180).WithAllies(1),
                        Put(Nest, -1.6f, 15).With(Rifleman, Rifleman),
                        Put(Crossing, 2.4f, 18).With(Runner),
                        Put(Inn(Limestone, Turquoise, floors: 3), 0, 27).With(Rifleman),
                        Put(Workshops.TeaTable, 3.4f, 11),
                        Put(Workshops.TeaTable, -4.6f, 13),
                        Put(RedBarrel, 0.2f, 15.2f),
                        Put(LanternLine(9, 6), 0, 8),
                        Put(Pavings.Mosaic(3.2f), -0.4f, 7.5f),
                        Put(Pavement, 0, 0),
                    ],
                },
            ],
        };

    /// <summary>A base defense, with the sniper rifle, over the square before the aqueduct.</summary>
    private static Mission Overwatch =>
        new("Overwatch")
        {
            Heading = -10,
            Land = Traders.Fill,
            Waves = [new(2), new(3, Allies: 1), new(4), new(4)],
            Attackers = [Rifleman, Rifleman, Rifleman, Runner],
            Fights =
            [
                new(Rooftop)
                {
                    // The enemy posts have no With, so this list puts no attackers on the field:
                    // their numbers are in Waves and their kinds in Attackers. The waves count 2,
                    // 3, 4 and 4, or 13 in all, and the second also brings an ally. Three of the
                    // four Attackers entries are Rifleman and one is Runner, so the repeats are
                    // not redundant: they set the mix. The only man placed here is the ally in the
                    // turned nest at 25, the nearest piece of all. Everything else lies between 27
                    // and 64 ahead, which gives the long range that a sniper rifle needs.
                    Pieces =
                    [
                        Put(Nest, 3.4f, 25, yaw: 180).WithAllies(1),
                        Put(Sentry, 1, 31),
                        Put(CartPost, -4, 33),
                        Put(Fountain, 0.5f, 41),
                        Put(Whitewash.RoofNest(), 8, 42),
                        Put(Whitewash.RoofNest(2), -7.5f, 48),
                        Put(RedBarrel, -2.2f, 33.5f),
                        Put(ScoutCar(), 4.6f, 35, yaw: 240),
                        Put(Aqueduct(bays: 7, height: 10), 0, 64, yaw: 8),
                        Put(ClockTower, 9.5f, 56),
                        Put(Palm, -5, 56),
                        Put(Workshops.TeaTable, 7, 29),
                        Put(Bunting(14, 7), 0, 55),
                        Put(Stall, -6, 27, yaw: -30),
                        Put(Stall, 4.5f, 50),
                        Put(RugRack, -1.5f, 53),
                        Put(Pavings.Paving(12, 14), 0, 27),
                    ],
                },
            ],
        };
}

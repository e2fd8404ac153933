/*
 * Describes a mission of four fights in which the player has allied men beside them, all as data
 * built from nested initializers. Reading the property runs the whole expression again, so two
 * reads give two separate Mission objects. Heading and Land are set once for the mission, while
 * each fight brings its own cover and pieces. The first fight has no Advance or Turn, as there is
 * no fight before it to move on from; the later three set both. Enemies are added to a piece
 * through With and allies through WithAllies, so the call decides the side, not the kind of post.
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

public static partial class DesertMissions
{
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
                    // Each post with allies has yaw: 180, a half turn from the enemy posts, which
                    // leave yaw out; an allied post added without it would face as the enemy ones
                    // do. The allies number 1, 2, 1 and 1 over the four fights, against 7, 4, 3
                    // and 4 enemies, so the opening fight is the most crowded. Its barrel at (2.6,
                    // 18.5) is 1.8 to the side and 0.9 beyond the filling station at (0.8, 17.6),
                    // about 2 away from a post with two riflemen. A negative distance, as on the
                    // verges here, lies behind the fight's own origin.
                    Pieces =
                    [
                        Put(Nest, -2.6f, 9).With(Rifleman, Rifleman),
                        Put(Crossing, 3.7f, 10.4f).With(Runner, Rifleman),
                        Put(BarrierPost, -0.7f, 6.5f).With(Rifleman),
                        Put(Homesteads.FillingStation, 0.8f, 17.6f).With(Rifleman, Rifleman),
                        Put(ScoutCar(), 8.2f, 14, yaw: 200),
                        Put(RedBarrel, -4.6f, 11.5f),
                        Put(RedBarrel, 2.6f, 18.5f),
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
                        Put(Depot, 1.8f, 7).Mirrored().With(Rifleman),
                        Put(Nest, -0.4f, 7.4f).With(Rifleman, Rifleman),
                        Put(BridgeHouse(Sandstone, Turquoise), 0, 21.6f).With(Rifleman),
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
                        Put(Crossing, 0.7f, 7.5f).With(Heavy),
                        Put(Trader, -2.3f, 7).With(Rifleman),
                        Put(Ochre.RoofNest(), 4.1f, 17).With(Rifleman),
                        Put(RedBarrel, 1.9f, 14.5f),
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
                        Put(Nest, -1.4f, 7.5f).With(Rifleman, Rifleman),
                        Put(Crossing, 1.8f, 7.4f).With(Runner),
                        Put(Inn(Limestone, Turquoise, floors: 3), 0, 21.6f).With(Rifleman),
                        Put(Workshops.TeaTable, 3.4f, 11),
                        Put(Workshops.TeaTable, -4.6f, 13),
                        Put(RedBarrel, 0.2f, 13.8f),
                        Put(LanternLine(9, 6), 0, 8),
                        Put(Pavings.Mosaic(3.2f), -0.4f, 7.5f),
                        Put(Pavement, 0, 0),
                    ],
                },
            ],
        };
}

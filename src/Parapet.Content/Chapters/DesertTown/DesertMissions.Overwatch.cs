/*
 * Defines a defence mission fought from one place: a single fight on a rooftop, so it needs no
 * Advance or Turn. Waves says how many attackers come and Attackers which kinds, while the pieces
 * only furnish the square. Each read of the property builds the whole Mission again.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.DesertTown.Buildings.Quarter;
using static Parapet.Content.Environments.DesertTown.Buildings.TownLandmarks;
using static Parapet.Content.Environments.DesertTown.Buildings.TownTowers;
using static Parapet.Content.Environments.DesertTown.DesertCovers;
using static Parapet.Content.Environments.DesertTown.DesertPosts;
using static Parapet.Content.Environments.DesertTown.Dressing.Overheads;
using static Parapet.Content.Environments.DesertTown.Dressing.StreetThings;
using static Parapet.Content.Environments.DesertTown.Land.DesertPlants;

namespace Parapet.Content.Chapters.DesertTown;

public static partial class DesertMissions
{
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
                    // The posts are left without With because the enemies come from the waves, 2 +
                    // 3 + 4 + 4 = 13 of them; adding With here would place more men on top of that
                    // number. The ally's nest, at 25, is the nearest piece, and its yaw of 180
                    // turns it about. The aqueduct at 64 closes the view.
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

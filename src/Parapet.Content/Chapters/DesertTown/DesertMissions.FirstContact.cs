/*
 * Builds the First Contact mission, three short fights against Riflemen only, as a new Mission on
 * each read. It sets no Heading, and its enemies number 2, 2 and 3, so the load stays light
 * throughout. Each fight puts its targets between 6.5 and 10.6 ahead of the cover and closes the
 * view with a building beyond 30. Advance and Turn on the second and third fights lead the player
 * on from the cover before, so those fights depend on their order in the list.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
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
    /// <summary>Aiming and firing. The first man stands still, a little to the right of the first view.</summary>
    private static Mission FirstContact =>
        new("First Contact")
        {
            Land = Ochre.Fill,
            Fights =
            [
                new(Bags)
                {
                    // The Sentry at (1.3, 6.5) is about 11 degrees right of straight ahead, since
                    // 1.3 / 6.5 is 0.2, and the Lookout at (-1.9, 8.8) is about 12 degrees left,
                    // so the player has to aim both ways. Keep the Sentry nearest, as it is the
                    // first target. Pieces with a negative distance, such as the Cart at -6 and
                    // the Paving at -7, dress the ground behind the cover. Rows on the right are
                    // Mirrored and those on the left are not. The next Advance of 42 leads 7 past
                    // the TownGate at 35, so move the two together.
                    Pieces =
                    [
                        Put(Sentry, 1.3f, 6.5f).With(Rifleman),
                        Put(Lookout, -1.9f, 8.8f).With(Rifleman),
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
                        Put(Trader, -2, 7.5f, yaw: -10).With(Rifleman),
                        Put(Crossing, 1.4f, 8.6f).With(Rifleman),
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
                        Put(Nest, 1.7f, 7).With(Rifleman),
                        Put(CartPost, -1.8f, 8.6f).With(Rifleman),
                        Put(Crossing, 0.8f, 10.6f).With(Rifleman),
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
}

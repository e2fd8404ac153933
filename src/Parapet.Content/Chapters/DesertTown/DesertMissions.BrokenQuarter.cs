/*
 * Builds the Broken Quarter mission, four fights among ruins, as a new Mission on each read of the
 * property. Each fight pairs a cover with pieces placed by sideways offset and distance ahead of
 * that cover, and With puts enemies on some of them. From the second fight on, Advance and Turn
 * carry the player from the last cover to the next, so the order of the list is the route. Manned
 * posts on the ground stand within 10 of the cover, while most of the ruins behind them reach out
 * to between 11 and 36.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.DesertTown.Buildings.Quarter;
using static Parapet.Content.Environments.DesertTown.Buildings.TownLandmarks;
using static Parapet.Content.Environments.DesertTown.DesertCovers;
using static Parapet.Content.Environments.DesertTown.DesertPaints;
using static Parapet.Content.Environments.DesertTown.DesertPosts;
using static Parapet.Content.Environments.DesertTown.Land.DesertPlants;
using static Parapet.Content.Environments.DesertTown.Land.Foregrounds;

namespace Parapet.Content.Chapters.DesertTown;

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
                    // The posts at 7.2 come first and the Crossing lies behind them at 8.6; in
                    // each of the four fights the Crossing is farther out than the Breastwork,
                    // BrickScreen or StumpPost. Its offset of 0.7 falls in the gap between -1.4
                    // and 1.5, so the Runner comes into view there and not behind a post. Keep
                    // that gap open when moving either post. Only the RoofNest at 19.7 and the
                    // Scaffold at 19 hold enemies farther away. Each Ruins.Shell right of the
                    // middle is Mirrored and each one on the left is not, so a Shell that changes
                    // sides needs the call added or dropped.
                    Pieces =
                    [
                        Put(Breastwork, 1.5f, 7.2f).With(Rifleman, Rifleman),
                        Put(BrickScreen, -1.4f, 7.2f).With(Rifleman),
                        Put(Crossing, 0.7f, 8.6f).With(Runner),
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
                        Put(StumpPost, -2.2f, 7.2f).With(Rifleman),
                        Put(Crossing, 0.2f, 9.2f).With(Runner, Runner),
                        Put(Ruins.Shell(8.5f), -7.5f, 11, yaw: -15),
                        Put(BrickScreen, -2.8f, 9.1f).With(Rifleman),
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
                        Put(Breastwork, -1.4f, 7).With(Rifleman),
                        Put(BrickScreen, 2.3f, 7).Mirrored().With(Rifleman),
                        Put(Crossing, 0.7f, 8.6f).With(Heavy, Runner),
                        Put(Ochre.RoofNest(2), -3.2f, 19.7f).With(Rifleman),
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
                        Put(Breastwork, -1.7f, 9.1f).With(Rifleman, Rifleman),
                        Put(Crossing, 1.1f, 9.4f).With(Runner, Runner),
                        Put(Workshops.Scaffold, -2.2f, 19).With(Rifleman, Rifleman),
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
}

/*
 * Builds one mission of the forest chapter as plain data: five fights in a fixed order, each
 * naming the cover it is fought from and the pieces set out in front of it. The mission is a
 * private property of the partial class, and reaches the rest of the game through All, where it
 * stands last. Every read of the property builds the whole tree of fights and pieces again. The
 * static usings let pieces, covers, paints and enemy kinds go by their bare names, so a piece from
 * another set needs its own using here.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.PineOutpost.Buildings.CampPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.Fortifications;
using static Parapet.Content.Environments.PineOutpost.Buildings.SawmillPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.StockadePieces;
using static Parapet.Content.Environments.PineOutpost.Land.ForestPieces;
using static Parapet.Content.Environments.PineOutpost.PineCovers;
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Chapters.PineOutpost;

public static partial class PineMissions
{
    /// <summary>
    /// Land is a callback, so the Quarters are placed when it is run with a site, not when the
    /// mission is built, and they belong to no fight. Coordinates start over near zero in each
    /// fight, so moving a piece in one leaves the others alone. The turns of -30, -25, 50 and -35
    /// add up to -40; taken as steps from the heading of 5, they end at -35. The fights hold 4, 5,
    /// 7, 4 and 5 enemies, 25 in all, and the second adds two allies.
    /// </summary>
    private static Mission TheStockade =>
        new("The Stockade")
        {
            Heading = 5,
            Land = site => site.Put(Quarters, -21, 43, yaw: -30),
            Fights =
            [
                new(Stakes.Left)
                {
                    // The first fight has no Advance or Turn, since no fight comes before it.
                    // Pieces without With hold nobody, as with the Palisade here. The Vista around
                    // the Blockhouse in the last fight does carry an Officer and a Marksman, so a
                    // Vista can't be taken for empty scenery. In the second fight the Gatehouse,
                    // both Ramparts and StockadeWalls form one front at depths 22 and 23, with the
                    // Ramparts at -7 and 7 and the right one mirrored, so they need to be moved
                    // together.
                    Pieces =
                    [
                        Put(StakeRack, -3.4f, 6.5f, yaw: 20),
                        Put(Breastwork, -0.8f, 8.6f).With(Rifleman, Runner),
                        Put(Foxhole, -3.8f, 12).With(Rifleman),
                        Put(Tower, 2.5f, 15).With(Marksman),
                        Put(Vista(Palisade(12), 10), -1, 26, yaw: -10),
                        Put(Festoon(8), -0.5f, 12),
                        Put(Glade(7, 24, 16, Undergrowth.Stump, Undergrowth.Lupins), 0, 12),
                    ],
                },
                new(Bags)
                {
                    Advance = new(-10, 0, 24),
                    Turn = -30,
                    Pieces =
                    [
                        Put(Yard(Mud, 18, 8), 0, 19),
                        Put(StakeRack, 4.2f, 8, yaw: -20),
                        Put(Breastwork, -4.4f, 8, yaw: 180).WithAllies(2),
                        Put(Gatehouse, 0, 23).With(Officer, Rifleman),
                        Put(Rampart, -7, 22).With(Rifleman),
                        Put(Rampart, 7, 22).Mirrored().With(Rifleman),
                        Put(Hurdle, 0.9f, 9.2f).With(Heavy),
                        Put(RedBarrel, 2.8f, 12.5f),
                        Put(StockadeWalls, 0, 22),
                    ],
                },
                new(GunNest)
                {
                    Advance = new(-1, 0, 32),
                    Turn = -25,
                    Pieces =
                    [
                        Put(Campfire, 0, 9).With(Runner, Runner, Rifleman),
                        Put(NettedStores, -4.2f, 10.8f).With(Rifleman, Rifleman),
                        Put(Porch, 3.2f, 17).With(Officer, Heavy),
                        Put(Yard(Mud, 14, 12), 0, 15),
                        Put(FuelTank, 6.6f, 14, yaw: 40),
                        Put(BarrelDump, 2.4f, 12),
                        Put(ScoutCar(Olive), -2.4f, 18, yaw: 160),
                        Put(KhakiTent, -6.5f, 21),
                    ],
                },
                new(Woodpile.Left)
                {
                    Advance = new(13, 0, 12),
                    Turn = 50,
                    Pieces =
                    [
                        Put(MessTable, -1.8f, 8).With(Rifleman, Runner),
                        Put(Lumber, 2.4f, 8.6f).With(Rifleman, Officer),
                        Put(Festoon(10), 0, 11),
                        Put(Generator(), -2.6f, 14.6f),
                        Put(Bunkhouse, 4, 19.5f, yaw: 10),
                        Put(Vista(WaterTower, 12), -2, 22),
                    ],
                },
                new(Logs)
                {
                    Advance = new(-8, 0, 23),
                    Turn = -35,
                    Pieces =
                    [
                        Put(Breastwork, -2.5f, 7.8f).With(Heavy, Rifleman),
                        Put(Foxhole, 2.4f, 8.8f).With(Heavy),
                        Put(BarrelDump, 0, 10),
                        Put(Yard(Mud, 14, 12), 0, 14),
                        Put(Vista(Blockhouse), 0, 22).With(Officer, Marksman),
                        Put(KhakiTent, -7.5f, 16, yaw: -40),
                        Put(Lorry, 6.8f, 16, yaw: 205),
                    ],
                },
            ],
        };
}

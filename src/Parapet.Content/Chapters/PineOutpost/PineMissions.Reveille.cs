/*
 * Builds a mission of four fights that starts calm: its 15 enemies patrol until they notice
 * something. The player comes crouched to the first two fights and upright to the last two, as
 * Sneaks is set for each fight and does not carry over. StartsCalm belongs to the whole mission
 * and Sneaks to one approach, so a change to the stealth part has to look at both. Each fight is
 * placed from the one before it by Advance and Turn.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.PineOutpost.Buildings.CampPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.Fortifications;
using static Parapet.Content.Environments.PineOutpost.Buildings.SawmillPieces;
using static Parapet.Content.Environments.PineOutpost.Land.ForestPieces;
using static Parapet.Content.Environments.PineOutpost.PineCovers;
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Chapters.PineOutpost;

public static partial class PineMissions
{
    /// <summary>
    /// The fights face 50, then 50 - 45 = 5, then 5 + 40 = 45 degrees from the first. The third
    /// Advance of (-10, 0, 23) is turned by 50 degrees, which puts that cover near (24.2, 0, 42.4)
    /// in the first fight's frame.
    /// </summary>
    private static Mission Reveille =>
        new("Reveille")
        {
            Heading = -55,
            StartsCalm = true,
            Fights =
            [
                new(Boulders)
                {
                    // In the two crouched fights the nearest manned pieces stand 13.5 and 14 m
                    // ahead, against 7.6 and 7.2 m in the other two. Moving a manned piece closer
                    // here puts a patrol nearer to the player's cover.
                    Sneaks = true,
                    Pieces =
                    [
                        Put(Campfire, 0.4f, 13.5f).With(Rifleman, Runner, Rifleman),
                        Put(KhakiTent, -4.3f, 14, yaw: -40),
                        Put(OliveTent, 5, 16, yaw: 35),
                        Put(KhakiTent, -2.6f, 22, yaw: -10),
                        Put(KhakiTent, 2.6f, 24, yaw: 15),
                        Put(Festoon(9), 0, 19),
                        Put(Glade(7, 9, 14, Undergrowth.Lupins, Undergrowth.Flowers), 0, 8),
                    ],
                },
                new(Woodpile.Left)
                {
                    Advance = new(13, 0, 20),
                    Turn = 50,
                    Sneaks = true,
                    Pieces =
                    [
                        Put(Yard(Mud, 9, 12), 0, 17.5f),
                        Put(MessTable, -2, 14).With(Officer, Rifleman),
                        Put(NettedStores, 3.6f, 15.5f).With(Rifleman, Runner),
                        Put(Generator(), 0.5f, 14.1f),
                        Put(MessTent, -2.4f, 24.5f),
                    ],
                },
                new(Bags)
                {
                    Advance = new(-10, 0, 23),
                    Turn = -45,
                    Pieces =
                    [
                        Put(Foxhole, -2.9f, 7.6f).With(Heavy),
                        Put(ScoutCar(Olive), -0.4f, 9.4f, yaw: 175),
                        Put(Breastwork, 2.8f, 8.2f).With(Rifleman, Rifleman),
                        Put(LowTower, -3.2f, 15).With(Marksman),
                        Put(Lorry, 3.4f, 17, yaw: 200),
                        Put(Palisade(16), 0, 25),
                    ],
                },
                new(Logs.Left)
                {
                    Advance = new(13, 0, 22),
                    Turn = 40,
                    Pieces =
                    [
                        Put(Hurdle, 2.8f, 7.2f).With(Runner),
                        Put(Festoon(8.6f), 0, 9.6f),
                        Put(Porch, -1.7f, 13.4f, yaw: -10).With(Officer, Rifleman),
                        Put(Generator(), 5.2f, 11),
                        Put(Foxhole, 4.6f, 14.5f).With(Rifleman),
                        Put(Vista(WaterTower, 12), 4, 27),
                    ],
                },
            ],
        };
}

/*
 * Builds a mission of four fights, each a cover and the pieces seen from it. The first sets the
 * frame, and each later one is placed by Advance and Turn in the frame of the fight before.
 * Changing either therefore shifts all the fights after it, while the pieces keep their places
 * round their own cover. With names the enemies, 17 in all, who man a piece's first posts.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.PineOutpost.Buildings.CampPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.Fortifications;
using static Parapet.Content.Environments.PineOutpost.Buildings.WatersidePieces;
using static Parapet.Content.Environments.PineOutpost.Land.ForestPieces;
using static Parapet.Content.Environments.PineOutpost.Land.Waters;
using static Parapet.Content.Environments.PineOutpost.PineCovers;

namespace Parapet.Content.Chapters.PineOutpost;

public static partial class PineMissions
{
    /// <summary>
    /// Each read builds a new Mission with new arrays, so two reads never compare equal. Turns add
    /// up: 50, then 50 - 55 = -5, then -5 - 25 = -30 degrees from the first fight. The third
    /// cover's Advance is turned by 50 degrees first, which puts it near (7.1, 0, 47.2) in the
    /// first fight's frame.
    /// </summary>
    private static Mission BoathouseRow =>
        new("Boathouse Row")
        {
            Heading = -50,
            Fights =
            [
                new(Woodpile)
                {
                    // Advance and Turn stay at zero here, as there is no earlier fight to measure
                    // from. MessTable gets one man here and two in the last fight, so here he has
                    // a post left to move on to if it is on the same level.
                    Pieces =
                    [
                        Put(Cabin, -5.6f, 9, yaw: -70),
                        Put(Bunkhouse, 6.2f, 11, yaw: 12),
                        Put(Festoon(6.4f), 0, 8.5f),
                        Put(Hurdle, -1.7f, 8.6f).With(Runner),
                        Put(MessTable, 1.8f, 10).With(Rifleman),
                        Put(Porch, -0.9f, 17, yaw: -8).With(Rifleman, Officer),
                    ],
                },
                new(Boat.Left)
                {
                    Advance = new(11, 0, 27),
                    Turn = 50,
                    Pieces =
                    [
                        Put(Lake(42, 70), 6, 39),
                        Put(Jetty(8), 1.6f, 4).With(Rifleman, Rifleman, Heavy),
                        Put(Boathouse, -4.2f, 16).With(Marksman),
                        Put(Floatplane, 5, 26, yaw: 215),
                        Put(FarShore, 6, 79),
                    ],
                },
                new(Logs)
                {
                    Advance = new(-18, 0, 10),
                    Turn = -55,
                    Pieces =
                    [
                        Put(Outcrop, -1.8f, 8.4f).With(Runner, Rifleman),
                        Put(Campfire, 2, 10.8f).With(Rifleman, Officer),
                        Put(RedBarrel, 4.2f, 8.6f),
                        Put(OliveTent, 6.4f, 18.5f, yaw: 25),
                        Put(Tower, -0.8f, 19.5f).With(Marksman),
                    ],
                },
                new(Stakes.Left)
                {
                    Advance = new(-11, 0, 23),
                    Turn = -25,
                    Pieces =
                    [
                        Put(BeachedBoat, 2.2f, 6.5f, yaw: -50),
                        Put(MessTable, -2, 8.5f).With(Rifleman, Runner),
                        Put(Porch, -0.6f, 16, yaw: 12).With(Heavy, Officer),
                        Put(BarrelDump, 1.6f, 12),
                        Put(Bunkhouse, -7, 21, yaw: -20),
                        Put(Vista(Lookout), -1.5f, 46),
                    ],
                },
            ],
        };
}

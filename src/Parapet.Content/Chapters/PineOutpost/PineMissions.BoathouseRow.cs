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
    private static Mission BoathouseRow =>
        new("Boathouse Row")
        {
            Heading = -50,
            Fights =
            [
                new(Woodpile)
                {
                    Pieces =
                    [
                        Put(Cabin, -5.6f, 12, yaw: -70),
                        Put(Bunkhouse, 6.4f, 15, yaw: 12),
                        Put(Festoon(6.4f), 0, 12),
                        Put(Hurdle, -1.9f, 15).With(Runner),
                        Put(MessTable, 2, 16).With(Rifleman),
                        Put(Porch, -1, 24, yaw: -8).With(Rifleman, Officer),
                    ],
                },
                new(Boat.Left)
                {
                    Advance = new(11, 0, 27),
                    Turn = 50,
                    Pieces =
                    [
                        Put(Lake(42, 70), 6, 42),
                        Put(Jetty(11), 1.6f, 6.8f).With(Rifleman, Rifleman, Heavy),
                        Put(Boathouse, -4.4f, 22).With(Marksman),
                        Put(Floatplane, 5, 33, yaw: 215),
                        Put(FarShore, 6, 82),
                    ],
                },
                new(Logs)
                {
                    Advance = new(-18, 0, 10),
                    Turn = -55,
                    Pieces =
                    [
                        Put(Outcrop, -2, 14).With(Runner, Rifleman),
                        Put(Campfire, 2.2f, 17).With(Rifleman, Officer),
                        Put(RedBarrel, 3.4f, 15.4f),
                        Put(OliveTent, 5.4f, 24, yaw: 25),
                        Put(Tower, -0.8f, 27).With(Marksman),
                    ],
                },
                new(Stakes.Left)
                {
                    Advance = new(-11, 0, 23),
                    Turn = -25,
                    Pieces =
                    [
                        Put(BeachedBoat, 2.2f, 9, yaw: -50),
                        Put(MessTable, -2.2f, 14).With(Rifleman, Runner),
                        Put(Porch, 0.2f, 23, yaw: 12).With(Heavy, Officer),
                        Put(BarrelDump, 1.6f, 19),
                        Put(Bunkhouse, -5.4f, 26, yaw: -20),
                        Put(Vista(Lookout), -1.5f, 46),
                    ],
                },
            ],
        };
}

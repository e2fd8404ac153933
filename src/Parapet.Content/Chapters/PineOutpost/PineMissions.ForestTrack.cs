using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.PineOutpost.Buildings.CampPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.Fortifications;
using static Parapet.Content.Environments.PineOutpost.Land.ForestPieces;
using static Parapet.Content.Environments.PineOutpost.Land.Waters;
using static Parapet.Content.Environments.PineOutpost.PineCovers;

namespace Parapet.Content.Chapters.PineOutpost;

public static partial class PineMissions
{
    private static Mission ForestTrack =>
        new("Forest Track")
        {
            Heading = -10,
            Fights =
            [
                new(Trunk)
                {
                    Pieces =
                    [
                        Put(Roadblock, 0.3f, 14).With(Rifleman, Rifleman, Runner),
                        Put(Lorry, -3.6f, 25, yaw: 165),
                        Put(Festoon(8), 0, 20),
                        Put(Vista(Lookout, 30), 1.5f, 50),
                    ],
                },
                new(Boulders.Left)
                {
                    Advance = new(-9, 0, 21),
                    Turn = -45,
                    Pieces =
                    [
                        Put(Windfall, -2.2f, 13).With(Rifleman, Rifleman),
                        Put(Outcrop, 2.6f, 17).Mirrored().With(Runner, Rifleman),
                        Put(Ledge(2.6f), -2.4f, 25).With(Marksman),
                    ],
                },
                new(Logs)
                {
                    Advance = new(7, 0, 28),
                    Turn = 35,
                    Pieces =
                    [
                        Put(Breastwork, -2, 13).With(Rifleman, Rifleman),
                        Put(Hurdle, 2.6f, 15).With(Runner),
                        Put(RedBarrel, 0.8f, 15.5f),
                        Put(Tower, 2.6f, 23).With(Rifleman),
                        Put(Vista(Cabin, 12), -3, 27, yaw: -20),
                    ],
                },
                new(Woodpile.Left)
                {
                    Advance = new(11, 0, 22),
                    Turn = 30,
                    Pieces =
                    [
                        Put(Lake(9, 6), -1.5f, 9),
                        Put(Windfall, -2.6f, 16).With(Rifleman, Runner),
                        Put(NettedStores, 3, 19).With(Rifleman, Heavy),
                        Put(RedBarrel, 0.6f, 17),
                        Put(OliveTent, -2.4f, 26, yaw: -15),
                        Put(Vista(CragPieces.DistantCrag, 36), 2, 62),
                    ],
                },
            ],
        };
}

/*
 * Builds a mission of four fights along a winding way, with 16 enemies placed by hand. Every Put
 * is measured from its own fight's cover, with z as the distance ahead, while Advance is measured
 * from the cover before. With and Mirrored return changed copies of a piece, so they have to be
 * chained inside the array to have an effect. CragPieces has no using static here, which is why
 * DistantCrag is named through its class.
 */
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
    /// <summary>
    /// The fights face -45, then -45 + 35 = -10, then -10 + 30 = 20 degrees from the first. Heading
    /// turns them all together and leaves these differences as they are. Waves stays empty, so each
    /// enemy has to be named in a With.
    /// </summary>
    private static Mission ForestTrack =>
        new("Forest Track")
        {
            Heading = -10,
            Fights =
            [
                new(Trunk)
                {
                    // One With fills posts in the order of its names: the Roadblock's first two go
                    // to riflemen and the third to the runner. Lorry, Festoon and Vista have no
                    // With and so add no enemies.
                    Pieces =
                    [
                        Put(Roadblock, 0.3f, 7.4f).With(Rifleman, Rifleman, Runner),
                        Put(Lorry, -3.4f, 17, yaw: 165),
                        Put(Festoon(8), 0, 11.5f),
                        Put(Vista(Lookout, 30), 1.5f, 50),
                    ],
                },
                new(Boulders.Left)
                {
                    Advance = new(-9, 0, 21),
                    Turn = -45,
                    Pieces =
                    [
                        Put(Windfall, -1.5f, 8.2f).With(Rifleman, Rifleman),
                        Put(Outcrop, 2.3f, 8.8f).Mirrored().With(Runner, Rifleman),
                        Put(Ledge(2.6f), -2.3f, 17).With(Marksman),
                    ],
                },
                new(Logs)
                {
                    Advance = new(7, 0, 28),
                    Turn = 35,
                    Pieces =
                    [
                        Put(Breastwork, -1.9f, 7).With(Rifleman, Rifleman),
                        Put(Hurdle, 2.3f, 8.4f).With(Runner),
                        Put(RedBarrel, 0.6f, 9.8f),
                        Put(Tower, 2.4f, 16).With(Rifleman),
                        Put(Vista(Cabin, 12), -3.4f, 23, yaw: -20),
                    ],
                },
                new(Woodpile.Left)
                {
                    Advance = new(11, 0, 22),
                    Turn = 30,
                    Pieces =
                    [
                        Put(Lake(7, 3.6f), -1.6f, 4.6f),
                        Put(Windfall, -2.4f, 8.4f).With(Rifleman, Runner),
                        Put(NettedStores, 2.8f, 10).With(Rifleman, Heavy),
                        Put(RedBarrel, 0.5f, 9.6f),
                        Put(OliveTent, -2.6f, 16, yaw: -15),
                        Put(Vista(CragPieces.DistantCrag, 36), 2, 62),
                    ],
                },
            ],
        };
}

/*
 * Builds one mission of the forest chapter, a chain of four fights that opens at a stream
 * crossing. Each fight pairs a cover with a list of pieces, and the enemies come in through With
 * on the piece they hold, so deleting a piece also deletes its enemies. All reads the property and
 * puts the mission third in the chapter. The order of the fights in the list matters, because
 * every fight after the first says how to move on to it.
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
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Chapters.PineOutpost;

public static partial class PineMissions
{
    /// <summary>
    /// The turns of -50, 55 and -35 add up to -30; taken as steps from the heading of -5, they end
    /// at -35. The first three fights have 4 enemies each and the last has 7, 19 in all.
    /// </summary>
    private static Mission TimberBridge =>
        new("Timber Bridge")
        {
            Heading = -5,
            Fights =
            [
                new(Knoll)
                {
                    // Stream and Bridge share the depth of 12.5, so one can't be moved without the
                    // other. Two enemy Foxholes lie beyond the water at 17 and 17.6, while the
                    // allied one lies short of it at 7. That one has a yaw of 180, as does the
                    // allied Breastwork in the third fight, the reverse of the manned enemy
                    // pieces, which keep to small angles or none.
                    Pieces =
                    [
                        Put(Stream, 0, 12.5f),
                        Put(Bridge, 0.6f, 12.5f).With(Rifleman, Runner),
                        Put(Foxhole, -4, 17).With(Rifleman),
                        Put(Foxhole, 5, 17.6f).With(Rifleman),
                        Put(Foxhole, -2.8f, 7, yaw: 180).WithAllies(1),
                    ],
                },
                new(Trunk.Left)
                {
                    Advance = new(-3, 0, 34),
                    Turn = -50,
                    Pieces =
                    [
                        Put(Outcrop, -1.7f, 8).With(Rifleman, Runner),
                        Put(Windfall, 2.8f, 9, yaw: -10).With(Heavy, Rifleman),
                        Put(RedBarrel, 0.6f, 9.2f),
                        Put(Vista(Waterfall), 0, 30),
                    ],
                },
                new(Stakes)
                {
                    Advance = new(11, 0, 20),
                    Turn = 55,
                    Pieces =
                    [
                        Put(Breastwork, 4.6f, 7, yaw: 180).WithAllies(2),
                        Put(Hurdle, 0.4f, 7.6f).With(Runner),
                        Put(Porch, 3.2f, 14, yaw: 15).With(Officer, Rifleman),
                        Put(Tower, -3.4f, 16.5f).With(Marksman),
                        Put(BarrelDump, 0.4f, 11),
                    ],
                },
                new(GunNest)
                {
                    Advance = new(-11, 0, 23),
                    Turn = -35,
                    Pieces =
                    [
                        Put(Roadblock, 0.6f, 8.5f).With(Rifleman, Runner, Runner),
                        Put(Windfall, -4.6f, 9.6f, yaw: -15).With(Rifleman, Rifleman),
                        Put(Hurdle, 6, 9.6f).With(Heavy),
                        Put(BarrelDump, -4.4f, 16.6f),
                        Put(ScoutCar(Olive), 3.4f, 14, yaw: 185),
                        Put(Lorry, -1.6f, 18, yaw: 170),
                        Put(Ledge(3), 2.4f, 20).With(Marksman),
                    ],
                },
            ],
        };
}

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
    private static Mission TimberBridge =>
        new("Timber Bridge")
        {
            Heading = -5,
            Fights =
            [
                new(Knoll)
                {
                    Pieces =
                    [
                        Put(Stream, 0, 17),
                        Put(Bridge, 0.6f, 17).With(Rifleman, Runner),
                        Put(Foxhole, -4.4f, 22.5f).With(Rifleman),
                        Put(Foxhole, 5.6f, 23).With(Rifleman),
                        Put(Foxhole, -2.8f, 11.5f, yaw: 180).WithAllies(1),
                    ],
                },
                new(Trunk.Left)
                {
                    Advance = new(-3, 0, 34),
                    Turn = -50,
                    Pieces =
                    [
                        Put(Outcrop, -1.8f, 15).With(Rifleman, Runner),
                        Put(Windfall, 3, 19, yaw: -10).With(Heavy, Rifleman),
                        Put(RedBarrel, 0.7f, 18),
                        Put(Vista(Waterfall), 0, 36),
                    ],
                },
                new(Stakes)
                {
                    Advance = new(11, 0, 20),
                    Turn = 55,
                    Pieces =
                    [
                        Put(Breastwork, 4.6f, 7, yaw: 180).WithAllies(2),
                        Put(Hurdle, -0.8f, 13).With(Runner),
                        Put(Porch, 3.4f, 21, yaw: 15).With(Officer, Rifleman),
                        Put(Tower, -3.6f, 24).With(Marksman),
                        Put(BarrelDump, 0.4f, 18),
                    ],
                },
                new(GunNest)
                {
                    Advance = new(-11, 0, 23),
                    Turn = -35,
                    Pieces =
                    [
                        Put(Roadblock, 0.6f, 15).With(Rifleman, Runner, Runner),
                        Put(Windfall, -6, 21, yaw: -15).With(Rifleman, Rifleman),
                        Put(Hurdle, 7, 19).With(Heavy),
                        Put(BarrelDump, -3.6f, 18),
                        Put(ScoutCar(Olive), 3.8f, 22.5f, yaw: 185),
                        Put(Lorry, -1.6f, 27, yaw: 170),
                        Put(Ledge(3), 2.6f, 31).With(Marksman),
                    ],
                },
            ],
        };
}

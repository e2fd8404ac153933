using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.PineOutpost.Buildings.CampPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.Fortifications;
using static Parapet.Content.Environments.PineOutpost.Buildings.SawmillPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.SawShed;
using static Parapet.Content.Environments.PineOutpost.Buildings.WatersidePieces;
using static Parapet.Content.Environments.PineOutpost.Land.ForestPieces;
using static Parapet.Content.Environments.PineOutpost.Land.Waters;
using static Parapet.Content.Environments.PineOutpost.PineCovers;
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Chapters.PineOutpost;

/// <summary>The second chapter. It begins on the track into the forest, and follows the stream to the sawmill.</summary>
public static partial class PineMissions
{
    public static Mission[] All =>
        [
            ForestTrack,
            Reveille,
            TimberBridge,
            TheSawmill,
            StillWater,
            TheQuarry,
            BoathouseRow,
            RadioCrag,
            ClearCut,
            TheStockade,
        ];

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

    private static Mission Reveille =>
        new("Reveille")
        {
            Heading = -55,
            StartsCalm = true,
            Fights =
            [
                new(Boulders)
                {
                    Sneaks = true,
                    Pieces =
                    [
                        Put(Campfire, 0.4f, 17).With(Rifleman, Runner, Rifleman),
                        Put(KhakiTent, -4.3f, 17, yaw: -40),
                        Put(OliveTent, 5, 19, yaw: 35),
                        Put(KhakiTent, -2.6f, 26, yaw: -10),
                        Put(KhakiTent, 2.6f, 28, yaw: 15),
                        Put(Festoon(9), 0, 22.8f),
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
                        Put(Yard(Mud, 9, 12), 0, 21),
                        Put(MessTable, -2, 17.5f).With(Officer, Rifleman),
                        Put(NettedStores, 3.6f, 19).With(Rifleman, Runner),
                        Put(Generator(), 0.5f, 17.6f),
                        Put(MessTent, -2.4f, 28),
                    ],
                },
                new(Bags)
                {
                    Advance = new(-10, 0, 23),
                    Turn = -45,
                    Pieces =
                    [
                        Put(Foxhole, -3.2f, 18).With(Heavy),
                        Put(ScoutCar(Olive), -0.4f, 18.2f, yaw: 175),
                        Put(Breastwork, 3.4f, 18).With(Rifleman, Rifleman),
                        Put(LowTower, -3.4f, 28).With(Marksman),
                        Put(Lorry, 3.6f, 29, yaw: 200),
                        Put(Palisade(16), 0, 34),
                    ],
                },
                new(Logs.Left)
                {
                    Advance = new(13, 0, 22),
                    Turn = 40,
                    Pieces =
                    [
                        Put(Hurdle, 2.8f, 13).With(Runner),
                        Put(Festoon(8.6f), 0, 16),
                        Put(Porch, -1.8f, 21, yaw: -10).With(Officer, Rifleman),
                        Put(Generator(), 2, 19.5f),
                        Put(Foxhole, 4.6f, 22).With(Rifleman),
                        Put(Vista(WaterTower, 12), 4, 32),
                    ],
                },
            ],
        };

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

    private static Mission TheSawmill =>
        new("The Sawmill")
        {
            Heading = -30,
            Fights =
            [
                new(Boards)
                {
                    Pieces =
                    [
                        Put(Yard(Sawdust, 12, 22), 0, 17),
                        Put(LogPile(5, 4), -3.9f, 10, yaw: -12),
                        Put(Timber, -1.6f, 17).With(Rifleman, Runner),
                        Put(Lumber, 2.8f, 14).With(Rifleman, Rifleman),
                        Put(Derrick, 4.6f, 22),
                        Put(LogPile(8, 6, 5), -1, 28, yaw: 10),
                    ],
                },
                new(GunNest)
                {
                    Advance = new(11, 0, 24),
                    Turn = 40,
                    Pieces =
                    [
                        Put(Yard(Sawdust, 18, 22), 0, 19),
                        Put(LogPile(3, 1, 2.4f), 1.6f, 7.5f, yaw: 60),
                        Put(Sawmill, 0, 25).With(Heavy, Rifleman, Officer),
                        Put(Lumber, -4.4f, 15).With(Runner, Rifleman),
                        Put(Hurdle, 3.2f, 13).With(Runner),
                        Put(Timber, 7, 17).Mirrored().With(Rifleman),
                        Put(FuelTank, -7.2f, 17.4f, yaw: -30),
                        Put(BarrelDump, -0.4f, 19.6f),
                        Put(RedBarrel, 5, 15),
                        Put(LogPile(6, 5), -9, 27),
                    ],
                },
                new(Woodpile.Left)
                {
                    Advance = new(-13, 0, 21),
                    Turn = -55,
                    Pieces =
                    [
                        Put(Yard(Mud, 10, 18), 0, 18),
                        Put(Lumber, -2.2f, 14).With(Rifleman),
                        Put(NettedStores, 3, 18).With(Runner, Rifleman),
                        Put(LowTower, -2.6f, 24).With(Marksman),
                        Put(Vista(WaterTower), 2.4f, 34),
                        Put(Bunkhouse, -5, 33, yaw: -25),
                    ],
                },
                new(Trunk)
                {
                    Advance = new(12, 0, 24),
                    Turn = 30,
                    Pieces =
                    [
                        Put(Glade(10, 22, 22, Undergrowth.Stump, Undergrowth.Lupins), 0, 13),
                        Put(Timber, -3, 14).With(Rifleman, Runner),
                        Put(Breastwork, 2.6f, 18).With(Heavy, Officer),
                        Put(RedBarrel, 0.4f, 18.5f),
                        Put(LogPile(7, 5, 6), -3, 27, yaw: -20),
                        Put(Lorry, 2.6f, 28, yaw: 215),
                        Put(Vista(Lookout), 0, 46),
                    ],
                },
            ],
        };
}

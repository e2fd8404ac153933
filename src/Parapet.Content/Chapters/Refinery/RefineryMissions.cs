using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.Refinery.RefineryCovers;
using static Parapet.Content.Environments.Refinery.RefineryLandmarks;
using static Parapet.Content.Environments.Refinery.RefineryPerches;
using static Parapet.Content.Environments.Refinery.RefineryPosts;

namespace Parapet.Content.Chapters.Refinery;

/// <summary>The last chapter: from the gate, through the tank farm and the oil field, to the cracking tower.</summary>
public static partial class RefineryMissions
{
    public static Mission[] All =>
        [
            NightShift,
            TankFarm,
            NoddingDonkeys,
            LastDelivery,
            FlareWatch,
            BadAir,
            TheFurnace,
            ControlRoom,
            CoolingOff,
            CrackingPoint,
        ];

    private static Mission NightShift =>
        new("Night Shift")
        {
            StartsCalm = true,
            Fights =
            [
                new(Block)
                {
                    Sneaks = true,
                    Pieces =
                    [
                        Put(Gate, 0.5f, 19).With(Rifleman, Officer),
                        Put(Roadblock, 0, 26).With(Rifleman),
                        Put(RedBarrel, -3, 21),
                        Put(Columns, 9, 52),
                    ],
                },
                new(Valve.Left)
                {
                    Advance = new(-13, 0, 19),
                    Turn = -38,
                    Pieces =
                    [
                        Put(PipeLoop, 0, 10),
                        Put(DrumStore, -2.4f, 15).Mirrored().With(Rifleman, Runner),
                        Put(Catwalk(3.2f), 3, 24).With(Rifleman, Marksman),
                        Put(RedBarrel, -0.4f, 17.5f),
                        Put(Sphere, -3, 42),
                    ],
                },
                new(Cabinet)
                {
                    Advance = new(13, 0, 17),
                    Turn = 40,
                    Pieces =
                    [
                        Put(Roadblock, 0.5f, 13).With(Runner),
                        Put(ValveStation, 3.4f, 19).With(Heavy),
                        Put(TankTop(4), -2.5f, 28).With(Rifleman, Rifleman),
                        Put(Leak, 1, 21),
                        Put(Flare, 3, 40),
                        Put(Pipeline, 3, 8, yaw: 80),
                    ],
                },
            ],
        };

    private static Mission TankFarm =>
        new("Tank Farm")
        {
            Heading = 38,
            Fights =
            [
                new(Valve)
                {
                    Pieces =
                    [
                        Put(ValveStation, 2, 14).With(Rifleman, Rifleman),
                        Put(TankTop(3.6f), -3.6f, 24).With(Rifleman, Runner),
                        Put(RedBarrel, -0.2f, 16),
                        Put(PipeLoop, 0.5f, 7),
                        Put(Sphere, 3.5f, 38),
                        Put(Sphere, -5, 48),
                    ],
                },
                new(OnDeck(Block.Left))
                {
                    Advance = new(17, 0, 20),
                    Turn = 35,
                    Pieces =
                    [
                        Put(Roadblock, 0, 17).With(Runner, Rifleman),
                        Put(TankTop(4.4f), 4, 27).With(Marksman),
                        Put(PumpStation, -3, 22).Mirrored().With(Heavy),
                        Put(FuelTank, -0.8f, 25),
                        Put(GreatTank, -2, 44),
                    ],
                },
                new(OilDrums.Left)
                {
                    Advance = new(-14, 0, 19),
                    Turn = -45,
                    Pieces =
                    [
                        Put(Overpass, 0, 11),
                        Put(BlockWall, -2, 16).Mirrored().With(Rifleman, Officer),
                        Put(TankTop(5.5f), 3, 28).With(Rifleman, Marksman),
                        Put(BarrelDump, 0.6f, 18),
                        Put(Flare, -3, 48),
                    ],
                },
                new(Bottles)
                {
                    Advance = new(-14, 0, 17),
                    Turn = -30,
                    Pieces =
                    [
                        Put(Spares, 2.6f, 13).With(Runner, Runner),
                        Put(Skywalk, 0, 25).With(Rifleman, Rifleman),
                        Put(Roadblock, -1, 18).With(Heavy),
                        Put(Sphere, -2, 44),
                        Put(Pipeline, 3.2f, 6.5f, yaw: 90),
                    ],
                },
            ],
        };

    private static Mission NoddingDonkeys =>
        new("Nodding Donkeys")
        {
            Heading = 9,
            Fights =
            [
                new(OilDrums.Left)
                {
                    Pieces =
                    [
                        Put(Wellhead, 1.5f, 17).With(Rifleman, Runner),
                        Put(Roadblock, -2.8f, 22).With(Rifleman, Officer),
                        Put(Slick, -1.8f, 10),
                        Put(RedBarrel, -1, 19),
                        Put(Nodder, -4, 33, yaw: 160),
                        Put(Nodder, 3, 42),
                        Put(Flare, -6, 56),
                    ],
                },
                new(Pump)
                {
                    Advance = new(15, 0, 18),
                    Turn = 42,
                    Pieces =
                    [
                        Put(Roadblock, -2.8f, 10, yaw: 180).WithAllies(1),
                        Put(Wellhead, -1.5f, 21).Mirrored().With(Heavy, Rifleman),
                        Put(Perch(4.5f), 4.5f, 28).With(Marksman),
                        Put(DrumStore, 3, 16).With(Runner),
                        Put(ScoutCar(), 1.8f, 24, yaw: 200),
                        Put(GreatTank, -2, 48),
                    ],
                },
                new(Block.Left)
                {
                    Advance = new(-14, 0, 17),
                    Turn = -62,
                    Pieces =
                    [
                        Put(PipeLoop, 0, 9),
                        Put(Switchgear, 2.8f, 16).With(Officer, Rifleman),
                        Put(Siding, -2, 27, yaw: -15).With(Rifleman, Rifleman),
                        Put(Roadblock, -2.4f, 19).With(Runner),
                        Put(Cooler, 2, 58),
                    ],
                },
            ],
        };

    private static Mission LastDelivery =>
        new("Last Delivery")
        {
            Heading = -32,
            Fights =
            [
                new(Bottles)
                {
                    Pieces =
                    [
                        Put(LoadingBay, 1.6f, 17).With(Rifleman, Officer),
                        Put(Spares, -2.6f, 14).Mirrored().With(Runner, Rifleman),
                        Put(RedBarrel, -1.2f, 19),
                        Put(Columns, -3, 48),
                        Put(Cone, 1.9f, 4),
                        Put(Cone, 2.3f, 7),
                        Put(Pipeline, -2.8f, 7.5f, yaw: 90),
                    ],
                },
                new(GunPit)
                {
                    Advance = new(15, 0, 18),
                    Turn = 40,
                    Pieces =
                    [
                        Put(BlockWall, -3.4f, 15).Mirrored().With(Rifleman, Runner),
                        Put(DrumStore, 3.6f, 17).With(Runner, Rifleman),
                        Put(Roadblock, -0.4f, 22).With(Heavy, Rifleman),
                        Put(Siding, 0, 31).With(Rifleman, Officer),
                        Put(BarrelDump, -1.6f, 17.5f),
                        Put(FuelTank, 4.2f, 24),
                        Put(FuelTank, -3.4f, 27),
                        Put(Flare, -4, 52),
                    ],
                },
                new(Valve.Left)
                {
                    Advance = new(15, 0, 18),
                    Turn = 35,
                    Pieces =
                    [
                        Put(Tanker, 4.6f, 14, yaw: 12),
                        Put(LoadingBay, -1, 22).Mirrored().With(Heavy, Rifleman),
                        Put(Roadblock, 0.6f, 14).With(Runner),
                        Put(Perch(7.5f), 6.5f, 31).With(Marksman),
                        Put(Leak, 2, 23),
                        Put(Sphere, -3, 46),
                    ],
                },
            ],
        };

    private static Mission FlareWatch =>
        new("Flare Watch")
        {
            Heading = 4,
            Waves = [new(4), new(4, Allies: 1), new(5, 1.8f), new(5, 1.6f, Allies: 1)],
            Attackers = [Rifleman, Rifleman, Runner, Marksman, Officer],
            Fights =
            [
                new(OnGantry(Block, 6))
                {
                    Pieces =
                    [
                        Put(Roadblock, 1.5f, 21, yaw: 180).WithAllies(2),
                        Put(ValveStation, 3.5f, 32),
                        Put(DrumStore, -3.5f, 37).Mirrored(),
                        Put(Wellhead, 2, 46),
                        Put(TankTop(4.5f), -7.5f, 52),
                        Put(Perch(7), 9.5f, 58),
                        Put(RedBarrel, 1.4f, 34),
                        Put(BarrelDump, -1.6f, 39),
                        Put(Slick, -2.5f, 27),
                        Put(Flare, -3.5f, 64),
                        Put(Flare, 4, 78),
                    ],
                },
            ],
        };
}

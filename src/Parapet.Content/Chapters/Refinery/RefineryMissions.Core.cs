/*
 * Builds five refinery missions as data, each a private property that makes a new mission whenever
 * it is read. Four of them are chains of fights: every fight names its cover, and after the first
 * also an Advance, and the enemies are attached to the pieces they hold. The other, CoolingOff, is
 * a single fight fed by waves. Coordinates start over in each fight, so a layout can be changed
 * without touching its neighbours, but the order of the fights fixes the route.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.Refinery.RefineryCovers;
using static Parapet.Content.Environments.Refinery.RefineryLandmarks;
using static Parapet.Content.Environments.Refinery.RefineryPerches;
using static Parapet.Content.Environments.Refinery.RefineryPosts;

namespace Parapet.Content.Chapters.Refinery;

// The second half, among the works themselves.
public static partial class RefineryMissions
{
    /// <summary>
    /// The turns of 48, -35 and 55 add up to 68; taken as steps from the heading of -55, they end
    /// at 13. Cover sides differ from fight to fight, so a piece that is open to view from one
    /// cover may not be from another. The fights hold 5, 5, 5 and 6 enemies, and no piece has
    /// allies.
    /// </summary>
    private static Mission BadAir =>
        new("Bad Air")
        {
            Heading = -55,
            StartsCalm = true,
            Fights =
            [
                new(Pump.Left)
                {
                    // Only this fight sets Sneaks, to go with StartsCalm on the mission. Both
                    // Overpasses, at depths 10 and 17, come before the first manned piece, the
                    // ValveStation at 20. The second Leak is at 20.5, between that post and the
                    // Roadblock at 23, so it is close to four of the five enemies.
                    Sneaks = true,
                    Pieces =
                    [
                        Put(Overpass, 0, 10),
                        Put(Overpass, 0, 17),
                        Put(Leak, -1.8f, 8),
                        Put(ValveStation, 2, 20).With(Rifleman, Rifleman),
                        Put(Roadblock, -2, 23).With(Officer, Heavy),
                        Put(Leak, -0.6f, 20.5f),
                        Put(Perch(5), -0.5f, 32).With(Marksman),
                    ],
                },
                new(Cabinet.Left)
                {
                    Advance = new(15, 0, 15),
                    Turn = 48,
                    Pieces =
                    [
                        Put(PumpStation, -2.4f, 13).Mirrored().With(Runner, Runner),
                        Put(Skywalk, 0, 23).With(Rifleman, Officer),
                        Put(Leak, 0, 15),
                        Put(Roadblock, 1.6f, 18).With(Heavy),
                        Put(Columns, -4, 46),
                    ],
                },
                new(OnDeck(Valve))
                {
                    Advance = new(-18, 0, 21),
                    Turn = -35,
                    Pieces =
                    [
                        Put(Basin, -1.5f, 14),
                        Put(Roadblock, -2, 22).With(Heavy, Rifleman),
                        Put(Catwalk(3), 4, 26).With(Rifleman, Rifleman),
                        Put(Leak, -3.6f, 24),
                        Put(Perch(6), -7, 30).With(Marksman),
                        Put(Cooler, -4, 54),
                    ],
                },
                new(OilDrums)
                {
                    Advance = new(15, 0, 17),
                    Turn = 55,
                    Pieces =
                    [
                        Put(PipeLoop, 0, 11),
                        Put(Switchgear, -2, 17).Mirrored().With(Officer, Heavy),
                        Put(Spares, 3.2f, 14).With(Runner, Rifleman),
                        Put(Perch(6), 3, 29).With(Marksman),
                        Put(Roadblock, 1.4f, 24).With(Heavy),
                        Put(Sphere, -4, 42),
                    ],
                },
            ],
        };

    /// <summary>
    /// The turns of -42, -35 and 45 add up to -32; taken as steps from the heading of 60, they end
    /// at 28. The fights hold 5, 4, 4 and 8 enemies, 21 in all, so the last is as big as the two
    /// before it together. The one ally is in the third fight, on a Roadblock with a yaw of 180.
    /// </summary>
    private static Mission TheFurnace =>
        new("The Furnace")
        {
            Heading = 60,
            Fights =
            [
                new(Cabinet.Left)
                {
                    // The RedBarrel at depth 18 is one short of the Roadblock at 19, where a
                    // Runner and an Officer are posted, so the two should be moved as a pair. The
                    // BarrelDump in the second fight and the ToxicBarrel in the third are likewise
                    // within two of a manned piece. The FurnaceHouse comes back in the last fight
                    // at 32, behind three nearer posts, with two Riflemen in place of a Rifleman
                    // and a Marksman.
                    Pieces =
                    [
                        Put(FurnaceHouse, -0.5f, 28).With(Rifleman, Marksman),
                        Put(BlockWall, -2.4f, 15).Mirrored().With(Rifleman),
                        Put(Roadblock, 1, 19).With(Runner, Officer),
                        Put(RedBarrel, -0.8f, 18),
                        Put(Slick, -1.2f, 8),
                        Put(Pipeline, 2.8f, 8, yaw: 90),
                    ],
                },
                new(Block)
                {
                    Advance = new(-15, 0, 18),
                    Turn = -42,
                    Pieces =
                    [
                        Put(Overpass, 0, 12),
                        Put(Catwalk(4.6f), -3, 25).Mirrored().With(Rifleman, Rifleman),
                        Put(DrumStore, 2.4f, 16).With(Heavy, Runner),
                        Put(BarrelDump, 0.2f, 18),
                        Put(Flare, 3, 44),
                    ],
                },
                new(Valve.Left)
                {
                    Advance = new(-15, 0, 17),
                    Turn = -35,
                    Pieces =
                    [
                        Put(Roadblock, 2.8f, 10, yaw: 180).WithAllies(1),
                        Put(ValveStation, -2.6f, 17).Mirrored().With(Officer, Rifleman),
                        Put(Perch(4), 3.4f, 24).With(Marksman),
                        Put(Roadblock, 0, 23).With(Heavy),
                        Put(ToxicBarrel, -0.6f, 18.5f),
                        Put(Columns, -2, 46),
                    ],
                },
                new(GunPit)
                {
                    Advance = new(14, 0, 19),
                    Turn = 45,
                    Pieces =
                    [
                        Put(FurnaceHouse, 0, 32).With(Rifleman, Rifleman),
                        Put(Spares, -3.4f, 15).Mirrored().With(Runner, Runner),
                        Put(BlockWall, 3.6f, 18).With(Rifleman, Officer),
                        Put(Roadblock, -0.6f, 22).With(Heavy, Runner),
                        Put(FuelTank, -3.8f, 24),
                        Put(BarrelDump, 1.8f, 20),
                        Put(Slick, 1.6f, 11),
                    ],
                },
            ],
        };

    /// <summary>
    /// The turns of 50, -45 and -42 add up to -37; taken as steps from the heading of -8, they end
    /// at -45. The fights hold 5, 4, 5 and 5 enemies, 19 in all. The last also has two allies at
    /// depth 9, short of its nearest enemies at 16.
    /// </summary>
    private static Mission ControlRoom =>
        new("Control Room")
        {
            Heading = -8,
            Fights =
            [
                new(OnDeck(Pump))
                {
                    // With takes as many kinds as it is given: one on the Roadblock here, three on
                    // the Skywalk in the third fight. The ScoutCar is placed without any, so it
                    // adds nobody to the count. In each later fight the deepest piece, at 44 to
                    // 66, is unmanned too.
                    Pieces =
                    [
                        Put(ControlHouse, -1, 32).With(Rifleman, Marksman),
                        Put(Switchgear, 2.6f, 19).With(Officer, Rifleman),
                        Put(Roadblock, -2.4f, 21).With(Runner),
                        Put(ScoutCar(), -5.2f, 25, yaw: 150),
                    ],
                },
                new(Bottles.Left)
                {
                    Advance = new(16, 0, 17),
                    Turn = 50,
                    Pieces =
                    [
                        Put(Gate, -0.5f, 16).Mirrored().With(Heavy, Runner),
                        Put(Roadblock, 0, 24).With(Rifleman, Officer),
                        Put(RedBarrel, 2.6f, 18),
                        Put(Cooler, 2, 58),
                    ],
                },
                new(OilDrums)
                {
                    Advance = new(-14, 0, 18),
                    Turn = -45,
                    Pieces =
                    [
                        Put(Skywalk, 0, 22).With(Rifleman, Officer, Rifleman),
                        Put(PumpStation, 2, 14).With(Runner, Heavy),
                        Put(Leak, -0.8f, 16),
                        Put(GreatTank, 3, 44),
                    ],
                },
                new(Block.Left)
                {
                    Advance = new(-16, 0, 17),
                    Turn = -42,
                    Pieces =
                    [
                        Put(Roadblock, 3, 9, yaw: 180).WithAllies(2),
                        Put(ControlHouse, 1, 30).Mirrored().With(Officer, Marksman),
                        Put(Switchgear, -2.6f, 16).Mirrored().With(Rifleman, Heavy),
                        Put(BlockWall, 3, 20).With(Runner),
                        Put(Cracker, -3, 66),
                    ],
                },
            ],
        };

    /// <summary>
    /// The waves decide how many come and Attackers which kinds there are, so neither list is
    /// enough without the other. The first number of each wave goes 4, 5, 5, 6, which makes 20,
    /// while the second falls from 1.8 to 1.4. Allies is named only on the second and fourth waves,
    /// and the others leave it at its default. Listing a kind twice gives it a larger share of
    /// Attackers: two entries in seven for Rifleman and for Runner.
    /// </summary>
    private static Mission CoolingOff =>
        new("Cooling Off")
        {
            Heading = -40,
            Waves = [new(4, 1.8f), new(5, 1.8f, Allies: 2), new(5, 1.5f), new(6, 1.4f, Allies: 1)],
            Attackers = [Rifleman, Rifleman, Runner, Runner, Marksman, Officer, Heavy],
            Fights =
            [
                new(OnGantry(OilDrums.Left, 8))
                {
                    // None of these pieces calls With, unlike those of the other missions here,
                    // because the enemies come from the waves. The Roadblock at depth 26 holds two
                    // allies from the start, and with a yaw of 180 it faces the other way from the
                    // pieces beyond it. The layout reaches much deeper than elsewhere, with the
                    // Perch at 58 and the Coolers at 76 and 92.
                    Pieces =
                    [
                        Put(Basin, 2.5f, 27),
                        Put(Roadblock, -4.5f, 26, yaw: 180).WithAllies(2),
                        Put(PumpStation, -3.5f, 37).Mirrored(),
                        Put(BlockWall, 4, 40),
                        Put(Skywalk, 0, 54),
                        Put(Spares, -1.5f, 46).Mirrored(),
                        Put(Perch(9), 10, 58),
                        Put(Leak, -1.2f, 38.5f),
                        Put(FuelTank, 2.4f, 45),
                        Put(Cooler, -8, 76),
                        Put(Cooler, 9, 92),
                    ],
                },
            ],
        };

    /// <summary>
    /// This is the longest chain here, with six fights of 4, 5, 5, 8, 4 and 6 enemies, 32 in all.
    /// The turns of -35, 42, 68 and -35 add up to 40; taken as steps from the heading of -45, they
    /// end at -5. The last fight gives an Advance straight ahead and no Turn, so it adds nothing to
    /// that sum. Allies are in the first fight, one, and in the last, two.
    /// </summary>
    private static Mission CrackingPoint =>
        new("Cracking Point")
        {
            Heading = -45,
            Fights =
            [
                new(Valve)
                {
                    // The RedBarrel at depth 17 lies between the two manned pieces, the BlockWall
                    // at 15 and the Roadblock at 20. The Overpass at 27 and both Flares are beyond
                    // all the enemies. In the last fight CrackerFloors alone holds four, two of
                    // them Officers, so dropping that piece would take away most of the fight.
                    Pieces =
                    [
                        Put(Roadblock, -2.7f, 10, yaw: 180).WithAllies(1),
                        Put(Tanker, -5, 22, yaw: -14),
                        Put(BlockWall, 2.6f, 15).With(Rifleman, Runner),
                        Put(Roadblock, -1, 20).With(Officer, Rifleman),
                        Put(RedBarrel, 0.9f, 17),
                        Put(Slick, 1.6f, 9),
                        Put(Overpass, 0, 27),
                        Put(Flare, -0.5f, 35),
                        Put(Flare, 6.5f, 43),
                    ],
                },
                new(Cabinet.Left)
                {
                    Advance = new(-16, 0, 15),
                    Turn = -35,
                    Pieces =
                    [
                        Put(Skywalk, 0, 24).With(Rifleman, Marksman, Rifleman),
                        Put(PumpStation, -2.2f, 14).Mirrored().With(Heavy, Runner),
                        Put(Leak, 0.4f, 16),
                        Put(Flare, 2, 46),
                    ],
                },
                new(OnDeck(Block))
                {
                    Advance = new(19, 0, 19),
                    Turn = 42,
                    Pieces =
                    [
                        Put(FurnaceHouse, -1, 32).With(Rifleman, Marksman),
                        Put(DrumStore, 3, 18).With(Officer, Runner),
                        Put(Roadblock, -2, 20).With(Heavy),
                        Put(BarrelDump, 0.4f, 22),
                    ],
                },
                new(GunPit)
                {
                    Advance = new(16, 0, 17),
                    Turn = 68,
                    Pieces =
                    [
                        Put(Spares, -3.2f, 14).Mirrored().With(Runner, Runner),
                        Put(BlockWall, 3.6f, 17).With(Rifleman, Officer),
                        Put(Roadblock, -0.6f, 21).With(Heavy, Rifleman),
                        Put(Siding, 1, 30).With(Rifleman, Rifleman),
                        Put(BarrelDump, -1.4f, 16.5f),
                        Put(FuelTank, 4, 24),
                        Put(Sphere, 2, 46),
                    ],
                },
                new(OilDrums.Left)
                {
                    Advance = new(-14, 0, 19),
                    Turn = -35,
                    Pieces =
                    [
                        Put(PipeLoop, 0, 11),
                        Put(Switchgear, 2.8f, 16).With(Officer, Heavy),
                        Put(ValveStation, -2.6f, 19).Mirrored().With(Rifleman, Runner),
                        Put(ToxicBarrel, -0.8f, 21),
                    ],
                },
                new(Block)
                {
                    Advance = new(0, 0, 27),
                    Pieces =
                    [
                        Put(Roadblock, -3, 11, yaw: 180).WithAllies(2),
                        Put(CrackerFloors, 0, 37).With(Officer, Rifleman, Officer, Marksman),
                        Put(BlockWall, 3, 19).With(Heavy),
                        Put(Roadblock, -2, 23).With(Heavy),
                        Put(FuelTank, 1.6f, 26),
                        Put(BarrelDump, -4, 25),
                        Put(Slick, 1.4f, 12),
                    ],
                },
            ],
        };
}

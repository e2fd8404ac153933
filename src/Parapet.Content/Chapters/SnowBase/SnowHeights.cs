/*
 * Defines five more snow missions, each a property that assembles its terrain, heading, fights and
 * pieces anew on every read. Four of them are chains of fights with the enemies named on the
 * pieces; the middle one, Core Sample, is a single fight fed by Waves and Attackers. A chain
 * starts with a fight that has no Advance or Turn, and each later link sets both, so the order of
 * the entries carries meaning. Enemies reach a piece either as trailing arguments to Held or
 * through With on a Sight, while Friends takes a plain count.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Chapters.SnowBase.SnowMissions;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.SnowBase.Buildings.RadarWorks;
using static Parapet.Content.Environments.SnowBase.Buildings.SnowHuts;
using static Parapet.Content.Environments.SnowBase.Dressing.RoadSpans;
using static Parapet.Content.Environments.SnowBase.Dressing.SnowFittings;
using static Parapet.Content.Environments.SnowBase.Land.Glacier;
using static Parapet.Content.Environments.SnowBase.Land.SnowNature;
using static Parapet.Content.Environments.SnowBase.SnowCovers;
using static Parapet.Content.Environments.SnowBase.SnowPaints;
using static Parapet.Content.Environments.SnowBase.SnowPerches;
using static Parapet.Content.Environments.SnowBase.SnowPosts;

namespace Parapet.Content.Chapters.SnowBase;

/// <summary>The snow base's last five missions.</summary>
internal static class SnowHeights
{
    /// <summary>
    /// Each of the four fights names five enemies, 20 in all. The Turn values 22, -40 and 18 sum to
    /// 0, so a change to one needs a matching change elsewhere to keep that balance. Each Advance
    /// has 0 as its first component and only the third varies, at 31, 29 and 31.
    /// </summary>
    public static Mission BlueCanyon =>
        new("Blue Canyon")
        {
            Land = SnowTerrains.Canyon,
            Heading = -36,
            Fights =
            [
                new(BehindCases.Left)
                {
                    // All three pieces of this fight are held by enemies, with no hazard or
                    // scenery among them. The list is not sorted by distance: the IceArch at 22
                    // comes before the wall at 13 and the corner at 17. The only hazard in the
                    // mission is the ToxicBarrel in the second fight, at 19 and close to the
                    // SledgeHalt, the Patrol and the IceLedge.
                    Pieces =
                    [
                        Held(IceArch, 0, 22, Rifleman, Officer),
                        Held(BrittleWall, -1.4f, 13, Rifleman, Runner),
                        Held(IceCorner, 2.4f, 17, Rifleman),
                    ],
                },
                new(ByIce)
                {
                    Advance = new(0, 0, 31),
                    Turn = 22,
                    Pieces =
                    [
                        Held(IceLedge(3.2f), 4, 21, Marksman, Rifleman),
                        Held(SledgeHalt, 0, 12, Runner, Runner),
                        Held(Patrol, 3.6f, 15, Heavy),
                        Put(ToxicBarrel, 1.2f, 19),
                        Sight(CampTent, -3.6f, 22, yaw: -25),
                    ],
                },
                new(BehindIce)
                {
                    Advance = new(0, 0, 29),
                    Turn = -40,
                    Pieces =
                    [
                        Held(SnowcatHalt, 0.8f, 14, Heavy, Runner),
                        Held(IceCorner, -2.6f, 17, Officer),
                        Held(Trestle, 0, 24, Rifleman, Marksman),
                    ],
                },
                new(BehindSledge.Left)
                {
                    Advance = new(0, 0, 31),
                    Turn = 18,
                    Pieces =
                    [
                        Held(IceNest, 1.8f, 13, Rifleman, Rifleman),
                        Held(IceLedge(2.2f), -4, 20, Officer),
                        Held(Patrol, 0.5f, 20, Heavy, Runner),
                        Sight(FrozenFall, 0, 36, width: 5),
                    ],
                },
            ],
        };

    /// <summary>
    /// The counts are 4, 8, 4 and 5 enemies, so the GunPit fight is the peak and the one after it
    /// eases off, with a Friends entry for one ally besides. The signs of Advance and Turn agree
    /// throughout, as in -11 with -55. Changing the side on which a fight lies means changing both
    /// values.
    /// </summary>
    public static Mission Grounded =>
        new("Grounded")
        {
            Land = SnowTerrains.Airfield,
            Heading = -10,
            Fights =
            [
                new(BehindDrums)
                {
                    // The hangar is the same builder called with a paint, Yellow here and Teal in
                    // the last fight. It is passed to Sight, as is the ControlTower at 52, and
                    // neither has a crew. The RedBarrel at 16 sits between the Freight at 14 and
                    // the CrateCorner at 17, within the group of held covers. Some later Sight
                    // calls also pass a width, such as 16 for the CargoPlane, while those that
                    // omit it keep the default.
                    Pieces =
                    [
                        Held(Freight, -1.8f, 14, Rifleman, Rifleman),
                        Held(CrateCorner, 2.8f, 17, Rifleman),
                        Held(Patrol, 0, 22, Runner),
                        Sight(Hangars.Hangar(Yellow), -2, 29, yaw: -12),
                        Sight(Hangars.ControlTower, 9, 52),
                        Put(RedBarrel, 0.4f, 16),
                    ],
                },
                new(GunPit)
                {
                    Advance = new(10, 0, 25),
                    Turn = 40,
                    Pieces =
                    [
                        Held(SnowFence, -3, 16, Rifleman, Rifleman),
                        Held(Roadblock, 2.6f, 18, Rifleman, Runner, Heavy),
                        Held(Patrol, -1.5f, 24, Runner, Runner),
                        Held(DrumRow, 4.5f, 27, Officer),
                        Put(FuelTank, -5.5f, 21, yaw: 60),
                        Put(BarrelDump, -0.3f, 20),
                        Put(ScoutCar(Enamel), -4, 31, yaw: 110),
                        Sight(SnowAircraft.CargoPlane, 2.5f, 44, yaw: 205, width: 16),
                        Put(Windsock, 7, 23),
                    ],
                },
                new(ByCrates.Left)
                {
                    Advance = new(-11, 0, 28),
                    Turn = -55,
                    Pieces =
                    [
                        Friends(DrumRow, -3.4f, 8, 1),
                        Held(SnowcatHalt, -1, 17, Rifleman, Heavy),
                        Held(Containers, -2, 26, Marksman, Rifleman),
                        Sight(SearchRadar, -6, 46, width: 10),
                    ],
                },
                new(BehindBlock)
                {
                    Advance = new(8, 0, 26),
                    Turn = 40,
                    Pieces =
                    [
                        Held(BagNest, -2.2f, 14, Rifleman, Officer),
                        Held(Freight, 2.4f, 16, Rifleman, Runner),
                        Held(Patrol, 0, 19, Heavy),
                        Put(Generator(Teal), 4.6f, 18),
                        Sight(SnowAircraft.Helipad, 0.5f, 31, yaw: 125, width: 10),
                        Sight(Hangars.Hangar(Teal), 2, 46, yaw: 15),
                    ],
                },
            ],
        };

    /// <summary>
    /// The With and Held lists name 4, 4 and 6 enemies. In the last fight three of the six stand on
    /// the CableStation, which gets them through With after Sight, and three hold the Roadblock.
    /// That fight also has a Friends entry for 2 allies at 8, nearer than both. Advance is small
    /// sideways there, -1 against 31 forward, and its Turn of -15 is the smaller of the two.
    /// </summary>
    public static Mission HighWire =>
        new("High Wire")
        {
            Land = SnowTerrains.Woods,
            Heading = -60,
            Fights =
            [
                new(BehindBags.Left.OnDeck(2.6f))
                {
                    // Via gives one point with a negative third component, and it appears on the
                    // opening fight, which has no Advance. The post here is chained through Left
                    // and OnDeck(2.6f). The crewed pieces stand at 18, 22 and 29, and the Pylon at
                    // 38 lies behind them with no crew. The RedBarrel at 20 falls between the
                    // Woodpile and the SledgeHalt.
                    Via = [new(-2, 0, -18)],
                    Pieces =
                    [
                        Held(Woodpile, -2.2f, 18, Rifleman, Rifleman),
                        Held(SledgeHalt, 2.4f, 22, Runner),
                        Held(Lookout, -4.6f, 29, Marksman),
                        Sight(CableWay.Pylon, 2.5f, 38, yaw: -8),
                        Put(RedBarrel, -0.2f, 20),
                    ],
                },
                new(BehindLogs)
                {
                    Advance = new(9, 0, 30),
                    Turn = 38,
                    Pieces =
                    [
                        Held(SnowFence, 1.8f, 13, Rifleman, Runner),
                        Held(Veranda(Cobalt), -4, 21, Officer, Rifleman),
                        Sight(Cabin, 4.5f, 25, yaw: 25),
                        Put(Generator(Amber), -1.2f, 19),
                        Put(Pennants, 0, 15.5f),
                        Put(Snowman, 2.8f, 7, yaw: 20),
                    ],
                },
                new(ByWall)
                {
                    Advance = new(-1, 0, 31),
                    Turn = -15,
                    Pieces =
                    [
                        Friends(Woodpile, 3.4f, 8, 2),
                        Sight(CableWay.CableStation, 2, 28, yaw: 10).With(Rifleman, Marksman, Officer),
                        Held(Roadblock, 1, 17, Rifleman, Runner, Heavy),
                        Put(ToxicBarrel, 4.2f, 18),
                    ],
                },
            ],
        };

    /// <summary>
    /// The four waves have first arguments 4, 5, 5 and 6, which makes 20. Their second argument
    /// falls from 1.8 to 1.6 to 1.5 after a first wave that leaves it at the default, and Allies go
    /// from unset to 1, 1 and 2. Attackers has six entries, with Rifleman and Runner twice each and
    /// no Officer. Repeating or removing an entry changes the share each kind has in the list.
    /// </summary>
    public static Mission CoreSample =>
        new("Core Sample")
        {
            Land = SnowTerrains.Icefall,
            Heading = 5,
            Waves = [new(4), new(5, 1.8f, Allies: 1), new(5, 1.6f, Allies: 1), new(6, 1.5f, Allies: 2)],
            Attackers = [Rifleman, Rifleman, Runner, Runner, Marksman, Heavy],
            Fights =
            [
                new(BehindIce.Left.OnShelf(6))
                {
                    // The five Held entries name no kinds, since those come from Attackers. They
                    // run from 33 to 58 in rising order, ending with two IceLedge pieces at -10
                    // and 8, built with 4 and 5.5. Screened joins a cover and a second piece into
                    // one entry, so the SledgeHalt and its IceColumn share a single position. The
                    // GlacierWall at 72 is the farthest piece, and the friendly IceNest at 27 lies
                    // nearer than the enemy covers.
                    Pieces =
                    [
                        Friends(IceNest, 2, 27, 2),
                        Held(Screened(SledgeHalt, IceColumn(3, 3, 2.2f)), -4, 33),
                        Held(SnowcatHalt, 4.5f, 39),
                        Held(Screened(BrittleWall, Shanty(Yellow)), -1, 46),
                        Held(IceLedge(4), -10, 54),
                        Held(IceLedge(5.5f), 8, 58),
                        Sight(Derrick, 1, 56),
                        Put(CampTent, 11, 47, yaw: 30),
                        Sight(CampTent, -3.6f, 60, yaw: -10),
                        Put(BarrelDump, 1.4f, 44.5f),
                        Put(ToxicBarrel, -2, 35),
                        Put(Penguins, -2.5f, 24),
                        Put(GlacierWall, 0, 72),
                    ],
                },
            ],
        };

    /// <summary>
    /// The longest chain in this class, with five fights naming 4, 4, 7, 4 and 7 enemies, or 26 in
    /// all. The third and fifth are the peaks, and the second also brings 2 allies through Friends.
    /// The Turn values -42, 30, -30 and 14 sum to -28. In the last fight the Rocket is mirrored
    /// first and then crewed, and the value returned by With is the one placed in the list.
    /// </summary>
    public static Mission Countdown =>
        new("Countdown")
        {
            Land = SnowTerrains.Summit,
            Heading = -15,
            Fights =
            [
                new(BehindBlock)
                {
                    // The two Bunkers stand at -5.2 and 5.2, on either side of a Roadblock centred
                    // at 0, but at slightly different depths, 20 and 22. The MainGate at 29 closes
                    // the list of structures without a crew. The RedBarrel at 18.5 lies between
                    // the Roadblock at 14 and the Bunkers, so moving any of these changes what is
                    // near it. Each held piece names its own enemies, since this mission has no
                    // Attackers list to draw from.
                    Pieces =
                    [
                        Held(Roadblock, 0, 14, Rifleman, Rifleman),
                        Held(Bunker, -5.2f, 20, Rifleman),
                        Held(Bunker, 5.2f, 22, Marksman),
                        Sight(MainGate, 0, 29),
                        Put(RedBarrel, 0.2f, 18.5f),
                    ],
                },
                new(ByCrates.Left)
                {
                    Advance = new(0, 0, 34),
                    Turn = -42,
                    Pieces =
                    [
                        Friends(Freight, -4.2f, 7, 2),
                        Held(DrumRow, -0.6f, 15, Rifleman, Runner),
                        Held(Patrol, -4.6f, 20, Heavy, Officer),
                        Put(PipeBridge, 0, 12),
                        Put(ToxicBarrel, -2.3f, 15.5f),
                        Sight(Silos, -7, 33, yaw: -20),
                    ],
                },
                new(GunPit)
                {
                    Advance = new(4, 0, 26),
                    Turn = 30,
                    Pieces =
                    [
                        Held(Skywalk, 0, 26, Rifleman, Rifleman, Officer),
                        Held(SnowFence, -2.6f, 15, Runner, Rifleman),
                        Held(BrittleWall, 2.6f, 18, Runner, Rifleman),
                        Put(BarrelDump, 0, 19),
                        Put(ScoutCar(Enamel), -5.5f, 13, yaw: 150),
                    ],
                },
                new(BehindPipes.Left)
                {
                    Advance = new(0, 0, 32),
                    Turn = -30,
                    Pieces =
                    [
                        Held(SnowcatHalt, -1.2f, 14, Runner, Rifleman),
                        Held(Lookout, 3.6f, 22, Marksman),
                        Held(Freight, 2, 16, Rifleman),
                        Sight(Radome(Yellow, 5), -7, 31),
                    ],
                },
                new(BehindCases)
                {
                    Advance = new(1, 0, 26),
                    Turn = 14,
                    Pieces =
                    [
                        Sight(LaunchSite.Rocket, -3.2f, 37, width: 12).Mirrored().With(Officer, Marksman, Rifleman),
                        Held(Roadblock, -1.5f, 17, Rifleman, Runner, Heavy),
                        Held(Patrol, 2.8f, 21, Heavy),
                        Put(FuelTank, 5.5f, 19, yaw: 80),
                        Sight(LaunchSite.BlastDoor, 6, 54, yaw: 10, width: 16),
                    ],
                },
            ],
        };
}

/*
 * Defines five snow missions as properties, each building a complete Mission from a terrain, a
 * heading and an ordered list of fights. Four of them name the enemies on the pieces themselves,
 * while the last takes them from Waves and Attackers and leaves its held covers without kinds. In
 * missions with several fights, the first has no Advance or Turn and the later ones set both.
 * Held, Friends, Sight and Put all produce entries for the same Pieces list, so they can be mixed
 * freely. No state is kept between reads.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Chapters.SnowBase.SnowMissions;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.SnowBase.Buildings.RadarWorks;
using static Parapet.Content.Environments.SnowBase.Buildings.SnowHuts;
using static Parapet.Content.Environments.SnowBase.Dressing.RoadSpans;
using static Parapet.Content.Environments.SnowBase.Dressing.SnowFittings;
using static Parapet.Content.Environments.SnowBase.Land.SnowNature;
using static Parapet.Content.Environments.SnowBase.SnowCovers;
using static Parapet.Content.Environments.SnowBase.SnowPaints;
using static Parapet.Content.Environments.SnowBase.SnowPerches;
using static Parapet.Content.Environments.SnowBase.SnowPosts;

namespace Parapet.Content.Chapters.SnowBase;

/// <summary>The snow base's first five missions.</summary>
internal static class SnowApproach
{
    /// <summary>
    /// Enemy kinds come in step by step: the first fight names only Rifleman and Runner, the second
    /// adds Marksman, and the third adds Heavy and Officer. The counts are 3, 4 and 4. Moving a
    /// crew to an earlier fight would break that order.
    /// </summary>
    public static Mission SnowLine =>
        new("Snow Line")
        {
            Land = SnowTerrains.Woods,
            Heading = -20,
            Fights =
            [
                new(BehindLogs)
                {
                    // Held takes the cover, two coordinates and then any number of enemy kinds, so
                    // the SnowFence gets two enemies and the Woodpile one. Sight and Put entries
                    // in this mission name no enemies.
                    Pieces =
                    [
                        Held(Woodpile, -1.8f, 13, Rifleman),
                        Held(SnowFence, 2, 17, Rifleman, Runner),
                        Sight(Cabin, -3.2f, 25, yaw: -22),
                        Put(Snowman, -2.3f, 7.5f, yaw: -15),
                        Put(Signpost, 3, 9),
                        Put(Snowcats.Snowmobile, 1, 23, yaw: 130),
                    ],
                },
                new(BehindSledge.Left)
                {
                    Advance = new(5, 0, 28),
                    Turn = 25,
                    Pieces =
                    [
                        Held(SnowcatHalt, 1, 15, Rifleman, Runner),
                        Held(Lookout, -3.4f, 24, Marksman),
                        Held(BagNest, -2.6f, 14, Rifleman),
                        Put(RedBarrel, -0.9f, 19),
                        Put(CampTent, 3, 27, yaw: 25),
                    ],
                },
                new(BehindBags)
                {
                    Advance = new(-2, 0, 31),
                    Turn = -35,
                    Pieces =
                    [
                        Held(Roadblock, 0, 15, Rifleman, Rifleman, Heavy),
                        Held(Patrol, 3.8f, 21, Officer),
                        Sight(MainGate, 0, 28),
                        Put(BarrelDump, -3.4f, 15),
                        Put(YellowHut, -4, 37, yaw: -25),
                        Put(TealBlock, 7.5f, 42, yaw: 20),
                        Sight(Radome(Yellow, 12), 4, 58),
                    ],
                },
            ],
        };

    /// <summary>
    /// Each of the three fights names four enemies, but the second also has a Friends entry for one
    /// ally at 8, nearer than its enemy covers at 16 and 22. In the third fight the post is
    /// narrowed by Left and then by OnDeck(2.2f), and the result of that chain is what the fight
    /// receives.
    /// </summary>
    public static Mission ColdWelcome =>
        new("Cold Welcome")
        {
            Land = SnowTerrains.Station,
            Heading = -50,
            Fights =
            [
                new(BehindCases)
                {
                    // The crewed Skywalk is centred at 0 and stands behind the other two held
                    // covers, at 23 against 14 and 17. In the next fight a StiltHut with two
                    // storeys is made in place, and its Build member, not the hut itself, is
                    // handed to Sight.
                    Pieces =
                    [
                        Held(Skywalk, 0, 23, Rifleman, Rifleman),
                        Held(BagNest, 2, 14, Rifleman),
                        Held(DrumRow, -2, 17, Runner),
                        Put(Pennants, 0, 13),
                        Sight(Radome(Yellow, 9), -5, 62),
                    ],
                },
                new(ByCrates)
                {
                    Advance = new(0, 0, 30),
                    Turn = 35,
                    Pieces =
                    [
                        Friends(BagNest, 3.2f, 8, 1),
                        Held(Veranda(Teal), 3.4f, 22, Rifleman, Officer),
                        Held(Freight, -0.6f, 16, Rifleman, Runner),
                        Put(Generator(Yellow), 1.6f, 19.5f),
                        Put(Mast, 7.5f, 33),
                        Sight(new StiltHut(Yellow, 6.4f, Storeys: 2).Build, -2.2f, 40, yaw: -20, width: 4),
                    ],
                },
                new(BehindDrums.Left.OnDeck(2.2f))
                {
                    Advance = new(-7, 0, 31),
                    Turn = -25,
                    Pieces =
                    [
                        Held(SnowcatHalt, 1.5f, 19, Heavy, Rifleman),
                        Held(SnowFence, -2.4f, 17, Rifleman),
                        Held(CrateCorner, -2.8f, 24, Rifleman),
                        Put(ToxicBarrel, -0.8f, 22.5f),
                        Put(PipeBridge, 0, 31),
                        Sight(Silos, 0, 41, yaw: 12),
                    ],
                },
            ],
        };

    /// <summary>
    /// The counts rise from 3 to 4 to 5 enemies. The last fight puts three of its five on the ship
    /// through With, because that Sight call carries placement and yaw but no kinds. Dropping With
    /// there would leave the ship as scenery and the fight with only a Rifleman and a Heavy.
    /// </summary>
    public static Mission ThinIce =>
        new("Thin Ice")
        {
            Land = SnowTerrains.Lake,
            Heading = 10,
            Fights =
            [
                new(BehindSledge)
                {
                    // Shanty is called with a paint and returns the piece to place, which is how
                    // one hut appears in two colours here. The Penguins at 7 are the nearest
                    // piece, and nothing is attached to them.
                    Pieces =
                    [
                        Held(IceNest, 1.8f, 14, Rifleman),
                        Held(Patrol, -1, 19, Runner, Rifleman),
                        Put(Shanty(Yellow), -4, 15, yaw: -25),
                        Put(Shanty(Teal), 4.2f, 23, yaw: 20),
                        Put(Penguins, 2.4f, 7),
                    ],
                },
                new(ByIce.Left)
                {
                    Advance = new(-2, 0, 27),
                    Turn = -20,
                    Pieces =
                    [
                        Held(BrittleWall, -2, 14, Rifleman, Rifleman),
                        Held(IceLedge(2.4f), -4.4f, 23, Marksman),
                        Held(SledgeHalt, 0.8f, 19, Runner),
                        Put(RedBarrel, -0.6f, 17),
                        Put(Snowcats.Snowmobile, -3.2f, 8, yaw: 60),
                    ],
                },
                new(BehindIce)
                {
                    Advance = new(5, 0, 27),
                    Turn = 28,
                    Pieces =
                    [
                        Sight(IceboundShip.Ship, 0.5f, 31, yaw: -12).With(Rifleman, Officer, Marksman),
                        Held(Freight, -2, 16, Rifleman),
                        Held(Patrol, 2, 19, Heavy),
                        Put(BarrelDump, 3.4f, 17.5f),
                        Put(Penguins, -2, 8),
                    ],
                },
            ],
        };

    /// <summary>
    /// StartsCalm goes with Sneaks on the first two fights; the third leaves Sneaks out. The counts
    /// grow as the sneaking ends: 3, 4 and then 5 enemies, with the only Heavy in the last fight.
    /// Heading is written out as 0 so that the value is stated here and does not rest on the
    /// default.
    /// </summary>
    public static Mission ListeningPost =>
        new("Listening Post")
        {
            Land = SnowTerrains.Summit,
            Heading = 0,
            StartsCalm = true,
            Fights =
            [
                new(BehindIce.Left)
                {
                    // Sneaks is set for each fight separately, so the second one has to repeat it.
                    // A fight inserted between these two without the flag would interrupt the
                    // sneaking stretch. The crewed pieces here stand at 19 and 21, and the two
                    // Radomes at 38 and 54 have no crew.
                    Sneaks = true,
                    Pieces =
                    [
                        Held(Patrol, -1, 19, Rifleman, Rifleman),
                        Held(BagNest, 2.6f, 21, Officer),
                        Put(Generator(Teal), 0.6f, 25),
                        Sight(Radome(Teal, 5), 3.5f, 38),
                        Sight(Radome(Yellow, 8), -5, 54),
                        Put(Signpost, -2.8f, 8),
                    ],
                },
                new(ByWall)
                {
                    Advance = new(-6, 0, 28),
                    Turn = -40,
                    Sneaks = true,
                    Pieces =
                    [
                        Held(Bunker, 5, 23, Rifleman, Marksman),
                        Held(DrumRow, -0.6f, 18, Rifleman, Runner),
                        Put(ToxicBarrel, 1.4f, 19),
                        Sight(SearchRadar, 0, 41),
                    ],
                },
                new(BehindCases)
                {
                    Advance = new(-10, 0, 27),
                    Turn = -30,
                    Pieces =
                    [
                        Held(Roadblock, -0.8f, 18, Rifleman, Rifleman, Heavy),
                        Held(Veranda(Yellow), 5, 25, Officer, Rifleman),
                        Put(RedBarrel, -3.4f, 19),
                        Sight(GreatDish, -1.5f, 50, width: 11),
                    ],
                },
            ],
        };

    /// <summary>
    /// A single fight met in three waves, whose first arguments are 4, 5 and 6, or 15 in total.
    /// Allies go from unset to 1 to 2. The enemy kinds stand only in Attackers, where Rifleman
    /// appears twice in five entries. Adding a kind to a Held piece would mix the two ways of
    /// naming enemies, which this mission keeps apart.
    /// </summary>
    public static Mission LandingLights =>
        new("Landing Lights")
        {
            Land = SnowTerrains.Station,
            Heading = -30,
            Waves = [new(4), new(5, Allies: 1), new(6, 1.7f, Allies: 2)],
            Attackers = [Rifleman, Rifleman, Runner, Marksman, Officer],
            Fights =
            [
                new(BehindPipes.OnDeck(5))
                {
                    // Via is a list of points, here with one whose third component is negative,
                    // unlike the positive coordinates of the pieces. The five Held entries pass no
                    // kinds, and three of them wrap their cover in Screened together with a Shanty
                    // of a different paint. They spread from 31 to 58, beyond the friendly BagNest
                    // at 25, which is given 2 allies.
                    Via = [new(3, 0, -21)],
                    Pieces =
                    [
                        Friends(BagNest, -2.5f, 25, 2),
                        Held(Screened(Freight, Shanty(Cobalt)), 4, 31),
                        Held(Screened(DrumRow, Shanty(Yellow)), -4.5f, 33),
                        Held(Screened(BagNest, Shanty(Teal)), 7.5f, 42),
                        Held(Bunker, -8, 48),
                        Held(Lookout, 7, 58),
                        Sight(SnowAircraft.Helipad, 0.5f, 45, yaw: 235),
                        Put(RedBarrel, 2, 33),
                        Put(FuelTank, -6, 41, yaw: 70),
                        Put(Windsock, 10, 52),
                        Sight(Hangars.Hangar(Teal), -2, 66),
                    ],
                },
            ],
        };
}

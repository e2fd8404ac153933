/*
 * Defines the mission titled "Grounded" on the airfield terrain, as four fights listed in order.
 * Every fight has a stand and a set of pieces, and the last three also say how far to advance and
 * turn. Held pieces bring the enemies, Put adds hazards and props, and Sight adds the larger
 * landmarks such as hangars and aircraft. Hangars and SnowAircraft are named in full, because the
 * static usings do not cover their members.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.SnowBase.Buildings.RadarWorks;
using static Parapet.Content.Environments.SnowBase.Dressing.SnowFittings;
using static Parapet.Content.Environments.SnowBase.SnowCovers;
using static Parapet.Content.Environments.SnowBase.SnowPaints;
using static Parapet.Content.Environments.SnowBase.SnowPerches;
using static Parapet.Content.Environments.SnowBase.SnowPosts;

namespace Parapet.Content.Chapters.SnowBase;

public static partial class SnowMissions
{
    /// <summary>
    /// Each read creates the mission anew. The fights name 4, 8, 4 and 5 enemies, 21 in all, so the
    /// second is the peak. The advances swing sideways by 10, -11 and 8, ending at 7, and the turns
    /// 40, -55 and 40 add up to 25. Yaw is not kept within 180 here: the cargo plane uses 205.
    /// </summary>
    private static Mission Grounded =>
        new("Grounded")
        {
            Land = SnowTerrains.Airfield,
            Heading = -10,
            Fights =
            [
                new(BehindDrums)
                {
                    // All four enemies here are of kind Rifleman; other kinds first appear in the
                    // second fight. RedBarrel at (1, 8.2) lies between Freight at (-1.5, 7.4) and
                    // CrateCorner at (2.4, 9.4), so moving either cover changes its distance to
                    // the hazard. Hangar is a call that takes a paint, whereas ControlTower is
                    // used without arguments.
                    Pieces =
                    [
                        Held(Freight, -1.5f, 7.4f, Rifleman, Rifleman),
                        Held(CrateCorner, 2.4f, 9.4f, Rifleman),
                        Held(Patrol, 0.4f, 13.4f, Rifleman),
                        Sight(Hangars.Hangar(Yellow), -2, 29, yaw: -12),
                        Sight(Hangars.ControlTower, 9, 52),
                        Put(RedBarrel, 1, 8.2f),
                    ],
                },
                new(GunPit)
                {
                    Advance = new(10, 0, 25),
                    Turn = 40,
                    Pieces =
                    [
                        Held(SnowFence, -2.4f, 8.8f, Rifleman, Rifleman),
                        Held(Roadblock, 2, 9.4f, Rifleman, Runner, Heavy),
                        Held(Patrol, -1.1f, 15, Runner, Runner),
                        Held(DrumRow, 3.4f, 14, Officer),
                        Put(FuelTank, -2.8f, 20, yaw: 60),
                        Put(BarrelDump, 1, 19.4f),
                        Put(ScoutCar(Enamel), -8.5f, 22, yaw: 110),
                        Sight(SnowAircraft.CargoPlane, 2.5f, 44, yaw: 205, width: 16),
                        Put(Windsock, 6, 15),
                    ],
                },
                new(ByCrates.Left)
                {
                    Advance = new(-11, 0, 28),
                    Turn = -55,
                    Pieces =
                    [
                        Friends(DrumRow, -3.6f, 5, 1),
                        Held(SnowcatHalt, -1.8f, 9, Rifleman, Heavy),
                        Held(Containers, -1.7f, 16.5f, Marksman, Rifleman),
                        Sight(SearchRadar, -6, 46, width: 10),
                    ],
                },
                new(BehindBlock)
                {
                    Advance = new(8, 0, 26),
                    Turn = 40,
                    Pieces =
                    [
                        Held(BagNest, -1.9f, 7.4f, Rifleman, Officer),
                        Held(Freight, 2, 8.8f, Rifleman, Rifleman),
                        Held(Patrol, 0, 11, Heavy),
                        Put(Generator(Teal), 4, 10.5f),
                        Sight(SnowAircraft.Helipad, 0.5f, 31, yaw: 125, width: 10),
                        Sight(Hangars.Hangar(Teal), 2, 46, yaw: 15),
                    ],
                },
            ],
        };
}

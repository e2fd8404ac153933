/*
 * Builds the mission titled "Snow Line" in the woods terrain: four fights, each with a stand,
 * enemies and a good deal of scenery. The first fight states only its pieces, and the other three
 * also give the Advance and Turn that bring them about. Held pieces name the enemies, Put and
 * Sight add props and landmarks, and Dress adds small decoration such as drifts, nets, trails and
 * flags. The whole mission is literal data with no logic, so the order of the fights and the
 * numbers in them are what a change has to respect.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.SnowBase.Buildings.RadarWorks;
using static Parapet.Content.Environments.SnowBase.Buildings.SnowHuts;
using static Parapet.Content.Environments.SnowBase.Dressing.FieldSigns;
using static Parapet.Content.Environments.SnowBase.Dressing.RoadSpans;
using static Parapet.Content.Environments.SnowBase.Dressing.SnowFittings;
using static Parapet.Content.Environments.SnowBase.SnowCovers;
using static Parapet.Content.Environments.SnowBase.SnowPaints;
using static Parapet.Content.Environments.SnowBase.SnowPerches;
using static Parapet.Content.Environments.SnowBase.SnowPosts;

namespace Parapet.Content.Chapters.SnowBase;

public static partial class SnowMissions
{
    /// <summary>
    /// Evaluated on each read, giving a newly built mission. The fights name 3, 4, 4 and 6 enemies,
    /// 17 in all, rising towards the end. The last advance, (-13, 0, 9), is more sideways than
    /// forward and comes with the sharpest turn, -60. Paired scenery should be rotated together: in
    /// the third fight a SnowNet at yaw 121 and a DriftBank at yaw 31 are 90 degrees apart, and
    /// changing one alone would break that right angle.
    /// </summary>
    private static Mission SnowLine =>
        new("Snow Line")
        {
            Land = SnowTerrains.Woods,
            Heading = -20,
            Fights =
            [
                new(BehindLogs)
                {
                    // In this mission only Dress pieces have a negative second number, which puts
                    // them on the opposite side of zero from the enemies, props and landmarks.
                    // Here that holds for four of the seven: SnowNet at -8, a SkiTrail at -12,
                    // SkiStand at -5.5 and MarkerFlag at -10.5. The second argument of SkiTrail
                    // can also take either sign, as 2.5 and -1.5 show, so it should not be read as
                    // a length.
                    Pieces =
                    [
                        Held(Woodpile, -1.5f, 7.2f, Rifleman),
                        Held(SnowFence, 1.6f, 8.6f, Rifleman, Runner),
                        Sight(Cabin, -3.4f, 18, yaw: -22),
                        Put(Snowman, -3.4f, 4.6f, yaw: -15),
                        Put(Signpost, 3.4f, 5.2f),
                        Put(Snowcats.Snowmobile, 0.6f, 14, yaw: 130),
                        Dress(DriftBank(5), 4.2f, 4),
                        Dress(DriftBank(3), 0.8f, 4.6f),
                        Dress(SnowNet(6), -2.9f, -8, yaw: 90),
                        Dress(SkiTrail(18, 2.5f), -1.5f, -12, yaw: 15),
                        Dress(SkiTrail(12, -1.5f), -5, 1, yaw: 60),
                        Dress(SkiStand, 3, -5.5f, yaw: -20),
                        Dress(MarkerFlag, 2.7f, -10.5f),
                    ],
                },
                new(BehindSledge.Left)
                {
                    Advance = new(5, 0, 28),
                    Turn = 25,
                    Pieces =
                    [
                        Held(SnowcatHalt, 0.8f, 8.4f, Rifleman, Runner),
                        Held(Lookout, -2.6f, 13.5f, Marksman),
                        Held(BagNest, -2.2f, 7.4f, Rifleman),
                        Put(RedBarrel, -0.7f, 11.5f),
                        Put(CampTent, 3.2f, 19, yaw: 25),
                        Dress(DriftBank(6), -3.5f, -4, yaw: 20),
                        Dress(SnowNet(6), 1, -16, yaw: 75),
                        Dress(DriftBank(5), 8.3f, -21, yaw: -15),
                        Dress(MarkerFlag, 4.9f, -7.5f),
                        Dress(SkiTrail(14, -2), 2.5f, -14),
                        Dress(MarkerFlag, 6.7f, -14.4f),
                        Dress(MarkerFlag, -3.2f, 4.5f),
                    ],
                },
                new(BehindBags)
                {
                    Advance = new(-2, 0, 31),
                    Turn = -35,
                    Pieces =
                    [
                        Held(Roadblock, 0, 7.6f, Rifleman, Rifleman, Heavy),
                        Held(Patrol, 3.6f, 12.4f, Officer),
                        Sight(MainGate, 0, 28),
                        Put(BarrelDump, -3, 9.5f),
                        Put(YellowHut, -4, 37, yaw: -25),
                        Put(TealBlock, 7.5f, 42, yaw: 20),
                        Sight(Radome(Yellow, 12), 4, 58),
                        Dress(DriftBank(4), 3.6f, 5),
                        Dress(DriftBank(3), -4.5f, 7),
                        Dress(SkiStand, -2.5f, -9.4f, yaw: 30),
                        Dress(SnowNet(6), -11.3f, -13.1f, yaw: 121),
                        Dress(DriftBank(5), -6.5f, -16.1f, yaw: 31),
                        Dress(MarkerFlag, -7.2f, -6.5f),
                        Dress(MarkerFlag, -10.5f, -22.7f),
                    ],
                },
                new(BehindLogs.Left)
                {
                    Advance = new(-13, 0, 9),
                    Turn = -60,
                    Pieces =
                    [
                        Held(SnowFence, -1.7f, 7.4f, Rifleman, Officer),
                        Held(Woodpile, 1.9f, 9.2f, Heavy),
                        Held(Lookout, 2.6f, 14, Marksman),
                        Held(Patrol, -0.8f, 12, Runner, Rifleman),
                        Sight(Cabin, -3.2f, 24, yaw: 15),
                        Dress(DriftBank(5), 0.5f, 4.4f),
                        Dress(SkiTrail(16, 3), -3, -10, yaw: 20),
                        Dress(SnowNet(5), -3.8f, -10, yaw: 95),
                        Dress(DriftBank(4), 2.2f, -10, yaw: 5),
                        Dress(MarkerFlag, 2.4f, -5),
                    ],
                },
            ],
        };
}

/*
 * Sets up "Core Sample", a mission with a single fight that is driven by waves. The Waves and
 * Attackers lists sit on the mission, and the one fight supplies the stand and the pieces. Its
 * Held pieces therefore name no enemy kinds of their own.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.SnowBase.Buildings.SnowHuts;
using static Parapet.Content.Environments.SnowBase.Land.Glacier;
using static Parapet.Content.Environments.SnowBase.Land.SnowNature;
using static Parapet.Content.Environments.SnowBase.SnowCovers;
using static Parapet.Content.Environments.SnowBase.SnowPaints;
using static Parapet.Content.Environments.SnowBase.SnowPerches;
using static Parapet.Content.Environments.SnowBase.SnowPosts;

namespace Parapet.Content.Chapters.SnowBase;

public static partial class SnowMissions
{
    /// <summary>
    /// The first numbers of the waves are 4, 5, 5 and 6, 20 in total, while the second number falls
    /// from 1.8 to 1.5 and Allies rises to 2. Rifleman and Runner each appear twice in Attackers,
    /// giving them four of its six entries.
    /// </summary>
    private static Mission CoreSample =>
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
                    // Screened joins two pieces into one, so both share a single position in Held.
                    // Distances run from 24 for Penguins to 72 for GlacierWall.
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
}

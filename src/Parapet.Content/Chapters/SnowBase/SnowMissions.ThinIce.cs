/*
 * Lays out a mission on the lake as four hand-placed fights, each with a cover for the player and
 * a list of pieces. Men are given through Held and Sight, while Put sets down scenery without any.
 * Places are measured from the cover of the fight they belong to, so moving a fight by its Advance
 * or Turn carries its pieces and every later fight along.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.SnowBase.Buildings.SnowHuts;
using static Parapet.Content.Environments.SnowBase.Land.SnowNature;
using static Parapet.Content.Environments.SnowBase.SnowCovers;
using static Parapet.Content.Environments.SnowBase.SnowPaints;
using static Parapet.Content.Environments.SnowBase.SnowPerches;
using static Parapet.Content.Environments.SnowBase.SnowPosts;

namespace Parapet.Content.Chapters.SnowBase;

public static partial class SnowMissions
{
    /// <summary>
    /// Each Advance and Turn starts from the fight before, so turns add up: -20, +28 and -55 leave
    /// the last fight facing 47 degrees left of the first. In the third fight, Sight derives its
    /// clearing from the ship's distance: at (0.5, 21) that is about 21, so the clearing is set
    /// 7.35 back towards the cover, 14.7 long and 7 wide.
    /// </summary>
    private static Mission ThinIce =>
        new("Thin Ice")
        {
            Land = SnowTerrains.Lake,
            Heading = 10,
            Fights =
            [
                new(BehindSledge)
                {
                    // The sign of x matters to Held: the patrol at -0.8 is mirrored, the nest at
                    // 1.5 is not. Put never mirrors, so the yellow shanty at -4.6 keeps its yaw as
                    // written.
                    Pieces =
                    [
                        Held(IceNest, 1.5f, 7.4f, Rifleman),
                        Held(Patrol, -0.8f, 10.6f, Runner, Rifleman),
                        Put(Shanty(Yellow), -4.6f, 11, yaw: -25),
                        Put(Shanty(Teal), 4, 15, yaw: 20),
                        Put(Penguins, 3.2f, 4.2f),
                    ],
                },
                new(ByIce.Left)
                {
                    Advance = new(-2, 0, 27),
                    Turn = -20,
                    Pieces =
                    [
                        Held(BrittleWall, -1.7f, 7.4f, Rifleman, Rifleman),
                        Held(IceLedge(2.4f), -3.6f, 14, Marksman),
                        Held(SledgeHalt, 0.2f, 11.2f, Rifleman),
                        Put(RedBarrel, -2.2f, 12.2f),
                        Put(Snowcats.Snowmobile, -4.2f, 4.5f, yaw: 60),
                    ],
                },
                new(BehindIce)
                {
                    Advance = new(5, 0, 27),
                    Turn = 28,
                    Pieces =
                    [
                        Sight(IceboundShip.Ship, 0.5f, 21, yaw: -12).With(Officer, Marksman),
                        Held(Freight, -1.5f, 7.2f, Rifleman, Rifleman),
                        Held(Patrol, 1.8f, 10.6f, Heavy),
                        Put(BarrelDump, 3.6f, 8),
                        Put(Penguins, -3.2f, 4.5f),
                    ],
                },
                new(BehindSledge.Left)
                {
                    Advance = new(-15, 0, 12),
                    Turn = -55,
                    Pieces =
                    [
                        Held(IceNest, -1.5f, 6.8f, Heavy),
                        Held(BrittleWall, 1.8f, 7.6f, Rifleman, Officer),
                        Held(Patrol, -0.5f, 11.8f, Runner, Rifleman),
                        Put(Shanty(Teal), -6.2f, 17.5f, yaw: -20),
                        Put(Shanty(Yellow), 3.4f, 19, yaw: 25),
                    ],
                },
            ],
        };
}

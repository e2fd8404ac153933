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
    private static Mission ThinIce =>
        new("Thin Ice")
        {
            Land = SnowTerrains.Lake,
            Heading = 10,
            Fights =
            [
                new(BehindSledge)
                {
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
                        Sight(IceboundShip.Ship, 0.5f, 31, yaw: -12).With(Officer, Marksman),
                        Held(Freight, -2, 16, Rifleman, Rifleman),
                        Held(Patrol, 2, 19, Heavy),
                        Put(BarrelDump, 3.4f, 17.5f),
                        Put(Penguins, -2, 8),
                    ],
                },
                new(BehindSledge.Left)
                {
                    Advance = new(-15, 0, 12),
                    Turn = -55,
                    Pieces =
                    [
                        Held(IceNest, -2, 14, Heavy),
                        Held(BrittleWall, 2.2f, 17, Rifleman, Officer),
                        Held(Patrol, -0.6f, 22, Runner, Rifleman),
                        Put(Shanty(Teal), -4.6f, 24, yaw: -20),
                        Put(Shanty(Yellow), 3.4f, 29, yaw: 25),
                    ],
                },
            ],
        };
}

using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.SnowBase.Buildings.SnowHuts;
using static Parapet.Content.Environments.SnowBase.Land.Glacier;
using static Parapet.Content.Environments.SnowBase.SnowCovers;
using static Parapet.Content.Environments.SnowBase.SnowPerches;
using static Parapet.Content.Environments.SnowBase.SnowPosts;

namespace Parapet.Content.Chapters.SnowBase;

public static partial class SnowMissions
{
    private static Mission BlueCanyon =>
        new("Blue Canyon")
        {
            Land = SnowTerrains.Canyon,
            Heading = -36,
            Fights =
            [
                new(BehindDrums.Left)
                {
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
}

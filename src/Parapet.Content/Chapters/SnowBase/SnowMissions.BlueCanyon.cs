/*
 * Builds the data for the mission titled "Blue Canyon": a terrain, a heading and four fights in
 * order. A fight pairs the stand given to its constructor with the pieces around it. The first
 * sets only its pieces, while the later three also give an Advance and a Turn. Nothing is computed
 * or stored here, and the members of Piece, EnemyKind and the scenery classes can be written bare
 * because of the static usings.
 */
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
    /// <summary>
    /// Each read runs the whole initializer again, so two reads give two separately built missions.
    /// List order is the order of the fights: putting another one first would leave a fight without
    /// Advance or Turn in the middle. The three advances add up to 91 on the third axis, and the
    /// turns 22, -40 and 18 cancel out to 0.
    /// </summary>
    private static Mission BlueCanyon =>
        new("Blue Canyon")
        {
            Land = SnowTerrains.Canyon,
            Heading = -36,
            Fights =
            [
                new(BehindDrums.Left)
                {
                    // The kinds after the two position numbers fill each piece, so this fight
                    // names 2 + 2 + 1 = 5 enemies, as do the other three.
                    Pieces =
                    [
                        Held(IceArch, 0, 14.5f, Rifleman, Officer),
                        Held(BrittleWall, -1.2f, 7.2f, Rifleman, Runner),
                        Held(IceCorner, -2.4f, 11.6f, Rifleman),
                    ],
                },
                new(ByIce)
                {
                    Advance = new(0, 0, 31),
                    Turn = 22,
                    Pieces =
                    [
                        Held(IceLedge(3.2f), 3.4f, 15.5f, Marksman, Rifleman),
                        Held(SledgeHalt, 1.2f, 7.6f, Rifleman, Runner),
                        Held(Patrol, 3.4f, 11.6f, Heavy),
                        Put(ToxicBarrel, -0.4f, 12.8f),
                        Sight(CampTent, -3.4f, 15, yaw: -25),
                    ],
                },
                new(BehindIce)
                {
                    Advance = new(0, 0, 29),
                    Turn = -40,
                    Pieces =
                    [
                        Held(SnowcatHalt, 0.7f, 7.6f, Heavy, Rifleman),
                        Held(IceCorner, -2.2f, 9.4f, Officer),
                        Held(Trestle, 0, 16, Rifleman, Marksman),
                    ],
                },
                new(BehindSledge.Left)
                {
                    Advance = new(0, 0, 31),
                    Turn = 18,
                    Pieces =
                    [
                        Held(IceNest, 1.5f, 7.2f, Rifleman, Rifleman),
                        Held(IceLedge(2.2f), -3.4f, 12.5f, Officer),
                        Held(Patrol, 0.4f, 11, Heavy, Rifleman),
                        Sight(FrozenFall, 0, 30, width: 5),
                    ],
                },
            ],
        };
}

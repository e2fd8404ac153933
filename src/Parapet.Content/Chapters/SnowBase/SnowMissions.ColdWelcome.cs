using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.SnowBase.Buildings.RadarWorks;
using static Parapet.Content.Environments.SnowBase.Buildings.SnowHuts;
using static Parapet.Content.Environments.SnowBase.Dressing.RoadSpans;
using static Parapet.Content.Environments.SnowBase.SnowCovers;
using static Parapet.Content.Environments.SnowBase.SnowPaints;
using static Parapet.Content.Environments.SnowBase.SnowPerches;
using static Parapet.Content.Environments.SnowBase.SnowPosts;

namespace Parapet.Content.Chapters.SnowBase;

public static partial class SnowMissions
{
    private static Mission ColdWelcome =>
        new("Cold Welcome")
        {
            Land = SnowTerrains.Station,
            Heading = -50,
            Fights =
            [
                new(BehindCases)
                {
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
                        Held(Freight, 0.8f, 15.5f, Rifleman, Runner),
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
                new(BehindBags)
                {
                    Advance = new(14, 0, 16),
                    Turn = 55,
                    Pieces =
                    [
                        Held(Roadblock, 0, 15, Officer, Rifleman, Heavy),
                        Held(DrumRow, 3.6f, 20, Runner),
                        Held(Veranda(Yellow), -3.4f, 26, Marksman, Rifleman),
                        Put(Mast, 4, 34),
                    ],
                },
            ],
        };
}

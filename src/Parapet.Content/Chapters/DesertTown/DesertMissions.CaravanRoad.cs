/*
 * Builds the Caravan Road mission, a defence from one fixed cover, as a new Mission on each read.
 * Having a single fight, it needs no Advance or Turn. Waves and Attackers supply the enemies, and
 * the pieces give the posts, hazards and scenery of the field, with allies on the nearest Nest.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.DesertTown.DesertCovers;
using static Parapet.Content.Environments.DesertTown.DesertPaints;
using static Parapet.Content.Environments.DesertTown.DesertPosts;
using static Parapet.Content.Environments.DesertTown.Land.DesertPlants;

namespace Parapet.Content.Chapters.DesertTown;

public static partial class DesertMissions
{
    /// <summary>A base defense from the town wall, against a convoy that has stopped among the rocks.</summary>
    private static Mission CaravanRoad =>
        new("Caravan Road")
        {
            Heading = -55,
            Land = Oasis.Wastes,
            Waves = [new(3), new(4, Allies: 1), new(4, Allies: 1), new(5, Interval: 1.6f)],
            Attackers = [Rifleman, Rifleman, Runner, Marksman, Officer],
            Fights =
            [
                new(Rampart.Left)
                {
                    // The depth is built in bands: plants from 15 to 24, the allied Nest at 27,
                    // posts from 33 to 58 and Outcrops from 95 to 135. The Agave, Shrub and
                    // YoungPalm pieces fill the ground short of the Nest, which would otherwise be
                    // bare but for the Ruts, and they hold nobody. The FuelTank at (-1.5, 45.5) is
                    // 3 to the left of the Nest at 44 and 1.5 beyond it.
                    Pieces =
                    [
                        Put(Nest, -3.5f, 27, yaw: 180).WithAllies(2),
                        Put(RockPost, 3, 33),
                        Put(BarrierPost, -1.5f, 35),
                        Put(Homesteads.Well, -7, 40),
                        Put(Nest, 1.5f, 44),
                        Put(RockPost, -3.5f, 50),
                        Put(new Watchtower(Materials.Wood, Straw).Build, 7.5f, 54),
                        Put(Crossing, 1, 58),
                        Put(Lorry, 6.4f, 41, yaw: 205),
                        Put(Lorry, -2.5f, 68, yaw: 160),
                        Put(FuelTank, -1.5f, 45.5f),
                        Put(RedBarrel, 0.8f, 34.5f),
                        Put(Homesteads.Tent, -8.5f, 50, yaw: -20),
                        Put(Oasis.Pool(3.5f), 4, 26),
                        Put(Homesteads.Windpump, -10, 60),
                        Put(Mesas.Outcrop(34, 24), -17, 95),
                        Put(Mesas.Outcrop(26, 30), 15, 105),
                        Put(DesertGround.Ruts(110, -3), 0, 10),
                        Put(Agave, -3.2f, 15),
                        Put(Shrub, 2.6f, 18.5f),
                        Put(YoungPalm, -5.6f, 21),
                        Put(Shrub, -1.8f, 22.5f),
                        Put(Agave, 6.5f, 24),
                        Put(Mesas.Outcrop(22, 9), 2, 135),
                    ],
                },
            ],
        };
}

/*
 * Defines the Tank Farm mission as four fights in sequence, built from posts, crewed covers,
 * hazards and distant uncrewed pieces. TankTop is a call that takes a number and returns the piece
 * to place, so the same cover appears in several sizes. The opening fight omits Advance and Turn,
 * and the remaining three set both. Nothing is cached: All gets a freshly built Mission whenever
 * it reads the property.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.Refinery.RefineryCovers;
using static Parapet.Content.Environments.Refinery.RefineryLandmarks;
using static Parapet.Content.Environments.Refinery.RefineryPerches;
using static Parapet.Content.Environments.Refinery.RefineryPosts;

namespace Parapet.Content.Chapters.Refinery;

public static partial class RefineryMissions
{
    /// <summary>
    /// The With lists name 4, 4, 4 and 5 enemies. The TankTop argument grows from 3.6 to 4.4 to 5.5
    /// over the first three fights, and the fourth uses a crewed Skywalk instead.
    /// </summary>
    private static Mission TankFarm =>
        new("Tank Farm")
        {
            Heading = 38,
            Fights =
            [
                new(Valve)
                {
                    // OnDeck in the next fight wraps the post after Left has been taken from it,
                    // so both choices reach the fight as one value. The Spheres here have no crew
                    // and lie at 38 and 48, well past the last crewed piece at 13.5.
                    Pieces =
                    [
                        Put(ValveStation, 1.8f, 6.4f).With(Rifleman, Rifleman),
                        Put(TankTop(3.6f), -3, 13.5f).With(Rifleman, Runner),
                        Put(RedBarrel, -0.4f, 8.4f),
                        Put(PipeLoop, -5.5f, 4, yaw: 90),
                        Put(Sphere, 3.5f, 38),
                        Put(Sphere, -5, 48),
                    ],
                },
                new(OnDeck(Block.Left))
                {
                    Advance = new(17, 0, 20),
                    Turn = 35,
                    Pieces =
                    [
                        Put(Roadblock, -0.2f, 11.6f).With(Runner, Rifleman),
                        Put(TankTop(4.4f), 4.2f, 16.5f).With(Marksman),
                        Put(PumpStation, -2.8f, 13.4f).Mirrored().With(Heavy),
                        Put(FuelTank, -1.4f, 9.6f),
                        Put(GreatTank, -2, 44),
                    ],
                },
                new(OilDrums.Left)
                {
                    Advance = new(-14, 0, 19),
                    Turn = -45,
                    Pieces =
                    [
                        Put(Overpass, 0, 20),
                        Put(BlockWall, -2, 6.6f).Mirrored().With(Rifleman, Officer),
                        Put(TankTop(5.5f), 2.8f, 15.5f).With(Rifleman, Marksman),
                        Put(BarrelDump, 0.8f, 8.6f),
                        Put(Flare, -3, 48),
                    ],
                },
                new(Bottles)
                {
                    Advance = new(-14, 0, 17),
                    Turn = -30,
                    Pieces =
                    [
                        Put(Spares, 2.4f, 6.2f).With(Runner, Runner),
                        Put(Skywalk, 0, 13.5f).With(Rifleman, Rifleman),
                        Put(Roadblock, 1, 9.8f).With(Heavy),
                        Put(Sphere, -2, 44),
                        Put(Pipeline, 5.4f, 1.5f, yaw: 90),
                    ],
                },
            ],
        };
}

/*
 * Builds one refinery mission of four fights, the only one in this folder's style to begin calm
 * and with a sneaking fight. Each fight gives the cover it is played from, the way on from the
 * fight before, and the pieces ahead with their enemies attached. Nothing is kept between reads,
 * as the property makes a new mission each time it is asked for.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Refinery.RefineryCovers;
using static Parapet.Content.Environments.Refinery.RefineryLandmarks;
using static Parapet.Content.Environments.Refinery.RefineryPerches;
using static Parapet.Content.Environments.Refinery.RefineryPosts;

namespace Parapet.Content.Chapters.Refinery;

public static partial class RefineryMissions
{
    /// <summary>
    /// StartsCalm is set on the mission and Sneaks on its first fight, so a change to the quiet
    /// opening has to look at both. The fights hold 5, 5, 5 and 6 enemies, 21 in all, with no
    /// allies.
    /// </summary>
    private static Mission BadAir =>
        new("Bad Air")
        {
            Heading = -55,
            StartsCalm = true,
            Fights =
            [
                new(Pump.Left)
                {
                    // Sneaks is set on this fight alone, and the three after it keep the default.
                    // The second Leak, at depth 20.5, lies between the ValveStation at 20 and the
                    // Roadblock at 23, so moving either post changes how near its enemies are to
                    // it. In the later fights the piece placed farthest off, at 42 to 54, is
                    // unmanned, while the manned ones stop at 19.
                    Sneaks = true,
                    Pieces =
                    [
                        Put(Overpass, 0, 28.5f),
                        Put(Overpass, 0, 22.5f),
                        Put(Leak, -1.8f, 5.5f),
                        Put(ValveStation, 2, 20).With(Rifleman, Rifleman),
                        Put(Roadblock, -2, 23).With(Officer, Heavy),
                        Put(Leak, -0.6f, 20.5f),
                        Put(Perch(5), -4.5f, 17).With(Marksman),
                    ],
                },
                new(Cabinet.Left)
                {
                    Advance = new(15, 0, 15),
                    Turn = 48,
                    Pieces =
                    [
                        Put(PumpStation, -2.2f, 6.2f).Mirrored().With(Runner, Runner),
                        Put(Skywalk, 0, 13.2f).With(Rifleman, Officer),
                        Put(Leak, 0.6f, 6.4f),
                        Put(Roadblock, -1.4f, 10.6f).With(Heavy),
                        Put(Columns, -4, 46),
                    ],
                },
                new(OnDeck(Valve))
                {
                    Advance = new(-18, 0, 21),
                    Turn = -35,
                    Pieces =
                    [
                        Put(Basin, 1, 27),
                        Put(Roadblock, 2.4f, 15.2f).With(Heavy, Rifleman),
                        Put(Catwalk(3), -2.6f, 14).With(Rifleman, Rifleman),
                        Put(Leak, -0.2f, 9.2f),
                        Put(Perch(6), -6, 19).With(Marksman),
                        Put(Cooler, -4, 54),
                    ],
                },
                new(OilDrums)
                {
                    Advance = new(15, 0, 17),
                    Turn = 55,
                    Pieces =
                    [
                        Put(PipeLoop, -6.4f, 3.2f, yaw: 90),
                        Put(Switchgear, -2.2f, 6.6f).Mirrored().With(Officer, Heavy),
                        Put(Spares, 2.8f, 7.8f).With(Runner, Rifleman),
                        Put(Perch(6), 2.6f, 16).With(Marksman),
                        Put(Roadblock, 0.6f, 11.5f).With(Heavy),
                        Put(Sphere, -4, 42),
                    ],
                },
            ],
        };
}

/*
 * Plans a mission of twelve rows over three tracks, and shapes its land as well as its cars.
 * Convoy.Forwards makes the fights from the rows, while Land is a function that receives the site
 * and returns it with a ridge set aside.
 */
using Parapet.Content.Environments.Train.Land;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Train.Cars.Engines;
using static Parapet.Content.Environments.Train.Cars.Flatcars;
using static Parapet.Content.Environments.Train.Cars.GoodsCars;
using static Parapet.Content.Environments.Train.Cars.Roofed;
using static Parapet.Content.Environments.Train.Cars.WarCars;
using static Parapet.Content.Environments.Train.TrainCovers;

namespace Parapet.Content.Chapters.Train;

public static partial class TrainMissions
{
    /// <summary>
    /// The first two rows name no soldiers; the first are a Rifleman and a Runner on Reels. Both
    /// outer tracks end with a Tender and then a Locomotive, the third a row before the first, so a
    /// row added to one track must keep all three places filled, with null if need be.
    /// </summary>
    private static Mission TimberRun =>
        new("Timber Run")
        {
            // A long ridge ahead and to the left, in front of the peaks that the other runs ahead see.
            Land = site => site.Aside(Mountains.Massif(-260, 1450, 240, 200, 1, 0.8f, 0.62f)),
            Fights = Convoy.Forwards(
                [Boxcar, Timber, null],
                [Boxcar.Behind(Sleepers, 26, 1.2f), Timber, Timber],
                [StairsDown, Reels.With(Rifleman, Runner), Timber.With(Rifleman)],
                [Flat, Timber.With(Rifleman), Timber],
                [Flat.Behind(Stack, 18), Flat, Timber],
                [Sheeted, Nest.With(Rifleman, Runner, Officer), Timber],
                [Flat, Flat, Timber.With(Marksman, Rifleman)],
                [Timber, Flat.Behind(Bale.Left, 6), Timber],
                [Timber, Munitions.With(Heavy, Runner), CraneCar.With(Rifleman, Marksman)],
                [Timber.With(Rifleman), Flat, Tender],
                [Tender, Timber, Locomotive],
                [Locomotive, Timber, null]
            ),
        };
}

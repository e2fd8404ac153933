using Parapet.Content.Environments.Train.Land;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Train.Cars.Engines;
using static Parapet.Content.Environments.Train.Cars.Flatcars;
using static Parapet.Content.Environments.Train.Cars.GoodsCars;
using static Parapet.Content.Environments.Train.Cars.WarCars;
using static Parapet.Content.Environments.Train.TrainCovers;

namespace Parapet.Content.Chapters.Train;

public static partial class TrainMissions
{
    private static Mission TimberRun =>
        new("Timber Run")
        {
            // A long ridge ahead and to the left, in front of the peaks that the other runs ahead see.
            Land = site => site.Aside(Mountains.Massif(-260, 1450, 240, 200, 1, 0.8f, 0.62f)),
            Fights = Convoy.Forwards(
                [Flat, Timber, null],
                [Flat.Behind(Sleepers, 14), Timber, null],
                [Flat, Reels.With(Rifleman, Runner), null],
                [Flat, Timber.With(Rifleman, Rifleman), null],
                [Flat.Behind(Stack, 12), Flat, Timber],
                [Sheeted, Nest.With(Rifleman, Runner, Officer), Timber],
                [Flat, Flat, Timber.With(Marksman, Rifleman)],
                [Timber, Flat.Behind(Bale.Left, -3), Timber],
                [Timber, Munitions.With(Heavy, Runner), Sheeted],
                [Timber.With(Rifleman), CraneCar.With(Rifleman, Marksman), Tender],
                [Tender, Timber, Locomotive],
                [Locomotive, Timber, null]
            ),
        };
}

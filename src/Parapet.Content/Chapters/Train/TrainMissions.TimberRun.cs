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

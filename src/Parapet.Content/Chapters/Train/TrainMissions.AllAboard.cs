using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Train.Cars.Engines;
using static Parapet.Content.Environments.Train.Cars.Flatcars;
using static Parapet.Content.Environments.Train.Cars.GoodsCars;
using static Parapet.Content.Environments.Train.Cars.Roofed;
using static Parapet.Content.Environments.Train.TrainCovers;

namespace Parapet.Content.Chapters.Train;

public static partial class TrainMissions
{
    private static Mission AllAboard =>
        new("All Aboard")
        {
            Fights = Convoy.Forwards(
                [null, Flat, null],
                [null, Flat.Behind(Bags, 4), null],
                [null, Crates.With(Rifleman, Rifleman), Sheeted],
                [null, Flat, BoxcarNest.With(Rifleman, Runner)],
                [null, SteelFlat.Behind(Cases.Left, -6), Boxcar],
                [null, Nest.With(Rifleman, Runner), Tanker],
                [TruckCar.With(Rifleman, Rifleman), Flat.Behind(Sleepers, 3), Coach],
                [Boxcar, Munitions.With(Rifleman, Heavy), Timber],
                [Tender, Barricade.With(Runner), Diner.With(Rifleman, Marksman)],
                [Locomotive, Sheeted, Tender],
                [null, Coach, Locomotive]
            ),
        };
}

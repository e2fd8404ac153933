/*
 * Plans a mission along the trains as a table of cars, which Convoy cuts into three fights at the
 * cars that carry a cover.
 */
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Train.Cars.Engines;
using static Parapet.Content.Environments.Train.Cars.Flatcars;
using static Parapet.Content.Environments.Train.Cars.GoodsCars;
using static Parapet.Content.Environments.Train.Cars.Roofed;
using static Parapet.Content.Environments.Train.TrainCovers;

namespace Parapet.Content.Chapters.Train;

public static partial class TrainMissions
{
    /// <summary>
    /// Counting rows from 0, the covers are in rows 1, 4 and 6. A fight takes the rows after its
    /// cover up to and including the next, so the first has rows 0 to 4 and four enemies. Row 0
    /// must stay, because the approach to the first cover looks up the car behind it.
    /// </summary>
    private static Mission AllAboard =>
        new("All Aboard")
        {
            Fights = Convoy.Forwards(
                [null, Boxcar, null],
                [Flat, Boxcar.Behind(Bags.Left, -20, 1.2f), Flat],
                [Crates.With(Rifleman, Rifleman), StairsDown, Sheeted],
                [BoxcarNest.With(Rifleman), Nest.With(Runner), Flat],
                [Boxcar, SteelFlat.Behind(Cases.Left, -12), Flat],
                [Tanker.With(Rifleman, Marksman), Nest.With(Rifleman, Runner), Tanker],
                [Flat, Flat.Behind(Sleepers, 10), Boxcar],
                [Boxcar, Munitions.With(Rifleman, Heavy), TruckCar.With(Rifleman)],
                [Tender, Barricade.With(Runner), Diner.With(Marksman)],
                [Locomotive, Sheeted, Tender],
                [null, Coach, Locomotive]
            ),
        };
}

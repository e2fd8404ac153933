/*
 * Plans a long mission that starts calm, as eighteen rows of three tracks which Convoy.Forwards
 * turns into fights. A car's soldiers are named on the car itself through With, so moving a car to
 * another row takes its enemies along, and there are no waves to keep in step.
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
    /// With names no soldiers before the fourth row, so the calm start has room. On both outer
    /// tracks the Tender comes one row before the Locomotive; the third track ends a row sooner,
    /// which is why its last place is null.
    /// </summary>
    private static Mission Stowaway =>
        new("Stowaway")
        {
            StartsCalm = true,
            // The sentries of the calm start keep their distance, or they would see a soldier who rises.
            Fights = Convoy.Forwards(
                [null, Sheeted, Flat],
                [null, Sheeted, Flat.Behind(Stack, -9, -3)],
                [null, Flat, Flat],
                [Coach, ScoutFlat.With(Rifleman, Rifleman), Reels.With(Officer)],
                [Coach, Boxcar, StairsUp],
                [Sheeted, Boxcar, Boxcar],
                [Sheeted, Flat, Boxcar.Behind(Vent.Left, -15, 1.2f)],
                [Timber, Nest.With(Rifleman, Runner), BoxcarNest.With(Rifleman)],
                [Timber.With(Rifleman), Coach, Coach],
                [Boxcar, Coach.Behind(Bale, -6, 1.2f), Coach],
                [BoxcarNest.With(Marksman), Diner.With(Officer, Rifleman), Tanker],
                [Boxcar, BoxcarNest.With(Heavy, Rifleman), Tanker],
                [Sheeted, StairsDown, Coach],
                [Flat, Flat.Behind(Sleepers.Left, -8), Boxcar],
                [Flat, Munitions.With(Officer, Runner), Timber],
                [TruckCar.With(Rifleman, Runner), Sheeted, Tender],
                [Tender, Coach, Locomotive],
                [Locomotive, Coach, null]
            ),
        };
}

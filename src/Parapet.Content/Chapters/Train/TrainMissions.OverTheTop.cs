/*
 * Plans a mission towards the tail as a table of cars, in three fights from the middle train.
 */
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Train.Cars.Flatcars;
using static Parapet.Content.Environments.Train.Cars.GoodsCars;
using static Parapet.Content.Environments.Train.Cars.Roofed;
using static Parapet.Content.Environments.Train.TrainCovers;

namespace Parapet.Content.Chapters.Train;

public static partial class TrainMissions
{
    /// <summary>
    /// Covers in rows 1, 4 and 6 give fights of four, four and five enemies. The 1.2 is added to
    /// the usual spot: where a car's aisle starts above zero, the player stands 2.2 + 1.2 = 3.4
    /// forward of its middle.
    /// </summary>
    private static Mission OverTheTop =>
        new("Over the Top")
        {
            Fights = Convoy.Backwards(
                [null, Coach, null],
                [null, Coach.Behind(Vent, 3, 1.2f), Coach],
                [Diner.With(Officer), Diner.With(Rifleman, Runner), BoxcarNest.With(Rifleman)],
                [Coach, Coach, Flat],
                [Coach, Coach.Behind(Cases, 14, 1.2f), Flat],
                [Coach, BoxcarNest.With(Rifleman, Marksman), ScoutFlat.With(Rifleman, Runner)],
                [null, Boxcar.Behind(Bale.Left, 0, 1.2f), Sheeted],
                [Barricade.With(Runner, Rifleman), StairsDown, BoxcarNest.With(Marksman)],
                [Tanker, Redoubt.With(Heavy, Officer), Coach],
                [Tanker, Flat, Coach]
            ),
        };
}

using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Train.Cars.Flatcars;
using static Parapet.Content.Environments.Train.Cars.GoodsCars;
using static Parapet.Content.Environments.Train.Cars.Roofed;
using static Parapet.Content.Environments.Train.TrainCovers;

namespace Parapet.Content.Chapters.Train;

public static partial class TrainMissions
{
    private static Mission OverTheTop =>
        new("Over the Top")
        {
            Fights = Convoy.Backwards(
                [null, Coach, null],
                [null, Coach.Behind(Vent, -5), null],
                [Coach, Diner.With(Rifleman, Runner), null],
                [Diner.With(Rifleman, Officer), Coach, null],
                [Coach, Coach.Behind(Cases, 9), Flat],
                [Coach, Boxcar, Crates],
                [null, BoxcarNest.With(Rifleman, Marksman), ScoutFlat.With(Rifleman, Runner)],
                [null, Boxcar.Behind(Bale.Left, -2), Sheeted],
                [null, StairsDown, Tanker],
                [Nest.With(Runner, Rifleman), Redoubt.With(Heavy, Officer), Diner.With(Marksman)],
                [Tanker, Flat, Coach]
            ),
        };
}

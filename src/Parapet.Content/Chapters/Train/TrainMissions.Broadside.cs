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
    private static Mission Broadside =>
        new("Broadside")
        {
            Fights = Convoy.Forwards(
                [Casemate, null, SteelFlat],
                [Boxcar, null, SteelFlat.Behind(Plate.Left, -24)],
                [Redoubt.With(Rifleman, Runner), null, Flat],
                [Fortress.With(Rifleman, Rifleman), null, Flat],
                [Casemate, null, SteelFlat.Behind(GunMount, -20)],
                [Munitions.With(Runner, Rifleman, Rifleman), null, Flat],
                [FuelCar.With(Heavy, Rifleman, Officer), ScoutFlat.With(Runner, Rifleman), Flat],
                [Casemate, Flat, SteelFlat.Behind(Cases.Left, -12)],
                [Tender, Redoubt.With(Runner, Rifleman), Nest.With(Rifleman)],
                [Locomotive, GunCar.With(Heavy, Marksman), Sheeted],
                [null, Casemate, Tender],
                [null, Casemate, Locomotive]
            ),
        };
}

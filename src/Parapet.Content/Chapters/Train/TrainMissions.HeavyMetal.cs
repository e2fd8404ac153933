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
    private static Mission HeavyMetal =>
        new("Heavy Metal")
        {
            Fights = Convoy.Forwards(
                [SteelFlat, TankCar, null],
                [SteelFlat.Behind(Cases, 13), Flat, null],
                [Nest.WithAllies(2), TankCar.With(Rifleman, Rifleman, Runner), null],
                [Flat, TankCar, BoxcarNest.With(Marksman)],
                [StairsUp, TruckCar, Casemate],
                [Casemate.Behind(Plate, 19), Flat, TankCar],
                [Casemate, Flat, TruckCar],
                [StairsDown, Redoubt.With(Heavy, Runner), TankCar.With(Rifleman, Officer, Rifleman)],
                [Flat, SteelFlat, TankCar],
                [TankCar, SteelFlat.Behind(GunMount), Flat],
                [Flat, Munitions.With(Runner, Rifleman, Runner), Flat],
                [ScoutFlat.With(Rifleman, Heavy), RocketCar.With(Heavy, Officer), Fortress.With(Rifleman, Marksman)],
                [Tender, Casemate, Tender],
                [Locomotive, Casemate, Locomotive]
            ),
        };
}

/*
 * Plans a mission towards the front as a table of cars, in which the player fights twice from the
 * left train and then crosses to the middle one.
 */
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
    /// The covers are on the left in rows 1 and 6 and in the middle in row 9. Between the last two,
    /// the crossing is made at the first of rows 6 to 8 where the aisles end level and the middle
    /// track joins up to row 9. WithAllies turns the nest's car round by itself, and its two allies
    /// belong to the first fight, which runs to row 6.
    /// </summary>
    private static Mission HeavyMetal =>
        new("Heavy Metal")
        {
            Fights = Convoy.Forwards(
                [SteelFlat, TankCar, null],
                [SteelFlat.Behind(Cases, 13), Flat, null],
                [Nest.WithAllies(2), TankCar.With(Rifleman, Rifleman, Runner), null],
                [Flat, TankCar, Tanker.With(Marksman)],
                [StairsUp, TruckCar, Casemate],
                [Casemate, Flat, TankCar],
                [Casemate.Behind(Plate, 20, 1.2f), Flat, TruckCar],
                [StairsDown, TankCar.With(Rifleman, Officer), TankCar],
                [Flat, Redoubt.With(Heavy, Runner), TankCar.With(Rifleman)],
                [TankCar, SteelFlat.Behind(GunMount), Flat],
                [ScoutFlat.With(Rifleman, Heavy), Munitions.With(Runner, Rifleman, Runner), Flat],
                [Flat, RocketCar.With(Heavy, Officer), Tanker.With(Rifleman, Marksman)],
                [Tender, Casemate, Tender],
                [Locomotive, Casemate, Locomotive]
            ),
        };
}

/*
 * Plans a long mission up to the head of the line as a table of nineteen rows of cars, which
 * Convoy cuts into five fights, all from the middle train.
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
    /// The covers are in rows 1, 4, 7, 10 and 14, and the fights have five, four, eight, four and
    /// six enemies. The last row is pinned to the head of the line, so an added row pushes the
    /// start back by one car's length. StairsUp and StairsDown stand in the player's own track, and
    /// their aisles are part of his way to the covers in rows 10 and 14.
    /// </summary>
    private static Mission EndOfTheLine =>
        new("End of the Line")
        {
            Fights = Convoy.AtTheHead(
                [Casemate, SteelFlat, null],
                [Casemate, SteelFlat.Behind(Plate, -10), null],
                [GunCar.With(Rifleman, Marksman), Redoubt.With(Rifleman, Runner, Rifleman), null],
                [Flat, SteelFlat, null],
                [Flat, SteelFlat.Behind(Cases, 14), Flat],
                [null, Barricade.With(Runner, Officer), RocketCar.With(Heavy, Rifleman)],
                [null, Flat, Flat],
                [Flat, SteelFlat.Behind(GunMount), Flat],
                [Flat, Munitions.With(Rifleman, Runner), Redoubt.With(Officer, Rifleman, Runner)],
                [FuelCar.With(Heavy, Rifleman, Runner), StairsUp, Flat],
                [Sheeted, Casemate.Behind(Vent.Left, -14, 1.2f), Casemate],
                [Fortress.With(Rifleman, Marksman), BoxcarNest.With(Runner, Officer), Tender],
                [Casemate, Casemate, Locomotive],
                [CraneCar, StairsDown, null],
                [Sheeted, Flat.Behind(Bags, -8), null],
                [TruckCar.With(Runner, Rifleman), Tender.With(Heavy, Officer), null],
                [Casemate, Locomotive.With(Officer, Marksman), null],
                [Tender, null, null],
                [Locomotive, null, null]
            ),
        };
}

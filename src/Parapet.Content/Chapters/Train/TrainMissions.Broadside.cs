/*
 * Plans a mission towards the front as a table of cars, fought in three stages from the middle
 * train, with the right track empty for the first six rows.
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
    /// Covers in rows 1, 4 and 7 give fights of four, eight and five enemies. Facings are measured
    /// from the line, not from the last fight: -12, -20 and 12 become turns of -12, -8 and +32. A
    /// null leaves its track empty, but must be written to keep the others in their columns.
    /// </summary>
    private static Mission Broadside =>
        new("Broadside")
        {
            Fights = Convoy.Forwards(
                [Casemate, SteelFlat, null],
                [Boxcar, SteelFlat.Behind(Plate.Left, -12), null],
                [Fortress.With(Rifleman, Rifleman), Redoubt.With(Rifleman, Runner), null],
                [Flat, Flat, null],
                [Casemate, SteelFlat.Behind(GunMount, -20), null],
                [Munitions.With(Runner, Rifleman, Rifleman), Nest.With(Runner, Rifleman), null],
                [FuelCar.With(Heavy, Rifleman, Officer), Flat, Flat],
                [Casemate, SteelFlat.Behind(Cases.Left, 12), Flat],
                [Tender, Redoubt.With(Runner, Rifleman), Nest.With(Rifleman)],
                [Locomotive, GunCar.With(Heavy, Marksman), Sheeted],
                [null, Casemate, Tender],
                [null, Casemate, Locomotive]
            ),
        };
}

/*
 * Plans five train missions as tables of cars, which Convoy turns into fights. A car with a cover
 * ends one fight's rows and starts the next, so where the covers stand decides how many fights
 * there are and who is in each. Four missions name their enemies car by car. The other has a
 * single cover, and leaves its enemies to waves that fill the cars marked Stormed.
 */
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Train.Cars.Engines;
using static Parapet.Content.Environments.Train.Cars.Flatcars;
using static Parapet.Content.Environments.Train.Cars.GoodsCars;
using static Parapet.Content.Environments.Train.Cars.Roofed;
using static Parapet.Content.Environments.Train.Cars.TrainCovers;
using static Parapet.Content.Environments.Train.Cars.WarCars;

namespace Parapet.Content.Chapters.Train;

// The second half of the chapter.
public static partial class TrainMissions
{
    /// <summary>
    /// Covers in rows 1, 5, 9 and 13 make four fights, of three, four, five and four enemies. The
    /// first two are on the right track and the others in the middle, so there is one crossing,
    /// between rows 5 and 9. Row 8 has a Coach on both tracks, whose aisles end at the same height,
    /// and there only the link to the Coach in row 9 has to hold.
    /// </summary>
    private static Mission Stowaway =>
        new("Stowaway")
        {
            StartsCalm = true,
            Fights = Convoy.Forwards(
                [null, Sheeted, Flat],
                [null, Sheeted, Flat.Behind(Stack.Left, -9)],
                [null, Flat, Flat],
                [Coach, ScoutFlat.With(Rifleman, Rifleman), Reels.With(Officer)],
                [Coach, Boxcar, StairsUp],
                [Sheeted, Boxcar, Boxcar.Behind(Vent.Left, -15)],
                [Sheeted, Flat, Boxcar],
                [Timber.With(Rifleman), Nest.With(Rifleman, Runner), BoxcarNest.With(Rifleman)],
                [Sheeted, Coach, Coach],
                [Boxcar, Coach.Behind(Bale, 2), Coach],
                [Boxcar, Diner.With(Officer, Rifleman), Tanker],
                [BoxcarNest.With(Marksman), Fortress.With(Heavy, Rifleman), Tanker],
                [Sheeted, StairsDown, Coach],
                [Flat, Flat.Behind(Sleepers.Left, -8), Boxcar],
                [Flat, Munitions.With(Officer, Runner), Timber],
                [TruckCar.With(Rifleman, Runner), Sheeted, Tender],
                [Tender, Coach, Locomotive],
                [Locomotive, Coach, null]
            ),
        };

    /// <summary>
    /// The player keeps to the middle for the covers in rows 1 and 4, then crosses to the right for
    /// the one in row 7. To cross in row 4 already, the right track's aisles must join all the way
    /// from there to row 7; otherwise Convoy tries rows 5 and 6. The fights have four, five and six
    /// enemies.
    /// </summary>
    private static Mission BadChemistry =>
        new("Bad Chemistry")
        {
            Fights = Convoy.Backwards(
                [Tanker, SteelFlat, null],
                [Tanker, SteelFlat.Behind(Bale.Left, -5), null],
                [Tanker, Chemicals.With(Rifleman, Runner), null],
                [Tanker.With(Rifleman, Marksman), SteelFlat, null],
                [Tanker, SteelFlat.Behind(Plate, 8), Flat],
                [null, Munitions.With(Runner, Officer), SteelFlat],
                [null, Tanker.With(Rifleman), Chemicals.With(Heavy, Rifleman)],
                [Tanker, Tanker, Flat.Behind(Sleepers.Left, -10)],
                [Tanker, Chemicals.With(Heavy, Runner), Barricade.With(Runner)],
                [Tanker, FuelCar.With(Rifleman, Officer), Tanker.With(Marksman)],
                [null, Tanker, Tanker]
            ),
        };

    /// <summary>
    /// The second cover is in row 5, so row 6 opens the second fight, which ends with the cover in
    /// row 9. That one is in the middle, while the first two are on the left. Row 8 is the last
    /// chance to cross, and needs the Flat and the SteelFlat beside it to end at the same height.
    /// The fights have four, five and nine enemies.
    /// </summary>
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

    /// <summary>
    /// One cover means one fight, so all nine rows belong to it. Stormed keeps the posts on a car
    /// open for the waves, although nobody is named there; on other cars without men, Convoy takes
    /// the posts away. Dropping the mark from a car would thus leave the waves fewer places.
    /// </summary>
    private static Mission RunningBattle =>
        new("Running Battle")
        {
            Waves = [new(4), new(5, 1.8f, Allies: 1), new(5, 1.6f), new(6, 1.5f, Allies: 2)],
            Attackers = [Rifleman, Rifleman, Runner, Officer, Marksman, Heavy],
            Fights = Convoy.Forwards(
                [Coach, null, Casemate],
                [Lookout.Behind(Plate, 9), null, Sheeted],
                [Flat, null, RocketCar],
                [Nest.WithAllies(2), null, Flat],
                [Sheeted, Redoubt.Stormed, GunCar.Stormed],
                [Tender, Flat, Fortress.Stormed],
                [Locomotive, CraneCar.Stormed, Casemate],
                [null, Casemate, Tender],
                [null, Casemate, Locomotive]
            ),
        };

    /// <summary>
    /// Covers in rows 1, 4, 7, 10 and 14 stay in the middle, so no gangways are laid. The facings
    /// -3, 8, 0, -6 and -8 become turns of -3, +11, -8, -6 and -2, and changing one alters the turn
    /// into its fight and the turn out of it. The last fight takes all the rows after 14, with six
    /// enemies.
    /// </summary>
    private static Mission EndOfTheLine =>
        new("End of the Line")
        {
            Fights = Convoy.AtTheHead(
                [Casemate, SteelFlat, null],
                [Casemate, SteelFlat.Behind(Plate, -3), null],
                [Flat, Redoubt.With(Rifleman, Runner, Rifleman), null],
                [GunCar.With(Rifleman, Marksman), SteelFlat, null],
                [Casemate, SteelFlat.Behind(Cases, 8), Flat],
                [null, Barricade.With(Runner, Officer), Flat],
                [null, Flat, RocketCar.With(Heavy, Rifleman)],
                [Flat, SteelFlat.Behind(GunMount), Flat],
                [Flat, Munitions.With(Rifleman, Runner), Flat],
                [FuelCar.With(Heavy, Rifleman, Runner), StairsUp, Redoubt.With(Officer, Rifleman, Runner)],
                [Sheeted, Casemate.Behind(Vent.Left, -6), Casemate],
                [Casemate, Casemate, Tender],
                [Fortress.With(Rifleman, Marksman), BoxcarNest.With(Runner, Officer), Locomotive],
                [CraneCar, StairsDown, null],
                [Sheeted, Flat.Behind(Bags, -8), null],
                [Nest.With(Runner, Rifleman), Tender.With(Heavy, Officer), null],
                [Casemate, Locomotive.With(Officer, Marksman), null],
                [Tender, null, null],
                [Locomotive, null, null]
            ),
        };
}

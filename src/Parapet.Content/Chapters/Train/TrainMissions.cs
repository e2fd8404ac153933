using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Train.Cars.Engines;
using static Parapet.Content.Environments.Train.Cars.Flatcars;
using static Parapet.Content.Environments.Train.Cars.GoodsCars;
using static Parapet.Content.Environments.Train.Cars.Roofed;
using static Parapet.Content.Environments.Train.Cars.TrainCovers;
using static Parapet.Content.Environments.Train.Cars.WarCars;

namespace Parapet.Content.Chapters.Train;

/// <summary>The fourth chapter. Each mission is a plan of the three tracks: see <see cref="Convoy"/>.</summary>
public static partial class TrainMissions
{
    public static Mission[] All =>
        [
            AllAboard,
            TimberRun,
            OverTheTop,
            Broadside,
            Rearguard,
            Stowaway,
            BadChemistry,
            HeavyMetal,
            RunningBattle,
            EndOfTheLine,
        ];

    private static Mission AllAboard =>
        new("All Aboard")
        {
            Fights = Convoy.Forwards(
                [null, Flat, null],
                [null, Flat.Behind(Bags, 4), null],
                [null, Crates.With(Rifleman, Rifleman), Sheeted],
                [null, Flat, BoxcarNest.With(Rifleman, Runner)],
                [null, SteelFlat.Behind(Cases.Left, -6), Boxcar],
                [null, Nest.With(Rifleman, Runner), Tanker],
                [TruckCar.With(Rifleman, Rifleman), Flat.Behind(Sleepers, 3), Coach],
                [Boxcar, Munitions.With(Rifleman, Heavy), Timber],
                [Tender, Barricade.With(Runner), Diner.With(Rifleman, Marksman)],
                [Locomotive, Sheeted, Tender],
                [null, Coach, Locomotive]
            ),
        };

    private static Mission TimberRun =>
        new("Timber Run")
        {
            Fights = Convoy.Forwards(
                [Flat, Timber, null],
                [Flat.Behind(Sleepers, 14), Timber, null],
                [Flat, Reels.With(Rifleman, Runner), null],
                [Flat, Timber.With(Rifleman, Rifleman), null],
                [Flat.Behind(Stack, 12), Flat, Timber],
                [Sheeted, Nest.With(Rifleman, Runner, Officer), Timber],
                [Flat, Flat, Timber.With(Marksman, Rifleman)],
                [Timber, Flat.Behind(Bale.Left, -3), Timber],
                [Timber, Munitions.With(Heavy, Runner), Sheeted],
                [Timber.With(Rifleman), CraneCar.With(Rifleman, Marksman), Tender],
                [Tender, Timber, Locomotive],
                [Locomotive, Timber, null]
            ),
        };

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

    private static Mission Rearguard =>
        new("Rearguard")
        {
            Waves = [new(4), new(5, Allies: 1), new(6, 1.7f, Allies: 1)],
            Attackers = [Rifleman, Rifleman, Runner, Marksman],
            Fights = Convoy.Backwards(
                [null, Boxcar, null],
                [null, Lookout.Behind(Bags), null],
                [null, Flat, null],
                [null, Redoubt.WithAllies(2), null],
                [Barricade.Stormed, Flat, Munitions.Stormed],
                [Tender.Turned, Crates.Stormed, BoxcarNest.Stormed],
                [Locomotive.Turned, Diner.Stormed, Locomotive.Turned],
                [Tender.Turned, Sheeted, Tender.Turned],
                [Casemate, Tanker, Casemate]
            ),
        };
}

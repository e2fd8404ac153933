/*
 * Plans a mission towards the tail as a table of cars, with mountains added to the land, in three
 * fights that change tracks between covers.
 */
using Parapet.Content.Environments.Train.Land;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Train.Cars.Flatcars;
using static Parapet.Content.Environments.Train.Cars.GoodsCars;
using static Parapet.Content.Environments.Train.Cars.Roofed;
using static Parapet.Content.Environments.Train.TrainCovers;

namespace Parapet.Content.Chapters.Train;

public static partial class TrainMissions
{
    /// <summary>
    /// The covers are on the right in row 1, the middle in row 4 and the right in row 7, so the
    /// player has to cross twice. Convoy lays a gangway only where both aisles end at the same
    /// height and the new track's aisles join up as far as the next cover. Changing a car between
    /// covers can therefore move or remove the crossing.
    /// </summary>
    private static Mission BadChemistry =>
        new("Bad Chemistry")
        {
            // A lone horn to the left of the way back, with a lower shoulder beyond it.
            Land = site => site.Aside(Mountains.Massif(90, -430, 215, 170, 1, 0.55f)),
            Fights = Convoy.Backwards(
                [Tanker, SteelFlat, Boxcar],
                [Tanker, SteelFlat, Boxcar.Behind(Bale.Left, -16, 1.2f)],
                [Tanker, Chemicals.With(Rifleman, Runner), StairsDown],
                [Tanker.With(Rifleman, Marksman), SteelFlat, Flat],
                [Tanker, SteelFlat.Behind(Plate, 8), Flat],
                [null, Munitions.With(Runner, Officer), Chemicals.With(Heavy)],
                [null, Tanker.With(Rifleman, Rifleman), Flat],
                [Tanker, Tanker, Flat.Behind(Sleepers.Left, -10)],
                [Tanker, Chemicals.With(Heavy, Runner), Barricade.With(Runner)],
                [Tanker, FuelCar.With(Rifleman, Officer), Tanker.With(Marksman)],
                [null, Tanker, Tanker]
            ),
        };
}

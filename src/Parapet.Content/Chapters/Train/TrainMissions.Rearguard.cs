/*
 * Plans a defense towards the tail as a table of cars with one cover, held with allies against
 * waves.
 */
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Train.Cars.Engines;
using static Parapet.Content.Environments.Train.Cars.Flatcars;
using static Parapet.Content.Environments.Train.Cars.GoodsCars;
using static Parapet.Content.Environments.Train.Cars.Roofed;
using static Parapet.Content.Environments.Train.TrainCovers;

namespace Parapet.Content.Chapters.Train;

public static partial class TrainMissions
{
    /// <summary>
    /// No car names enemies; the five marked Stormed keep their posts for the waves. WithAllies
    /// turns its own car, whereas engines and tenders need Turned written out. A second cover would
    /// split the rows into two fights.
    /// </summary>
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

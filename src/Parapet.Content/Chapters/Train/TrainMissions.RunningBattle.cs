/*
 * Plans a mission that joins waves of attackers to a fixed line of cars. Each row gives a place to
 * each of the three tracks, null where that track has no car, and Convoy.Forwards turns the rows
 * into the fights.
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
    /// Four waves equal in number the four cars marked Stormed. Their first figures run 4, 5, 5, 6,
    /// and allies come with the second and fourth.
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
}

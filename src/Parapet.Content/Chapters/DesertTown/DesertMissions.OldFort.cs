/*
 * Lays out the chapter's finale as five fights, which lead through a fort from the gate to the
 * keep. The single property returns a fresh Mission on each read, and the scene is wholly
 * described by literals and by pieces from the imported static classes. The order of the list is
 * the order of the story, and each Advance and Turn is written for the fight just before it, so
 * taking out or swapping a fight also means working out the next move again. Enemies are attached
 * to posts, to the gatehouse, to a curtain wall and to the keep in the same way, through With.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.DesertTown.Buildings.TownLandmarks;
using static Parapet.Content.Environments.DesertTown.DesertCovers;
using static Parapet.Content.Environments.DesertTown.DesertPaints;
using static Parapet.Content.Environments.DesertTown.DesertPosts;
using static Parapet.Content.Environments.DesertTown.Dressing.Overheads;
using static Parapet.Content.Environments.DesertTown.Dressing.StreetThings;
using static Parapet.Content.Environments.DesertTown.Land.DesertPlants;
using static Parapet.Content.Environments.DesertTown.Land.Foregrounds;

namespace Parapet.Content.Chapters.DesertTown;

public static partial class DesertMissions
{
    /// <summary>The finale: the gate, the yard with its gun, the stores, the wall and the keep.</summary>
    private static Mission OldFort =>
        new("The Old Fort")
        {
            Heading = 0,
            Land = Fort.Fill,
            Fights =
            [
                new(Bags)
                {
                    // The gatehouse and its two curtains form one front at distance 30. The
                    // curtains are centred on the gate, as 0.5 - 15.5 is -15 and 0.5 + 15.5 is 16,
                    // so all three must move together. The next fight advances 39, which is 9
                    // beyond that front, and so takes place inside. In the fourth fight the towers
                    // at -6.3 and 6.3 flank the bridge house at 0 in the same manner. The fights
                    // hold 5, 7, 4, 4 and 6 enemies, and allies help in the first and the last
                    // only, from posts turned by yaw: 180.
                    Pieces =
                    [
                        Put(Nest, -3, 7.5f, yaw: 180).WithAllies(1),
                        Put(BarrierPost, 1.8f, 7).With(Rifleman),
                        Put(Nest, -1.1f, 8.2f).With(Rifleman, Runner),
                        Put(Fort.Gatehouse, 0.5f, 30).With(Rifleman, Marksman),
                        Put(Fort.Curtain(14), -15, 30),
                        Put(Fort.Curtain(14), 16, 30),
                        Put(RedBarrel, 0.4f, 16.5f),
                        Put(Lorry, 5.6f, 20, yaw: 205),
                        Put(Verges(Agave, Mesas.Boulders), 0.3f, 0),
                        Put(Road(), 0, 0),
                    ],
                },
                new(GunNest)
                {
                    Advance = new(-0.5f, 0, 39),
                    Turn = -50,
                    Pieces =
                    [
                        Put(Breastwork, -2.2f, 7.2f).With(Rifleman, Rifleman),
                        Put(Crossing, 0.7f, 9.1f).With(Runner, Runner),
                        Put(CannonPost, 2.8f, 7.2f).With(Rifleman),
                        Put(Fort.Curtain(14), -1, 30).With(Rifleman, Rifleman),
                        Put(Fort.Tower(4, 11, MudBrick), -3, 34),
                        Put(FuelTank, -6.6f, 19),
                        Put(RedBarrel, 5.2f, 14.5f),
                        Put(Breakables, 0.4f, 12),
                        Put(Verges(Crates, Supplies.Tyres), 0, 0),
                        Put(Pavement, 0, 0),
                    ],
                },
                new(CrateStack.Left)
                {
                    Advance = new(10, 0, 22),
                    Turn = 45,
                    Pieces =
                    [
                        Put(Depot, -2.3f, 7).With(Rifleman),
                        Put(Crossing, 0, 8.4f).With(Officer, Runner),
                        Put(new Watchtower(Materials.Wood, Straw).Build, 2.2f, 18.4f).With(Marksman),
                        Put(Fort.Bastion, -1.5f, 35),
                        Put(Homesteads.Tent, -5, 29, yaw: -20),
                        Put(Generator(), -1.4f, 19.5f),
                        Put(Verges(Fort.Cannon, Breakables), -1.2f, 0),
                        Put(Bunting(9, 6.4f), -0.6f, 9),
                        Put(Pavement, -1, 0),
                    ],
                },
                new(OldGun)
                {
                    Advance = new(-9, 0, 20),
                    Turn = -55,
                    Pieces =
                    [
                        Put(BrickScreen, -1.4f, 7).With(Rifleman),
                        Put(Homesteads.Well, 1.3f, 7.2f).With(Heavy),
                        Put(BridgeHouse(MudBrick, Terracotta), 0, 20).With(Rifleman, Rifleman),
                        Put(Fort.Tower(3.6f, 9, MudBrick), -6.3f, 25),
                        Put(Fort.Tower(3.6f, 9, MudBrick), 6.3f, 25),
                        Put(RedBarrel, 4.3f, 16),
                        Put(Verges(Jars, Crates), 0.2f, 0),
                        Put(Pavement, 0, 0),
                    ],
                },
                new(Bags.Left)
                {
                    Advance = new(0, 0, 33),
                    Turn = 15,
                    Pieces =
                    [
                        Put(BarrierPost, 2.4f, 7, yaw: 180).WithAllies(1),
                        Put(CannonPost, -2.3f, 7).With(Rifleman),
                        Put(Crossing, 0.4f, 8.6f).With(Heavy, Officer),
                        Put(Fort.Keep, -0.4f, 29).With(Officer, Marksman),
                        Put(Depot, 2.8f, 10.6f).Mirrored().With(Rifleman),
                        Put(BarrelDump, 2, 17),
                        Put(Pavings.Mosaic(5), -0.4f, 10),
                        Put(Verges(Fort.Cannon, Planter), -0.8f, -1),
                    ],
                },
            ],
        };
}

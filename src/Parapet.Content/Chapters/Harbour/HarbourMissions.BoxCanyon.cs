/*
 * Builds the container-yard mission: four fights in play order, then ground and sights added by On
 * once the initializer has run. The fights climb from the aisle to the container tops and back
 * down, while the quay strips form the aisle walls by placing container districts against both
 * edges of the open apron. The pieces use their fight's own frame and the sights use the
 * mission's, so the same pair of numbers means different places in the two lists.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.Harbour.Buildings.DockCranes;
using static Parapet.Content.Environments.Harbour.HarbourCovers;
using static Parapet.Content.Environments.Harbour.HarbourPosts;
using static Parapet.Content.Environments.Harbour.Quays.District;
using static Parapet.Content.Environments.Harbour.Quays.Paving;
using static Parapet.Content.Environments.Harbour.Quays.QuayMarkings;

namespace Parapet.Content.Chapters.Harbour;

public static partial class HarbourMissions
{
    /// <summary>Down the aisles of the container yard and over its roofs, out to the sea.</summary>
    private static Mission BoxCanyon =>
        new Mission("Box Canyon")
        {
            Heading = -2,
            Fights =
            [
                new(ContainerEnd)
                {
                    // Posts are close here, the nearest at 9, 7, 11 and 8 in the four fights, so
                    // dressing such as the drums at (3.4, 3.8) is kept to the side, out of the
                    // line of fire. The first lane ends at x = 4, which leaves those drums just
                    // inside its edge. Barrels follow the posts: the last toxic barrel at (-0.3,
                    // 9.1) is about 1.1 from the heavy's reel post and 1.6 from the pallet nest,
                    // so moving a post means moving its barrel. The dashed line and footway start
                    // at -24 with a length of 56 and so stop at 32, where the lane widens.
                    Pieces =
                    [
                        Put(OpenContainer, 2.8f, 12).With(Runner, Rifleman),
                        Put(ContainerCorner, -0.2f, 9).With(Rifleman),
                        Put(ToxicBarrel, 1.7f, 9.2f),
                        Put(DockCargo.Drums, 3.4f, 3.8f),
                        Put(DockCargo.Pallets, 3.4f, 5.2f, yaw: 20),
                    ],
                },
                new(Pipes)
                {
                    Advance = new(0, 0, 29),
                    Turn = -22,
                    Pieces =
                    [
                        Put(Roadblock, -0.7f, 7).With(Rifleman),
                        Put(ChemicalStore, 1, 9.4f).With(Rifleman, Runner),
                        Put(ContainerTop(2), -3.4f, 16.5f).With(Marksman),
                        Put(DockVehicles.Forklift, 4.2f, 6.4f, yaw: -150),
                    ],
                },
                new(Sacks.UpOnContainers())
                {
                    Advance = new(6, 0, 33),
                    Turn = 22,
                    Pieces =
                    [
                        Put(ForkliftBay, -1.6f, 13.5f).With(Rifleman, Rifleman),
                        Put(FlimsyCrates, 2.4f, 11).With(Runner),
                        Put(ContainerTop(1), -4.2f, 20).With(Rifleman),
                        Put(BarrelDump, -4.4f, 12.5f),
                    ],
                },
                new(OilDrums.Left)
                {
                    Advance = new(2, 0, 28),
                    Turn = 5,
                    Pieces =
                    [
                        Put(PalletNest, -1.5f, 8).With(Rifleman),
                        Put(ReelPost, 0.7f, 9.5f).With(Heavy),
                        Put(Overpass(9), 0, 15).With(Rifleman, Rifleman),
                        Put(ToxicBarrel, -0.3f, 9.1f),
                        Put(DockCargo.CableReel, -2.7f, 4.4f),
                        Put(Stack(2), 4.6f, 11),
                        Put(QuayLamps.Floodlight, -3.1f, 6.5f, yaw: 90),
                    ],
                },
            ],
        }.On(
            new()
            {
                Quays =
                [
                    new(Apron, -3, 4, -26, 32),
                    new(Apron, -25, -3, -26, 32, Containers),
                    new(Apron, 4, 26, -26, 32, Containers),
                    new(Apron, -12, 3, 32, 96),
                    new(Apron, -34, -12, 32, 96, Containers),
                    new(Apron, 3, 25, 32, 96, Containers),
                    new(Apron, -12, 4, 96, 116),
                ],
                Sights =
                [
                    Put(DashedLine(56), 1.3f, -24),
                    Put(Footway(56), -1.6f, -24),
                    Put(Chevrons, 1.2f, 6),
                    Put(Crossing, -2, 34, yaw: -22),
                    Put(Rails(50), -3.6f, 64),
                    Put(YardGantry(17), 0, 36),
                    Put(YardGantry(18), -5, 94),
                    Put(ShipLoader, -24, 160),
                    Put(Freighter.Berthed, -8, 190, yaw: 175),
                    Put(FishingBoat.Yacht, 14, 170, yaw: -70),
                ],
            }
        );
}

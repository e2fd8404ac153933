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
                    Pieces =
                    [
                        Put(OpenContainer, 3, 14.5f).With(Runner, Rifleman),
                        Put(ContainerCorner, -1.7f, 17).With(Rifleman),
                        Put(ToxicBarrel, 1, 14.5f),
                        Put(DockCargo.Drums, 3.3f, 7),
                        Put(DockCargo.Pallets, 3.5f, 9, yaw: 20),
                    ],
                },
                new(Pipes)
                {
                    Advance = new(0, 0, 29),
                    Turn = -22,
                    Pieces =
                    [
                        Put(Roadblock, -0.8f, 12).With(Rifleman),
                        Put(ChemicalStore, 1.4f, 17).With(Rifleman, Runner),
                        Put(ContainerTop(2), -3.5f, 24).With(Marksman),
                        Put(DockVehicles.Forklift, 4.2f, 8, yaw: -150),
                    ],
                },
                new(Sacks.UpOnContainers())
                {
                    Advance = new(6, 0, 33),
                    Turn = 22,
                    Pieces =
                    [
                        Put(ForkliftBay, -1.5f, 17).With(Rifleman, Rifleman),
                        Put(FlimsyCrates, 1.8f, 15).With(Runner),
                        Put(ContainerTop(1), -4.5f, 24).With(Rifleman),
                        Put(BarrelDump, -3.8f, 16),
                    ],
                },
                new(OilDrums.Left)
                {
                    Advance = new(2, 0, 28),
                    Turn = 5,
                    Pieces =
                    [
                        Put(PalletNest, -1.8f, 14).With(Rifleman),
                        Put(ReelPost, 0.8f, 16).With(Heavy),
                        Put(Overpass(9), 0, 21).With(Rifleman, Rifleman),
                        Put(ToxicBarrel, -0.3f, 15.5f),
                        Put(DockCargo.CableReel, -2.7f, 5.5f),
                        Put(Stack(2), 4.6f, 11),
                        Put(QuayLamps.Floodlight, -3.6f, 9, yaw: 90),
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

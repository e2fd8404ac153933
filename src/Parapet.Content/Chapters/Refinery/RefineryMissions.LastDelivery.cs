/*
 * Defines the Last Delivery mission as four fights in a fixed order, each a post plus the pieces
 * laid out around it. The property runs its initializer on each read and gives the finished
 * Mission to All. The first fight sets neither Advance nor Turn while the three after it set both,
 * so a fight moved to or from the front needs those two changed with it. Enemies are attached to
 * pieces through With, and there are no Waves or Attackers.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.Refinery.RefineryCovers;
using static Parapet.Content.Environments.Refinery.RefineryLandmarks;
using static Parapet.Content.Environments.Refinery.RefineryPerches;
using static Parapet.Content.Environments.Refinery.RefineryPosts;

namespace Parapet.Content.Chapters.Refinery;

public static partial class RefineryMissions
{
    /// <summary>
    /// The With lists name 4, 8, 4 and 6 enemies in turn, so the GunPit fight is the heaviest. In
    /// each later fight the sign of Turn matches the first component of Advance, as in -15 with
    /// -55.
    /// </summary>
    private static Mission LastDelivery =>
        new("Last Delivery")
        {
            Heading = -32,
            Fights =
            [
                new(Bottles)
                {
                    // Pieces with a crew sit at second coordinates from 6.2 to 17 across the four
                    // fights, while each fight has one uncrewed piece far behind them, between 46
                    // and 52.
                    Pieces =
                    [
                        Put(LoadingBay, 3.2f, 8.9f).With(Rifleman, Officer),
                        Put(Spares, 1.2f, 6.4f).With(Runner, Rifleman),
                        Put(RedBarrel, -0.8f, 8.4f),
                        Put(Columns, -3, 48),
                        Put(Cone, 2.6f, 3),
                        Put(Cone, 3.2f, 5.5f),
                        Put(Pipeline, -4.6f, 1.5f, yaw: 90),
                    ],
                },
                new(GunPit)
                {
                    Advance = new(15, 0, 18),
                    Turn = 40,
                    Pieces =
                    [
                        Put(BlockWall, -3, 7).Mirrored().With(Rifleman, Runner),
                        Put(DrumStore, 3.2f, 8.4f).With(Runner, Rifleman),
                        Put(Roadblock, -0.2f, 10.6f).With(Heavy, Rifleman),
                        Put(Siding, 0, 17).With(Rifleman, Officer),
                        Put(BarrelDump, -0.8f, 8.6f),
                        Put(FuelTank, 5.6f, 16),
                        Put(FuelTank, -3.6f, 15),
                        Put(Flare, -4, 52),
                    ],
                },
                new(Valve.Left)
                {
                    Advance = new(15, 0, 18),
                    Turn = 35,
                    Pieces =
                    [
                        Put(Tanker, 5.2f, 6.6f, yaw: 12),
                        Put(LoadingBay, -2, 9.2f).Mirrored().With(Heavy, Rifleman),
                        Put(Roadblock, 1.6f, 7.4f).With(Runner),
                        Put(Perch(7.5f), 4.6f, 15.5f).With(Marksman),
                        Put(Leak, 2.2f, 11.6f),
                        Put(Sphere, -3, 46),
                    ],
                },
                new(Block)
                {
                    Advance = new(-15, 0, 14),
                    Turn = -55,
                    Pieces =
                    [
                        Put(Gate, 0.5f, 8.8f).With(Heavy, Officer),
                        Put(Spares, -2.4f, 6.2f).Mirrored().With(Runner, Rifleman),
                        Put(Roadblock, -0.6f, 11.4f).With(Rifleman, Rifleman),
                        Put(Columns, 4, 50),
                    ],
                },
            ],
        };
}

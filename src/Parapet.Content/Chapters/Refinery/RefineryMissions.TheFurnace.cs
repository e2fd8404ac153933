/*
 * Defines The Furnace mission as four fights, opening and closing with a crewed FurnaceHouse. Each
 * fight joins a post to pieces placed by two coordinates, and chained calls such as Mirrored and
 * With adjust a piece before it enters the list. The last call in a chain supplies the value
 * stored, so those calls matter only through what they return. Advance and Turn are left out of
 * the first fight and set in the rest.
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
    /// The With lists name 5, 4, 4 and 8 enemies, so the closing GunPit fight is the largest. The
    /// third fight also has an allied Roadblock for one ally, at 3 and turned by 180, ahead of its
    /// nearest enemy piece at 6.4.
    /// </summary>
    private static Mission TheFurnace =>
        new("The Furnace")
        {
            Heading = 60,
            Fights =
            [
                new(Cabinet.Left)
                {
                    // The FurnaceHouse at 19 is the farthest piece here, and its counterpart at 22
                    // is the farthest in the closing fight. The two fights between them do reach
                    // out, to a Flare at 44 and Columns at 46.
                    Pieces =
                    [
                        Put(FurnaceHouse, -0.5f, 19).With(Rifleman, Marksman),
                        Put(BlockWall, -2.4f, 6.4f).Mirrored().With(Rifleman),
                        Put(Roadblock, -1.4f, 10.2f).With(Runner, Officer),
                        Put(RedBarrel, 0.8f, 8.2f),
                        Put(Slick, -1, 4.4f),
                        Put(Pipeline, 2.8f, 8, yaw: 90),
                    ],
                },
                new(Block)
                {
                    Advance = new(-15, 0, 18),
                    Turn = -42,
                    Pieces =
                    [
                        Put(Overpass, 0, 12),
                        Put(Catwalk(4.6f), -2.8f, 14).Mirrored().With(Rifleman, Rifleman),
                        Put(DrumStore, 2.2f, 6.4f).With(Heavy, Runner),
                        Put(BarrelDump, 0, 8.4f),
                        Put(Flare, 3, 44),
                    ],
                },
                new(Valve.Left)
                {
                    Advance = new(-15, 0, 17),
                    Turn = -35,
                    Pieces =
                    [
                        Put(Roadblock, 3.2f, 3, yaw: 180).WithAllies(1),
                        Put(ValveStation, -2.4f, 6.4f).Mirrored().With(Officer, Rifleman),
                        Put(Perch(4), 3, 14).With(Marksman),
                        Put(Roadblock, 0.4f, 9.6f).With(Heavy),
                        Put(ToxicBarrel, 1.6f, 7.4f),
                        Put(Columns, -2, 46),
                    ],
                },
                new(GunPit)
                {
                    Advance = new(14, 0, 19),
                    Turn = 45,
                    Pieces =
                    [
                        Put(FurnaceHouse, 0, 22).With(Rifleman, Rifleman),
                        Put(Spares, -3.2f, 8).Mirrored().With(Runner, Runner),
                        Put(BlockWall, 3.4f, 10).With(Rifleman, Officer),
                        Put(Roadblock, -0.4f, 13).With(Heavy, Runner),
                        Put(FuelTank, -3.8f, 15),
                        Put(BarrelDump, 1.6f, 11.5f),
                        Put(Slick, 1.4f, 6),
                    ],
                },
            ],
        };
}

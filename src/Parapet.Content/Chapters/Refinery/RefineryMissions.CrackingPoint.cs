/*
 * Builds the refinery mission with six fights, each a cover, a way on from the fight before and a
 * list of pieces. Enemies and allies are attached to the pieces, so the layout also sets the
 * strength of each fight. The list is played in order, and a fight put in or taken out changes the
 * route for those after it. The property builds everything again on each read and keeps no state.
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
    /// The fights hold 4, 5, 5, 8, 4 and 6 enemies, 32 in all, so the fourth is the peak and not
    /// the last. The turns of -35, 42, 68 and -35 add up to 40; taken as steps from the heading of
    /// -45, they end at -5. The last fight leaves Turn out and its Advance has no sideways part, so
    /// it carries straight on.
    /// </summary>
    private static Mission CrackingPoint =>
        new("Cracking Point")
        {
            Heading = -45,
            Fights =
            [
                new(Cabinet)
                {
                    // The one ally is at depth 3 with a yaw of 180, short of the first enemies at
                    // 6.4; the last fight sets its two allies at the same depth. The RedBarrel at
                    // 8.4 is between the BlockWall at 6.4 and the Roadblock at 10.2, about two
                    // from each, so moving one of the three upsets that spacing. The Tanker, the
                    // Overpass and the Flares hold nobody.
                    Pieces =
                    [
                        Put(Roadblock, -3.2f, 3, yaw: 180).WithAllies(1),
                        Put(Tanker, -5.4f, 12, yaw: -14),
                        Put(BlockWall, 2.4f, 6.4f).With(Rifleman, Runner),
                        Put(Roadblock, 0.6f, 10.2f).With(Officer, Rifleman),
                        Put(RedBarrel, -0.6f, 8.4f),
                        Put(Slick, 1.4f, 4.4f),
                        Put(Overpass, 0, 15),
                        Put(Flare, -0.5f, 35),
                        Put(Flare, 6.5f, 43),
                    ],
                },
                new(Cabinet.Left)
                {
                    Advance = new(-16, 0, 15),
                    Turn = -35,
                    Pieces =
                    [
                        Put(Skywalk, 0, 13.5f).With(Rifleman, Marksman),
                        Put(Roadblock, -1.8f, 11.2f).With(Rifleman),
                        Put(PumpStation, -2.2f, 6.4f).Mirrored().With(Heavy, Runner),
                        Put(Leak, 0.6f, 7),
                        Put(Flare, 2, 46),
                    ],
                },
                new(OnDeck(Block))
                {
                    Advance = new(19, 0, 19),
                    Turn = 42,
                    Pieces =
                    [
                        Put(FurnaceHouse, -1, 21.5f).With(Rifleman, Marksman),
                        Put(DrumStore, 2.6f, 11.4f).With(Officer, Runner),
                        Put(Roadblock, -2.4f, 12.8f).With(Heavy),
                        Put(BarrelDump, 0.2f, 9.5f),
                    ],
                },
                new(GunPit)
                {
                    Advance = new(16, 0, 17),
                    Turn = 68,
                    Pieces =
                    [
                        Put(Spares, -2.8f, 6.8f).Mirrored().With(Runner, Runner),
                        Put(BlockWall, 3.2f, 8.4f).With(Rifleman, Officer),
                        Put(Roadblock, -0.2f, 10.6f).With(Heavy, Rifleman),
                        Put(Siding, 1, 17).With(Rifleman, Rifleman),
                        Put(BarrelDump, -1, 8.6f),
                        Put(FuelTank, 5.6f, 15.4f),
                        Put(Sphere, 2, 46),
                    ],
                },
                new(OilDrums.Left)
                {
                    Advance = new(-14, 0, 19),
                    Turn = -35,
                    Pieces =
                    [
                        Put(PipeLoop, -6.2f, 4, yaw: 90),
                        Put(Switchgear, 2.6f, 6.4f).With(Officer, Heavy),
                        Put(ValveStation, -2.4f, 8.6f).Mirrored().With(Rifleman, Runner),
                        Put(ToxicBarrel, -0.6f, 10.4f),
                    ],
                },
                new(Block)
                {
                    Advance = new(0, 0, 27),
                    Pieces =
                    [
                        Put(Roadblock, -3.4f, 3, yaw: 180).WithAllies(2),
                        Put(CrackerFloors, 0, 23).With(Officer, Marksman),
                        Put(BlockWall, 2.8f, 6.6f).With(Heavy, Officer),
                        Put(Roadblock, -1.8f, 9.8f).With(Heavy, Rifleman),
                        Put(FuelTank, 1.4f, 13),
                        Put(BarrelDump, -4, 13),
                        Put(Slick, 0.8f, 4.6f),
                    ],
                },
            ],
        };
}

/*
 * Lays out the missions of the desert chapter as data: each is a list of fights, and each fight
 * names the player's cover and the pieces placed before him, with the enemies or allies they hold.
 * All sets the playing order. As this chapter has place 0, a mission's position in All is also its
 * campaign index, from which its difficulty, cover time and crates follow.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Desert.DesertPieces;

namespace Parapet.Content.Chapters.Desert;

/// <summary>The first chapter.</summary>
public static class DesertMissions
{
    /// <summary>
    /// Reordering changes more than the sequence: ProgressionTable goes by index, so the tutorial
    /// crate follows whichever mission stands second, now HighGround. Each read builds the missions
    /// anew.
    /// </summary>
    public static Mission[] All => [FirstContact, HighGround, QuietStreet, HoldTheLine, Overwatch];

    /// <summary>
    /// The opening fight has no Advance, and the later one does; the same holds in the other
    /// missions with two fights.
    /// </summary>
    private static Mission FirstContact =>
        new("First Contact")
        {
            Fights =
            [
                new(Bags) { Pieces = [Put(Checkpoint, 1, 12).With(Rifleman, Rifleman)] },
                new(Bags.Left)
                {
                    Advance = new(-1, 0, 26),
                    Turn = -15,
                    Pieces = [Put(Nest, -1.5f, 14).With(Rifleman), Put(Checkpoint, 2, 18).With(Rifleman, Rifleman)],
                },
            ],
        };

    /// <summary>
    /// The first Marksman comes here. At step 0 he has 110 * 0.8 = 88 health but deals 11 * 1.6,
    /// rounded to 18, against a rifleman's 11.
    /// </summary>
    private static Mission HighGround =>
        new("High Ground")
        {
            Fights =
            [
                new(CrateStack) { Pieces = [Put(Nest, 1, 13).With(Rifleman), Put(RooftopNest, -4, 22).With(Rifleman)] },
                new(CrateStack.Left)
                {
                    Advance = new(4, 0, 24),
                    Turn = 20,
                    Pieces = [Put(Depot, -2, 14).With(Runner), Put(RooftopNest, 4, 22).With(Rifleman, Marksman)],
                },
            ],
        };

    /// <summary>
    /// The only mission here that starts calm, and its first fight is the only one that sneaks.
    /// </summary>
    private static Mission QuietStreet =>
        new("Quiet Street")
        {
            StartsCalm = true,
            Fights =
            [
                new(Bags)
                {
                    Sneaks = true,
                    Pieces = [Put(Nest, -2, 15).With(Rifleman), Put(Checkpoint, 2, 20).With(Rifleman, Officer)],
                },
                new(Bags)
                {
                    Advance = new(0, 0, 34),
                    Pieces =
                    [
                        Put(Nest, -4, 5, yaw: 180).WithAllies(2),
                        Put(Checkpoint, 0, 17).With(Heavy, Runner, Rifleman),
                    ],
                },
            ],
        };

    /// <summary>
    /// Five enemies in the opening fight, the most placed in any fight of this chapter; the second
    /// eases off to two. The Heavy has 110 * 2.3 = 253 health at this step.
    /// </summary>
    private static Mission HoldTheLine =>
        new("Hold the Line")
        {
            Fights =
            [
                new(GunNest)
                {
                    Pieces =
                    [
                        Put(Nest, -4, 16).With(Rifleman, Rifleman),
                        Put(Checkpoint, 2, 20).With(Heavy, Runner, Rifleman),
                    ],
                },
                new(Bags) { Advance = new(-1, 0, 34), Pieces = [Put(Nest, 0, 15).With(Rifleman, Rifleman)] },
            ],
        };

    private static Mission Overwatch =>
        new("Overwatch")
        {
            Waves = [new(2), new(3, Allies: 1)],
            Attackers = [Rifleman, Rifleman, Runner],
            Fights =
            [
                new(Rooftop)
                {
                    // No piece here is given enemies: they are listed in Attackers, and Waves sets
                    // how they come. The nest is turned by 180 because it holds an ally, like the
                    // allies' nest in QuietStreet.
                    Pieces =
                    [
                        Put(Nest, 3, 22, yaw: 180).WithAllies(1),
                        Put(Checkpoint, 0, 36),
                        Put(RooftopNest, -7, 46),
                    ],
                },
            ],
        };
}

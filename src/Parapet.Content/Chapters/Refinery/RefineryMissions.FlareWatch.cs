/*
 * Defines the Flare Watch mission as pure data: one fight held from a single gantry post, with the
 * enemy described by waves instead of crews set on each piece. The property builds the whole
 * Mission when read, and All reads it as the chapter's fifth entry. Post, piece, hazard and enemy
 * names come in through the static usings, so a name found in two of them would not compile here.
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
    /// Waves and Attackers belong together: no piece below names an enemy kind, so Attackers is the
    /// only place the kinds appear. Rifleman is listed twice among its five entries.
    /// </summary>
    private static Mission FlareWatch =>
        new("Flare Watch")
        {
            Heading = 4,
            Waves = [new(4), new(4, Allies: 1), new(5, 1.8f), new(5, 1.6f, Allies: 1)],
            Attackers = [Rifleman, Rifleman, Runner, Marksman, Officer],
            Fights =
            [
                new(OnGantry(Valve.Left, 6))
                {
                    // Only the Roadblock carries a crew, and it is an allied one.
                    Pieces =
                    [
                        Put(Roadblock, 1.5f, 21, yaw: 180).WithAllies(2),
                        Put(ValveStation, 3.5f, 32),
                        Put(DrumStore, -3.5f, 37).Mirrored(),
                        Put(Wellhead, 2, 46),
                        Put(TankTop(4.5f), -7.5f, 52),
                        Put(Perch(7), 9.5f, 58),
                        Put(RedBarrel, 1.4f, 34),
                        Put(BarrelDump, -1.6f, 39),
                        Put(Slick, -2.5f, 27),
                        Put(Flare, -3.5f, 64),
                        Put(Flare, 4, 78),
                    ],
                },
            ],
        };
}

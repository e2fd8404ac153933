/*
 * Builds the Last Light mission, a defence from a single stop. No piece is manned through With;
 * the enemies are described on the mission instead, by four Waves with leading numbers 3, 4, 4 and
 * 5 and by the Attackers list, where Rifleman fills two of the six entries. Allies come from the
 * bag post and from the waves that name them. The pieces ahead lie along the mole built by Quays,
 * so the two lists have to agree.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.Harbour.HarbourCovers;
using static Parapet.Content.Environments.Harbour.HarbourPosts;
using static Parapet.Content.Environments.Harbour.Quays.District;
using static Parapet.Content.Environments.Harbour.Quays.Paving;
using static Parapet.Content.Environments.Harbour.SeasidePosts;

namespace Parapet.Content.Chapters.Harbour;

public static partial class HarbourMissions
{
    /// <summary>Holding the root of the mole against landings under the lighthouse.</summary>
    private static Mission LastLight =>
        new Mission("Last Light")
        {
            Heading = 6,
            Waves = [new(3), new(4, Allies: 2), new(4, Interval: 1.7f), new(5, Interval: 1.5f, Allies: 1)],
            Attackers = [Rifleman, Rifleman, Runner, Marksman, Officer, Heavy],
            Fights =
            [
                new(Casks.OnContainers(2).Left)
                {
                    // There is no Advance or Turn, so these positions share the frame of Quays.
                    // The bag post at x 2.4, z 19 stands on the mole's neck, which is only x -1 to
                    // 6 between z 10 and 44, while the trawler at x -6.5, z 38 lies outside it.
                    // The crates at z 47 and the beacon at z 62 belong to the wider head, x -3 to
                    // 11. Check a moved piece against the section at its own z.
                    Pieces =
                    [
                        Put(BagPost, 2.4f, 19, yaw: 180).WithAllies(2),
                        Put(Screened(Landing), 0.6f, 29),
                        Put(Trawler, -6.5f, 38, yaw: -25),
                        Put(Screened(ReelPost), 3.8f, 37),
                        Put(Screened(FlimsyCrates), -1.2f, 47),
                        Put(Beacon, 4, 62),
                        Put(RedBarrel, 2.8f, 31.5f),
                        Put(ToxicBarrel, 1.4f, 47.5f),
                    ],
                },
            ],
        }.On(
            new()
            {
                Quays =
                [
                    new(Mole, -8, 8, -24, 10),
                    new(Mole, -1, 6, 10, 44),
                    new(Mole, -3, 11, 44, 70),
                    new(Cobbles, 8, 30, -24, 16, Houses),
                ],
                Sights =
                [
                    Put(new GabledHouse(1).Build, 8.2f, 52),
                    Put(FishingBoat.Buoy, -7, 24),
                    Put(FishingBoat.Build, 12, 34, yaw: 15),
                    Put(FishingBoat.Yacht, -24, 120, yaw: 60),
                    Put(Freighter.Berthed, 52, 220, yaw: 110),
                ],
            }
        );
}

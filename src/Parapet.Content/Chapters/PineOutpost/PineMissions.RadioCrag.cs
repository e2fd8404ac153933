/*
 * Builds a mission of four fights that ends before a radio station, with 17 enemies placed by
 * hand. The fights form a chain: each cover is placed and turned from the one before, and its
 * pieces are then measured from that cover. To move one fight without moving those after it, the
 * next fight's Advance and Turn must be changed to make up for it.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.PineOutpost.Buildings.CampPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.CragPieces;
using static Parapet.Content.Environments.PineOutpost.Buildings.Fortifications;
using static Parapet.Content.Environments.PineOutpost.Land.ForestPieces;
using static Parapet.Content.Environments.PineOutpost.PineCovers;

namespace Parapet.Content.Chapters.PineOutpost;

public static partial class PineMissions
{
    /// <summary>
    /// The fights face -50, then -50 + 45 = -5, then -5 + 35 = 30 degrees from the first. Following
    /// the Advances through these turns puts the last cover near (-17.7, 0, 78.2) in the first
    /// fight's frame, although its own Advance is only (12, 0, 24).
    /// </summary>
    private static Mission RadioCrag =>
        new("Radio Crag")
        {
            Heading = -40,
            Fights =
            [
                new(Boulders.Left)
                {
                    // Calls such as Ledge(2.4f) make a set piece to given measures, and Put then
                    // places it. The crag at z = 66 is in this fight's frame only. The
                    // RadioStation of the last fight is a piece of its own, and its Vista is
                    // manned like any other piece.
                    Pieces =
                    [
                        Put(WoodedBluff(5, 5.5f, 7), -6.2f, 12, yaw: 8),
                        Put(Outcrop, -0.8f, 8.2f).With(Rifleman, Runner),
                        Put(Ledge(2.4f), 3.6f, 14.5f).With(Rifleman, Marksman),
                        Put(Vista(DistantCrag, 56), -2, 66),
                        Put(Glade(12, 16, 30, Undergrowth.Lupins, Undergrowth.Bush, Undergrowth.Stump), 0.5f, 12),
                    ],
                },
                new(Knoll.Left)
                {
                    Advance = new(-17, 0, 30),
                    Turn = -50,
                    Pieces =
                    [
                        Put(NettedStores, 2.4f, 9.2f).With(Rifleman, Heavy),
                        Put(RedBarrel, -0.9f, 8.4f),
                        Put(Windfall, -2.7f, 11).With(Runner, Rifleman),
                        Put(Dish, -1, 18),
                        Put(OliveTent, 3, 18.5f, yaw: 20),
                        Put(WoodedBluff(12, 7, 7), 0, 29),
                    ],
                },
                new(Trunk)
                {
                    Advance = new(11, 0, 23),
                    Turn = 45,
                    Pieces =
                    [
                        Put(Foxhole, 1.8f, 7.2f).With(Runner),
                        Put(Ledge(1.8f), -3, 12).With(Officer, Rifleman),
                        Put(Tower, 2.8f, 16.5f).With(Marksman),
                        Put(WoodedBluff(7, 8, 8), -4.6f, 21),
                    ],
                },
                new(Bags)
                {
                    Advance = new(12, 0, 24),
                    Turn = 35,
                    Pieces =
                    [
                        Put(Breastwork, -2.5f, 7.8f).With(Rifleman, Rifleman),
                        Put(StakeRack, 2.2f, 7, yaw: -15),
                        Put(Vista(RadioStation, 14), 0, 16).With(Officer, Marksman),
                        Put(Foxhole, 3, 9.8f).With(Heavy),
                    ],
                },
            ],
        };
}

/*
 * Builds the Drawbridge mission as plain data: four fights, then the ground and scenery passed to
 * On, which runs after the object initialiser has set the heading and fights. Two frames are in
 * use. Quays and Sights are in land coordinates, a quay giving its paving, low and high x, low and
 * high z, then an optional district. Pieces are measured from their own fight's stop, and a stop
 * is reached from the previous one by Advance and Turn, so moving one stop carries the later ones
 * with it. The property is an expression, so each read builds the mission anew.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.Harbour.Cargo.QuaysideSights;
using static Parapet.Content.Environments.Harbour.HarbourCovers;
using static Parapet.Content.Environments.Harbour.HarbourPosts;
using static Parapet.Content.Environments.Harbour.Quays.District;
using static Parapet.Content.Environments.Harbour.Quays.Paving;
using static Parapet.Content.Environments.Harbour.Quays.QuayMarkings;
using static Parapet.Content.Environments.Harbour.SeasidePosts;

namespace Parapet.Content.Chapters.Harbour;

public static partial class HarbourMissions
{
    /// <summary>To the lift bridge, across it behind a machine gun, and into the town beyond.</summary>
    private static Mission Drawbridge =>
        new Mission("Drawbridge")
        {
            Heading = -4,
            Fights =
            [
                new(Barriers)
                {
                    // Advance is laid out along the facing left by earlier stops, and Turn is then
                    // added to that facing. This stop shifts to x -9 and faces 14 degrees towards
                    // positive x. The gun stop's 1.5 across and 33 ahead, swung by 14, become
                    // about 9.4 and 31.7, so it lands at x 0.4, z 31.7, just onto the pontoon,
                    // which spans x -4 to 4 from z 30. Without this turn it would land at x -7.5,
                    // off the deck. Its own -14 brings the facing back to 0 for the straight 34
                    // over the bridge.
                    Advance = new(-9, 0, 0),
                    Turn = 14,
                    Pieces =
                    [
                        Put(Roadblock, -1, 7).With(Rifleman, Officer),
                        Put(PalletNest, 2.4f, 7).With(Rifleman, Runner),
                        Put(ScoutCar(new(0x5878A8)), -0.4f, 20.5f, yaw: 70),
                        Put(Supplies.Barrier, -2.7f, 5.6f, yaw: 25),
                        Put(Supplies.Tyres, 2.7f, 4.4f),
                    ],
                },
                new(GunNest)
                {
                    Advance = new(1.5f, 0, 33),
                    Turn = -14,
                    Pieces =
                    [
                        Put(FlimsyCrates, -1.7f, 7).With(Runner, Runner),
                        Put(Roadblock, 1, 9.4f).With(Rifleman, Heavy),
                        Put(FlimsyCrates, 2, 12.8f).With(Rifleman, Rifleman),
                        Put(Overpass(7), -0.4f, 19.5f).With(Rifleman, Marksman),
                        Put(RedBarrel, -2.2f, 6.5f),
                        Put(ToxicBarrel, 0.2f, 14.6f),
                    ],
                },
                new(Pipes.Left)
                {
                    Advance = new(0, 0, 34),
                    Turn = -3,
                    Pieces =
                    [
                        Put(BagPost, 3, 5.5f, yaw: 180).WithAllies(2),
                        Put(Roadblock, -1.4f, 7.4f).With(Heavy, Runner),
                        Put(Stall, 1.8f, 7.4f).With(Rifleman, Officer),
                        Put(RedBarrel, 3.8f, 7.6f),
                        Put(Barrow, -2.9f, 5.2f, yaw: -20),
                    ],
                },
                new(Dinghy)
                {
                    Advance = new(0, 0, 27),
                    Turn = 14,
                    Pieces =
                    [
                        Put(Landing, -2.2f, 7).With(Rifleman, Runner),
                        Put(NetYard, 2.2f, 8).Mirrored().With(Rifleman),
                        Put(Trawler, -2, 26, yaw: -70).With(Marksman),
                        Put(OldAnchor, 2.7f, 4.8f),
                        Put(QuayLamps.Lantern, -2.6f, 5.6f),
                        Put(Stall, -4.2f, 7, yaw: -40),
                        Put(new GabledHouse(2).Build, -6.6f, 18),
                    ],
                },
            ],
        }.On(
            new()
            {
                Quays =
                [
                    new(Apron, -15, 7, -24, 12),
                    new(Apron, -9, 7, 12, 30),
                    new(Apron, 7, 29, -24, 30, LowContainers),
                    new(Pontoon, -4, 4, 30, 66),
                    new(Cobbles, -7, 7, 66, 114),
                    new(Cobbles, -29, -7, 66, 121, Houses),
                    new(Cobbles, 7, 29, 66, 94, Houses),
                ],
                Sights =
                [
                    Put(LiftBridge.Build, 0, 30),
                    Put(DashedLine(36), 1.4f, 30),
                    Put(Rails(80), -1.2f, 10),
                    Put(Crossing, -7, 7, yaw: 14),
                    Put(QuayLamps.Festoon(13.6f), 0, 82),
                    Put(FishingBoat.Build, -12, 48, yaw: 80),
                    Put(FishingBoat.Buoy, 9, 52),
                    Put(FishingBoat.Yacht, 4, 170, yaw: 70),
                    Put(Lighthouse.Build, 26, 175),
                ],
            }
        );
}

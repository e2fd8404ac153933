/*
 * Builds the harbour finale on one strip of ship's deck, from -7 to 7 across and -22 to 140 along.
 * CastOff lists five private Fight properties in play order, and On adds the deck, the sea and the
 * sights. No fight sets Turn, so the Advance steps simply add up to the stops (4.6, 0), (-3.8,
 * 31), (0, 64), (1, 88) and (0, 111). The boats' y of -3.3 goes with the SeaLevel of -4.5, so the
 * two should change together.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.Harbour.HarbourCovers;
using static Parapet.Content.Environments.Harbour.HarbourPosts;
using static Parapet.Content.Environments.Harbour.Quays.Paving;
using static Parapet.Content.Environments.Harbour.Quays.QuayMarkings;
using static Parapet.Content.Environments.Harbour.SeasidePosts;

namespace Parapet.Content.Chapters.Harbour;

public static partial class HarbourMissions
{
    /// <summary>The finale: the length of a freighter's deck, from rail to rail, and up to her bridge.</summary>
    private static Mission CastOff =>
        new Mission("Cast Off") { Heading = -8, Fights = [Foredeck, PortSide, OverTheCargo, Midships, TheBridge] }.On(
            new()
            {
                SeaLevel = -4.5f,
                Quays = [new(ShipDeck, -7, 7, -22, 140)],
                Sights =
                [
                    Put(Footway(150), 5.4f, -20),
                    Put(Footway(150), -5.4f, -20),
                    Put(DeckGear.Flags, 0, 20),
                    Put(DeckGear.Flags, 0, 100),
                    Put(DeckGear.Flags, 0, 120),
                    Put(DeckGear.Derrick, -1, 26),
                    Put(DeckGear.Derrick, -5.6f, 76),
                    Put(Stack(3), 4.6f, 35.5f),
                    Put(Stack(2), 3.4f, 51),
                    Put(DeckGear.Hatch, -1, -14),
                    Put(Stack(2), -4.8f, -6),
                    Put(Stack(1), -2.2f, -6),
                    Put(Stack(2), -5.3f, 68),
                    Put(DeckGear.Lifeboat, 6.8f, 30),
                    Put(DeckGear.Lifeboat, -6.8f, 48).Mirrored(),
                    Put(DeckGear.Lifeboat, 6.8f, 122),
                    Put(DeckGear.Lifeboat, -6.8f, 122).Mirrored(),
                    Put(Lighthouse.Build, 50, 215, y: -3),
                    Put(FishingBoat.Yacht, 26, 130, yaw: 50, y: -3.3f),
                    Put(FishingBoat.Build, -20, 90, yaw: 20, y: -3.3f),
                    Put(Freighter.Berthed, -44, 200, yaw: 165, y: -3.3f),
                ],
            }
        );

    /// <summary>
    /// Unlike the first fights of the other harbour missions, this one sets Advance, to start 4.6
    /// to the right of the deck's middle. The stack at -8 therefore stands at -3.4 on the deck, not
    /// over the side.
    /// </summary>
    private static Fight Foredeck =>
        new(Winch)
        {
            Advance = new(4.6f, 0, 0),
            Pieces =
            [
                Put(WinchPost, 0.6f, 6.4f).With(Rifleman, Runner),
                Put(HatchPost, -3.2f, 9.8f).With(Rifleman, Rifleman),
                Put(RedBarrel, 2.4f, 5.4f),
                Put(DeckGear.Ventilator, -3.2f, 3.2f, yaw: -50),
                Put(Stack(2), -5.4f, 1),
                Put(Stack(3), -8, 1),
            ],
        };

    /// <summary>
    /// The step of -8.4 crosses from 4.6 to -3.8, so the stacks at 5.6 and 8.2 land at 1.8 and 4.4,
    /// inside the right rail at 7.
    /// </summary>
    private static Fight PortSide =>
        new(ContainerEnd.Left)
        {
            Advance = new(-8.4f, 0, 31),

            Pieces =
            [
                Put(FlimsyCrates, -1.6f, 6.6f).With(Rifleman, Officer),
                Put(ToxicBarrel, -0.1f, 7.4f),
                Put(Staging(3), -0.6f, 13).With(Rifleman, Runner),
                Put(Stack(3), 5.6f, 12),
                Put(Stack(2), 8.2f, 12),
                Put(DeckGear.Ventilator, 4.2f, 19.5f),
            ],
        };

    /// <summary>
    /// Stepping 3.8 to the right cancels the two earlier offsets and brings the player back to the
    /// middle. The red barrel is 2.6 in front of the hatch post and its three men.
    /// </summary>
    private static Fight OverTheCargo =>
        new(Sacks.UpOnContainers())
        {
            Advance = new(3.8f, 0, 33),
            Pieces =
            [
                Put(HatchPost, -0.5f, 10.2f).With(Heavy, Rifleman, Rifleman),
                Put(ReelPost, 3.6f, 8.4f).With(Runner),
                Put(Staging(3.6f), -4, 16.5f).With(Marksman),
                Put(RedBarrel, -0.3f, 7.6f),
            ],
        };

    /// <summary>
    /// Seven men, the most in this mission, face the GunNest. The overpass is set at -0.9 to make
    /// up for the stop at x = 1, which puts it at 0.1, almost central on the deck.
    /// </summary>
    private static Fight Midships =>
        new(GunNest)
        {
            Advance = new(1, 0, 24),
            Pieces =
            [
                Put(FlimsyCrates, -2.2f, 6.5f).With(Runner, Rifleman),
                Put(ReelPost, 2, 7).With(Rifleman, Heavy),
                Put(Overpass(12), -0.9f, 15.5f).With(Rifleman, Rifleman, Marksman),
                Put(BarrelDump, 4.2f, 10.5f),
                Put(DeckGear.Ventilator, 4.2f, 5.6f, yaw: 20),
                Put(Stack(2), -6.2f, 12),
            ],
        };

    /// <summary>
    /// The allies' post at 5 is nearer than the enemies at 6.8 and beyond, and its yaw of 180 turns
    /// it round from them. The bridge comes to 111 + 21 = 132, so a longer step in an earlier fight
    /// could push it past the deck's end at 140.
    /// </summary>
    private static Fight TheBridge =>
        new(Pipes.Left)
        {
            Advance = new(-1, 0, 23),
            Pieces =
            [
                Put(BagPost, -3.4f, 5, yaw: 180).WithAllies(2),
                Put(PalletNest, -1.2f, 7.6f).With(Heavy),
                Put(Roadblock, 1.8f, 6.8f).With(Heavy, Runner),
                Put(Bridge, 0, 21).With(Rifleman, Marksman, Officer),
                Put(ToxicBarrel, -0.3f, 10.4f),
            ],
        };
}

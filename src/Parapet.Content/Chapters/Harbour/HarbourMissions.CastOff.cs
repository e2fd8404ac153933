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

    private static Fight Foredeck =>
        new(Winch)
        {
            Advance = new(4.6f, 0, 0),
            Pieces =
            [
                Put(WinchPost, 0.4f, 14).With(Rifleman, Runner),
                Put(HatchPost, -4.2f, 19).With(Rifleman, Rifleman),
                Put(RedBarrel, 1.5f, 12.6f),
                Put(DeckGear.Ventilator, -3.6f, 4, yaw: -50),
                Put(Stack(2), -5.4f, 7),
                Put(Stack(3), -8, 7),
            ],
        };

    private static Fight PortSide =>
        new(ContainerEnd.Left)
        {
            Advance = new(-8.4f, 0, 31),

            Pieces =
            [
                Put(ChemicalStore, -0.9f, 13).With(Rifleman, Officer, Runner),
                Put(Staging(3), -0.9f, 20).With(Rifleman),
                Put(Stack(3), 5.6f, 12),
                Put(Stack(2), 8.2f, 12),
                Put(DeckGear.Ventilator, 2.6f, 17),
            ],
        };

    private static Fight OverTheCargo =>
        new(Sacks.UpOnContainers())
        {
            Advance = new(3.8f, 0, 33),
            Pieces =
            [
                Put(HatchPost, -0.6f, 17).With(Heavy, Rifleman, Rifleman),
                Put(ReelPost, 3.2f, 19).With(Runner),
                Put(Staging(3.6f), -4.4f, 24).With(Marksman),
                Put(RedBarrel, -0.4f, 13.4f),
            ],
        };

    private static Fight Midships =>
        new(GunNest)
        {
            Advance = new(1, 0, 24),
            Pieces =
            [
                Put(FlimsyCrates, -2.6f, 13).With(Runner, Rifleman),
                Put(WinchPost, 2.4f, 15).With(Rifleman, Heavy),
                Put(Overpass(12), -1, 20).With(Rifleman, Rifleman, Marksman),
                Put(BarrelDump, 3.9f, 14),
                Put(DeckGear.Ventilator, 4, 9, yaw: 20),
                Put(Stack(2), -6.2f, 12),
            ],
        };

    private static Fight TheBridge =>
        new(Pipes.Left)
        {
            Advance = new(-1, 0, 23),
            Pieces =
            [
                Put(BagPost, -3, 6.5f, yaw: 180).WithAllies(2),
                Put(PalletNest, -1.8f, 13).With(Heavy),
                Put(Roadblock, 1.8f, 13).With(Heavy, Runner),
                Put(Bridge, 0, 25).With(Rifleman, Marksman, Officer),
                Put(ToxicBarrel, 0.2f, 14.5f),
            ],
        };
}

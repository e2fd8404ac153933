/*
 * Defines the covers a player can fight from, each a piece of gear wrapped by Lit, and two ways to
 * raise one above the ground. OnDeck and OnGantry pass cover.On a structure together with its
 * height. Lit reads the height of the site it is given and adds ground dressing only near the
 * ground. Deck and Gantry also record the player's way in, and Deck his way out.
 */
using static Parapet.Content.Environments.Refinery.RefineryPaints;
using static Parapet.Content.Environments.Refinery.Shapes.Steelwork;

namespace Parapet.Content.Environments.Refinery;

/// <summary>What the player takes cover behind in the refinery.</summary>
public static class RefineryCovers
{
    /// <summary>
    /// Goes to both the structure and cover.On, which have to agree or the gear would float or
    /// sink.
    /// </summary>
    private const float DeckHeight = 2.8f;
    private const float FlightLength = 4.4f;

    /// <summary>
    /// Lit only returns a delegate here. Nothing is placed, and no dice are rolled, until a site
    /// runs it.
    /// </summary>
    public static readonly PlayerCover Valve = new(Lit(YardGear.ValveMain, 0.3f, 1.05f));
    public static readonly PlayerCover Block = new(Lit(YardGear.BlastBlock, 0.2f, 0.95f));
    public static readonly PlayerCover OilDrums = new(Lit(YardGear.CloseDrums, 0.2f, 0.95f));
    public static readonly PlayerCover Pump = new(Lit(YardGear.Pump, 0.2f, 1));
    public static readonly PlayerCover Cabinet = new(Lit(YardGear.Cabinet, -0.4f, 1.05f), PlayerCover.Kinds.High);
    public static readonly PlayerCover Bottles = new(Lit(YardGear.Bottles, -0.4f, 1), PlayerCover.Kinds.High);
    /// <summary>
    /// Sinks the 0.96 m block by 0.2, which leaves 0.76 m showing.
    /// </summary>
    public static readonly PlayerCover GunPit = new(
        Lit(site => site.Put(YardGear.BlastBlock, 0, 0, y: -0.2f), 0, 1.8f),
        PlayerCover.Kinds.MachineGun
    );

    /// <summary>On a deck, with stairs up from behind and down on the side where he looks out.</summary>
    public static PlayerCover OnDeck(PlayerCover cover) => cover.On(Deck, DeckHeight);

    /// <summary>On a high catwalk, where a defense begins and ends.</summary>
    public static PlayerCover OnGantry(PlayerCover cover, float height) =>
        cover.On(site => Gantry(site, height), height);

    // The one real light of a fight, since the soldier is too near the eye to go without.
    private static SetPiece Lit(SetPiece gear, float x, float z) =>
        site =>
        {
            site.Put(gear, x, z);
            site.Place(
                new("WorkLight")
                {
                    Components =
                    [
                        new PointLight
                        {
                            Colour = Rgba.Hex(0xFFC880),
                            Intensity = 1.1f,
                            Range = 5,
                        },
                    ],
                },
                1.5f,
                2.2f,
                -1.3f
            );
            // A raised cover, such as one on the 2.8 m deck, keeps its work light but gets no
            // apron or washes, which belong to the ground.
            if (site.Origin.Position.Y >= 1)
                return;
            RefineryGround.Apron(site);
            RefineryLights.Wash(site, Sodium, 1.2f, 1.6f, 2, 3.2f, 3.5f);
            RefineryLights.Wash(site, site.Dice.Roll(0.7f) ? Arc : Neon, -1, 1.6f, 7, 3.8f, 2.4f);
        };

    private static void Deck(Site site)
    {
        const float Back = -3;
        const float Front = 2.2f;
        const float Side = 2.1f;
        // Placed by its centre: 5.2 m deep about z = -0.4, which spans Back to Front.
        site.Put(deck => Platform(deck, 2 * Side, Front - Back, DeckHeight), 0, (Front + Back) / 2);
        site.Put(Flight(DeckHeight, FlightLength), 0, Back - FlightLength);
        // Placed by its foot, 4.4 m out from the deck's edge, and turned to climb towards -x. The
        // rear flight needs no turn, as it climbs towards +z.
        site.Put(Flight(DeckHeight, FlightLength), Side + FlightLength, -1.2f, yaw: -90);
        site.Draw(m =>
        {
            Railing(m, new(-Side, DeckHeight, Back), new(-Side, DeckHeight, Front));
            // Stops at z = -0.4 to leave the side open for the stairs at z = -1.2.
            Railing(m, new(Side, DeckHeight, Front), new(Side, DeckHeight, -0.4f));
        });
        // The points are in walking order: a metre before the stairs, their foot, then the deck's
        // edge. They repeat the placing of the flights, so move both together.
        site.WayIn(new(0, 0, Back - FlightLength - 1), new(0, 0, Back - FlightLength), new(0, DeckHeight, Back));
        site.WayOut(
            new(Side, DeckHeight, -1.2f),
            new(Side + FlightLength, 0, -1.2f),
            new(Side + FlightLength + 1, 0, -1.2f)
        );
    }

    private static void Gantry(Site site, float height)
    {
        const float Length = 16;
        const float Front = 2;
        // The catwalk runs from z = 2 back to -14, with its centre at -6.
        site.Put(deck => Platform(deck, 4, Length, height), 0, Front - Length / 2);
        site.Draw(m => m.BothSides(() => Railing(m, new(2, height, Front), new(2, height, Front - Length))));
        RefineryLights.Wash(site, Arc, 0, height + 2, -6, 5);
        // A single point already at full height, since this structure has no stairs.
        site.WayIn(new Vector3(0, height, -8));
    }
}

/*
 * Builds a container ship at three levels of detail. Berthed puts the whole ship beside a quay
 * with solids, an occluder and real container stacks; Outline draws a cheap likeness for the
 * horizon; Deckhouse draws the superstructure alone, for Berthed and for SeasidePosts.Bridge.
 * Topsides gives the first two the same hull and foremast. Storey and SizeOf are shared with
 * Bridge, which works out its solids and posts from them.
 */
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Vessels;

/// <summary>A container ship: seen whole from the quay, and in parts from her own deck.</summary>
public static class Freighter
{
    /// <summary>
    /// Bridge stands its posts on multiples of this height, so the roofs and the posts move
    /// together.
    /// </summary>
    public const float Storey = 2.8f;

    private const float Deck = 5;

    private static readonly ShipHull Hull = new(84, 14);

    /// <summary>84 m long and 14 m wide about the origin, with her bow towards +z.</summary>
    public static void Berthed(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                Topsides(m);
                m.BothSides(() => Anchor(m, new(3.7f, 3.2f, 35.5f), yaw: -122));
                // Deckhouse faces -z, so it is turned round to look forward over the cargo to the
                // bow.
                using var _ = m.At(0, Deck, -30, yaw: 180);
                Deckhouse(m, dice);
            }
        );
        // Within the hull's sides above the waterline, under her deck.
        site.Occluder(0, Deck / 2, -4, 10.6f, Deck - 0.8f, 52);
        // Reaches from -2 up to exactly the deck at 5, and from z = -39 to 27, which leaves out
        // the narrowing bow.
        site.Solid(0, Deck / 2 - 1, -6, 13, Deck + 2, 66);
        // Six rows of four stacks. Slot 5 is column 1 of row 1: x = (1 - 1.5) * 2.7 = -1.35 and z
        // = 7.4 - 16 = -8.6. The division has to stay in whole numbers, or the rows would slant.
        for (int slot = 0; slot < 24; slot++)
            site.Put(
                HarbourPosts.Stack(site.Dice.Range(1, 4)),
                (slot % 4 - 1.5f) * 2.7f,
                slot / 4 * 7.4f - 16,
                y: Deck
            );
        // The same point as the foremast's bulb in Topsides.
        QuayLamps.Shine(site, new(0, Deck + 10, 33), halo: 1.4f, range: 0);
    }

    /// <summary>The same ship on the horizon.</summary>
    internal static void Outline(MeshBuilder m, Dice dice)
    {
        Topsides(m);
        // One block from the deck up stands in for the storeys, and the lit box round it for their
        // windows.
        m.Box(ShipWhite, 0, Deck + 6, -30, 11, 12, 8);
        m.Box(LitPane, 0, Deck + 10, -30, 11.4f, 1.2f, 8.4f);
        // One box for each row of stacks, at the same z as in Berthed. It is centred on the deck,
        // so half is hidden in the hull: a roll of 2 makes it 10.4 high, of which 5.2 shows.
        for (int bay = 0; bay < 6; bay++)
            m.Box(
                new(dice.Pick(ShippingContainer.Colours)),
                0,
                Deck,
                bay * 7.4f - 16,
                11,
                dice.Range(1, 4) * 5.2f,
                6.6f
            );
    }

    /// <summary>
    /// The superstructure about the origin, facing -z: 10 m wide and 8 m deep, with a railed terrace 2 m deep before each
    /// of its lower two storeys' roofs.
    /// </summary>
    internal static void Deckhouse(MeshBuilder m, Dice dice)
    {
        for (int floor = 0; floor < 3; floor++)
        {
            var (width, depth) = SizeOf(floor);
            // Lines up the back walls at z = 4, so the fronts step back from -4 to -2 and 0 and
            // leave the terraces.
            using var _ = m.At(0, floor * Storey, 4 - depth / 2);
            // The slab's top is exactly one storey up, level with the rail's foot and the next
            // floor.
            m.Box(Teal, 0, Storey - 0.1f, 0, width + 0.3f, 0.2f, depth + 0.3f);
            m.OnFourSides(
                width,
                depth,
                (side, span) =>
                {
                    m.WallFace(span, Storey - 0.2f, 1, _ => ShipWhite);
                    m.GuardRail(ShipWhite, new(-span / 2, Storey, 0), new(span / 2, Storey, 0));
                    // Stops half a metre short of the corner: a wall of 10 m gets seven portholes,
                    // from -4.1 to 4.
                    for (float x = 0.9f - span / 2; x < span / 2 - 0.5f; x += 1.35f)
                        Porthole(m, dice, x);
                    if (side == 0)
                        m.Lifebuoy(span / 2 - 1.5f, 0.75f, -0.08f);
                }
            );
        }
        // Sits on the third roof, over the middle of the top floor, which spans z = 0 to 4. Bridge
        // centres its fourth solid there too.
        using var bridge = m.At(0, 3 * Storey, 2);
        Wheelhouse(m);
    }

    /// <summary>
    /// Floors 0, 1 and 2 measure 10 by 8, 9 by 6 and 8 by 4; a floor of 4 or more would have no
    /// depth.
    /// </summary>
    internal static (float Width, float Depth) SizeOf(int floor) => (10 - floor, 8 - 2 * floor);

    internal static void Anchor(MeshBuilder m, Vector3 place, float yaw)
    {
        using var _ = m.At(place, yaw);
        // Outwards is -z here, so the pipe starts inside the hull and ends just outside it.
        m.Rod(ShipWhite, new(0, 0.8f, 0.5f), new(0, 0.8f, -0.25f), 0.35f, 8);
        m.Box(Galvanised, 0, 0, -0.3f, 0.18f, 1.6f, 0.18f);
        m.BothSides(() => m.Spar(Galvanised, new(0, -0.8f, -0.3f), new(0.65f, -0.25f, -0.3f), 0.2f));
    }

    private static void Topsides(MeshBuilder m)
    {
        // Neighbouring bands share a height and a breadth, which closes the seams; the last ends
        // at the deck, where the bulwark starts.
        Hull.Band(m, Netting * 0.7f, (-6, 0.7f), (-0.2f, 0.88f));
        Hull.Band(m, ShipWhite, (-0.2f, 0.88f), (0.2f, 0.89f));
        Hull.Band(m, Navy, (0.2f, 0.89f), (Deck, 1));
        Hull.Bulwark(m, ShipWhite, Deck, 0.8f, sheer: 1.4f);
        m.Rod(SafetyYellow, new(0, Deck, 33), new(0, Deck + 10, 33), 0.28f, 6, 0.5f);
        m.Box(SafetyYellow, 0, Deck + 7.5f, 33, 3.4f, 0.18f, 0.18f);
        m.Box(Bulb, 0, Deck + 10, 33, 0.4f, 0.4f, 0.4f);
    }

    private static void Porthole(MeshBuilder m, Dice dice, float x)
    {
        m.Rod(Galvanised, new(x, 1.65f, 0), new(x, 1.65f, -0.04f), 0.3f, 8);
        // The pane ends 2 cm in front of its ring, or the ring would cover it. About seven in ten
        // are lit.
        m.Rod(dice.Roll(0.7f) ? LitPane : DarkPane, new(x, 1.65f, 0), new(x, 1.65f, -0.06f), 0.22f, 8);
    }

    private static void Wheelhouse(MeshBuilder m)
    {
        // At 13 wide this reaches past the house on both sides and forms the open wings of the
        // bridge.
        m.Box(ShipWhite, 0, 0.5f, 0, 13, 1, 3.4f, 0.06f);
        m.Box(ShipWhite, 0, 1.3f, 0, 8.4f, 2.6f, 4.2f, 0.06f);
        m.Box(Navy, 0, 1.7f, 0, 8.5f, 1.1f, 4.3f);
        m.Box(Teal, 0, 2.7f, 0, 9.2f, 0.22f, 5);
        // Each pane runs right through the house and comes out 3 cm beyond the dark band, so one
        // box makes a window in front and one behind.
        for (int pane = -3; pane <= 3; pane++)
            m.Box(LitPane, pane * 1.15f, 1.7f, 0, 0.98f, 0.86f, 4.36f);
        m.LatticeBoom(ShipWhite, new(-1.2f, 2.8f, -0.8f), new(-1.2f, 7.5f, -0.8f), 0.8f, 0.3f);
        m.Box(ShipWhite, -1.2f, 6, -0.8f, 2.8f, 0.16f, 0.2f);
        m.Box(Bulb, -1.2f, 7.6f, -0.8f, 0.3f, 0.3f, 0.3f);
        m.Blob(ShipWhite, -3.2f, 3.5f, 0, 1.2f, 1.4f, 1.2f, sides: 8);
        // The funnel's top comes to 2.8 + 3.6 = 6.4 above the third roof, which is where Bridge
        // starts its smoke; move both together.
        using var _ = m.At(1.8f, 2.8f, 1);
        m.Lathe(SafetyYellow, [(1.3f, 0), (1.15f, 2.4f)], 10);
        m.Lathe(Navy, [(1.15f, 2.4f), (1.1f, 3.2f)], 10);
        m.Lathe(Tar, [(1.1f, 3.2f), (1, 3.6f)], 10);
    }
}

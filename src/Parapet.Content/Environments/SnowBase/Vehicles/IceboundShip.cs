/*
 * Draws the ship in three passes, hull, superstructure and rigging, then lays the solids, cargo,
 * posts and ice ridges that must agree with what was drawn. The ship lies along x with its middle
 * near the origin, and the side towards -z carries the rail, portholes and posts. The frame table
 * shapes the plating through Strake, while the deck height ties together hull, cargo, posts and
 * upper works.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Vehicles;

/// <summary>A supply ship, 26 m long, frozen in broadside on with her bow to the left. She has three posts on deck.</summary>
public static class IceboundShip
{
    /// <summary>
    /// Height of the rail where a frame has no sheer. Portholes, derrick and masts also use plain
    /// heights, which do not follow a change here.
    /// </summary>
    private const float Deck = 3.4f;
    private const float HalfBeam = 3.2f;

    /// <summary>From bow to stern: where each frame stands, its share of the beam, and how far its rail sweeps up.</summary>
    private static readonly (float X, float Beam, float Sheer)[] Frames =
    [
        (-13, 0.03f, 1.9f),
        (-10.5f, 0.55f, 1.1f),
        (-7.5f, 0.92f, 0.35f),
        (-5, 1, 0),
        (9, 1, 0),
        (12, 0.75f, 0.3f),
    ];

    public static void Ship(Site site)
    {
        site.Draw(Hull);
        site.Draw(Superstructure);
        site.Draw(Rigging);
        // The hull is two blocks that meet at x = -7.5: this one runs from there to 11.5 with its
        // top at the deck, and a narrower, higher one fills the bow. The third covers the lower
        // two storeys.
        site.Solid(2, Deck / 2, 0, 19, Deck, 2 * HalfBeam);
        site.Solid(-9.3f, 2.2f, 0, 3.6f, 4.4f, 3);
        site.Solid(5, Deck + 2.4f, 0.3f, 6.5f, 4.8f, 3.6f);
        site.Claim(0, 0, 27, 8);
        site.Put(SnowStores.Cases, -2.6f, -2.6f, y: Deck);
        site.Put(SnowStores.CrateHeap, -1.5f, 0.6f, y: Deck);
        site.Post(PostKind.Open, -0.4f, Deck, -2.5f, entry: new(0.4f, Deck, 2.3f));
        site.Post(PostKind.Open, 2.4f, Deck, -2.4f, entry: new(9.5f, Deck, -1));
        site.Post(PostKind.Open, -4.4f, Deck, -2.4f, entry: new(-4, Deck, 2.3f));
        // The ridges follow the hull as it narrows: at x = -7 the last term is 0 and z is -3.4,
        // but at x = -11 it adds 3, giving -0.4.
        foreach (float x in (float[])[-11, -7, 7, 11])
            site.Put(SnowNature.PressureRidge, x, -HalfBeam - 0.2f + MathF.Max(0, -x - 8));
    }

    private static void Hull(MeshBuilder m, Dice dice)
    {
        // Neighbouring strakes share a boundary, which leaves no gap. The lowest starts at -0.1,
        // below the ground, to bury the hull's foot.
        Strake(m, Navy, -0.1f, 0.32f);
        Strake(m, Enamel, 0.32f, 0.38f);
        Strake(m, Cobalt, 0.38f, 0.88f);
        Strake(m, Yellow, 0.88f, 1);
        m.SnowCap(2, Deck - 0.08f, 0, 17, 2 * HalfBeam - 0.2f, 0.16f);
        m.Handrail(Enamel, new(-5, Deck, 0.08f - HalfBeam), new(9, Deck, 0.08f - HalfBeam));
        m.Icicles(dice, new(-5, Deck, -HalfBeam - 0.06f), new(9, Deck, -HalfBeam - 0.06f), 1.1f);
        m.Icicles(dice, new(-13, Deck + 1.9f, -0.1f), new(-7.5f, Deck + 0.3f, -HalfBeam), 1.3f);
        for (float x = -4; x < 9; x += 1.7f)
        {
            // At 2.1 m up the flare leaves the side at about z = -3.02, so the rim stands out 5 cm
            // and the glass 3 cm more.
            m.Rod(Enamel, new(x, 2.1f, -2.7f), new(x, 2.1f, -3.07f), 0.26f, 8);
            m.Rod(dice.Roll(0.5f) ? Lamplight : Pane, new(x, 2.1f, -2.7f), new(x, 2.1f, -3.1f), 0.18f, 8);
        }
        m.Drift(0, -2.6f, 14, 0.7f, 3.5f);
    }

    /// <summary>A band of plating between two shares of the hull's height. The bow is raked, and the sides flare.</summary>
    private static void Strake(MeshBuilder m, Paint paint, float low, float high)
    {
        m.Loft(
            paint,
            Array.ConvertAll(
                Frames,
                frame =>
                    (Vector3[])
                        [Point(frame, low, -1), Point(frame, high, -1), Point(frame, high, 1), Point(frame, low, 1)]
            ),
            30
        );

        // The frame's x holds at the rail, where up is 1. At the bow the rail is at x = -13 and
        // 5.3 m high, while the foot lies 1.9 * 1.6 = 3.04 m further aft, at -9.96.
        static Vector3 Point((float X, float Beam, float Sheer) frame, float up, int side) =>
            new(
                frame.X + frame.Sheer * (1 - up) * 1.6f,
                (Deck + frame.Sheer) * up,
                side * HalfBeam * frame.Beam * (0.85f + 0.15f * up)
            );
    }

    private static void Superstructure(MeshBuilder m, Dice dice)
    {
        foreach (var (storey, x, length) in ((int, float, float)[])[(0, 5, 6.5f), (1, 4.6f, 5.4f), (2, 3.8f, 3.6f)])
        {
            // A storey is 2.2 m of wall under a roof slab that spans 2.1 to 2.3, so the slab's top
            // is the next floor.
            float floor = Deck + storey * 2.3f;
            m.Storey(Enamel, new(x, floor, 0.3f), length, 2.2f, 3.6f);
            m.Box(Teal, x, floor + 2.2f, 0.3f, length + 0.6f, 0.2f, 4.2f);
            m.SnowCap(x, floor + 2.3f, 0.3f, length + 0.5f, 4.1f, 0.25f);
            m.Icicles(dice, new(x - length / 2, floor + 2.1f, -1.8f), new(x + length / 2, floor + 2.1f, -1.8f), 0.6f);
            for (float along = 0.7f - length / 2; along < length / 2 - 0.4f; along += 1.1f)
                m.Box(storey == 1 ? Lamplight : Pane, x + along, floor + 1.35f, 0.3f, 0.75f, 0.6f, 3.64f);
            m.Box(Pane, x, floor + 1.35f, 0.3f, length + 0.04f, 0.6f, 2.8f);
        }
        using var _ = m.At(6.8f, Deck + 4.6f, 0.3f, roll: -6);
        m.Lathe(Yellow, [(1, 0), (0.9f, 3.4f)], 12);
        m.Lathe(Navy, [(0.95f, 2.6f), (0.93f, 3.6f)], 12);
    }

    private static void Rigging(MeshBuilder m)
    {
        var (fore, main) = (new Vector3(-6, 12.5f, 0), new Vector3(3.6f, 14, 0.3f));
        m.Rod(Yellow, fore with { Y = Deck }, fore, 0.22f, 6, 0.5f);
        m.Rod(Yellow, new(-6, 5, 0), new(-1.5f, 9, -1), 0.14f);
        m.Rod(Navy, new(-1.5f, 9, -1), fore, 0.03f, 3);
        m.Rod(Navy, new(-1.5f, 9, -1), new(-1.5f, 7.4f, -1), 0.03f, 3);
        // The load's top is 7 + 0.4 = 7.4, where the cable from the derrick ends.
        m.Box(Amber, -1.5f, 7, -1, 1.1f, 0.8f, 1, 0.06f);
        m.Rod(Enamel, main with { Y = 10 }, main, 0.12f);
        m.Box(Enamel, main.X, 12, main.Z, 1.8f, 0.2f, 0.2f);
        m.Wire(fore, main, 0.8f, 0xFFC01E, 0x17A79F, 0xF7951E, 0x2F6BC6);
        m.Wire(new(-13, Deck + 1.9f, 0), fore, 0.3f, 0x17A79F, 0xFFC01E);
    }
}

/*
 * Sets bridges, jetties, boats and a floatplane at the water, each by giving a Site its solids and
 * posts and a callback that draws it. Jetty and Boathouse stand on Staging, whose floor is at
 * JettyDeck, and what they carry must be raised to that height. Rowboat and BeachedBoat share
 * Hull, which the latter turns over. Bridge registers its solid, slopes and way out itself and
 * leaves the looks to BridgeShape, so the two have to agree through the shared constants.
 */
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Environments.PineOutpost.Buildings;

/// <summary>What crosses the water, stands in it or floats on it.</summary>
public static class WatersidePieces
{
    private const float BridgeDeck = 0.7f;
    private const float BridgeHalfSpan = 4;
    /// <summary>
    /// The level run of the ramp at each end, so the bridge takes up z from -6.6 to 6.6.
    /// </summary>
    private const float Ramp = 2.6f;
    private const float JettyDeck = 0.5f;

    /// <summary>A trussed bridge along z with three posts. The player leaves this fight across it.</summary>
    public static void Bridge(Site site)
    {
        site.Draw(BridgeShape);
        site.Solid(0, BridgeDeck / 2, 0, 4, BridgeDeck, 2 * BridgeHalfSpan);
        // Both pairs are listed in walking order, from -z to +z, so that joined they make one
        // path: up, across and down.
        Vector3[] near = [new(0, 0, -BridgeHalfSpan - Ramp), new(0, BridgeDeck, -BridgeHalfSpan)];
        Vector3[] far = [new(0, BridgeDeck, BridgeHalfSpan), new(0, 0, BridgeHalfSpan + Ramp)];
        site.Slope(near[0], near[1], 4);
        // The far pair is passed in reverse, because here, as for the near slope, the low end
        // comes first.
        site.Slope(far[1], far[0], 4);
        site.WayOut([.. near, .. far]);
        // The entries at z = 8 and 9 are at ground level, beyond the foot of the far ramp at 6.6.
        site.Post(PostKind.Open, -0.9f, BridgeDeck, -2.5f, entry: new(-1, 0, 8));
        site.Post(PostKind.Open, 0.9f, BridgeDeck, -0.5f, entry: new(1, 0, 8));
        site.Post(PostKind.Open, 0, BridgeDeck, 2.5f, entry: new(0, 0, 9));
    }

    /// <summary>Runs from the shore at the origin to a head with three posts at z = <paramref name="reach"/>.</summary>
    public static SetPiece Jetty(float reach) =>
        site =>
        {
            // The side the jetty runs to, 1 or -1. The distance must be over 1.7 m, half the
            // head's depth, or no length is left for the walkway.
            float way = MathF.Sign(reach);
            // The walkway stops where the head begins. For reach = -10 it is 8.3 m long about z =
            // -4.15, so it ends at -8.3, and the head runs from there to -11.7.
            site.Put(Staging(2, MathF.Abs(reach) - 1.7f), 0, (reach - way * 1.7f) / 2);
            site.Put(Supplies.Stairs(Plank, JettyDeck, 1.4f, 2), 0, -way * 1.4f, yaw: way > 0 ? 0 : 180);
            site.Put(Staging(6.4f, 3.4f), 0, reach);
            // Raises the frame to the deck, so y = 0 below is the floor of the head. The props
            // keep to the -z side of the posts whichever way the jetty runs.
            using var head = site.At(0, JettyDeck, reach);
            site.Place(BreakableProps.Crate(), -2, 0, -0.9f);
            site.Put(Supplies.Drum(0x3A7FA8), 2.1f, -0.9f);
            site.Put(Supplies.Drum(0xD9A030), 2.7f, -0.7f);
            // Shares its x and z with the second drum and stands on top of it.
            site.Place(LooseProps.Lantern(), 2.7f, 0.92f, -0.7f);
            // -way points back to the shore, so the entries lie along the middle of the jetty at
            // deck height.
            site.Post(PostKind.Low, -2, 0, 0.3f, entry: new(0, 0, -way * 5));
            site.Post(PostKind.Low, 2.1f, 0, 0.2f, entry: new(0, 0, -way * 4));
            site.Post(PostKind.Open, 0, 0, 0.6f, entry: new(0, 0, -way * 3));
        };

    /// <summary>A tall house on piles, with a post on the stage before it.</summary>
    public static void Boathouse(Site site)
    {
        // The stage runs from z = -1.2 to 7.2 and the house from 1.5 to 6.5, which leaves 2.7 m in
        // front for the post and its entry.
        site.Put(Staging(6.4f, 8.4f), 0, 3);
        site.Put(new LogCabin(4.6f, 5, Ochre, Courses: 9).Build, 0, 4, y: JettyDeck);
        site.Put(Rowboat, -4.2f, 0, yaw: 70);
        site.Post(PostKind.Open, -1, JettyDeck, -0.2f, entry: new(1.2f, JettyDeck, 0.6f));
    }

    /// <summary>Lies along x.</summary>
    public static void Rowboat(Site site) =>
        site.Draw(m =>
        {
            Hull(m, 0.55f);
            // Three seats, at -0.8, 0 and 0.8, just above the dark disc with which Hull closes the
            // top.
            for (float x = -0.8f; x < 1; x += 0.8f)
                m.Box(Sawn, x, 0.56f, 0, 0.22f, 0.05f, 0.95f);
            m.Rod(Sawn, new(-0.6f, 0.6f, 0.2f), new(1, 0.66f, -0.9f), 0.03f, 4);
        });

    /// <summary>Keel up on two logs: 3.4 m along x and one metre high.</summary>
    public static void BeachedBoat(Site site)
    {
        site.Solid(0, 0.46f, 0, 3, 0.92f, 0.8f);
        site.Draw(m =>
        {
            m.BothSides(() => m.Log(Bark, new(0.8f, 0.14f, -0.65f), new(0.8f, 0.14f, 0.65f), 0.15f, 9));
            m.Box(Sawn, 0, 0.95f, 0, 2.3f, 0.07f, 0.06f);
            // Turned about x, the hull hangs down from its keel at 0.93, and its rim comes to
            // 0.28, where the two logs, 0.29 high, bear it. The strip along the keel is drawn
            // before this frame and so is not turned.
            using var _ = m.At(0, 0.93f, 0, pitch: 180);
            Hull(m, 0.65f);
        });
    }

    /// <summary>A yellow aeroplane on floats, with its nose towards +z.</summary>
    public static void Floatplane(Site site)
    {
        // Covers the body alone, without the wings, the floats or the end of the tail.
        site.Solid(0, 1.9f, 0, 1.2f, 1.4f, 6);
        site.Draw(m =>
        {
            // The points are z, then y: a side view from the tail at -4 to the nose at 2.8, drawn
            // out to a width of 1.25 along x.
            m.Extrude(
                Ochre,
                1.25f,
                0.2f,
                (-4, 2),
                (-0.8f, 1.2f),
                (2.6f, 1.2f),
                (2.8f, 2.15f),
                (1.5f, 2.25f),
                (0.9f, 2.8f),
                (-0.8f, 2.8f),
                (-4, 2.5f)
            );
            // Slightly wider than the body, so the panes stand 0.015 m out from each side instead
            // of lying in its faces.
            m.Extrude(Materials.Glass, 1.28f, 0, (-0.6f, 2.15f), (1.4f, 2.15f), (0.85f, 2.6f), (-0.6f, 2.6f));
            m.Extrude(Teal, 0.14f, 0.03f, (-4.2f, 2.3f), (-2.8f, 2.5f), (-3.6f, 3.9f), (-4.3f, 3.9f));
            m.Box(Ochre, 0, 2.86f, 0.3f, 8.4f, 0.18f, 1.6f, 0.06f);
            m.Box(Ochre, 0, 2.4f, -3.7f, 3.2f, 0.1f, 0.9f);
            m.Rod(Materials.Iron, new(0, 1.7f, 2.6f), new(0, 1.7f, 3.1f), 0.45f, 8, 0.4f);
            m.Rod(Materials.Iron, new(-0.6f, 0.8f, 3.1f), new(0.6f, 2.6f, 3.1f), 0.07f, 4);
            m.BothSides(() =>
            {
                // The tip starts at x = 4.15 and the wing ends at 4.2, so they overlap and no gap
                // shows.
                m.Box(Teal, 4.6f, 2.86f, 0.3f, 0.9f, 0.18f, 1.6f, 0.06f);
                m.Blob(Materials.Cream, 1.2f, 0.2f, 0.4f, 0.7f, 0.65f, 5, 0.7f, 8);
                m.Rod(Materials.Iron, new(0.6f, 1.4f, 0.4f), new(3, 2.8f, 0.4f), 0.04f, 4);
                foreach (float z in (float[])[-0.4f, 1.5f])
                    m.Rod(Materials.Iron, new(1.2f, 0.4f, z), new(0.5f, 1.3f, z), 0.05f, 4);
            });
        });
    }

    /// <summary>
    /// A deck on piles, centred on the origin, with its floor at JettyDeck. Callers place it by its
    /// middle.
    /// </summary>
    private static SetPiece Staging(float width, float depth) =>
        site =>
        {
            site.Solid(0, JettyDeck / 2, 0, width, JettyDeck, depth);
            site.Draw(
                (m, dice) =>
                {
                    // The cast rounds down: 8.3 m gives three spans and four pairs of piles, 3.4 m
                    // gives one span and two pairs. The minimum of 1 keeps the division below from
                    // being by zero.
                    int spans = Math.Max(1, (int)(depth / 2.2f));
                    for (int i = 0; i <= spans; i++)
                    {
                        // The fraction runs from -0.5 to 0.5, and the 0.3 taken off the depth
                        // keeps the outer piles 0.15 m in from the ends. Without the cast to float
                        // the division would be between integers.
                        var foot = new Vector3(width / 2, 0, (depth - 0.3f) * (i / (float)spans - 0.5f));
                        m.BothSides(() => m.Log(Bark, foot, foot with { Y = JettyDeck + 0.45f }, 0.13f));
                    }
                    using var _ = m.At(0, JettyDeck, 0);
                    m.Decking(dice, width, depth);
                }
            );
        };

    /// <summary>Strakes that overlap, from the keel at the origin up.</summary>
    private static void Hull(MeshBuilder m, float height)
    {
        // Each strake joins two rings, and its lower edge is 0.03 m wider than the upper edge of
        // the one beneath, which makes the laps. The top strake alone is cream.
        const int Strakes = 4;
        for (int strake = 0; strake < Strakes; strake++)
            m.Loft(
                strake == Strakes - 1 ? Materials.Cream : Teal * (1.25f - strake * 0.08f),
                [Ring(strake, 0.03f), Ring(strake + 1, 0)],
                30
            );
        // The hull is not hollow: a dark disc just above the rim passes for the inside. At 1.45 by
        // 0.48 it stays within the rim of 1.7 by 0.6.
        using var _ = m.At(0, height + 0.005f, 0);
        using var well = m.Scaled(1.45f, 1, 0.48f);
        m.Disc(Bark, 1, 10);

        Vector3[] Ring(int strake, float lap)
        {
            float up = strake / (float)Strakes;
            // Length grows evenly with height but breadth by the square root, so the bottom is
            // round. A quarter of the way up, the half breadth is already 0.375 of the final 0.6.
            var half = new Vector3(1.2f + 0.5f * up + lap, 0, 0.15f + 0.45f * MathF.Sqrt(up) + lap);
            return
            [
                .. Enumerable
                    .Range(0, 12)
                    .Select(i =>
                        half * new Vector3(float.CosPi(i / 6f), 0, float.SinPi(i / 6f)) + Vector3.Up * height * up
                    ),
            ];
        }
    }

    private static void BridgeShape(MeshBuilder m, Dice dice)
    {
        const float Side = 2.1f;
        const float Portal = 4.9f;
        // Heights from here on count from the deck, so the ground is at -BridgeDeck.
        using var deck = m.At(0, BridgeDeck, 0);
        m.Decking(dice, 2 * Side, 2 * BridgeHalfSpan);
        foreach (int end in (int[])[-1, 1])
        {
            // Centred halfway down and halfway along the ramp, and tilted by about 15 degrees. The
            // sloping length is 2.69 m, which is why 0.1 is added to the run of 2.6.
            using (
                m.At(
                    0,
                    -BridgeDeck / 2,
                    end * (BridgeHalfSpan + Ramp / 2),
                    pitch: end * float.RadiansToDegrees(MathF.Atan(BridgeDeck / Ramp))
                )
            )
                m.Decking(dice, 2 * Side, Ramp + 0.1f);
            // The joint at the top of the truss, 4 m above the deck, where the crossbeam, the
            // slanting log, the upright and the knee brace meet.
            var head = new Vector3(Side, Portal - 0.9f, end * 2);
            m.Log(Peeled, head with { X = -Side - 0.5f }, head with { X = Side + 0.5f }, 0.17f);
            m.BothSides(() =>
            {
                m.Log(Peeled, new(Side, -0.2f, end * BridgeHalfSpan), head, 0.17f);
                m.Log(Bark, head with { Y = -BridgeDeck }, head, 0.15f);
                m.Rod(Peeled, head - Vector3.Up * 0.9f, head - Vector3.Right * 0.9f, 0.08f, 5);
                m.Box(Granite, Side + 0.2f, -0.25f, end * BridgeHalfSpan, 0.8f, 1, 1, 0.1f);
            });
        }
        m.BothSides(() => m.Railing(new(Side, 0, -BridgeHalfSpan), new(Side, 0, BridgeHalfSpan)));
        // Hangs at the crossbeam of the near end, where z = -2.
        using (m.At(0, Portal - 1, -2, scale: 1.4f))
            m.HangingLantern();
        using var eaves = m.At(0, Portal - 0.75f, 0);
        m.GableRoof(dice, Teal, 5.6f, 5.6f, 1.4f);
    }
}

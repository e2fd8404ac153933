/*
 * Provides the fittings of a ship's deck as set pieces, each about the site's origin. Winch stands
 * a shared stamp made by WinchShape, while the others draw their mesh on the spot. Hatch,
 * Ventilator and Derrick also add a solid, kept to the simple bulk of the shape; Lifeboat and
 * Flags are drawn only. The solids are written out apart from the meshes, so a change of size has
 * to be made in both.
 */
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Vessels;

/// <summary>What stands on a freighter's deck.</summary>
public static class DeckGear
{
    /// <summary>
    /// The top of both the solid and the drawn leaves. SeasidePosts.HatchPost stands its posts and
    /// cargo at this height too.
    /// </summary>
    public const float HatchHeight = 1;

    /// <summary>
    /// WinchShape takes no dice, so one stamp serves all winches.
    /// </summary>
    private static readonly Stamp WinchStamp = new(WinchShape, 0.022f);

    /// <summary>A mooring winch, 2.2 m along x.</summary>
    public static void Winch(Site site) => site.Stand(WinchStamp, 2.2f, 0.96f, 0.7f);

    /// <summary>A closed hatch, 5 m along x and 6 m long, that can be stood on.</summary>
    public static void Hatch(Site site)
    {
        site.Solid(0, HatchHeight / 2, 0, 5, HatchHeight, 6);
        site.Draw(m =>
        {
            m.Box(ShipWhite * 0.85f, 0, 0.4f, 0, 4.8f, 0.8f, 5.8f);
            // Four leaves centred at z = -2.25, -0.75, 0.75 and 2.25; each is 1.47 long on a pitch
            // of 1.5, which leaves 3 cm between them.
            for (int leaf = 0; leaf < 4; leaf++)
                m.Box(
                    Cobalt * (1 - leaf % 2 * 0.1f),
                    0,
                    HatchHeight - 0.12f,
                    (leaf - 1.5f) * 1.5f,
                    5,
                    0.24f,
                    1.47f,
                    0.04f
                );
            m.OnFourSides(
                4.8f,
                5.8f,
                (_, span) =>
                {
                    m.WaspStripes(0, 0.14f, -0.01f, span, 0.26f);
                    // Ribs start 0.4 from the corner: a side of 4.8 gets six, from -2 to 2, and
                    // one of 5.8 gets seven.
                    for (float x = 0.4f - span / 2; x < span / 2; x += 0.8f)
                        m.Box(ShipWhite, x, 0.52f, -0.03f, 0.07f, 0.5f, 0.12f);
                }
            );
        });
    }

    /// <summary>A cowl ventilator, 2.3 m high, whose mouth faces -z.</summary>
    public static void Ventilator(Site site)
    {
        site.Draw(m =>
        {
            m.Lathe(ShipWhite, [(0.42f, 0), (0.42f, 0.12f), (0.3f, 0.16f), (0.3f, 1.7f)], 10);
            m.Blob(ShipWhite, 0, 1.8f, 0, 0.85f, 0.85f, 0.85f, sides: 10);
            m.Rod(SafetyYellow, new(0, 1.82f, -0.05f), new(0, 1.85f, -0.55f), 0.38f, 10, 1.35f);
            // Thinner than the yellow cowl but 1 cm longer, so it shows as a dark mouth inside a
            // bright rim.
            m.Rod(Tar, new(0, 1.82f, -0.1f), new(0, 1.85f, -0.56f), 0.3f, 10, 1.45f);
        });
        // As wide as the pipe; the wider foot and cowl do not block.
        site.Solid(0, 1.1f, 0, 0.6f, 2.2f, 0.6f);
    }

    /// <summary>A deck crane on a column, with its jib topped up towards +x.</summary>
    public static void Derrick(Site site)
    {
        site.Draw(m =>
        {
            // The jib, both cables and the hook all take their place from this point, so it can be
            // moved alone.
            var tip = new Vector3(8, 13.5f, 1);
            m.Lathe(ShipWhite, [(0.9f, 0), (0.7f, 0.8f), (0.65f, 5.5f), (0.95f, 5.8f)], 10);
            m.Box(SafetyYellow, 0, 7.2f, 0, 1.9f, 2.8f, 1.9f, 0.1f, taper: 0.8f);
            m.Box(LitPane, 0.2f, 7.3f, -0.2f, 1.1f, 0.7f, 1.45f);
            m.LatticeBoom(SafetyYellow, new(0.7f, 6.3f, 0), tip, 0.9f, 0.4f);
            m.Rod(Tar, new(0, 8.6f, 0), tip, 0.03f, 3);
            m.Rod(Tar, tip, tip with { Y = 8 }, 0.03f, 3);
            // The block spans 7.5 to 8.1, so the rope, which ends at 8, runs into it.
            m.Box(SafetyYellow, tip.X, 7.8f, tip.Z, 0.35f, 0.6f, 0.2f, 0.05f);
        });
        // Covers the column and most of the cab; the jib and the hook have no solid.
        site.Solid(0, 4.2f, 0, 1.4f, 8.4f, 1.4f);
    }

    /// <summary>A lifeboat that hangs from davits out over a rail, which lies towards +x.</summary>
    public static void Lifeboat(Site site) =>
        site.Draw(m =>
        {
            foreach (float z in (float[])[-1.8f, 1.8f])
            {
                m.Spar(ShipWhite, new(0, 0, z), new(0.2f, 4, z), 0.22f);
                m.Spar(ShipWhite, new(0.2f, 3.9f, z), new(1.6f, 4.7f, z), 0.2f);
                // The falls end at 3, just inside the boat's cover, whose top is at 1.8 + 1.45 =
                // 3.25.
                m.Rod(Tar, new(1.5f, 4.6f, z), new(1.5f, 3, z), 0.025f, 3);
            }
            using var _ = m.At(1.5f, 1.8f, 0);
            var hull = new ShipHull(5.4f, 1.9f);
            hull.Band(m, ShipWhite, (0, 0.45f), (0.8f, 1));
            // Starts at the height and breadth where the hull's band ends, so the two meet.
            hull.Band(m, SafetyYellow, (0.8f, 1), (1.45f, 0.55f));
        });

    /// <summary>Signal flags, strung across the deck from rail to rail.</summary>
    public static void Flags(Site site) =>
        site.Draw(m =>
        {
            m.BothSides(() => m.Rod(ShipWhite, new(6.9f, 0, 0), new(6.9f, 7.6f, 0), 0.08f, 5));
            // Two wires, each from a pole down to the same point amidships, 0.9 lower, so the
            // flags dip in the middle.
            foreach (float side in (float[])[-6.9f, 6.9f])
                m.Wire(new(side, 7.5f, 0), new(0, 6.6f, 0), 0.25f, 0xF7C22E, 0x2F74D0, 0xFFF4DC, 0x1E9CA4);
        });

    private static void WinchShape(MeshBuilder m)
    {
        const float Axle = 0.55f;
        m.Box(Navy, 0, 0.06f, 0, 2.3f, 0.12f, 0.8f, 0.02f);
        // Twelve turns of rope, 0.085 wide on a pitch of 0.09. They run from -0.7 to 0.375 and so
        // fill the space between the two flanges; every other turn is darker and slightly thicker.
        for (int turn = 0; turn < 12; turn++)
            m.Rod(
                Hemp * (1 - turn % 2 * 0.12f),
                new(turn * 0.09f - 0.7f, Axle, 0),
                new(turn * 0.09f - 0.615f, Axle, 0),
                0.31f + turn % 2 * 0.015f,
                12
            );
        // The radius of 0.43 brings the flanges down to 0.55 - 0.43 = 0.12, the top of the base
        // plate.
        foreach (float x in (float[])[-0.78f, 0.38f])
            m.Rod(SafetyYellow, new(x, Axle, 0), new(x + 0.07f, Axle, 0), 0.43f, 16);
        m.Box(Cobalt, 0.8f, 0.53f, 0, 0.62f, 0.86f, 0.66f, 0.06f);
        m.Box(Cobalt, -0.95f, 0.45f, 0, 0.24f, 0.72f, 0.5f, 0.04f, taper: 0.6f);
        // Lies 5 mm in front of the gearbox, whose face is at z = -0.33.
        m.WaspStripes(0.8f, 0.3f, -0.335f, 0.48f, 0.12f);
        m.Rod(ShipWhite, new(0.8f, 0.68f, -0.3f), new(0.8f, 0.68f, -0.35f), 0.1f, 10);
    }
}

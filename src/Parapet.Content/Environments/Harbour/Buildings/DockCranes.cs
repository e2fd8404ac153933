/*
 * Places three cranes on a site, each as a drawn mesh with separate, simpler solids for what
 * should block. The public methods add solids, lamps and loads, and hand the shape to private
 * helpers that see only the mesh builder. Positions are therefore written twice: a lamp, leg or
 * load placed on the site has to match the numbers in its helper. Frames opened with At stay in
 * force until the end of their scope, and shift all that follows.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Buildings;

/// <summary>The harbour's cranes. Only their legs, and what hangs low from them, are solid.</summary>
public static class DockCranes
{
    /// <summary>Straddles a lane along z, with a container in the air.</summary>
    public static SetPiece YardGantry(float span) =>
        site =>
        {
            const float Height = 13;
            const float Hoisted = 7.6f;
            site.Draw(m => m.BothSides(() => GantryHalf(m, span / 2, Height)));
            // One box stands for both legs of a side and the gap between them, so nothing passes
            // through there. The lane between the two boxes stays open.
            site.Solid(-span / 2, Height / 2, 0, 0.8f, Height, 6);
            site.Solid(span / 2, Height / 2, 0, 0.8f, Height, 6);
            // From here on the origin is the trolley, 0.12 of the span left of the middle.
            // Whatever belongs to the fixed frame has to add that back.
            using var _ = site.At(-span * 0.12f, 0, 0);
            site.Put(HarbourPosts.Stack(1), 0, 0, yaw: 72, y: Hoisted);
            site.Draw(m =>
            {
                Cab(m, 2.6f, Height - 1.4f, -2.4f, ShipWhite);
                m.Box(Navy, 0, Height + 1.1f, 0, 3.4f, 1.2f, 5.6f, 0.1f);
                // The spreader sits on top of the hoisted container and repeats its yaw of 72;
                // change height or yaw in both places.
                using var spreader = m.At(0, Hoisted + ShippingContainer.Height, 0, yaw: 72);
                m.Box(SafetyYellow, 0, 0.15f, 0, 2, 0.3f, 5.8f);
                foreach (float z in (float[])[-2, 2])
                    m.BothSides(() => m.Rod(Tar, new(0.8f, 0.2f, z), new(0.6f, 3.4f, z * 0.6f), 0.035f, 3));
            });
            // The first term undoes the trolley's shift, which leaves 0.33 of the span from the
            // middle. That is 0.66 of the half span, where GantryHalf draws its bulbs.
            QuayLamps.Shine(site, new(span * 0.12f + span * 0.33f, Height - 0.7f, -2.6f), halo: 1.5f, range: 0);
            QuayLamps.Shine(site, new(span * 0.12f - span * 0.33f, Height - 0.7f, -2.6f), halo: 1.5f, range: 0);
        };

    /// <summary>A slewing crane on a portal 4 m square. Its jib reaches 9 m towards +x, with a crate on the hook.</summary>
    public static void JibCrane(Site site)
    {
        site.Draw(Portal);
        site.Draw(Jib);
        for (int leg = 0; leg < 4; leg++)
            site.Solid(leg % 2 * 3.4f - 1.7f, 2.4f, leg / 2 * 3.4f - 1.7f, 0.6f, 4.8f, 0.6f);
        site.Solid(0, 6.7f, 0, 3.4f, 3.8f, 2.8f);
        site.Claim(0, 0, 4.4f, 4.4f);
        // The hook hangs straight below the jib's tip at x = 9. The slings in Jib end at 8.1,
        // which is this height of 6.6 plus the crate's 1.5, so the three numbers go together.
        using var hook = site.At(9, 6.6f, 0, yaw: 25);
        Supplies.Crate(site, 1.5f);
    }

    /// <summary>A giant that loads ships: 14 m square at its feet, with its boom 30 m towards +x.</summary>
    public static void ShipLoader(Site site)
    {
        site.Draw(LoaderFrame);
        for (int leg = 0; leg < 4; leg++)
            site.Solid(leg % 2 * 14 - 7, 10, leg / 2 * 14 - 7, 1.2f, 20, 1.2f);
        foreach (float x in (float[])[-7, 7, 28])
            QuayLamps.Shine(site, new(x, 19.6f, -1.5f), halo: 2, range: 0);
    }

    private static void Cab(MeshBuilder m, float x, float y, float z, Paint paint)
    {
        m.Box(paint, x, y, z, 1.7f, 1.9f, 1.7f, 0.08f);
        // Two crossed boxes make windows on four faces: each stands 0.02 m proud at its long ends
        // and is 0.4 m narrower the other way, which leaves painted posts at the corners.
        m.Box(LitPane, x, y + 0.2f, z, 1.74f, 0.8f, 1.3f);
        m.Box(LitPane, x, y + 0.2f, z, 1.3f, 0.8f, 1.74f);
    }

    private static void GantryHalf(MeshBuilder m, float half, float height)
    {
        m.Box(SafetyYellow * 0.9f, half, 1.3f, 0, 0.9f, 0.8f, 7, 0.06f);
        m.Spar(SafetyYellow * 0.9f, new(half, 1.6f, -2.4f), new(half, 7, 2.4f), 0.3f);
        m.Box(SafetyYellow * 0.9f, half, 7, 0, 0.4f, 0.4f, 5);
        m.WaspStripes(half, 1.3f, -3.51f, 0.8f, 0.7f);
        foreach (float z in (float[])[-2.4f, 2.4f])
        {
            m.Box(SafetyYellow, half, height / 2 + 0.6f, z, 0.8f, height - 1.2f, 0.7f, 0.06f);
            // The girder runs from x = 0, where it meets its mirror image, to 0.5 m beyond the
            // leg. The caller has to mirror this half, or the crane ends in mid-air.
            m.Box(SafetyYellow, half / 2 + 0.25f, height, z, half + 0.5f, 1.1f, 0.76f);
            m.Rod(Rubber, new(half - 0.3f, 0.6f, z), new(half + 0.3f, 0.6f, z), 0.6f, 10);
            m.GuardRail(ShipWhite, new(0, height + 0.55f, z), new(half, height + 0.55f, z));
        }
        m.Plate(Navy, half * 0.3f, height, -2.8f, half * 0.6f, 0.35f);
        m.Box(Bulb, half * 0.66f, height - 0.7f, -2.6f, 0.6f, 0.3f, 0.4f);
    }

    private static void Portal(MeshBuilder m)
    {
        // Each quarter turn draws one leg and two braces that meet at the middle of a side. The
        // second brace starts at a leg that another turn draws.
        for (int side = 0; side < 4; side++)
        {
            using var _ = m.At(0, 0, 0, yaw: side * 90);
            m.Spar(Teal, new(1.9f, 0, 1.9f), new(1.35f, 4.9f, 1.35f), 0.45f);
            m.Spar(Teal * 0.85f, new(1.6f, 2.9f, 1.6f), new(0, 4.7f, 1.4f), 0.2f);
            m.Spar(Teal * 0.85f, new(-1.6f, 2.9f, 1.6f), new(0, 4.7f, 1.4f), 0.2f);
            m.Box(SafetyYellow, 1.9f, 0.3f, 1.9f, 0.75f, 0.6f, 0.75f, 0.05f);
        }
        m.Box(Teal, 0, 5, 0, 3.5f, 0.5f, 3.5f, 0.05f);
        m.Lathe(Tar, [(1.3f, 5.2f), (1.3f, 5.8f)]);
    }

    private static void Jib(MeshBuilder m)
    {
        Vector3 tip = new(9, 16, 0),
            peak = new(-0.8f, 12, 0);
        m.Box(SafetyYellow, -0.5f, 7, 0, 3.6f, 2.4f, 2.6f, 0.12f);
        m.Box(Concrete, -2.6f, 6.6f, 0, 0.9f, 1.5f, 2.3f, 0.06f);
        Cab(m, 1.3f, 7.2f, -0.9f, ShipWhite);
        m.LatticeBoom(SafetyYellow, new(1, 7.4f, 0.3f), tip, 1.1f, 0.4f);
        m.LatticeBoom(SafetyYellow, new(-0.8f, 8, 0), peak, 1.2f, 0.25f);
        m.Rod(Tar, peak, tip, 0.035f, 3);
        m.Rod(Tar, peak, new(-2.6f, 7.3f, 0), 0.035f, 3);
        m.Rod(Tar, tip, tip with { Y = 9.3f }, 0.035f, 3);
        m.Box(SafetyYellow, tip.X, 9.4f, 0, 0.3f, 0.5f, 0.2f);
        foreach (float side in (float[])[-0.7f, 0.7f])
            m.Rod(Hemp, tip with { Y = 9.2f }, new(tip.X + side, 8.1f, -side / 2), 0.03f, 3);
    }

    private static void LoaderFrame(MeshBuilder m)
    {
        // Also the height of the leg tops. ShipLoader can't see it, and puts its lamps at 19.6,
        // just below the boom, by a number of its own.
        const float Boom = 21;
        var apex = new Vector3(6, 33, 0);
        foreach (float z in (float[])[-7, 7])
        {
            m.BothSides(() =>
            {
                m.Box(Cobalt, 7, Boom / 2, z, 1.2f, Boom, 1.2f);
                m.Box(SafetyYellow, 7, 0.7f, z, 1.5f, 1.4f, 3.4f);
                m.Spar(Cobalt * 0.9f, new(7, 11, z), new(0, Boom - 0.5f, z), 0.6f);
                m.Box(Cobalt, z, Boom, 0, 1.1f, 1.3f, 15);
            });
            m.Box(Cobalt, 0, 10.5f, z, 14, 1.3f, 1);
            m.Box(Cobalt, 0, Boom - 0.3f, z, 14, 0.9f, 0.9f);
            m.Spar(ShipWhite, new(7, Boom, z), apex, 0.7f);
        }
        m.LatticeBoom(ShipWhite, new(-16, Boom, 0), new(30, Boom, 0), 2.2f);
        foreach (float x in (float[])[-15, 18, 29])
            m.Rod(ShipWhite, apex, new(x, Boom + 1, 0), 0.14f, 4);
        m.Box(ShipWhite, -8, Boom + 2.8f, 0, 7, 3.4f, 5, 0.15f);
        m.Box(Teal, -8, Boom + 3, 0, 7.1f, 0.7f, 5.1f);
        Cab(m, 13, Boom - 2, 0, SafetyYellow);
        foreach (float z in (float[])[-2, 2])
            m.Rod(Tar, new(17, Boom, z / 2), new(17, 15.5f, z), 0.06f, 3);
        // The container is only drawn: it hangs too high to matter to anyone on the quay, and
        // ShipLoader adds solids for the legs alone.
        using var _ = m.At(17, 13, 0, yaw: 20);
        new ShippingContainer(0xF2B62C).PlainShape(m);
    }
}

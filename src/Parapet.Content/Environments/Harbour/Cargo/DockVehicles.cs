/*
 * Builds a forklift and two railway wagons, each as a drawn shape with plain solid boxes around
 * it. The forklift is one shared stamp, while a wagon is drawn anew for each site. The wagons are
 * tied together by WagonDeck: it sets the drawn boards, the top of the solid and the height at
 * which LoadedWagon puts its container, so these can't drift apart.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Cargo;

/// <summary>What moves cargo about the quays. Each has its nose towards +z.</summary>
public static class DockVehicles
{
    public const float WagonDeck = 1.1f;

    private static readonly Stamp ForkliftStamp = new(ForkliftShape, 0.04f);

    /// <summary>1.3 m wide and 3.4 m long, with a pallet on its forks.</summary>
    public static void Forklift(Site site)
    {
        site.Draw(ForkliftStamp);
        // One box covers the body up to 1.24 and the next the pallet before it. The mast and the
        // roof above them have no solid.
        site.Solid(0, 0.62f, -0.2f, 1.25f, 1.24f, 2.2f);
        site.Solid(0, 0.9f, 1.55f, 1.2f, 1, 0.85f);
    }

    /// <summary>An empty flat wagon, 2.6 m wide and 7.4 m long, that can be stood on.</summary>
    public static void FlatWagon(Site site)
    {
        site.Draw(m =>
        {
            m.Box(Navy, 0, WagonDeck - 0.18f, 0, 2.6f, 0.32f, 7.4f, 0.03f);
            // The boards end exactly at WagonDeck, 2 cm above the frame, so feet and cargo meet
            // the wood.
            m.Box(Driftwood, 0, WagonDeck - 0.02f, 0, 2.4f, 0.04f, 7.2f);
            m.Box(Tar, 0, 0.55f, 0, 1.3f, 0.5f, 6.4f);
            m.WaspStripes(0, WagonDeck - 0.18f, -3.71f, 2.4f, 0.24f);
            m.BothSides(() =>
            {
                foreach (float z in (float[])[-2.8f, -1.8f, 1.8f, 2.8f])
                    m.Rod(Iron, new(0.68f, 0.4f, z), new(0.82f, 0.4f, z), 0.4f, 10);
                // One rod runs the length of the wagon and shows 0.3 beyond the frame at both
                // ends, so it serves as a buffer at each.
                m.Rod(Iron, new(0.85f, 0.8f, -4), new(0.85f, 0.8f, 4), 0.13f);
            });
        });
        site.Solid(0, WagonDeck / 2, 0, 2.6f, WagonDeck, 7.4f);
    }

    public static void LoadedWagon(Site site)
    {
        FlatWagon(site);
        site.Put(HarbourPosts.Stack(1), 0, 0, y: WagonDeck);
    }

    private static void ForkliftShape(MeshBuilder m)
    {
        // The outline is a side view, first number along z and second up. The dip to 0.7 between z
        // = 0 and 0.4 leaves room for the driver's legs.
        m.Extrude(
            SafetyYellow,
            1.15f,
            0.06f,
            (-0.9f, 0.25f),
            (0.85f, 0.25f),
            (0.85f, 1.05f),
            (0.55f, 1.1f),
            (0.4f, 0.7f),
            (0, 0.7f),
            (-0.1f, 1.1f),
            (-0.9f, 1.15f)
        );
        m.Box(Iron, 0, 0.75f, -1.08f, 1.2f, 0.95f, 0.45f, 0.12f);
        m.WaspStripes(0, 0.6f, -1.31f, 0.9f, 0.22f);
        m.Box(Tar, 0, 1.35f, -0.42f, 0.55f, 0.55f, 0.14f, 0.04f);
        m.Box(SafetyYellow, 0, 2.2f, -0.05f, 1.1f, 0.07f, 1.3f);
        m.Box(LitPane, 0.35f, 2.32f, -0.5f, 0.13f, 0.18f, 0.13f);
        m.Box(Iron, 0, 2.55f, 1, 0.8f, 0.1f, 0.1f);
        m.Rod(Tar, new(0, 1, 0.6f), new(0, 1.4f, 0.4f), 0.03f, 4, 5);
        m.BothSides(() =>
        {
            m.Spar(Tar, new(0.5f, 1.1f, -0.65f), new(0.5f, 2.2f, -0.62f), 0.07f);
            m.Spar(Tar, new(0.5f, 1, 0.75f), new(0.5f, 2.2f, 0.52f), 0.07f);
            m.Box(Iron, 0.35f, 1.35f, 1, 0.1f, 2.5f, 0.14f);
            // The forks lie within the height of the pallet's runners and pass between them, given
            // that the load is put at 0.4.
            m.Box(Galvanised, 0.28f, 0.44f, 1.55f, 0.1f, 0.05f, 1.1f);
            m.Box(Bulb, 0.5f, 1.9f, 0.65f, 0.13f, 0.13f, 0.08f);
            foreach (float z in (float[])[-0.65f, 0.5f])
            {
                // Shapes are turned about the upright axis, so the roll lays the wheel's axle
                // along x.
                using var _ = m.At(0.45f, 0.33f, z, roll: -90, scale: 0.8f);
                m.Tyre();
                m.Lathe(ShipWhite, [(0.23f, 0.05f), (0.2f, 0.24f)], 8);
            }
        });
        // This shift lasts to the end of the method, so the load has to be drawn last. Its own
        // seed gives the stamp the same cartons each time.
        using var load = m.At(0, 0.4f, 1.55f);
        DockCargo.CartonLoad(m, new Dice(1));
    }
}

/*
 * Draws the small craft round the quays: a trawler that soldiers can stand on, a yacht and a buoy.
 * Build picks a ready stamp from Fleet and adds the solids, the claimed room and the masthead
 * glow; Moored turns that same boat along the quay. Shape composes each stamp out of the hull,
 * Wheelhouse and Rigging. Heights count from the quay, not from the water, so the yacht and the
 * buoy are lowered to float.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Vessels;

/// <summary>A trawler, 10 m long and 3.4 m wide, with her bow towards +z and her deck level with the quay.</summary>
public static class FishingBoat
{
    /// <summary>
    /// Static fields are set in the order they are written, so Hull has to stay above Fleet, whose
    /// stamps draw with it.
    /// </summary>
    private static readonly ShipHull Hull = new(10, 3.4f);
    /// <summary>
    /// One stamp for each colour, kept for all boats, so a new boat costs a pick and not a new
    /// shape.
    /// </summary>
    private static readonly Stamp[] Fleet =
    [
        .. ((Paint[])[Cobalt, Teal, SafetyYellow, Navy, new(0x46A552, grain: 0.6f)]).Select(paint => new Stamp(m =>
            Shape(m, paint)
        )),
    ];

    public static void Build(Site site)
    {
        site.Draw(site.Dice.Pick(Fleet));
        // The deck: its top is at 0.02 and it runs from z = -4.9 to 3.5, short of the bow, where
        // the hull narrows.
        site.Solid(0, -0.58f, -0.7f, 3.5f, 1.2f, 8.4f);
        // The wheelhouse, centred at z = -2.2 like the frame in Wheelhouse; keep the two in step.
        site.Solid(0, 1.2f, -2.2f, 1.7f, 2.4f, 2.1f);
        // Claims the full length and breadth of the boat, more than the solids cover.
        site.Claim(0, 0, 3.4f, 10);
        // The height is that of the bulb in Rigging. A range of 0 gives a halo but no light.
        QuayLamps.Shine(site, new(0, 5.9f, 0.2f), halo: 0.6f, range: 0);
    }

    /// <summary>Lying along x, either way round.</summary>
    public static void Moored(Site site) => site.Put(Build, 0, 0, site.Dice.Roll(0.5f) ? 90 : -90);

    /// <summary>A yacht under sail, at the height of the quay like the rest.</summary>
    public static void Yacht(Site site) =>
        site.Litter(
            (m, dice) =>
            {
                // Drops the hull from quay height to about the default sea level of -1.2, and
                // heels it over.
                using var _ = m.At(0, -1.3f, 0, roll: 5);
                new ShipHull(8, 2.4f).Band(m, ShipWhite, (-0.2f, 0.7f), (0.8f, 1));
                m.Box(Navy, 0, 1, -0.6f, 1.4f, 0.45f, 2.6f, 0.1f);
                m.Rod(Wood, new(0, 0.8f, 0.8f), new(0, 10, 0.8f), 0.07f, 4);
                m.Sheet(Cream, new(0, 1.7f, 0.7f), new(0, 9.8f, 0.7f), new(0.8f, 1.8f, -3.4f));
                m.Sheet(
                    dice.Roll(0.5f) ? Teal : SafetyYellow,
                    new(0, 1, 3.9f),
                    new(0, 8.6f, 0.9f),
                    new(0.7f, 1.4f, 0.9f)
                );
            }
        );

    public static void Buoy(Site site)
    {
        site.Litter(
            (m, _) =>
            {
                using var tilt = m.At(0, -1.3f, 0, roll: 6);
                m.Lathe(Netting * 1.2f, [(0.7f, 0), (0.75f, 0.5f), (0.4f, 0.65f)], 8);
                m.LatticeBoom(Netting * 1.2f, new(0, 0.6f, 0), new(0, 2.3f, 0), 0.7f, 0.35f);
                m.Box(Bulb, 0, 2.45f, 0, 0.22f, 0.3f, 0.22f);
            }
        );
        // Set outside the tilted frame, so the lean is worked in by hand: a bulb 2.45 up at 6
        // degrees lands at x = -0.26 and y = 2.44 - 1.3 = 1.14. Change the tilt and this has to
        // follow.
        QuayLamps.Shine(site, new(-0.25f, 1.15f, 0), halo: 0.6f, range: 0);
    }

    private static void Shape(MeshBuilder m, Paint paint)
    {
        // Each band begins with the very pair that ended the one below, so the hull has no gaps.
        Hull.Band(m, Tar, (-1.4f, 0.72f), (-0.95f, 0.83f));
        Hull.Band(m, paint, (-0.95f, 0.83f), (-0.16f, 0.98f));
        Hull.Band(m, ShipWhite, (-0.16f, 0.98f), (0.01f, 1));
        Hull.Bulwark(m, paint, 0, 0.45f, sheer: 0.7f);
        // The planks lie at 0.025, just over the hull's top edge at 0.01.
        m.LevelPlate(Driftwood, 0, 0.025f, -0.8f, 2.9f, 7.2f);
        Wheelhouse(m, paint);
        Rigging(m);
        m.BothSides(() =>
        {
            // Three floats along each side; only the foremost, with z above 0, is yellow.
            foreach (float z in (float[])[-2.6f, -0.6f, 1.4f])
                m.Blob(z < 0 ? ShipWhite : SafetyYellow, 1.82f, -0.05f, z, 0.28f, 0.6f, 0.28f, sides: 6);
        });
        m.Blob(Netting, 0, 0.3f, -4.1f, 1.9f, 0.9f, 1.1f, sides: 8);
    }

    private static void Wheelhouse(MeshBuilder m, Paint paint)
    {
        using var _ = m.At(0, 0, -2.2f);
        m.Box(ShipWhite, 0, 1.15f, 0, 1.9f, 2.3f, 2.1f, 0.06f);
        m.Box(paint, 0, 2.35f, 0.1f, 2.2f, 0.14f, 2.6f, 0.04f);
        m.Rod(Tar, new(0.5f, 2.3f, -0.6f), new(0.5f, 3.2f, -0.6f), 0.13f);
        m.OnFourSides(
            1.9f,
            2.1f,
            (side, _) =>
            {
                // Outwards is -z on each side, so the panes at -0.025 stand in front of the dark
                // band at -0.01.
                m.Plate(Navy, 0, 1.7f, -0.01f, 1.6f, 0.72f);
                for (int pane = -1; pane <= 1; pane++)
                    m.Plate(LitPane, pane * 0.5f, 1.7f, -0.025f, 0.42f, 0.56f);
                if (side % 2 == 0)
                    m.Lifebuoy(0, 0.85f, -0.06f);
            }
        );
    }

    private static void Rigging(MeshBuilder m)
    {
        // The top of the mast, shared by the mast, both wires and the stays. The bulb sits 0.1
        // above it, where Build places the halo.
        var top = new Vector3(0, 5.8f, 0.2f);
        m.Rod(PaleWood, top.Flat, top, 0.09f, 5, 0.6f);
        m.Box(PaleWood, 0, 4.6f, top.Z, 1.5f, 0.07f, 0.07f);
        m.Blob(Bulb, 0, 5.9f, top.Z, 0.2f, 0.24f, 0.2f, sides: 6);
        m.Wire(top, new(0, 1.2f, 4.9f), 0.15f);
        m.Wire(top, new(0, 2.5f, -3.3f), 0.3f);
        m.BothSides(() =>
        {
            m.Rod(ShipWhite, new(0.4f, 0.6f, -0.6f), new(1.7f, 5, -1), 0.05f, 4);
            // Ends at the same point as the boom above, which it seems to hold up.
            m.Rod(Tar, top, new(1.7f, 5, -1), 0.014f, 3);
        });
    }
}

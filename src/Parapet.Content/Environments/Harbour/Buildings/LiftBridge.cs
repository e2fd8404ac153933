/*
 * Raises a tower portal just beyond each end of a 36 m span and eight truss panels between them.
 * Portal and Truss draw the +x half and let BothSides mirror it, except for the parts that cross
 * the middle of a portal. Build places each panel in a frame of its own and adds the lamps where
 * the helpers draw bulbs. Only the tower feet are solid here.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Buildings;

/// <summary>The towers and trusses of a lift bridge, which runs along +z from the origin. Its roadway is a quay.</summary>
public static class LiftBridge
{
    private const float Span = 36;
    private const float Half = 4.2f;
    private const float TowerHeight = 17;
    private const float TrussHeight = 6.5f;
    private const int Panels = 8;

    public static void Build(Site site)
    {
        foreach (float z in (float[])[-1.4f, Span + 1.4f])
        {
            using var _ = site.At(0, 0, z);
            site.Draw(Portal);
            foreach (float x in (float[])[-Half - 1.1f, Half + 1.1f])
            {
                site.Solid(x, 1.2f, 0, 2.6f, 2.4f, 2.6f);
                QuayLamps.Shine(site, new(x, 3, -1.3f), halo: 0.9f, range: 7);
            }
        }
        for (int panel = 0; panel < Panels; panel++)
        {
            using var _ = site.At(0, 0, panel * Span / Panels);
            // A for loop has one variable for all its rounds, so a lambda that ran later would see
            // its final value. The copy gives each panel its own number.
            int index = panel;
            site.Draw(m => m.BothSides(() => Truss(m, index)));
            if (panel % 2 == 1)
                QuayLamps.Shine(site, new(0, TrussHeight - 0.35f, 0), halo: 0.8f, range: 8.5f);
        }
    }

    private static void Portal(MeshBuilder m, Dice dice)
    {
        m.BothSides(() =>
        {
            using var _ = m.At(Half + 1.1f, 0, 0);
            m.Box(Granite, 0, 0.2f, 0, 2.7f, 4.4f, 2.7f, 0.1f);
            m.WaspStripes(0, 1.1f, -1.37f, 2.4f, 0.6f);
            m.Box(Bulb, 0, 3, -1.2f, 0.3f, 0.36f, 0.3f);
            m.LatticeBoom(Teal, new(0, 2.4f, 0), new(0, TowerHeight, 0), 2.1f, 0.85f);
            m.Rod(SafetyYellow, new(-0.3f, TowerHeight + 1.9f, 0), new(0.3f, TowerHeight + 1.9f, 0), 1.5f, 14);
            // The rope drops from the wheel at x = 3.7 to a height of 12, inside the
            // counterweight, which reaches x = 4 and 12.35 in height.
            m.Rod(Tar, new(-1.6f, TowerHeight, -0.5f), new(-1.6f, 12, -0.5f), 0.06f, 3);
        });
        m.Box(Teal, 0, TowerHeight, 0, 2 * Half + 4.6f, 1.1f, 2.3f, 0.08f);
        m.Box(Concrete * 1.15f, 0, 11.4f, -0.4f, 2 * Half - 0.4f, 1.9f, 1.1f, 0.08f);
        m.WaspStripes(0, 10.9f, -0.97f, 2 * Half - 0.6f, 0.5f);
        m.Box(ShipWhite, 0, TowerHeight + 1.7f, 0, 5, 2.3f, 2.2f);
        m.Box(Navy, 0, TowerHeight + 3.3f, 0, 5.8f, 0.9f, 3, taper: 0.5f);
        // Moves to the front face of the machine house, which is 2.2 m deep, so that the windows
        // lie on its wall.
        using var front = m.At(0, 0, -1.1f);
        for (int bay = -1; bay <= 1; bay++)
            m.DuskWindow(dice, Navy, bay * 1.5f, TowerHeight + 1.8f, 1, 0.9f);
    }

    private static void Truss(MeshBuilder m, int panel)
    {
        const float Length = Span / Panels;
        Vector3 foot = new(Half, 0, 0),
            top = Vector3.Up * TrussHeight,
            along = Vector3.Forward * Length;
        // Even panels rise and odd ones fall, which makes a zigzag. Panel 0 climbs from the
        // roadway and panel 7 comes back down to it, so the number of panels has to stay even.
        m.Spar(Teal, foot + (panel % 2 == 0 ? default : top), foot + along + (panel % 2 == 0 ? top : default), 0.32f);
        // At the start of the span the truss has no height yet, so there is no post or crossbeam
        // to draw.
        if (panel == 0)
            return;
        m.Spar(Teal * 0.9f, foot, foot + top, 0.22f);
        m.Spar(Teal, top, foot + top, 0.3f);
        m.Spar(Teal * 0.9f, foot + top * 0.8f, foot * 0.65f + top, 0.16f);
        if (panel % 2 == 1)
            m.Box(Bulb, 0.1f, TrussHeight - 0.25f, 0, 0.2f, 0.2f, 0.3f);
        // The last panel only slopes down; the top beam therefore runs from 4.5 m to 31.5 m.
        if (panel == Panels - 1)
            return;
        m.Spar(Teal, foot + top, foot + top + along, 0.38f);
        // Crosses to the other side over one panel, and forms an X with its mirror image.
        m.Spar(Teal * 0.8f, foot + top, top + along - foot, 0.12f);
    }
}

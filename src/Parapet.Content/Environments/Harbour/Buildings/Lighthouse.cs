/*
 * Builds the lighthouse from two drawn meshes, a stone base with a tapering banded tower and a
 * lantern room on top, then adds solid boxes, a lamp glow and a turning beam. Bastion and Gallery
 * set the heights at which these parts meet, so meshes, solids and light move together when either
 * changes. The widths of the solids are numbers of their own and have to be matched to the meshes
 * by hand.
 */
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Buildings;

/// <summary>A banded lighthouse on a round bastion, whose top can be stood on.</summary>
public static class Lighthouse
{
    public const float Bastion = 3.2f;

    private const float Gallery = 16;
    private const int Bands = 5;

    public static void Build(Site site)
    {
        site.Draw(Tower);
        site.Draw(Lantern);
        site.Solid(0, Bastion / 2, 0, 9, Bastion, 9);
        site.Solid(0, Gallery / 2, 0, 3.4f, Gallery, 3.4f);
        // The glass in Lantern runs from 0.9 to 2.5 above the gallery, so 1.7 puts the glow, and
        // the beam below, at its middle.
        QuayLamps.Shine(site, new(0, Gallery + 1.7f, 0), halo: 4.2f, range: 0);
        site.Place(new SceneObject("Beam") { Components = [new LighthouseBeam()] }, y: Gallery + 1.7f);
    }

    private static void Tower(MeshBuilder m, Dice dice)
    {
        m.Box(Granite * 0.9f, 0, Bastion / 2 - 1.1f, 0, 9, Bastion + 2, 9);
        m.Box(Granite * 1.15f, 0, Bastion - 0.15f, 0, 9.4f, 0.3f, 9.4f, 0.05f);
        m.OnFourSides(
            9,
            9,
            (_, _) =>
            {
                // Six rows of six stones: i % 6 is the column and i / 6 the row. Odd rows sit 0.5
                // further along than even ones, which breaks the joints.
                for (int i = 0; i < 36; i++)
                    m.Plate(
                        Granite * dice.Range(0.8f, 1.08f),
                        (i % 6 - 2.5f) * 1.4f + (i / 6 % 2 - 0.5f) * 0.5f,
                        0.25f + i / 6 * 0.48f,
                        -0.02f,
                        1.34f,
                        0.43f
                    );
                m.Box(Navy, 0, 1.1f, 0, 1.2f, 2.2f, 0.16f);
                m.Box(Bulb, 0, 2.5f, -0.1f, 0.25f, 0.25f, 0.2f);
                m.GuardRail(ShipWhite, new(-4.5f, Bastion, 0), new(4.5f, Bastion, 0));
            }
        );
        for (int band = 0; band < Bands; band++)
        {
            var (foot, head) = (Section(band), Section(band + 1));
            m.Lathe(band % 2 == 0 ? ShipWhite : Navy * 1.2f, [foot, head], 16);
            using var _ = m.At(0, 0, -foot.Radius + 0.03f);
            if (band % 2 == 0)
                m.DuskWindow(dice, Navy, 0, foot.Y + 1.3f, 0.45f, 0.85f);
        }

        // Neighbouring bands share a section, so the tower has no gaps: Section(0) is (2.3, 3.2),
        // Section(1) is (2.12, 5.76) and Section(5) is (1.4, 16). Without the cast to float the
        // share would be cut to 0 below the last band.
        static (float Radius, float Y) Section(int band) =>
            (float.Lerp(2.3f, 1.4f, band / (float)Bands), float.Lerp(Bastion, Gallery, band / (float)Bands));
    }

    private static void Lantern(MeshBuilder m)
    {
        using var _ = m.At(0, Gallery, 0);
        m.Lathe(Tar * 1.4f, [(1.4f, -0.7f), (2.3f, -0.1f), (2.3f, 0.1f)], 12);
        m.Lathe(ShipWhite, [(1.2f, 0), (1.2f, 0.9f)], 8, 0);
        m.Lathe(Bulb, [(1.1f, 0.9f), (1.1f, 2.5f)], 8, 0);
        m.Lathe(Teal, [(1.45f, 2.5f), (1.1f, 3.1f), (0.2f, 3.7f), (0.04f, 4.8f)], 8, 0);
        for (int side = 0; side < 8; side++)
        {
            using var turned = m.At(0, 0, 0, yaw: side * 45);
            // The eight-sided glass of radius 1.1 has a corner near (0.42, -1.02), so one post a
            // turn covers each corner.
            m.Box(Tar, 0.43f, 1.7f, -1.03f, 0.08f, 1.6f, 0.08f);
            m.GuardRail(ShipWhite, new(-0.85f, 0.1f, -2.05f), new(0.85f, 0.1f, -2.05f));
        }
    }
}

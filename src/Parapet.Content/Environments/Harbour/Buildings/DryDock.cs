/*
 * Supplies the pieces that stand in and around a floating dock: side walls of any number of
 * sections, a ship on blocks, and a spare propeller. Wall lays one long solid and then has
 * WallSection draw each 6 m length in its own frame. Patient borrows the hull shape from ShipHull
 * and the anchors and deckhouse from Freighter. Solids are plain boxes, set apart from the meshes,
 * so a change of shape has to be made in both.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Buildings;

/// <summary>The parts of a floating dry dock. Its floor is a quay.</summary>
public static class DryDock
{
    public const float WallHeight = 5.2f;

    private const float WallWidth = 4;
    private const float Section = 6;

    private static readonly Paint Plating = new(0x6C90C0, grain: 1.2f);
    private static readonly ShipHull Coaster = new(30, 8);

    /// <summary>Its left wall, along +z from the origin; mirror it for the right. The top can be walked on.</summary>
    public static SetPiece Wall(int sections) =>
        site =>
        {
            // A single box for the whole length leaves no seams, and its top at WallHeight is the
            // level on which WallSection lays its tiles.
            site.Solid(0, WallHeight / 2, sections * Section / 2, WallWidth, WallHeight, sections * Section);
            for (int i = 0; i < sections; i++)
            {
                using var _ = site.At(0, 0, (i + 0.5f) * Section);
                site.Draw(WallSection);
                // Each section has bulbs, but only every second one sheds light, on both faces.
                // With 4 sections these are numbers 1 and 3; a single section stays unlit.
                if (i % 2 == 1)
                    foreach (float side in (float[])[-1, 1])
                        QuayLamps.Shine(site, new(side * (WallWidth / 2 + 0.25f), 3.9f, 0), halo: 0.7f, range: 7);
            }
        };

    /// <summary>A coaster high and dry on blocks, 30 m long, with her bow towards +z.</summary>
    public static void Patient(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                // The first number of each pair is a height and the second a share of the hull's
                // full form. Each band starts with the pair that ended the one below, which keeps
                // the side closed from keel to deck at 7.
                Coaster.Band(m, Netting * 0.8f, (1.1f, 0.3f), (2, 0.72f));
                Coaster.Band(m, Netting * 0.9f, (2, 0.72f), (3.8f, 0.9f));
                Coaster.Band(m, ShipWhite, (3.8f, 0.9f), (4.2f, 0.915f));
                Coaster.Band(m, Navy, (4.2f, 0.915f), (7, 1));
                Coaster.Bulwark(m, ShipWhite, 7, 0.7f, sheer: 0.9f);
                // The concrete reaches 0.7 and the timber on it 1.1, exactly where the lowest band
                // of the hull begins, so the ship rests on the blocks.
                for (float z = -11; z < 11; z += 2.4f)
                {
                    m.Box(Concrete, 0, 0.35f, z, 2.2f, 0.7f, 0.9f, 0.05f);
                    m.Box(PaleWood, 0, 0.9f, z, 1.8f, 0.4f, 0.6f);
                }
                m.BothSides(() => Freighter.Anchor(m, new(2.1f, 5.6f, 12.5f), yaw: -130));
                m.Rod(SafetyYellow, new(0, 7, 10), new(0, 14, 10), 0.18f, 6, 0.5f);
                m.Box(SafetyYellow, 0, 12, 10, 2.6f, 0.12f, 0.12f);
                m.Wire(new(0, 14, 10), new(0, 14, -8), 1, 0xF7C22E, 0x2F74D0, 0xFFF4DC);
                // Opened last, because the turned and shrunken frame holds until the end of the
                // lambda and would bend anything drawn after it.
                using var _ = m.At(0, 7, -8, yaw: 180, scale: 0.55f);
                Freighter.Deckhouse(m, dice);
            }
        );
        // Two boxes follow the taper of the hull: a wide one from z = -13 to 9, and a narrow one
        // for the bow from 8.5 to 12.5. They overlap by half a metre.
        site.Solid(0, 3.5f, -2, 6.6f, 7, 22);
        site.Solid(0, 3.5f, 10.5f, 2.6f, 7, 4);
    }

    /// <summary>A spare propeller in its cradle, facing -z.</summary>
    public static void Propeller(Site site)
    {
        site.Draw(m =>
        {
            var bronze = new Paint(0xE0B050, gloss: 1, grain: 0.5f);
            m.Box(DarkWood, 0, 0.25f, 0.2f, 2.4f, 0.5f, 1.1f, 0.04f);
            m.Rod(bronze * 0.85f, new(0, 1.7f, 0.5f), new(0, 1.7f, -0.5f), 0.42f, 10, 0.45f);
            for (int blade = 0; blade < 4; blade++)
            {
                using var turned = m.At(0, 1.7f, 0, roll: 45 + blade * 90);
                // This frame works inside the turned one, so 0.95 leads outwards along the blade
                // and the yaw twists the blade about its own length. Swapping the two would
                // scatter the blades.
                using var _ = m.At(0, 0.95f, 0, yaw: 28);
                m.Blob(bronze, 0, 0, 0, 1, 1.5f, 0.14f, sides: 10);
            }
        });
        site.Solid(0, 1.4f, 0.1f, 2.2f, 2.8f, 0.8f);
    }

    private static void WallSection(MeshBuilder m, Dice dice)
    {
        // Lies 0.02 m below the tiles, so that it shows only in the joints between them.
        m.LevelPlate(Paving.Pontoon.Joint, 0, WallHeight - 0.02f, 0, WallWidth, Section);
        foreach (var (centre, size) in Quay.Cells(new(WallWidth, Section), new(2)))
        {
            using var _ = m.At(centre + Vector3.Up * WallHeight);
            Paving.Pontoon.FineTile(m, dice, size);
        }
        // Railed on the -x edge only, which leaves the other edge open. That is why the opposite
        // wall has to be a mirror image.
        m.GuardRail(
            ShipWhite,
            new(0.1f - WallWidth / 2, WallHeight, -Section / 2),
            new(0.1f - WallWidth / 2, WallHeight, Section / 2)
        );
        m.OnFourSides(
            WallWidth,
            Section,
            (side, span) =>
            {
                // The share of weed falls with height, from 0.7 at the foot to none at 1.75 m.
                m.WallFace(span, WallHeight, 1.2f, p => Plating.Mix(Weed, 0.7f - p.Y * 0.4f));
                m.WaspStripes(0, WallHeight - 0.2f, -0.02f, span, 0.4f);
                // The even sides are the 4 m ends, which need no more than plating and stripes;
                // the rest is laid out for the 6 m faces.
                if (side % 2 == 0)
                    return;
                foreach (float x in (float[])[-2.4f, -0.9f, 0.9f, 2.4f])
                    m.Box(Plating * 1.15f, x, WallHeight / 2 - 0.2f, -0.1f, 0.16f, WallHeight - 0.4f, 0.3f);
                // Seven draught marks, 0.55 m apart, in the middle between two ribs. Odd ones are
                // 0.65 m wide and even ones 0.3 m.
                for (int mark = 1; mark < 8; mark++)
                    m.Plate(ShipWhite, 1.65f, mark * 0.55f, -0.02f, 0.3f + mark % 2 * 0.35f, 0.14f);
                m.Rod(SafetyYellow, new(-span / 2, 2.9f, -0.3f), new(span / 2, 2.9f, -0.3f), 0.09f);
                m.Box(Bulb, 0, 3.9f, -0.15f, 0.4f, 0.22f, 0.3f);
                m.LevelPlate(SafetyYellow, 0, WallHeight + 0.01f, 0.2f, span, 0.14f);
            }
        );
    }
}

/*
 * Builds the houses from plain blocks with thin detail laid over their faces. Office puts up a
 * core and lets OnFourSides dress each wall through Facade; ControlHouse is an Office of fixed
 * size with equipment on its roof. Furnace repeats one Mouth across its front and sets chimneys on
 * a block above. Fronts face -z, so details further out have a smaller z, and those small steps
 * decide what covers what.
 */
using static Parapet.Content.Environments.Refinery.Lighting.RefineryLights;
using static Parapet.Content.Environments.Refinery.RefineryPaints;
using static Parapet.Content.Environments.Refinery.Shapes.Pipework;
using static Parapet.Content.Environments.Refinery.Shapes.Steelwork;

namespace Parapet.Content.Environments.Refinery.Plant;

/// <summary>The refinery's few houses. Each stands about the origin and has a roof that can be stood on.</summary>
internal static class RefineryBuildings
{
    public const float Storey = 3.1f;
    public const float FurnaceRoof = 4.6f;

    private static readonly Paint Firebrick = new(0x6A5A8C, grain: 1);
    private static readonly Paint Window = new(0xFFD470, glow: 0.9f);
    private static readonly Paint DarkWindow = new(0x24407C, gloss: 1);

    /// <summary>A clad block with rows of lit windows.</summary>
    public static void Office(Site site, float width, float depth, int floors)
    {
        var trim = site.Dice.Pick(Liveries);
        float roof = floors * Storey;
        // Held 0.02 inside each wall, so that it does not share a plane with the facades.
        site.Block(Grating, 0, roof / 2, 0, width - 0.04f, roof, depth - 0.04f);
        site.OnFourSides(
            width,
            depth,
            (side, length) =>
            {
                site.Draw((m, dice) => Facade(m, dice, trim, length, floors));
                // Follows the trim that Facade draws, from 0.1 below the roof to 0.4 above it, so
                // the edge is a real parapet.
                site.Solid(0, roof + 0.15f, 0.05f, length, 0.5f, 0.3f);
                // Side 2 goes without lamps. On a 9 m wall the lamp is at x = -3.7, just above the
                // door that Facade centres at -3.75.
                if (side != 2)
                    Bulb(site, Sodium, 0.8f - length / 2, 2.65f, -0.25f, 4.5f);
            }
        );
    }

    /// <summary>9 m by 6 and two floors high, under a dish, a mast and a sign.</summary>
    public static void ControlHouse(Site site)
    {
        Office(site, 9, 6, 2);
        // From here heights count from the roof, at 6.2 m.
        using var roof = site.At(0, 2 * Storey, 0);
        site.Block(Enamel, 2.2f, 1.2f, 0.4f, 2.6f, 2.4f, 1.8f, 0.06f);
        Sign(site, "HALL-2", Neon, 1.6f, 3, -0.4f, 1.1f);
        site.Draw(m =>
        {
            m.Rod(Steel, new(-3.6f, 0, 2), new(-3.6f, 7, 2), 0.09f, 4, 0.3f);
            Spark(m, Arc, new(-3.6f, 7, 2), 0.2f);
            using var dish = m.At(-3.4f, 3, 1.7f, yaw: -25, pitch: -65, scale: 1.9f);
            m.Lathe(Enamel, [(0.05f, -0.02f), (0.35f, 0.05f), (0.55f, 0.18f), (0.52f, 0.18f), (0.05f, 0.03f)]);
            m.Rod(Safety, default, new(0, 0.6f, 0), 0.02f, 4, 2);
        });
    }

    /// <summary>9 m by 6, with three roaring mouths in front and two chimneys behind.</summary>
    public static void Furnace(Site site)
    {
        site.Block(Firebrick, 0, FurnaceRoof / 2, 0, 9, FurnaceRoof, 6);
        site.Block(Steel * 0.8f, 0, FurnaceRoof + 1.3f, 0.4f, 5.5f, 2.6f, 2.2f, 0.15f);
        Sign(site, "F-3", Sodium, 0, FurnaceRoof + 3.2f, -0.4f, 1.1f);
        Wash(site, Arc, 0, FurnaceRoof + 1.5f, -2.5f, 6);
        for (int bay = -1; bay <= 1; bay++)
        {
            // Set 0.02 in front of the wall at z = -3, so the mouths' brickwork is not lost in it.
            using var _ = site.At(bay * 2.9f, 0, -3.02f);
            site.Draw(Mouth);
            site.Place(RefineryFumes.Flame(0.9f), 0, 0.55f, -0.25f);
            Wash(site, Blaze, 0, 1.4f, -1.4f, 5.5f, 2.6f);
            Glare(site, Blaze, 0, 1.4f, -0.2f, 1.6f);
        }
        site.Draw(m =>
        {
            Stripes(m, 0, FurnaceRoof - 0.2f, -3.25f, 9.2f, 0.4f);
            Railing(m, new(-4.5f, FurnaceRoof, -2.95f), new(4.5f, FurnaceRoof, -2.95f));
            // Half of the pipe, from the middle to the corner and down; its reflection completes
            // the run. It drops at 4.75, clear of the wall's end at 4.5.
            m.BothSides(() => Pipe(m, Teal, 0.22f, new(0, 3.5f, -3.3f), new(4.75f, 3.5f, -3.3f), new(4.75f, 0, -3.3f)));
        });
        foreach (float x in (float[])[-2, 2])
        {
            // The chimneys stand on top of the steel block, 4.6 + 2.6 = 7.2 m up, and their steam
            // leaves at 15.2 m.
            using var _ = site.At(x, FurnaceRoof + 2.6f, 0.6f);
            site.Draw(m => RefineryTowers.Chimney(m, Ochre, 0.8f, 8));
            site.Solid(0, 4, 0, 1.2f, 8, 1.2f);
            site.Place(RefineryFumes.Steam(2.2f), y: 8);
        }
    }

    private static void Mouth(MeshBuilder m)
    {
        // As wide as the spacing of the bays, so the three panels meet edge to edge.
        m.WallFace(2.9f, FurnaceRoof, 0.7f, _ => Firebrick);
        m.BothSides(() => m.Box(Girder, 1.4f, FurnaceRoof / 2, -0.1f, 0.22f, FurnaceRoof, 0.24f));
        m.ExtrudeFront(
            Tar,
            0.2f,
            0,
            (-1.05f, 0),
            (1.05f, 0),
            (1.05f, 2.3f),
            (0.6f, 2.8f),
            (-0.6f, 2.8f),
            (-1.05f, 2.3f)
        );
        // The bars are at z = -0.14 and the glowing face at -0.12, so they show dark against the
        // fire.
        for (int bar = -2; bar <= 2; bar++)
            m.Plate(Tar, bar * 0.3f, 1.4f, -0.14f, 0.05f, 1.9f);
        using var _ = m.At(0, 0.5f, -0.12f);
        m.WallFace(1.6f, 1.8f, 0.6f, p => new Paint(0xFFE680, glow: 1).Mix(Blaze * 0.85f, p.Y / 1.6f));
    }

    private static void Facade(MeshBuilder m, Dice dice, Paint trim, float width, int floors)
    {
        float roof = floors * Storey;
        // Width 9 gives 6 bays of 1.5 m; a very narrow wall still gets one, which keeps the
        // divisions below from dividing by zero.
        int bays = Math.Max(1, (int)(width / 1.4f));
        m.WallFace(width, roof, 0.9f, _ => Enamel * 0.82f);
        m.Box(trim, 0, roof + 0.15f, 0.05f, width + 0.2f, 0.5f, 0.3f);
        m.Box(Girder, 0, 0.3f, 0, width + 0.06f, 0.6f, 0.08f);
        m.Plate(Arc, 0, roof - 0.16f, -0.06f, width, 0.07f);
        for (int i = 0; i < bays * floors; i++)
        {
            // One index covers the grid: the remainder is the column and the quotient the floor.
            // With 6 bays, i = 7 is column 1 on the upper floor, at x = -2.25 and y = 3.1.
            using var _ = m.At((i % bays + 0.5f) * width / bays - width / 2, i / bays * Storey, 0);
            // The first ground-floor bay becomes the door, but not on walls of one or two bays,
            // which keep all their windows.
            if (i == 0 && bays > 2)
            {
                m.Box(trim * 0.8f, 0, 1.1f, 0, 1.05f, 2.2f, 0.14f);
                m.Plate(Window, 0, 1.6f, -0.09f, 0.45f, 0.5f);
                continue;
            }
            // Window is listed twice to make it more likely than each of the others.
            var pane = dice.Pick([Window, Window, Window * 0.85f, Arc * 0.85f, DarkWindow]);
            m.Plate(Girder * 0.7f, 0, 1.85f, -0.03f, 1.24f, 1.2f);
            m.BothSides(() => m.Plate(pane, 0.28f, 1.85f, -0.05f, 0.5f, 1.04f));
            // A blind of random depth in the pane's darker shade. Frame, pane and blind sit at
            // -0.03, -0.05 and -0.065, so each covers the one before.
            m.Plate(pane * 0.72f, 0, 2.25f, -0.065f, 1.06f, dice.Range(0.1f, 0.3f));
        }
    }
}

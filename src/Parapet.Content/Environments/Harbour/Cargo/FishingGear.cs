/*
 * Offers fishing goods for the quay and the box of fish that the stall and the barrow also draw.
 * Piles are stamps shared between sites, and the drying net is drawn for each site. BoxHeight is
 * the top of what Box draws, and both the stacking in BoxPile and the ice in Catch count from it.
 * Catch builds on Box, and BoxPile uses either one depending on the layer.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Cargo;

/// <summary>What the fishermen leave on the quay.</summary>
public static class FishingGear
{
    private const float BoxHeight = 0.235f;

    private static readonly Paint Scales = new(0x9CC4DC, gloss: 1);
    private static readonly Paint Ice = new(0xE2F2FA, grain: 1);
    private static readonly Stamp[] BoxStamps = Stamp.Variants(3, BoxPile, 0.022f);
    private static readonly Stamp CreelStamp = new(CreelPile, 0.04f);
    private static readonly Stamp CaskStamp = new(Cask, 0.03f);
    private static readonly Stamp NetStamp = new(Net, 0.04f);

    /// <summary>Two piles of fish boxes, 1.4 m along x.</summary>
    public static void Boxes(Site site) => site.Stand(site.Dice.Pick(BoxStamps), 1.4f, 0.95f, 0.5f);

    public static void Creels(Site site) => site.Stand(CreelStamp, 1.5f, 0.85f, 0.7f);

    public static void NetHeap(Site site) => site.Stand(NetStamp, 1.1f, 0.45f, 0.9f);

    public static void Casks(Site site)
    {
        site.Put(OneCask, -0.36f, 0);
        site.Put(OneCask, 0.36f, 0.08f);
    }

    public static void OneCask(Site site) => site.Stand(CaskStamp, 0.62f, 0.95f, 0.62f);

    /// <summary>A net hung up to dry, 3 m along x. Shots go through it.</summary>
    public static void DryingNet(Site site)
    {
        // The net bars the way and claims its ground but adds no solid, which is what lets shots
        // through.
        site.BarRuns(0, 0, 3.2f, 0.2f);
        site.Claim(0, 0, 3.2f, 0.2f);
        site.Draw(m =>
        {
            m.Rod(Driftwood, new(-1.7f, 2.7f, 0), new(1.7f, 2.7f, 0), 0.05f, 5);
            m.BothSides(() =>
            {
                m.Rod(Driftwood * 0.8f, new(1.5f, 0, 0), new(1.5f, 2.9f, 0), 0.07f, 5);
                // Cords slope down at 45 degrees from the top rod, 2.7 up, to 0.7. The strip
                // begins at -3.4 so that cords which would start outside the net still fill its
                // lower corner.
                for (float x = -3.4f; x < 1.4f; x += 0.2f)
                {
                    // Clipping moves the ends along the cord without changing its slope: for x =
                    // -2.4 it runs from (-1.4, 1.7) to (-0.4, 0.7). The mirrored set crosses this
                    // one and makes the mesh.
                    var (from, to) = (MathF.Max(x, -1.4f), MathF.Min(x + 2, 1.4f));
                    m.Rod(Netting * 1.15f, new(from, 2.7f - from + x, 0), new(to, 2.7f - to + x, 0), 0.014f, 3);
                }
                for (float x = 0.25f; x < 1.4f; x += 0.5f)
                    m.Blob(SafetyYellow, x, 0.7f, 0, 0.2f, 0.16f, 0.16f, sides: 6);
            });
        });
    }

    /// <summary>An open box of fish on ice.</summary>
    internal static void Catch(MeshBuilder m, Dice dice, Paint plastic)
    {
        Box(m, plastic);
        // Box is a closed block, so the ice lies 3 mm above its top, where it can be seen, and the
        // fish are sunk slightly into it.
        m.LevelPlate(Ice, 0, BoxHeight + 0.003f, 0, 0.6f, 0.4f);
        for (int i = -1; i <= 1; i++)
        {
            using var _ = m.At(i * 0.18f, BoxHeight + 0.02f, 0, dice.Range(-20f, 20f));
            m.Blob(Scales * dice.Range(0.7f, 1), 0, 0, -0.03f, 0.12f, 0.07f, 0.34f, sides: 6);
            m.Polygon(Slate, new(0, 0.01f, 0.1f), new(-0.07f, 0.02f, 0.23f), new(0.07f, 0.02f, 0.23f));
        }
    }

    private static void Box(MeshBuilder m, Paint plastic)
    {
        m.Box(plastic * 0.9f, 0, 0.1f, 0, 0.6f, 0.2f, 0.42f, taper: 1.07f);
        // The rim ends at 0.185 + 0.05 = BoxHeight. Keep the two in step, or stacked boxes part or
        // sink into each other.
        m.Box(plastic, 0, BoxHeight - 0.025f, 0, 0.68f, 0.05f, 0.49f);
        m.Plate(Tar, 0, 0.13f, -0.228f, 0.16f, 0.04f);
        m.BothSides(() => m.Box(plastic, 0.2f, 0.1f, 0, 0.03f, 0.19f, 0.47f));
    }

    private static void BoxPile(MeshBuilder m, Dice dice)
    {
        for (int i = 0; i < 8; i++)
        {
            // Cobalt is listed twice, which gives it two chances in five.
            var plastic = dice.Pick<Paint>([Cobalt, Cobalt, ShipWhite, SafetyYellow, Teal]);
            using var _ = m.At(i % 2 * 0.7f - 0.35f, i / 2 * BoxHeight, 0, dice.Range(-4f, 4f));
            // Two piles of four layers. Boxes 6 and 7 are the top ones, and only there would fish
            // be seen.
            if (i < 6)
                Box(m, plastic);
            else
                Catch(m, dice, plastic);
        }
    }

    private static void CreelPile(MeshBuilder m)
    {
        foreach (var (x, y) in ((float, float)[])[(-0.52f, 0), (0, 0), (0.52f, 0), (-0.26f, 0.44f), (0.26f, 0.44f)])
        {
            using var _ = m.At(x, y, 0);
            m.Box(Wood, 0, 0.025f, 0, 0.5f, 0.05f, 0.74f);
            // The upper row is lighter, 1.02 against 0.8, which sets it off from the row below.
            m.ExtrudeFront(Netting * (0.8f + y * 0.5f), 0.68f, 0, Hoop(0.22f));
            foreach (float z in (float[])[-0.3f, 0, 0.3f])
            {
                using var rib = m.At(0, 0, z);
                m.ExtrudeFront(Hemp, 0.04f, 0, Hoop(0.245f));
            }
            m.Rod(Tar, new(0, 0.2f, -0.35f), new(0, 0.2f, 0.35f), 0.08f);
        }

        // The outline is r * 1.8 high, so a rib of 0.245 ends at 0.441, and the upper creels at
        // 0.44 rest on it. The netting, at 0.22, stays inside the ribs.
        static (float, float)[] Hoop(float r) =>
            [(-r, 0.05f), (r, 0.05f), (r, r * 1.2f), (r / 2, r * 1.8f), (-r / 2, r * 1.8f), (-r, r * 1.2f)];
    }

    private static void Cask(MeshBuilder m)
    {
        // The last point turns inwards and down from the rim, which leaves the lid 4 cm below it.
        m.Lathe(
            Wood,
            [(0.27f, 0), (0.335f, 0.28f), (0.345f, 0.48f), (0.335f, 0.68f), (0.27f, 0.95f), (0.24f, 0.91f)],
            12,
            22
        );
        foreach (
            var (radius, y) in ((float, float)[])[(0.305f, 0.07f), (0.35f, 0.28f), (0.35f, 0.63f), (0.305f, 0.83f)]
        )
            m.Lathe(Iron, [(radius, y), (radius, y + 0.05f)], 12);
    }

    private static void Net(MeshBuilder m)
    {
        m.Blob(Netting, 0, 0.12f, 0, 1.3f, 0.55f, 1.05f, sides: 8);
        m.Blob(Cobalt.Mix(Netting, 0.4f), 0.2f, 0.3f, 0.1f, 0.8f, 0.45f, 0.7f, sides: 8);
        // Floats lie on an oval, 1.1 radians apart. Six even steps would take about 1.05, so the
        // last gap is smaller and the ring looks less regular.
        for (int i = 0; i < 6; i++)
            m.Blob(
                i % 2 == 0 ? SafetyYellow : ShipWhite,
                0.48f * MathF.Sin(i * 1.1f),
                0.3f,
                0.4f * MathF.Cos(i * 1.1f),
                0.17f,
                0.15f,
                0.17f,
                sides: 6
            );
    }
}

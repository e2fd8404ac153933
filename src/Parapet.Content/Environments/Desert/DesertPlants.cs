/*
 * Supplies palms and shrubs for a Site to place. Palm picks one of four stamps shaped by
 * PalmShape, scales it and adds a solid trunk, while Shrub draws a tuft as litter. PalmShape sets
 * a leaning trunk, then a crown frame at its top in which Frond builds the leaves.
 */
namespace Parapet.Content.Environments.Desert;

/// <summary>What grows in the desert town.</summary>
public static class DesertPlants
{
    private const int TrunkRings = 10;
    private const int Fronds = 14;
    private const int Leaflets = 6;

    private static readonly Stamp[] Palms = Stamp.Variants(4, PalmShape);

    public static void Palm(Site site)
    {
        site.Draw(site.Dice.Pick(Palms), site.Dice.Range(0.85f, 1.15f));
        site.Solid(0, 1.5f, 0, 0.3f, 3, 0.3f);
    }

    public static void Shrub(Site site) =>
        site.Litter((m, dice) => m.Tuft(new(0xA9B84A), new(0x5E9440), dice.Range(0.3f, 0.6f)));

    private static void PalmShape(MeshBuilder m, Dice dice)
    {
        var (height, lean) = (dice.Range(6f, 9f), dice.Range(0.3f, 1f));
        for (int i = 0; i < TrunkRings; i++)
            m.Rod(new Paint(0x9A6B42) * (1 + i % 2 * 0.12f), Trunk(i), Trunk(i + 1.1f), 0.17f - i * 0.006f, 6, 1.3f);

        using var crown = m.At(lean, height, 0);
        m.Blob(new(0x6E5A2A), 0, -0.1f, 0, 0.55f, 0.55f, 0.55f, sides: 6);
        for (int i = 0; i < Fronds; i++)
        {
            // Turns of 137.5 degrees, the golden angle, keep the fronds from lining up above one
            // another.
            using var _ = m.At(0, 0, 0, yaw: i * 137.5f, scale: dice.Range(0.85f, 1.1f));
            Frond(
                m,
                new Paint(0x2E8540).Mix(new(0x8CC63C), i / (Fronds - 1f)),
                lift: 0.1f + i * 0.14f,
                length: 2.2f - i * 0.03f
            );
        }

        // The square bends the trunk more towards the top: halfway up it has gone a quarter of
        // lean, and at ring 10 it meets the crown at (lean, height).
        Vector3 Trunk(float ring) => new(lean * Ease.InQuad(ring / TrunkRings), height * ring / TrunkRings, 0);
    }

    private static void Frond(MeshBuilder m, Paint leaf, float lift, float length)
    {
        for (int i = 0; i < Leaflets; i++)
        {
            float t = i / (float)Leaflets;
            float width = 0.1f + 0.36f * float.SinPi(t * 0.85f + 0.12f);
            var spread = new Vector3(width, -width * 0.55f, 0.14f);
            m.BothSides(() =>
                m.Sheet(
                    leaf * (0.88f + t * 0.25f),
                    Spine(t),
                    Spine(t + 1f / Leaflets),
                    Spine(t + 0.95f / Leaflets) + spread,
                    Spine(t + 0.35f / Leaflets) + spread * 0.85f
                )
            );
        }

        // Lift raises the leaf in proportion to t and the squared term pulls the tip down: at t =
        // 1 the first frond ends at 0.125 - 1.35 = -1.225, the last at 2.4 - 1.35 = 1.05.
        Vector3 Spine(float t) => new(0, lift * t * 1.25f - 1.35f * t * t, length * t);
    }
}

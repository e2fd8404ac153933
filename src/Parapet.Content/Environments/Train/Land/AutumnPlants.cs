/*
 * Shapes the plants that StretchModel scatters over the land: fuller trees near the line, simpler
 * ones farther out, and low growth. Each array pairs a leaf colour or a fir's proportions with a
 * private drawing method that builds around an origin at ground level. StretchModel then picks a
 * stamp and gives it a place, a turn and a size.
 */
namespace Parapet.Content.Environments.Train.Land;

/// <summary>The highland's trees and bushes. None is red, which would be taken for an enemy.</summary>
internal static class AutumnPlants
{
    /// <summary>
    /// Must stay above the arrays that read it, since static fields are set in textual order.
    /// </summary>
    private static readonly int[] Foliage = [0xFFC21F, 0xF79A1E, 0xFFD93B, 0xF2821C, 0xFFB020, 0xC4C432];
    private static readonly Paint Needles = new(0x2C7A55);

    public static readonly Stamp[] NearTrees =
    [
        .. Foliage.Select((hex, seed) => new Stamp(m => Broadleaf(m, new(seed + 1), Leaves(hex)))),
        new(m => Fir(m, tiers: 4, sides: 7)),
        new(m => Fir(m, tiers: 4, sides: 6)),
    ];

    public static readonly Stamp[] FarTrees =
    [
        .. Foliage.Select(hex => new Stamp(m => FarBroadleaf(m, Leaves(hex)))),
        new(m => Fir(m, tiers: 2, sides: 5)),
        new(m => Fir(m, tiers: 2, sides: 4)),
    ];

    /// <summary>
    /// The three bushes stay in front, because StretchModel.Ledges picks its bush by an index
    /// counted from 0.
    /// </summary>
    public static readonly Stamp[] Undergrowth =
    [
        .. Foliage[3..].Select(hex => new Stamp(m => Crown(m, Leaves(hex) * 0.9f, new(0, 0.35f, 0), 0.85f, 5))),
        new(m => m.Rock(new(1), new(0xA8A6B0, grain: 1), 1.7f, 1, 5)),
        new(m => m.Tuft(new(0xF2D878), new(0xB89A3A), 1.3f, 7)),
    ];

    private static Paint Leaves(int hex) => new(hex, grain: 0.7f, glow: 0.16f);

    private static void Broadleaf(MeshBuilder m, Dice dice, Paint leaves)
    {
        const int Boughs = 4;
        float height = dice.Range(6f, 8f);
        var bark = dice.Roll(0.5f) ? new Paint(0xEDE6D8, grain: 1.5f) : Materials.DarkWood;
        m.Rod(bark, -Vector3.Up * 2, Vector3.Up * height, 0.32f, 4, 0.4f);
        Crown(m, leaves * 1.05f, Vector3.Up * height, 2, 6);
        for (int bough = 0; bough < Boughs; bough++)
        {
            // Quarter turns with up to 40 degrees of play keep neighbouring boughs at least 50
            // degrees apart.
            using var _ = m.At(0, 0, 0, yaw: bough * 360f / Boughs + dice.Range(0f, 40f));
            var centre = new Vector3(1.5f, height - dice.Range(1.3f, 3.2f), 0);
            Crown(m, leaves * dice.Range(0.84f, 1), centre, dice.Range(1.3f, 1.7f), 5);
        }
    }

    private static void FarBroadleaf(MeshBuilder m, Paint leaves) =>
        m.Lathe(leaves, [(0.3f, -1), (2.9f, 2.8f), (2.3f, 5.8f), (0, 7.6f)], 5, 0);

    private static void Crown(MeshBuilder m, Paint leaves, Vector3 centre, float radius, int sides)
    {
        // The profile is in units of the radius, so the scale sizes it: a radius of 2 gives a
        // crown 2.1 at its widest.
        using var _ = m.At(centre, pitch: 14, scale: radius);
        m.Lathe(leaves, [(0.55f, -0.75f), (1.05f, -0.1f), (0.78f, 0.6f), (0, 0.95f)], sides, 0);
    }

    private static void Fir(MeshBuilder m, int tiers, int sides)
    {
        const float Height = 11;
        m.Rod(Materials.DarkWood, -Vector3.Up * 2, Vector3.Up * 2, 0.3f, 3);
        for (int tier = 0; tier < tiers; tier++)
        {
            // Stays below 1, so the top tier keeps some width. With 4 tiers the feet are 2.2 apart
            // and the cones 4.125 tall, so each cone hides the next one's foot.
            float t = tier / (float)tiers;
            float foot = 1.2f + t * Height * 0.8f;
            m.Lathe(
                Needles * (0.9f + t * 0.4f),
                [(2.5f - t * 1.7f, foot), (0, foot + Height * 1.5f / tiers)],
                sides,
                0
            );
        }
    }
}

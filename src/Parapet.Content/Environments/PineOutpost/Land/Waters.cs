/*
 * Makes water out of thin painted sheets just above the ground. Stream, Lake and Waterfall are
 * pieces for a site: they lay the sheets as litter and dress them with smaller pieces such as Bank
 * and Ripples, and the first two also mark out their ground through Claim and Enclose. StreamPoint
 * and Oval define the outlines, and both the sheets and the dressing are placed through them, so a
 * change of shape carries over to everything along the shore. Waterfall gets its pool from Lake.
 */
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Environments.PineOutpost.Land;

/// <summary>The stream, the lake and the fall. All are shallow, and lie just over the ground.</summary>
public static class Waters
{
    /// <summary>
    /// Other layers are stacked around this height: the lake's shingle at half of it, ripples 0.015
    /// above and lilies 0.03 above. Keep them apart, or they will share a plane.
    /// </summary>
    private const float Level = 0.05f;
    private const float StreamLength = 64;
    private const float StreamHalfWidth = 3.2f;

    private static readonly Paint Shallows = new(0x5CC8C0, glow: 0.35f);
    private static readonly Paint Deeps = new(0x2484B8, glow: 0.35f);
    private static readonly Paint Sheen = new(0xFFD2C0, glow: 0.4f);
    private static readonly Paint Shingle = new(0xC8B48C, grain: 1.3f);

    /// <summary>Runs along x, and is straight where it passes the origin.</summary>
    public static void Stream(Site site)
    {
        // Here u crosses the stream from side -1 to side 1 and v follows it. Depth is measured
        // from the bent midline at the same x: 1 in the middle, 0 at the banks.
        site.Litter(
            (m, _) =>
                m.Grid(
                    6,
                    48,
                    (u, v) => StreamPoint((v - 0.5f) * StreamLength, 2 * u - 1),
                    p => Water(p, 1 - MathF.Abs(p.Z - StreamPoint(p.X, 0).Z) / StreamHalfWidth)
                )
        );
        // The bends are covered by narrow slices. Claims are 1.4 wide for a step of 1.3 and
        // overlap a little, while the enclosed boxes meet edge to edge.
        for (float x = -StreamLength / 2; x < StreamLength / 2; x += 1.3f)
        {
            var middle = StreamPoint(x, 0);
            site.Claim(x, middle.Z, 1.4f, 2 * StreamHalfWidth);
            // Well inside its banks, wherever it bends.
            site.Enclose(x, middle.Z, 1.3f, 2 * StreamHalfWidth - 1);
            site.Put(Ripples, x, middle.Z);
            // Leaves four slices, from x of about -2.1 to 1.8, without banks. They are still
            // claimed, enclosed and rippled, because that comes first.
            if (MathF.Abs(x) < 2.4f)
                continue;
            foreach (float side in (float[])[-1, 1])
                site.Put(Bank, x, StreamPoint(x, side).Z, site.Dice.Range(0f, 360f));
        }
        site.Stain(Shingle, 0, 0, StreamLength / 2, 2 * StreamHalfWidth);
    }

    /// <summary>An oval about the origin.</summary>
    public static SetPiece Lake(float width, float depth) =>
        site =>
        {
            var half = new Vector3(width / 2, 0, depth / 2);
            site.Litter(
                (m, _) =>
                {
                    // Reaches 1.2 beyond the water and lies beneath it, so it shows as a rim of
                    // shingle.
                    m.Grid(
                        1,
                        48,
                        (u, v) => Oval(half + new Vector3(1.2f, 0, 1.2f), v, u) + Vector3.Up * Level / 2,
                        _ => Shingle
                    );
                    // OutQuad crowds the rings towards the shore: u = 0.5 already lies at 0.75 of
                    // the radius. The change from shallow to deep colour happens mostly in that
                    // outer quarter.
                    m.Grid(
                        18,
                        48,
                        (u, v) => Oval(half, v, Ease.OutQuad(u)) + Vector3.Up * Level,
                        p => LakeWater(p, half)
                    );
                }
            );
            // The largest box inside the oval, less a margin.
            site.Enclose(0, 0, width / MathF.Sqrt(2) - 1, depth / MathF.Sqrt(2) - 1);
            // Eight centred boxes, each with its corners on the oval, fill it like a staircase:
            // the early ones narrow and deep, the later wide and flat. A quarter turn is enough
            // because a box covers all four corners.
            for (float turn = 0.02f; turn < 0.25f; turn += 0.03f)
            {
                var across = 2 * Oval(half, turn, 1);
                site.Claim(0, 0, across.X + 1, across.Z + 1);
                site.BarRuns(0, 0, across.X, across.Z);
            }
            // The perimeter is roughly 1.57 * (width + depth), so this step sets banks about 1.7
            // apart at any size.
            for (float turn = 0; turn < 1; turn += 1.1f / (width + depth))
                PutAt(site, Bank, Oval(half, turn, 1));
            // The square root spreads the spots evenly over the area instead of crowding the
            // centre, and 0.86 keeps them off the shore. A lake of 11 by 7 gets 4.
            for (int i = 0; i < width * depth / 22; i++)
                PutAt(site, Ripples, Oval(half, site.Dice.Fraction(), MathF.Sqrt(site.Dice.Fraction()) * 0.86f));
            for (int i = 0; i < width; i++)
                PutAt(site, Lilies, Oval(half, site.Dice.Fraction(), site.Dice.Range(0.72f, 0.93f)));
        };

    /// <summary>A belt of forest along x, beyond the reach of the scattered trees.</summary>
    public static void FarShore(Site site) =>
        site.Litter(
            (m, dice) =>
            {
                for (float x = -45; x < 45; x += 0.8f)
                {
                    // The belt bends back at its ends: at x = 45 it has moved by 24 towards
                    // negative z.
                    using var _ = m.At(x, 0, dice.Range(0f, 16f) - x * x * 0.012f, scale: dice.Range(0.6f, 1.1f));
                    PineTrees.Spruces.DrawDistant(m, dice);
                }
            }
        );

    /// <summary>Falls 12 m down a cliff, into a pool at the origin.</summary>
    public static void Waterfall(Site site)
    {
        // The pool reaches z = 2.5 and the main bluff, 6 deep about 5.4, begins at 2.4, so the
        // water touches the cliff.
        site.Put(Lake(11, 7), 0, -1);
        site.Put(ForestPieces.Bluff(7, 12, 6), 0, 5.4f);
        site.Put(CragPieces.WoodedBluff(8, 14.5f, 8), -5.8f, 4.6f, yaw: 14);
        site.Put(CragPieces.WoodedBluff(7, 13.5f, 8), 5.4f, 4.8f, yaw: -10);
        site.Put(CragPieces.WoodedBluff(6, 7, 6), -9, 0.5f, yaw: 30);
        site.Put(CragPieces.WoodedBluff(6, 5.5f, 6), 8.5f, 0.8f, yaw: -25);
        site.Litter(
            (m, dice) =>
            {
                // The sheet is 3.6 wide at the foot and 2.6 at the top, and leans from z = 0.4 to
                // 2.2, just clear of the cliff. Noise is sampled ten times as densely across as
                // down, which draws the foam into long streaks.
                m.Grid(
                    9,
                    12,
                    (u, v) => new((v - 0.5f) * (3.6f - u), 12.1f * u, 0.4f + 1.8f * Ease.InCubic(u)),
                    p => (Shallows with { Glow = 0.5f }).Mix(Foam, Noise.At(p.X * 3 + 20, p.Y * 0.3f) * 1.7f - 0.2f)
                );
                m.Strew(dice, 12, 1.7f, () => m.Blob(Foam, 0, 0.2f, 0, 1.4f, dice.Range(0.7f, 1.8f), 1.2f, sides: 6));
            }
        );
    }

    private static void PutAt(Site site, SetPiece piece, Vector3 place) => site.Put(piece, place.X, place.Z);

    /// <summary>
    /// Turn 0 points along +z and 0.25 along +x; share is 0 at the centre and 1 on the shore.
    /// </summary>
    private static Vector3 Oval(Vector3 half, float turn, float share) =>
        half * new Vector3(float.SinPi(2 * turn), 0, float.CosPi(2 * turn)) * share;

    /// <summary>
    /// The cosine keeps the midline nearly straight about the origin, with an offset of 0.17 at x =
    /// 2.4. The sign sends the two halves to opposite sides, by 4.4 at most.
    /// </summary>
    private static Vector3 StreamPoint(float x, float side) =>
        new(x, Level, 2.2f * (1 - MathF.Cos(x / 6)) * MathF.Sign(x) + side * StreamHalfWidth);

    private static Paint Water(Vector3 point, float depth) =>
        Shallows.Mix(Deeps, depth * 1.3f + (Noise.At(point.X * 0.4f, point.Z) - 0.5f) * 0.6f);

    /// <summary>The far water mirrors the dawn.</summary>
    private static Paint LakeWater(Vector3 point, Vector3 half)
    {
        // Position as a part of the half size, so its length is 1 on the shore. Its Y holds z, and
        // the sheen sets in above -0.45, growing towards the far side.
        var share = new Vector2(point.X / half.X, point.Z / half.Z);
        return Water(point, (1 - share.Length()) * 3)
            .Mix(Sheen, (share.Y + 0.45f) * 0.55f * Noise.At(point.X * 0.12f, point.Z * 0.5f) * 1.6f);
    }

    private static void Ripples(Site site) =>
        site.Litter(
            (m, dice) =>
            {
                for (int i = 0; i < 3; i++)
                {
                    using var _ = m.At(dice.Range(-1f, 1f), Level + 0.015f, dice.Range(-2.2f, 2.2f));
                    using var streak = m.Scaled(dice.Range(0.3f, 0.9f), 1, 0.07f);
                    m.Disc(Foam.Mix(Shallows, dice.Range(0, 0.5f)), 1, 6);
                }
            }
        );

    private static void Lilies(Site site) =>
        site.Litter(
            (m, dice) =>
            {
                using var _ = m.At(0, Level + 0.03f, 0);
                m.Strew(
                    dice,
                    4,
                    0.8f,
                    () => m.Lathe(Moss * dice.Range(0.85f, 1.1f), [(dice.Range(0.18f, 0.3f), 0), (0, 0.02f)], 7)
                );
                m.Lathe(new(0xFFD8F0, glow: 0.25f), [(0.03f, 0), (0.12f, 0.12f)], 5);
            }
        );

    private static void Bank(Site site) =>
        site.Litter(
            (m, dice) =>
            {
                if (dice.Roll(0.55f))
                    m.Boulder(dice, Granite, Moss, new Vector3(1.1f, 0.45f, 0.85f) * dice.Range(0.5f, 1.15f), sides: 6);
                else
                    m.Strew(dice, 3, 0.5f, () => Reeds(m, dice.Range(0.6f, 0.9f)));
            }
        );

    private static void Reeds(MeshBuilder m, float height)
    {
        // The braces limit the narrowing to the leaves, so the rod that follows keeps its true
        // thickness.
        using (m.Scaled(0.5f, 1, 0.5f))
            m.Tuft(new(0xC4CC58), new(0x58963C), height, blades: 6);
        m.Rod(Bark, new(0.05f, height * 0.85f, 0), new(0.06f, height * 1.1f, 0), 0.025f, 3);
    }
}

/*
 * Makes set pieces that hang something between two poles. Each public method passes Between a
 * drawing function, and Between stands the poles, then calls it with the mesh builder, the dice
 * and the two points to hang from. The poles are solid; what hangs from them is drawn without a
 * collision shape here.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.DesertTown.DesertPaints;

namespace Parapet.Content.Environments.DesertTown.Dressing;

/// <summary>What hangs across a street, between two poles and well above anybody's head.</summary>
public static class Overheads
{
    private static readonly Paint LampGlass = new(0xFFD878, glow: 0.8f);

    public static SetPiece Bunting(float span, float height = 6) =>
        Between(span, height, (m, _, from, to) => m.Wire(from, to, 0.8f, 0x22B3B0, 0xFFF4DC, 0xFFB92E, 0x3F7FE0));

    public static SetPiece WashingLine(float span, float height = 6) =>
        Between(span, height, (m, dice, from, to) => m.Washing(dice, from, to, 0.5f));

    public static SetPiece LanternLine(float span, float height = 5.6f) =>
        Between(
            span,
            height,
            (m, dice, from, to) =>
            {
                m.Wire(from, to, 0.6f);
                // Gives eight lanterns, from t = 0.15 to 0.85, clear of both poles.
                for (float t = 0.15f; t < 0.9f; t += 0.1f)
                {
                    // Repeats the 0.6 sag given to Wire, as a sine that is zero at the poles, so
                    // that the lanterns follow the wire. Change both together.
                    using var _ = m.At(Vector3.Lerp(from, to, t) - Vector3.Up * 0.6f * float.SinPi(t));
                    HangingLantern(m, dice.Pick(Dyes), dice.Range(0.1f, 0.4f));
                }
            }
        );

    /// <summary>Lengths of dyed cloth, hung up to dry.</summary>
    public static SetPiece DyedCloths(float span, float height = 6.4f) =>
        Between(
            span,
            height,
            (m, dice, from, to) =>
            {
                m.Rod(Wood, from, to, 0.06f);
                int dye = dice.Range(0, Dyes.Length);
                // Eight cloths, each 0.09 of the span wide with a gap of 0.02; the last ends at
                // 0.94.
                for (float t = 0.08f; t < 0.86f; t += 0.11f)
                {
                    var (left, right) = (Vector3.Lerp(from, to, t), Vector3.Lerp(from, to, t + 0.09f));
                    // One offset serves both lower corners, so the bottom edge stays parallel to
                    // the pole.
                    var fall = new Vector3(0.06f, -dice.Range(1.3f, 2.2f), dice.Range(-0.35f, 0.1f));
                    // Stepping through the palette from a random start keeps neighbours different;
                    // the remainder wraps the index round.
                    m.Sheet(Dyes[dye++ % Dyes.Length], left, right, right + fall, left + fall);
                }
            }
        );

    internal static void HangingLantern(MeshBuilder m, Paint glass, float chain)
    {
        m.Rod(Iron, default, new(0, -chain, 0), 0.012f, 3);
        // The lantern's top is at 0.52, so dropping it 0.5 below the chain's end lets the two
        // overlap by 0.02.
        using var _ = m.At(0, -chain - 0.5f, 0);
        m.Lathe(LampGlass.Mix(glass, 0.55f), [(0.07f, 0.06f), (0.16f, 0.2f), (0.12f, 0.36f)], 6, 0);
        m.Lathe(Brass, [(0.15f, 0.35f), (0.02f, 0.52f)], 6, 0);
        m.Lathe(Brass, [(0.01f, -0.04f), (0.08f, 0.07f)], 6, 0);
    }

    private static SetPiece Between(float span, float height, Action<MeshBuilder, Dice, Vector3, Vector3> hang) =>
        site =>
        {
            // The ends differ in height: 6.2 and 5.8 for a height of 6.
            Vector3[] tops = [new(-span / 2, height + 0.2f, 0), new(span / 2, height - 0.2f, 0)];
            foreach (var top in tops)
            {
                site.Draw(m => m.Rod(Wood, top.Flat, top + Vector3.Up * 0.3f, 0.08f, taper: 0.7f));
                site.Solid(top.X, top.Y / 2, 0, 0.12f, top.Y, 0.12f);
            }
            site.Draw((m, dice) => hang(m, dice, tops[0], tops[1]));
        };
}

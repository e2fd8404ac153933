/*
 * Draws what is the same in every stretch: the ballast bed at height 0, three tracks, fallen
 * leaves, and at both sides a wall and telegraph poles, with a parapet on viaducts.
 * StretchModel.Draw calls Draw first and goes on to use the same dice for the land, so one more or
 * one fewer random draw here changes the look of everything sown after it. Repeated items start
 * half a spacing in, which keeps their rhythm unbroken where two stretches meet.
 */
using static Parapet.Content.Environments.Common.Materials;

namespace Parapet.Content.Environments.Train.Land;

/// <summary>The three tracks over the length of one stretch, with what lines them.</summary>
internal static class PermanentWay
{
    public const float HalfGauge = 1.05f;
    public const float RailHeight = 0.26f;

    private const float Length = LandStretch.Length;
    private const float HalfWidth = 8.5f;
    private const float PoleX = 9.7f;
    /// <summary>
    /// Has to divide the stretch's length: poles at 10, 30 and 50 leave the last wire ending at 70,
    /// on the next stretch's first pole.
    /// </summary>
    private const float PoleSpacing = 20;

    // Wider than life: at a true spacing they would seem to stand still or run backwards from frame to frame.
    private const float SleeperSpacing = 1.5f;

    private static readonly Paint Ballast = new(0xA39B94, grain: 1.6f);
    private static readonly Paint Verge = new(0xC2A55C, grain: 1.2f);
    private static readonly int[] Leaves = [0xF5B92A, 0xEE8F22, 0xF8D648];

    public static void Draw(MeshBuilder m, Dice dice, bool isViaduct)
    {
        m.Grid(12, 14, (u, v) => new((2 * v - 1) * HalfWidth, 0, u * Length), BedPaint);
        for (int track = -1; track <= 1; track++)
        {
            using var _ = m.At(track * Railway.TrackSpacing, 0, 0);
            Track(m, dice);
        }
        for (int leaf = 0; leaf < 130; leaf++)
        {
            // Leaves at 0.03 lie between the bed at 0 and the sleepers at 0.06, so a sleeper
            // covers those beneath it.
            using var _ = m.At(dice.Range(-8f, 8f), 0.03f, dice.Range(0, Length), yaw: dice.Range(0f, 180f));
            m.LevelPlate(new(dice.Pick(Leaves)), 0, 0, 0, dice.Range(0.12f, 0.22f), dice.Range(0.2f, 0.36f));
        }
        m.BothSides(() => Lineside(m, isViaduct));
    }

    private static Paint BedPaint(Vector3 point)
    {
        // The remainder is taken from the nearest multiple of the spacing, so this is the distance
        // to the closest track's middle, and the bed is darkest there. The verge's share grows
        // from 0 at 7.2 to 1 at 8.2.
        float offTrack = MathF.Abs(MathF.IEEERemainder(point.X, Railway.TrackSpacing));
        return (Ballast * (0.78f + offTrack * 0.13f)).Mix(Verge, MathF.Abs(point.X) - 7.2f);
    }

    private static void Track(MeshBuilder m, Dice dice)
    {
        for (float z = SleeperSpacing / 2; z < Length; z += SleeperSpacing)
            m.LevelPlate(DarkWood * dice.Range(0.8f, 1.3f), dice.Range(-0.06f, 0.06f), 0.06f, z, 3, 0.5f);
        m.BothSides(() =>
        {
            // The rail's body ends at 0.24, just under the bright running surface at 0.26.
            m.Box(new(0x6A5148), HalfGauge, RailHeight / 2 - 0.01f, Length / 2, 0.12f, RailHeight - 0.02f, Length);
            m.LevelPlate(new(0xDDE4EE, gloss: 0.6f), HalfGauge, RailHeight, Length / 2, 0.13f, Length);
        });
    }

    private static void Lineside(MeshBuilder m, bool isViaduct)
    {
        // Reaches from just under the bed down to -8.05, past the lake bed at -7, and so closes
        // the side of the line where the land starts lower.
        m.Box(Stone * 0.9f, HalfWidth - 0.2f, -4.05f, Length / 2, 0.5f, 8, Length);
        for (float z = PoleSpacing / 2; z < Length; z += PoleSpacing)
        {
            using var _ = m.At(PoleX, 0, z);
            TelegraphPole(m);
        }
        if (!isViaduct)
            return;
        m.Box(Stone, HalfWidth, 0.4f, Length / 2, 0.5f, 1, Length);
        for (float z = 2.5f; z < Length; z += 5)
        {
            m.Box(Stone * 0.9f, HalfWidth, 0.6f, z, 0.8f, 1.5f, 0.8f);
            m.Box(Cream * 0.9f, HalfWidth, 1.5f, z, 1, 0.3f, 1, taper: 0.4f);
        }
    }

    private static void TelegraphPole(MeshBuilder m)
    {
        // The foot goes down to -7 to meet the bed of a lake.
        m.Rod(DarkWood * 1.15f, new(0, -7, 0), new(0, 8.6f, 0), 0.19f, 5, 0.6f);
        foreach (float height in (float[])[8.1f, 7.3f])
        {
            m.Box(DarkWood, 0, height, 0, 1.7f, 0.14f, 0.14f);
            m.BothSides(() => m.Rod(Cream, new(0.7f, height, 0), new(0.7f, height + 0.3f, 0), 0.08f, 3));
        }
        m.BothSides(() =>
        {
            // Three straight pieces stand in for the sag: from 8.35 at the pole to about 7.83,
            // level, then up again. Only the upper arm carries wires.
            for (int span = 0; span < 3; span++)
                m.Rod(Iron, WirePoint(span / 3f), WirePoint((span + 1) / 3f), 0.022f, 3);
        });

        static Vector3 WirePoint(float t) => new(0.7f, 8.35f - 0.6f * float.SinPi(t), t * PoleSpacing);
    }
}

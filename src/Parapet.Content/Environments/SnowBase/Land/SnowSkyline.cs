/*
 * Builds the distant backdrop straight into a mesh, with no site and no solids. Peaks and Hills
 * each walk round a circle, place every item with Round and roll from a Dice of their own, so the
 * rolls in one do not disturb the other. Peak shapes a single mountain from stacked rings and can
 * be used alone with any dice.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Land;

/// <summary>The ring of jagged peaks round the base, and the wooded hills below them.</summary>
internal static class SnowSkyline
{
    private const int PeakCount = 26;
    private const int HillCount = 22;
    private const int Sides = 30;
    private const int Levels = 13;

    public static void Peaks(MeshBuilder m)
    {
        var dice = new Dice(PeakCount);
        for (int i = 0; i < PeakCount; i++)
        {
            // High peaks stand at 560 m, behind lower ones at 450 m. PeakCount must be even for
            // the two to keep alternating where the circle closes.
            bool isHigh = i % 2 == 0;
            using var _ = m.At(Round(i + dice.Range(-0.2f, 0.2f), PeakCount) * (isHigh ? 560 : 450));
            Peak(m, dice, dice.Range(115f, 150f), isHigh ? dice.Range(160f, 215f) : dice.Range(90f, 130f));
        }
    }

    public static void Hills(MeshBuilder m)
    {
        var dice = new Dice(HillCount);
        for (int i = 0; i < HillCount; i++)
        {
            using var _ = m.At(Round(i, HillCount) * dice.Range(275f, 310f));
            float height = dice.Range(14f, 30f);
            m.Drift(0, 0, 150, height, 150);
            for (int tree = 0; tree < 34; tree++)
            {
                var place = dice.InsideUnitCircle() * 0.75f;
                // Follows the curve of the drift so that trees stand on it: 0.95 of the height in
                // the middle and about 0.05 at 0.75 of the half-width, the furthest a tree is
                // placed. It must change with the drift's shape.
                float ground = height * (0.42f + 0.53f * float.CosPi(place.Length()));
                using var spot = m.At(place.X * 75, ground, place.Y * 75, scale: dice.Range(0.8f, 1.3f));
                // The pairs are radius and height. The base starts 1 m underground to hide the
                // slope, and the step from 1.4 to 2 at height 4 makes two tiers of branches.
                m.Lathe(
                    new Paint(0x2C6468).Mix(Snow, dice.Range(0, 0.3f)),
                    [(3, -1), (1.4f, 4), (2, 4), (0, 10)],
                    4,
                    0
                );
            }
        }
    }

    /// <summary>A mountain with sharp ridges, bare where it is steep.</summary>
    public static void Peak(MeshBuilder m, Dice dice, float radius, float height)
    {
        // Stored in an array so that each side keeps its factor at every level; every third side
        // then runs up as a ridge. Sides must divide by 3 for the pattern to close.
        float[] ridges =
        [
            .. Enumerable
                .Range(0, Sides)
                .Select(side => side % 3 == 0 ? dice.Range(1f, 1.25f) : dice.Range(0.65f, 0.95f)),
        ];
        m.Facets(
            [.. Enumerable.Range(0, Levels + 1).Select(Ring)],
            (p, normal) =>
                normal.Y + 0.5f * Noise.At(p.X / radius * 9, p.Z / radius * 9) + 0.3f * p.Y / height > 0.84f
                    ? Snow with
                    {
                        Grain = 0,
                    }
                    : new Paint(0x4A5C94) * dice.Range(0.85f, 1.2f)
        );

        Vector3[] Ring(int level)
        {
            float up = level / (float)Levels;
            return
            [
                .. ridges.Select(
                    (ridge, side) =>
                    {
                        var (sin, cos) = float.SinCosPi(2 * (side + dice.Range(-0.3f, 0.3f)) / Sides);
                        float reach = radius * ridge * MathF.Pow(1 - up, 1.2f) * dice.Range(0.93f, 1.07f);
                        // Foot and summit stay level, so the last ring, whose reach is 0, closes
                        // to one point. Elsewhere two neighbouring rings can approach by 0.07 at
                        // most, less than the level step of 0.077, so they never cross.
                        float jag = level is 0 or Levels ? 0 : dice.Range(-0.035f, 0.035f);
                        return new Vector3(cos * reach, height * (up + jag) - 1, sin * reach);
                    }
                ),
            ];
        }
    }

    /// <summary>
    /// The index is a float so that Peaks can shift a place by part of a step; it also keeps the
    /// division from being cut to whole degrees.
    /// </summary>
    private static Vector3 Round(float index, int count) =>
        Quaternion.FromAngles(0, index * 360 / count) * Vector3.Forward;
}

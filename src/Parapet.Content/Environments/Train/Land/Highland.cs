using static Parapet.Content.Environments.Train.Land.Landform;

namespace Parapet.Content.Environments.Train.Land;

/// <summary>The country that the line runs through: a ring of stretches, with heights measured from the track bed.</summary>
internal static class Highland
{
    public const float WaterLevel = -5;

    /// <summary>The share of a stretch, at either end, over which it turns into its neighbour.</summary>
    private const float Transition = 0.3f;

    /// <summary>The distances from the middle track at which a cross section is given.</summary>
    public static readonly float[] Offsets = [8.4f, 10.6f, 12.2f, 14.5f, 19, 25, 33, 44, 58, 76, 100, 150];

    public static readonly LandStretch[] Stretches =
    [
        new(Wood, Wood) { HasSignals = true },
        new(Wood, Meadow) { Landmark = (Steadings.Farm, 22) },
        new(Meadow, Wood) { Landmark = (Steadings.WaterTower, -13) },
        new(Cliff, Wood),
        new(Cliff, River) { HasSignals = true },
        new(Cliff, River) { Landmark = (Steadings.Keep, -22) },
        new(Wood, River),
        new(Lake, Lake),
        new(Lake, Lake) { Overhead = Crossings.Truss },
        new(Wood, Wood) { Landmark = (Steadings.SignalBox, 13) },
        new(Wood, Cliff),
        new(Cliff, Cliff) { Landmark = (Steadings.Keep, -24) },
        new(River, Cliff),
        new(River, Wood) { HasSignals = true },
        new(Lake, Lake),
        new(Meadow, Wood) { Landmark = (Steadings.Windmill, -19) },
        new(Meadow, Meadow) { Landmark = (Steadings.Farm, -24) },
        new(Wood, Wood) { Landmark = (Steadings.Keep, 30) },
    ];

    /// <summary>In the order of <see cref="Landform"/>: the height at each of the <see cref="Offsets"/>.</summary>
    private static readonly float[][] Sections =
    [
        [0, 0, 0.2f, 0.8f, 2, 3.5f, 6, 10, 15, 21, 26, 22],
        [0, 0, 0, 0, 0.3f, 0.6f, 1.5f, 3, 6, 12, 22, 24],
        [0, 0.2f, 6, 13, 16, 17, 18, 20, 22, 25, 28, 24],
        [0, -1.2f, -3.5f, -6.5f, -7, -7, -6.5f, -2, 6, 16, 26, 24],
        [-7, -7, -7, -7, -7, -7, -7, -7, -6, 4, 24, 26],
    ];

    public static float Length => Stretches.Length * LandStretch.Length;

    /// <param name="along">Metres round the ring.</param>
    public static float HeightAt(float x, float along)
    {
        float place = along / LandStretch.Length + Stretches.Length - 0.5f;
        var (behind, ahead) = (
            Stretches[(int)place % Stretches.Length],
            Stretches[((int)place + 1) % Stretches.Length]
        );
        float t = Blend.InverseLerp(0.5f - Transition, 0.5f + Transition, place % 1);
        float height = float.Lerp(Section(behind.SideAt(x), x), Section(ahead.SideAt(x), x), t * t * (3 - 2 * t));
        float roughness = Math.Clamp(height * 0.45f, 0, 7);
        return height + (Patches(x, along, 12) - 0.5f) * roughness;
    }

    /// <summary>Noise from 0 to 1 that meets itself round the ring, for sizes that divide its length.</summary>
    public static float Patches(float x, float along, float size) =>
        Noise.At(x / size + Length, along / size, (int)(Length / size));

    private static float Section(Landform form, float x)
    {
        float distance = MathF.Abs(x);
        int inner = Math.Clamp(Array.FindLastIndex(Offsets, offset => offset <= distance), 0, Offsets.Length - 2);
        float[] heights = Sections[(int)form];
        return float.Lerp(
            heights[inner],
            heights[inner + 1],
            Blend.InverseLerp(Offsets[inner], Offsets[inner + 1], distance)
        );
    }
}

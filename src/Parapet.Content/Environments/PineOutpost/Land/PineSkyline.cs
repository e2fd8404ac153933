/*
 * Builds the backdrop as one mesh: three closed rings of hills round a centre, then cone trees on
 * the nearest ring. Shape walks a ring as a grid of segments and bands, takes the corners from
 * Ridge.Point, and hands two triangles per cell to Face, which paints them. Point depends on
 * nothing but its arguments and the ridge's own figures, so neighbouring cells and the trees agree
 * on a corner without storing it.
 */
namespace Parapet.Content.Environments.PineOutpost.Land;

/// <summary>Wooded hills, and blue ridges one behind another, whose peaks catch the first light.</summary>
internal static class PineSkyline
{
    /// <summary>
    /// Must stay a multiple of PeakSpan. Point takes its zigzag from the unwrapped segment, so 150
    /// % 6 = 0 meets segment 0, while 151 would leave a step at the seam.
    /// </summary>
    private const int Segments = 150;
    private const int PeakSpan = 6;
    private const int Bands = 6;
    private const int HillTrees = 700;

    private static readonly Vector3 Centre = new(0, -2, 50);
    private static readonly Paint Haze = new(0xD2BCCC, glow: 0.9f);
    private static readonly Paint SunlitSnow = new(0xFFC4A8, glow: 0.9f);
    private static readonly Paint ShadedSnow = new(0xA8A0D8, glow: 0.9f);

    private static readonly Ridge Hills = new(270, 36, new(0x3C7484, glow: 0.9f), SnowLine: 99);
    private static readonly Ridge[] Ridges =
    [
        Hills,
        new(430, 82, new(0x4E70AE, glow: 0.9f), SnowLine: 999),
        new(680, 205, new(0x7080C4, glow: 0.9f), SnowLine: 122),
    ];

    public static Mesh Mesh { get; } = MeshBuilder.Recipe("Ridges", Shape);

    private static void Shape(MeshBuilder m)
    {
        using var centre = m.At(Centre);
        foreach (var ridge in Ridges)
        {
            for (int segment = 0; segment < Segments; segment++)
            {
                for (int band = 0; band < Bands; band++)
                {
                    var (a, c) = (ridge.Point(segment, band), ridge.Point(segment + 1, band + 1));
                    Face(m, ridge, a, ridge.Point(segment, band + 1), c);
                    Face(m, ridge, a, c, ridge.Point(segment + 1, band));
                }
            }
        }

        var dice = new Dice(HillTrees);
        for (int i = 0; i < HillTrees; i++)
        {
            // A foot on the edge between two corners of the same band lies exactly on the drawn
            // surface. Band 3 of 6 is the lowest, so the trees keep to the upper half.
            var (segment, band) = (dice.Range(0, Segments), dice.Range(Bands - 3, Bands + 1));
            var foot = Vector3.Lerp(Hills.Point(segment, band), Hills.Point(segment + 1, band), dice.Fraction());
            using var _ = m.At(foot, scale: dice.Range(0.7f, 1.2f));
            m.Lathe(Hills.Hazed(foot.Y) * 0.93f, [(2.4f, -1), (0, 8)], 3);
        }
    }

    // The light is painted on, so that a ridge against the sun is as blue as one that faces it.
    private static void Face(MeshBuilder m, Ridge ridge, Vector3 a, Vector3 b, Vector3 c)
    {
        var middle = (a + b + c) / 3;
        var sideways = Vector3.Cross(Vector3.Up, middle).Normalized;
        // Sideways runs round the ring, so a face that looks straight at the centre gets 0.45. A
        // dot product of 0.37 gives full light and -0.3 none.
        float light = Blend.Clamp01(0.45f + 1.5f * Vector3.Dot(Vector3.Cross(b - a, c - a).Normalized, sideways));
        var paint =
            middle.Y > ridge.SnowLine
                ? ShadedSnow.Mix(SunlitSnow, light)
                : ridge.Hazed(middle.Y).Mix(SunlitSnow, light * 0.16f);
        m.Polygon(paint, a, b, c);
    }

    /// <summary>
    /// Distance and Height also feed the noise and the turn, so changing either reshapes the ridge
    /// as well as moving or stretching it.
    /// </summary>
    private sealed record Ridge(float Distance, float Height, Paint Paint, float SnowLine)
    {
        public Paint Hazed(float y) => Paint.Mix(Haze, 0.75f - y / Height * 1.2f);

        public Vector3 Point(int segment, int band)
        {
            float turn = segment % Segments / (float)Segments;
            float up = band / (float)Bands;
            // Runs 1, 2/3, 1/3, 0, 1/3, 2/3 over six segments, which puts a summit at every third
            // of six and makes 25 peaks a ring.
            float zigzag = MathF.Abs(segment % PeakSpan * 2f / PeakSpan - 1);
            float peak = (1 - 0.6f * zigzag) * (0.7f + 0.45f * Noise.At(turn * 32, Distance, 32));
            float crest = 0.4f + 0.5f * peak * peak + 0.14f * Noise.At(turn * 128, Distance + band, 128);
            float gully = Noise.At(turn * 128, band * 0.7f + Height, 128) - 0.5f;
            var outward = Quaternion.FromAngles(0, turn * 360 + Height) * Vector3.Forward;
            // The foot lies one Height nearer the centre than the crest: the hills climb from
            // about 234 out to 270.
            return outward * (Distance + Height * (up - 1 + gully * 0.25f)) + Vector3.Up * Height * crest * up;
        }
    }
}

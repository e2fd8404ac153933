namespace Parapet.Content.Environments.Train.Land;

/// <summary>The skyline, too far off to be seen moving: golden foothills before snowy peaks.</summary>
internal static class Mountains
{
    private const int Peaks = 20;
    private const int Foothills = 26;
    private const int Sides = 11;
    private const int Bands = 6;

    /// <summary>They reach below the place where the land sinks over the horizon.</summary>
    private const float Foot = -70;

    public static readonly Mesh Range = MeshBuilder.Recipe("Mountains", Draw);

    private static void Draw(MeshBuilder m)
    {
        var dice = new Dice(Peaks);
        for (int i = 0; i < Peaks; i++)
        {
            using var _ = m.At(Round((i + 0.2f) / Peaks, dice.Range(820f, 900f)));
            Mountain(m, dice, dice.Range(230f, 290f), dice.Range(210f, 300f), PeakPaint);
        }
        for (int i = 0; i < Foothills; i++)
        {
            using var _ = m.At(Round((i + 0.5f) / Foothills, dice.Range(600f, 660f)));
            Mountain(
                m,
                dice,
                dice.Range(170f, 210f),
                dice.Range(110f, 140f),
                (_, luck) => new Paint(0xE89A10).Mix(new(0x4E8A30), luck)
            );
        }

        static Vector3 Round(float turn, float distance) =>
            Quaternion.FromAngles(0, turn * 360) * Vector3.Forward * distance + Vector3.Up * Foot;
    }

    /// <summary>
    /// A mission's own summits, stood in front of the skyline to give its views another outline. They are measured from
    /// the mission's origin, and stand as still as the skyline does.
    /// </summary>
    /// <param name="summits">Across x, from the tallest down, each this much lower than the one before.</param>
    public static SetPiece Massif(float x, float z, float height, float spacing, params float[] summits) =>
        site =>
            site.Litter(
                (m, dice) =>
                {
                    foreach (var (i, share) in summits.Index())
                    {
                        using var _ = m.At(x + i * spacing, Foot, z + dice.Range(-30f, 30f));
                        float tall = height * share - Foot;
                        Mountain(m, dice, tall * dice.Range(0.75f, 0.9f), tall, MassifPaint);
                    }
                }
            );

    private static Paint MassifPaint(float height, float luck) =>
        height + luck * 0.15f > 0.74f ? new(0xFFFFFF, glow: 0.3f) : new Paint(0x3B4A8E).Mix(new(0x5D6A9E), luck);

    private static Paint PeakPaint(float height, float luck) =>
        height + luck * 0.2f > 0.8f ? new(0xFFFFFF, glow: 0.3f) : new Paint(0x46549A).Mix(new(0x6C6C9C), luck);

    /// <param name="paint">By the share of the way up, and a random fraction.</param>
    private static void Mountain(MeshBuilder m, Dice dice, float radius, float height, Func<float, float, Paint> paint)
    {
        Vector3[][] rings = [.. Enumerable.Range(0, Bands + 1).Select(Ring)];
        for (int band = 0; band < Bands; band++)
        {
            for (int side = 0; side < Sides; side++)
            {
                int next = (side + 1) % Sides;
                Facet(rings[band][side], rings[band + 1][side], rings[band + 1][next]);
                Facet(rings[band][side], rings[band + 1][next], rings[band][next]);
            }
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c) =>
            m.Polygon(paint((a + b + c).Y / 3 / height, dice.Fraction()), a, b, c);

        Vector3[] Ring(int band) => [.. Enumerable.Range(0, Sides).Select(side => Point(band / (float)Bands, side))];

        Vector3 Point(float up, int side)
        {
            var (sin, cos) = float.SinCosPi(2f * side / Sides);
            float reach = radius * (1 - up) * dice.Range(0.8f, 1.15f);
            return new(cos * reach, height * (up + (1 - up) * dice.Range(-0.07f, 0.07f)), sin * reach);
        }
    }
}

namespace Parapet.Content.Environments.PineOutpost.Shapes;

/// <summary>Faceted rock about the builder's origin, overgrown wherever it faces the sky.</summary>
internal static class RockShapes
{
    private static readonly (float Height, float Girth)[] Rounded =
    [
        (-0.05f, 0.9f),
        (0.35f, 1),
        (0.72f, 0.88f),
        (0.94f, 0.55f),
    ];

    extension(MeshBuilder m)
    {
        public void Boulder(Dice dice, Paint stone, Paint moss, Vector3 size, int sides = 8) =>
            m.Facets(dice, stone, moss, size.Y, [.. Rounded.Select(ring => Ring(dice, size, ring, sides, 0.8f, 0.1f))]);

        /// <summary>Nearly a box, with a level top to stand on and faces that break every metre or two.</summary>
        public void Cliff(Dice dice, Paint stone, Paint top, Vector3 size)
        {
            int sides = Math.Clamp((int)((size.X + size.Z) * 0.8f), 10, 18);
            int bands = Math.Clamp((int)(size.Y / 1.4f), 2, 7);
            var rings = Enumerable
                .Range(0, bands + 1)
                .Select(i =>
                    (Height: i / (float)bands, Girth: 1.16f - 0.12f * i / bands + i % 2 * (i < bands ? 0.05f : 0))
                )
                .Select(ring => Ring(dice, size, ring, sides, 0.42f, MathF.Min(0.1f, 1.1f / MathF.Max(size.X, size.Z))))
                .ToArray();
            rings[0] = [.. rings[0].Select(point => point with { Y = -0.1f })];
            rings[^1] = [.. rings[^1].Select(point => point with { Y = size.Y })];
            var brow = rings[^1]
                .Select(point => point * new Vector3(1.01f, 1, 1.01f) - Vector3.Up * dice.Range(0.1f, 0.4f));
            m.Facets(dice, stone, top, size.Y, [.. rings[..^1], [.. brow], rings[^1]], turfedBands: 1);
        }

        private void Facets(Dice dice, Paint stone, Paint moss, float height, Vector3[][] rings, int turfedBands = 0)
        {
            int sides = rings[0].Length;
            for (int side = 0, next = 1; side < sides; side++, next = (side + 1) % sides)
            {
                for (int band = 0; band < rings.Length - 1; band++)
                {
                    var paint = band < rings.Length - 1 - turfedBands ? stone * (1 - band % 2 * 0.11f) : moss * 0.9f;
                    Facet(paint, rings[band][side], rings[band + 1][side], rings[band + 1][next]);
                    Facet(paint, rings[band][side], rings[band + 1][next], rings[band][next]);
                }
                Facet(moss, rings[^1][side], Vector3.Up * height, rings[^1][next]);
            }

            void Facet(Paint paint, Vector3 a, Vector3 b, Vector3 c)
            {
                float upness = Vector3.Cross(b - a, c - a).Normalized.Y;
                m.Polygon((upness > dice.Range(0.5f, 0.85f) ? moss : paint) * dice.Range(0.94f, 1.06f), a, b, c);
            }
        }
    }

    /// <param name="roundness">1 is an ellipse, and near 0 a rectangle.</param>
    private static Vector3[] Ring(
        Dice dice,
        Vector3 size,
        (float Height, float Girth) ring,
        int sides,
        float roundness,
        float roughness
    )
    {
        return
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => float.SinCosPi(2 * (i + dice.Range(0.3f, 0.7f)) / sides))
                .Select(turn => size * new Vector3(Plump(turn.CosPi), ring.Height + Jitter() / 2, Plump(turn.SinPi))),
        ];

        float Jitter() => dice.Range(-roughness, roughness);

        float Plump(float value) => Rounding.Plump(value, roundness) * (ring.Girth + Jitter()) / 2;
    }
}

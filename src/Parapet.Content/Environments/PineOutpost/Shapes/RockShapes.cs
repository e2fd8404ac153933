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

    /// <summary>
    /// The share of a cliff's width and depth that lies within its faces at every height. No bed is narrower than
    /// 1.04 of the size, less 0.1 of roughness, and its squared-off ring reaches 0.86 of that across its corners; the
    /// faces between corners that stand unevenly apart cut in by up to a tenth more.
    /// </summary>
    public const float CliffCore = 0.7f;

    /// <summary>How far below a cliff's level top its faces may come in.</summary>
    public const float CliffTopDip = 0.1f;

    extension(MeshBuilder m)
    {
        public void Boulder(Dice dice, Paint stone, Paint moss, Vector3 size, int sides = 8) =>
            m.Facets(dice, stone, moss, size.Y, [.. Rounded.Select(ring => Ring(dice, size, ring, sides, 0.8f, 0.1f))]);

        /// <summary>
        /// Nearly a box, with a level top to stand on and faces that break every metre or two. It is laid down in beds
        /// of two tints, and each bed but the lowest stands back from the one below it on a ledge, worn pale or grown
        /// over, so that a tall face reads as rock from afar.
        /// </summary>
        public void Cliff(Dice dice, Paint stone, Paint top, Vector3 size)
        {
            int sides = Math.Clamp((int)((size.X + size.Z) * 0.8f), 10, 18);
            int beds = Math.Clamp((int)(size.Y / 1.4f), 2, 7);
            float roughness = MathF.Min(0.1f, 1.1f / MathF.Max(size.X, size.Z));
            var tints = (stone, stone.Mix(new(0xB08A6E), 0.3f) * 0.86f);
            List<Vector3[]> rings = [];
            List<(Paint, bool)> faces = [];
            for (int bed = 0; bed <= beds; bed++)
            {
                float girth = 1.16f - 0.12f * bed / beds;
                var ring = Ring(dice, size, (bed / (float)beds, girth), sides, 0.42f, roughness);
                if (bed == 0)
                    ring = [.. ring.Select(point => point with { Y = -0.1f })];
                if (bed == beds)
                {
                    rings.Add([.. ring.Select(point => point with { Y = size.Y })]);
                    break;
                }
                if (bed > 0)
                {
                    // The ledge: the face below stops short of this bed's foot, and a level shelf joins them.
                    float shelf = dice.Range(0.25f, 0.55f);
                    var lip = ring.Select(point => Outwards(point, shelf)).ToArray();
                    rings.Add(lip);
                    faces.Add(dice.Roll(0.55f) ? (top * 0.92f, true) : (stone * 1.16f, true));
                }
                rings.Add(ring);
                faces.Add((bed % 2 == 0 ? tints.Item1 : tints.Item2, false));
            }
            var brow = rings[^1]
                .Select(point => point * new Vector3(1.01f, 1, 1.01f) - Vector3.Up * dice.Range(0.1f, 0.4f))
                .ToArray();
            rings.Insert(rings.Count - 1, brow);
            faces.Add((top * 0.9f, false));
            m.Facets(dice, [.. faces], top, size.Y, [.. rings]);
        }

        private void Facets(Dice dice, Paint stone, Paint moss, float height, Vector3[][] rings, int turfedBands = 0) =>
            m.Facets(
                dice,
                [
                    .. Enumerable
                        .Range(0, rings.Length - 1)
                        .Select(band =>
                            (
                                band < rings.Length - 1 - turfedBands ? stone * (1 - band % 2 * 0.11f) : moss * 0.9f,
                                false
                            )
                        ),
                ],
                moss,
                height,
                rings
            );

        /// <summary>
        /// Joins ring to ring, each band in its own paint, and caps the top. Moss takes whatever faces the sky, but in a
        /// band whose paint is kept.
        /// </summary>
        private void Facets(Dice dice, (Paint Paint, bool IsKept)[] bands, Paint moss, float height, Vector3[][] rings)
        {
            int sides = rings[0].Length;
            for (int side = 0, next = 1; side < sides; side++, next = (side + 1) % sides)
            {
                for (int band = 0; band < rings.Length - 1; band++)
                {
                    var (paint, isKept) = bands[band];
                    Facet(paint, isKept, rings[band][side], rings[band + 1][side], rings[band + 1][next]);
                    Facet(paint, isKept, rings[band][side], rings[band + 1][next], rings[band][next]);
                }
                Facet(moss, false, rings[^1][side], Vector3.Up * height, rings[^1][next]);
            }

            void Facet(Paint paint, bool isKept, Vector3 a, Vector3 b, Vector3 c)
            {
                float upness = Vector3.Cross(b - a, c - a).Normalized.Y;
                bool isOvergrown = !isKept && upness > dice.Range(0.5f, 0.85f);
                m.Polygon((isOvergrown ? moss : paint) * dice.Range(0.94f, 1.06f), a, b, c);
            }
        }
    }

    /// <summary>The point moved away from the upright axis by so many metres.</summary>
    private static Vector3 Outwards(Vector3 point, float metres)
    {
        var flat = point.Flat;
        float length = flat.Length();
        return length < 1e-4f ? point : point + flat * (metres / length);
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

namespace Parapet.Content.Environments.Harbour.Vessels;

/// <summary>The lines of a hull about the origin, with its bow towards +z. It is drawn in level bands, each of one paint.</summary>
internal sealed record ShipHull(float Length, float Beam)
{
    /// <summary>The starboard side from stern to stem, in shares of the half beam and of the length.</summary>
    private static readonly (float Out, float Along)[] Side =
    [
        (0.72f, -0.5f),
        (0.95f, -0.42f),
        (1, -0.2f),
        (1, 0.18f),
        (0.86f, 0.32f),
        (0.52f, 0.43f),
        (0.03f, 0.5f),
    ];

    /// <summary>Fullness is 1 at the deck, and less where the hull narrows and its stem falls back.</summary>
    public void Band(MeshBuilder m, Paint paint, (float Y, float Fullness) foot, (float Y, float Fullness) head) =>
        m.Loft(paint, [Waterline(foot.Y, foot.Fullness), Waterline(head.Y, head.Fullness)], 35);

    /// <param name="sheer">How much higher it stands at the stem.</param>
    public void Bulwark(MeshBuilder m, Paint paint, float deck, float height, float sheer)
    {
        var foot = Waterline(deck, 1);
        for (int i = 0; i < foot.Length; i++)
        {
            var (a, b) = (foot[i], foot[(i + 1) % foot.Length]);
            m.Polygon(paint, a, b, Top(b), Top(a));
            m.Polygon(paint, b, a, Top(a), Top(b));
            m.Rod(Materials.Wood, Top(a), Top(b), 0.06f, 4);
        }

        Vector3 Top(Vector3 point) =>
            point + Vector3.Up * (height + sheer * Ease.InQuad(MathF.Max(0, point.Z * 2 / Length)));
    }

    private Vector3[] Waterline(float y, float fullness)
    {
        Vector3[] starboard =
        [
            .. Side.Select(p => new Vector3(
                p.Out * Beam / 2 * fullness,
                y,
                p.Along * Length * (0.6f + 0.4f * fullness)
            )),
        ];
        return [.. starboard, .. Enumerable.Reverse(starboard).Select(p => p with { X = -p.X })];
    }
}

/*
 * Shapes layered rock for three uses: single outcrops, low boulders and the ring of hills on the
 * horizon. Outcrops and the skyline share Mesa, which stacks the beds of one table from foot to
 * top. Outcrop and Boulders also give their site a solid, while Skyline only draws into the mesh
 * it is handed.
 */
namespace Parapet.Content.Environments.DesertTown.Land;

/// <summary>Tables of layered rock: the skyline, and the outcrops nearer by.</summary>
public static class Mesas
{
    private const int SkylineCount = 30;
    private const int Sides = 14;

    /// <summary>Each bed of rock: how high its top lies and how wide it is there, as parts of the whole.</summary>
    private static readonly (float Top, float Width, int Colour)[] Beds =
    [
        (0.2f, 0.74f, 0xE8A860),
        (0.34f, 0.6f, 0xE08C3C),
        (0.48f, 0.57f, 0xC86C2C),
        (0.55f, 0.55f, 0xECAC68),
        (0.72f, 0.5f, 0xDC8030),
        (0.78f, 0.46f, 0xE49C58),
        (0.94f, 0.45f, 0xD07428),
        (1, 0.41f, 0xE8A860),
    ];

    /// <summary>A solid outcrop, <paramref name="width"/> across at its foot.</summary>
    public static SetPiece Outcrop(float width, float height) =>
        site =>
        {
            site.Draw((m, dice) => Mesa(m, dice, width, height));
            // The box is 0.4 of the width, about as wide as the flat top at 0.41, so the sloping
            // foot spreads out beyond it.
            site.Solid(0, height / 2, 0, width * 0.4f, height, width * 0.4f);
            site.Claim(0, 0, width * 0.8f, width * 0.8f);
        };

    /// <summary>A few boulders, low enough to shoot over.</summary>
    public static void Boulders(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                foreach (
                    var (x, z, width, height) in ((float, float, float, float)[])
                        [(-0.35f, 0, 1.5f, 1), (0.6f, 0, 1.2f, 0.8f), (0.2f, -0.6f, 0.6f, 0.3f)]
                )
                {
                    using var _ = m.At(x, 0, z);
                    m.Rock(dice, new Paint(0xE0A060, grain: 1) * dice.Range(0.9f, 1.08f), width, height, sides: 7);
                }
            }
        );
        // One box stands for the two large boulders; the small one in front is centred outside it.
        site.Solid(0, 0.45f, 0, 1.7f, 0.9f, 0.7f);
    }

    internal static void Skyline(MeshBuilder m)
    {
        // The seed is constant, so the skyline comes out the same each time. Adding or reordering
        // a draw changes every hill after it.
        var dice = new Dice(SkylineCount);
        for (int i = 0; i < SkylineCount; i++)
        {
            // Each hill has a sector of 12 degrees and is moved by up to half of it, which breaks
            // the rhythm but keeps the order.
            var way = Quaternion.FromAngles(0, (i + dice.Fraction() / 2) * 360 / SkylineCount) * Vector3.Forward;
            using (m.At(way * dice.Range(330f, 420f) - Vector3.Up))
                Mesa(m, dice, i % 3 == 0 ? dice.Range(40f, 60f) : dice.Range(110f, 190f), dice.Range(36f, 68f));
            using (m.At(Quaternion.FromAngles(0, 5) * way * 280))
                m.Blob(DesertPaints.Sand, 0, -1, 0, 110, dice.Range(12f, 24f), 90, roundness: 1.5f, sides: 10);
        }
    }

    private static void Mesa(MeshBuilder m, Dice dice, float width, float height)
    {
        // One set of radii serves every ring, so the corners line up from foot to top.
        float[] radii = [.. Enumerable.Range(0, Sides).Select(_ => dice.Range(0.72f, 1.1f) * width / 2)];
        var (bottom, below) = (0f, 1f);
        foreach (var (top, above, colour) in Beds)
        {
            // Each bed starts at the height where the last one ended, but up to 7% narrower, which
            // leaves a ledge. Beds must therefore stay sorted by Top and end at 1 to reach the
            // full height.
            m.Loft(new(colour, grain: 0.6f), [Ring(bottom, below), Ring(top, above)]);
            (bottom, below) = (top, above * dice.Range(0.93f, 1));
        }

        Vector3[] Ring(float y, float scale) =>
            [
                .. radii.Select(
                    (r, i) =>
                        new Vector3(
                            float.CosPi(2f * i / Sides) * r * scale,
                            y * height,
                            float.SinPi(2f * i / Sides) * r * scale
                        )
                ),
            ];
    }
}

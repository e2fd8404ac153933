/*
 * Draws each sea as a flat fan of twelve triangles on a plane that faces the moon's direction.
 * Point turns a place on the disc, in radii, into a world position relative to the eye, so the
 * seas stay fixed against the sky as the eye moves.
 */
namespace Parapet.Content.Environments.Refinery.Lighting;

/// <summary>The seas and craters of the moon, drawn over the sky's plain disc.</summary>
internal sealed class MoonFace : EffectRenderer
{
    private const float Distance = 900;
    private const int Corners = 12;

    private static readonly Rgba Sea = Rgba.Hex(0x8FB0EC, 0.4f);

    /// <summary>In radii of the disc.</summary>
    private static readonly (float X, float Y, float Radius)[] Seas =
    [
        (-0.35f, 0.35f, 0.32f),
        (-0.55f, -0.02f, 0.24f),
        (0.15f, 0.48f, 0.2f),
        (0.4f, 0.18f, 0.23f),
        (0.66f, -0.15f, 0.12f),
        (-0.2f, -0.42f, 0.16f),
        (0.25f, -0.62f, 0.1f),
        (0.08f, -0.1f, 0.07f),
    ];

    public required Vector3 Direction { get; init; }

    /// <summary>The disc's radius in degrees.</summary>
    public required float Size { get; init; }

    public override void Draw(EffectBatch batch)
    {
        var facing = Quaternion.Looking(Direction);
        // Each sea's centre distance plus its radius stays under 1, about 0.82 at most, so none
        // spills over the disc's edge.
        foreach (var (x, y, radius) in Seas)
        {
            for (int corner = 0; corner < Corners; corner++)
                batch.Triangle(Point(0, 0), Sea, Point(radius, corner), Sea, Point(radius, corner + 1), Sea);

            Vector3 Point(float reach, int corner)
            {
                var (sin, cos) = float.SinCosPi(2f * corner / Corners);
                // Radii become radians, which serve as offsets at distance 1 because the angle is
                // small. At a Size of 2 degrees, 0.5 becomes about 0.017, or 16 units at Distance.
                var onDisc = new Vector2(x + cos * reach, y + sin * reach) * float.DegreesToRadians(Size);
                return batch.Eye + facing * new Vector3(onDisc, 1) * Distance;
            }
        }
    }
}

/*
 * Builds rings, lights and sunbursts from points in polar coordinates. Arc and Glow step from one
 * ring of corners to the next: outer is copied to inner, then refilled, and Band joins the two
 * from the second pass on, when both hold real corners. Rays needs no rings and sends single
 * triangles.
 */
namespace Parapet.Engine.UI.Painting;

// Shapes about a centre. A squash below 1 flattens them, as a circle on the floor is seen.
public sealed partial class Painter
{
    private const int GlowRings = 5;
    private const int GlowSpokes = 20;

    /// <summary>A ring or a part of one, <paramref name="radius"/> to the middle of its stroke.</summary>
    public void Arc(
        Vector2 centre,
        float radius,
        float thickness,
        Rgba colour,
        float from = 0,
        float to = 360,
        float squash = 1
    )
    {
        // Corners grow with the square root of the radius in pixels: at 100 pixels a turn has 60,
        // so a full ring gets 62 and a quarter 17.
        float perTurn = 6 * MathF.Sqrt(radius / Pixel);
        int count = Math.Clamp((int)(perTurn * MathF.Abs(to - from) / 360) + 2, 2, MostCorners);
        var (half, soft) = (MathF.Max(thickness, Pixel) / 2, Pixel / 2);
        // Four edges make three bands: the stroke in full colour between two fades one pixel wide.
        ReadOnlySpan<float> edges = [-half - soft, -half + soft, half - soft, half + soft];
        Span<PaintVertex> inner = stackalloc PaintVertex[count];
        Span<PaintVertex> outer = stackalloc PaintVertex[count];
        for (int edge = 0; edge < edges.Length; edge++)
        {
            outer.CopyTo(inner);
            // The edge is added after the squash, so a flattened ring is as thick at its top as at
            // its sides.
            var reach = new Vector2(radius, radius * squash) + new Vector2(edges[edge]);
            var tint = edge is 1 or 2 ? colour : colour.WithAlpha(0);
            for (int i = 0; i < count; i++)
                outer[i] = Corner(centre + Polar(float.Lerp(from, to, i / (count - 1f))) * reach, tint);
            if (edge > 0)
                Band(inner, outer, isClosed: false);
        }
    }

    /// <summary>Light that fades from the centre to nothing at the radius.</summary>
    public void Glow(Vector2 centre, float radius, Rgba colour, float squash = 1)
    {
        Span<PaintVertex> inner = stackalloc PaintVertex[GlowSpokes];
        Span<PaintVertex> outer = stackalloc PaintVertex[GlowSpokes];
        for (int ring = 0; ring <= GlowRings; ring++)
        {
            outer.CopyTo(inner);
            float way = ring / (float)GlowRings;
            // A cosine falloff, level at both ends: the alpha is whole at the centre, about 0.65
            // at two fifths of the radius and 0 at the rim.
            var tint = colour.WithAlpha(colour.A * (1 + float.CosPi(way)) / 2);
            for (int i = 0; i < GlowSpokes; i++)
                outer[i] = Corner(centre + Polar(i * 360f / GlowSpokes, radius * way) * new Vector2(1, squash), tint);
            if (ring > 0)
                Band(inner, outer, isClosed: true);
        }
    }

    /// <summary>A sunburst whose rays fade outwards.</summary>
    public void Rays(Vector2 centre, float radius, Rgba colour, int count = 15, float turn = 0)
    {
        var clear = colour.WithAlpha(0);
        float pitch = 360f / count;
        for (int i = 0; i < count; i++)
        {
            float angle = turn + i * pitch;
            // Each ray fills 46% of its pitch: 15 rays are 24 degrees apart and about 11 wide.
            var (first, second) = (Polar(angle, radius), Polar(angle + pitch * 0.46f, radius));
            Triangle(centre, colour, centre + first, clear, centre + second, clear);
        }
    }
}

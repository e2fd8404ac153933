namespace Parapet.Content.Environments.Sites;

/// <summary>A lamp whose light is painted into the scenery, so that a night can have hundreds. It lights no soldier.</summary>
/// <param name="Light">In squared colours, as light is summed.</param>
internal readonly record struct BakedLamp(Vector3 Position, float Range, Vector3 Light)
{
    private const float MostGlow = 0.45f;
    private const float GlowPerLight = 0.5f;

    /// <summary>About what falls on a surface from a night sky, and what one that glows is shown in.</summary>
    private static readonly Vector3 Night = new(0.42f, 0.55f, 0.9f);
    private static readonly Vector3 Glowing = new(1.25f);

    public static Geometry Shine(IReadOnlyList<BakedLamp> lamps, Geometry geometry)
    {
        if (lamps.Count == 0 || geometry.Vertices.Length == 0)
            return geometry;
        var points = geometry.Vertices.Select(vertex => vertex.Position);
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        BakedLamp[] near =
        [
            .. lamps.Where(lamp =>
                Vector3.Distance(Vector3.Clamp(lamp.Position, min, max), lamp.Position) < lamp.Range
            ),
        ];
        return geometry with { Vertices = Array.ConvertAll(geometry.Vertices, vertex => Lit(vertex, near)) };
    }

    // Paint has no channel for light. So it is made to glow a little, which lifts shadows, and its colour does the rest.
    private static Vertex Lit(Vertex vertex, BakedLamp[] lamps)
    {
        var (paint, light) = (vertex.Paint, Vector3.Zero);
        foreach (var lamp in lamps)
            light += lamp.LightOn(vertex);
        if (light == Vector3.Zero || paint.Glow >= MostGlow)
            return vertex;

        // Strong colours take little of a lamp's hue, or yellow would turn green under a blue one.
        float saturation = 1 - Least(paint.Rgb) / MathF.Max(Most(paint.Rgb), 0.01f);
        light = Vector3.Lerp(light, new(light.Length() / 2), Blend.InverseLerp(0.35f, 0.7f, saturation));

        float glow = Math.Clamp(light.Length() * GlowPerLight, paint.Glow, MostGlow);
        float lift = glow - paint.Glow;
        var rgb = paint.Rgb * Vector3.SquareRoot((Night * (1 - lift) + light) / Vector3.Lerp(Night, Glowing, lift));

        return vertex with
        {
            Paint = paint with { Rgb = rgb / MathF.Max(Most(rgb), 1), Glow = glow },
        };
    }

    private static float Least(Vector3 rgb) => MathF.Min(rgb.X, MathF.Min(rgb.Y, rgb.Z));

    private static float Most(Vector3 rgb) => MathF.Max(rgb.X, MathF.Max(rgb.Y, rgb.Z));

    private Vector3 LightOn(in Vertex vertex)
    {
        var toLamp = Position - vertex.Position;
        float reach = 1 - toLamp.LengthSquared() / (Range * Range);
        if (reach <= 0)
            return Vector3.Zero;
        float facing = MathF.Max(Vector3.Dot(vertex.Normal, toLamp.Normalized) * 0.7f + 0.3f, 0);
        return Light * (reach * reach * facing * vertex.Openness * vertex.Openness);
    }
}

namespace Parapet.Engine.UI.Painting;

// Shapes with a hard or a feathered edge. A feather of 0 is just smooth; a wide one makes a shadow or a halo.
public sealed partial class Painter
{
    private const float BeyondTheScreen = 6000;

    /// <summary>A rectangle with round corners; <paramref name="slant"/> leans it to the right.</summary>
    public void Box(Rect box, float radius, Gradient fill, float feather = 0, float slant = 0)
    {
        if (box.Side <= 0)
            return;
        if (radius <= 0 && feather <= 0 && slant == 0)
        {
            var (top, bottom) = fill;
            Fill([
                Corner(box.Min, bottom),
                Corner(box.At(1, 0), bottom),
                Corner(box.Max, top),
                Corner(box.At(0, 1), top),
            ]);
            return;
        }
        Span<Vector2> outline = stackalloc Vector2[MostCorners];
        Convex(RoundedOutline(outline, box, MathF.Max(radius, feather / 2), slant), fill, feather);
    }

    public void Disc(Vector2 centre, float radius, Gradient fill, float feather = 0) =>
        Box(Rect.Around(centre, new(radius * 2)), radius, fill, feather);

    /// <summary>A stroke with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, float thickness, Gradient fill)
    {
        using var saved = Save();
        Move((from + to) / 2);
        Turn(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));
        Box(Rect.Around(default, new(Vector2.Distance(from, to) + thickness, thickness)), thickness / 2, fill);
    }

    /// <summary>A convex outline, in either direction; <paramref name="grow"/> moves its edges outwards.</summary>
    public void Convex(ReadOnlySpan<Vector2> outline, Gradient fill, float feather = 0, float grow = 0)
    {
        var (top, bottom, area) = (float.MinValue, float.MaxValue, 0f);
        for (int i = 0; i < outline.Length; i++)
        {
            var (point, next) = (outline[i], outline[(i + 1) % outline.Length]);
            (top, bottom) = (MathF.Max(top, point.Y), MathF.Min(bottom, point.Y));
            area += point.X * next.Y - point.Y * next.X;
        }

        float soft = MathF.Max(feather, Pixel) / 2;
        var inner = _corners.AsSpan(0, outline.Length);
        Span<PaintVertex> outer = stackalloc PaintVertex[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var outward = Outward(outline, i) * MathF.CopySign(1, area);
            var colour = fill.At(Blend.InverseLerp(top, bottom, outline[i].Y));
            inner[i] = Corner(outline[i] + outward * (grow - soft), colour);
            outer[i] = Corner(outline[i] + outward * (grow + soft), colour.WithAlpha(0));
        }
        Fill(inner);
        Band(inner, outer, isClosed: true);
    }

    /// <summary>The rim of a rectangle with round corners, lying inside it.</summary>
    public void Frame(Rect box, float radius, float thickness, Rgba colour)
    {
        float soft = Pixel / 2;
        var clear = colour.WithAlpha(0);
        Rings(box, radius, [(-thickness - soft, clear), (soft - thickness, colour), (-soft, colour), (soft, clear)]);
    }

    /// <summary>Everything outside a rectangle with round corners.</summary>
    public void Surround(Rect hole, float radius, Rgba colour, float feather = 0)
    {
        float soft = MathF.Max(feather, Pixel) / 2;
        Rings(hole, radius, [(-soft, colour.WithAlpha(0)), (soft, colour), (BeyondTheScreen, colour)]);
    }

    private void Rings(Rect box, float radius, ReadOnlySpan<(float Outwards, Rgba Colour)> rings)
    {
        Span<Vector2> outline = stackalloc Vector2[MostCorners];
        outline = RoundedOutline(outline, box, radius, slant: 0);
        Span<PaintVertex> inner = stackalloc PaintVertex[outline.Length];
        Span<PaintVertex> outer = stackalloc PaintVertex[outline.Length];
        for (int ring = 0; ring < rings.Length; ring++)
        {
            outer.CopyTo(inner);
            for (int i = 0; i < outline.Length; i++)
                outer[i] = Corner(outline[i] + Outward(outline, i) * rings[ring].Outwards, rings[ring].Colour);
            if (ring > 0)
                Band(inner, outer, isClosed: true);
        }
    }

    private void Band(ReadOnlySpan<PaintVertex> inner, ReadOnlySpan<PaintVertex> outer, bool isClosed)
    {
        for (int i = isClosed ? 0 : 1, before = isClosed ? inner.Length - 1 : 0; i < inner.Length; before = i++)
            Fill([inner[before], outer[before], outer[i], inner[i]]);
    }

    /// <summary>Anticlockwise, with no more corners than the shape's size on the screen calls for.</summary>
    private Span<Vector2> RoundedOutline(Span<Vector2> outline, Rect box, float radius, float slant)
    {
        radius = MathF.Max(0, MathF.Min(radius, box.Side / 2));
        int steps = Math.Clamp((int)(MathF.Sqrt(radius / Pixel) * 1.15f + 0.5f), 1, MostCorners / 4 - 1);
        var hubs = box.Inset(radius);
        int count = 0;
        for (int quarter = 0; quarter < 4; quarter++)
        {
            var hub = hubs.At(quarter is 0 or 3 ? 1 : 0, quarter < 2 ? 1 : 0);
            for (int step = 0; step <= steps; step++)
            {
                var point = hub + Polar(90 * (quarter + step / (float)steps), radius);
                point.X += (point.Y - box.Centre.Y) * slant;
                // Where two quarters meet, a second corner on the same point would leave an edge with no direction.
                if (count == 0 || !(Coincide(point, outline[count - 1]) || Coincide(point, outline[0])))
                    outline[count++] = point;
            }
        }
        return outline[..count];
    }

    private static bool Coincide(Vector2 first, Vector2 second) => Vector2.DistanceSquared(first, second) < 0.01f;

    /// <summary>How a corner of an anticlockwise outline moves when both its edges move out by one unit.</summary>
    private static Vector2 Outward(ReadOnlySpan<Vector2> outline, int index)
    {
        var arriving = Unit(outline[index] - outline[(index + outline.Length - 1) % outline.Length]);
        var leaving = Unit(outline[(index + 1) % outline.Length] - outline[index]);
        var along = (arriving + leaving) / MathF.Max(0.25f, 1 + Vector2.Dot(arriving, leaving));
        return new(along.Y, -along.X);
    }
}

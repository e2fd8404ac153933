/*
 * Keeps a stack of planes and trims polygons against them. Push adds a plane, and those at or past
 * Count are ignored, so lowering Count drops the latest. Excludes is a quick test that spares the
 * cutting, while Cut runs a polygon through each plane in turn, using two buffers that all cuts
 * share.
 */
namespace Parapet.Engine.UI.Painting;

/// <summary>Half-planes in screen space, and the cutting of convex polygons down to what lies inside them all.</summary>
internal sealed class ClipStack
{
    private const int MostPlanes = 32;
    /// <summary>
    /// Cutting a convex polygon by a plane adds at most one corner, hence one spare place for each
    /// plane.
    /// </summary>
    private const int MostCorners = Painter.MostCorners + MostPlanes;

    private readonly (Vector2 Inward, float Offset)[] _planes = new (Vector2, float)[MostPlanes];
    private PaintVertex[] _cut = new PaintVertex[MostCorners];
    private PaintVertex[] _spare = new PaintVertex[MostCorners];

    public int Count { get; set; }

    /// <summary>
    /// A position is inside when its dot product with inward is at least the stored offset. Pushing
    /// more than MostPlanes throws.
    /// </summary>
    public void Push(Vector2 point, Vector2 inward) => _planes[Count++] = (inward, Vector2.Dot(point, inward));

    /// <summary>Whether a circle lies wholly outside one of the planes.</summary>
    public bool Excludes(Vector2 centre, float radius)
    {
        foreach (var (inward, offset) in _planes.AsSpan(0, Count))
        {
            // This is a distance only if inward has length 1.
            if (Vector2.Dot(centre, inward) - offset < -radius)
                return true;
        }
        return false;
    }

    /// <summary>The result is good until the next cut.</summary>
    public ReadOnlySpan<PaintVertex> Cut(ReadOnlySpan<PaintVertex> polygon)
    {
        foreach (var (inward, offset) in _planes.AsSpan(0, Count))
        {
            // An uncut polygon is not copied, so the result may be the caller's own span.
            if (IsInside(polygon, inward, offset))
                continue;
            (_cut, _spare) = (_spare, _cut);
            // The swap left the previous result in _spare, to be read while _cut is written.
            polygon = _cut.AsSpan(0, CutInto(_cut, polygon, inward, offset));
        }
        return polygon;
    }

    private static bool IsInside(ReadOnlySpan<PaintVertex> polygon, Vector2 inward, float offset)
    {
        foreach (ref readonly var corner in polygon)
        {
            if (Vector2.Dot(corner.Position, inward) < offset)
                return false;
        }
        return true;
    }

    private static int CutInto(PaintVertex[] kept, ReadOnlySpan<PaintVertex> polygon, Vector2 inward, float offset)
    {
        int count = 0;
        // An edge can add two corners, so two places must be free.
        for (int i = 0; i < polygon.Length && count < kept.Length - 1; i++)
        {
            ref readonly var from = ref polygon[i];
            ref readonly var to = ref polygon[(i + 1) % polygon.Length];
            float fromDepth = Vector2.Dot(from.Position, inward) - offset;
            float toDepth = Vector2.Dot(to.Position, inward) - offset;
            if (fromDepth >= 0)
                kept[count++] = from;
            // Depths of 3 and -1 cross at 3 / (3 + 1) = 0.75 of the edge. The signs differ here,
            // so the divisor is not zero.
            if (fromDepth >= 0 != toDepth >= 0)
                kept[count++] = PaintVertex.Between(from, to, fromDepth / (fromDepth - toDepth));
        }
        return count;
    }
}

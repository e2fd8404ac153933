using System.Runtime.CompilerServices;

namespace Parapet.Desktop.Rendering;

/// <summary>
/// What the solid triangles drawn so far in a picture cover, in square tiles of pixels, with how far off the cover
/// lies at most. Pieces are drawn nearest first, so a piece whose every tile is covered nearer than all of it would
/// lose every pixel to the depth test: it need not be sent at all. Only a tile that one triangle covers whole counts.
/// </summary>
internal sealed class CoveredTiles
{
    public const int TileSize = 1 << TileShift;
    private const int TileShift = 2;

    /// <summary>In pixels, for the driver's rounding of corners and its rule for a centre on an edge.</summary>
    private const float EdgeSlack = 1f / 16;

    /// <summary>A cover must be nearer than this share of a piece's nearest, which leaves the depth buffer's steps out.</summary>
    private const float DepthSlack = 1e-3f;

    /// <summary>A corner nearer the eye than this is not where its pixels say.</summary>
    private const float LeastDepth = 0.05f;

    private float[] _depths = [];
    private int _columns;
    private int _rows;

    /// <summary>Empties the picture, with its pixels' centres at whole numbers from the origin.</summary>
    public void Clear(int width, int height)
    {
        (_columns, _rows) = ((width + TileSize - 1) / TileSize, (height + TileSize - 1) / TileSize);
        if (_depths.Length < _columns * _rows)
            _depths = new float[_columns * _rows];
        _depths.AsSpan(0, _columns * _rows).Fill(float.PositiveInfinity);
    }

    /// <summary>Whether the cover hides the whole of what lies between those pixels, none of it nearer than that.</summary>
    /// <param name="least">The least x and y of what is hidden, in pixels.</param>
    /// <param name="nearest">The least depth of any of it, as the corners' w gives it.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Hides(Vector2 least, Vector2 most, float nearest)
    {
        int left = (int)MathF.Max(MathF.Ceiling(least.X - EdgeSlack), 0) >> TileShift;
        int bottom = (int)MathF.Max(MathF.Ceiling(least.Y - EdgeSlack), 0) >> TileShift;
        int right = Math.Min((int)MathF.Max(most.X + EdgeSlack, -1) >> TileShift, _columns - 1);
        int top = Math.Min((int)MathF.Max(most.Y + EdgeSlack, -1) >> TileShift, _rows - 1);
        if (left > right || bottom > top)
            return false;
        float farthestCover = nearest * (1 - DepthSlack);
        var depths = _depths;
        for (int row = bottom; row <= top; row++)
        {
            for (int tile = row * _columns + left, last = row * _columns + right; tile <= last; tile++)
            {
                if (depths[tile] >= farthestCover)
                    return false;
            }
        }
        return true;
    }

    /// <summary>Whether any cover between those pixels lies nearer than that depth.</summary>
    public bool Reaches(Vector2 least, Vector2 most, float depth)
    {
        int left = (int)MathF.Max(MathF.Ceiling(least.X - EdgeSlack), 0) >> TileShift;
        int bottom = (int)MathF.Max(MathF.Ceiling(least.Y - EdgeSlack), 0) >> TileShift;
        int right = Math.Min((int)MathF.Max(most.X + EdgeSlack, -1) >> TileShift, _columns - 1);
        int top = Math.Min((int)MathF.Max(most.Y + EdgeSlack, -1) >> TileShift, _rows - 1);
        for (int row = bottom; row <= top; row++)
        {
            foreach (float cover in _depths.AsSpan(row * _columns + left, Math.Max(right - left + 1, 0)))
            {
                if (cover < depth)
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Whether a triangle is large enough to cover a tile. Most are not, and neither are those that reach behind the
    /// eye. Its corners are in pixels, with w the depth.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool MayCover(Vector4 a, Vector4 b, Vector4 c)
    {
        var size = Vector4.MaxNative(a, Vector4.MaxNative(b, c)) - Vector4.MinNative(a, Vector4.MinNative(b, c));
        return (size.X >= TileSize - 1)
            & (size.Y >= TileSize - 1)
            & (MathF.Min(a.W, MathF.Min(b.W, c.W)) >= LeastDepth);
    }

    /// <summary>Adds the tiles that a triangle covers whole. Its corners are in pixels, with w the depth.</summary>
    public void Add(Vector4 a, Vector4 b, Vector4 c)
    {
        if (!MayCover(a, b, c))
            return;
        var least = Vector4.Min(a, Vector4.Min(b, c));
        var most = Vector4.Max(a, Vector4.Max(b, c));
        int left = Math.Max((int)MathF.Ceiling(least.X / TileSize), 0);
        int bottom = Math.Max((int)MathF.Ceiling(least.Y / TileSize), 0);
        int right = Math.Min((int)MathF.Floor((most.X + 1) / TileSize) - 1, _columns - 1);
        int top = Math.Min((int)MathF.Floor((most.Y + 1) / TileSize) - 1, _rows - 1);
        if (left > right || bottom > top)
            return;

        // Each edge as a line whose value grows inwards, scaled so that it reads in pixels.
        float winding = MathF.Sign((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X));
        if (winding == 0)
            return;
        var (ab, bc, ca) = (Edge(a, b, winding), Edge(b, c, winding), Edge(c, a, winding));
        float farthest = most.W;
        for (int row = bottom; row <= top; row++)
        {
            // Each edge bounds the row's covered tiles on one side, or leaves none.
            float y = row * TileSize;
            var (from, to) = (left, right);
            if (
                !Narrow(ab, y, ref from, ref to)
                || !Narrow(bc, y, ref from, ref to)
                || !Narrow(ca, y, ref from, ref to)
            )
                continue;
            foreach (ref float depth in _depths.AsSpan(row * _columns + from, to - from + 1))
                depth = MathF.Min(depth, farthest);
        }
    }

    /// <summary>Narrows a row of tiles to those whose squares lie wholly on the inner side of an edge.</summary>
    /// <returns>Whether any are left.</returns>
    private static bool Narrow(Vector3 edge, float y, ref int from, ref int to)
    {
        const float Span = TileSize - 1;
        // Inside where edge.X * x + rest > 0, x being the tile's least pixel.
        float rest = edge.Y * y + edge.Z + (MathF.Min(edge.X, 0) + MathF.Min(edge.Y, 0)) * Span;
        if (edge.X > 0)
            from = Math.Max(from, (int)MathF.Floor(-rest / (edge.X * TileSize)) + 1);
        else if (edge.X < 0)
            to = Math.Min(to, (int)MathF.Ceiling(-rest / (edge.X * TileSize)) - 1);
        else if (rest <= 0)
            return false;
        return from <= to;
    }

    private static Vector3 Edge(Vector4 from, Vector4 to, float winding)
    {
        Vector2 along = (to.AsVector2() - from.AsVector2()) * winding;
        Vector2 inwards = new Vector2(-along.Y, along.X) / along.Length();
        return new(inwards, -Vector2.Dot(inwards, from.AsVector2()) - EdgeSlack);
    }
}

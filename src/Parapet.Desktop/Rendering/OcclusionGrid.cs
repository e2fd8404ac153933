using System.Runtime.CompilerServices;

namespace Parapet.Desktop.Rendering;

/// <summary>
/// A coarse picture of where boxes that lie inside solid, opaque models hide all behind them: for each square of
/// pixels that a box covers whole, the farthest depth of the box in it. A triangle that lies behind that in every
/// square it may touch cannot colour a pixel, so the driver need not be given it. Only what is surely hidden is told
/// hidden, which leaves the picture as it was.
/// </summary>
internal sealed class OcclusionGrid
{
    /// <summary>The side of a square, in pixels.</summary>
    public const int Cell = 8;

    private const int CellShift = 3;

    /// <summary>A corner that is not this far ahead of the eye is cut off the box's faces.</summary>
    private const float LeastDepth = 0.05f;

    private static readonly int[][] Faces =
    [
        [0, 2, 3, 1],
        [4, 5, 7, 6],
        [0, 1, 5, 4],
        [2, 6, 7, 3],
        [0, 4, 6, 2],
        [1, 3, 7, 5],
    ];

    private readonly Vector4[] _clipped = new Vector4[8];
    private readonly Vector4[] _spare = new Vector4[8];
    private readonly Vector4[] _corners = new Vector4[8];
    private float[] _farthest = [];
    private int _columns;
    private int _rows;

    /// <summary>Whether any square is covered; an empty grid hides nothing and is not asked.</summary>
    public bool IsEmpty { get; private set; } = true;

    /// <summary>Forgets every box, for a picture of that size.</summary>
    public void Clear(int width, int height)
    {
        (_columns, _rows) = ((width + Cell - 1) >> CellShift, (height + Cell - 1) >> CellShift);
        if (_farthest.Length < _columns * _rows)
            _farthest = new float[_columns * _rows];
        _farthest.AsSpan(0, _columns * _rows).Fill(float.PositiveInfinity);
        IsEmpty = true;
    }

    /// <summary>Adds a box, given as the placement of a cube of side 1 about the origin, in pixels before the divide.</summary>
    public void Add(in Matrix4x4 cubeToPixels)
    {
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f);
            _corners[i] = Vector4.Transform(corner, cubeToPixels);
        }
        foreach (int[] face in Faces)
            AddFace(face);
    }

    /// <summary>Whether a triangle, whose corners in pixels lie between these, is hidden wherever it could be.</summary>
    /// <param name="least">The least of its corners in pixels; w is its nearest depth.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Hides(Vector4 least, Vector4 most)
    {
        var (firstColumn, firstRow, lastColumn, lastRow) = Squares(least.AsVector2(), most.AsVector2());
        if (firstColumn > lastColumn || firstRow > lastRow)
            return false;
        for (int row = firstRow; row <= lastRow; row++)
        {
            var squares = _farthest.AsSpan(row * _columns, _columns);
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                if (squares[column] >= least.W)
                    return false;
            }
        }
        return true;
    }

    private void AddFace(int[] face)
    {
        int count = 0;
        foreach (int corner in face)
            _clipped[count++] = _corners[corner];
        count = ClipNear(count);
        if (count < 3)
            return;
        for (int i = 0; i < count; i++)
        {
            var corner = _clipped[i];
            _clipped[i] = new(corner.X / corner.W, corner.Y / corner.W, 1 / corner.W, 0);
        }
        // On a flat face the inverse of the depth changes evenly across the picture, so three corners give it all.
        var (a, b, c) = (_clipped[0], _clipped[1], _clipped[2]);
        float area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (MathF.Abs(area) < 1e-3f)
            return;
        float slopeX = ((b.Z - a.Z) * (c.Y - a.Y) - (b.Y - a.Y) * (c.Z - a.Z)) / area;
        float slopeY = ((b.X - a.X) * (c.Z - a.Z) - (b.Z - a.Z) * (c.X - a.X)) / area;
        float sign = MathF.Sign(area);

        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < count; i++)
            (least, most) = (Vector2.Min(least, _clipped[i].AsVector2()), Vector2.Max(most, _clipped[i].AsVector2()));
        var (firstColumn, firstRow, lastColumn, lastRow) = Squares(least, most);
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                // The pixels' centres of a square lie within these four: if they are all on the face, so is the square.
                var (left, top) = ((column << CellShift) - 0.5f, (row << CellShift) - 0.5f);
                var (right, bottom) = (left + Cell, top + Cell);
                if (
                    !Within(left, top, count, sign)
                    || !Within(right, top, count, sign)
                    || !Within(left, bottom, count, sign)
                    || !Within(right, bottom, count, sign)
                )
                    continue;
                float nearestInverse = a.Z + MathF.Min(slopeX * (left - a.X), slopeX * (right - a.X));
                nearestInverse += MathF.Min(slopeY * (top - a.Y), slopeY * (bottom - a.Y));
                if (nearestInverse <= 0)
                    continue;
                ref float farthest = ref _farthest[row * _columns + column];
                farthest = MathF.Min(farthest, 1 / nearestInverse);
                IsEmpty = false;
            }
        }
    }

    /// <summary>The squares that a box in pixels may touch, clamped to the grid before anything is rounded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (int FirstColumn, int FirstRow, int LastColumn, int LastRow) Squares(Vector2 least, Vector2 most)
    {
        var size = new Vector2(_columns << CellShift, _rows << CellShift);
        (least, most) = (Vector2.Clamp(least, -Vector2.One, size), Vector2.Clamp(most, -Vector2.One, size));
        return (
            Math.Max((int)MathF.Floor(least.X), 0) >> CellShift,
            Math.Max((int)MathF.Floor(least.Y), 0) >> CellShift,
            Math.Min((int)MathF.Ceiling(most.X) >> CellShift, _columns - 1),
            Math.Min((int)MathF.Ceiling(most.Y) >> CellShift, _rows - 1)
        );
    }

    private bool Within(float x, float y, int count, float sign)
    {
        for (int i = 0; i < count; i++)
        {
            var (from, to) = (_clipped[i], _clipped[(i + 1) % count]);
            if (((to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X)) * sign < 0)
                return false;
        }
        return true;
    }

    /// <summary>Cuts the face in <see cref="_clipped"/> where it comes nearer the eye than it may.</summary>
    /// <returns>How many corners are left.</returns>
    private int ClipNear(int count)
    {
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var (from, to) = (_clipped[i], _clipped[(i + 1) % count]);
            bool isFromIn = from.W >= LeastDepth;
            if (isFromIn)
                _spare[kept++] = from;
            if (isFromIn != to.W >= LeastDepth)
                _spare[kept++] = Vector4.Lerp(from, to, (LeastDepth - from.W) / (to.W - from.W));
        }
        _spare.AsSpan(0, kept).CopyTo(_clipped);
        return kept;
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Parapet.Desktop.Rendering;

/// <summary>
/// Finds the triangles of a piece that can colour a pixel. Most cannot: they face away, lie off the picture, fall
/// between the pixels' centres, or, in a picture of solids, lie behind nearer ones.
/// </summary>
internal sealed class TriangleSieve
{
    /// <summary>In pixels. The driver rounds corners a little, which may carry a triangle over a pixel's centre.</summary>
    private const float Slack = 1f / 128;

    /// <summary>A corner that is not this far ahead of the eye has no place in the picture.</summary>
    private const float LeastDepth = 0.05f;

    private readonly Matrix4x4[] _bonesToPixels = new Matrix4x4[SkinnedRenderer.MostBones];
    private readonly CoveredTiles _cover = new();
    private readonly List<Covered> _covered = [];
    private Matrix4x4 _worldToPixels;
    private Vector4 _lastPixel;
    private bool _covers;
    private int _nextCovered;

    /// <summary>x and y in pixels, whose centres are whole numbers, and w the depth.</summary>
    private Vector4[] _corners = new Vector4[1 << 15];
    private int[] _kept = new int[1 << 16];

    /// <summary>The corners and the kept triangles of every piece noted for cover, one after another.</summary>
    private Vector4[] _coveredCorners = new Vector4[1 << 16];
    private int[] _coveredKept = new int[1 << 17];

    /// <param name="covers">
    /// Whether the draws are of solids seen in perspective, so that triangles may be hidden by those noted with
    /// <see cref="Cover"/>, in the same order as they are then sifted.
    /// </param>
    public void Aim(in Matrix4x4 worldToClip, int width, int height, bool covers)
    {
        _lastPixel = new(width - 1, height - 1, 0, 0);
        _worldToPixels =
            worldToClip
            * Matrix4x4.CreateScale(width / 2f, height / 2f, 1)
            * Matrix4x4.CreateTranslation(_lastPixel.AsVector3() / 2);
        _covers = covers;
        _covered.Clear();
        _nextCovered = 0;
        if (covers)
            _cover.Clear(width, height);
    }

    /// <summary>Notes what the triangles of a piece that show would cover, and keeps them for its turn to be sifted.</summary>
    public void Cover(in PosedModel model, int piece)
    {
        ref readonly var part = ref model.Mesh.Pieces[piece];
        var kept = Sift(model, part, covering: true);
        var corners = _corners.AsSpan(0, part.Vertices.End.Value - part.Vertices.Start.Value);
        int cornersFrom = _covered.Count == 0 ? 0 : _covered[^1].CornersFrom + _covered[^1].CornerCount;
        int keptFrom = _covered.Count == 0 ? 0 : _covered[^1].KeptFrom + _covered[^1].KeptCount;
        Grow(ref _coveredCorners, cornersFrom + corners.Length);
        Grow(ref _coveredKept, keptFrom + kept.Length);
        corners.CopyTo(_coveredCorners.AsSpan(cornersFrom));
        kept.CopyTo(_coveredKept.AsSpan(keptFrom));
        _covered.Add(new(model.Mesh, piece, cornersFrom, corners.Length, keptFrom, kept.Length, model.ExtentOf(piece)));
    }

    /// <returns>Their indices, good until the next call.</returns>
    public ReadOnlySpan<int> Sift(in PosedModel model, int piece)
    {
        if (!_covers)
            return Sift(model, model.Mesh.Pieces[piece], covering: false);
        if (
            _nextCovered == _covered.Count
            || _covered[_nextCovered] is var noted && (noted.Mesh != model.Mesh || noted.Piece != piece)
        )
            throw new InvalidOperationException("A piece is sifted that was not noted for cover in its turn.");
        _nextCovered++;
        return Uncovered(noted, model.Mesh.Pieces[piece].Vertices.Start.Value);
    }

    private ReadOnlySpan<int> Sift(in PosedModel model, in MeshPiece piece, bool covering)
    {
        for (int bone = 0; bone < model.Mesh.BoneExtents.Length; bone++)
            _bonesToPixels[bone] = model.PlacementOf(bone) * _worldToPixels;
        var positions = model.Mesh.Positions.AsSpan(piece.Vertices);
        if (_corners.Length < positions.Length)
            _corners = new Vector4[positions.Length];
        if (model.Mesh.Bones is { } bones)
            Project(positions, bones.AsSpan(piece.Vertices));
        else
            Project(positions, _bonesToPixels[0]);
        var indices = model.Mesh.Corners.AsSpan(piece.Indices);
        float frontSign = model.IsMirrored ? 1 : -1;
        return covering
            ? KeepCovering(indices, piece.Vertices.Start.Value, frontSign)
            : Keep(indices, piece.Vertices.Start.Value, frontSign);
    }

    /// <summary>The triangles kept of a piece that nearer ones do not hide, in their order.</summary>
    private ReadOnlySpan<int> Uncovered(Covered noted, int firstVertex)
    {
        var corners = _coveredCorners.AsSpan(noted.CornersFrom, noted.CornerCount);
        var kept = _coveredKept.AsSpan(noted.KeptFrom, noted.KeptCount);
        switch (Behind(noted.Box))
        {
            case Hidden.Nothing:
                return kept;
            case Hidden.All:
                return [];
        }
        Grow(ref _kept, kept.Length);
        var (shown, count) = (_kept, 0);
        for (int i = 0; i + 2 < kept.Length; i += 3)
        {
            var (a, b, c) = (
                corners[kept[i] - firstVertex],
                corners[kept[i + 1] - firstVertex],
                corners[kept[i + 2] - firstVertex]
            );
            var least = Vector4.MinNative(a, Vector4.MinNative(b, c));
            var most = Vector4.MaxNative(a, Vector4.MaxNative(b, c));
            bool hidden = least.W >= LeastDepth && _cover.Hides(least.AsVector2(), most.AsVector2(), least.W);
            (shown[count], shown[count + 1], shown[count + 2]) = (kept[i], kept[i + 1], kept[i + 2]);
            count += 3 * (hidden ? 0 : 1);
        }
        return shown.AsSpan(0, count);
    }

    /// <summary>How much of a box the cover may hide.</summary>
    private Hidden Behind(in Extent box)
    {
        var (least, most) = (new Vector4(float.PositiveInfinity), new Vector4(float.NegativeInfinity));
        for (int corner = 0; corner < 8; corner++)
        {
            var pixel = InPixels(Vector4.Transform(box.Corner(corner), _worldToPixels));
            (least, most) = (Vector4.Min(least, pixel), Vector4.Max(most, pixel));
        }
        // A box that reaches behind the eye is seen from inside.
        if (least.W < LeastDepth)
            return Hidden.Some;
        var (from, to) = (least.AsVector2(), most.AsVector2());
        return _cover.Hides(from, to, least.W) ? Hidden.All
            : _cover.Reaches(from, to, most.W) ? Hidden.Some
            : Hidden.Nothing;
    }

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            Array.Resize(ref array, Math.Max(array.Length * 2, length));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Project(ReadOnlySpan<Vector3> positions, in Matrix4x4 toPixels)
    {
        var corners = _corners.AsSpan(0, positions.Length);
        for (int i = 0; i < positions.Length; i++)
            corners[i] = InPixels(Vector4.Transform(positions[i], toPixels));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Project(ReadOnlySpan<Vector3> positions, ReadOnlySpan<byte> bones)
    {
        var corners = _corners.AsSpan(0, positions.Length);
        for (int i = 0; i < positions.Length; i++)
            corners[i] = InPixels(Vector4.Transform(positions[i], _bonesToPixels[bones[i]]));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 InPixels(Vector4 corner) => (corner / corner.W).WithElement(3, corner.W);

    /// <param name="frontSign">The sign of a triangle's area when its front is seen.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ReadOnlySpan<int> Keep(ReadOnlySpan<ushort> indices, int firstVertex, float frontSign)
    {
        if (_kept.Length < indices.Length)
            _kept = new int[indices.Length];
        var (corners, kept, count) = (_corners, _kept, 0);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);

            // Written first and counted after, since a branch here would be guessed wrong half the time.
            (kept[count], kept[count + 1], kept[count + 2]) = (a + firstVertex, b + firstVertex, c + firstVertex);
            bool shows = Shows(corners[a], corners[b], corners[c], frontSign);
            count += 3 * (shows ? 1 : 0);
        }
        return kept.AsSpan(0, count);
    }

    /// <summary>As <see cref="Keep"/>, noting what the kept triangles cover.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ReadOnlySpan<int> KeepCovering(ReadOnlySpan<ushort> indices, int firstVertex, float frontSign)
    {
        if (_kept.Length < indices.Length)
            _kept = new int[indices.Length];
        var (corners, kept, count) = (_corners, _kept, 0);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            (kept[count], kept[count + 1], kept[count + 2]) = (a + firstVertex, b + firstVertex, c + firstVertex);
            var (ca, cb, cc) = (corners[a], corners[b], corners[c]);
            bool shows = Shows(ca, cb, cc, frontSign);
            count += 3 * (shows ? 1 : 0);
            // Few triangles are large enough to cover a tile, so this is guessed right where the one above is not.
            if (shows & CoveredTiles.MayCover(ca, cb, cc))
                _cover.Add(ca, cb, cc);
        }
        return kept.AsSpan(0, count);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Shows(Vector4 a, Vector4 b, Vector4 c, float frontSign)
    {
        var least = Vector4.MinNative(a, Vector4.MinNative(b, c));
        var most = Vector4.MaxNative(a, Vector4.MaxNative(b, c));
        if (least.W < LeastDepth)
            return most.W >= LeastDepth;

        var first = Vector4.MaxNative(
            Vector128.Ceiling((least - new Vector4(Slack)).AsVector128()).AsVector4(),
            default
        );
        var pixels = Vector4.MinNative(most + new Vector4(Slack), _lastPixel) - first;
        var (ab, ac) = (b - a, c - a);
        return (pixels.X >= 0) & (pixels.Y >= 0) & ((ab.X * ac.Y - ab.Y * ac.X) * frontSign > 0);
    }

    /// <summary>Where a piece's corners and kept triangles were put, to be sifted for what is hidden in its turn.</summary>
    private readonly record struct Covered(
        GpuMesh Mesh,
        int Piece,
        int CornersFrom,
        int CornerCount,
        int KeptFrom,
        int KeptCount,
        Extent Box
    );

    private enum Hidden
    {
        Nothing,
        Some,
        All,
    }
}

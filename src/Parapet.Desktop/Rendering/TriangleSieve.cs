using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Parapet.Desktop.Rendering;

/// <summary>
/// Finds the triangles of a piece that can colour a pixel. Most cannot: they face away, lie off the picture, or fall
/// between the pixels' centres.
/// </summary>
internal sealed class TriangleSieve
{
    /// <summary>In pixels. The driver rounds corners a little, which may carry a triangle over a pixel's centre.</summary>
    private const float Slack = 1f / 128;

    /// <summary>A corner that is not this far ahead of the eye has no place in the picture.</summary>
    private const float LeastDepth = 0.05f;

    private readonly Matrix4x4[] _bonesToPixels = new Matrix4x4[SkinnedRenderer.MostBones];

    /// <summary>x and y in pixels, whose centres are whole numbers, and w the depth.</summary>
    private Vector4[] _corners = new Vector4[1 << 15];

    /// <summary>
    /// Adds the indices of a piece's triangles that show to those of its draw. It reads nothing that the game may change
    /// meanwhile, so that any thread may sift while another draws.
    /// </summary>
    /// <param name="frontSign">The sign of a triangle's area when its front is seen.</param>
    public void Sift(in SieveAim aim, in PosedModel model, in MeshPiece piece, float frontSign, ref KeptTriangles kept)
    {
        for (int bone = 0; bone < model.Mesh.BoneExtents.Length; bone++)
            _bonesToPixels[bone] = model.PlacementOf(bone) * aim.WorldToPixels;
        var positions = model.Mesh.Positions.AsSpan(piece.Vertices);
        if (_corners.Length < positions.Length)
            _corners = new Vector4[positions.Length];
        if (model.Mesh.Bones is { } bones)
            Project(positions, bones.AsSpan(piece.Vertices));
        else
            Project(positions, _bonesToPixels[0]);
        var indices = model.Mesh.Corners.AsSpan(piece.Indices);
        var hidden = aim.Hidden is { IsEmpty: false } grid ? grid : null;
        int start = piece.Vertices.Start.Value;
        var corners = _corners.AsSpan(0, positions.Length);
        Keep(corners, indices, start, frontSign, aim.LastPixel, hidden, aim.CountsCentres, ref kept);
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

    /// <summary>
    /// Adds the triangles of these indices that can colour a pixel: those wholly inside the picture at the front of the
    /// kept ones, those that reach out of it at the back.
    /// </summary>
    /// <param name="countsCentres">Whether a small triangle must cover a pixel's centre, and not merely its box.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Keep(
        ReadOnlySpan<Vector4> corners,
        ReadOnlySpan<ushort> indices,
        int firstVertex,
        float frontSign,
        Vector4 lastPixel,
        OcclusionGrid? hidden,
        bool countsCentres,
        ref KeptTriangles kept
    )
    {
        var room = kept.Room;
        var (inside, outside) = (kept.Inside, kept.Outside);
        var bounds = PictureBounds.Of(lastPixel);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            bool shows = ColoursAPixel(corners[a], corners[b], corners[c], frontSign, lastPixel, hidden, countsCentres);
            bool within = bounds.Hold(corners[a], corners[b], corners[c]);
            KeptTriangles.Place(
                room,
                ref inside,
                ref outside,
                a + firstVertex,
                b + firstVertex,
                c + firstVertex,
                shows,
                within
            );
        }
        (kept.Inside, kept.Outside) = (inside, outside);
    }

    /// <summary>
    /// Whether a triangle, its corners in pixels, faces the eye, reaches over a pixel's centre and is not hidden behind
    /// the boxes of the grid, if one is given. Where it <paramref name="countsCentres"/>, a small triangle must cover a
    /// centre, and not merely the box round it: the driver fills no pixel for one that does not. Thin faces seen edge on
    /// are most of those, and the far reaches of a view are full of them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static bool ColoursAPixel(
        Vector4 a,
        Vector4 b,
        Vector4 c,
        float frontSign,
        Vector4 lastPixel,
        OcclusionGrid? hidden,
        bool countsCentres = true
    ) =>
        Shows(a, b, c, frontSign, lastPixel)
        && (!countsCentres || CoversACentre(a, b, c, lastPixel))
        && (hidden is null || !IsHidden(hidden, a, b, c));

    /// <summary>
    /// In pixels, how near an edge a centre may lie outside it and still be taken as covered. The driver places corners
    /// less finely than <see cref="Slack"/>: with that, edges of the sun's shadows moved; with this, none did.
    /// </summary>
    private const float EdgeSlack = 0.1f;

    /// <summary>Triangles whose box holds more centres than this are kept unexamined: nearly all of them cover one.</summary>
    private const int MostCentresExamined = 16;

    /// <summary>
    /// Whether a pixel's centre lies inside the triangle, or within <see cref="EdgeSlack"/> of its edges. One that
    /// reaches behind the eye, or is large, is taken to.
    /// </summary>
    internal static bool CoversACentre(Vector4 a, Vector4 b, Vector4 c, Vector4 lastPixel)
    {
        var least = Vector4.MinNative(a, Vector4.MinNative(b, c));
        var most = Vector4.MaxNative(a, Vector4.MaxNative(b, c));
        if (least.W < LeastDepth)
            return true;
        int left = Math.Max((int)MathF.Ceiling(least.X - EdgeSlack), 0);
        int right = Math.Min((int)MathF.Floor(most.X + EdgeSlack), (int)lastPixel.X);
        int bottom = Math.Max((int)MathF.Ceiling(least.Y - EdgeSlack), 0);
        int top = Math.Min((int)MathF.Floor(most.Y + EdgeSlack), (int)lastPixel.Y);
        if ((right - left + 1) * (top - bottom + 1) > MostCentresExamined)
            return true;

        // Each edge as a line whose value is the distance from it, positive inside.
        float turn = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0 ? 1 : -1;
        var (ab, bc, ca) = (Edge(a, b, turn), Edge(b, c, turn), Edge(c, a, turn));
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                if (
                    Distance(ab, x, y) >= -EdgeSlack
                    && Distance(bc, x, y) >= -EdgeSlack
                    && Distance(ca, x, y) >= -EdgeSlack
                )
                    return true;
            }
        }
        return false;
    }

    private static (float X, float Y, float Offset) Edge(Vector4 from, Vector4 to, float turn)
    {
        var (dx, dy) = (to.X - from.X, to.Y - from.Y);
        float length = MathF.Sqrt(dx * dx + dy * dy);
        if (length == 0)
            return (0, 0, 0);
        float scale = turn / length;
        // Inside lies to the left of a counter-clockwise edge.
        return (-dy * scale, dx * scale, (dy * from.X - dx * from.Y) * scale);
    }

    private static float Distance((float X, float Y, float Offset) edge, int x, int y) =>
        edge.X * x + edge.Y * y + edge.Offset;

    /// <summary>A triangle that reaches behind the eye is never told hidden.</summary>
    private static bool IsHidden(OcclusionGrid hidden, Vector4 a, Vector4 b, Vector4 c)
    {
        var least = Vector4.MinNative(a, Vector4.MinNative(b, c));
        return least.W >= LeastDepth && hidden.Hides(least, Vector4.MaxNative(a, Vector4.MaxNative(b, c)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Shows(Vector4 a, Vector4 b, Vector4 c, float frontSign, Vector4 lastPixel)
    {
        var least = Vector4.MinNative(a, Vector4.MinNative(b, c));
        var most = Vector4.MaxNative(a, Vector4.MaxNative(b, c));
        if (least.W < LeastDepth)
            return most.W >= LeastDepth;

        var first = Vector4.MaxNative(
            Vector128.Ceiling((least - new Vector4(Slack)).AsVector128()).AsVector4(),
            default
        );
        var pixels = Vector4.MinNative(most + new Vector4(Slack), lastPixel) - first;
        var (ab, ac) = (b - a, c - a);
        return (pixels.X >= 0) & (pixels.Y >= 0) & ((ab.X * ac.Y - ab.Y * ac.X) * frontSign > 0);
    }
}

/// <summary>How a pass's draws are projected onto its pixels.</summary>
/// <param name="Hidden">Where solid boxes hide what lies behind them, if the pass leaves out what they hide.</param>
/// <param name="CountsCentres">Whether a small triangle must cover a pixel's centre, and not merely its box.</param>
internal readonly record struct SieveAim(
    Matrix4x4 WorldToPixels,
    Vector4 LastPixel,
    OcclusionGrid? Hidden = null,
    bool CountsCentres = false
)
{
    public static SieveAim For(
        in Matrix4x4 worldToClip,
        int width,
        int height,
        OcclusionGrid? hidden = null,
        bool countsCentres = false
    )
    {
        var lastPixel = new Vector4(width - 1, height - 1, 0, 0);
        var toPixels =
            worldToClip
            * Matrix4x4.CreateScale(width / 2f, height / 2f, 1)
            * Matrix4x4.CreateTranslation(lastPixel.AsVector3() / 2);
        return new(toPixels, lastPixel, hidden, countsCentres);
    }
}

/// <summary>
/// The picture and its depths, in pixels and clip depth, where the driver has nothing to clip. The driver clips by runs
/// of corners: when any corner of a run lies outside, every triangle of the run takes its slow way, one by one, which
/// costs it several times as much as the quick way.
/// </summary>
internal readonly record struct PictureBounds(Vector4 Low, Vector4 High)
{
    /// <summary>
    /// How far inside the picture's edges, in pixels and in depth, a corner must lie to be taken as inside: the driver
    /// places corners by its own rounding.
    /// </summary>
    private const float Margin = 1f / 1024;

    /// <summary>The picture's edges lie half a pixel beyond its outer centres; its depths run from -1 to 1.</summary>
    public static PictureBounds Of(Vector4 lastPixel) =>
        new(
            new(-0.5f + Margin, -0.5f + Margin, -1 + Margin, Margin),
            lastPixel + new Vector4(0.5f - Margin, 0.5f - Margin, 1 - Margin, float.MaxValue)
        );

    /// <summary>Whether a triangle, its corners in pixels, lies wholly inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Hold(Vector4 a, Vector4 b, Vector4 c) =>
        Vector128.GreaterThanOrEqualAll(Vector4.MinNative(a, Vector4.MinNative(b, c)).AsVector128(), Low.AsVector128())
        && Vector128.LessThanOrEqualAll(
            Vector4.MaxNative(a, Vector4.MaxNative(b, c)).AsVector128(),
            High.AsVector128()
        );
}

/// <summary>
/// Where a draw's kept triangles gather, in room for all the indices of its pieces: those that lie wholly inside the
/// picture from the start, those that reach out of it from the end. <see cref="Finish"/> puts the second after the
/// first, so that the driver's runs of corners that need clipping are as few as they can be.
/// </summary>
internal ref struct KeptTriangles
{
    public KeptTriangles(Span<int> room)
    {
        Room = room;
        // Whole triangles at the end, so that a triangle written to both ends at once lands on itself or apart.
        Outside = room.Length - room.Length % 3;
        _end = Outside;
    }

    public readonly Span<int> Room;
    public int Inside;
    public int Outside;
    private readonly int _end;

    /// <summary>
    /// Writes a triangle to both ends first and counts it after, at the end it belongs to if it shows: a branch here
    /// would be guessed wrong half the time.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Place(
        Span<int> room,
        ref int inside,
        ref int outside,
        int a,
        int b,
        int c,
        bool shows,
        bool within
    )
    {
        (room[inside], room[inside + 1], room[inside + 2]) = (a, b, c);
        (room[outside - 3], room[outside - 2], room[outside - 1]) = (a, b, c);
        inside += 3 * (shows & within ? 1 : 0);
        outside -= 3 * (shows & !within ? 1 : 0);
    }

    /// <summary>The kept indices, from the start of the room: those inside first.</summary>
    public readonly Span<int> Finish()
    {
        Room[Outside.._end].CopyTo(Room[Inside..]);
        return Room[..(Inside + _end - Outside)];
    }
}

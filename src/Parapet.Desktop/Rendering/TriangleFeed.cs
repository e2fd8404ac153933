namespace Parapet.Desktop.Rendering;

/// <summary>
/// Hands pieces of models to the driver. A graphics card takes them whole. A software driver spends most of a frame on
/// triangles, one by one on this thread, and only then lets its other threads paint: so it is given only those that
/// show, and is told now and then to start painting. The draws of a pass that are named ahead are sifted on other
/// threads meanwhile.
/// </summary>
internal sealed class TriangleFeed(bool isSoftware) : IDisposable
{
    private const int TrianglesBetweenFlushes = 6000;

    /// <summary>Sifting takes a tenth of the time that the driver spends on what is kept, so a few keep well ahead.</summary>
    private const int Workers = 2;

    private readonly TriangleSieve? _sieve = isSoftware ? new() : null;
    private readonly SiftAhead? _ahead = isSoftware && Environment.ProcessorCount > Workers ? new(Workers) : null;
    private readonly OcclusionGrid _hidden = new();
    private SieveAim _aim;
    private int[] _shown = new int[1 << 16];
    private int _unflushed;

    /// <summary>Says how the draws that follow are projected, and on a viewport of what size.</summary>
    /// <param name="leavesHidden">Whether triangles behind the boxes given to <see cref="Hide"/> are left out.</param>
    /// <param name="countsCentres">Whether a small triangle must cover a pixel's centre, and not merely its box.</param>
    public void Aim(
        in Matrix4x4 worldToClip,
        int width,
        int height,
        bool leavesHidden = false,
        bool countsCentres = false
    )
    {
        if (_sieve is null)
            return;
        // The pass before is closed first, since its sifting may still read the boxes.
        _ahead?.Aim(default);
        _hidden.Clear(width, height);
        _aim = SieveAim.For(worldToClip, width, height, leavesHidden ? _hidden : null, countsCentres);
        _ahead?.Aim(_aim);
        _unflushed = 0;
    }

    /// <summary>
    /// Names a box, as the placement of a cube of side 1 about the origin, that lies wholly inside opaque faces that
    /// the pass draws. Boxes must all be named before the pass's first draw.
    /// </summary>
    public void Hide(in Matrix4x4 cubeToWorld)
    {
        if (_aim.Hidden is { } hidden)
            hidden.Add(cubeToWorld * _aim.WorldToPixels);
    }

    /// <summary>Names a draw that is to come, in the order of the draws, so that its triangles may be sifted now.</summary>
    public void Ahead(in PosedModel model, ReadOnlySpan<int> pieces) => _ahead?.Queue(model, pieces);

    /// <summary>Draws a piece of a model that is bound, and returns the number of triangles that took.</summary>
    public int Draw(in PosedModel model, int piece) => Draw(model, [piece]);

    /// <summary>Draws pieces of a model that is bound, in one draw where the driver is software.</summary>
    /// <returns>The number of triangles that took.</returns>
    public int Draw(in PosedModel model, ReadOnlySpan<int> pieces)
    {
        var mesh = model.Mesh;
        if (_sieve is null)
        {
            int drawn = 0;
            foreach (int piece in pieces)
                drawn += mesh.Draw(mesh.Pieces[piece]);
            return drawn;
        }

        if (_ahead is null || !_ahead.TryTake(model, pieces, out var shown))
            shown = SiftHere(model, pieces);
        int triangles = mesh.Draw(shown);
        if ((_unflushed += triangles) >= TrianglesBetweenFlushes)
        {
            Gl.Flush();
            _unflushed = 0;
        }
        return triangles;
    }

    public void Dispose() => _ahead?.Dispose();

    private ReadOnlySpan<int> SiftHere(in PosedModel model, ReadOnlySpan<int> pieces)
    {
        var mesh = model.Mesh;
        int indices = 0;
        foreach (int piece in pieces)
            indices += mesh.Pieces[piece].Indices.GetOffsetAndLength(mesh.Corners.Length).Length;
        if (_shown.Length < indices)
            _shown = new int[Math.Max(_shown.Length * 2, indices)];

        var kept = new KeptTriangles(_shown.AsSpan(0, indices));
        float frontSign = model.IsMirrored ? 1 : -1;
        foreach (int piece in pieces)
            _sieve!.Sift(_aim, model, mesh.Pieces[piece], frontSign, ref kept);
        return kept.Finish();
    }
}

namespace Parapet.Desktop.Rendering;

/// <summary>
/// Hands pieces of models to the driver. A graphics card takes them whole. A software driver spends most of a frame on
/// triangles, one by one on this thread, and only then lets its other threads paint: so it is given only those that
/// show, and is told now and then to start painting.
/// </summary>
internal sealed class TriangleFeed(bool isSoftware)
{
    private const int TrianglesBetweenFlushes = 6000;

    private readonly TriangleSieve? _sieve = isSoftware ? new() : null;
    private int[] _shown = new int[1 << 16];
    private int _unflushed;

    /// <summary>Says how the draws that follow are projected, and on a viewport of what size.</summary>
    public void Aim(in Matrix4x4 worldToClip, int width, int height)
    {
        _sieve?.Aim(worldToClip, width, height);
        _unflushed = 0;
    }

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

        int count = 0;
        foreach (int piece in pieces)
        {
            var kept = _sieve.Sift(model, mesh.Pieces[piece]);
            if (_shown.Length < count + kept.Length)
                Array.Resize(ref _shown, Math.Max(_shown.Length * 2, count + kept.Length));
            kept.CopyTo(_shown.AsSpan(count));
            count += kept.Length;
        }
        int triangles = mesh.Draw(_shown.AsSpan(0, count));
        if ((_unflushed += triangles) >= TrianglesBetweenFlushes)
        {
            Gl.Flush();
            _unflushed = 0;
        }
        return triangles;
    }
}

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
    private int _unflushed;

    /// <summary>Says how the draws that follow are projected, and on a viewport of what size.</summary>
    public void Aim(in Matrix4x4 worldToClip, int width, int height)
    {
        _sieve?.Aim(worldToClip, width, height);
        _unflushed = 0;
    }

    /// <summary>Draws a piece of a model that is bound, and returns the number of triangles that took.</summary>
    public int Draw(in PosedModel model, int piece)
    {
        ref readonly var part = ref model.Mesh.Pieces[piece];
        if (_sieve is null)
            return model.Mesh.Draw(part);

        int triangles = model.Mesh.Draw(part, only: _sieve.Sift(model, part));
        if ((_unflushed += triangles) >= TrianglesBetweenFlushes)
        {
            Gl.Flush();
            _unflushed = 0;
        }
        return triangles;
    }
}

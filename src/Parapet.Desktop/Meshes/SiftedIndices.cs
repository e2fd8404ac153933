using Raylib_cs;

namespace Parapet.Desktop.Meshes;

/// <summary>
/// One index buffer that every mesh draws from where triangles are sifted before each draw. There a mesh is never
/// drawn from indices of its own, so that keeping them in the driver would only cost memory.
/// </summary>
internal sealed unsafe class SiftedIndices : IDisposable
{
    private const int LeastCapacity = 1 << 16;

    private uint _buffer;
    private int _capacity;

    public long Bytes => (long)_capacity * sizeof(int);

    /// <summary>Fills the buffer and makes it the one that the bound mesh draws from.</summary>
    public void Fill(ReadOnlySpan<int> indices)
    {
        if (_capacity < indices.Length)
        {
            Dispose();
            _capacity = Math.Max(Math.Max(_capacity * 2, indices.Length), LeastCapacity);
            _buffer = Rlgl.LoadVertexBufferElement(null, _capacity * sizeof(int), dynamic: true);
        }
        // Binding it while a vertex array is bound is what makes it that array's.
        fixed (int* first = indices)
            Rlgl.UpdateVertexBufferElements(_buffer, first, indices.Length * sizeof(int), 0);
    }

    public void Dispose()
    {
        if (_buffer != 0)
            Rlgl.UnloadVertexBuffer(_buffer);
        (_buffer, _capacity) = (0, 0);
    }
}

/*
 * Gathers polygons as indexed triangles in two arrays in memory and uploads them together when
 * flushed. Add appends corners and indices, and opens a new run when the program or texture
 * differs from the last run's; Flush uploads, draws the runs in the order they were added and
 * empties the batch. The two counts and the run list describe the same pending polygons, so they
 * are reset together. Blend mode, viewport and framebuffer take effect as they stand at the flush,
 * so a caller must flush before changing them.
 */
using Raylib_cs;

namespace Parapet.Desktop.Interface;

/// <summary>Collects a frame's polygons in one buffer, and draws them in runs that share a program and a texture.</summary>
internal sealed unsafe class InterfaceBatch
{
    /// <summary>
    /// Indices are 16 bits wide, so 65535 vertices keep the highest index at 65534.
    /// </summary>
    private const int MostVertices = ushort.MaxValue;
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;

    // Room for the switches of program and texture on the busiest screen, which a fight's HUD may first reach when a
    // badge or marker first shows.
    private const int UsualRuns = 1024;

    private readonly Corner[] _vertices = new Corner[MostVertices];
    /// <summary>
    /// A polygon of n corners makes n - 2 triangles, so three indices a vertex cannot run out
    /// before the vertices do.
    /// </summary>
    private readonly ushort[] _indices = new ushort[MostVertices * 3];
    private readonly List<Stretch> _runs = new(UsualRuns);
    private readonly uint _array;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private int _vertexCount;
    private int _indexCount;

    public InterfaceBatch()
    {
        // The vertex array remembers the layout and the index buffer bound while it is enabled, so
        // Flush only has to enable it again.
        _array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_array);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, _vertices.Length * sizeof(Corner), true);
        Describe(0, 2, GlFloat, offset: 0);
        Describe(1, 3, GlFloat, offset: sizeof(Vector2));
        Describe(2, 4, GlUnsignedByte, offset: sizeof(Vector2) + sizeof(Vector3));
        _indexBuffer = Rlgl.LoadVertexBufferElement(null, _indices.Length * sizeof(ushort), true);
        Rlgl.DisableVertexArray();
    }

    /// <param name="setting">One number for the program, the same at every corner.</param>
    public void Add(ReadOnlySpan<PaintVertex> polygon, uint program, uint texture, float setting)
    {
        if (polygon.Length < 3)
            return;
        // Flushing before the run check matters: it empties the run list, so the check then opens
        // a run for this polygon at index 0.
        if (_vertexCount + polygon.Length > MostVertices)
            Flush();
        if (_runs.Count == 0 || _runs[^1].Program != program || _runs[^1].Texture != texture)
            _runs.Add(new(program, texture, _indexCount));

        // From both ends in turn, which gives fewer slivers than a fan.
        for (int low = _vertexCount, high = low + polygon.Length - 1, step = 0; high - low > 1; step++)
        {
            // Five corners from 0 give (0, 4, 1), (1, 4, 3) and (1, 3, 2), all wound the same way.
            _indices[_indexCount++] = (ushort)low;
            _indices[_indexCount++] = (ushort)high;
            _indices[_indexCount++] = (ushort)(step % 2 == 0 ? ++low : --high);
        }
        // Comes after the indices, which need the vertex count from before this polygon. Position
        // zero maps to -1 and Screen.Centre to 0.
        foreach (ref readonly var corner in polygon)
            _vertices[_vertexCount++] = new(
                corner.Position / Screen.Centre - Vector2.One,
                new(corner.Uv, setting),
                Pack(corner.Colour)
            );
    }

    public void Flush()
    {
        if (_runs.Count == 0)
            return;
        Rlgl.EnableVertexArray(_array);
        fixed (Corner* vertices = _vertices)
            Rlgl.UpdateVertexBuffer(_vertexBuffer, vertices, _vertexCount * sizeof(Corner), 0);
        fixed (ushort* indices = _indices)
            Rlgl.UpdateVertexBufferElements(_indexBuffer, indices, _indexCount * sizeof(ushort), 0);

        Rlgl.ActiveTextureSlot(0);
        for (int i = 0; i < _runs.Count; i++)
        {
            var run = _runs[i];
            // A run stores no length: it ends where the next begins, or at the last index.
            int end = i + 1 < _runs.Count ? _runs[i + 1].FirstIndex : _indexCount;
            Rlgl.EnableShader(run.Program);
            if (run.Texture != 0)
                Rlgl.EnableTexture(run.Texture);
            Rlgl.DrawVertexArrayElements(run.FirstIndex, end - run.FirstIndex, null);
        }
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.DisableVertexArray();
        _runs.Clear();
        _vertexCount = _indexCount = 0;
    }

    private static void Describe(uint attribute, int components, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, components, type, type == GlUnsignedByte, sizeof(Corner), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    private static uint Pack(Vector4 colour)
    {
        // The cast below truncates, so adding a half rounds to nearest: 0.5 becomes 128, and 1
        // stays 255.
        var bytes = Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | (int)bytes.W << 24);
    }

    /// <summary>
    /// The constructor's attribute offsets follow this order and these sizes: 0, 8 and 20 in a
    /// corner of 24 bytes.
    /// </summary>
    private readonly record struct Corner(Vector2 ClipPosition, Vector3 UvAndSetting, uint Colour);

    private readonly record struct Stretch(uint Program, uint Texture, int FirstIndex);
}

namespace Parapet.Engine.Graphics;

/// <summary>Collects the blended triangles that one camera sees. They have two sides, and are drawn in order.</summary>
public sealed class EffectBatch
{
    /// <summary>In vertices. A batch that is full gives up its first triangles, which are the furthest away.</summary>
    public const int Capacity = 3 * 20_000;

    private const int DroppedAtOnce = 3 * 2_000;

    private readonly EffectVertex[] _vertices = new EffectVertex[Capacity];
    private int _count;

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }

    /// <summary>The colour of a white surface in this light. Smoke and dust are multiplied by it; fire is not.</summary>
    public Rgba Light { get; private set; } = Rgba.White;

    public ReadOnlySpan<EffectVertex> Vertices => _vertices.AsSpan(0, _count);

    public void Begin(Vector3 eye, Quaternion view, Rgba light)
    {
        (Eye, Right, Up, Light) = (eye, view * Vector3.Right, view * Vector3.Up, light);
        _count = 0;
    }

    public void Triangle(Vector3 a, Rgba colourA, Vector3 b, Rgba colourB, Vector3 c, Rgba colourC)
    {
        if (_count == Capacity)
        {
            _vertices.AsSpan(DroppedAtOnce).CopyTo(_vertices);
            _count -= DroppedAtOnce;
        }
        _vertices[_count++] = new(a, colourA);
        _vertices[_count++] = new(b, colourB);
        _vertices[_count++] = new(c, colourC);
    }
}

namespace Parapet.Desktop.Gpu;

/// <summary>A rectangle of a texture. Its right and top edges are left out.</summary>
internal readonly record struct TexelBox(int Left, int Bottom, int Right, int Top)
{
    public int Area => Math.Max(Right - Left, 0) * Math.Max(Top - Bottom, 0);

    public TexelBox Union(TexelBox other) =>
        new(
            Math.Min(Left, other.Left),
            Math.Min(Bottom, other.Bottom),
            Math.Max(Right, other.Right),
            Math.Max(Top, other.Top)
        );
}

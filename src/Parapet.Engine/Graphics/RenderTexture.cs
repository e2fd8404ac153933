namespace Parapet.Engine.Graphics;

/// <summary>The live picture of a camera that has it as its target. Its size is in screen units.</summary>
public sealed class RenderTexture(int width, int height) : Sprite
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}

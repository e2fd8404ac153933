namespace Parapet.Engine.UI.Painting;

/// <summary>Colours from top to bottom. A single colour converts to a flat gradient.</summary>
public readonly record struct Gradient(Rgba Top, Rgba Bottom)
{
    public Gradient(int top, int bottom, float alpha = 1)
        : this(Rgba.Hex(top, alpha), Rgba.Hex(bottom, alpha)) { }

    public static implicit operator Gradient(Rgba colour) => new(colour, colour);

    /// <summary>The colour at 0, the top, to 1, the bottom.</summary>
    public Rgba At(float depth) => Blend.Lerp(Top, Bottom, depth);
}

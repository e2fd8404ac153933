namespace Parapet.Engine.UI.Lettering;

/// <summary>How text looks.</summary>
/// <param name="Size">The height of a line; capitals are about 0.6 of it.</param>
/// <param name="Outline">Also the colour of the drop edge. Clear for none.</param>
/// <param name="Slant">How far it leans to the right.</param>
public readonly record struct TextStyle(float Size, Gradient Fill, Rgba Outline = default, float Slant = 0)
{
    /// <summary>How much heavier than the typeface it is drawn.</summary>
    public float Weight { get; init; } = 1;

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Gradient fill) => this with { Fill = fill };
}

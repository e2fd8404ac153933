namespace Parapet.Engine.UI.Lettering;

/// <summary>A character of a text block, with its inline colour and its pen's place from the start of its line.</summary>
internal record struct Letter(char Character, Glyph Glyph, Rgba? Colour)
{
    public Vector2 Pen { get; set; }
    public float LineWidth { get; set; }
}

namespace Parapet.Engine.UI.Lettering;

/// <summary>A letter or an icon at a text size of 1, seen from a pen in the middle of the line's height.</summary>
/// <param name="Box">Its cell, which is empty for a space.</param>
/// <param name="Uv">Where the cell's corners lie in the host's atlas.</param>
/// <param name="Margin">The room for outlines on every side of the cell.</param>
public readonly record struct Glyph(Rect Box, Rect Uv, float Advance, float Margin);

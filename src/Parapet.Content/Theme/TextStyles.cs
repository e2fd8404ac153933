/*
 * Defines the text styles by size, fill and, for some, an Ink outline; only the titles are given a
 * lean.
 */
namespace Parapet.Content.Theme;

/// <summary>The theme's kinds of text. Vary one with <c>Sized</c> and <c>In</c>.</summary>
public static class TextStyles
{
    private const float Lean = 0.16f;

    public static readonly TextStyle Title = new(100, Palette.White, Palette.Ink, Lean);
    /// <summary>
    /// Must stay below Title: static fields are set in written order, and Title would still be
    /// unset above it.
    /// </summary>
    public static readonly TextStyle GoldTitle = Title.In(Palette.Gold);
    public static readonly TextStyle Heading = new(68, Palette.White, Palette.Ink);
    public static readonly TextStyle Caption = new(48, Palette.White, Palette.Ink);
    public static readonly TextStyle Number = new(68, Palette.Gold, Palette.Ink);
    public static readonly TextStyle Body = new(46, Palette.Pale);
    public static readonly TextStyle Muted = new(40, Palette.Muted);
}

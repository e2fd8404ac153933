namespace Parapet.Engine.UI.Lettering;

/// <summary>The host's letters and icons.</summary>
public interface ITypeface
{
    Glyph this[char character] { get; }
}

namespace Parapet.Engine.UI.Lettering;

/// <summary>Where a line of text stands in its box.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}

namespace Parapet.Engine.UI;

/// <summary>How an image shows that it is only partly filled.</summary>
public enum FillKind
{
    /// <summary>Cut off, filling from the left.</summary>
    Horizontal,

    /// <summary>Cut off, filling from the bottom.</summary>
    Vertical,

    /// <summary>A sector, clockwise from the top.</summary>
    Radial,

    /// <summary>Drawn whole in a shorter rectangle, so that a bar keeps its rounded end.</summary>
    Bar,
}

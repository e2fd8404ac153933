namespace Parapet.Engine.UI;

/// <summary>Covers the whole screen with its colour, except for a hole where its own rectangle is.</summary>
public class Cutout(string name) : Image(name)
{
    public float CornerRadius { get; init; } = 48;

    /// <summary>The width of the hole's soft edge.</summary>
    public float Feather { get; init; } = 24;

    protected internal override void Paint(Painter painter, Rect bounds)
    {
        painter.Surround(bounds, CornerRadius, Colour, Feather);
        base.Paint(painter, bounds);
    }
}

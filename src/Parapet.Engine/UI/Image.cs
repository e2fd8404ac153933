namespace Parapet.Engine.UI;

/// <summary>Shows a sprite, or a part of it. Without a sprite it shows nothing.</summary>
public class Image(string name, Sprite? sprite = null) : Widget(name)
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours, and unlike <see cref="Widget.Alpha"/> leaves the children alone.</summary>
    public Rgba Colour { get; set; } = Rgba.White;
    public FillKind FillKind { get; set; }

    /// <summary>How much is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Blend.Clamp01(value);
    } = 1;

    public Tween FillTo(float fill, float seconds) =>
        Tween.Float(this, () => Fill, value => Fill = value, fill, seconds);

    public Tween TintTo(Rgba colour, float seconds) =>
        Tween.Colour(this, () => Colour, value => Colour = value, colour, seconds);

    protected internal override void Paint(Painter painter, Rect bounds)
    {
        if (Sprite is null || Fill <= 0 || Colour.A <= 0)
            return;
        using var saved = painter.Save();
        painter.Tint *= Colour;
        if (Fill >= 1)
            painter.Sprite(Sprite, bounds);
        else if (FillKind == FillKind.Radial)
            PaintSector(painter, Sprite, bounds);
        else if (FillKind == FillKind.Bar)
            painter.Sprite(Sprite, bounds.Part(0, 0, Fill, 1));
        else
        {
            var back = FillKind == FillKind.Horizontal ? -Vector2.Right : -Vector2.Up;
            painter.Clip(bounds.At(Fill, Fill), back);
            painter.Sprite(Sprite, bounds);
        }
    }

    // Clips must be convex, so each half of the turn is drawn by itself.
    private void PaintSector(Painter painter, Sprite sprite, Rect bounds)
    {
        for (float from = 0; from < Fill; from += 0.5f)
        {
            using var saved = painter.Save();
            painter.Clip(bounds.Centre, Painter.Polar(-360 * from));
            painter.Clip(bounds.Centre, Painter.Polar(180 - 360 * MathF.Min(Fill, from + 0.5f)));
            painter.Sprite(sprite, bounds);
        }
    }
}

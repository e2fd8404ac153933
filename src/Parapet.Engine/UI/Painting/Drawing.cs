namespace Parapet.Engine.UI.Painting;

/// <summary>A sprite made of vector shapes, which are painted to suit whatever rectangle it is shown in.</summary>
public sealed class Drawing(Action<Painter, Rect> paint) : Sprite
{
    /// <summary>A white rectangle, for an image's colour to tint.</summary>
    public static readonly Drawing Solid = new((painter, box) => painter.Box(box, 0, Rgba.White));

    /// <summary>A drawing on a sheet of fixed size with its origin in the middle, scaled to fit the rectangle.</summary>
    public static Drawing OnSheet(float width, float height, Action<Painter> paint) =>
        new(
            (painter, box) =>
            {
                painter.Move(box.Centre);
                painter.Zoom(MathF.Min(box.Width / width, box.Height / height));
                paint(painter);
            }
        );

    /// <summary>Several sprites in the same rectangle, the first at the back.</summary>
    public static Drawing Layered(params Sprite[] layers) =>
        new(
            (painter, box) =>
            {
                foreach (var layer in layers)
                    painter.Sprite(layer, box);
            }
        );

    internal void Paint(Painter painter, Rect box) => paint(painter, box);
}

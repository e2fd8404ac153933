namespace Parapet.Engine.UI.Painting;

/// <summary>A corner of a triangle of the interface, with straight alpha.</summary>
public readonly record struct PaintVertex(Vector2 Position, Vector4 Colour, Vector2 Uv = default)
{
    internal static PaintVertex Between(in PaintVertex from, in PaintVertex to, float t) =>
        new(
            Vector2.Lerp(from.Position, to.Position, t),
            Vector4.Lerp(from.Colour, to.Colour, t),
            Vector2.Lerp(from.Uv, to.Uv, t)
        );
}

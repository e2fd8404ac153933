namespace Parapet.Engine.Graphics;

/// <summary>
/// An icon of a model, rendered once, on first need, and framed to fit. The template is built but never woken, so the
/// model shows in the pose it is built in. Sizes are in screen units.
/// </summary>
public sealed class ModelSprite(Template model, int width = 256, int height = 256) : Sprite
{
    public Template Model { get; } = model;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>
    /// The pitch, yaw and roll of the camera. At zero it sees the model's back; a yaw of 180 sees its front, and one of
    /// -90 its right side, pointing to the right.
    /// </summary>
    public Vector3 View { get; init; } = new(12, 160, 0);

    /// <summary>Above 1 the camera closes in, and cuts the model off.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The point of the model's outline that is centred: (0, 0) is its middle, (0, 1) its top.</summary>
    public Vector2 Focus { get; init; }

    public float OutlineWidth { get; init; } = 5;
}

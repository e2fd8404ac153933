namespace Parapet.Engine.UI;

/// <summary>
/// Where a widget hangs in its parent, in fractions of it. Along an axis on which the two corners differ the widget
/// stretches, and its size is added to the stretch.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public Anchor(float left, float bottom, float right, float top)
        : this(new(left, bottom), new(right, top)) { }

    public static Anchor Centre => At(0.5f, 0.5f);
    public static Anchor Top => At(0.5f, 1);
    public static Anchor Bottom => At(0.5f, 0);
    public static Anchor Left => At(0, 0.5f);
    public static Anchor Right => At(1, 0.5f);
    public static Anchor TopLeft => At(0, 1);
    public static Anchor TopRight => At(1, 1);
    public static Anchor BottomLeft => At(0, 0);
    public static Anchor BottomRight => At(1, 0);

    public static Anchor Fill => new(0, 0, 1, 1);
    public static Anchor Wide => new(0, 0.5f, 1, 0.5f);
    public static Anchor TopEdge => new(0, 1, 1, 1);
    public static Anchor BottomEdge => new(0, 0, 1, 0);
    public static Anchor LeftEdge => new(0, 0, 0, 1);

    internal Vector2 Stretch => Max - Min;

    /// <summary>The point of a widget that its offset places: the side that it is anchored to, or else its middle.</summary>
    internal Vector2 Grip => new(GripOn(Min.X, Max.X), GripOn(Min.Y, Max.Y));

    public static Anchor At(float x, float y) => new(x, y, x, y);

    private static float GripOn(float min, float max) => min == max && min is (0 or 1) ? min : 0.5f;
}

namespace Parapet.Engine.UI;

/// <summary>An upright rectangle, with y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float left, float bottom, float width, float height)
        : this(new(left, bottom), new(left + width, bottom + height)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    /// <summary>The shorter side.</summary>
    public float Side => MathF.Min(Width, Height);

    /// <summary>The largest square that fits, about the same centre.</summary>
    public Rect Square => Around(Centre, new(Side));

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>A point by fractions: (0, 0) is the bottom left and (1, 1) the top right.</summary>
    public Vector2 At(float x, float y) => At(new Vector2(x, y));

    public Vector2 At(Vector2 fractions) => Min + Size * fractions;

    /// <summary>The part between those fractions of the width and the height.</summary>
    public Rect Part(float left, float bottom, float right, float top) => new(At(left, bottom), At(right, top));

    /// <summary>Smaller by a margin on every side; a negative margin grows it.</summary>
    public Rect Inset(float margin) => Inset(margin, margin, margin, margin);

    public Rect Inset(float left, float bottom, float right, float top) =>
        new(Min + new Vector2(left, bottom), Max - new Vector2(right, top));

    public Rect Moved(float x, float y) => new(Min + new Vector2(x, y), Max + new Vector2(x, y));

    /// <summary>The largest rectangle of those proportions that fits, about the same centre.</summary>
    public Rect Fitting(Vector2 proportions) =>
        Around(Centre, proportions * MathF.Min(Width / proportions.X, Height / proportions.Y));

    // Only the corners: each rectangle made from this one would print one of its own, without end.
    private bool PrintMembers(System.Text.StringBuilder builder)
    {
        builder.Append(CultureInfo.InvariantCulture, $"Min = {Min}, Max = {Max}");
        return true;
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}

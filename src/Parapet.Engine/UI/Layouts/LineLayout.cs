namespace Parapet.Engine.UI.Layouts;

/// <summary>
/// Children one after another, each as long as its size times its scale. Those whose anchor stretches along the line
/// share the room that is left; without any, the line is centred.
/// </summary>
public abstract class LineLayout(string name, Axis axis) : Layout(name)
{
    private protected override Axis Grows => axis;

    private protected override Vector2 Measure()
    {
        float length = -Spacing;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Member(i) is { } child)
                length += (Share(child) > 0 ? 0 : LengthOf(child, axis)) + Spacing;
        }
        return new(MathF.Max(0, length));
    }

    private protected override void Arrange(Rect inner)
    {
        float spare = inner.Size[(int)axis] - ContentSize[(int)axis];
        float shares = 0;
        for (int i = 0; i < Children.Count; i++)
            shares += Member(i) is { } child ? Share(child) : 0;

        float at = shares > 0 ? 0 : spare / 2;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            float length = Share(child) > 0 ? spare * Share(child) / shares : LengthOf(child, axis);
            child.Cell = CellAt(inner, at + length / 2, length, child);
            at += length + Spacing;
        }
    }

    // The cell is the child's length before its own scale, which then fills the stretch that was kept for it.
    private Rect CellAt(Rect inner, float middle, float length, Widget child)
    {
        float scale = MathF.Abs(child.LocalScale[(int)axis]);
        float unscaled = scale > 0 ? length / scale : 0;
        return axis == Axis.Horizontal
            ? Rect.Around(new(inner.Min.X + middle, inner.Centre.Y), new(unscaled, inner.Height))
            : Rect.Around(new(inner.Centre.X, inner.Max.Y - middle), new(inner.Width, unscaled));
    }

    private float Share(Widget child) => child.Anchor.Stretch[(int)axis] * MathF.Abs(child.LocalScale[(int)axis]);
}

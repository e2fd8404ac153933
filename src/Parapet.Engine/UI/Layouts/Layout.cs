namespace Parapet.Engine.UI.Layouts;

/// <summary>
/// Gives each active child a cell, in sibling order; a child is anchored in its cell as it would be in a parent.
/// Like any image, a layout may have a sprite behind its children.
/// </summary>
public abstract class Layout(string name) : Image(name)
{
    private Vector2? _contentSize;
    private Rect? _arrangedIn;

    public float Spacing { get; init; }

    /// <summary>The margin inside the left and right edges, and inside the top and bottom ones.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Makes it as long as its children need, as the content of a scroll view must be.</summary>
    public bool FitsContent { get; init; }

    public override Vector2 Extent
    {
        get
        {
            var extent = base.Extent;
            int along = (int)Grows;
            if (FitsContent)
                extent[along] = ContentSize[along] + 2 * Padding[along];
            return extent;
        }
    }

    private protected abstract Axis Grows { get; }
    private protected Vector2 ContentSize => _contentSize ??= Measure();

    internal override void OnChildrenChanged()
    {
        (_contentSize, _arrangedIn) = (null, null);
        InvalidatePose();
        if (FitsContent)
            Parent?.OnChildrenChanged();
    }

    private protected abstract Vector2 Measure();

    private protected abstract void Arrange(Rect inner);

    /// <summary>The child at that index, if it takes part in the layout.</summary>
    private protected Widget? Member(int index) =>
        Children[index] is Widget { Active: true, IgnoresLayout: false } member ? member : null;

    private protected override Rect RoomFor(Widget child)
    {
        var bounds = Bounds;
        if (child.IgnoresLayout || !child.Active)
            return bounds;
        if (_arrangedIn != bounds)
        {
            _arrangedIn = bounds;
            Arrange(bounds.Inset(Padding.X, Padding.Y, Padding.X, Padding.Y));
        }
        return child.Cell;
    }

    /// <summary>The room that a child asks for along an axis, found without asking for its cell.</summary>
    private protected static float LengthOf(Widget child, Axis axis)
    {
        int along = (int)axis;
        float length =
            child is Layout { FitsContent: true } inner && inner.Grows == axis
                ? inner.ContentSize[along] + 2 * inner.Padding[along]
                : child.Size[along];
        return length * MathF.Abs(child.LocalScale[along]);
    }
}

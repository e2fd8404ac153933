namespace Parapet.Engine.UI;

/// <summary>
/// A rectangle of the interface, and a group whose alpha and input switches hold for all below it. Its pose follows
/// from its anchor, offset and size, and writing its position changes the offset.
/// </summary>
public class Widget(string name) : SceneObject(name)
{
    private Vector2? _pivot;
    private float _depth;

    public Anchor Anchor
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Centre;

    /// <summary>From the anchor to the widget's matching side or corner; to its pivot, if one was set.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    /// <summary>Along an axis on which the anchor stretches, this is added to the stretch.</summary>
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The point that it turns and scales about, and whose place is its position: by default its middle.</summary>
    public Vector2 Pivot
    {
        get => _pivot ?? new(0.5f);
        set => Reshape(ref _pivot, value);
    }

    public float Alpha { get; set; } = 1;

    /// <summary>While off, the pointer passes through this widget and all below it. Alpha has no say in that.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>While off, controls from here down still stop the pointer, but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether its own rectangle stops the pointer. Controls do; a backdrop must say so.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Promises that at full alpha it covers the screen, so that nothing behind it need be drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>
    /// For a page that covers the screen: it fades out as a picture of its last frame at full alpha while it was
    /// <see cref="IsLeaving"/>. The picture keeps how its layers mix, so that it fades as its shapes would one by one;
    /// the fade then costs one picture's pixels instead of every layer's, and its art holds still.
    /// </summary>
    public bool FadesAsPicture { get; init; }

    /// <summary>Whether it is about to fade out, which is when a page that fades as a picture has it taken.</summary>
    public bool IsLeaving { get; set; }

    /// <summary>Keeps it out of its parent's row, column or grid: it is anchored in the whole parent.</summary>
    public bool IgnoresLayout { get; init; }

    /// <summary>Its real width and height, after stretching and fitting.</summary>
    public virtual Vector2 Extent => Anchor.Stretch == Vector2.Zero ? Size : Size + Anchor.Stretch * Room.Size;

    /// <summary>Its rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var extent = Extent;
            return new(-Pivot * extent, (Vector2.One - Pivot) * extent);
        }
    }

    /// <summary>Its middle in screen units.</summary>
    public Vector2 ScreenCentre => ToWorld(new(Bounds.Centre, 0)).XY;

    /// <summary>Its alpha times that of all its ancestors; 0 while it is not active.</summary>
    public float AlphaInScene => IsActiveInScene ? Alpha * (Above?.AlphaInScene ?? 1) : 0;

    public bool IsInteractableInScene => IsActiveInScene && Interactable && (Above?.IsInteractableInScene ?? true);

    public override Vector3 LocalPosition
    {
        get => new(Home + Offset, _depth);
        set => (_depth, Offset) = (value.Z, value.XY - Home);
    }

    /// <summary>The nearest ancestor that is a widget.</summary>
    public Widget? Above
    {
        get
        {
            var ancestor = Parent;
            while (ancestor is not (null or Widget))
                ancestor = ancestor.Parent;
            return ancestor as Widget;
        }
    }

    /// <summary>The place that the parent's layout last gave it.</summary>
    internal Rect Cell { get; set; }

    internal Shine? Gleam { get; set; }

    /// <summary>Whether it hides, and keeps the pointer from, the parts of its children that lie outside it.</summary>
    internal virtual bool ClipsChildren => false;

    /// <summary>The rectangle that it is anchored in, in its parent's space.</summary>
    private protected virtual Rect Room => (Parent as Widget)?.RoomFor(this) ?? default;

    private Vector2 Home
    {
        get
        {
            var grip = _pivot ?? Anchor.Grip;
            return Room.At(Anchor.Min + Anchor.Stretch * grip) + (Pivot - grip) * Extent;
        }
    }

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.Float(this, () => Alpha, value => Alpha = value, alpha, seconds);

    public Tween SlideTo(Vector2 offset, float seconds) =>
        Tween.Vector(this, () => Offset, value => Offset = value, offset, seconds);

    /// <summary>Lays the children out anew. Layouts also notice by themselves what changes among their children.</summary>
    public void RebuildLayout() => OnChildrenChanged();

    /// <summary>Draws the widget itself, under its children.</summary>
    protected internal virtual void Paint(Painter painter, Rect bounds) { }

    /// <summary>Changes how the widget and its children are drawn, without touching its pose.</summary>
    internal virtual void Dress(Painter painter, Rect bounds) { }

    private protected virtual Rect RoomFor(Widget child) => Bounds;

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidatePose();
        OnChildrenChanged();
        Parent?.OnChildrenChanged();
    }
}

namespace Parapet.Content.Theme;

/// <summary>Short ways to place and fill a widget where it is made. Each returns the widget.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : Widget
    {
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            (widget.Anchor, widget.Offset) = (anchor, new(x, y));
            return widget;
        }

        /// <summary>Offsets it from its present anchor, which at first is the parent's centre.</summary>
        public T At(float x, float y) => widget.At(widget.Anchor, x, y);

        public T Sized(float width, float height)
        {
            widget.Size = new(width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Stretches it over its parent, less a margin on every side.</summary>
        public T Filling(float margin = 0) => widget.Filling(margin, margin, margin, margin);

        public T Filling(float left, float bottom, float right, float top) =>
            widget.At(Anchor.Fill, (left - right) / 2, (bottom - top) / 2).Sized(-left - right, -bottom - top);

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees)
        {
            widget.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
            return widget;
        }

        public T Inactive()
        {
            widget.Active = false;
            return widget;
        }

        public T Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                widget.AddChild(child);
            return widget;
        }

        public T With(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                widget.Add(component);
            return widget;
        }
    }

    public static Label AlignedLeft(this Label label)
    {
        label.Align = TextAlign.Left;
        return label;
    }

    public static Label AlignedRight(this Label label)
    {
        label.Align = TextAlign.Right;
        return label;
    }

    public static Label Led(this Label label, Sprite icon)
    {
        label.Icon = icon;
        return label;
    }
}

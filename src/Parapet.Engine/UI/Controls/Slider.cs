namespace Parapet.Engine.UI.Controls;

/// <summary>A value from 0 to 1 along its width, set by code or by the pointer.</summary>
public sealed class Slider(string name, Sprite? sprite = null) : Control(name, sprite)
{
    public Signal<float> Changed { get; } = new();

    /// <summary>Becomes a child, and stands at the value.</summary>
    public Widget? Handle
    {
        get;
        init
        {
            field = value is null ? null : AddChild(value);
            PlaceHandle();
        }
    }

    public float Value
    {
        get;
        set
        {
            value = Blend.Clamp01(value);
            if (field == value)
                return;
            field = value;
            PlaceHandle();
            Changed.Raise(value);
        }
    }

    internal override void Press(Vector2 point) =>
        Value = Blend.InverseLerp(Bounds.Min.X, Bounds.Max.X, ToLocal(new(point, 0)).X);

    internal override void Drag(Vector2 point, Vector2 moved) => Press(point);

    // Setting the pivot, even to what it is, holds the handle by that point at either end too.
    private void PlaceHandle()
    {
        if (Handle is not null)
            (Handle.Anchor, Handle.Pivot) = (Anchor.At(Value, 0.5f), Handle.Pivot);
    }
}

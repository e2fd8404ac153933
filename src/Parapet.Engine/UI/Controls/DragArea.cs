namespace Parapet.Engine.UI.Controls;

/// <summary>Reports a press, every move of the held pointer in screen units, and the release.</summary>
public sealed class DragArea(string name, Sprite? sprite = null) : Control(name, sprite)
{
    public Signal Pressed { get; } = new();
    public Signal<Vector2> Dragged { get; } = new();
    public Signal Released { get; } = new();

    internal override void Press(Vector2 point) => Pressed.Raise();

    internal override void Drag(Vector2 point, Vector2 moved) => Dragged.Raise(moved);

    internal override void Release(bool isClick) => Released.Raise();
}

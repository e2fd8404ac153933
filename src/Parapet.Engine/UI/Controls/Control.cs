namespace Parapet.Engine.UI.Controls;

/// <summary>A widget that answers the pointer. Once pressed, it keeps the pointer until the release, even if it hides.</summary>
public abstract class Control : Image
{
    private protected Control(string name, Sprite? sprite)
        : base(name, sprite) => CatchesPointer = true;

    /// <summary>Whether a drag that begins here goes to the scroll view around it.</summary>
    internal virtual bool YieldsToScrolling => false;

    internal abstract void Press(Vector2 point);

    internal virtual void Drag(Vector2 point, Vector2 moved) { }

    /// <param name="isClick">The pointer is still on the control, and nothing has taken it away.</param>
    internal virtual void Release(bool isClick) { }
}

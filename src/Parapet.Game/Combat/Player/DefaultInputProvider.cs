namespace Parapet.Game.Combat.Player;

/// <summary>Copies the pointer into the variables that aiming and firing read.</summary>
public sealed class DefaultInputProvider : Component
{
    public required Variable<bool> isTouching;
    public required Variable<bool> isTouchDown;
    public required Variable<Vector2> mousePosition;

    protected override void OnUpdate()
    {
        isTouching.Value = Pointer.IsHeld;
        isTouchDown.Value = Pointer.WasPressed;
        mousePosition.Value = Pointer.Position;
    }
}

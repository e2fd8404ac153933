namespace Parapet.Engine.Input;

/// <summary>The pointer during one frame. A click that fits between two frames is both pressed and released.</summary>
/// <param name="Position">In <see cref="Screen"/> units.</param>
/// <param name="Wheel">Notches turned away from the player.</param>
public readonly record struct PointerState(
    Vector2 Position,
    bool IsHeld = false,
    bool WasPressed = false,
    bool WasReleased = false,
    float Wheel = 0
);

namespace Parapet.Desktop.Windowing;

/// <summary>Gathers any number of looks at the mouse into the pointer of one frame, so that no click is lost between.</summary>
public sealed class PointerLatch
{
    private PointerState _state;
    private Vector2 _pressedAt;

    public void Sample(Vector2 position, bool isDown, float wheel)
    {
        bool pressed = isDown && !_state.IsHeld;
        if (pressed)
            _pressedAt = position;
        _state = new(
            position,
            isDown,
            _state.WasPressed || pressed,
            _state.WasReleased || (!isDown && _state.IsHeld),
            _state.Wheel + wheel
        );
    }

    /// <summary>A press is reported where it happened, even if the mouse has moved on since.</summary>
    public PointerState Take()
    {
        var taken = _state.WasPressed ? _state with { Position = _pressedAt } : _state;
        _state = new(_state.Position, _state.IsHeld);
        // Let go and pressed again within one frame: the release comes first, and the press waits for the next.
        if (taken is { WasPressed: true, WasReleased: true, IsHeld: true })
        {
            _state = _state with { WasPressed = true };
            return taken with { WasPressed = false, IsHeld = false };
        }
        return taken;
    }
}

namespace Parapet.Desktop.Windowing;

/// <summary>Gathers any number of looks at the mouse into the pointer of one frame, so that no click is lost between.</summary>
public sealed class PointerLatch
{
    // A frame holds one touch at most: a press that follows a release waits for a frame of its own.
    private readonly Queue<PointerState> _finished = [];
    private PointerState _state;
    private Vector2 _pressedAt;

    public void Sample(Vector2 position, bool isDown, float wheel)
    {
        if (isDown && !_state.IsHeld)
        {
            if (_state.WasReleased)
                _finished.Enqueue(Finish());
            _state = _state with { WasPressed = true };
            _pressedAt = position;
        }
        _state = _state with
        {
            Position = position,
            IsHeld = isDown,
            WasReleased = _state.WasReleased || (_state.IsHeld && !isDown),
            Wheel = _state.Wheel + wheel,
        };
    }

    /// <summary>A press is reported where it happened, even if the mouse has moved on since.</summary>
    public PointerState Take() => _finished.TryDequeue(out var earlier) ? earlier : Finish();

    private PointerState Finish()
    {
        var frame = _state.WasPressed ? _state with { Position = _pressedAt } : _state;
        _state = new(_state.Position, _state.IsHeld);
        return frame;
    }
}

namespace Parapet.Playtest.Harness;

// The finger. Press, MoveTo and Release only say what it does next; the game learns of it with the next step.
public sealed partial class GameHarness
{
    private PointerState _pointer;

    public Vector2 PointerPosition => _pointer.Position;
    public bool IsPointerHeld => _pointer.IsHeld;

    public void Press(Vector2 point) => _pointer = _pointer with { Position = point, IsHeld = true, WasPressed = true };

    public void MoveTo(Vector2 point) => _pointer = _pointer with { Position = point };

    public void MoveBy(Vector2 distance) => MoveTo(PointerPosition + distance);

    public void Release() =>
        _pointer = _pointer with { IsHeld = false, WasReleased = _pointer.WasReleased || _pointer.IsHeld };

    /// <summary>Presses, moves evenly over that many seconds, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        Step();
        for (int frame = 1, frames = FramesIn(seconds); frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Release();
        Step();
    }

    /// <summary>A quick click, which takes one frame.</summary>
    public void Tap(Vector2 point)
    {
        if (IsPointerHeld)
        {
            Release();
            Step();
        }
        Press(point);
        Release();
        Step();
    }

    /// <summary>Waits until a control of that name can be seen and pressed, and taps it.</summary>
    public void Tap(string name, float limit = Patience) => Tap(WaitFor(name, limit).ScreenCentre);

    /// <summary>Taps the control of that name if it can be pressed now, and tells whether it could.</summary>
    public bool TryTap(string name)
    {
        if (Canvases.FindPressable(name) is not { } control)
            return false;
        Tap(control.ScreenCentre);
        return true;
    }

    public bool CanTap(string name) => Canvases.FindPressable(name) is not null;

    /// <summary>Waits until a control of that name can be seen and pressed.</summary>
    public Control WaitFor(string name, float limit = Patience)
    {
        RunUntil(() => CanTap(name), limit, $"\"{name}\" to be pressable");
        return Canvases.FindPressable(name)!;
    }

    private PointerState TakePointer()
    {
        var state = _pointer;
        _pointer = new(state.Position, state.IsHeld);
        return state;
    }
}

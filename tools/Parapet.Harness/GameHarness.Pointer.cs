namespace Parapet.Harness;

// The finger. Press, MoveTo and Release only say what it does next; the game learns of it with the next step.
public sealed partial class GameHarness
{
    /// <summary>In notches a second.</summary>
    private const float WheelSpeed = 8;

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

    /// <summary>Waits until the control can be pressed, scrolling to it if it lies in a list, and taps it.</summary>
    public void Tap(Control control, float limit = Patience)
    {
        for (int frames = FramesIn(limit); !Canvases.CanBePressed(control); frames--)
        {
            if (frames <= 0)
                throw new PlaytestException($"{control} could not be pressed within {limit} s. {DescribeScreen()}");
            ScrollTowards(control);
            Step();
        }
        Tap(control.ScreenCentre);
    }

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

    private void ScrollTowards(Widget widget)
    {
        var above = widget.Above;
        while (above is not (null or ScrollView))
            above = above.Above;
        if (above is ScrollView list && !IsPointerHeld)
        {
            var away = widget.ScreenCentre - list.ScreenCentre;
            float notches = WheelSpeed * FrameSeconds * MathF.Sign(list.IsVertical ? away.Y : -away.X);
            _pointer = new(list.ScreenCentre, Wheel: notches);
        }
    }

    private PointerState TakePointer()
    {
        var state = _pointer;
        _pointer = new(state.Position, state.IsHeld);
        return state;
    }
}

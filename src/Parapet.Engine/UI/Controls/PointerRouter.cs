/*
 * Follows one control from press to release. Route runs once a frame: Press picks the control
 * under the pointer, Drag feeds it movement or hands the hold to a scroll view, and Release ends
 * the hold. The control stays in _held meanwhile, wherever the pointer goes.
 */
namespace Parapet.Engine.UI.Controls;

/// <summary>Turns the pointer's state into presses, drags, clicks and scrolling, once a frame.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may wander before it becomes a scroll.</summary>
    private const float Slack = 24;

    private Control? _held;
    private Vector2 _pressedAt;
    private Vector2 _last;

    public void Route()
    {
        var point = Pointer.Position;
        if (Pointer.WasPressed)
        {
            // The button may have gone up and down again between two frames.
            Release(point);
            Press(point);
        }
        else if (point != _last)
            Drag(point);

        // Not an else, so a press and release within one frame still make a click.
        if (!Pointer.IsHeld)
            Release(point);
        if (Pointer.Wheel != 0)
            ScrollViewAround(Canvases.WidgetAt(point), axis: null)?.Turn(Pointer.Wheel);
        // Comes last, because Drag measures the move from the previous frame's point.
        _last = point;
    }

    private void Press(Vector2 point)
    {
        _pressedAt = point;
        var hit = Canvases.WidgetAt(point);
        ScrollViewAround(hit, axis: null)?.StopMovement();
        // A press on a switched-off control goes to the scroll view around it, so a list can still
        // be dragged there.
        _held = hit is Control { IsInteractableInScene: true } control ? control : ScrollViewAround(hit, axis: null);
        _held?.Press(point);
    }

    private void Drag(Vector2 point)
    {
        if (_held is null or { IsDestroyed: true })
            return;
        var wandered = point - _pressedAt;
        var axis = MathF.Abs(wandered.X) > MathF.Abs(wandered.Y) ? Axis.Horizontal : Axis.Vertical;
        // A wander of (10, 30) is about 32 long, past the slack, and mostly vertical, so it seeks
        // the nearest vertical view and passes horizontal ones by.
        if (_held.YieldsToScrolling && wandered.Length() > Slack && ScrollViewAround(_held, axis) is { } view)
        {
            _held.Release(isClick: false);
            _held = view;
            view.Press(point);
        }
        // After a handover this is the view, which gets this frame's move only, not the whole way
        // from the press.
        _held.Drag(point, point - _last);
    }

    private void Release(Vector2 point)
    {
        var held = _held;
        // Cleared before the call, so a handler that throws cannot leave the control held.
        _held = null;
        if (held is { IsDestroyed: false })
            held.Release(isClick: held.IsInteractableInScene && Canvases.WidgetAt(point) == held);
    }

    private static ScrollView? ScrollViewAround(Widget? widget, Axis? axis)
    {
        for (; widget is not null; widget = widget.Above)
        {
            // Without an axis the view is compared with its own, so either direction matches.
            if (widget is ScrollView { IsInteractableInScene: true } view && view.Axis == (axis ?? view.Axis))
                return view;
        }
        return null;
    }
}

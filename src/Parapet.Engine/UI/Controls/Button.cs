/*
 * Keeps whether it is held and when that last changed, and derives its look from the two on every
 * draw. Press and Release, called by the pointer router, set both before they raise their signals,
 * so handlers see the new state. Dress then scales and tints the painter by the time since the
 * change.
 */
namespace Parapet.Engine.UI.Controls;

/// <summary>Sinks while it is held, and clicks when the pointer is released on it.</summary>
public class Button(string name, Sprite? sprite = null) : Control(name, sprite)
{
    private const float SinkSeconds = 0.06f;
    private const float RiseSeconds = 0.22f;
    private const float DeepestSink = 22;
    private static readonly Rgba HeldShade = new(0.86f, 0.86f, 0.9f);
    private static readonly Rgba DisabledShade = new(0.55f, 0.57f, 0.64f);

    /// <summary>
    /// Makes the time since the last change infinite, so a button never pressed is drawn at rest.
    /// </summary>
    private double _changedAt = double.NegativeInfinity;

    public Signal Pressed { get; } = new();
    public Signal Clicked { get; } = new();
    public bool IsHeld { get; private set; }

    /// <summary>Whether it sinks when held and dims when switched off. Touch areas and switches do neither.</summary>
    public bool ShowsState { get; init; } = true;

    /// <summary>
    /// Lets a drag pass to a scroll view, which releases the button without a click.
    /// </summary>
    internal override bool YieldsToScrolling => true;

    internal override void Press(Vector2 point)
    {
        (IsHeld, _changedAt) = (true, Time.RealNow);
        Pressed.Raise();
    }

    internal override void Release(bool isClick)
    {
        (IsHeld, _changedAt) = (false, Time.RealNow);
        if (isClick)
            Clicked.Raise();
    }

    internal override void Dress(Painter painter, Rect bounds)
    {
        if (!ShowsState)
            return;
        if (!Interactable)
            painter.Tint *= DisabledShade;
        float since = (float)(Time.RealNow - _changedAt);
        if (!IsHeld && since >= RiseSeconds)
            return;
        // Sinks from 0 to 1 while held. On release the overshoot of the ease takes the depth below
        // 0, so the button briefly swells past its size.
        float depth = IsHeld ? Blend.Clamp01(since / SinkSeconds) : 1 - Ease.OutBack(since / RiseSeconds);
        // Up to 220 units on the longer side it shrinks by a tenth; beyond that by 22 units, so
        // 5.5% at 400.
        float shrink = MathF.Min(0.1f, DeepestSink / MathF.Max(bounds.Width, bounds.Height));
        painter.Transform = Matrix3x2.CreateScale(1 - shrink * depth, bounds.Centre) * painter.Transform;
        painter.Tint *= Blend.Lerp(Rgba.White, HeldShade, depth);
    }
}

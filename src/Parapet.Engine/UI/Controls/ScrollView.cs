namespace Parapet.Engine.UI.Controls;

/// <summary>A window on longer content, moved by dragging and by the wheel. It glides on, and springs back from its ends.</summary>
public sealed class ScrollView : Control
{
    private const float Friction = 3.2f;
    private const float FrictionPastEnd = 24;
    private const float SpringRate = 13;
    private const float SlowestGlide = 12;
    private const float LongestStretch = 260;
    private const float WheelNotch = 220;
    private const float WheelRate = 16;
    private const float FlingMemorySeconds = 0.05f;

    private float _velocity;
    private float _wheelLeft;
    private float _dragged;
    private bool _isHeld;

    public ScrollView(string name, Axis axis = Axis.Vertical)
        : base(name, null)
    {
        Axis = axis;
        Add(new Motor(this));
    }

    public Axis Axis { get; }

    /// <summary>Becomes the child, stretched across the view and hung at its top or left. Its length is its own.</summary>
    public required Widget Content
    {
        get;
        init
        {
            field = AddChild(value);
            value.Anchor = IsVertical ? Anchor.TopEdge : Anchor.LeftEdge;
            value.Size *= IsVertical ? Vector2.Up : Vector2.Right;
        }
    }

    public bool IsVertical => Axis == Axis.Vertical;

    /// <summary>
    /// The distance from one item of the content to the next, for a list of equal items. When it is set, an item that
    /// is brought to the middle stops short of it where no item is cut at the start of the view.
    /// </summary>
    public float FocusStep { get; init; }

    /// <summary>From 0 at the left or the bottom to 1 at the right or the top. Only the view's own axis counts.</summary>
    public Vector2 ScrollPosition
    {
        get
        {
            float done = Range > 0 ? Travel / Range : 0;
            return IsVertical ? new(0, 1 - done) : new(done, 1);
        }
        set
        {
            StopMovement();
            Travel = Range * (IsVertical ? 1 - value.Y : value.X);
        }
    }

    internal override bool ClipsChildren => true;

    private float Range => MathF.Max(0, (Content.Extent * Content.LocalScale.XY - Extent)[(int)Axis]);
    private Vector2 Onwards => IsVertical ? Vector2.Up : -Vector2.Right;

    /// <summary>How far the content has moved from its start.</summary>
    private float Travel
    {
        get => Vector2.Dot(Content.Offset, Onwards);
        set => Content.Offset = Onwards * value;
    }

    public void StopMovement() => _velocity = _wheelLeft = 0;

    internal override void Press(Vector2 point)
    {
        StopMovement();
        (_isHeld, _dragged) = (true, 0);
    }

    internal override void Drag(Vector2 point, Vector2 moved)
    {
        float step = Vector2.Dot(moved, Onwards);
        float past = Travel - Math.Clamp(Travel, 0, Range);
        float free = Math.Clamp(Travel + step, MathF.Min(0, Travel), MathF.Max(Range, Travel)) - Travel;
        float give = 0.5f * Blend.Clamp01(1 - MathF.Abs(past) / LongestStretch);
        Travel += free + Math.Clamp((step - free) * give, -LongestStretch / 2, LongestStretch / 2);
        _dragged += step;
    }

    internal override void Release(bool isClick) => _isHeld = false;

    internal void Turn(float notches)
    {
        _velocity = 0;
        _wheelLeft = Math.Clamp(Travel + _wheelLeft - notches * WheelNotch, 0, Range) - Travel;
    }

    private void Advance(float seconds)
    {
        if (seconds <= 0)
            return;
        if (_isHeld)
        {
            _velocity = float.Lerp(_velocity, _dragged / seconds, Decayed(1 / FlingMemorySeconds, seconds));
            _dragged = 0;
            return;
        }

        float travel = Travel;
        float past = travel - Math.Clamp(travel, 0, Range);
        if (past == 0 && _velocity == 0 && _wheelLeft == 0)
            return;
        _velocity -= _velocity * Decayed(past == 0 ? Friction : FrictionPastEnd, seconds);
        if (MathF.Abs(_velocity) < SlowestGlide)
            _velocity = 0;
        float wheeled = Approach(_wheelLeft, WheelRate, seconds);
        _wheelLeft -= wheeled;
        travel += _velocity * seconds + wheeled - Approach(past, SpringRate, seconds);
        Travel = Math.Clamp(travel, -LongestStretch, Range + LongestStretch);
    }

    private static float Decayed(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>This frame's part of a distance that is closed ever more slowly, but does get closed.</summary>
    private static float Approach(float distance, float rate, float seconds) =>
        MathF.Abs(distance) < 0.5f ? distance : distance * Decayed(rate, seconds);

    private sealed class Motor(ScrollView view) : Component
    {
        protected override void OnUpdate() => view.Advance(Time.RealDelta);
    }
}

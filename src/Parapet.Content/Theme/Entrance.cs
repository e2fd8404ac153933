/*
 * Watches the page's visibility after each update and, when it turns from hidden to shown, tweens
 * the widget's alpha, scale and offset to their resting values. OnWake records the resting offset.
 */
namespace Parapet.Content.Theme;

/// <summary>Brings a widget in, from another size or another place, each time its page is shown.</summary>
public sealed class Entrance : Component
{
    private const float Seconds = 0.4f;

    public float delay;
    public float fromScale = 1;
    public Vector2 fromOffset;

    private Vector2 _home;
    private bool _wasVisible;

    private Widget Widget => (Widget)Object;
    private PanelView Page => field ??= Object.GetAbove<PanelView>();

    protected override void OnWake() => _home = Widget.Offset;

    protected override void OnLateUpdate()
    {
        if (Page.Visible && !_wasVisible)
        {
            this.KillTweens();
            // Sets the starting pose at once, as the tween may wait out its delay first.
            Show(0);
            Tween.Float(this, 0, 1, Seconds, Show).Eased(Ease.OutBack).Delayed(delay).InRealTime();
        }
        _wasVisible = Page.Visible;
    }

    private void Show(float progress)
    {
        // Full at progress 0.5; the clamp matters because OutBack overshoots 1, which scale and
        // offset follow.
        Widget.Alpha = Blend.Clamp01(progress * 2);
        Widget.LocalScale = new(float.Lerp(fromScale, 1, progress));
        Widget.Offset = _home + fromOffset * (1 - progress);
    }
}

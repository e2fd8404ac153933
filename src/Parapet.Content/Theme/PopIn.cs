namespace Parapet.Content.Theme;

/// <summary>Lets an object spring to its size when it wakes, and again whenever the page above it is shown.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.28f;

    public float startScale = 0.6f;
    public float delay;

    private PanelView? _page;
    private bool _wasVisible;

    // Played again at every showing: the fight's pages show in the middle of it.
    private Tween? _pop;

    protected override void OnWake() => _page = Object.FindAbove<PanelView>();

    protected override void OnStart() => Pop().Kill();

    protected override void OnLateUpdate()
    {
        bool isVisible = _page?.Visible ?? true;
        if (isVisible && !_wasVisible)
        {
            Object.KillTweens();
            Object.LocalScale = new(startScale);
            Pop();
        }
        _wasVisible = isVisible;
    }

    private Tween Pop() =>
        _pop?.TryRestart(delay) == true
            ? _pop
            : _pop = Object.ScaleTo(1, Seconds).Eased(Ease.OutBack).Delayed(delay).InRealTime();
}

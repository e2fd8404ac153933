namespace Parapet.Game.Frame.UI.PanelSystem;

/// <summary>
/// Fades a page in and out, in real time. Visibility and input change at the call; only the looks follow later. The
/// fades are built when the page wakes and played again rather than built anew, since a health bar comes and goes with
/// every hit, and the bars and marks over a fight's soldiers first show in the middle of it.
/// </summary>
public sealed class PanelView : Component
{
    public float showDuration = 0.2f;
    public float hideDuration = 0.2f;
    public bool initialState;
    public bool register;
    public string key = "";

    private Tween? _showSequence;
    private Tween? _hideSequence;
    private float _builtShowDuration;
    private float _builtHideDuration;

    /// <summary>Raised when a fade in has ended.</summary>
    public Signal onShow { get; } = new();

    /// <summary>Raised when a fade out has ended.</summary>
    public Signal onHide { get; } = new();

    public Widget Group => (Widget)Object;
    public bool Visible { get; private set; }

    /// <summary>Waits until the page is no longer visible.</summary>
    public Wait Closed => Wait.Until(() => !Visible);

    public bool Interactable
    {
        get => Group.BlocksInput;
        set => Group.BlocksInput = value;
    }

    public void Show(float delay = 0)
    {
        Visible = Interactable = true;
        Group.IsLeaving = false;
        _showSequence?.Kill();
        _hideSequence?.Kill();
        if (_builtShowDuration != showDuration || _showSequence?.TryRestart(delay) != true)
            _showSequence = FadeIn().Delayed(delay);
    }

    public void Hide(float delay = 0)
    {
        Visible = Interactable = false;
        Group.IsLeaving = true;
        _hideSequence?.Kill();
        if (_builtHideDuration != hideDuration || _hideSequence?.TryRestart(delay) != true)
            _hideSequence = FadeOut().Delayed(delay);
    }

    private Tween FadeIn()
    {
        _builtShowDuration = showDuration;
        return new Sequence(this).Then(Group.FadeTo(1, showDuration)).Call(onShow.Raise).InRealTime();
    }

    // The show goes on through the delay: showing and at once hiding with a delay is how a page flashes up.
    private Tween FadeOut()
    {
        _builtHideDuration = hideDuration;
        return new Sequence(this)
            .Call(() => _showSequence?.Kill())
            .Then(Group.FadeTo(0, hideDuration))
            .Call(onHide.Raise)
            .InRealTime();
    }

    protected override void OnWake()
    {
        // Built stopped, to wait for the first call.
        (_showSequence = FadeIn()).Kill();
        (_hideSequence = FadeOut()).Kill();
        Group.Interactable = true;
        Group.Alpha = initialState ? 1 : 0;
        Visible = Interactable = initialState;
        if (register)
            PanelManager.Add(this);
    }

    protected override void OnDestroy()
    {
        if (register)
            PanelManager.Remove(this);
    }
}

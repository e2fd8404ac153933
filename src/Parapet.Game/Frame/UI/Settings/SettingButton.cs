namespace Parapet.Game.Frame.UI.Settings;

/// <summary>A switch on a button. It cannot be pressed again while it slides.</summary>
public sealed class SettingButton : Component
{
    public required SlidingButtonView slidingButtonView;

    /// <summary>Raised by every write of <see cref="IsOn"/>, also an equal one.</summary>
    public Signal<bool> onValueChanged { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            onValueChanged.Raise(value);
            Button.Interactable = false;
            if (value)
                slidingButtonView.Enable(OnSlideEnded);
            else
                slidingButtonView.Disable(OnSlideEnded);
        }
    }

    private Button Button => (Button)Object;

    public void ButtonClick() => IsOn = !IsOn;

    protected override void OnStart() => Listen(Button.Clicked, ButtonClick);

    private void OnSlideEnded() => Button.Interactable = true;
}

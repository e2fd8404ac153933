namespace Parapet.Game.Combat.UI.GameHud;

/// <summary>The player's health as a number, on a plate that flashes red for a loss and green for a gain.</summary>
public sealed class PlayerHealthView : Component
{
    private const int LowHealth = 4;
    private const float FlashSeconds = 0.5f;

    public required Variable<int> health;

    /// <summary>What a mission starts with, set behind the loading panel: each number up to it is made then.</summary>
    public required Variable<int> fullHealth;
    public required Label healthValueText;
    public required Image backgroundImage;

    private readonly NumberTexts _numbers = new("{0}");
    private Rgba _defaultColor;
    private Tween? _sequence;
    private Tween? _toRed;
    private Tween? _toDefault;

    protected override void OnStart()
    {
        _defaultColor = backgroundImage.Colour;
        _numbers.MakeUpTo(fullHealth.Value);
        Listen(fullHealth.Changed, _numbers.MakeUpTo);
        Listen(health.ChangedFrom, OnHealthChanged);
        ShowNumber(health.Value);
        // Stopped until the first wound, which comes in the middle of a fight.
        Settle(ref _toRed, Rgba.Red).Kill();
        Settle(ref _toDefault, _defaultColor).Kill();
    }

    private void OnHealthChanged(int value, int before)
    {
        _sequence?.Kill();
        if (value < before)
            Haptics.Light();
        backgroundImage.Colour = value < before ? Rgba.Red : Rgba.Green;
        _sequence = value < LowHealth ? Settle(ref _toRed, Rgba.Red) : Settle(ref _toDefault, _defaultColor);
        ShowNumber(value);
    }

    /// <summary>The tint that the plate settles back to after a flash, played again at every change.</summary>
    private Tween Settle(ref Tween? kept, Rgba colour) =>
        kept?.TryRestart(FlashSeconds) == true
            ? kept
            : kept = backgroundImage.TintTo(colour, FlashSeconds).Delayed(FlashSeconds);

    private void ShowNumber(int value) => healthValueText.Text = _numbers.Of(Math.Max(value, 0));
}

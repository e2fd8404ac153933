namespace Parapet.Game.Combat.UI.GameHud;

/// <summary>The player's health as a number, on a plate that flashes red for a loss and green for a gain.</summary>
public sealed class PlayerHealthView : Component
{
    private const int LowHealth = 4;
    private const float FlashSeconds = 0.5f;

    public required Variable<int> health;
    public required Label healthValueText;
    public required Image backgroundImage;

    private Rgba _defaultColor;
    private Tween? _sequence;

    protected override void OnStart()
    {
        _defaultColor = backgroundImage.Colour;
        Listen(health.ChangedFrom, OnHealthChanged);
        ShowNumber(health.Value);
    }

    private void OnHealthChanged(int value, int before)
    {
        _sequence?.Kill();
        if (value < before)
            Haptics.Light();
        backgroundImage.Colour = value < before ? Rgba.Red : Rgba.Green;
        _sequence = backgroundImage
            .TintTo(value < LowHealth ? Rgba.Red : _defaultColor, FlashSeconds)
            .Delayed(FlashSeconds);
        ShowNumber(value);
    }

    private void ShowNumber(int value) =>
        healthValueText.Text = Math.Max(value, 0).ToString(CultureInfo.CurrentCulture);
}

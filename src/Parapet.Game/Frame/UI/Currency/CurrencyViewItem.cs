namespace Parapet.Game.Frame.UI.Currency;

/// <summary>One currency's counter. It does not follow the currency: whoever changes that tells it when to count.</summary>
public sealed class CurrencyViewItem : Component
{
    private const float SoundPlayInterval = 0.1f;

    public required Variable<int> currencyVariable;
    public required Label currencyValueText;

    /// <summary>Where icons that are aimed at this counter fly to.</summary>
    public required SceneObject flowTarget;
    public SoundItem? fillSound;

    private Tween? _tween;
    private int _lastCurrencyValue;
    private double _lastTickTime;

    public void Init() => Fill(true, 0, 0);

    /// <summary>Shows the currency's value, at once or by counting from the value of the last call.</summary>
    public void Fill(bool isInstant, float duration, float fillDelay)
    {
        int from = _lastCurrencyValue;
        _lastCurrencyValue = currencyVariable.Value;
        _tween?.Kill();
        if (isInstant)
        {
            ShowValue(_lastCurrencyValue);
            return;
        }
        _lastTickTime = Time.RealNow;
        _tween = Tween.Int(this, from, _lastCurrencyValue, duration, Count).Delayed(fillDelay).InRealTime();
    }

    private void Count(int value)
    {
        if (fillSound is not null && Time.RealNow - _lastTickTime > SoundPlayInterval)
        {
            SoundManager.PlaySoundEffect(fillSound.Name);
            _lastTickTime = Time.RealNow;
        }
        ShowValue(value);
    }

    private void ShowValue(int value) => currencyValueText.Text = $"{value:n0}";
}

namespace Parapet.Game.Frame.UI.Widgets;

/// <summary>A bar whose fill moves to a value, in game time.</summary>
public sealed class FillItem : Component
{
    public required Image fillImage;
    public float startFillAmount = 1;

    public void Fill(float value, float duration, float delay) => fillImage.FillTo(value, duration).Delayed(delay);

    protected override void OnWake() => fillImage.Fill = startFillAmount;
}

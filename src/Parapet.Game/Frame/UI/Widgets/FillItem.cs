namespace Parapet.Game.Frame.UI.Widgets;

/// <summary>A bar whose fill moves to a value, in game time.</summary>
public sealed class FillItem : Component
{
    public required Image fillImage;
    public float startFillAmount = 1;

    public void Fill(float value, float duration, float delay) => fillImage.FillTo(value, duration).Delayed(delay);

    /// <summary>A fill to that value, made now and stopped, for <see cref="Tween.TryRestart"/> to play later.</summary>
    public Tween PrepareFill(float value, float duration)
    {
        var fill = fillImage.FillTo(value, duration);
        fill.Kill();
        return fill;
    }

    protected override void OnWake() => fillImage.Fill = startFillAmount;
}

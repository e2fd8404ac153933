namespace Parapet.Game.Combat.UI.HitNumbers;

/// <summary>A text that floats over an enemy.</summary>
public sealed class HitInfoItem : Component
{
    private const float PopScale = 1.25f;
    private const float PopSeconds = 0.15f;
    private const float HoldSeconds = 1.7f;
    private const float FadeSeconds = 0.3f;

    public required Label infoText;

    public Widget Group => (Widget)Object;

    /// <summary>Pops up with a text, and returns the fade that follows unless another pop comes first.</summary>
    public Tween Pop(string text)
    {
        infoText.Text = text;
        Group.KillTweens();
        Group.Alpha = 1;
        Group.ScaleTo(PopScale, PopSeconds).OnComplete(() => Group.ScaleTo(1, PopSeconds));
        return Group.FadeTo(0, FadeSeconds).Delayed(HoldSeconds);
    }
}

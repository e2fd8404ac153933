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

    /// <summary>
    /// Pops up with a text, and returns the fade that follows unless another pop comes first. It keeps to real time, so
    /// that the slow motion after a blast does not leave it hanging over the fight.
    /// </summary>
    public Tween Pop(string text)
    {
        infoText.Text = text;
        Group.KillTweens();
        Group.Alpha = 1;
        Group.ScaleTo(PopScale, PopSeconds).InRealTime().OnComplete(() => Group.ScaleTo(1, PopSeconds).InRealTime());
        return Group.FadeTo(0, FadeSeconds).Delayed(HoldSeconds).InRealTime();
    }
}

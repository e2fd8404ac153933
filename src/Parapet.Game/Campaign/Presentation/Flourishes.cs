namespace Parapet.Game.Campaign.Presentation;

/// <summary>The small motions that the reward pages share.</summary>
public static class Flourishes
{
    private const float PopSeconds = 0.2f;

    /// <summary>Switches an object on, too large, and lets it settle to its own size.</summary>
    public static Tween PopIn(this SceneObject target, float fromScale)
    {
        target.Active = true;
        target.KillTweens();
        target.LocalScale = new(fromScale);
        return target.ScaleTo(1, PopSeconds);
    }

    /// <summary>Counts a counter to its balance, late enough for flying coins to be on their way.</summary>
    public static void CountUp(this CurrencyViewItem counter) =>
        counter.Fill(isInstant: false, duration: 1, fillDelay: 0.5f);
}

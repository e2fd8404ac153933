namespace Parapet.Game.Combat.UI.HitNumbers;

/// <summary>A text that floats over an enemy. Its tweens are played again at every pop rather than built anew.</summary>
public sealed class HitInfoItem : Component
{
    private const float PopScale = 1.25f;
    private const float PopSeconds = 0.15f;
    private const float HoldSeconds = 1.7f;
    private const float FadeSeconds = 0.3f;

    /// <summary>Enough for the damage of a blast, or all the words that the best of shots earns.</summary>
    private const int LongestText = 24;

    public required Label infoText;

    private Tween? _grow;
    private Tween? _shrink;
    private Tween? _fade;
    private Action? _faded;

    public Widget Group => (Widget)Object;

    /// <summary>What built it, for putting it away once its enemy has gone.</summary>
    internal Template? Template { get; set; }

    /// <summary>
    /// Pops up with a text, and calls <paramref name="faded"/> once it has faded, unless another pop comes first. It
    /// keeps to real time, so that the slow motion after a blast does not leave it hanging over the fight.
    /// </summary>
    public void Pop(string text, Action? faded = null)
    {
        Object.Active = true;
        infoText.Text = text;
        _faded = faded;
        Group.KillTweens();
        Group.Alpha = 1;
        if (_grow?.TryRestart() != true)
            _grow = Group.ScaleTo(PopScale, PopSeconds).InRealTime().OnComplete(Shrink);
        if (_fade?.TryRestart(HoldSeconds) != true)
            _fade = Group.FadeTo(0, FadeSeconds).Delayed(HoldSeconds).InRealTime().OnComplete(Faded);
    }

    // Built stopped with the text, which is mostly made with the level and first pops in the middle of a fight.
    protected override void OnWake()
    {
        infoText.Reserve(LongestText);
        (_grow = Group.ScaleTo(PopScale, PopSeconds).InRealTime().OnComplete(Shrink)).Kill();
        (_fade = Group.FadeTo(0, FadeSeconds).Delayed(HoldSeconds).InRealTime().OnComplete(Faded)).Kill();
        (_shrink = Group.ScaleTo(1, PopSeconds).InRealTime()).Kill();
    }

    private void Shrink()
    {
        if (_shrink?.TryRestart() != true)
            _shrink = Group.ScaleTo(1, PopSeconds).InRealTime();
    }

    private void Faded() => _faded?.Invoke();
}

/*
 * Holds the tweens of one run and advances them in the Tweens phase of each frame. Tweens add
 * themselves when made or restarted, and leave when they end or a sequence takes them over.
 * Killing only marks a tween; the next Advance drops it.
 */
namespace Parapet.Engine.Tweens;

/// <summary>Advances a run's tweens in the order they were made, so that the newest has the last word.</summary>
internal sealed class TweenRunner
{
    private static readonly RunLocal<TweenRunner> Slot = new(() => new());

    private readonly Roster<Tween> _tweens = new();

    private TweenRunner() => Runtime.Current.On(FramePhase.Tweens, Advance);

    public static TweenRunner Current => Slot.Value;

    public int Count => _tweens.Count;

    public void Add(Tween tween)
    {
        _tweens.Add(tween);
        tween.IsListed = true;
    }

    /// <summary>
    /// Does nothing for an unlisted tween, so a restart may call it on one that has already ended.
    /// </summary>
    public void Remove(Tween tween)
    {
        if (!tween.IsListed)
            return;
        _tweens.Remove(tween);
        tween.IsListed = false;
    }

    public void Kill(Predicate<IMortal> whoseTarget)
    {
        foreach (var tween in _tweens)
        {
            if (whoseTarget(tween.Target))
                tween.Kill();
        }
    }

    public void KillOf(IMortal target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    private void Advance()
    {
        var run = Runtime.Current;
        foreach (var tween in _tweens)
        {
            // While the run has a foreground, tweens made or restarted without one stand still,
            // but are still dropped once dead.
            if (tween.IsRunning && (run.Foreground is null || tween.IsForeground))
                tween.Advance(tween.UsesRealTime ? run.Clock.RealDelta : run.Clock.Delta);
            if (!tween.IsRunning)
                Remove(tween);
        }
    }
}

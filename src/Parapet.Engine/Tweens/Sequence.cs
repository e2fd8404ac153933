/*
 * Plays stages in order, with the tweens of one stage side by side. Then opens a stage, and With
 * adds to the last one. Play spends the sequence's time on the current stage and carries what is
 * left into the next.
 */
namespace Parapet.Engine.Tweens;

/// <summary>Tweens, pauses and calls, one after another, all on the sequence's own clock.</summary>
public sealed class Sequence(IMortal target) : Tween(target)
{
    private readonly List<List<Tween>> _stages = [];
    private int _stage;

    /// <summary>Plays a tween after all that came before.</summary>
    public Sequence Then(Tween tween)
    {
        _stages.Add([]);
        return With(tween);
    }

    /// <summary>Plays a tween beside the previous one.</summary>
    public Sequence With(Tween tween)
    {
        if (_stages.Count == 0)
            return Then(tween);
        // A tween lists itself with the runner when made, and would be advanced twice a frame if
        // it stayed there.
        TweenRunner.Current.Remove(tween);
        _stages[^1].Add(tween);
        return this;
    }

    public Sequence Pause(float seconds) => Then(Float(Target, 0, 1, seconds, static _ => { }));

    /// <summary>
    /// An empty sequence has no stage to wait for, so it completes at once and hands on all its
    /// time.
    /// </summary>
    public Sequence Call(Action action) => Then(new Sequence(Target).OnComplete(action));

    private protected override bool Play(ref float seconds)
    {
        for (; _stage < _stages.Count; _stage++)
        {
            // The longest tween decides: given 0.6 s, tweens that need 0.2 and 0.5 leave 0.1 for
            // the next stage.
            float left = seconds;
            bool isBusy = false;
            foreach (var tween in _stages[_stage])
            {
                // A child's completion call may have killed this sequence or destroyed its target.
                if (!IsRunning)
                    return false;
                if (tween.IsRunning)
                    left = MathF.Min(left, tween.Advance(seconds));
                isBusy |= tween.IsRunning;
            }
            seconds = left;
            if (isBusy)
                return false;
        }
        return true;
    }

    internal override void Restore()
    {
        base.Restore();
        foreach (var stage in _stages)
            stage.ForEach(static tween => tween.Restore());
    }

    private protected override void Rewind()
    {
        _stage = 0;
        foreach (var stage in _stages)
            stage.ForEach(static tween => tween.Replay());
    }
}

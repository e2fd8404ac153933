/*
 * Turns elapsed time into eased progress and hands it to apply with the start value. Begin reads
 * that value once, after the delay, so later passes reuse it.
 */
namespace Parapet.Engine.Tweens;

/// <summary>Carries one value from where it stands towards a goal.</summary>
internal sealed class ValueTween<T>(IMortal target, Func<T> start, Action<T, float> apply, float duration)
    : Tween(target)
{
    private T _from = default!;
    private float _elapsed;
    private bool _isReturning;

    private protected override void Begin() => _from = start();

    private protected override bool Play(ref float seconds)
    {
        // With 0.1 s to go and 0.3 given, it spends 0.1 and leaves 0.2. A zero duration is over at
        // once, which avoids dividing by it.
        bool isOver = seconds >= duration - _elapsed;
        float spent = isOver ? duration - _elapsed : seconds;
        _elapsed += spent;
        seconds -= spent;
        float t = isOver ? 1 : _elapsed / duration;
        apply(_from, Shape(_isReturning ? 1 - t : t));
        return isOver;
    }

    internal override void Restore()
    {
        // Must come first: it calls Rewind, which flips the direction of a yoyo.
        base.Restore();
        (_elapsed, _isReturning) = (0, false);
    }

    private protected override void Rewind()
    {
        _elapsed = 0;
        _isReturning = Reverses && !_isReturning;
    }
}

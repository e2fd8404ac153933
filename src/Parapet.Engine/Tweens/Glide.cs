namespace Parapet.Engine.Tweens;

/// <summary>
/// A float carried from one value to another over a fixed time, played again for each new pair rather than built
/// anew: a camera zooms at every shot. Each play is what a new float tween between the two would be.
/// </summary>
public sealed class Glide
{
    private readonly IMortal _target;
    private readonly Action<float> _set;
    private readonly float _seconds;
    private float _from;
    private float _to;
    private Tween _tween;

    /// <summary>Its tween is made now, stopped, since the first play comes in the middle of a fight.</summary>
    public Glide(IMortal target, Action<float> set, float seconds)
    {
        (_target, _set, _seconds) = (target, set, seconds);
        _tween = Make();
        _tween.Kill();
    }

    public Tween Play(float from, float to)
    {
        (_from, _to) = (from, to);
        if (!_tween.TryRestart())
            _tween = Make();
        return _tween;
    }

    private Tween Make() => Tween.Custom(_target, static () => 0f, Apply, _seconds);

    private void Apply(float _, float t) => _set(float.Lerp(_from, _to, t));
}

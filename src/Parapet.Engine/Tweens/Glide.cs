namespace Parapet.Engine.Tweens;

/// <summary>
/// A float carried from one value to another over a fixed time, played again for each new pair rather than built
/// anew: a camera zooms at every shot. Each play is what a new float tween between the two would be.
/// </summary>
public sealed class Glide(IMortal target, Action<float> set, float seconds)
{
    private float _from;
    private float _to;
    private Tween? _tween;

    public Tween Play(float from, float to)
    {
        (_from, _to) = (from, to);
        if (_tween?.TryRestart() != true)
            _tween = Tween.Custom(target, static () => 0f, Apply, seconds);
        return _tween;
    }

    private void Apply(float _, float t) => set(float.Lerp(_from, _to, t));
}

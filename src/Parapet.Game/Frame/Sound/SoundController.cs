namespace Parapet.Game.Frame.Sound;

/// <summary>
/// One playing sound. It fades in real time, and when it has ended or fallen silent it destroys itself, or waits to be
/// played again if it was lent by a pool.
/// </summary>
public sealed class SoundController : Component
{
    public required SoundSource source;
    public string key = "";

    private bool _isRun;
    private Action<SoundController>? _onFinished;
    private Action<SoundController>? _forget;
    private Action<SoundController>? _giveBack;
    private float _volumeValue;
    private float _volumeTarget;
    private float _fadeSpeed = 1;

    public void Play(string key, Action<SoundController>? onFinished, float pitch) =>
        Play(key, null, onFinished, pitch);

    /// <param name="forget">Runs before <paramref name="onFinished"/>, kept apart so that no handler is joined to it.</param>
    internal void Play(string key, Action<SoundController>? forget, Action<SoundController>? onFinished, float pitch)
    {
        _forget = forget;
        this.key = key;
        _fadeSpeed = 1;
        source.Pitch = pitch;
        source.Play();
        _volumeValue = _volumeTarget = source.Volume;
        _onFinished = onFinished;
        _isRun = true;
    }

    /// <summary>Fades out, and then ends.</summary>
    public void Stop() => _volumeTarget = 0;

    /// <summary>Falls silent at once.</summary>
    public void Kill() => source.Volume = _volumeTarget = 0;

    /// <param name="volumeLevelPercent">The share of its full volume to fade to, from 0 to 1.</param>
    public void SetVolumeLevel(float volumeLevelPercent, float fadeSpeed)
    {
        _volumeTarget = _volumeValue * volumeLevelPercent;
        _fadeSpeed = fadeSpeed;
    }

    public float GetCurrentTime() => source.Position;

    protected override void OnUpdate()
    {
        if (!_isRun)
            return;
        if (source.IsPlaying && source.Volume > 0)
        {
            source.Volume = Blend.MoveTowards(source.Volume, _volumeTarget, Time.RealDelta * _fadeSpeed);
            return;
        }
        _isRun = false;
        _forget?.Invoke(this);
        _onFinished?.Invoke(this);
        if (_giveBack is { } giveBack)
            giveBack(this);
        else
            Object.Destroy();
    }

    /// <summary>Has the sound, once over, handed to <paramref name="giveBack"/> instead of destroyed.</summary>
    internal void Lend(Action<SoundController> giveBack) => _giveBack = giveBack;
}

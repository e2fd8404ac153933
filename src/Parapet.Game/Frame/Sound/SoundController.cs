namespace Parapet.Game.Frame.Sound;

/// <summary>One playing sound. It fades in real time, and destroys itself when it has ended or fallen silent.</summary>
public sealed class SoundController : Component
{
    public required SoundSource source;
    public string key = "";

    private bool _isRun;
    private Action<SoundController>? _onFinished;
    private float _volumeValue;
    private float _volumeTarget;
    private float _fadeSpeed = 1;

    public void Play(string key, Action<SoundController>? onFinished, float pitch)
    {
        this.key = key;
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
        _onFinished?.Invoke(this);
        Object.Destroy();
    }
}

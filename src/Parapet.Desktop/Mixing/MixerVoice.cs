namespace Parapet.Desktop.Mixing;

/// <summary>
/// One playing of a clip, as the speakers hear it. A voice that is over is taken up again for another playing, so that
/// sounds started in a fight make no garbage.
/// </summary>
internal sealed class MixerVoice
{
    /// <summary>The most that the gain moves in a sample: a full swing takes 8 ms, which does not click.</summary>
    private const float GainStep = 1 / (0.008f * SoundClip.SampleRate);

    /// <summary>The speakers run a little behind the game, so a clip this close to its end is played out.</summary>
    private const float TailSamples = 0.08f * SoundClip.SampleRate;

    private SoundSource? _source;
    private SoundClip? _clip;
    private float[] _samples = [];
    private int _playCount;
    private double _position;
    private float _gain;
    private float _volume;
    private float _pitch;
    private bool _loops;
    private bool _isReleased = true;

    /// <summary>Takes up the source's playing, from the sample at the position.</summary>
    public void Begin(SoundSource source, double position)
    {
        (_source, _clip, _samples, _playCount, _position) = (
            source,
            source.Clip,
            source.Clip.Samples,
            source.PlayCount,
            position
        );
        // From the start of a clip there is nothing to fade in, and a shot needs its attack.
        _gain = position == 0 ? source.Volume : 0;
        (_volume, _pitch, _loops, _isReleased) = (0, 0, false, false);
    }

    /// <summary>Lets go of the source and its clip, which a voice kept for later would otherwise keep alive.</summary>
    public void End() => (_source, _clip, _samples, _isReleased) = (null, null, [], true);

    public bool IsOver => _isReleased && (_position >= _samples.Length || (_gain == 0 && _volume == 0));

    public bool Plays(SoundSource other) => other == _source && !_isReleased;

    /// <summary>Takes over the source's settings, or lets the sound go when the source has stopped or begun again.</summary>
    public void Follow()
    {
        if (_isReleased || _source is not { } source)
            return;
        _isReleased = !source.IsPlaying || source.PlayCount != _playCount || source.Clip != _clip;
        if (!_isReleased)
            (_volume, _pitch, _loops) = (source.Volume, MathF.Max(source.Pitch, 0), source.Loop);
        else if (_loops || _pitch == 0 || _samples.Length - _position > TailSamples * _pitch)
            _volume = 0;
    }

    public void AddTo(Span<float> mix)
    {
        for (int i = 0; i < mix.Length && _position < _samples.Length; i++)
        {
            int index = (int)_position;
            float next =
                index + 1 < _samples.Length ? _samples[index + 1]
                : _loops ? _samples[0]
                : 0;
            _gain = Blend.MoveTowards(_gain, _volume, GainStep);
            mix[i] += float.Lerp(_samples[index], next, (float)(_position - index)) * _gain;
            _position += _pitch;
            if (_loops && _position >= _samples.Length)
                _position %= _samples.Length;
        }
    }
}

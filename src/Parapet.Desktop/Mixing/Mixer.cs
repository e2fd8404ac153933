namespace Parapet.Desktop.Mixing;

/// <summary>Sums a run's voices into one stream. The game's thread tells it what plays; the device's thread reads it.</summary>
/// <param name="order">Asks for a clip that is wanted and not built yet.</param>
public sealed class Mixer(Action<SoundClip> order)
{
    private const float Ceiling = 0.95f;

    /// <summary>The share of the way back to full gain that the limiter goes in a sample: about 0.15 s in all.</summary>
    private const float Recovery = 1 / (0.15f * SoundClip.SampleRate);

    /// <summary>More voices than a fight plays at once: a burst of shots, their casings and echoes, and the cries.</summary>
    private const int UsualVoices = 64;

    private readonly Lock _turn = new();
    private readonly List<MixerVoice> _voices = new(UsualVoices);
    private readonly Stack<MixerVoice> _spare = new(Enumerable.Range(0, UsualVoices).Select(_ => new MixerVoice()));
    private float _limit = 1;
    private bool _isPaused;

    /// <summary>Catches up with the current run. A clip that is built late joins in where it would be by then.</summary>
    public void Follow(bool isPaused)
    {
        using var turn = _turn.EnterScope();
        _isPaused = isPaused;
        int kept = 0;
        for (int i = 0; i < _voices.Count; i++)
        {
            var voice = _voices[i];
            voice.Follow();
            if (voice.IsOver)
            {
                voice.End();
                _spare.Push(voice);
            }
            else
                _voices[kept++] = voice;
        }
        _voices.RemoveRange(kept, _voices.Count - kept);

        foreach (var source in SoundSource.Playing)
        {
            if (!source.Clip.IsBuilt)
                order(source.Clip);
            else if (!IsHeard(source))
                Start(source);
        }
    }

    /// <summary>Writes the next stretch of mono samples.</summary>
    public void Read(Span<float> mix)
    {
        mix.Clear();
        using var turn = _turn.EnterScope();
        if (_isPaused)
            return;
        foreach (var voice in _voices)
            voice.AddTo(mix);

        // The whole mix ducks under a peak and swells back, which is far less harsh than clipping the peak.
        foreach (ref float sample in mix)
        {
            _limit = MathF.Min(_limit + (1 - _limit) * Recovery, Ceiling / MathF.Abs(sample));
            sample *= _limit;
        }
    }

    private bool IsHeard(SoundSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Plays(source))
                return true;
        }
        return false;
    }

    private void Start(SoundSource source)
    {
        var voice = _spare.Count > 0 ? _spare.Pop() : new MixerVoice();
        voice.Begin(source, source.Position * (double)SoundClip.SampleRate);
        voice.Follow();
        _voices.Add(voice);
    }
}

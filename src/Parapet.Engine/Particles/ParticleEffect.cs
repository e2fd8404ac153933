namespace Parapet.Engine.Particles;

/// <summary>
/// Plays layers of particles at its object, in game time, the first layer hindmost. No particle is stored or stepped:
/// each is worked out from its number and the time when it is drawn, so an effect that nobody sees costs nothing.
/// </summary>
public sealed class ParticleEffect : EffectRenderer
{
    private double? _startTime;
    private float _secondsEmitting;
    private uint _seed;

    public required IReadOnlyList<ParticleLayer> Layers { get; init; }
    public bool PlaysOnWake { get; set; }

    /// <summary>Its streams are in full flow from the first frame, as a chimney's or the weather's are.</summary>
    public bool IsPrewarmed { get; init; }

    /// <summary>Destroys its object when the last particle has gone.</summary>
    public bool DestroysObject { get; init; }

    /// <summary>Scales the space in which particles start.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>Thins out each stream to at most so many particles a second.</summary>
    public float EmissionRate { get; set; } = float.PositiveInfinity;

    /// <summary>Set on an effect that <see cref="OneOffs"/> lends out, which goes back to it in place of being destroyed.</summary>
    internal bool IsLent { get; set; }

    public Signal Played { get; } = new();
    public Signal Stopped { get; } = new();

    /// <summary>True until the last particle has gone.</summary>
    public bool IsPlaying => Time.Now - _startTime < Duration();

    /// <summary>Starts afresh, unless it is still streaming.</summary>
    public void Play()
    {
        const float PrewarmSeconds = 60;
        if (_startTime is not null && float.IsPositiveInfinity(Duration()))
            return;
        _startTime = Time.Now - (IsPrewarmed ? PrewarmSeconds : 0);
        _secondsEmitting = float.PositiveInfinity;
        _seed = (uint)Chance.Looks.Range(0, int.MaxValue);
        if (DestroysObject && !IsLent && float.IsFinite(Duration()))
            Object.Destroy(Duration());
        Played.Raise();
    }

    /// <summary>Ends the streams; the particles that are out live on.</summary>
    public void Stop()
    {
        if (_startTime is not { } start)
            return;
        _secondsEmitting = MathF.Min(_secondsEmitting, (float)(Time.Now - start));
        Stopped.Raise();
    }

    /// <summary>The seconds from the start until the last particle has gone: endless while a stream flows.</summary>
    internal float Seconds => Duration();

    /// <summary>Forgets the last play, so that the next starts afresh even where a stream flowed.</summary>
    internal void Forget() => _startTime = null;

    public override void Draw(EffectBatch batch)
    {
        if (_startTime is not { } start || !IsPlaying)
            return;
        float elapsed = (float)(Time.Now - start);
        for (int i = 0; i < Layers.Count; i++)
        {
            var spray = new ParticleSpray(Layers[i], Object, Radius, _seed + (uint)i * 7919, batch);
            if (Layers[i].IsStream)
                spray.DrawStream(elapsed, _secondsEmitting, EmissionRate);
            else
                spray.DrawBurst(elapsed);
        }
    }

    protected override void OnWake()
    {
        if (PlaysOnWake)
            Play();
    }

    private float Duration()
    {
        float seconds = 0;
        for (int i = 0; i < Layers.Count; i++)
            seconds = MathF.Max(
                seconds,
                (Layers[i].IsStream ? _secondsEmitting : Layers[i].Delay.Most) + Layers[i].Life.Most
            );
        return seconds;
    }
}

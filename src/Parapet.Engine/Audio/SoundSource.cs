namespace Parapet.Engine.Audio;

/// <summary>
/// A voice that plays one clip. It keeps its own time, in real seconds, so a sound ends when it should with or without
/// a sound device; the host only makes heard what it finds in <see cref="Playing"/>.
/// </summary>
public sealed class SoundSource : Component
{
    // More than a fight's shots, cries and blasts sound at once.
    private const int MostVoices = 64;

    private static readonly RunLocal<Roster<SoundSource>> Voices = new(OpenVoices);

    public static Roster<SoundSource> Playing => Voices.Value;

    public required SoundClip Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Rises with every <see cref="Play"/>, which is how the host tells a restart from playing on.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        if (IsDestroyed)
            return;
        if (!IsPlaying)
            Playing.Add(this);
        IsPlaying = true;
        Position = 0;
        PlayCount++;
    }

    public void Stop()
    {
        if (IsPlaying)
            Playing.Remove(this);
        IsPlaying = false;
    }

    protected override void OnDisable() => Stop();

    private static Roster<SoundSource> OpenVoices()
    {
        var voices = new Roster<SoundSource>(MostVoices);
        Runtime.Current.On(
            FramePhase.Starts,
            () =>
            {
                foreach (var voice in voices)
                    voice.Advance(Time.RealDelta);
            }
        );
        return voices;
    }

    private void Advance(float seconds)
    {
        Position += seconds * Pitch;
        if (Position < Clip.Seconds)
            return;
        if (Loop && Clip.Seconds > 0)
            Position %= Clip.Seconds;
        else
            Stop();
    }
}

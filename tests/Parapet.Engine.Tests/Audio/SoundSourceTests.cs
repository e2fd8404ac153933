/*
 * Checks how long a sound source counts as playing and whether it stands in SoundSource.Playing,
 * where the host looks for voices. Both tests get their source from Voice, which adds it to the
 * scene and runs a frame, then move time on through the shared TestRun. The clips yield no
 * samples, so timing and state are tested, not sound.
 */
namespace Parapet.Engine.Tests.Audio;

public sealed class SoundSourceTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A half-second clip, played with no sound device, in real time whatever the time scale: when it still plays, and
    /// where it stands.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1, 0.25f, true, 0.25f)]
    [InlineData(false, 1, 0, 0.25f, true, 0.25f)]
    [InlineData(false, 1, 0.1f, 0.6f, false, 0.5f)]
    [InlineData(false, 2, 1, 0.3f, false, 0.5f)]
    [InlineData(true, 1, 1, 0.6f, true, 0.1f)]
    [InlineData(true, 1.4f, 0, 0.5f, true, 0.2f)]
    public void A_sound_plays_at_once_in_real_time_and_ends_or_loops_on_time(
        bool loops,
        float pitch,
        float timeScale,
        float seconds,
        bool playsOn,
        float position
    )
    {
        var source = Voice(
            new SoundSource
            {
                Clip = new("Shot", 0.5f, () => []),
                Loop = loops,
                Pitch = pitch,
            }
        );
        Time.Scale = timeScale;

        source.Play();
        Assert.True(source.IsPlaying);
        Assert.True(IsHeard(source));

        _run.Seconds(seconds);
        // Position is in seconds of the clip, so pitch multiplies the time run: 0.3 s at pitch 2
        // passes the 0.5 s end, while 0.5 s at pitch 1.4 gives 0.7, which loops round to 0.2.
        Assert.Equal((playsOn, playsOn), (source.IsPlaying, IsHeard(source)));
        if (playsOn)
            Assert.Equal(position, source.Position, 0.005f);
    }

    [Fact]
    public void Playing_again_restarts_stopping_or_switching_off_silences_and_a_destroyed_voice_stays_silent()
    {
        var source = Voice(new SoundSource { Clip = new("Cry", 1, () => []) });
        source.Play();
        _run.Seconds(0.5f);
        source.Play();
        Assert.Equal((0, 2), (source.Position, source.PlayCount));
        // This ends 1.25 s after the first Play but 0.75 s after the second, so the 1 s clip is
        // still playing only if it was restarted.
        _run.Seconds(0.75f);
        Assert.True(source.IsPlaying);

        source.Stop();
        Assert.False(IsHeard(source));
        source.Play();
        source.Object.Active = false;
        Assert.False(source.IsPlaying);
        Assert.False(IsHeard(source));

        // Switched on again first, so that the silence below comes from being destroyed and not
        // from being inactive.
        source.Object.Active = true;
        source.Object.Destroy();
        _run.Frames();
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.False(IsHeard(source));
    }

    /// <summary>Whether the host would find it among the voices to make heard.</summary>
    private static bool IsHeard(SoundSource source)
    {
        foreach (var voice in SoundSource.Playing)
        {
            if (voice == source)
                return true;
        }
        return false;
    }

    private SoundSource Voice(SoundSource source)
    {
        _run.Add(new SceneObject("Voice") { Components = [source] });
        _run.Frames();
        return source;
    }
}

/*
 * Feeds a mixer made-up clips of one steady level and reads back the sound it puts out, so each
 * rule can be checked by counting or comparing samples. Play puts a voice into the test scene, and
 * Hear then steps the mixer and the scene frame by frame and gathers what was mixed. A clip stays
 * unbuilt until Built reads its samples, which lets a test choose whether a voice starts with a
 * clip ready or still awaited.
 */
namespace Parapet.Desktop.Tests.Mixing;

public sealed class MixerTests : IDisposable
{
    private readonly TestRun _run = new();
    /// <summary>
    /// The mixer's callback puts clips here, and a test must build them itself before they can
    /// sound.
    /// </summary>
    private readonly List<SoundClip> _ordered = [];
    private readonly Mixer _mixer;

    public MixerTests() => _mixer = new(_ordered.Add);

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(1, false, 0.5)]
    [InlineData(2, false, 0.25)]
    [InlineData(2, true, 1)]
    public void A_voice_is_heard_for_as_long_as_its_pitch_and_loop_say(float pitch, bool loop, double seconds)
    {
        var voice = Play(Built(Steady(0.5f)));
        (voice.Pitch, voice.Loop) = (pitch, loop);

        // Only samples at exactly the clip's level count: half a second at pitch 1, a quarter at
        // pitch 2, and the whole 60 frames when looped.
        Assert.Equal(seconds, Hear(60).Count(sample => sample == 0.5f) / (double)SoundClip.SampleRate, 0.002);
    }

    [Fact]
    public void A_crowd_of_voices_does_not_clip()
    {
        for (int i = 0; i < 10; i++)
            Play(Built(Steady(0.8f)));

        // Simply added up, ten voices would reach 8, while the lower bound keeps the mixer from
        // making a crowd quieter than one voice.
        Assert.InRange(Hear(10).Max(), 0.8f, 1);
    }

    [Fact]
    public void A_clip_that_is_built_late_fades_in_and_a_stopped_one_fades_out()
    {
        var voice = Play(Steady(0.5f));
        var heard = Hear(3);
        Assert.False(voice.Clip.IsBuilt);

        Built(_ordered[0]);
        heard.AddRange(Hear(3));
        voice.Stop();
        heard.AddRange(Hear(3));

        Assert.Equal((0.5f, 0), (heard.Max(), heard[^1]));
        // The three stretches are joined first, so a jump between blocks counts too; with steps of
        // 0.01 at most, rising to 0.5 takes at least 50 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (sample, next) => MathF.Abs(next - sample)).Max(), 0, 0.01);
    }

    /// <summary>
    /// A fight starts thousands of sounds, each a shot, a casing or a cry heard anew; each is mixed by a voice that its
    /// forerunners have left over, or the collector would stop a frame to clear them.
    /// </summary>
    [Fact]
    public void Sounds_started_again_and_again_are_heard_and_make_no_garbage()
    {
        var clip = Built(Steady(0.5f));
        var sources = Enumerable.Range(0, 3).Select(_ => Play(clip)).ToArray();
        // Forty frames last two thirds of a second, longer than the clip, so the first voices have
        // ended before anything is measured.
        Hear(40);
        var block = new float[SoundClip.SampleRate / 60];
        var (bytes, loudest) = (0L, 0f);
        for (int round = 0; round < 3; round++)
        {
            foreach (var source in sources)
                source.Play();
            // Only Follow and Read are measured, since Play, Max and Hear may allocate for
            // themselves.
            long before = GC.GetAllocatedBytesForCurrentThread();
            _mixer.Follow(isPaused: false);
            _mixer.Read(block);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            loudest = MathF.Max(loudest, block.Max());
            Hear(40);
        }

        // One voice alone reaches 0.5, so a louder peak shows that several restarted sources sound
        // together.
        Assert.Equal((0, true), (bytes, loudest > 0.5f));
    }

    private static SoundClip Steady(float level) =>
        new("Steady", 0.5f, () => [.. Enumerable.Repeat(level, SoundClip.SampleRate / 2)]);

    private static SoundClip Built(SoundClip clip)
    {
        _ = clip.Samples;
        return clip;
    }

    private SoundSource Play(SoundClip clip)
    {
        var voice = _run.Add(new SceneObject("Voice")).Add(new SoundSource { Clip = clip });
        voice.Play();
        return voice;
    }

    private List<float> Hear(int frames)
    {
        List<float> heard = [];
        var block = new float[SoundClip.SampleRate / 60];
        for (int frame = 0; frame < frames; frame++)
        {
            _mixer.Follow(isPaused: false);
            _mixer.Read(block);
            heard.AddRange(block);
            _run.Frames();
        }
        return heard;
    }
}

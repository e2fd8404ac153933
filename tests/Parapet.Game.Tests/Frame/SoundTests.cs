/*
 * Checks how sounds start, repeat, fade and rest, with voices made for the purpose. The
 * constructor registers a loop and a single shot, each with a half-second clip without samples,
 * under the paths where SoundItem is looked up. The tests play them through SoundManager, let the
 * game run on, and ask for the sound by its key, which gives null once it is gone. One test counts
 * the bytes that its thread allocates, and the class belongs to the MeasuredAlone collection.
 */
namespace Parapet.Game.Tests.Frame;

[Collection(MeasuredAlone.Name)]
public sealed class SoundTests : IDisposable
{
    private const string Key = "test_loop";
    private const string EffectKey = "test_shot";

    private readonly GameHarness _game = FramePlay.LaunchToMenu();

    public SoundTests()
    {
        var template = new Template<SoundController>(() =>
        {
            var voice = new SceneObject(Key);
            var source = voice.Add(new SoundSource { Clip = new(Key, 0.5f, () => []), Loop = true });
            return voice.Add(new SoundController { source = source });
        });
        // Registered after the game has launched and before any test plays the key, since a play
        // finds its voices through this path.
        AssetLibrary.Register(SoundItem.PathOf(Key), new SoundItem(Key) { items = [template] });
        var effect = new Template<SoundController>(() =>
        {
            var voice = new SceneObject(EffectKey);
            var source = voice.Add(new SoundSource { Clip = new(EffectKey, 0.5f, () => []) });
            return voice.Add(new SoundController { source = source });
        });
        AssetLibrary.Register(SoundItem.PathOf(EffectKey), new SoundItem(EffectKey) { items = [effect] });
    }

    [Fact]
    public void An_effect_played_again_after_it_was_silenced_sounds_in_full_from_the_start()
    {
        SoundManager.PlaySoundEffect(EffectKey);
        _game.Step();
        var first = SoundManager.GetSound(EffectKey)!;
        // The volume is changed and 0.2 s are played first, so a voice reused with either left
        // over fails the last check, which wants volume 1 and time 0.
        first.SetVolumeLevel(0.5f, 100);
        _game.Run(0.2f);
        SoundManager.Kill(EffectKey);
        _game.Run(0.1f);
        Assert.Null(SoundManager.GetSound(EffectKey));

        SoundManager.PlaySoundEffect(EffectKey);
        _game.Step();
        var again = SoundManager.GetSound(EffectKey)!;
        // The same voice, rested and played again: a fight that built a new one at every shot would leave garbage.
        Assert.Same(first, again);
        Assert.True(again.source.IsPlaying);
        Assert.Equal((1f, 0f), (again.source.Volume, again.GetCurrentTime()));
    }

    [Fact]
    public void A_set_of_two_variants_seldom_plays_the_same_one_twice_in_a_row()
    {
        const string TwoKey = "test_two";
        Template<SoundController> Variant(string name) =>
            new(() =>
            {
                var voice = new SceneObject(name);
                var source = voice.Add(new SoundSource { Clip = new(name, 0.5f, () => []) });
                return voice.Add(new SoundController { source = source });
            });
        AssetLibrary.Register(SoundItem.PathOf(TwoKey), new SoundItem(TwoKey) { items = [Variant("a"), Variant("b")] });

        var played = new List<string>();
        for (int i = 0; i < 40; i++)
        {
            SoundManager.PlaySoundEffect(TwoKey);
            _game.Step();
            played.Add(SoundManager.GetSound(TwoKey)!.Object.Name);
            // Both variants answer to one key, so each is killed before the next play, and the
            // look-up can find only the latest.
            SoundManager.Kill(TwoKey);
            _game.Step();
        }

        // Each play draws up to five times for the other variant, so one in 32 repeats.
        int repeats = played.Zip(played.Skip(1)).Count(pair => pair.First == pair.Second);
        // Forty plays make 39 pairs, so about one repeat is expected at 1 in 32. A plain draw
        // between two would give about 19, far over the bound of 5.
        Assert.True(played.Contains("a") && played.Contains("b") && repeats <= 5, string.Join(' ', played));
    }

    /// <summary>
    /// A wave's volley sounds many stocked shots at once, more than have ever played together before in the run: they
    /// start, end and rest again without a list or table growing.
    /// </summary>
    [Fact]
    public void A_volley_of_stocked_effects_starts_and_rests_without_allocating()
    {
        const int Volley = 12;
        // The menu's map has its soldiers shoot meanwhile, and those are stocked too.
        SoundManager.Stock([EffectKey, SoundKeys.MapSoldierShoot], Volley);
        _game.Step();

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Volley; i++)
            SoundManager.PlaySoundEffect(EffectKey);
        _game.Step();
        int playing = SoundSource.Playing.Count;
        // Longer than the half-second clip, so every shot has ended and gone to rest within the
        // measured stretch.
        _game.Run(0.6f);
        // The count is closed before the checks, whose tuples and comparisons may allocate
        // themselves.
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.Equal((0, Volley, null), (bytes, playing, SoundManager.GetSound(EffectKey)));
    }

    [Fact]
    public void A_loop_plays_until_it_is_stopped_and_then_fades_out_even_while_paused()
    {
        SoundManager.PlayMusic(Key);
        _game.Run(2);
        var sound = SoundManager.GetSound(Key)!;
        TimeManager.SetConstTimeScale(0);
        SoundManager.StopSound(Key);

        _game.Run(0.5f);
        // Half a second into the fade the volume is about half, and after 1.1 s the sound is gone.
        // Game time is stopped, so the fade cannot depend on it.
        Assert.InRange(sound.source.Volume, 0.4f, 0.6f);
        _game.Run(0.6f);
        Assert.True(sound.IsDestroyed);
    }

    [Fact]
    public void Stopping_a_sound_cancels_its_pending_load()
    {
        SoundManager.PlayMusic(Key);
        // No step lies between the play and the stop, so the sound has not started yet.
        SoundManager.StopSound(Key);
        _game.Run(0.1f);
        Assert.Null(SoundManager.GetSound(Key));
    }

    [Fact]
    public void Bullet_time_halves_the_pitch_of_the_music_if_there_is_any_until_it_ends()
    {
        var (music, isBulletTime) = (_game.Assets.Frame.musicSystem, _game.Assets.Shared.isBulletTime);
        // Switched on and off with no music playing, which must do no harm to the change that
        // follows.
        isBulletTime.Value = true;
        isBulletTime.Value = false;

        music.menuMusic = AssetLibrary.Load<SoundItem>(SoundItem.PathOf(Key));
        music.PlayMenuMusic();
        _game.Step();
        isBulletTime.Value = true;
        // Read without a step in between, so the pitch has to follow the value at once.
        Assert.Equal(0.5f, SoundManager.GetSound(Key)?.source.Pitch);
        isBulletTime.Value = false;
        Assert.Equal(1f, SoundManager.GetSound(Key)?.source.Pitch);
    }

    public void Dispose() => _game.Dispose();
}

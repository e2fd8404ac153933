namespace Parapet.Game.Frame.Sound;

/// <summary>Plays effects and music by key, each gated by its setting. A key without a sound set plays nothing.</summary>
public sealed class SoundManager
{
    private static readonly RunLocal<SoundManager> Slot = new();

    private readonly Variable<bool> _isMusicOn;
    private readonly Variable<bool> _isSoundEffectsOn;
    private readonly SoundParent _soundParent = new();

    /// <summary>Makes the run's sound service. Until there is one, nothing sounds.</summary>
    public SoundManager(Variable<bool> isMusicOn, Variable<bool> isSoundEffectsOn)
    {
        _isMusicOn = isMusicOn;
        _isSoundEffectsOn = isSoundEffectsOn;
        SceneLoader.OpenScenes[0].Add(new SceneObject(nameof(SoundParent)) { Components = [_soundParent] });
        Slot.Value = this;
    }

    private static SoundParent? Parent => Slot.Live?._soundParent;
    private static bool IsMusicOn => Slot.Live?._isMusicOn.Value ?? false;
    private static bool AreEffectsOn => Slot.Live?._isSoundEffectsOn.Value ?? false;

    public static void PlaySoundEffect(
        string key,
        float pitch = 1,
        Action<SoundController>? onFinished = null,
        Action<SoundController>? onCreated = null
    )
    {
        if (AreEffectsOn)
            Play(key, pitch, onFinished, onCreated);
    }

    public static void PlaySoundEffect(Template<SoundController> template)
    {
        if (!AreEffectsOn)
            return;
        var sound = template.Build();
        Parent?.Begin(sound, new(sound.key, 1, null, null));
    }

    /// <summary>Plays a track, unless it is playing already.</summary>
    public static void PlayMusic(string key, Action<SoundController>? created = null)
    {
        if (GetSound(key) is null)
            PlayMusic(key, 1, null, created);
    }

    /// <summary>Plays a track, unless one with its key is playing already.</summary>
    public static void PlayMusic(Template<SoundController> template, Action<SoundController>? onCreated = null)
    {
        var sound = template.Build();
        if (IsMusicOn && GetSound(sound.key) is null)
            Parent?.Begin(sound, new(sound.key, 1, null, onCreated));
    }

    /// <summary>Plays a track, also beside another of the same key.</summary>
    public static void PlayMusic(
        string key,
        float pitch,
        Action<SoundController>? onFinished,
        Action<SoundController>? onCreated
    )
    {
        if (IsMusicOn)
            Play(key, pitch, onFinished, onCreated);
    }

    /// <summary>Plays whatever the settings say. The sound is created after the call, once its set has loaded.</summary>
    public static void Play(
        string key,
        float pitch,
        Action<SoundController>? finished,
        Action<SoundController>? created
    ) => Parent?.Load(new(key, pitch, finished, created));

    /// <summary>
    /// Builds voices for those sets ahead of need, to rest in the active scene until they are played. Looping sets are
    /// left out, unless <paramref name="lendsTracks"/> says they are tracks that nobody holds, played and stopped by key
    /// alone.
    /// </summary>
    public static void Stock(IEnumerable<string> keys, int voicesEach, bool lendsTracks = false) =>
        Parent?.Stock(keys, voicesEach, lendsTracks);

    /// <summary>Fades out every sound of that key, and cancels those that are still loading.</summary>
    public static void StopSound(string key)
    {
        Parent?.CancelLoads(key);
        foreach (var sound in Playing(key))
            sound.Stop();
    }

    /// <summary>As <see cref="StopSound"/>, without the fade.</summary>
    public static void Kill(string key)
    {
        Parent?.CancelLoads(key);
        foreach (var sound in Playing(key))
            sound.Kill();
    }

    public static void SetVolumeLevel(string key, float volumeLevelPercent, float fadeSpeed)
    {
        foreach (var sound in Playing(key))
            sound.SetVolumeLevel(volumeLevelPercent, fadeSpeed);
    }

    public static SoundController? GetSound(string key)
    {
        foreach (var sound in Playing(key))
            return sound;
        return null;
    }

    // Walked by hand, as a fight stops and asks for its music: a lambda would make its delegate, or its closure, there.
    private static PlayingOfKey Playing(string key) => new(Parent?.ActiveSounds, key);

    /// <summary>The sounds of one key that are playing, in the order they began.</summary>
    private struct PlayingOfKey(List<SoundController>? sounds, string key)
    {
        private int _index = -1;

        public readonly PlayingOfKey GetEnumerator() => this;

        public readonly SoundController Current => sounds![_index];

        public bool MoveNext()
        {
            if (sounds is null)
                return false;
            while (++_index < sounds.Count)
            {
                if (sounds[_index].key == key)
                    return true;
            }
            return false;
        }
    }
}

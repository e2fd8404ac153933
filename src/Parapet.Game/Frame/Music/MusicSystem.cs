namespace Parapet.Game.Frame.Music;

/// <summary>Keeps one track going at a time: the chapter's ambience in a mission, the menu's music otherwise.</summary>
public sealed class MusicSystem
{
    private const float BulletTimePitch = 0.5f;

    public required Variable<bool> isBulletTime;
    public required Variable<bool> isMusicOn;
    public required SoundItem? menuMusic;

    private SoundController? _lastPlayedMusic;

    // Known from the request on, while the sound itself exists only once it has loaded.
    private string? _lastPlayedKey;

    public void Init()
    {
        isBulletTime.Changed.Add(OnBulletTimeChange);
        isMusicOn.Changed.Add(OnMusicStateChange);
    }

    public void PlayMenuMusic() => PlayMusic(menuMusic);

    public void PlayAmbienceSound(ChapterItem chapter) => PlayMusic(chapter.ambienceSound);

    /// <summary>Fades out the current track, whichever it is.</summary>
    public void StopAmbienceSound()
    {
        if (_lastPlayedKey is not null)
            SoundManager.StopSound(_lastPlayedKey);
        _lastPlayedKey = null;
        _lastPlayedMusic = null;
    }

    private void PlayMusic(SoundItem? track)
    {
        if (track is null || !isMusicOn.Value)
            return;
        StopAmbienceSound();
        _lastPlayedKey = track.Name;
        SoundManager.PlayMusic(track.Name, 1, null, sound => _lastPlayedMusic = sound);
    }

    private void OnMusicStateChange(bool isOn)
    {
        if (!isOn)
            StopAmbienceSound();
        else if (GlobalBinder.Instance.isPlaying.Value)
            PlayAmbienceSound(ChapterManager.Instance.CurrentChapter);
        else
            PlayMenuMusic();
    }

    private void OnBulletTimeChange(bool isEnabled) => _lastPlayedMusic?.source.Pitch = isEnabled ? BulletTimePitch : 1;
}

namespace Parapet.Content.Sounds;

/// <summary>How to make the sound of one key.</summary>
/// <param name="Loudness">One of the <see cref="Loudnesses"/>.</param>
/// <param name="Make">Plays it onto a blank waveform. Each variant brings other dice.</param>
public sealed record SoundRecipe(string Key, float Seconds, float Loudness, Action<Waveform, Dice> Make)
{
    /// <summary>Room for the last notes of a loop to ring out, and come round to its start.</summary>
    public const float LoopTail = 3;

    private const float LowestHertz = 28;

    public int Variants { get; init; } = 1;
    public bool Loops { get; init; }

    public IEnumerable<SoundClip> Clips() =>
        Enumerable
            .Range(1, Variants)
            .Select(variant => new SoundClip($"{Key}_{variant}", Seconds, () => Render(variant)));

    private float[] Render(int variant)
    {
        var sound = new Waveform(Loops ? Seconds + LoopTail : Seconds);
        Make(sound, new Dice(Key.Sum(letter => letter) * 31 + variant));
        sound.HighPass(LowestHertz).Fade(0.0004f, MathF.Min(Seconds / 4, 0.4f));
        return (Loops ? sound.Looped(Seconds) : sound).Levelled(Loudness).Samples;
    }
}

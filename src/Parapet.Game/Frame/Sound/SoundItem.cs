namespace Parapet.Game.Frame.Sound;

/// <summary>A set of variants of one sound. It is registered under <see cref="PathOf"/> its name, and played by that name.</summary>
public sealed class SoundItem(string name)
{
    public required IReadOnlyList<Template<SoundController>> items;

    public string Name => name;

    public static string PathOf(string key) => "SoundControllers/" + key;
}

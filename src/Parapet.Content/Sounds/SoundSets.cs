namespace Parapet.Content.Sounds;

/// <summary>The game's sound sets by key.</summary>
public static class SoundSets
{
    private static readonly IReadOnlyList<SoundItem> All = [];

    /// <summary>The set of that key, or a silent one.</summary>
    public static SoundItem Named(string key) => All.FirstOrDefault(set => set.Name == key) ?? new(key) { items = [] };

    public static void Register()
    {
        foreach (var set in All)
            AssetLibrary.Register(SoundItem.PathOf(set.Name), set);
    }
}

namespace Parapet.Content.Sounds;

/// <summary>The game's sound sets by key.</summary>
public static class SoundSets
{
    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [.. GunSounds.All, .. BattleSounds.All, .. MenuSounds.All, .. RewardSounds.All, .. Scores.All, .. Ambiences.All];

    /// <summary>Every variant of every set, for a host that wants to build them ahead of need.</summary>
    public static ILookup<string, SoundClip> Clips { get; } =
        Recipes
            .SelectMany(recipe => recipe.Clips(), (recipe, clip) => (recipe.Key, clip))
            .ToLookup(pair => pair.Key, pair => pair.clip);

    /// <summary>The sets that a fight plays: shots, reloads, impacts and the like.</summary>
    public static IReadOnlyList<string> FightKeys { get; } =
    [.. GunSounds.All.Concat(BattleSounds.All).Select(recipe => recipe.Key)];

    /// <summary>The guns' shots, of which a wave's volleys ring out many at once.</summary>
    public static IReadOnlyList<string> ShotKeys { get; } = [.. GunSounds.Shots.Select(recipe => recipe.Key)];

    private static readonly Dictionary<string, SoundItem> Sets = Recipes.ToDictionary(recipe => recipe.Key, SetOf);

    public static SoundItem Named(string key) => Sets[key];

    public static void Register()
    {
        foreach (var (key, set) in Sets)
            AssetLibrary.Register(SoundItem.PathOf(key), set);
    }

    private static SoundItem SetOf(SoundRecipe recipe) =>
        new(recipe.Key)
        {
            items =
            [
                .. Clips[recipe.Key].Select(clip => new Template<SoundController>(() => Voice(clip, recipe.Loops))),
            ],
        };

    private static SoundController Voice(SoundClip clip, bool loops)
    {
        var voice = new SceneObject(clip.Name);
        return voice.Add(new SoundController { source = voice.Add(new SoundSource { Clip = clip, Loop = loops }) });
    }
}

namespace Parapet.Engine.Assets;

/// <summary>The current run's templates, sprites and sound sets by resource path.</summary>
public static class AssetLibrary
{
    private static readonly RunLocal<Dictionary<string, object>> Entries = new(() => []);

    public static IReadOnlyCollection<string> Paths => Entries.Value.Keys;

    public static void Register(string path, object asset) => Entries.Value.Add(path, asset);

    /// <summary>The asset at that path, or null when there is none of that kind.</summary>
    public static T? Find<T>(string path)
        where T : class => Entries.Value.GetValueOrDefault(path) as T;

    public static T Load<T>(string path)
        where T : class =>
        Find<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");
}

namespace Parapet.Desktop.Launch;

/// <summary>What the player asked for on the command line. Null means the default.</summary>
public sealed record LaunchOptions(
    string? DataFolder,
    (int Width, int Height)? Size,
    int? Seed,
    bool HasDeveloperTools = false
);

namespace Parapet.Content.Environments.Train;

/// <summary>The measures of the line. The trains stand still, head towards +z, with their decks at height 0.</summary>
public static class Railway
{
    public const float Speed = 17;
    public const float TrackSpacing = 4.9f;
    public const float BedLevel = -1.55f;

    /// <summary>From the middle of one car to the middle of the next.</summary>
    public const float CarPitch = 12;
    public const float CarLength = 11.2f;
    public const float CarWidth = 3.8f;

    /// <summary>The height of every roof that can be walked on.</summary>
    public const float Roof = 2.7f;

    /// <summary>Where the tail of the middle train begins. It runs on towards -z.</summary>
    public const float Tail = 200;

    /// <summary>Where the front of the middle train begins.</summary>
    public const float Front = 800;

    /// <summary>Out of sight of both, for a mission that brings its own locomotives.</summary>
    public const float Head = 1500;
}

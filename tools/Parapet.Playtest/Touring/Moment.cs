namespace Parapet.Playtest.Touring;

/// <summary>Something that comes about in a fight, and how to picture it.</summary>
/// <param name="Delays">The seconds to each of its pictures, from when it is first seen.</param>
internal sealed record Moment(string Name, Func<GameHarness, bool> IsSeen, params float[] Delays)
{
    /// <summary>Whether a mission that has just begun is worth playing for it.</summary>
    public Func<GameHarness, bool> IsPromised { get; init; } = _ => true;

    /// <summary>The props that must be shot to bring it about.</summary>
    public Func<SceneObject, bool>? Target { get; init; }
}

namespace Parapet.Game.Combat.Train;

/// <summary>A wagon, and how far from the player's start it may stand and still be shown.</summary>
public sealed record Wagon(SceneObject wagon, float distanceThreshold);

namespace Parapet.Game.Combat.Agent;

/// <summary>A bone, and the object that copies its pose.</summary>
public sealed record ReferencePair(SceneObject source, SceneObject reference);

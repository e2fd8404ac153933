namespace Parapet.Engine.Scenes;

/// <summary>How to build a scene. Its trees wake in this order; objects that link to each other belong in one tree.</summary>
public sealed record SceneTemplate(string Name, IReadOnlyList<Func<SceneObject>> Trees);

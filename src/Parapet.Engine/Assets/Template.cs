namespace Parapet.Engine.Assets;

/// <summary>A function that builds a fresh tree of objects. The tree wakes when it is spawned, complete and linked.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>Builds a loose tree, for use inside another that is still being built.</summary>
    public SceneObject Build() => build();

    /// <summary>Builds a tree below <paramref name="parent"/>, or at the top of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Join(build(), parent);

    /// <summary>Spawns at a pose in the world, which the tree already has when it wakes.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var root = build();
        root.LocalPosition = parent?.ToLocal(position) ?? position;
        root.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Join(root, parent);
    }

    private static SceneObject Join(SceneObject root, SceneObject? parent) =>
        parent?.AddChild(root) ?? SceneLoader.Active.Add(root);
}

/// <summary>A template known by a component on its root.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Object)
    where T : Component
{
    public new T Build() => base.Build().Get<T>();

    public new T Spawn(SceneObject? parent = null) => base.Spawn(parent).Get<T>();

    public new T Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        base.Spawn(position, rotation, parent).Get<T>();
}

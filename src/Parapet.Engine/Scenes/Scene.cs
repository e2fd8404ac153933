namespace Parapet.Engine.Scenes;

/// <summary>A named set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Brings a loose tree into the scene, which wakes it.</summary>
    public T Add<T>(T root)
        where T : SceneObject
    {
        root.JoinAsRoot(this);
        return root;
    }
}

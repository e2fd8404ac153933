namespace Parapet.Engine.Scenes;

/// <summary>A named set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    // Loose things that a fight lets go of to the top of their scene, such as dropped guns, hit numbers put away, props
    // shot off their shelves and the effects built past the stock: up to 70 in the heaviest fights.
    private const int SpareRoots = 128;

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

    /// <summary>
    /// Makes room, once the scene's own trees are in and again once its level is, for those that join it in the middle
    /// of a fight.
    /// </summary>
    internal void MakeRoomForRoots() => RootList.EnsureCapacity(RootList.Count + SpareRoots);
}

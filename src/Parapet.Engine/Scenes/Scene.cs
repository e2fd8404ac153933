namespace Parapet.Engine.Scenes;

/// <summary>A named set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    // Loose things that a fight lets go of to the top of their scene, such as dropped guns, hit numbers put away and
    // props shot off their shelves: up to 70 in the heaviest fights.
    private const int SpareRoots = 128;

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>
    /// Brings a loose tree into the scene, which wakes it. Its trees, the level spawned into it and the effects stocked
    /// for the fight all join this way, so room is kept beyond them for those let go in the middle of a fight.
    /// </summary>
    public T Add<T>(T root)
        where T : SceneObject
    {
        RootList.EnsureCapacity(RootList.Count + 1 + SpareRoots);
        root.JoinAsRoot(this);
        return root;
    }
}

namespace Parapet.Engine.Scenes;

// Searches include the object itself, go depth first, and skip inactive children unless told otherwise.
public partial class SceneObject
{
    /// <summary>The first component of that kind on this object, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The first component of that kind on this object, which must have one.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw Missing<T>("on");

    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    public T GetAbove<T>()
        where T : class => FindAbove<T>() ?? throw Missing<T>("above");

    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].Active)
                found = _children[i].FindBelow<T>(includeInactive);
        }
        return found;
    }

    public T GetBelow<T>(bool includeInactive = false)
        where T : class => FindBelow<T>(includeInactive) ?? throw Missing<T>("below");

    public List<T> AllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>Fills a list that the caller keeps, for a search made in the middle of a fight.</summary>
    public List<T> AllBelow<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        into.Clear();
        CollectBelow(into, includeInactive);
        return into;
    }

    /// <summary>This object and all its descendants.</summary>
    public List<SceneObject> Tree(bool includeInactive = false)
    {
        List<SceneObject> nodes = [];
        Collect(nodes, includeInactive);
        return nodes;
    }

    /// <summary>The direct child of that name, or null.</summary>
    public SceneObject? FindChild(string name) => _children.Find(child => child.Name == name);

    private void Collect(List<SceneObject> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
                child.Collect(nodes, includeInactive);
        }
    }

    private void CollectBelow<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
                child.CollectBelow(found, includeInactive);
        }
    }

    private InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} {this}.");
}

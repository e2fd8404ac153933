using System.Buffers;

namespace Parapet.Engine.Scenes;

/// <summary>
/// A node of a scene: a name, a pose, children and components. A new object is loose, and nothing in its tree runs
/// until the tree joins a scene, so it can be built and linked in any order.
/// </summary>
public partial class SceneObject(string name) : IMortal
{
    public const string Untagged = "Untagged";

    private const int DoomedRoom = 256;

    [ThreadStatic]
    private static List<SceneObject>? _doomed;

    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = Untagged;
    public Layers Layer { get; set; } = Layers.Default;
    public SceneObject? Parent { get; private set; }
    public Scene? Scene { get; private set; }
    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<SceneObject> Children
    {
        get => _children;
        init
        {
            foreach (var child in value)
                AddChild(child);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => _components;
        init
        {
            foreach (var component in value)
                Add(component);
        }
    }

    /// <summary>The object's own switch. Turning it off ends the routines of the whole tree below.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
                Parent?.OnChildrenChanged();
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a scene, and switched on together with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Hangs an object below this one, keeping its local pose.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Makes room for that many children, for an object whose children come and go in a fight.</summary>
    public void MakeRoomForChildren(int count) => _children.EnsureCapacity(count);

    /// <summary>Moves the object to the end of another's children, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed)
            return;
        var (position, rotation, scale) = (Position, Rotation, Scale);
        LeaveParent();
        Parent = parent;
        (parent?._children ?? Scene?.RootList)?.Add(this);
        parent?.OnChildrenChanged();
        InvalidatePose();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : Divide(scale, parent.Scale);
        }
        if (parent is not null)
            SetScene(parent.Scene);
        RefreshActivity();
    }

    /// <summary>Changes the object's place among its parent's children.</summary>
    public void MoveAmongSiblings(int index)
    {
        if (Parent?._children is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Parent.OnChildrenChanged();
    }

    /// <summary>Destroys the object and its tree at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy() => Stage.Current.AtFrameEnd(this);

    public void Destroy(float afterGameSeconds) => Delay.InGameTime(this, afterGameSeconds, Destroy);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Makes the room that destroying a tree takes, before the first death or blast of a fight needs it.</summary>
    internal static void PrepareDestroys() => _doomed ??= new(DoomedRoom);

    internal void JoinAsRoot(Scene scene)
    {
        LeaveParent();
        Parent = null;
        scene.RootList.Add(this);
        InvalidatePose();
        SetScene(scene);
        RefreshActivity();
    }

    /// <summary>A child has come, gone, moved among its siblings, been switched or changed its size.</summary>
    internal virtual void OnChildrenChanged() { }

    internal void Detach(Component component) => ByReference.Remove(_components, component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        DestroyTree();
        LeaveParent();
    }

    /// <summary>
    /// Takes a destroyed tree apart, once its scene has closed. Whatever still holds one of its objects, as a list
    /// reused for the next search or a call kept to be made again, then holds that object alone, not the whole level.
    /// </summary>
    internal void Disband()
    {
        foreach (var child in _children)
            child.Disband();
        _children.Clear();
        _components.Clear();
        (Parent, Scene) = (null, null);
    }

    private void DestroyTree()
    {
        IsDestroyed = true;
        for (int i = 0; i < _components.Count; i++)
            _components[i].DestroyNow();
        IsActiveInScene = false;
        // The children as they stand, since a callback may move them; kept in a list shared by every level of the
        // tree, each level behind its parent's, so that a destroy in a fight makes no garbage.
        PrepareDestroys();
        var doomed = _doomed!;
        (int first, int count) = (doomed.Count, _children.Count);
        doomed.AddRange(_children);
        for (int i = first; i < first + count; i++)
            doomed[i].DestroyTree();
        doomed.RemoveRange(first, count);
    }

    private void LeaveParent()
    {
        (Parent?._children ?? Scene?.RootList)?.Remove(this);
        Parent?.OnChildrenChanged();
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in _children)
            child.SetScene(scene);
    }

    // The whole tree is marked before any callback runs, so that a waking parent already sees its children as active.
    private void RefreshActivity()
    {
        if (MarkActivity())
            NotifyComponents();
    }

    private bool MarkActivity()
    {
        bool active = Active && !IsDestroyed && (Parent?.IsActiveInScene ?? Scene is not null);
        if (active == IsActiveInScene)
            return false;
        IsActiveInScene = active;
        if (!active)
            _components.ForEach(static component => component.StopAllRoutines());
        foreach (var child in _children)
            child.MarkActivity();
        return true;
    }

    private void NotifyComponents()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        if (_children.Count == 0)
            return;
        // A callback may move children elsewhere, so they are walked as they were. The copy is lent rather than made,
        // since a fight switches its texts, effects and soldiers on and off all through it.
        int count = _children.Count;
        var children = ArrayPool<SceneObject>.Shared.Rent(count);
        _children.CopyTo(children);
        for (int i = 0; i < count; i++)
        {
            if (children[i].Active)
                children[i].NotifyComponents();
        }
        ArrayPool<SceneObject>.Shared.Return(children, clearArray: true);
    }
}

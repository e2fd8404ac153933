namespace Parapet.Engine.Scenes;

/// <summary>A run's open scenes, and the life cycle of the components in them.</summary>
internal sealed class Stage
{
    private static readonly RunLocal<Stage> Slot = new(() => new());

    // Room for a blast's worth of what is made and destroyed, since growing them would make garbage in its frame.
    private readonly Queue<Component> _unstarted = new(256);
    private readonly Queue<IMortal> _destructions = new(256);
    private Scene? _active;

    private Stage()
    {
        SceneObject.PrepareDestroys();
        var run = Runtime.Current;
        run.On(FramePhase.Starts, StartPending);
        run.On(FramePhase.Update, Update);
        run.On(FramePhase.LateUpdate, LateUpdate);
        run.On(FramePhase.Destruction, DestroyPending);
    }

    public static Stage Current => Slot.Value;

    public List<Scene> Scenes { get; } = [];

    /// <summary>
    /// Once a scene has closed, for those who kept some of its objects. A signal, whose subscriptions are lent, since
    /// shelves begin to watch it when they are first given something in the middle of a fight.
    /// </summary>
    public Signal Closed { get; } = new();
    public Roster<Component> Updating { get; } = new();
    public Roster<Component> LateUpdating { get; } = new();

    public Scene Active
    {
        get => _active ??= Scenes.Count > 0 ? Scenes[0] : Open(new Scene("Scene"));
        set => _active = value;
    }

    public Scene Open(Scene scene)
    {
        Scenes.Add(scene);
        return scene;
    }

    public void Close(Scene scene)
    {
        while (scene.RootList.Count > 0)
        {
            var root = scene.RootList[0];
            root.DestroyNow();
            root.Disband();
        }
        Scenes.Remove(scene);
        if (_active == scene)
            _active = null;
        Closed.Raise();
    }

    public void CloseAll()
    {
        while (Scenes.Count > 0)
            Close(Scenes[^1]);
    }

    public void StartLater(Component component) => _unstarted.Enqueue(component);

    /// <summary>
    /// Makes room in the lists that components join as they wake, start or show, for all those in the open scenes that
    /// have not yet: a blast wakes its pieces, its flash and its dust in the middle of a fight, and each soldier who
    /// sees the player shows his bar.
    /// </summary>
    public void MakeRoomAhead()
    {
        var (starts, models, effects, lights, outlines, canvases) = (0, 0, 0, 0, 0, 0);
        foreach (var scene in Scenes)
        {
            foreach (var root in scene.RootList)
            {
                foreach (var node in root.Tree(includeInactive: true))
                {
                    foreach (var component in node.Components)
                    {
                        starts += component.HasStarted ? 0 : 1;
                        models += component is ModelRenderer && !component.HasWoken ? 1 : 0;
                        effects += component is EffectRenderer && !component.IsLive ? 1 : 0;
                        lights += component is PointLight && !component.IsLive ? 1 : 0;
                        outlines += component is Outline && !component.IsLive ? 1 : 0;
                        canvases += component is UI.Canvas.Listing && !component.IsLive ? 1 : 0;
                    }
                }
            }
        }
        Updating.MakeRoom(starts);
        LateUpdating.MakeRoom(starts);
        var drawn = DrawList.Current;
        drawn.Models.MakeRoom(models);
        drawn.Effects.MakeRoom(effects);
        drawn.Lights.MakeRoom(lights);
        drawn.Outlines.MakeRoom(outlines);
        CanvasStack.Current.MakeRoom(canvases);
    }

    /// <summary>Destroys the object, or takes the component off its object, at the end of the frame.</summary>
    public void AtFrameEnd(IMortal doomed) => _destructions.Enqueue(doomed);

    private void StartPending()
    {
        while (_unstarted.TryDequeue(out var component))
            component.Start();
    }

    private void Update()
    {
        var foreground = Runtime.Current.Foreground;
        foreach (var component in Updating)
        {
            if (component.RunsBefore(foreground))
                component.Update();
        }
    }

    private void LateUpdate()
    {
        var foreground = Runtime.Current.Foreground;
        foreach (var component in LateUpdating)
        {
            if (component.RunsBefore(foreground))
                component.LateUpdate();
        }
    }

    private void DestroyPending()
    {
        while (_destructions.TryDequeue(out var doomed))
        {
            if (doomed is SceneObject node)
                node.DestroyNow();
            else
                ((Component)doomed).RemoveNow();
        }
    }
}

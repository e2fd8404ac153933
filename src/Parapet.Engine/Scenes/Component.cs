namespace Parapet.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It wakes when its object first becomes active in a scene,
/// starts in the next frame in which it is enabled, and is updated from then on until it is destroyed.
/// </summary>
public abstract class Component : IMortal
{
    private List<IListening>? _subscriptions;
    private SceneObject? _object;
    private bool _hasWoken;
    private bool _hasStarted;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");
    public Scene? Scene => _object?.Scene;
    public bool IsDestroyed { get; private set; }

    /// <summary>A disabled component gets no updates, but its routines and subscriptions go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Awake, enabled and on an active object: the time between OnEnable and OnDisable.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Counts the times that all routines were stopped; a routine from an earlier count is over.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>Runs a routine at once, up to its first wait. On an inactive object it does not run at all.</summary>
    public RoutineHandle Run(Routine routine) => RoutineRunner.Current.Start(routine, this);

    public void StopAllRoutines() => RoutineEra++;

    /// <summary>Subscribes until this component is destroyed, or the handler is removed from the signal.</summary>
    public void Listen<THandler>(SignalBase<THandler> signal, THandler handler)
        where THandler : Delegate
    {
        if (!IsDestroyed)
            (_subscriptions ??= []).Add(signal.Listen(handler));
    }

    /// <summary>
    /// Makes room for that many subscriptions with <see cref="Listen{THandler}"/>, for a component that first listens
    /// in the middle of a fight, as one that wakes there does.
    /// </summary>
    protected void MakeRoomToListen(int count) => (_subscriptions ??= new(count)).EnsureCapacity(count);

    /// <summary>Ends every subscription made with <see cref="Listen{THandler}"/>.</summary>
    public void StopListening()
    {
        if (_subscriptions is null)
            return;
        foreach (var subscription in _subscriptions)
            subscription.Leave();
        _subscriptions.Clear();
    }

    /// <summary>Takes this component alone off its object, at the end of the frame.</summary>
    public void Remove() => Stage.Current.AtFrameEnd(this);

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Overrides must not call this one: it is how a component without per-frame work leaves the list.</summary>
    protected virtual void OnUpdate() => Stage.Current.Updating.Remove(this);

    /// <summary>Runs after animation. As with <see cref="OnUpdate"/>, overrides must not call this one.</summary>
    protected virtual void OnLateUpdate() => Stage.Current.LateUpdating.Remove(this);

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner) => _object = owner;

    internal bool HasWoken => _hasWoken;
    internal bool HasStarted => _hasStarted;

    /// <summary>Catches up with the object's activity and the component's own switch.</summary>
    internal void Refresh()
    {
        if (_object is null)
            return;
        if (!_hasWoken && !IsDestroyed && _object.IsActiveInScene)
        {
            _hasWoken = true;
            OnWake();
        }

        bool live = _hasWoken && Enabled && !IsDestroyed && _object.IsActiveInScene;
        if (live == IsLive)
            return;
        IsLive = live;
        if (!live)
        {
            OnDisable();
            return;
        }
        if (!_hasStarted)
            Stage.Current.StartLater(this);
        OnEnable();
    }

    internal void Start()
    {
        if (_hasStarted || !IsLive)
            return;
        _hasStarted = true;
        Stage.Current.Updating.Add(this);
        Stage.Current.LateUpdating.Add(this);
        OnStart();
    }

    internal bool RunsBefore(Scene? foreground) => IsLive && (foreground is null || foreground == Scene);

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void RemoveNow()
    {
        DestroyNow();
        Object.Detach(this);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (_hasWoken)
            OnDestroy();
        StopAllRoutines();
        StopListening();
        if (!_hasStarted)
            return;
        Stage.Current.Updating.Remove(this);
        Stage.Current.LateUpdating.Remove(this);
    }
}

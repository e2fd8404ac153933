namespace Parapet.Engine.Hosting;

/// <summary>
/// One run of the app, from launch to quit. All state hangs from it, and the engine's static entry points forward to
/// the run that is current on the calling thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;
    private static int _slotCount;

    private readonly Signal[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new Signal())];
    private object?[] _slots = new object?[128];

    /// <summary>Begins a run and makes it current.</summary>
    public Runtime(Host host)
    {
        Host = host;
        MakeCurrent();
    }

    public static Runtime Current =>
        _current ?? throw new InvalidOperationException("No run is current on this thread.");

    public Host Host { get; }

    /// <summary>Raised with true when the app goes to the background, and with false when it returns.</summary>
    public Signal<bool> PauseChanged { get; } = new();

    /// <summary>Raised in place of a frame while the app waits in the background.</summary>
    public Signal Idled { get; } = new();

    /// <summary>Raised when the run ends, in order or not, for whatever holds memory outside the managed heap.</summary>
    public Signal Disposed { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>
    /// While set, the world stands still behind this scene: game time stops, and only the scene's own components and
    /// routines, and tweens that were made meanwhile, go on.
    /// </summary>
    public Scene? Foreground { get; set; }

    internal FrameClock Clock { get; } = new();
    internal PointerState Pointer { get; private set; }

    public void MakeCurrent() => _current = this;

    /// <summary>Lets a service of the engine work in every frame for the rest of the run.</summary>
    public void On(FramePhase phase, Action work) => _phases[(int)phase].Add(work);

    /// <summary>Runs one frame.</summary>
    public void Step(float seconds, PointerState pointer = default)
    {
        MakeCurrent();
        if (IsPaused)
        {
            Idled.Raise();
            return;
        }

        Pointer = pointer;
        Clock.Advance(seconds, gameStandsStill: Foreground is not null);
        for (var phase = FramePhase.UiEvents; phase <= FramePhase.Destruction; phase++)
        {
            for (int times = phase == FramePhase.FixedStep ? Clock.TakeFixedSteps() : 1; times > 0; times--)
                _phases[(int)phase].Raise();
        }
    }

    public void SetPaused(bool paused)
    {
        MakeCurrent();
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        PauseChanged.Raise(paused);
    }

    /// <summary>Ends the app in order: every scene is destroyed, the newest first.</summary>
    public void Quit()
    {
        MakeCurrent();
        Stage.Current.CloseAll();
    }

    /// <summary>Drops the run. Without a <see cref="Quit"/> before it, this is what a killed process does.</summary>
    public void Dispose()
    {
        MakeCurrent();
        Disposed.Raise();
        Disposed.Clear();
        _current = null;
    }

    internal static int ReserveSlot() => Interlocked.Increment(ref _slotCount) - 1;

    /// <summary>
    /// Empties the slots of components that have been destroyed. Through their subscriptions and fields they reach the
    /// scene that held them, which would otherwise outlive the next load's collection.
    /// </summary>
    internal void ReleaseDestroyed()
    {
        for (int i = 0; i < _slots.Length; i++)
        {
            if (_slots[i] is IMortal { IsDestroyed: true })
                _slots[i] = null;
        }
    }

    internal ref object? Slot(int index)
    {
        if (index >= _slots.Length)
            Array.Resize(ref _slots, index * 2);
        return ref _slots[index];
    }
}

using Raylib_cs;

namespace Parapet.Desktop.Windowing;

/// <summary>The one window of a process. Whoever opens it drives it frame by frame, from the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly FrameRenderer _renderer;
    private readonly PointerLatch _pointer = new();
    private Runtime? _run;
    private bool _hasHadFocus;

    private GameWindow(WindowOptions options) => _renderer = new(options, Workshop);

    public Workshop Workshop { get; } = new();
    public FrameStatistics Statistics => _renderer.Statistics;
    public BuildCounts Built => _renderer.Built;
    public HeldMemory Memory => _renderer.Memory;
    public IEnumerable<MeshCount> MeshCensus => _renderer.MeshCensus;
    public bool IsCloseRequested { get; private set; }

    /// <summary>Minimised, or without the focus that it once had: with no window manager, it never gets any.</summary>
    public bool IsInBackground { get; private set; }

    /// <summary>Whether a frame is shown only between two of the monitor's.</summary>
    public bool WaitsForMonitor
    {
        get;
        set
        {
            if (value && !field)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else if (!value && field)
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            field = value;
        }
    }

    private static Letterbox Box => Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public static GameWindow Open(WindowOptions options)
    {
        NativeWindow.Open(options.Size);
        return new(options);
    }

    /// <summary>
    /// For <see cref="Host.HasCaughtUp"/>: whether the meshes of the current run's scenes are built, and the game's code
    /// compiled. A new player's first load can be over before the <see cref="Precompiler"/> is, on a machine of two or
    /// three cores; its fight would then compile what it first calls, and share the cores with the precompiler.
    /// </summary>
    public bool HasCaughtUp() => _renderer.HasCaughtUp() && !Precompiler.IsCompiling;

    /// <summary>Reads the system's events. The more often it is called, the shorter a click may be.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        IsCloseRequested |= Raylib.WindowShouldClose();
        _hasHadFocus |= Raylib.IsWindowFocused();
        IsInBackground = Raylib.IsWindowMinimized() || (_hasHadFocus && !Raylib.IsWindowFocused());

        Vector2 points = Vector2.Max(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        Vector2 pixels = new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Vector2 mouse = Raylib.GetMousePosition() / points;
        _pointer.Sample(
            Box.ToScreen(new Vector2(mouse.X, 1 - mouse.Y) * pixels),
            Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.GetMouseWheelMoveV().Y
        );
    }

    /// <summary>All that the mouse has done since the last call.</summary>
    public PointerState TakePointer() => _pointer.Take();

    /// <summary>Draws the run as it stands, and shows it.</summary>
    public void Draw(Runtime run)
    {
        FrameWaits.Reset();
        Render(run);
        Poll();
        var mark = FrameWaits.Begin();
        Raylib.SwapScreenBuffer();
        FrameWaits.End(FrameStage.Swap, mark);
        Poll();
    }

    /// <summary>Draws the run as it stands, and also writes the picture to a PNG file.</summary>
    public void SavePicture(Runtime run, string path)
    {
        Render(run);
        ScreenPicture.Save(path);
        Raylib.SwapScreenBuffer();
        Poll();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    private void Render(Runtime run)
    {
        if (_run is null)
            _renderer.Rehearse(Box);
        if (run != _run)
            _renderer.ForgetRun();
        _run = run;
        run.MakeCurrent();
        _renderer.Draw(Box);
    }
}

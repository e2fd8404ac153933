namespace Parapet.Harness;

/// <summary>The world around a game under test. It outlives each run, as a machine outlives a process.</summary>
public sealed class Surroundings
{
    public IDataFolder Folder { get; init; } = new MemoryFolder();
    public int Seed { get; init; } = 1;
    public int FrameRate { get; init; } = 60;
    public ManualClock Clock { get; } = new();
    public ServiceConditions Services { get; } = new();

    /// <summary>What the game wrote to standard error.</summary>
    public StringWriter Errors { get; } = new();
    public List<Uri> OpenedAddresses { get; } = [];
    public List<(string Title, string Text)> Notifications { get; } = [];

    /// <summary>What no notch covers, in screen units. A test may change it while the game runs.</summary>
    public Rect SafeArea { get; set; } = new(Vector2.Zero, Screen.Size);

    public ScreenOrientation Orientation { get; set; }

    /// <summary>Whether the game is launched with the developer page and the frame rate, as a player's is not.</summary>
    public bool HasDeveloperTools { get; set; }

    /// <summary>Whether the scene of that name loads.</summary>
    public Func<string, bool> CanLoadScene { get; set; } = _ => true;

    /// <summary>With a window: whether it has built the pictures and sounds asked for so far.</summary>
    public Func<bool> HasCaughtUp { get; set; } = () => true;

    /// <summary>Runs after every frame, with the run current. This is where a window draws it.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Runs each frame in the harness's stead, given what the finger wants to do.</summary>
    public Action<PointerState>? RunFrame { get; set; }

    /// <summary>Changes the save while no game is running: <paramref name="edit"/> may use records and preferences.</summary>
    public void EditSave(Action edit)
    {
        using var run = new Runtime(CreateHost());
        edit();
        Preferences.Flush();
    }

    public Host CreateHost() =>
        new()
        {
            DataFolder = Folder,
            Clock = Clock,
            Seed = Seed,
            Errors = Errors,
            HasCaughtUp = () => HasCaughtUp(),
            CanLoadScene = name => CanLoadScene(name),
            SafeArea = () => SafeArea,
            Orientation = () => Orientation,
            OpenAddress = OpenedAddresses.Add,
            Notify = (title, text) => Notifications.Add((title, text)),
        };
}

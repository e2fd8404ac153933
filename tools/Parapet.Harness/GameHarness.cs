using System.Runtime.CompilerServices;

namespace Parapet.Harness;

/// <summary>Hosts the real game with its real content, a frame at a time, and plays it by the pointer alone.</summary>
public sealed partial class GameHarness : IDisposable
{
    /// <summary>In seconds: longer than any wait that the game has of its own.</summary>
    public const float Patience = 40;

    private ParapetGame _game;
    private float? _measuredSeconds;

    private GameHarness(Surroundings world)
    {
        World = world;
        _game = Start();
    }

    public Surroundings World { get; }
    public Runtime Runtime => _game.Runtime;

    /// <summary>For reading. Whoever writes to it is no longer playing.</summary>
    public RunAssets Assets => _game.Assets;

    public int MissionIndex => Assets.Shared.currentMissionIndex.Value;
    public int Money => Assets.Shared.money.Value;

    /// <summary>The explosions that the result page of the mission under way has counted, or 0 outside a mission.</summary>
    public int Explosions =>
        PanelManager.Get<ResultPanel>()?.bonusRewardCalculator.rewards.Sum(bonus => bonus.amount.Value) ?? 0;
    public int Gold => Assets.Shared.goldCurrency.Value;
    public bool IsPlaying => Assets.Shared.isPlaying.Value;
    public float FrameSeconds => _measuredSeconds ?? 1f / World.FrameRate;

    /// <summary>Whether the menu is open and the loading panel has gone. A popup may lie over it.</summary>
    public bool IsInMenu =>
        PanelManager.Get<NavigationBarView>() is not null && PanelManager.Require<LoadingPanel>().View.Group.Alpha == 0;

    /// <summary>Launches on whatever the data folder holds: by default nothing, as for a new player. No frame has run yet.</summary>
    public static GameHarness Launch(Surroundings? world = null) => new(world ?? new());

    /// <summary>Launches as a returning player who has won that many missions. No frame has run yet.</summary>
    public static GameHarness Launch(int atMission, int money = 0, int gold = 0, Surroundings? world = null)
    {
        world ??= new();
        world.EditSave(() =>
        {
            Preferences.Set(LoginManager.FirstOpenKey, 1);
            PlayerSaveData.Record.Write(new() { money = money, gold = gold }, false);
            ProgressionSaveData.Record.Write(
                new() { completedMissionCount = atMission, currentMissionIndex = atMission },
                false
            );
        });
        return new(world);
    }

    /// <summary>Whether the page registered under that key is shown.</summary>
    public bool IsShown(string pageKey) => PanelManager.Get(pageKey) is { Visible: true };

    /// <summary>Whether the player can read that text somewhere, be it under another page.</summary>
    public bool Shows(string text) =>
        Canvases.Widgets.OfType<Label>().Any(label => label.AlphaInScene > 0 && label.Shown == text);

    /// <summary>The first active component of that kind in any open scene, or null.</summary>
    public T? Find<T>()
        where T : class => Roots.Select(root => root.FindBelow<T>()).FirstOrDefault(found => found is not null);

    public List<T> All<T>()
        where T : class => [.. Roots.SelectMany(root => root.AllBelow<T>())];

    public void Step() => Step(FrameSeconds);

    /// <summary>Runs one frame of that length.</summary>
    public void Step(float seconds)
    {
        World.Clock.Advance(TimeSpan.FromSeconds(seconds));
        if (World.RunFrame is { } runFrame)
        {
            runFrame(TakePointer());
            _measuredSeconds = MathF.Max(Time.RealDelta, 1f / World.FrameRate);
        }
        else
        {
            Runtime.Step(seconds, TakePointer());
        }
        World.AfterFrame?.Invoke();
    }

    /// <summary>Lets that many seconds of real time pass.</summary>
    public void Run(float seconds)
    {
        for (int frames = FramesIn(seconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Steps until the condition holds, and fails if it does not within the limit, in seconds of real time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float limit = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryRunUntil(condition, limit))
            throw new PlaytestException($"Waited {limit} s in vain for: {what}. {DescribeScreen()}");
    }

    public bool TryRunUntil(Func<bool> condition, float limit)
    {
        Runtime.MakeCurrent();
        for (int frames = FramesIn(limit); !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Ends the run as a killed process does, with no chance to save, and launches another.</summary>
    public void KillAndRelaunch()
    {
        Runtime.Dispose();
        _game = Start();
    }

    /// <summary>Ends the run as closing the window does, and launches another.</summary>
    public void QuitAndRelaunch()
    {
        Runtime.Quit();
        KillAndRelaunch();
    }

    public string DescribeScreen()
    {
        var scenes = SceneLoader.OpenScenes.Select(scene => scene.Name);
        var pages = All<PanelView>().Where(page => page.Visible).Select(page => page.Object.Name);
        var controls = Canvases.Pressable().Select(control => control.Name);
        return $"Frame {Time.Frame}, mission {MissionIndex}. Scenes: {string.Join(", ", scenes)}. "
            + $"Pages: {string.Join(", ", pages)}. Pressable: {string.Join(", ", controls)}.";
    }

    public void Dispose() => Runtime.Dispose();

    private static IEnumerable<SceneObject> Roots =>
        SceneLoader.OpenScenes.SelectMany(scene => scene.Roots).Where(root => root.Active);

    private int FramesIn(float seconds) => (int)MathF.Ceiling(seconds * World.FrameRate);

    private ParapetGame Start()
    {
        _pointer = default;
        return ParapetGame.Launch(World.CreateHost(), World.Services, World.HasDeveloperTools);
    }
}

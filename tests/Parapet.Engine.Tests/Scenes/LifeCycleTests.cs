namespace Parapet.Engine.Tests.Scenes;

[Collection(MeasuredAlone.Name)]
public sealed class LifeCycleTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _log = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_tree_wakes_parents_first_on_joining_and_starts_within_its_creators_one_frame_wait()
    {
        var tree = Logged("parent", Logged("first"), Logged("second"));
        Assert.Empty(_log);

        _run.Add(new SceneObject("creator")).Add(new Idle()).Run(Create());
        _run.Frames();

        Assert.Equal(
            "parent wake, first wake, second wake, joined, parent start, first start, second start, parent update, first update, second update, resumed",
            string.Join(", ", _log)
        );

        Routine Create()
        {
            _run.Add(tree);
            _log.Add("joined");
            yield return Wait.Frame;
            _log.Add("resumed");
        }
    }

    [Fact]
    public void Destruction_waits_for_the_frames_end_happens_once_and_reaches_only_what_once_woke()
    {
        var (asleep, putToSleep) = (Logged("asleep"), Logged("put to sleep"));
        asleep.Active = false;
        var root = _run.Add(new SceneObject("root") { Children = [asleep, putToSleep] });
        putToSleep.Active = false;

        root.Destroy();
        root.Destroy();
        Assert.False(root.IsDestroyed);
        _run.Frames();

        Assert.True(asleep.IsDestroyed);
        Assert.Equal(["put to sleep wake", "put to sleep destroy"], _log);
    }

    [Fact]
    public void A_load_is_done_once_started_an_unload_once_destroyed_and_a_failure_says_so()
    {
        using var run = new TestRun(host => host with { CanLoadScene = name => name != "Missing" });
        var load = SceneLoader.Load(new("Level", [() => Logged("tree")]));
        run.Until(() => load.IsDone);
        Assert.Contains("tree start", _log);

        SceneLoader.Active = load.Scene;
        var unload = SceneLoader.Unload(load.Scene);
        run.Until(() => unload.IsDone);
        Assert.Equal("tree destroy", _log[^1]);
        Assert.Contains(SceneLoader.Active, SceneLoader.OpenScenes);

        var failed = SceneLoader.Load(new("Missing", []));
        run.Until(() => failed.IsDone);
        Assert.True(failed.HasFailed);
        Assert.DoesNotContain(failed.Scene, SceneLoader.OpenScenes);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_positive_angles_turn_right_and_down()
    {
        var parent = new SceneObject("parent")
        {
            LocalPosition = new(1, 2, 3),
            LocalAngles = new(30, 90, 0),
            LocalScale = new(2),
        };
        var child = new SceneObject("child") { LocalPosition = new(5, 0, 0) };
        child.SetParent(parent);

        Assert.True(Vector3.Distance(new(5, 0, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.Forward, child.Forward) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.One, child.Scale) < 1e-4f);

        child.SetParent(null);
        Assert.Empty(parent.Children);
        Assert.True(Vector3.Distance(new(5, 0, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.One, child.LocalScale) < 1e-4f);
        Assert.True(parent.Forward is { X: > 0.8f, Y: < -0.4f });
        Assert.True(Vector3.Distance(new(30, 90, 0), parent.LocalAngles) < 1e-2f);
    }

    [Fact]
    public void Handlers_may_write_and_unsubscribe_and_die_with_their_component()
    {
        var health = new Variable<int>(5);
        var listener = _run.Add(new SceneObject("listener")).Add(new Idle());
        List<int> seen = [];
        listener.Listen(health.Changed, value => health.Value = Math.Max(value, 0));
        listener.Listen(health.Changed, seen.Add);

        health.Value = 5;
        health.Value = -3;
        listener.Object.Destroy();
        _run.Frames();
        health.Value = 9;

        Assert.Equal([0, -3], seen);
        Assert.Equal(0, health.Changed.Count);
    }

    [Fact]
    public void Destroying_a_tree_of_listeners_and_removing_a_component_make_no_garbage()
    {
        var health = new Variable<int>(5);
        var others = _run.Add(new SceneObject("others")).Add(new Idle());
        var (a, b, c) = (new SceneObject("a"), new SceneObject("b"), new SceneObject("c"));
        var root = _run.Add(new SceneObject("root") { Children = [a.AddChild(b).Parent!, c] });
        foreach (var node in (SceneObject[])[root, a, b, c])
            node.Add(new Idle()).Listen(health.Changed, _ => { });
        for (int i = 0; i < 4; i++)
            others.Listen(health.Changed, _ => { });
        var removed = others.Object.Add(new Idle());
        // Once ahead, for what the runtime makes on first use.
        var warm = _run.Add(new SceneObject("warm") { Children = [new("child")] }).Add(new Idle());
        warm.Listen(health.Changed, _ => { });
        warm.Object.Destroy();
        others.Object.Add(new Idle()).Remove();
        _run.Frames();

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        root.Destroy();
        removed.Remove();
        _run.Frames();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.Equal(0, bytes);
        Assert.Equal(4, health.Changed.Count);
        Assert.True(b.IsDestroyed);
        Assert.DoesNotContain(removed, others.Object.Components);
    }

    /// <summary>
    /// Hit numbers and dropped guns are let go to the top of their scene in the middle of a fight, and the numbers put
    /// on a shelf, which begins to watch for closing scenes when it is given its first. Neither the scene's roots nor
    /// that watch may grow then: here the level's roots, with one let go before, fill what a list would hold.
    /// </summary>
    [Fact]
    public void Letting_trees_go_to_the_top_of_a_loaded_scene_and_onto_a_shelf_allocates_nothing()
    {
        var template = new Template<Idle>(() => new SceneObject("number").Add(new Idle()));
        var (warm, shelf) = (new Shelf<Idle>(), new Shelf<Idle>());
        warm.MakeRoom(template, 4);
        shelf.MakeRoom(template, 4);
        var load = SceneLoader.Load(new("Level", [.. Enumerable.Repeat(() => new SceneObject("tree"), 127)]));
        while (!load.IsDone)
            _run.Frames();
        var (first, second) = (template.Spawn(load.Scene.Roots[0]), template.Spawn(load.Scene.Roots[1]));
        _run.Frames();
        first.Object.SetParent(null, keepWorldPose: false);
        warm.Put(template, first);
        // The shelf's watch takes a spare subscription, and tests run before on this thread may have taken them all.
        Action lent = () => { };
        var closed = new Signal();
        closed.Add(lent);
        closed.Remove(lent);

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        second.Object.SetParent(null, keepWorldPose: false);
        shelf.Put(template, second);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.Equal(0, bytes);
        Assert.Equal(129, load.Scene.Roots.Count);
        Assert.Same(second, shelf.Take(template));
    }

    /// <summary>
    /// A level is spawned into its chapter's scene once that has loaded, and the effects of its fight are stocked at the
    /// top of the scene: the room kept for what the fight lets go there lies beyond all of them.
    /// </summary>
    [Fact]
    public void Trees_let_go_after_a_level_and_its_stocks_have_joined_the_scene_allocate_nothing()
    {
        var load = SceneLoader.Load(new("Chapter", [() => new SceneObject("land")]));
        while (!load.IsDone)
            _run.Frames();
        for (int stocked = 0; stocked < 100; stocked++)
            load.Scene.Add(new SceneObject("effect"));
        var land = load.Scene.Roots[0];
        SceneObject[] numbers = [.. Enumerable.Range(0, 64).Select(_ => land.AddChild("number"))];

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        foreach (var number in numbers)
            number.SetParent(null, keepWorldPose: false);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.Equal((0, 165), (bytes, load.Scene.Roots.Count));
    }

    /// <summary>
    /// A blast wakes its pieces, asleep since their level was loaded, and each starts in the next frame and is updated
    /// from then on; soldiers who see the player show their bars, each a canvas of its own: the lists that they join
    /// have room for all that sleep from the load. Here a second wall fills what the lists would hold after the first.
    /// </summary>
    [Fact]
    public void Trees_asleep_since_their_load_wake_and_start_without_allocating()
    {
        static SceneObject Pieces() =>
            new("broken")
            {
                Active = false,
                Children =
                [
                    .. Enumerable
                        .Range(0, 129)
                        .Select(_ =>
                            new SceneObject("piece") { Children = [new Canvas("bar")] }
                                .Add(new Ticking())
                                .Object
                        ),
                ],
            };
        var load = SceneLoader.Load(new("Level", [Pieces, Pieces]));
        while (!load.IsDone)
            _run.Frames();
        var (first, second) = (load.Scene.Roots[0], load.Scene.Roots[1]);
        first.Active = true;
        _run.Frames();

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        second.Active = true;
        _run.Frames();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// Soldiers join the fight's events at each step and leave them at their deaths. What one who has left held is lent
    /// to the next to join, once he has let go of it: one whose handler was taken off for him still holds his, and
    /// his end must not end another's.
    /// </summary>
    [Fact]
    public void Listening_in_a_fight_allocates_nothing_and_one_who_has_gone_never_ends_anothers_listening()
    {
        var (alarm, health, morale) = (new Variable<bool>(false), new Variable<int>(5), new Variable<int>(5));
        List<string> heard = [];
        Action<int> fallen = _ => heard.Add("fallen");
        Action<bool> next = _ => heard.Add("next");
        var dead = _run.Add(new SceneObject("dead")).Add(new Idle());
        dead.Listen(alarm.Changed, _ => heard.Add("dead"));
        dead.Listen(morale.Changed, fallen);
        morale.Changed.Remove(fallen);
        var soldier = _run.Add(new SceneObject("soldier")).Add(new Idle());
        soldier.Listen(health.Changed, _ => heard.Add("wounded"));
        dead.Object.Destroy();
        _run.Frames();

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        soldier.Listen(alarm.Changed, next);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        alarm.Value = true;
        health.Value = 4;

        Assert.Equal((0, "next wounded"), (bytes, string.Join(' ', heard)));
    }

    private SceneObject Logged(string name, params SceneObject[] children) =>
        new(name) { Components = [new Logger(_log)], Children = children };

    private sealed class Ticking : Component
    {
        protected override void OnUpdate() { }
    }

    private sealed class Logger(List<string> log) : Component
    {
        protected override void OnWake() => log.Add($"{Object.Name} wake");

        protected override void OnStart() => log.Add($"{Object.Name} start");

        protected override void OnUpdate() => log.Add($"{Object.Name} update");

        protected override void OnDestroy() => log.Add($"{Object.Name} destroy");
    }
}

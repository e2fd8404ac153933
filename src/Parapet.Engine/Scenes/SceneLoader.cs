namespace Parapet.Engine.Scenes;

/// <summary>Opens and closes the current run's scenes.</summary>
public static class SceneLoader
{
    public static IReadOnlyList<Scene> OpenScenes => Stage.Current.Scenes;

    /// <summary>The scene that objects without a parent join. It falls back to the first when it is unloaded.</summary>
    public static Scene Active
    {
        get => Stage.Current.Active;
        set => Stage.Current.Active = value;
    }

    /// <summary>
    /// Waits until the host has built the pictures and sounds of everything that has woken, with game time standing
    /// still: a window that builds slowly, or has built some of it for an earlier run, must not change what happens
    /// behind the loading panel. Real time goes on, and the panel with it.
    /// </summary>
    public static Wait HostCaughtUp => Wait.For(CatchingUp());

    // At least one still frame, so that a host that has nothing left to build waits as one that had.
    private static Routine CatchingUp(bool waits = true)
    {
        var run = Runtime.Current;
        Stage.Current.MakeRoomAhead();
        do
        {
            run.Clock.HoldsNextFrame = true;
            yield return Wait.Frame;
        } while (!run.Host.HasCaughtUp() && waits);
    }

    /// <summary>Opens a whole scene at once.</summary>
    public static Scene Open(SceneTemplate template)
    {
        var scene = Stage.Current.Open(new Scene(template.Name));
        foreach (var build in template.Trees)
            scene.Add(build());
        return scene;
    }

    /// <summary>Opens a scene beside the others, over several frames. It is done once its components have started.</summary>
    /// <param name="waitsForHost">
    /// Whether it is done only once the host has built the scene's pictures and sounds. One who loads several scenes
    /// in a row waits once, after the last, so that the host builds the first scene's while the next is made; the
    /// host is told of the scene in a still frame either way, so that game time goes the same.
    /// </param>
    public static SceneLoad Load(SceneTemplate template, bool waitsForHost = true)
    {
        var load = new SceneLoad(new Scene(template.Name));
        // What the scene steps through must not hang on when the load began, nor on a slow motion long over.
        Runtime.Current.Clock.RestartFixedSteps();
        RoutineRunner.Current.Start(Loading(template, load, waitsForHost), owner: null);
        return load;
    }

    /// <summary>Closes a scene. It is done once everything in it has been destroyed.</summary>
    public static SceneLoad Unload(Scene scene)
    {
        var unload = new SceneLoad(scene);
        RoutineRunner.Current.Start(Unloading(unload), owner: null);
        return unload;
    }

    private static Routine Loading(SceneTemplate template, SceneLoad load, bool waitsForHost)
    {
        yield return Wait.Frame;
        if (!Runtime.Current.Host.CanLoadScene(template.Name))
        {
            load.HasFailed = load.IsDone = true;
            yield break;
        }

        // The trees are built one a frame but join together, so that all have woken before any of them starts.
        List<SceneObject> trees = [];
        foreach (var build in template.Trees)
        {
            trees.Add(build());
            load.Progress = trees.Count / (template.Trees.Count + 1f);
            yield return Wait.Frame;
        }
        Stage.Current.Open(load.Scene);
        foreach (var tree in trees)
            load.Scene.Add(tree);
        Simulation.TopUp();

        yield return Wait.Frame;
        yield return Wait.For(CatchingUp(waits: waitsForHost));
        // After the scene's components have started and joined what they listen to for good.
        SpareSubscriptions.TopUp();
        load.Progress = 1;
        load.IsDone = true;
    }

    private static Routine Unloading(SceneLoad unload)
    {
        yield return Wait.Frame;
        Stage.Current.Close(unload.Scene);
        Runtime.Current.ReleaseDestroyed();
        ColliderIndex.Current.ForgetRemoved();
        Simulation.Live?.ForgetGone();
        unload.Progress = 1;
        unload.IsDone = true;
    }
}

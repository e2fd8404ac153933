namespace Parapet.Engine.Tests.Scenes;

/// <summary>
/// A window takes longer to build a load the first time, and a player presses Play at any moment. What the loaded scene
/// lives through must not depend on either.
/// </summary>
public sealed class LoadTimingTests
{
    [Fact]
    public void A_load_passes_the_same_game_time_and_fixed_steps_however_long_the_host_builds_and_whenever_it_begins()
    {
        HashSet<(double Seconds, int FixedSteps)> outcomes = [];
        foreach (int framesBefore in (int[])[0, 1, 2])
        {
            foreach (int framesToBuild in (int[])[0, 1, 5])
                outcomes.Add(Load(framesBefore, framesToBuild));
        }

        Assert.Single(outcomes);
    }

    /// <summary>Game time and fixed steps from the start of a load until ten frames after it is done.</summary>
    private static (double, int) Load(int framesBefore, int framesToBuild)
    {
        int asked = 0;
        using var run = new TestRun(host => host with { HasCaughtUp = () => ++asked > framesToBuild });
        run.Frames(framesBefore);
        int fixedSteps = 0;
        run.Runtime.On(FramePhase.FixedStep, () => fixedSteps++);
        double began = Time.Now;

        var load = SceneLoader.Load(new("Level", [() => new SceneObject("tree")]));
        run.Until(() => load.IsDone);
        run.Frames(10);

        // Rounded: the clock's sums part in their last digits from wherever they began.
        return (Math.Round(Time.Now - began, 9), fixedSteps);
    }
}

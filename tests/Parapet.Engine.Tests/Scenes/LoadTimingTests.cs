namespace Parapet.Engine.Tests.Scenes;

/// <summary>
/// A window takes longer to build a load the first time, and a player presses Play at any moment. What the loaded scene
/// lives through must not depend on either.
/// </summary>
public sealed class LoadTimingTests
{
    /// <summary>One who does not wait for the host is done as soon as a host that has built it all would be.</summary>
    [Fact]
    public void A_load_passes_the_same_game_time_and_fixed_steps_however_long_the_host_builds_and_whenever_it_begins()
    {
        HashSet<(double Seconds, int FixedSteps, bool WasAsked)> outcomes = [];
        foreach (bool waitsForHost in (bool[])[true, false])
        {
            foreach (int framesBefore in (int[])[0, 1, 2])
            {
                foreach (int framesToBuild in (int[])[0, 1, 5])
                    outcomes.Add(Load(framesBefore, framesToBuild, waitsForHost));
            }
        }

        Assert.True(Assert.Single(outcomes).WasAsked);
    }

    /// <summary>
    /// Game time and fixed steps from the start of a load until ten frames after it is done, and whether the host was
    /// told of the scene before it was done.
    /// </summary>
    private static (double, int, bool) Load(int framesBefore, int framesToBuild, bool waitsForHost)
    {
        int asked = 0;
        using var run = new TestRun(host => host with { HasCaughtUp = () => ++asked > framesToBuild });
        run.Frames(framesBefore);
        int fixedSteps = 0;
        run.Runtime.On(FramePhase.FixedStep, () => fixedSteps++);
        double began = Time.Now;

        var load = SceneLoader.Load(new("Level", [() => new SceneObject("tree")]), waitsForHost);
        run.Until(() => load.IsDone);
        bool wasAsked = asked > 0;
        run.Frames(10);

        // Rounded: the clock's sums part in their last digits from wherever they began.
        return (Math.Round(Time.Now - began, 9), fixedSteps, wasAsked);
    }
}

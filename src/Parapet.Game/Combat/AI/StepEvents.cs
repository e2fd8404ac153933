namespace Parapet.Game.Combat.AI;

/// <summary>For soldiers who wait for their step, and may be created after it has begun.</summary>
public static class StepEvents
{
    /// <summary>Runs <paramref name="action"/> when the step above the component begins, or at once if it has.</summary>
    public static void WhenStepBegins(this Component component, Action action)
    {
        if (component.Object.FindAbove<LevelStep>() is { IsBegun: false } step)
            component.Listen(step.OnBegin, action);
        else
            action();
    }
}

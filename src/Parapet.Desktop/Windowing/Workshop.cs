namespace Parapet.Desktop.Windowing;

/// <summary>Follows recipes off the main thread, a few at a time, so that a core is left for the frames.</summary>
public sealed class Workshop
{
    private const int MostWorkers = 6;

    private readonly TaskFactory _tasks = new(
        new ConcurrentExclusiveSchedulerPair(
            TaskScheduler.Default,
            Math.Clamp(Environment.ProcessorCount - 1, 1, MostWorkers)
        ).ConcurrentScheduler
    );

    // Hidden, so that a recipe's own parallel loops do not queue up behind the other recipes.
    public Task<T> Start<T>(Func<T> recipe) => _tasks.StartNew(recipe, TaskCreationOptions.HideScheduler);
}

namespace Parapet.Desktop.Windowing;

/// <summary>Follows recipes off the main thread, a few at a time, so that a core is left for the frames.</summary>
public sealed class Workshop
{
    private const int MostWorkers = 6;

    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount - 1, 1, MostWorkers);

    private readonly TaskFactory _tasks = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Workers).ConcurrentScheduler
    );

    // Workers may all be waiting for one recipe's parallel loop, which then needs threads beside theirs.
    public Workshop() => ThreadPool.SetMinThreads(Environment.ProcessorCount + Workers, 1);

    // Hidden, so that a recipe's own parallel loops do not queue up behind the other recipes.
    public Task<T> Start<T>(Func<T> recipe) => _tasks.StartNew(recipe, TaskCreationOptions.HideScheduler);
}

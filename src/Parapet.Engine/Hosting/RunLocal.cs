namespace Parapet.Engine.Hosting;

/// <summary>
/// A static slot whose value belongs to the current run, so that runs can follow each other in one process and stand
/// side by side on different threads.
/// </summary>
/// <param name="create">Makes the value at a run's first use of it. Without one, the run must assign it.</param>
public sealed class RunLocal<T>(Func<T>? create = null)
    where T : class
{
    private readonly int _slot = Runtime.ReserveSlot();

    public T Value
    {
        get =>
            (T)(
                Runtime.Current.Slot(_slot)
                ?? (
                    Value =
                        create?.Invoke() ?? throw new InvalidOperationException($"This run has no {typeof(T).Name}.")
                )
            );
        set => Runtime.Current.Slot(_slot) = value;
    }

    /// <summary>The value, or null when there is none yet or it has been destroyed.</summary>
    public T? Live => Runtime.Current.Slot(_slot) is T value and not IMortal { IsDestroyed: true } ? value : null;
}

namespace Parapet.Game.Frame.UI.Currency;

/// <summary>Keeps idle items for reuse, the longest idle first.</summary>
public sealed class ObjectPool<T>(ObjectPool<T>.InstantiateEvent instantiateEvent)
{
    private readonly Queue<T> _pool = [];

    public delegate T InstantiateEvent();

    public T Get() => _pool.TryDequeue(out var item) ? item : instantiateEvent();

    public void Return(T item) => _pool.Enqueue(item);

    /// <summary>Forgets the idle items without destroying them.</summary>
    public void Clear() => _pool.Clear();
}

using System.Collections;

namespace Parapet.Engine.Variables;

/// <summary>A shared list that keeps its identity for the whole run and holds its records by reference.</summary>
public class ValueList<T>(params IEnumerable<T> items) : IReadOnlyList<T>
{
    private List<T> _items = [.. items];

    public Signal<T> Added { get; } = new();
    public Signal<T> Removed { get; } = new();
    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public void Add(T item)
    {
        _items.Add(item);
        Added.Raise(item);
    }

    public void Remove(T item)
    {
        if (_items.Remove(item))
            Removed.Raise(item);
    }

    /// <summary>Makes room for that many in all, so that adding up to them builds nothing.</summary>
    public void MakeRoom(int count) => _items.EnsureCapacity(count);

    /// <summary>Swaps the whole content without raising anything.</summary>
    public void Replace(IEnumerable<T> items) => _items = [.. items];

    public T? Find(Predicate<T> match) => _items.Find(match);

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

namespace Parapet.Engine.Assets;

/// <summary>
/// Trees switched off after use, kept by the template that built them, to be sent out again instead of built anew. A
/// tree whose scene has closed went with it, and is passed over.
/// </summary>
public sealed class Shelf<T>
    where T : Component
{
    private readonly Dictionary<Template, Stack<T>> _kept = [];

    public void Put(Template template, T item)
    {
        if (!_kept.TryGetValue(template, out var kept))
            _kept[template] = kept = new();
        kept.Push(item);
    }

    /// <summary>How many trees of that template are kept and still whole.</summary>
    public int Count(Template template) =>
        _kept.TryGetValue(template, out var kept) ? kept.Count(item => !item.IsDestroyed) : 0;

    /// <summary>A kept tree of that template, still switched off, or none.</summary>
    public T? Take(Template template)
    {
        if (_kept.TryGetValue(template, out var kept))
            while (kept.TryPop(out var item))
                if (!item.IsDestroyed)
                    return item;
        return null;
    }
}

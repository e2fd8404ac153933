namespace Parapet.Engine.Assets;

/// <summary>
/// Trees switched off after use, kept by the template that built them, to be sent out again instead of built anew. A
/// tree whose scene has closed went with it, and is dropped then: a shelf may outlast its trees' scene by a whole run.
/// </summary>
public sealed class Shelf<T>
    where T : Component
{
    private readonly Dictionary<Template, Stack<T>> _kept = [];
    private bool _isWatching;

    public void Put(Template template, T item)
    {
        if (!_kept.TryGetValue(template, out var kept))
            _kept[template] = kept = new();
        kept.Push(item);
        if (!_isWatching)
            Stage.Current.Closed += DropDestroyed;
        _isWatching = true;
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

    /// <summary>Once nothing is left, it stops watching, so that a shelf of a scene's own goes with that scene.</summary>
    private void DropDestroyed()
    {
        foreach (var kept in _kept.Values)
        {
            if (!kept.Any(item => item.IsDestroyed))
                continue;
            T[] live = [.. kept.Where(item => !item.IsDestroyed).Reverse()];
            kept.Clear();
            foreach (var item in live)
                kept.Push(item);
        }
        if (_kept.Values.Any(kept => kept.Count > 0))
            return;
        Stage.Current.Closed -= DropDestroyed;
        _isWatching = false;
    }
}

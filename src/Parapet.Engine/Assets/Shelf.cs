namespace Parapet.Engine.Assets;

/// <summary>
/// Trees switched off after use, kept by the template that built them, to be sent out again instead of built anew. A
/// tree whose scene has closed went with it, and is dropped then: a shelf may outlast its trees' scene by a whole run.
/// </summary>
public sealed class Shelf<T>
    where T : Component
{
    // Each a stack, its top at the end; a list, so that the dropping is done in place, since the menu's scene closes
    // after the first fight has begun.
    private readonly Dictionary<Template, List<T>> _kept = [];
    private bool _isWatching;

    // Made once, since the shelf begins to watch again whenever it is given something after it has been emptied.
    private readonly Action _dropDestroyed;

    public Shelf() => _dropDestroyed = DropDestroyed;

    public void Put(Template template, T item)
    {
        if (!_kept.TryGetValue(template, out var kept))
            _kept[template] = kept = [];
        kept.Add(item);
        if (!_isWatching)
            Stage.Current.Closed.Add(_dropDestroyed);
        _isWatching = true;
    }

    /// <summary>Makes room for that many trees of that template, for those put away in the middle of a fight.</summary>
    public void MakeRoom(Template template, int count)
    {
        if (_kept.TryGetValue(template, out var kept))
            kept.EnsureCapacity(count);
        else
            _kept[template] = new(count);
    }

    /// <summary>How many trees of that template are kept and still whole.</summary>
    public int Count(Template template)
    {
        if (!_kept.TryGetValue(template, out var kept))
            return 0;
        // By hand, as the counting is done again when a mounted gun is left in the middle of a fight.
        int count = 0;
        foreach (var item in kept)
            count += item.IsDestroyed ? 0 : 1;
        return count;
    }

    /// <summary>A kept tree of that template, still switched off, or none.</summary>
    public T? Take(Template template)
    {
        if (!_kept.TryGetValue(template, out var kept))
            return null;
        while (kept.Count > 0)
        {
            var item = kept[^1];
            kept.RemoveAt(kept.Count - 1);
            if (!item.IsDestroyed)
                return item;
        }
        return null;
    }

    /// <summary>Once nothing is left, it stops watching, so that a shelf of a scene's own goes with that scene.</summary>
    private void DropDestroyed()
    {
        // By hand, and not through the table's list of values, which it makes when first asked for: a scene may
        // close in the middle of a fight.
        bool isEmpty = true;
        foreach (var (_, kept) in _kept)
        {
            int left = 0;
            for (int i = 0; i < kept.Count; i++)
            {
                if (!kept[i].IsDestroyed)
                    kept[left++] = kept[i];
            }
            kept.RemoveRange(left, kept.Count - left);
            isEmpty &= left == 0;
        }
        if (!isEmpty)
            return;
        Stage.Current.Closed.Remove(_dropDestroyed);
        _isWatching = false;
    }
}

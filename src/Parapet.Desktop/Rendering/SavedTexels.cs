namespace Parapet.Desktop.Rendering;

/// <summary>
/// Boxes of a shadow map, copied into a small map of their own before anything is drawn over them, so that they can be
/// put back. It costs a fraction of a second map to keep.
/// </summary>
internal sealed class SavedTexels : IDisposable
{
    private const int LeastWidth = 1024;
    private const int HeightStep = 256;

    // Room for more boxes than a frame's moving shadows cover, made ahead rather than grown in a fight.
    private readonly List<(TexelBox OnMap, int Left, int Bottom)> _saved = new(256);
    private readonly List<TexelBox> _tallestFirst = new(256);
    private DepthTarget? _store;
    private DepthTarget? _map;

    public long Bytes => _store?.Bytes ?? 0;

    /// <summary>Copies these boxes of the map aside, in place of any that were saved before.</summary>
    public void Save(DepthTarget map, List<TexelBox> boxes)
    {
        _saved.Clear();
        _map = map;
        if (boxes.Count == 0)
            return;
        _tallestFirst.Clear();
        _tallestFirst.AddRange(boxes);
        _tallestFirst.Sort(static (a, b) => (b.Top - b.Bottom).CompareTo(a.Top - a.Bottom));

        int width = Math.Max(_store?.Width ?? 0, LeastWidth);
        foreach (var box in _tallestFirst)
            width = Math.Max(width, box.Right - box.Left);
        int height = Pack(width);
        // Boxes that would need a store taller than the map are saved as one, which cannot be larger than the map.
        if (height > map.Height)
        {
            var union = _tallestFirst.Aggregate((all, box) => all.Union(box));
            (_tallestFirst[0], width) = (union, Math.Max(width, union.Right - union.Left));
            _tallestFirst.RemoveRange(1, _tallestFirst.Count - 1);
            _saved.Clear();
            height = Pack(width);
        }
        if (_store is null || _store.Width < width || _store.Height < height)
        {
            _store?.Dispose();
            _store = new(width, (height + HeightStep - 1) / HeightStep * HeightStep);
        }
        foreach (var (onMap, left, bottom) in _saved)
            _store.CopyFrom(map, onMap, left, bottom);
    }

    /// <summary>Puts back onto its map what was saved last.</summary>
    public void Restore()
    {
        foreach (var (onMap, left, bottom) in _saved)
        {
            var kept = new TexelBox(left, bottom, left + onMap.Right - onMap.Left, bottom + onMap.Top - onMap.Bottom);
            _map!.CopyFrom(_store!, kept, onMap.Left, onMap.Bottom);
        }
        _saved.Clear();
    }

    public void Dispose()
    {
        _store?.Dispose();
        _store = null;
        _saved.Clear();
    }

    /// <summary>Lays the boxes in rows, the tallest first.</summary>
    /// <returns>The height that they take.</returns>
    private int Pack(int width)
    {
        var (left, bottom, rowHeight) = (0, 0, 0);
        foreach (var box in _tallestFirst)
        {
            int boxWidth = box.Right - box.Left;
            if (left + boxWidth > width)
                (left, bottom, rowHeight) = (0, bottom + rowHeight, 0);
            _saved.Add((box, left, bottom));
            left += boxWidth;
            rowHeight = Math.Max(rowHeight, box.Top - box.Bottom);
        }
        return bottom + rowHeight;
    }
}

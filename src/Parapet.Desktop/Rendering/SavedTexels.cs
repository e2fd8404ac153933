namespace Parapet.Desktop.Rendering;

/// <summary>
/// Boxes of a shadow map, copied into a small map of their own before anything is drawn over them, so that they can be
/// put back. It costs a fraction of a second map to keep.
/// </summary>
internal sealed class SavedTexels : IDisposable
{
    /// <summary>The store's least size, at which it is made ahead, so that the first fight's movers make none.</summary>
    private const int LeastWidth = 1024;
    private const int LeastHeight = 512;
    private const int SizeStep = 256;

    // Room for more boxes than a frame's moving shadows cover, made ahead rather than grown in a fight.
    private readonly List<(TexelBox OnMap, int Left, int Bottom)> _saved = new(256);
    private readonly List<TexelBox> _tallestFirst = new(256);
    private readonly DepthTarget _store = new(LeastWidth, LeastHeight);
    private DepthTarget? _map;

    public long Bytes => _store.Bytes;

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

        int width = _store.Width;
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
        var size = StoreSize((_store.Width, _store.Height), width, height);
        if (size != (_store.Width, _store.Height))
            _store.Resize(size.Width, size.Height);
        var mark = FrameWaits.Begin();
        foreach (var (onMap, left, bottom) in _saved)
            _store.CopyFrom(map, onMap, left, bottom);
        FrameWaits.End(FrameStage.ShadowCopies, mark);
    }

    /// <summary>Puts back onto its map what was saved last.</summary>
    public void Restore()
    {
        var mark = FrameWaits.Begin();
        foreach (var (onMap, left, bottom) in _saved)
        {
            var kept = new TexelBox(left, bottom, left + onMap.Right - onMap.Left, bottom + onMap.Top - onMap.Bottom);
            _map!.CopyFrom(_store, kept, onMap.Left, onMap.Bottom);
        }
        _saved.Clear();
        FrameWaits.End(FrameStage.ShadowCopies, mark);
    }

    public void Dispose()
    {
        _store.Dispose();
        _saved.Clear();
    }

    /// <summary>
    /// The size of a store for boxes packed this wide and this high, in place of one of this size. It never shrinks
    /// either way: boxes packed wider lie lower, and a store made to each frame's packing would be made again and again
    /// in a fight.
    /// </summary>
    internal static (int Width, int Height) StoreSize((int Width, int Height) store, int width, int height) =>
        store.Width >= width && store.Height >= height
            ? store
            : (Math.Max(store.Width, RoundUp(width)), Math.Max(store.Height, RoundUp(height)));

    private static int RoundUp(int texels) => (texels + SizeStep - 1) / SizeStep * SizeStep;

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

using System.Runtime.InteropServices;

namespace Parapet.Desktop.Rendering;

/// <summary>
/// Gathers the pieces of a pass that can go to the driver in one draw: those of one model that take the same lamps. A
/// software driver pays for each draw about as much as for a few hundred triangles. A batch comes where its nearest
/// piece did, and keeps its pieces nearest first.
/// </summary>
internal sealed class PieceBatches
{
    private readonly Dictionary<(int Model, ulong Lamps), int> _open = [];
    private readonly List<int> _batchOf = [];
    private readonly List<Batch> _batches = [];
    private int[] _pieces = new int[256];

    public ReadOnlySpan<Batch> All => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The pieces of a batch, in their order.</summary>
    public ReadOnlySpan<int> PiecesOf(in Batch batch) => _pieces.AsSpan(batch.First, batch.Count);

    /// <param name="visible">In the order in which they are to be drawn.</param>
    /// <param name="lamps">For each, a key to the lamps that it takes.</param>
    public void Gather(ReadOnlySpan<(int Model, int Piece)> visible, ReadOnlySpan<ulong> lamps)
    {
        _open.Clear();
        _batchOf.Clear();
        _batches.Clear();
        for (int i = 0; i < visible.Length; i++)
        {
            var key = (visible[i].Model, lamps[i]);
            if (!_open.TryGetValue(key, out int batch))
            {
                _open[key] = batch = _batches.Count;
                _batches.Add(new(visible[i].Model, lamps[i], 0, 0));
            }
            _batchOf.Add(batch);
            _batches[batch] = _batches[batch] with { Count = _batches[batch].Count + 1 };
        }

        if (_pieces.Length < visible.Length)
            _pieces = new int[visible.Length * 2];
        var batches = CollectionsMarshal.AsSpan(_batches);
        int first = 0;
        foreach (ref var batch in batches)
        {
            batch = batch with { First = first };
            first += batch.Count;
        }
        // Counted up again as they are filled.
        foreach (ref var batch in batches)
            batch = batch with { Count = 0 };
        for (int i = 0; i < visible.Length; i++)
        {
            ref var batch = ref batches[_batchOf[i]];
            _pieces[batch.First + batch.Count] = visible[i].Piece;
            batch = batch with { Count = batch.Count + 1 };
        }
    }

    /// <param name="Model">Its index in the pass's models.</param>
    /// <param name="Lamps">The key to the lamps that all its pieces take.</param>
    /// <param name="First">Where its pieces start in the shared list.</param>
    internal readonly record struct Batch(int Model, ulong Lamps, int First, int Count);
}

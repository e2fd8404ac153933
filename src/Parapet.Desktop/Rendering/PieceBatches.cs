using System.Runtime.InteropServices;

namespace Parapet.Desktop.Rendering;

/// <summary>
/// Gathers the pieces of a pass that can go to the driver in one draw: those of one model that take the same lamps and
/// come one after another. The order is kept whole, since where two surfaces meet at one depth the first drawn shows.
/// </summary>
internal sealed class PieceBatches
{
    private readonly List<Batch> _batches = [];
    private int[] _pieces = new int[256];

    public ReadOnlySpan<Batch> All => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The pieces of a batch, in their order.</summary>
    public ReadOnlySpan<int> PiecesOf(in Batch batch) => _pieces.AsSpan(batch.First, batch.Count);

    /// <param name="visible">In the order in which they are to be drawn.</param>
    /// <param name="lamps">For each, a key to the lamps that it takes.</param>
    public void Gather(ReadOnlySpan<(int Model, int Piece)> visible, ReadOnlySpan<ulong> lamps)
    {
        _batches.Clear();
        if (_pieces.Length < visible.Length)
            _pieces = new int[visible.Length * 2];
        for (int i = 0; i < visible.Length; i++)
        {
            _pieces[i] = visible[i].Piece;
            if (
                _batches.Count > 0
                && _batches[^1] is var last
                && last.Model == visible[i].Model
                && last.Lamps == lamps[i]
            )
                _batches[^1] = last with { Count = last.Count + 1 };
            else
                _batches.Add(new(visible[i].Model, lamps[i], i, 1));
        }
    }

    /// <param name="Model">Its index in the pass's models.</param>
    /// <param name="Lamps">The key to the lamps that all its pieces take.</param>
    /// <param name="First">Where its pieces start in the shared list.</param>
    internal readonly record struct Batch(int Model, ulong Lamps, int First, int Count);
}

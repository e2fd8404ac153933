using System.Runtime.InteropServices;

namespace Parapet.Desktop.Rendering;

/// <summary>
/// Gathers the pieces of a pass that can go to the driver in one draw: those of one model that take the same lamps and
/// come one after another. Where two surfaces meet at one depth the first drawn shows, so the order is kept wherever
/// it can matter: a piece joins an earlier draw of its model only past pieces that share no pixel with it, or lie
/// wholly nearer or farther, and only one that it would have been drawn like alone.
/// </summary>
internal sealed class PieceBatches
{
    private const int Unset = -1;

    /// <summary>Of the picture's width and height: so far apart, two boxes on the screen share no pixel's centre.</summary>
    private const float Margin = 1e-3f;

    /// <summary>
    /// Of the depth that the picture keeps, some centimetres at the distances of a fight: so far apart, two boxes can
    /// never be drawn at one depth, whatever the rounding.
    /// </summary>
    private const float DepthMargin = 1e-5f;

    /// <summary>As many as a busy view holds, made ahead, since growing them in a fight would make garbage.</summary>
    private const int Room = 2048;

    private readonly List<Batch> _batches = new(Room);
    private readonly List<Forming> _forming = new(Room);
    private int[] _pieces = new int[Room];
    private int[] _next = new int[Room];

    public ReadOnlySpan<Batch> All => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The pieces of a batch, in their order.</summary>
    public ReadOnlySpan<int> PiecesOf(in Batch batch) => _pieces.AsSpan(batch.First, batch.Count);

    /// <param name="visible">In the order in which they are to be drawn.</param>
    /// <param name="lamps">For each, a key to the lamps that it takes.</param>
    /// <param name="looks">For each, a key to how it would be drawn alone, such as with the sun's glint or without fog.</param>
    /// <param name="areas">
    /// For each, the part of the picture that it may cover, as shares of its width and height, and the depths that it
    /// may be drawn at.
    /// </param>
    public void Gather(
        ReadOnlySpan<(int Model, int Piece)> visible,
        ReadOnlySpan<ulong> lamps,
        ReadOnlySpan<int> looks,
        ReadOnlySpan<Extent> areas
    )
    {
        _batches.Clear();
        _forming.Clear();
        if (_pieces.Length < visible.Length)
            (_pieces, _next) = (new int[visible.Length * 2], new int[visible.Length * 2]);
        for (int i = 0; i < visible.Length; i++)
        {
            _next[i] = Unset;
            int joined = JoinableBy(i, visible, lamps, looks, areas);
            if (joined == Unset)
                _forming.Add(new(visible[i].Model, lamps[i], looks[i], i, i, 1));
            else
            {
                var batch = _forming[joined];
                _next[batch.Last] = i;
                _forming[joined] = batch with
                {
                    Look = batch.Look == looks[i] ? batch.Look : Unset,
                    Last = i,
                    Count = batch.Count + 1,
                };
            }
        }

        int first = 0;
        foreach (var batch in _forming)
        {
            _batches.Add(new(batch.Model, batch.Lamps, first, batch.Count));
            for (int i = batch.First; i != Unset; i = _next[i])
                _pieces[first++] = visible[i].Piece;
        }
    }

    /// <summary>
    /// The draw that a piece may join: the last, if it is of its model and takes its lamps; or else the latest of its
    /// model that takes its lamps and is drawn as it would be, if no piece drawn since may meet it in a pixel at one
    /// depth: where one of two pieces lies wholly nearer, it shows whichever is drawn first.
    /// </summary>
    private int JoinableBy(
        int piece,
        ReadOnlySpan<(int Model, int Piece)> visible,
        ReadOnlySpan<ulong> lamps,
        ReadOnlySpan<int> looks,
        ReadOnlySpan<Extent> areas
    )
    {
        var (model, key) = (visible[piece].Model, lamps[piece]);
        for (int b = _forming.Count - 1; b >= 0; b--)
        {
            var batch = _forming[b];
            if (batch.Model != model || batch.Lamps != key)
                continue;
            if (b == _forming.Count - 1)
                return b;
            if (batch.Look != looks[piece])
                return Unset;
            for (int later = b + 1; later < _forming.Count; later++)
            {
                for (int i = _forming[later].First; i != Unset; i = _next[i])
                {
                    if (Overlap(areas[i], areas[piece]))
                        return Unset;
                }
            }
            return b;
        }
        return Unset;
    }

    private static bool Overlap(in Extent a, in Extent b) =>
        a.Min.X <= b.Max.X + Margin
        && b.Min.X <= a.Max.X + Margin
        && a.Min.Y <= b.Max.Y + Margin
        && b.Min.Y <= a.Max.Y + Margin
        && a.Min.Z <= b.Max.Z + DepthMargin
        && b.Min.Z <= a.Max.Z + DepthMargin;

    /// <param name="Model">Its index in the pass's models.</param>
    /// <param name="Lamps">The key to the lamps that all its pieces take.</param>
    /// <param name="First">Where its pieces start in the shared list.</param>
    internal readonly record struct Batch(int Model, ulong Lamps, int First, int Count);

    /// <param name="Look">That of all its pieces, or <see cref="Unset"/> where they differ.</param>
    /// <param name="First">The first of its pieces, of those given, from which each names the next.</param>
    private readonly record struct Forming(int Model, ulong Lamps, int Look, int First, int Last, int Count);
}

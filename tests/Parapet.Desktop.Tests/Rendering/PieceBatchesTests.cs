using System.Globalization;
using Parapet.Desktop.Meshes;
using Parapet.Desktop.Rendering;

namespace Parapet.Desktop.Tests.Rendering;

public sealed class PieceBatchesTests
{
    /// <summary>
    /// Each case: the visible pieces nearest first, as model, piece and lamps, and maybe a look, a fifth of the
    /// picture's width and a fifth of its depth that hold all of the piece, where none is a piece over the whole
    /// picture; then the draws, as model:pieces. A piece goes back to an earlier draw of its model only past pieces that
    /// share none of its pixels or lie wholly nearer, and only one of its own look.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("0.0.0 0.1.0 0.2.0", "0:0,1,2")]
    [InlineData("0.3.0 0.1.0 1.0.0 1.4.0 0.2.0", "0:3,1 1:0,4 0:2")]
    [InlineData("0.0.1 0.1.1 0.2.2 0.3.1", "0:0,1 0:2 0:3")]
    [InlineData("1.0.5 1.1.5 0.0.5 0.1.4", "1:0,1 0:0 0:1")]
    [InlineData("0.0.0.0.0 1.0.0.0.1 0.1.0.0.2 1.1.0.0.3", "0:0,1 1:0,1")]
    [InlineData("0.0.0.0.0 1.0.0.0.1 0.1.0.0.1", "0:0 1:0 0:1")]
    [InlineData("0.0.0.0.0 1.0.0.0.1 2.0.0.0.2 0.1.0.0.3 1.1.0.0.2", "0:0,1 1:0 2:0 1:1")]
    [InlineData("0.0.0.0.0 1.0.0.0.1 0.1.0.1.2", "0:0 1:0 0:1")]
    [InlineData("0.0.0.0.0 0.1.0.1.0 1.0.0.0.1 0.2.0.1.2", "0:0,1 1:0 0:2")]
    [InlineData("0.0.1.0.0 1.0.0.0.1 0.1.2.0.2", "0:0 1:0 0:1")]
    [InlineData("0.0.0.0.0.1 1.0.0.0.1.0 0.1.0.0.1.2", "0:0,1 1:0")]
    [InlineData("0.0.0.0.0.1 1.0.0.0.1.1 0.1.0.0.1.1", "0:0 1:0 0:1")]
    public void Pieces_are_drawn_in_their_order_each_once_with_the_next_of_their_model_that_take_their_lamps(
        string visible,
        string draws
    )
    {
        var batches = new PieceBatches();
        var whole = new Extent(Vector3.Zero, Vector3.One);
        // A first gathering leaves nothing behind for the next.
        batches.Gather([(0, 3)], [0], [0], [whole]);

        var parsed = visible
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split('.').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToArray())
            .ToArray();
        (int, int)[] pieces = [.. parsed.Select(entry => (entry[0], entry[1]))];
        ulong[] lamps = [.. parsed.Select(entry => (ulong)entry[2])];
        int[] looks = [.. parsed.Select(entry => entry.Length > 3 ? entry[3] : 0)];
        Extent[] areas =
        [
            .. parsed.Select(entry =>
                entry.Length > 4
                    ? new Extent(
                        new(entry[4] * 0.2f, 0.3f, entry.Length > 5 ? entry[5] * 0.2f : 0),
                        new(entry[4] * 0.2f + 0.15f, 0.6f, entry.Length > 5 ? entry[5] * 0.2f + 0.15f : 1)
                    )
                    : whole
            ),
        ];
        batches.Gather(pieces, lamps, looks, areas);

        var drawn = batches
            .All.ToArray()
            .Select(batch => $"{batch.Model}:{string.Join(',', batches.PiecesOf(batch).ToArray())}");
        Assert.Equal(draws, string.Join(' ', drawn));
        Assert.All(
            batches.All.ToArray(),
            batch =>
                Assert.All(
                    batches.PiecesOf(batch).ToArray(),
                    piece => Assert.Equal(batch.Lamps, lamps[Array.IndexOf(pieces, (batch.Model, piece))])
                )
        );
    }
}

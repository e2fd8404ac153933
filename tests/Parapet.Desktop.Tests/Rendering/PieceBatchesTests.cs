using System.Globalization;
using Parapet.Desktop.Rendering;

namespace Parapet.Desktop.Tests.Rendering;

public sealed class PieceBatchesTests
{
    /// <summary>Each case: the visible pieces nearest first, as model, piece and lamps; then the draws, as model:pieces.</summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("0.0.0 0.1.0 0.2.0", "0:0,1,2")]
    [InlineData("0.3.0 0.1.0 1.0.0 1.4.0 0.2.0", "0:3,1 1:0,4 0:2")]
    [InlineData("0.0.1 0.1.1 0.2.2 0.3.1", "0:0,1 0:2 0:3")]
    [InlineData("1.0.5 1.1.5 0.0.5 0.1.4", "1:0,1 0:0 0:1")]
    public void Pieces_are_drawn_in_their_order_each_once_with_the_next_of_their_model_that_take_their_lamps(
        string visible,
        string draws
    )
    {
        var batches = new PieceBatches();
        // A first gathering leaves nothing behind for the next.
        batches.Gather([(0, 3)], [0]);

        var parsed = visible.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split('.'));
        (int, int)[] pieces =
        [
            .. parsed.Select(entry =>
                (int.Parse(entry[0], CultureInfo.InvariantCulture), int.Parse(entry[1], CultureInfo.InvariantCulture))
            ),
        ];
        ulong[] lamps = [.. parsed.Select(entry => ulong.Parse(entry[2], CultureInfo.InvariantCulture))];
        batches.Gather(pieces, lamps);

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

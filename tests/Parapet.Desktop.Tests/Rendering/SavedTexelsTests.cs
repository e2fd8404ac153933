/*
 * Feeds a run of packed sizes through SavedTexels.StoreSize, each result being the store for the
 * next, and lists the sizes at which the store had to grow.
 */
using Parapet.Desktop.Rendering;

namespace Parapet.Desktop.Tests.Rendering;

public sealed class SavedTexelsTests
{
    [Fact]
    public void A_store_grows_only_when_the_packed_boxes_outgrow_it_and_never_shrinks_either_way()
    {
        // The packings of a train fight's moving shadows: wider boxes that pack lower follow taller ones.
        (int Width, int Height)[] packed =
        [
            (1024, 256),
            (1024, 700),
            (1038, 1500),
            (1046, 1000),
            (1038, 1790),
            (1059, 1000),
            (1276, 700),
            (1546, 500),
            (1546, 700),
        ];
        var store = (Width: 1024, Height: 512);
        List<(int Width, int Height)> made = [];
        foreach (var (width, height) in packed)
        {
            var grown = SavedTexels.StoreSize(store, width, height);
            Assert.True(grown.Width >= width && grown.Height >= height);
            Assert.True(grown.Width >= store.Width && grown.Height >= store.Height);
            if (grown != store)
                made.Add(grown);
            store = grown;
        }
        // Width and height grow apart, here to multiples of 256: 700 gives 768, and 1546 passes
        // 1536 and so gives 1792. The packings between fit the store already made.
        Assert.Equal([(1024, 768), (1280, 1536), (1280, 1792), (1792, 1792)], made);
    }
}

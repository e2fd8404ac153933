using Parapet.Desktop.Rendering;

namespace Parapet.Desktop.Tests.Rendering;

public sealed class WorldShadowsTests
{
    /// <summary>
    /// Each case: whether a prop at rest has moved, how many were laid together, how many were added over them since,
    /// how many came to rest or into view, and whether all are laid anew.
    /// </summary>
    [Theory]
    [InlineData(false, 20, 0, 1, false)]
    [InlineData(false, 20, 19, 1, false)]
    [InlineData(false, 20, 20, 1, true)]
    [InlineData(false, 0, 0, 3, true)]
    [InlineData(true, 20, 0, 0, true)]
    [InlineData(true, 20, 3, 1, true)]
    public void A_prop_that_comes_into_view_at_rest_is_laid_over_the_others_until_those_added_outweigh_them(
        bool hasMoved,
        int laidTogether,
        int added,
        int newcomers,
        bool laysAll
    ) => Assert.Equal(laysAll, WorldShadows.LaysAll(hasMoved, laidTogether, added, newcomers));
}

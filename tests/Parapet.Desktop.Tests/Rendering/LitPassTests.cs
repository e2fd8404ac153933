using System.Globalization;
using Parapet.Desktop.Rendering;

namespace Parapet.Desktop.Tests.Rendering;

public sealed class LitPassTests
{
    /// <summary>Each case: the far sides of a draw's pieces, nearest first, and whether it is spared fog from 40 m.</summary>
    [Theory]
    [InlineData("3 12.5 39.5", true)]
    [InlineData("3 39.9", false)]
    [InlineData("3 41 12", false)]
    [InlineData("38 55", false)]
    public void A_draw_is_spared_the_fog_only_when_all_its_pieces_end_short_of_it(string farSides, bool isShort)
    {
        float[] sides = [.. farSides.Split(' ').Select(side => float.Parse(side, CultureInfo.InvariantCulture))];
        Assert.Equal(isShort, LitPass.IsShortOfFog(sides, fogStart: 40));
    }
}

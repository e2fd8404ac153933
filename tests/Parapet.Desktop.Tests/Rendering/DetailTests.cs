using Parapet.Desktop.Rendering;

namespace Parapet.Desktop.Tests.Rendering;

public sealed class DetailTests
{
    /// <summary>Each case: which versions are built, the distance, and the version drawn, with the far one from 40 m.</summary>
    [Theory]
    [InlineData("near far", 39.9f, "near")]
    [InlineData("near far", 40, "far")]
    [InlineData("near far", 400, "far")]
    [InlineData("near", 400, "near")]
    [InlineData("far", 0, "far")]
    [InlineData("", 10, null)]
    public void The_far_version_is_drawn_from_its_range_on_and_whichever_is_built_stands_in_for_the_other(
        string built,
        float distance,
        string? drawn
    )
    {
        string? near = built.Contains("near", StringComparison.Ordinal) ? "near" : null;
        string? far = built.Contains("far", StringComparison.Ordinal) ? "far" : null;
        Assert.Equal(drawn, Detail.Choose(near, far, distance, farFrom: 40));
    }
}

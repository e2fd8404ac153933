using Parapet.Desktop.Meshes;
using Parapet.Desktop.Rendering;

namespace Parapet.Desktop.Tests.Rendering;

public sealed class LitPassTests
{
    /// <summary>
    /// Each case: whether the eye at 2 m looks along +z or back along -z, a box's middle and half size, and whether it
    /// is drawn short of fog that begins at 40 m of depth.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1, 20, 1, true)]
    [InlineData(true, 0, 1, 39.5f, 0.5f, false)]
    [InlineData(true, 0, 1, 38.9f, 1, false)]
    [InlineData(true, 35, 1, 20, 1, true)]
    [InlineData(true, 0, 1, -60, 1, true)]
    [InlineData(false, 0, 1, -20, 1, true)]
    [InlineData(false, 0, 1, -39, 1, false)]
    [InlineData(false, 0, 1, -20, 25, false)]
    public void A_box_is_drawn_short_of_the_fog_only_when_its_farthest_depth_is(
        bool looksAhead,
        float x,
        float y,
        float z,
        float half,
        bool isShort
    )
    {
        var turn = looksAhead ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(new Vector3(0, 1, 0), MathF.PI);
        var view = new Viewpoint(new(0, 2, 0), turn, fieldOfView: 50, aspect: 0.5f);
        var box = new Extent(new Vector3(x, y, z) - new Vector3(half), new Vector3(x, y, z) + new Vector3(half));

        Assert.Equal(isShort, LitPass.IsShortOfFog(box, view.WorldToClip, fogStart: 40));
    }
}

using Parapet.Desktop.Rendering;
using Parapet.Engine.Graphics;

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

    /// <summary>
    /// A body that lies still is laid on the map like a prop at rest, and so is no longer drawn in every frame; it is
    /// taken up again when any bone moves by a hair, though the body's own placement stays the same. A soldier alive,
    /// whose pose changes in every frame, never rests.
    /// </summary>
    [Fact]
    public void A_body_lying_still_rests_until_a_bone_moves_and_a_living_one_never_does()
    {
        var body = new SkinnedRenderer { Mesh = new("Body", () => throw new InvalidOperationException()), Bones = [] };
        var still = new Stillness<ModelRenderer>();
        var columns = new Vector4[6];
        bool Frame(float armLift)
        {
            var (hips, arm) = (Matrix4x4.CreateTranslation(3, 0.2f, 5), Matrix4x4.CreateTranslation(3.3f, armLift, 5));
            for (int column = 0; column < 3; column++)
                (columns[column], columns[3 + column]) = (
                    Matrix4x4.Transpose(hips)[column],
                    Matrix4x4.Transpose(arm)[column]
                );
            var posed = new PosedModel(
                body,
                null!,
                Matrix4x4.Identity,
                default,
                columns,
                null,
                ModelSet.PoseOf(columns)
            );
            still.NextFrame();
            WorldShadows.Note(still, posed);
            return WorldShadows.IsAtRest(still, posed);
        }

        bool[] lying = [.. Enumerable.Range(0, 12).Select(_ => Frame(0.3f))];
        Assert.Equal([.. Enumerable.Repeat(false, 9), .. Enumerable.Repeat(true, 3)], lying);
        Assert.False(Frame(0.3001f));
        Assert.DoesNotContain(true, Enumerable.Range(0, 30).Select(i => Frame(0.3f + 0.01f * (i % 2))));
    }
}

/*
 * Checks how Stillness counts the frames in a row in which a model was noted with the same mesh
 * and place.
 */
using Parapet.Desktop.Rendering;

namespace Parapet.Desktop.Tests.Rendering;

public sealed class StillnessTests
{
    [Fact]
    public void A_model_stands_only_while_it_keeps_its_place_and_mesh_and_is_noted_in_every_frame()
    {
        var (barrel, mesh, lighter) = (new object(), new object(), new object());
        var still = new Stillness<object>();
        var place = Matrix4x4.CreateTranslation(1, 0, 2);
        // A frame must be begun before its note, or the count would not move on.
        int Frame(object drawn, Matrix4x4 world)
        {
            still.NextFrame();
            return still.Note(barrel, drawn, world);
        }

        Assert.Equal([1, 2, 3], [Frame(mesh, place), Frame(mesh, place), Frame(mesh, place)]);
        Assert.Equal(3, still.Frames(barrel, mesh, place));
        Assert.Equal(0, still.Frames(barrel, mesh, Matrix4x4.CreateTranslation(1, 0.001f, 2)));
        Assert.Equal(0, still.Frames(barrel, lighter, place));

        Assert.Equal(1, Frame(mesh, Matrix4x4.CreateTranslation(1, 0.001f, 2)));
        Assert.Equal(1, Frame(lighter, Matrix4x4.CreateTranslation(1, 0.001f, 2)));

        // This frame passes without a note, so the count reads 0, and the next note starts again
        // at 1 although nothing moved.
        still.NextFrame();
        Assert.Equal(0, still.Frames(barrel, lighter, Matrix4x4.CreateTranslation(1, 0.001f, 2)));
        Assert.Equal(1, Frame(lighter, Matrix4x4.CreateTranslation(1, 0.001f, 2)));
    }
}

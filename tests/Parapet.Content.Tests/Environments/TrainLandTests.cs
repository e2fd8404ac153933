using Parapet.Content.Environments.Train;

namespace Parapet.Content.Tests.Environments;

/// <summary>
/// The boxes named under the train's land leave out whatever lies behind them, so one that broke through the ground
/// anywhere would cut a hole in the hills beyond.
/// </summary>
public sealed class TrainLandTests
{
    /// <summary>How far under the ground a box's top must lie, so that what stands on the ground stays in the picture.</summary>
    private const float Clearance = 0.4f;

    private const int Samples = 16;

    [Fact]
    public void Every_box_under_a_stretch_of_land_lies_under_its_ground_everywhere()
    {
        using var run = new Runtime(new Surroundings().CreateHost());
        var lands = new TrainSetting()
            .BuildScene()
            .AllBelow<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.Mesh.Name == "Highland")
            .ToArray();
        Assert.NotEmpty(lands);
        List<string> faults = [];
        foreach (var land in lands)
        {
            var ground = UpwardTriangles(land.Mesh.Build());
            foreach (var box in land.Occluders)
            {
                for (int i = 0; i <= Samples * Samples + Samples; i++)
                {
                    var (u, v) = (i % (Samples + 1) / (float)Samples - 0.5f, i / (Samples + 1) / (float)Samples - 0.5f);
                    var top = Vector3.Transform(new Vector3(u, 0.5f, v), box);
                    var heights = ground.Select(triangle => HeightOver(triangle, top)).OfType<float>().ToArray();
                    if (heights.Length == 0 || heights.Min() < top.Y + Clearance)
                        faults.Add(
                            $"a box's top at {top} has ground at {(heights.Length > 0 ? heights.Min() : "none")}"
                        );
                }
            }
        }
        Assert.Empty(faults.Take(8));
    }

    /// <summary>What faces upwards, but for the water, whose sheet runs on under the banks, where the ground hides it.</summary>
    private static Vector3[][] UpwardTriangles(Geometry geometry) =>
        [
            .. geometry
                .Indices.Chunk(3)
                .Where(corners => geometry.Vertices[corners[0]].Paint.Gloss == 0)
                .Select(corners => corners.Select(i => geometry.Vertices[i].Position).ToArray())
                .Where(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Y > 1e-6f),
        ];

    /// <summary>The height of a triangle straight above or below a point, if it lies there.</summary>
    private static float? HeightOver(Vector3[] t, Vector3 point)
    {
        var (a, b, c) = (t[0], t[1], t[2]);
        float area = (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
        float wb = ((point.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (point.Z - a.Z)) / area;
        float wc = ((b.X - a.X) * (point.Z - a.Z) - (point.X - a.X) * (b.Z - a.Z)) / area;
        const float Edge = -1e-4f;
        return wb >= Edge && wc >= Edge && 1 - wb - wc >= Edge ? a.Y + wb * (b.Y - a.Y) + wc * (c.Y - a.Y) : null;
    }
}

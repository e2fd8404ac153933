/*
 * Estimates how open each vertex is to its surroundings and stores that as its Openness. The
 * constructor lays a bit grid over the given bounds and marks the voxels that the occluders'
 * triangles touch; Bake then sends a fixed fan of rays out from each vertex and darkens it by how
 * many hit, and how soon. Baked does both for a geometry that shades itself. After construction
 * the grid is only read, and a pose must have a matrix for every bone index that the vertices use.
 */
using System.Runtime.Intrinsics;

namespace Parapet.Engine.Modelling;

/// <summary>Bakes ambient shade into vertices, by marching short rays through a voxel copy of the geometry.</summary>
public sealed class Occlusion
{
    private const int RayCount = 16;
    private const int Steps = 9;
    private const float StepLength = 1.25f;
    private const float Lift = 1.3f;
    /// <summary>
    /// The furthest that a ray gets from its vertex: 1.3 + 9 * 1.25 = 12.55 voxels.
    /// </summary>
    private const float Reach = Lift + Steps * StepLength;
    private const float Darkest = 0.15f;
    private const float MostVoxels = 200e6f;
    private const float SamplesPerVoxel = 1.4f;

    private static readonly Vector3[] Rays = [.. Enumerable.Range(0, RayCount).Select(SpiralRay)];

    private readonly ulong[] _solid;
    private readonly Vector3 _origin;

    /// <summary>In voxels, as all measures are once they are inside.</summary>
    private readonly Vector3 _size;
    private readonly Vector128<int> _strides;
    private readonly float _grain;
    private readonly Matrix4x4[]? _pose;

    /// <param name="grain">The side of a voxel. Shade reaches about a dozen of them.</param>
    /// <param name="pose">Where each bone stands, for skinned geometry.</param>
    public Occlusion(Vector3 min, Vector3 max, float grain, IEnumerable<Geometry> occluders, Matrix4x4[]? pose = null)
    {
        var size = max - min;
        // Coarsens the grain where the box would need more than about 200 million voxels: 100 by
        // 100 by 40 at a grain of 0.05 becomes about 0.126.
        _grain = MathF.Max(grain, MathF.Cbrt(size.X * size.Y * size.Z / MostVoxels));
        (_origin, _pose) = (min, pose);
        // The extra one makes room for the part voxel that truncation drops, so a point at the
        // maximum still lies inside.
        _size = Vector3.Truncate(size / _grain) + Vector3.One;
        // Turns a voxel's x, y and z into one index by a dot product. In a grid 10 wide and 20
        // high, (3, 2, 1) is 3 + 20 + 200 = 223.
        _strides = Vector128.Create(1, (int)_size.X, (int)_size.X * (int)_size.Y, 0);
        _solid = new ulong[_strides[2] * (int)_size.Z / 64 + 1];
        // Runs last, since Fill reads the origin, grain, pose, size and strides.
        Parallel.ForEach(occluders, Fill);
    }

    /// <summary>The geometry with the shade that it casts on itself.</summary>
    public static Geometry Baked(Geometry geometry, float grain, Matrix4x4[]? pose = null)
    {
        // Aggregate throws on an empty sequence, so there would be no bounds to build from.
        if (geometry.Vertices.Length == 0)
            return geometry;
        var points = geometry.Vertices.Select(vertex => Place(vertex, pose)).ToArray();
        var margin = new Vector3(grain / 2);
        return new Occlusion(
            points.Aggregate(Vector3.Min) - margin,
            points.Aggregate(Vector3.Max) + margin,
            grain,
            [geometry],
            pose
        ).Bake(geometry);
    }

    /// <summary>
    /// Keeps the darker of the old and new values, so shade baked earlier is not lost.
    /// </summary>
    public Geometry Bake(Geometry geometry) =>
        geometry with
        {
            Vertices = Array.ConvertAll(
                geometry.Vertices,
                vertex => vertex with { Openness = MathF.Min(vertex.Openness, OpennessOf(vertex)) }
            ),
        };

    private static Vector3 Place(in Vertex vertex, Matrix4x4[]? pose) =>
        pose is null ? vertex.Position : Vector3.Transform(vertex.Position, pose[vertex.Bone]);

    /// <summary>Spreads the rays over the upper half sphere by the golden angle.</summary>
    private static Vector3 SpiralRay(int index)
    {
        // The square root spreads the rays evenly as seen from above, which favours those near the
        // normal. The 0.9 keeps the last one about 21 degrees clear of the surface.
        float spread = MathF.Sqrt((index + 0.5f) / RayCount * 0.9f);
        var (sin, cos) = MathF.SinCos(index * 2.39996f);
        return new(spread * cos, MathF.Sqrt(1 - spread * spread), spread * sin);
    }

    private Vector3 InVoxels(in Vertex vertex) => (Place(vertex, _pose) - _origin) / _grain;

    private void Fill(Geometry geometry)
    {
        var (vertices, indices) = geometry;
        for (int i = 0; i < indices.Length; i += 3)
            Fill(
                InVoxels(vertices[indices[i]]),
                InVoxels(vertices[indices[i + 1]]),
                InVoxels(vertices[indices[i + 2]])
            );
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        var (least, most) = (
            Vector3.MinNative(a, Vector3.MinNative(b, c)),
            Vector3.MaxNative(a, Vector3.MaxNative(b, c))
        );
        if (Vector3.LessThanAny(most, Vector3.Zero) || Vector3.GreaterThanAny(least, _size))
            return;

        // Rows run from the edge a to c towards the corner b, narrowing to a point. An edge 10
        // voxels long gets 15 steps, about 0.67 apart; there is always at least one, so the
        // divisions hold.
        int rows = Samples(b - a);
        for (int row = 0; row <= rows; row++)
        {
            var from = Vector3.Lerp(a, b, row / (float)rows);
            var to = Vector3.Lerp(c, b, row / (float)rows);
            int columns = Samples(to - from);
            for (int column = 0; column <= columns; column++)
            {
                // Occluders are filled in parallel and may share a word, so the bit is set
                // atomically. The plain read before it only saves work: bits are never cleared,
                // and a stale one just sets the bit again. The shift uses the low six bits of the
                // index.
                if (VoxelAt(Vector3.Lerp(from, to, column / (float)columns)) is >= 0 and var voxel && !IsSolid(voxel))
                    Interlocked.Or(ref _solid[voxel >> 6], 1UL << voxel);
            }
        }

        static int Samples(Vector3 edge) => (int)(edge.Length() * SamplesPerVoxel) + 1;
    }

    private float OpennessOf(in Vertex vertex)
    {
        var position = InVoxels(vertex);
        // No ray from this far outside can enter the grid.
        if (Vector3.LessThanAny(position, new(-Reach)) || Vector3.GreaterThanAny(position, _size + new Vector3(Reach)))
            return 1;

        var normal = _pose is null
            ? vertex.Normal
            : Vector3.TransformNormal(vertex.Normal, _pose[vertex.Bone]).Normalized;
        // Starts off the surface, to clear the voxels that it fills itself, and turns the rays' +y
        // to the normal.
        var frame = Placement.Along(position + normal * Lift, position + normal * (Lift + 1));
        float blocked = 0;
        foreach (var ray in Rays)
        {
            var step = Vector3.TransformNormal(ray, frame) * StepLength;
            for (int s = 1; s <= Steps; s++)
            {
                if (VoxelAt(frame.Translation + step * s) is >= 0 and var voxel && IsSolid(voxel))
                {
                    // Only the first hit counts, from 0.93 at the first step down to 0.4 at the
                    // last. Eight of the 16 rays blocked at step 5 add 0.667 each, which leaves an
                    // openness of about 0.58.
                    blocked += 1 - 0.6f * s / Steps;
                    break;
                }
            }
        }
        return Math.Clamp(1 - 1.25f * blocked / RayCount, Darkest, 1);
    }

    private bool IsSolid(int voxel) => (_solid[voxel >> 6] & 1UL << voxel) != 0;

    /// <summary>
    /// The bounds are checked before the conversion, whose result for values out of range depends
    /// on the platform. Outside the grid, and for NaN, the answer is -1, which Fill skips and rays
    /// pass through.
    /// </summary>
    private int VoxelAt(Vector3 point) =>
        Vector3.GreaterThanOrEqualAll(point, Vector3.Zero) && Vector3.LessThanAll(point, _size)
            ? Vector128.Dot(Vector128.ConvertToInt32Native(point.AsVector128()), _strides)
            : -1;
}

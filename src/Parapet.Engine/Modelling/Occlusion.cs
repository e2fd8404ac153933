namespace Parapet.Engine.Modelling;

/// <summary>Bakes ambient shade into vertices, by marching short rays through a voxel copy of the geometry.</summary>
public sealed class Occlusion
{
    private const int RayCount = 16;
    private const int Steps = 9;
    private const float Darkest = 0.15f;
    private const float MostVoxels = 200e6f;

    private static readonly Vector3[] Rays = [.. Enumerable.Range(0, RayCount).Select(SpiralRay)];

    private readonly ulong[] _solid;
    private readonly Vector3 _origin;
    private readonly int _sizeX;
    private readonly int _sizeY;
    private readonly int _sizeZ;
    private readonly float _grain;
    private readonly Matrix4x4[]? _pose;

    /// <param name="grain">The side of a voxel. Shade reaches about a dozen of them.</param>
    /// <param name="pose">Where each bone stands, for skinned geometry.</param>
    public Occlusion(Vector3 min, Vector3 max, float grain, IEnumerable<Geometry> occluders, Matrix4x4[]? pose = null)
    {
        var size = max - min;
        _grain = MathF.Max(grain, MathF.Cbrt(size.X * size.Y * size.Z / MostVoxels));
        (_origin, _pose) = (min, pose);
        (_sizeX, _sizeY, _sizeZ) = ((int)(size.X / _grain) + 1, (int)(size.Y / _grain) + 1, (int)(size.Z / _grain) + 1);
        _solid = new ulong[_sizeX * _sizeY * _sizeZ / 64 + 1];
        foreach (var (vertices, indices) in occluders)
        {
            for (int i = 0; i < indices.Length; i += 3)
                Fill(
                    Place(vertices[indices[i]], pose),
                    Place(vertices[indices[i + 1]], pose),
                    Place(vertices[indices[i + 2]], pose)
                );
        }
    }

    /// <summary>The geometry with the shade that it casts on itself.</summary>
    public static Geometry Baked(Geometry geometry, float grain, Matrix4x4[]? pose = null)
    {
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
        float spread = MathF.Sqrt((index + 0.5f) / RayCount * 0.9f);
        var (sin, cos) = MathF.SinCos(index * 2.39996f);
        return new(spread * cos, MathF.Sqrt(1 - spread * spread), spread * sin);
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        int rows = Samples(b - a);
        for (int row = 0; row <= rows; row++)
        {
            var from = Vector3.Lerp(a, b, row / (float)rows);
            var to = Vector3.Lerp(c, b, row / (float)rows);
            int columns = Samples(to - from);
            for (int column = 0; column <= columns; column++)
            {
                if (VoxelAt(Vector3.Lerp(from, to, column / (float)columns)) is >= 0 and var voxel)
                    _solid[voxel >> 6] |= 1UL << voxel;
            }
        }

        int Samples(Vector3 edge) => (int)(edge.Length() / _grain * 1.4f) + 1;
    }

    private float OpennessOf(in Vertex vertex)
    {
        var position = Place(vertex, _pose);
        var normal = _pose is null
            ? vertex.Normal
            : Vector3.TransformNormal(vertex.Normal, _pose[vertex.Bone]).Normalized;
        var frame = Placement.Along(position + normal * _grain * 1.3f, position + normal * (_grain * 1.3f + 1));
        float blocked = 0;
        foreach (var ray in Rays)
        {
            var step = Vector3.TransformNormal(ray, frame) * (_grain * 1.25f);
            for (int s = 1; s <= Steps; s++)
            {
                if (
                    VoxelAt(frame.Translation + step * s) is >= 0 and var voxel
                    && (_solid[voxel >> 6] & 1UL << voxel) != 0
                )
                {
                    blocked += 1 - 0.6f * s / Steps;
                    break;
                }
            }
        }
        return Math.Clamp(1 - 1.25f * blocked / RayCount, Darkest, 1);
    }

    private int VoxelAt(Vector3 point)
    {
        var p = (point - _origin) / _grain;
        bool inside = p.X >= 0 && p.Y >= 0 && p.Z >= 0 && p.X < _sizeX && p.Y < _sizeY && p.Z < _sizeZ;
        return inside ? ((int)p.Z * _sizeY + (int)p.Y) * _sizeX + (int)p.X : -1;
    }
}

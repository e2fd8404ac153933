using System.Collections.Concurrent;

namespace Parapet.Content.Tests.Environments;

/// <summary>
/// A box that scenery names leaves out whatever lies behind it, so a box that shows through its faces anywhere would
/// cut a hole in the picture. Each is looked at from all round and above, in the near and the far version of its mesh.
/// </summary>
public sealed class OccluderTests
{
    /// <summary>
    /// Faces further than this from a box are not trusted to hide it: its own walls and roof, or those of what stands
    /// against it.
    /// </summary>
    private const float WallReach = 6.5f;
    private const float EyeRoom = 6;
    private const float EyeLift = 0.37f;

    /// <summary>Across a box's face, unevenly, so that no sight line runs along the edge between two triangles.</summary>
    private static readonly (float[] U, float[] V) Across = ([0.04f, 0.47f, 0.93f], [0.08f, 0.58f, 0.97f]);

    /// <summary>How far past its edges a face still counts as crossed, so that a line that meets two faces at their common edge meets one.</summary>
    private const float EdgeSlack = 1e-4f;

    public static TheoryData<ChapterId> Chapters => [.. Enum.GetValues<ChapterId>()];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Every_box_that_a_chapters_scenery_names_is_hidden_by_faces_from_all_round_and_above(ChapterId id)
    {
        using var run = new Runtime(new Surroundings().CreateHost());
        var (_, setting, missions) = ChapterCatalogue.Chapters[(int)id];
        var faults = new ConcurrentBag<string>();
        int boxes = 0;
        foreach (var mission in missions)
        {
            var meshes = new MissionLayout(mission, setting, 0).Scenery.AllBelow<MeshRenderer>().ToArray();
            var named = meshes
                .SelectMany(renderer => renderer.Occluders.Select(box => box * renderer.Object.WorldMatrix))
                .ToArray();
            boxes += named.Length;
            // A box's walls may be drawn into the next chunk, whose version from afar may be shown beside its own.
            foreach (bool isFar in (bool[])[false, true])
            {
                var faces = meshes.Select(renderer => Face.AllOf(renderer, isFar)).ToArray();
                var columns = new Columns(faces);
                Parallel.ForEach(
                    named,
                    box =>
                    {
                        if (ShowsThrough(faces, columns, box, isFar) is { } seen)
                            faults.Add($"{mission.Name}{(isFar ? ", from afar" : "")}: {seen}");
                    }
                );
            }
        }
        Assert.NotEqual(0, boxes);
        Assert.Empty(faults.Order().Take(8));
    }

    [Fact]
    public void A_block_names_a_box_inside_its_bevel_only_when_it_is_thick_every_way()
    {
        var site = new Site("Site", seed: 1);
        var stone = new Paint(0x808080);
        site.Block(stone, 0, 1, 0, 3, 2, 4, bevel: 0.1f);
        site.Block(stone, 6, 1, 0, 3, 2, 0.9f);
        var boxes = site.Finish().AllBelow<MeshRenderer>().SelectMany(renderer => renderer.Occluders).ToArray();

        var box = Assert.Single(boxes);
        Assert.Equal(new Vector3(2.6f, 1.6f, 3.6f), Size(box), new Tolerance());
        Assert.Equal(new Vector3(0, 1, 0), box.Translation, new Tolerance());
    }

    /// <summary>Where a ray from outside reaches the box without first passing a face turned to it, or null.</summary>
    /// <param name="isFar">
    /// Whether the faces are those drawn from afar, whose eyes are looked through level only: no eye is ever high
    /// above what it sees so far off.
    /// </param>
    private static string? ShowsThrough(Face[][] meshes, Columns columns, Matrix4x4 box, bool isFar)
    {
        var centre = box.Translation;
        var corners = Enumerable
            .Range(0, 8)
            .Select(i => Vector3.Transform(new((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f), box))
            .ToArray();
        var (least, most) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        var reach = (least - new Vector3(WallReach), most + new Vector3(WallReach));
        var walls = meshes.SelectMany(faces => faces).Where(face => face.Touches(reach.Item1, reach.Item2)).ToArray();
        float distance = Vector3.Distance(least, most) / 2 + EyeRoom;
        for (int i = 0; i < 27; i++)
        {
            var way = new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1);
            if (isFar && way.Y != 0)
                continue;
            // Lifted a little off the level of the box's middle, which is often that of a roof that an eye never lies on.
            var eye =
                centre + Vector3.Normalize(way == Vector3.Zero ? Vector3.Up : way) * distance + Vector3.Up * EyeLift;
            // No eye is ever below what the box stands on, nor inside what it fills.
            if (eye.Y < least.Y || IsInside(columns.Above(eye), eye))
                continue;
            var (low, high) = (Vector3.Min(least, eye), Vector3.Max(most, eye));
            var turned = walls.Where(face => face.IsTurnedTo(eye) && face.Touches(low, high)).ToArray();
            foreach (var point in SurfaceOf(box))
            {
                if (!turned.Any(face => face.Crossing(eye, point) is not null))
                    return $"the box about {centre} of {Size(box)} shows at {point} to an eye at {eye}";
            }
        }
        return null;
    }

    /// <summary>Whether the first face above a point is turned away from it, as a roof is from what is under it.</summary>
    private static bool IsInside(IEnumerable<Face> faces, Vector3 point)
    {
        var sky = point + Vector3.Up * 1000;
        var (nearest, isBack) = (float.PositiveInfinity, false);
        foreach (var face in faces)
        {
            if (face.Crossing(point, sky) is { } at && at < nearest)
                (nearest, isBack) = (at, face.Facing.Y > 0);
        }
        return isBack;
    }

    /// <summary>Faces sorted by the squares of ground that they stand over, to find what is above a point.</summary>
    private sealed class Columns
    {
        private const float Square = 2;
        private readonly Dictionary<(int, int), List<Face>> _over = [];

        public Columns(Face[][] meshes)
        {
            foreach (var face in meshes.SelectMany(faces => faces))
            {
                var (low, high) = (
                    Vector3.Min(face.A, Vector3.Min(face.B, face.C)),
                    Vector3.Max(face.A, Vector3.Max(face.B, face.C))
                );
                for (int x = SquareOf(low.X); x <= SquareOf(high.X); x++)
                {
                    for (int z = SquareOf(low.Z); z <= SquareOf(high.Z); z++)
                    {
                        if (!_over.TryGetValue((x, z), out var faces))
                            _over[(x, z)] = faces = [];
                        faces.Add(face);
                    }
                }
            }
        }

        public IEnumerable<Face> Above(Vector3 point) =>
            _over.TryGetValue((SquareOf(point.X), SquareOf(point.Z)), out var faces) ? faces : [];

        private static int SquareOf(float at) => (int)MathF.Floor(at / Square);
    }

    private static IEnumerable<Vector3> SurfaceOf(Matrix4x4 box)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            foreach (float side in (float[])[-0.5f, 0.5f])
            {
                foreach (float u in Across.U)
                {
                    foreach (float v in Across.V)
                    {
                        float[] cube = [u - 0.5f, v - 0.5f];
                        var local = axis switch
                        {
                            0 => new Vector3(side, cube[0], cube[1]),
                            1 => new Vector3(cube[0], side, cube[1]),
                            _ => new Vector3(cube[0], cube[1], side),
                        };
                        yield return Vector3.Transform(local, box);
                    }
                }
            }
        }
    }

    private static Vector3 Size(Matrix4x4 box) =>
        new(
            new Vector3(box.M11, box.M12, box.M13).Length(),
            new Vector3(box.M21, box.M22, box.M23).Length(),
            new Vector3(box.M31, box.M32, box.M33).Length()
        );

    private sealed class Tolerance : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        public int GetHashCode(Vector3 v) => 0;
    }

    /// <summary>A triangle, turned the way that its corners' normals say it faces.</summary>
    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Vector3 Facing)
    {
        /// <summary>The faces of a rigid mesh in world space, as drawn near or from afar.</summary>
        public static Face[] AllOf(MeshRenderer renderer, bool isFar)
        {
            var geometry = (isFar ? renderer.Mesh.Far ?? renderer.Mesh : renderer.Mesh).Build();
            var (vertices, indices, world) = (geometry.Vertices, geometry.Indices, renderer.Object.WorldMatrix);
            var faces = new Face[indices.Length / 3];
            for (int i = 0; i < faces.Length; i++)
            {
                var (a, b, c) = (vertices[indices[3 * i]], vertices[indices[3 * i + 1]], vertices[indices[3 * i + 2]]);
                faces[i] = new(
                    Vector3.Transform(a.Position, world),
                    Vector3.Transform(b.Position, world),
                    Vector3.Transform(c.Position, world),
                    Vector3.TransformNormal(a.Normal + b.Normal + c.Normal, world)
                );
            }
            return faces;
        }

        public bool Touches(Vector3 least, Vector3 most) =>
            Vector3.Min(A, Vector3.Min(B, C)) is var low
            && Vector3.Max(A, Vector3.Max(B, C)) is var high
            && low.X <= most.X
            && low.Y <= most.Y
            && low.Z <= most.Z
            && high.X >= least.X
            && high.Y >= least.Y
            && high.Z >= least.Z;

        public bool IsTurnedTo(Vector3 eye) => Vector3.Dot(Facing, A - eye) < 0;

        /// <summary>Where, as a share of the way, the face crosses the line between two points, or null.</summary>
        public float? Crossing(Vector3 eye, Vector3 point)
        {
            var line = point - eye;
            var (ab, ac) = (B - A, C - A);
            var across = Vector3.Cross(line, ac);
            float determinant = Vector3.Dot(ab, across);
            if (MathF.Abs(determinant) < 1e-9f)
                return null;
            var fromA = eye - A;
            float u = Vector3.Dot(fromA, across) / determinant;
            if (u < -EdgeSlack || u > 1 + EdgeSlack)
                return null;
            var up = Vector3.Cross(fromA, ab);
            float v = Vector3.Dot(line, up) / determinant;
            if (v < -EdgeSlack || u + v > 1 + EdgeSlack)
                return null;
            float t = Vector3.Dot(ac, up) / determinant;
            return t > 0 && t < 1 ? t : null;
        }
    }
}

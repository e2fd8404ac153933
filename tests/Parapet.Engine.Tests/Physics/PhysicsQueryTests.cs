namespace Parapet.Engine.Tests.Physics;

public sealed class PhysicsQueryTests : Yard
{
    private static readonly Vector3 Eye = new(0, 1, 0);

    [Fact]
    public void Casts_meet_every_shape_nearest_first_and_skip_what_they_should()
    {
        var hidden = Layers.Numbered(3);
        Put(new CapsuleCollider { Radius = 0.25f, Height = 1 }, 60);
        Put(new SphereCollider { Radius = 0.25f }, 10).LocalScale = new(2);
        Put(new BoxCollider(), 20).LocalAngles = new(0, 45, 0);
        Put(new SphereCollider(), 0);
        Put(new BoxCollider { IsTrigger = true }, 3);
        Put(new BoxCollider(), 5).Layer = hidden;
        Put(new BoxCollider(), 7).Active = false;
        Put(new BoxCollider(), 101);

        List<CastHit> hits = [default];
        PhysicsQuery.SphereAll(Eye, 0.03f, Vector3.Forward * 7, 100, Layers.All.Without(hidden), hits);

        Assert.Equal([9.5, 19.29, 59.75], hits.Select(hit => Math.Round(hit.Point.Z, 2)));
        Assert.Equal(9.47f, hits[0].Distance, 0.001f);
        AssertNear(-Vector3.Forward, hits[2].Normal);
    }

    [Fact]
    public void A_grazing_ray_finds_the_far_ground_and_its_normal()
    {
        Assert.True(PhysicsQuery.Ray(Eye, new(30, -1, 80), out var hit, 100, Layers.All));
        AssertNear(new(30, 0, 80), hit.Point, 0.02f);
        AssertNear(Vector3.Up, hit.Normal);
    }

    [Fact]
    public void Queries_see_a_bone_that_moved_in_this_frame()
    {
        var hips = Run.Add(new SceneObject("Hips") { LocalPosition = new(0, 1, 10), Components = [new RigidBody()] });
        var head = hips.AddChild("Head", Vector3.Up).Add(new SphereCollider { Radius = 0.1f });
        List<Collider> found = [];
        Assert.False(PhysicsQuery.Ray(Eye, Vector3.Forward, out _, 50, Layers.All));

        hips.LocalAngles = new(90, 0, 0);

        Assert.True(PhysicsQuery.Ray(Eye, Vector3.Forward, out var hit, 50, Layers.All));
        Assert.Equal((head, hips), (hit.Collider, hit.Body?.Object));
        PhysicsQuery.Overlap(new(0, 1, 11.5f), 0.41f, Layers.All, found);
        Assert.Equal([head], found);
    }

    private SceneObject Put(Collider collider, float z) =>
        Run.Add(new SceneObject("Shape") { LocalPosition = Eye + Vector3.Forward * z, Components = [collider] });
}

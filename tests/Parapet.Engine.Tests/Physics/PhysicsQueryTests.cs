/*
 * Checks what rays, swept balls and overlaps find among colliders, and in what order. Put stands a
 * shape a given distance straight ahead of Eye, so expected distances follow from its size and
 * scale. No test runs a frame before asking, so the queries must see objects as they stand at that
 * moment.
 */
namespace Parapet.Engine.Tests.Physics;

public sealed class PhysicsQueryTests : Yard
{
    private static readonly Vector3 Eye = new(0, 1, 0);

    [Fact]
    public void Casts_meet_every_shape_nearest_first_and_skip_what_they_should()
    {
        var hidden = Layers.Numbered(3);
        // The furthest is added first, so the order of the hits has to come from distance and not
        // from when shapes were made.
        Put(new CapsuleCollider { Radius = 0.25f, Height = 1 }, 60);
        Put(new SphereCollider { Radius = 0.25f }, 10).LocalScale = new(2);
        Put(new BoxCollider(), 20).LocalAngles = new(0, 45, 0);
        // The cast starts inside this ball, which must not count as a hit.
        Put(new SphereCollider(), 0);
        Put(new BoxCollider { IsTrigger = true }, 3);
        Put(new BoxCollider(), 5).Layer = hidden;
        Put(new BoxCollider(), 7).Active = false;
        Put(new BoxCollider(), 101);

        // Starts with an entry in it, to show that the query clears the list it is given.
        List<CastHit> hits = [default];
        PhysicsQuery.SphereAll(Eye, 0.03f, Vector3.Forward * 7, 100, Layers.All.Without(hidden), hits);

        // The ball's radius of 0.25 is doubled, so it is met at 10 - 0.5. The box is turned corner
        // first, at 20 - 0.71, and the capsule is met at 60 - 0.25.
        Assert.Equal([9.5, 19.29, 59.75], hits.Select(hit => Math.Round(hit.Point.Z, 2)));
        // Distance is how far the swept ball's centre travels, 9.5 less its radius of 0.03, and is
        // in metres although the direction passed in has length 7.
        Assert.Equal(9.47f, hits[0].Distance, 0.001f);
        AssertNear(-Vector3.Forward, hits[2].Normal);
    }

    /// <summary>
    /// A ray along +z meets a shape that stands 10 m ahead, stretched by its object's scale: a box by each axis, a ball
    /// by the largest, a capsule's girth by the larger across it and its length along it (here laid along z). One that
    /// would be met only past the ray's reach is not met.
    /// </summary>
    [Theory]
    [InlineData("box", 1, 1, 4, 100, 8)]
    [InlineData("ball", 1, 1, 3, 100, 8.5f)]
    [InlineData("girth", 3, 1, 1, 100, 8.5f)]
    [InlineData("length", 1, 2, 1, 100, 8)]
    [InlineData("aside", 1, 1, 1, 9.3f, -1)]
    [InlineData("aside", 1, 1, 1, 100, 9.56f)]
    public void A_ray_meets_a_shape_as_its_scale_stretches_it_and_only_within_its_reach(
        string shape,
        float x,
        float y,
        float z,
        float reach,
        float expected
    )
    {
        // Both "girth" and "length" take the last arm. Scaled by 3 across, the radius of 0.5
        // becomes 1.5 and is met at 8.5; scaled by 2 along, the half length of 1 becomes 2 and is
        // met at 8.
        var thing = shape switch
        {
            "box" => Put(new BoxCollider(), 10),
            "ball" => Put(new SphereCollider(), 10),
            "aside" => Put(new SphereCollider { Radius = 1 }, 10),
            _ => Put(new CapsuleCollider { Radius = 0.5f, Height = 2 }, 10),
        };
        thing.LocalScale = new(x, y, z);
        if (shape == "length")
            thing.LocalAngles = new(90, 0, 0);
        // At 0.9 off the axis, a ball of radius 1 is met 0.44 before its centre, at 9.56. A reach
        // of 9.3 gets past its nearest depth, 9, but not to the point of contact.
        if (shape == "aside")
            thing.LocalPosition += Vector3.Right * 0.9f;

        bool isHit = PhysicsQuery.Ray(Eye, Vector3.Forward, out var hit, reach, Layers.All);

        Assert.Equal(expected, isHit ? MathF.Round(hit.Distance, 2) : -1);
    }

    [Fact]
    public void An_overlap_finds_only_what_reaches_into_its_ball_on_the_layers_asked_for()
    {
        var hidden = Layers.Numbered(3);
        var centre = Eye + Vector3.Forward * 20;
        // Its surface is 0.9 from the centre, just inside the 0.95 asked for; the wall's face is
        // 0.85 away.
        var near = Put(new SphereCollider(), 21.4f);
        var wall = Put(new BoxCollider { Size = new(4, 4, 0.2f) }, 19.05f);
        Put(new SphereCollider(), 20).Layer = hidden;
        Put(new BoxCollider { IsTrigger = true }, 20);
        // The centres are 1.7 apart, more than the two radii together, though boxes drawn round
        // the two balls would overlap.
        Put(new SphereCollider(), 20).LocalPosition += new Vector3(1.2f, 1.2f, 0);
        Put(new SphereCollider(), 18.45f);
        List<Collider> found = [new SphereCollider()];

        PhysicsQuery.Overlap(centre, 0.95f, Layers.All.Without(hidden), found);

        Assert.Equal([near.Get<Collider>(), wall.Get<Collider>()], found);
    }

    [Fact]
    public void A_grazing_ray_finds_the_far_ground_and_its_normal()
    {
        // The ray drops 1 m over one length of its direction, about 85 m, so it meets the ground
        // at (30, 0, 80), within its reach of 100.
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

        // Swings the head from 1 m above the hips to 1 m in front, onto the ray at z = 11. No
        // frame runs before the next query.
        hips.LocalAngles = new(90, 0, 0);

        Assert.True(PhysicsQuery.Ray(Eye, Vector3.Forward, out var hit, 50, Layers.All));
        Assert.Equal((head, hips), (hit.Collider, hit.Body?.Object));
        // The head's surface is at z = 11.1, 0.4 from the centre, so a radius of 0.41 just reaches
        // it.
        PhysicsQuery.Overlap(new(0, 1, 11.5f), 0.41f, Layers.All, found);
        Assert.Equal([head], found);
    }

    private SceneObject Put(Collider collider, float z) =>
        Run.Add(new SceneObject("Shape") { LocalPosition = Eye + Vector3.Forward * z, Components = [collider] });
}

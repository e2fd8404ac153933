/*
 * Shoots explosive and breakable props in a yard of their own, lets the game run for a while and
 * checks what is left. The first test looks at which props go off and at how the wreckage settles.
 * The second drops balls on the places where things stood and where they lie now, and compares
 * each landing with a sphere cast. Both add the finished yard to the active scene, step once and
 * only then deal the damage through a prop's DamageReceiver.
 */
namespace Parapet.Content.Tests.Props;

public sealed class ReactivePropTests
{
    private const int EnemyHealth = 1500;

    [Fact]
    public void One_barrel_sets_off_all_in_reach_and_the_wreckage_comes_to_rest_on_the_ground()
    {
        using var game = GameHarness.Launch(atMission: 3);
        game.Pages.ToMenu();
        var yard = new SceneObject("Yard") { LocalPosition = new(500, 0, 0) };
        // Centre -0.5 and height 1 put the top of the ground at y 0, the level the later height
        // checks count from.
        yard.Add(new BoxCollider { Centre = new(0, -0.5f, 0), Size = new(100, 1, 100) });
        var barrel = Put(ExplosiveProps.Barrel(enemyHealth: 100), 0, 0);
        var wall = Put(BreakableProps.Wall(), -2, 1);
        var farBarrel = Put(ExplosiveProps.Barrel(enemyHealth: 100), -9, 0);
        SceneObject[] chain =
        [
            Put(ExplosiveProps.Generator(EnemyHealth), 4, 0),
            Put(ExplosiveProps.ScoutCar(EnemyHealth), 8, 0),
            Put(ExplosiveProps.FuelTank(EnemyHealth), 13, 0),
        ];
        SceneLoader.Active.Add(yard);
        game.Step();

        barrel.Get<DamageReceiver>().BulletHit(50, barrel.Position, Vector3.Up, false, Vector3.Forward);
        game.Run(12);

        // The far barrel stands 9 m from the one that is shot and must survive, which shows that
        // the blast has a limit.
        Assert.Equal((true, false), (barrel.IsDestroyed, farBarrel.IsDestroyed));
        Assert.False(wall.Get<DestructibleController>().staticObject.Active);
        // A settled part is expected to have been made kinematic, so a part still left to the
        // solver fails here.
        Assert.All(chain.SelectMany(prop => prop.AllBelow<RigidBody>()), part => Assert.True(part.IsKinematic));
        Assert.All(
            yard.AllBelow<RigidBody>(),
            body =>
            {
                Assert.Equal(Vector3.Zero, body.Velocity);
                // The collider's centre is taken to the world because the object's own position
                // need not lie in the middle of the part.
                Assert.InRange(body.Object.ToWorld(body.Object.Get<Collider>().Centre).Y, 0, 2);
            }
        );

        // Positions are local to the yard, so x 4 stands at 504 in the world.
        SceneObject Put(SceneObject prop, float x, float z)
        {
            prop.LocalPosition = new(x, 0, z);
            return yard.AddChild(prop);
        }
    }

    /// <summary>
    /// What lies about after a blast stops what falls on it where it lies now, as a body shot later does: a ball dropped
    /// over a wreck's settled parts, or where the barrel, the wall and the parts stood, first meets whatever a cast down
    /// from there finds. The car's parts wait beside the barrel, ready to fall, so the solver has known them and the
    /// barrel from the start.
    /// </summary>
    [Fact]
    public void What_falls_after_a_blast_lands_on_the_wreckage_where_it_lies_and_not_where_it_stood()
    {
        const float BallRadius = 0.1f;
        using var game = GameHarness.Launch(atMission: 3);
        game.Pages.ToMenu();
        var yard = new SceneObject("Yard") { LocalPosition = new(500, 0, 0) };
        yard.Add(new BoxCollider { Centre = new(0, -0.5f, 0), Size = new(100, 1, 100) });
        var barrel = yard.AddChild(ExplosiveProps.Barrel(enemyHealth: 100));
        var wall = yard.AddChild(BreakableProps.Wall());
        wall.LocalPosition = new(-2, 0, 1);
        var car = yard.AddChild(ExplosiveProps.ScoutCar(EnemyHealth));
        car.LocalPosition = new(2.5f, 0, 0);
        SceneLoader.Active.Add(yard);
        game.Step();
        var parts = car.AllBelow<RigidBody>();
        // The spread copies the positions at once, so these are the places from before the blast;
        // the places where the parts settle are added after the run.
        List<Vector3> spots =
        [
            barrel.Position,
            .. wall.Get<DestructibleController>().staticObject.AllBelow<Collider>().Select(Centre),
            .. parts.Select(part => Centre(part.Object.Get<Collider>())),
        ];

        barrel.Get<DamageReceiver>().BulletHit(50, barrel.Position, Vector3.Up, false, Vector3.Forward);
        car.Get<DamageReceiver>().BulletHit(EnemyHealth * 2, car.Position, Vector3.Up, false, Vector3.Forward);
        game.Run(12);
        Assert.All(parts, part => Assert.True(part.IsKinematic));
        spots.AddRange(parts.Select(part => Centre(part.Object.Get<Collider>())));

        // Faults are gathered and asserted at the end, so one run reports each spot that fails.
        List<string> faults = [];
        foreach (var spot in spots)
        {
            // The cast starts at y 5 and runs 6 m down, to y -1, so it reaches the ground's top at
            // 0 even where no wreckage lies.
            Assert.True(
                PhysicsQuery.Sphere(spot with { Y = 5 }, BallRadius, -Vector3.Up, out var below, 6, Layers.All)
            );
            // This is the height of the ball's centre at contact: over bare ground the cast runs
            // 4.9 m, which gives 0.1, the ball's radius.
            float met = 5 - below.Distance;
            var ball = SceneLoader.Active.Add(
                new SceneObject("Ball")
                {
                    // From higher than anything there stood.
                    LocalPosition = spot with
                    {
                        Y = met + 2,
                    },
                    Components = [new SphereCollider { Radius = BallRadius }, new RigidBody { IsKinematic = false }],
                }
            );
            var body = ball.Get<RigidBody>();
            // It falls freely until it meets something, and is slowed at once.
            for (float falling = 0, time = 0; time < 1.5f && body.Velocity.Y <= falling; time += game.FrameSeconds)
            {
                falling = body.Velocity.Y + 0.5f;
                game.Step();
            }
            if (MathF.Abs(ball.Position.Y - met) > 0.2f)
                faults.Add(
                    $"over {spot}, a ball met something at {ball.Position.Y:0.00} m, not {below.Object.Name} at {met:0.00} m"
                );
            // The ball must be gone before the next spot is cast, or the cast and the next ball
            // could meet it.
            ball.Destroy();
            game.Step();
        }
        Assert.Empty(faults);

        static Vector3 Centre(Collider collider) => collider.Object.ToWorld(collider.Centre);
    }
}

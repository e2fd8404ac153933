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

        Assert.Equal((true, false), (barrel.IsDestroyed, farBarrel.IsDestroyed));
        Assert.False(wall.Get<DestructibleController>().staticObject.Active);
        Assert.All(chain.SelectMany(prop => prop.AllBelow<RigidBody>()), part => Assert.True(part.IsKinematic));
        Assert.All(
            yard.AllBelow<RigidBody>(),
            body =>
            {
                Assert.Equal(Vector3.Zero, body.Velocity);
                Assert.InRange(body.Object.ToWorld(body.Object.Get<Collider>().Centre).Y, 0, 2);
            }
        );

        SceneObject Put(SceneObject prop, float x, float z)
        {
            prop.LocalPosition = new(x, 0, z);
            return yard.AddChild(prop);
        }
    }
}

namespace Parapet.Game.Tests.Combat;

[Collection(MeasuredAlone.Name)]
public sealed class BlastCostTests
{
    /// <summary>
    /// A fight blows barrels, cars and tanks, and the walls beside them, one after another, and holes gas barrels. Each waits with its blast,
    /// its pieces and their lights asleep, which must have all they need when they wake: the first blast of a process
    /// builds what the runtime makes of code run for the first time, and the next ones nothing.
    /// </summary>
    [Fact]
    public void Blasts_after_the_first_allocate_nothing()
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        var first = Place(game, ExplosiveProps.Barrel(1), 0);
        var next = new[]
        {
            Place(game, ExplosiveProps.Barrel(1), 60),
            Place(game, ExplosiveProps.ScoutCar(1), 120),
            Place(game, ExplosiveProps.FuelTank(1), 180),
            Place(game, ExplosiveProps.ToxicBarrel(1), 240),
        };
        // Beside the first barrel, and the next.
        foreach (float x in (float[])[0, 60])
            Place(game, BreakableProps.Wall(), x + 1.5f);
        game.Step();
        Blow(first);
        game.Run(3);

        long[] bytes = [.. next.Select(Blow)];

        Assert.Equal([0, 0, 0, 0], bytes);
    }

    /// <summary>
    /// Each loose prop has puffs of its own, and the fight's first shot at it must not build one, nor the next shot of
    /// the burst, which catches it as it lifts off while the first puff still plays.
    /// </summary>
    [Fact]
    public void A_loose_prop_hit_for_the_first_time_and_again_as_it_lifts_off_allocates_nothing()
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        var props = new[] { Place(game, LooseProps.Can(), 0), Place(game, LooseProps.Pot(), 60) };
        game.Step();
        props[0].Get<HittableProp>().Hit(Vector3.Forward, props[0].Position);
        game.Run(1);

        var prop = props[1].Get<HittableProp>();
        long bytes = Hit(prop);
        game.Run(0.15f);
        bytes += Hit(prop);

        Assert.Equal(0, bytes);
    }

    private static long Hit(HittableProp prop)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        prop.Hit(Vector3.Forward, prop.Object.Position);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    // High above the level and far apart, where no blast reaches another.
    private static SceneObject Place(GameHarness game, SceneObject prop, float x)
    {
        game.Level.Object.AddChild(prop);
        prop.Position = new(x, 500, 0);
        return prop;
    }

    private static long Blow(SceneObject prop)
    {
        var receiver = prop.GetBelow<DamageReceiver>();
        long before = GC.GetAllocatedBytesForCurrentThread();
        receiver.BulletHit(1000, prop.Position, Vector3.Up, false, Vector3.Forward);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}

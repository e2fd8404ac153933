namespace Parapet.Game.Tests.Combat;

[Collection(MeasuredAlone.Name)]
public sealed class GasTests
{
    [Fact]
    public void A_holed_barrel_poisons_those_in_its_cloud_once_a_pass_and_spares_those_outside()
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        game.Run(6);
        var victim = game.Enemies[0];
        int health = victim.health.Value;
        var barrel = game.Level.Object.AddChild(ExplosiveProps.ToxicBarrel(health));
        barrel.Position = victim.Object.Position + Vector3.Forward;
        var gas = barrel.GetBelow<ToxicBarrelController>();
        List<int> losses = [];
        victim.health.ChangedFrom.Add((now, old) => losses.Add(old - now));
        game.Step();

        gas.Object.Get<DamageReceiver>().BulletHit(1, barrel.Position, Vector3.Up, false, Vector3.Forward);
        game.RunUntil(() => victim.health.Value <= 0, limit: gas.lifeTime);

        Assert.True(losses.Count > 1);
        Assert.All(losses, loss => Assert.Equal(gas.damage, loss));
        Assert.Equal(game.Assets.Shared.basePlayerHealth.Value, game.Health);
    }

    /// <summary>Every hit on a leaking barrel opens another jet, and a fight holes one again and again.</summary>
    [Fact]
    public void A_leaking_barrel_hit_again_allocates_nothing()
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        var barrel = game.Level.Object.AddChild(ExplosiveProps.ToxicBarrel(1));
        barrel.Position = game.Enemies[0].Object.Position + Vector3.Forward;
        var hits = barrel.Get<DamageReceiver>();
        game.Step();
        hits.BulletHit(1, barrel.Position, Vector3.Up, false, Vector3.Forward);
        game.Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        hits.BulletHit(1, barrel.Position + Vector3.Up * 0.3f, Vector3.Forward, false, -Vector3.Forward);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
    }

    [Fact]
    public void A_blast_hurts_each_soldier_in_reach_once_and_sets_off_a_barrel_beside_it()
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        // High above the level, where nothing else can go off.
        var victim = new SceneObject("Victim") { LocalPosition = new(0, 500, 0) };
        var health = victim.Add(new DamageReceiver { health = new(1000) }).health;
        foreach (var z in new[] { 0f, 0.5f })
            victim.AddChild("Limb", new(0, 0, z)).Tag = Tags.Target;
        victim.Children.ToList().ForEach(limb => limb.Add(new SphereCollider { Radius = 0.3f }));
        game.Level.Object.AddChild(victim);
        // The first blast takes a barrel's whole health; the second is small.
        var (first, second) = (ExplosiveProps.Barrel(14), ExplosiveProps.Barrel(1));
        foreach (var (barrel, metres) in new[] { (first, 1.5f), (second, 3f) })
        {
            game.Level.Object.AddChild(barrel);
            barrel.Position = victim.Position + Vector3.Forward * metres;
        }
        List<int> losses = [];
        health.ChangedFrom.Add((now, old) => losses.Add(old - now));
        game.Step();

        first.GetBelow<DamageReceiver>().BulletHit(1000, first.Position, Vector3.Up, false, Vector3.Forward);
        game.Run(1);

        Assert.True(second.IsDestroyed);
        Assert.Equal([3, 42], losses.Order());
        Assert.Equal(game.Assets.Shared.basePlayerHealth.Value, game.Health);
    }
}

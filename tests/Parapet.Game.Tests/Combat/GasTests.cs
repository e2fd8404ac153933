namespace Parapet.Game.Tests.Combat;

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
}

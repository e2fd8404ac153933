namespace Parapet.Game.Tests.Combat;

public sealed class DefenseTests
{
    [Fact]
    public void A_wave_follows_only_when_the_last_is_dead_and_only_the_last_man_can_fall_in_slow_motion()
    {
        using var game = CombatPlay.InCover(CombatPlay.SniperMission);
        var level = (BaseDefenseLevelController)game.Level;
        var (kills, isBlocked) = (game.Assets.Shared.currentKillCount, level.shouldBlockBulletTime);

        game.Run(30);
        Assert.Equal(
            (0, Math.Min(level.waveInfo[0].enemyCount, level.EnemyCovers.Count)),
            (level.waveIndex.Value, game.Enemies.Count)
        );

        while (kills.Value < level.TotalEnemyCount)
        {
            game.RunUntil(() => game.Enemies.Count > 0);
            Assert.Equal(kills.Value + game.Enemies.Count < level.TotalEnemyCount, isBlocked.Value);
            game.GasEnemies();
        }
        game.RunUntil(() => game.MissionIndex > CombatPlay.SniperMission);
        Assert.Equal(level.waveInfo.Count, level.waveIndex.Value);
    }

    /// <summary>A wave's soldier who cannot make his way to his cover fights where he stands as soon as he arrives.</summary>
    [Fact]
    public void A_waves_soldier_who_cannot_reach_his_cover_fires_from_where_he_arrives()
    {
        using var game = CombatPlay.InCover(CombatPlay.SniperMission);
        var level = (BaseDefenseLevelController)game.Level;
        game.RunUntil(() => game.Enemies.Count > 0);
        game.GasEnemies();
        foreach (var cover in level.EnemyCovers)
            cover.Object.Position += 1000 * Vector3.Right;

        game.RunUntil(() => game.Enemies.Count > 0);
        var soldier = game.Enemies[0].Object;
        int shots = 0;
        foreach (var gun in soldier.AllBelow<EnemyHitSource>())
            gun.gunConfig.FireEvent.Add(() => shots++);
        var arrival = soldier.Position;
        game.RunUntil(() => shots > 0, limit: 5);

        Assert.Equal(SoldierController.AIState.Shooting, soldier.Get<SoldierController>().State);
        Assert.True(Vector3.Distance(arrival, soldier.Position) < 0.05f, "He walked off.");
    }
}

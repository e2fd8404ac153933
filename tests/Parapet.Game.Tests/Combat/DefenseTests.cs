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
}

namespace Parapet.Game.Tests.Combat;

public sealed class DefenseTests
{
    /// <summary>Every base defense, counted from 0 over the whole campaign.</summary>
    public static TheoryData<int> Defenses =>
        [
            .. ChapterCatalogue
                .Chapters.SelectMany(chapter => chapter.Missions)
                .Index()
                .Where(mission => mission.Item.Waves.Length > 0)
                .Select(mission => mission.Index),
        ];

    [Fact]
    public void A_wave_follows_only_when_the_last_is_dead_and_only_the_last_man_can_fall_in_slow_motion()
    {
        using var game = CombatPlay.InCover(CombatPlay.SniperMission);
        var level = (BaseDefenseLevelController)game.Level;
        var (kills, isBlocked) = (game.Assets.Shared.currentKillCount, level.shouldBlockBulletTime);
        // Every wave's enemies are counted from the start, before most of them exist.
        Assert.Equal(
            (level.TotalEnemyCount, level.TotalEnemyCount),
            (game.Assets.Shared.totalKillCount.Value, game.Assets.Shared.maxHeadshotCount.Value)
        );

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

    /// <summary>
    /// Each enemy is felled as he arrives, so that covers are always free: from the second wave on, its first enemy
    /// comes a second after it starts and the rest its interval apart, each at a cover that his kind may hold, with the
    /// wave's damage, while the player's meter fills in the wave's cover time. The next wave starts a fixed pause
    /// after the last of a wave falls.
    /// </summary>
    [Theory]
    [MemberData(nameof(Defenses))]
    public void Each_wave_sends_its_enemies_at_its_pace_to_covers_their_kind_may_hold_with_its_damage_and_cover_time(
        int mission
    )
    {
        using var game = CombatPlay.InCover(mission);
        var level = (BaseDefenseLevelController)game.Level;
        var coverTime = game.Assets.Shared.playerCoverTime;
        List<(int Wave, double At)> starts = [];
        level.onWaveStartEvent.Add(wave => starts.Add((wave, Time.Now)));
        List<(int Wave, double At)> placed = [];
        double lastFell = 0;
        game.World.AfterFrame += () =>
        {
            foreach (var enemy in game.Enemies.ToArray())
            {
                var wave = level.CurrentWave;
                var cover = level.EnemyCovers.Single(cover => cover.PlacedSoldier == enemy.Object);
                var kind = AssetLibrary.Load<Template>(enemy.Object.Get<EnemyConfigSource>().configData.resourcesPath);
                Assert.Contains(
                    level.coverEnemyPair,
                    pair => pair.template == kind && pair.distance.HasFlag(cover.coverDistance)
                );
                Assert.Equal(wave.enemyDamage, enemy.Object.Get<EnemyConfigSource>().Config.damage);
                Assert.Equal(wave.coverTime, coverTime.Value);
                placed.Add((wave.waveNumber, Time.Now));
                enemy.Object.Get<DamageReceiver>().ToxicHit(enemy.health.Value);
                lastFell = Time.Now;
            }
            if (starts.Count > 0 && starts[^1].At == Time.Now && placed.Count > 0)
            {
                double pause = AfterWave + level.betweenWaveWaitDuration + BeforeWave;
                Assert.InRange(Time.Now - lastFell, pause, pause + 4 * game.FrameSeconds);
            }
        };

        game.RunUntil(() => game.MissionIndex > mission);

        Assert.True(starts.Count > 1, $"{starts.Count} waves were seen to start.");
        foreach (var (wave, startedAt) in starts)
        {
            var times = placed.Where(placing => placing.Wave == wave).Select(placing => placing.At).ToList();
            var info = level.waveInfo.Single(info => info.waveNumber == wave);
            Assert.Equal(info.enemyCount, times.Count);
            Assert.InRange(times[0] - startedAt, 1, 1 + 3 * game.FrameSeconds);
            Assert.All(
                times.Zip(times.Skip(1), (before, after) => after - before),
                gap => Assert.InRange(gap, info.enemySpawnInterval, info.enemySpawnInterval + 2 * game.FrameSeconds)
            );
        }
    }

    /// <summary>
    /// With each enemy felled as he arrives: a wave's allies come to free support covers from its start and their
    /// interval apart, and each is given between 10 and 40 seconds before he draws the enemies' fire.
    /// </summary>
    [Theory]
    [MemberData(nameof(Defenses))]
    public void Each_wave_sends_its_allies_to_free_support_covers_while_it_lasts(int mission)
    {
        using var game = CombatPlay.InCover(mission);
        var level = (BaseDefenseLevelController)game.Level;
        var step = level.StepController.CurrentStep.Object;
        (int Wave, double At)? started = null;
        level.onWaveStartEvent.Add(wave => started = (wave, Time.Now));
        level.onWaveEndEvent.Add(_ => started = null);
        var known = step.AllBelow<SupportSoldier>().ToHashSet();
        List<(int Wave, double At)> placed = [];
        game.World.AfterFrame += () =>
        {
            game.GasEnemies();
            foreach (var ally in step.AllBelow<SupportSoldier>().Where(known.Add))
            {
                Assert.NotNull(started);
                Assert.Single(level.SupportCovers, cover => cover.PlacedSoldier == ally.Object);
                Assert.InRange(ally.Object.Get<SupportSoldierDeadTimer>().duration, 10, 40);
                placed.Add((started.Value.Wave, Time.Now - started.Value.At));
            }
        };

        game.RunUntil(() => game.MissionIndex > mission);

        Assert.NotEmpty(placed);
        foreach (var wave in placed.GroupBy(placing => placing.Wave))
        {
            var info = level.waveInfo.Single(info => info.waveNumber == wave.Key);
            var times = wave.Select(placing => placing.At).ToList();
            Assert.InRange(times.Count, 1, info.supportSoldierCount);
            Assert.InRange(times[0], 0, 3 * game.FrameSeconds);
            Assert.All(
                times.Zip(times.Skip(1), (before, after) => after - before),
                gap => Assert.InRange(gap, info.supportSoldierSpawnInterval, info.supportSoldierSpawnInterval + 0.1)
            );
        }
    }

    /// <summary>From the fall of a wave's last enemy to its end, and from the pause after it to the next one's start.</summary>
    private const double AfterWave = 0.2;
    private const double BeforeWave = 0.5;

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

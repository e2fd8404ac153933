/*
 * Runs the mission as one routine, Waves, which Init starts after it has built the covers and
 * reset the shared counters. Each wave sends allies in a routine at its side, sends its enemies
 * one by one, waits until every enemy cover is free, and then advances waveIndex, which
 * CurrentWave and BaseDefenseSubStep read. Both senders place soldiers through PlaceAtFreeCover. A
 * cover is taken from then until its soldier's death clears it, and that is what lets the next one
 * in.
 */
namespace Parapet.Game.Combat.BaseDefense;

/// <summary>A sniper mission: the player holds one position while enemies come in waves and take covers around it.</summary>
public sealed class BaseDefenseLevelController : LevelController
{
    private const float MinDeadTime = 10;
    private const float MaxDeadTime = 40;
    private const float SecondsBeforeWave = 0.5f;
    private const float SecondsBeforeEnemies = 1;
    private const float SecondsAfterWave = 0.2f;

    public required float betweenWaveWaitDuration;
    public required IReadOnlyList<BaseDefenseWaveInfo> waveInfo;
    public required PointContainer enemyCoverPointContainer;
    public required PointContainer supportCoverPointContainer;
    public required Variable<int> waveIndex;
    public required Variable<float> coverTime;
    public required CoverSoldierValueList coverEnemyPair;
    public required CoverSoldierValueList coverSupportSoldierPair;
    public required Variable<bool> alarm;
    public required Variable<bool> shouldBlockBulletTime;
    public required Variable<int> currentHeadshotCount;
    public required Variable<int> maxHeadshotCount;
    public required Variable<int> currentStepIndex;
    public required Variable<int> currentKillCount;
    public required Variable<int> totalKillCount;

    /// <summary>These two carry the wave's number.</summary>
    public readonly Signal<int> onWaveStartEvent = new();
    public readonly Signal<int> onWaveEndEvent = new();

    private double _lastSpawnTime;
    /// <summary>
    /// Counts over all waves and is not reset between them, to be compared with TotalEnemyCount.
    /// </summary>
    private int _spawnedEnemyCount;

    public override WeaponModel.WeaponType WeaponToUse => WeaponModel.WeaponType.Sniper;
    public List<BaseDefenseCoverInfo> EnemyCovers { get; private set; } = [];
    public List<BaseDefenseCoverInfo> SupportCovers { get; private set; } = [];
    /// <summary>
    /// Looks the wave up by its number, not its place in the list: waveIndex 0 finds waveNumber 1.
    /// First throws when no wave has the number, so the numbers must run from 1 without gaps, and
    /// this must not be read once waveIndex has reached the count.
    /// </summary>
    public BaseDefenseWaveInfo CurrentWave => waveInfo.First(wave => wave.waveNumber == waveIndex.Value + 1);
    public int TotalEnemyCount => waveInfo.Sum(wave => wave.enemyCount);

    public override void Init()
    {
        base.Init();
        // Its soldiers all arrive in the fight, the first of them to walk a way.
        NavAgent.MakeAhead();
        EnemyCovers = BuildCovers(enemyCoverPointContainer);
        SupportCovers = BuildCovers(supportCoverPointContainer);
        StepInfoView.Instance.InitializePoints(waveInfo.Count);
        currentStepIndex.Value = 0;
        waveIndex.Value = 0;
        currentHeadshotCount.Value = 0;
        maxHeadshotCount.Value = TotalEnemyCount;
        alarm.Value = true;
        shouldBlockBulletTime.Value = true;
        currentKillCount.Value = 0;
        totalKillCount.Value = TotalEnemyCount;
        // Set one interval back so that the first enemy need not wait for it: with an interval of
        // 5 at time 100 this is 95, and 100 - 95 already meets the test. It must follow the reset
        // of waveIndex, which CurrentWave reads.
        _lastSpawnTime = Time.Now - CurrentWave.enemySpawnInterval;
        Run(Waves());
        onLevelInit.Raise();
    }

    /// <summary>Gives every spot a cover path of its own, which holds just that spot.</summary>
    private static List<BaseDefenseCoverInfo> BuildCovers(PointContainer container)
    {
        // The new container becomes the nearest one above the spot, which is where ParentContainer
        // looks when a soldier is given his path.
        foreach (var spot in container.List)
            spot.SetParent(
                container.Object.AddChild(new SceneObject("CoverPoints") { Components = [new PointContainer()] })
            );
        return [.. container.List.Select(spot => spot.Get<BaseDefenseCoverInfo>())];
    }

    private static bool IsFree(BaseDefenseCoverInfo cover) => cover.PlacedSoldier is null;

    private Routine Waves()
    {
        while (waveIndex.Value < waveInfo.Count)
        {
            var wave = CurrentWave;
            yield return Wait.Seconds(SecondsBeforeWave);
            onWaveStartEvent.Raise(wave.waveNumber);
            // Not waited for, so allies and enemies arrive side by side. Stopping it at the wave's
            // end leaves out allies not yet sent.
            var support = Run(SendSupport(wave));
            yield return Wait.Seconds(SecondsBeforeEnemies);

            coverTime.Value = wave.coverTime;
            // Ends when the last enemy is placed, not when he is dead, hence the second wait. That
            // wait alone would not do either, as the covers are also free before anyone has come.
            yield return Wait.For(SendEnemies(wave));
            yield return Wait.Until(() => EnemyCovers.TrueForAll(IsFree));
            yield return Wait.Seconds(SecondsAfterWave);

            onWaveEndEvent.Raise(wave.waveNumber);
            support.Stop();
            // On the last wave this is what makes the sub-step count as done, though the closing
            // wait is still to come.
            waveIndex.Value++;
            StepInfoView.Instance.UpdateView(waveIndex.Value);
            yield return Wait.Seconds(betweenWaveWaitDuration);
        }
    }

    private Routine SendEnemies(BaseDefenseWaveInfo wave)
    {
        for (int placed = 0; placed < wave.enemyCount; placed++)
        {
            // Lets at most one enemy in per frame, even with an interval of 0.
            yield return Wait.Frame;
            // The interval runs on from the last spawn, also across waves and while the covers are
            // full, so a long overdue enemy comes as soon as a cover is free.
            yield return Wait.Until(() =>
                Time.Now - _lastSpawnTime >= wave.enemySpawnInterval && EnemyCovers.Exists(IsFree)
            );

            var config = PlaceAtFreeCover(EnemyCovers, coverEnemyPair).Get<EnemyConfigSource>().Config;
            config.damage = wave.enemyDamage;
            if (wave.enemyHealth > 0)
                config.baseHealth = wave.enemyHealth;

            _lastSpawnTime = Time.Now;
            // Bullet time stays blocked until the mission's last enemy is out, since killing all
            // those present would not win before that. With waves of 3 and 5 it is allowed at the
            // eighth spawn.
            if (++_spawnedEnemyCount == TotalEnemyCount)
                shouldBlockBulletTime.Value = false;
        }
    }

    private Routine SendSupport(BaseDefenseWaveInfo wave)
    {
        for (int placed = 0; placed < wave.supportSoldierCount; placed++)
        {
            yield return Wait.Frame;
            yield return Wait.Until(() => SupportCovers.Exists(IsFree));
            var ally = PlaceAtFreeCover(SupportCovers, coverSupportSoldierPair);
            ally.Get<SupportSoldierDeadTimer>().duration = Chance.Rules.Range(MinDeadTime, MaxDeadTime);
            // Waited out in full after each placing, so unlike the enemies' interval it does not
            // run while the covers are full.
            yield return Wait.Seconds(wave.supportSoldierSpawnInterval);
        }
    }

    /// <summary>
    /// The caller must know that a cover is free, and must not yield between that check and this
    /// call. The cover is picked first because its distance decides which soldiers may be drawn.
    /// </summary>
    private SceneObject PlaceAtFreeCover(List<BaseDefenseCoverInfo> covers, CoverSoldierValueList soldiers)
    {
        var cover = Chance.Rules.Pick(covers.FindAll(IsFree));
        var soldier = soldiers.GetRandomSoldier(cover.coverDistance).Spawn(StepController.CurrentStep.Object);
        cover.PlaceSoldier(soldier);
        return soldier;
    }
}

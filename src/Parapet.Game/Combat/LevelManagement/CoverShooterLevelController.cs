/*
 * Prepares the mission's shared variables on top of what the base level sets up, then keeps the
 * step display current. Init fills the counters and totals first and raises onLevelInit last, so
 * its listeners read this level's values.
 */
namespace Parapet.Game.Combat.LevelManagement;

/// <summary>A rifle level, fought from cover to cover.</summary>
public sealed class CoverShooterLevelController : LevelController
{
    /// <summary>Raised at the start. A level that begins calmly links a variable of its own here.</summary>
    public required Variable<bool> alarm;
    public required Variable<int> currentHeadshotCount;
    public required Variable<int> maxHeadshotCount;
    public required Variable<bool> shouldBlockBulletTime;
    public required Variable<int> currentStepIndex;
    public required Variable<int> currentKillCount;
    public required Variable<int> totalKillCount;

    public override WeaponModel.WeaponType WeaponToUse => WeaponModel.WeaponType.Rifle;

    public override void Init()
    {
        base.Init();
        // Summed over all steps, it serves as both the headshot maximum and the kill total: steps
        // of 3, 4 and 5 targets give 12.
        int enemyCount = StepController.Steps.Sum(step => step.Targets.Count);
        currentHeadshotCount.Value = 0;
        maxHeadshotCount.Value = enemyCount;
        alarm.Value = true;
        shouldBlockBulletTime.Value = false;
        StepInfoView.Instance.InitializePoints(StepController.Steps.Count);
        currentStepIndex.Value = 0;
        currentKillCount.Value = 0;
        totalKillCount.Value = enemyCount;
        Listen(OnStepStarted, UpdateStepInfo);
        onLevelInit.Raise();
    }

    /// <summary>
    /// Runs for each sub-step that begins, so one step may report the same index several times.
    /// </summary>
    private void UpdateStepInfo(LevelStep step) => StepInfoView.Instance.UpdateView(StepController.Steps.IndexOf(step));
}

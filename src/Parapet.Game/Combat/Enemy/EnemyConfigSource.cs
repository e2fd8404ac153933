namespace Parapet.Game.Combat.Enemy;

/// <summary>Picks an enemy's values for the mission's difficulty, and gives him his health.</summary>
public sealed class EnemyConfigSource : Component
{
    public required Variable<int> healthReference;
    public required EnemyConfig configData;

    /// <summary>This enemy's own copy, chosen at the first read. Writing to it changes him alone.</summary>
    public EnemyConfig.Step Config => field ??= CurrentDifficultyStep() with { };

    protected override void OnStart() => healthReference.Value = Config.baseHealth;

    private EnemyConfig.Step CurrentDifficultyStep()
    {
        var binder = GlobalBinder.Instance;
        int difficulty = binder.levelDifficulty.Value + binder.globalLevelDifficulty.Value;
        return configData.difficultyStep[Math.Min(difficulty, configData.difficultyStep.Count - 1)];
    }
}

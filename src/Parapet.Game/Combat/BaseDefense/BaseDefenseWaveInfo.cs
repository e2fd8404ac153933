namespace Parapet.Game.Combat.BaseDefense;

/// <summary>One wave of a base defense. Times are in seconds.</summary>
public sealed class BaseDefenseWaveInfo
{
    /// <summary>Counted from 1.</summary>
    public required int waveNumber;
    public required int enemyCount;
    public required float enemySpawnInterval;

    /// <summary>How long the player's detection meter takes to fill during this wave.</summary>
    public required float coverTime;

    /// <summary>At 0, each enemy keeps the health of his kind and difficulty.</summary>
    public int enemyHealth;
    public required int enemyDamage;
    public int supportSoldierCount;
    public float supportSoldierSpawnInterval;
}

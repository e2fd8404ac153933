namespace Parapet.Content.Balance;

/// <summary>Every enemy's values at each difficulty step. Each kind is a multiple of the rifleman, with its own habits.</summary>
public static class EnemyConfigs
{
    private static readonly int[] RiflemanHealth =
    [
        80,
        100,
        125,
        150,
        180,
        215,
        255,
        300,
        350,
        405,
        465,
        535,
        615,
        700,
    ];
    private static readonly int[] RiflemanDamage = [18, 22, 26, 31, 36, 42, 48, 55, 62, 70, 78, 87, 96, 106];

    /// <summary>At the last step, enemies wait only this share of the time that they do at the first.</summary>
    private const float FinalPatience = 0.65f;

    private static readonly EnemyConfig[] Configs =
    [
        Scaled(
            EnemyKind.Rifleman,
            health: 1,
            damage: 1,
            Habits(shots: 5, every: 0.12f, staysUp: 2.4f, hides: 1.3f, bursts: 2)
        ),
        Scaled(
            EnemyKind.Runner,
            health: 0.65f,
            damage: 0.7f,
            Habits(shots: 8, every: 0.07f, staysUp: 1.4f, hides: 0.8f, bursts: 1) with
            {
                sprayAngle = 4,
                coverLoop = true,
            }
        ),
        Scaled(
            EnemyKind.Heavy,
            health: 2.6f,
            damage: 1.25f,
            Habits(shots: 14, every: 0.08f, staysUp: 3, hides: 1.4f, EnemyConfig.Step.NeverSwap)
        ),
        Scaled(
            EnemyKind.Marksman,
            health: 0.8f,
            damage: 1.9f,
            Habits(shots: 1, every: 0.3f, staysUp: 2.8f, hides: 1.8f, EnemyConfig.Step.NeverSwap) with
            {
                sprayAngle = 1,
            }
        ),
        Scaled(
            EnemyKind.Officer,
            health: 1.7f,
            damage: 1.15f,
            Habits(shots: 8, every: 0.22f, staysUp: 2, hides: 1.1f, bursts: 2) with
            {
                coverLoop = true,
            }
        ),
    ];

    public static EnemyConfig For(EnemyKind kind) => Configs[(int)kind];

    /// <param name="bursts">How many he fires from one cover before he moves on.</param>
    private static EnemyConfig.Step Habits(int shots, float every, float staysUp, float hides, int bursts) =>
        new()
        {
            fireCount = shots,
            fireInterval = every,
            sprayAngle = 2.5f,
            coverOffWaitDuration = staysUp,
            coverInWaitDuration = hides,
            coverSwapShootLimit = bursts,
        };

    private static EnemyConfig Scaled(EnemyKind kind, float health, float damage, EnemyConfig.Step habits)
    {
        return new() { resourcesPath = kind.TemplatePath, difficultyStep = [.. RiflemanHealth.Select(StepAt)] };

        EnemyConfig.Step StepAt(int riflemanHealth, int step)
        {
            float patience = float.Lerp(1, FinalPatience, step / (RiflemanHealth.Length - 1f));
            return habits with
            {
                baseHealth = (int)MathF.Round(riflemanHealth * health),
                damage = (int)MathF.Round(RiflemanDamage[step] * damage),
                coverOffWaitDuration = habits.coverOffWaitDuration * patience,
                coverInWaitDuration = habits.coverInWaitDuration * patience,
            };
        }
    }
}

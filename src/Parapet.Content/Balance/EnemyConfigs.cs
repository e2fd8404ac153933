namespace Parapet.Content.Balance;

/// <summary>Every enemy's values at each difficulty step. Each kind is a multiple of the rifleman, with its own habits.</summary>
public static class EnemyConfigs
{
    /// <summary>
    /// A step for every five missions. With gear that has kept up, a rifleman takes about seven shots. In the first five
    /// a newcomer who stays up too long is hurt, but has many chances to learn to duck.
    /// </summary>
    private static readonly (int Health, int Damage)[] Riflemen =
    [
        (110, 11),
        (175, 28),
        (340, 62),
        (430, 76),
        (500, 84),
        (590, 94),
        (740, 104),
        (860, 114),
        (1040, 118),
        (1120, 122),
        (1260, 126),
        (1380, 132),
        (1500, 140),
        (1650, 150),
    ];

    /// <summary>At the last step, enemies wait only this share of the time that they do at the first.</summary>
    private const float FinalPatience = 0.55f;

    private static readonly EnemyConfig[] Configs =
    [
        Scaled(
            EnemyKind.Rifleman,
            health: 1,
            damage: 1,
            Habits(shots: 7, every: 0.14f, staysUp: 1.5f, hides: 1, bursts: 2)
        ),
        Scaled(
            EnemyKind.Runner,
            health: 0.65f,
            damage: 0.7f,
            Habits(shots: 10, every: 0.08f, staysUp: 1.2f, hides: 0.8f, bursts: 1) with
            {
                sprayAngle = 4,
                coverLoop = true,
            }
        ),
        Scaled(
            EnemyKind.Heavy,
            health: 2.3f,
            damage: 1.25f,
            Habits(shots: 16, every: 0.1f, staysUp: 2, hides: 1.4f, EnemyConfig.Step.NeverSwap)
        ),
        Scaled(
            EnemyKind.Marksman,
            health: 0.8f,
            damage: 1.6f,
            Habits(shots: 1, every: 0.3f, staysUp: 2.8f, hides: 1.8f, EnemyConfig.Step.NeverSwap) with
            {
                sprayAngle = 1,
            }
        ),
        Scaled(
            EnemyKind.Officer,
            health: 1.7f,
            damage: 1.15f,
            Habits(shots: 8, every: 0.22f, staysUp: 1.6f, hides: 1, bursts: 2) with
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
        return new() { resourcesPath = kind.TemplatePath, difficultyStep = [.. Riflemen.Select(StepAt)] };

        EnemyConfig.Step StepAt((int Health, int Damage) rifleman, int step)
        {
            float patience = float.Lerp(1, FinalPatience, step / (Riflemen.Length - 1f));
            return habits with
            {
                baseHealth = (int)MathF.Round(rifleman.Health * health),
                damage = (int)MathF.Round(rifleman.Damage * damage),
                coverOffWaitDuration = habits.coverOffWaitDuration * patience,
                coverInWaitDuration = habits.coverInWaitDuration * patience,
            };
        }
    }
}

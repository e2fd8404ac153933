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

    private static readonly IReadOnlyDictionary<EnemyKind, EnemyConfig> Configs = Enum.GetValues<EnemyKind>()
        .ToDictionary(kind => kind, kind => Row(kind).For(kind));

    public static EnemyConfig For(EnemyKind kind) => Configs[kind];

    // With no default arm, a kind that has no row here fails the build. Only the named kinds are ever asked for.
#pragma warning disable CS8524
    private static EnemyBalance Row(EnemyKind kind) =>
        kind switch
        {
            EnemyKind.Rifleman => new(
                Health: 1,
                Damage: 1,
                Habits(shots: 7, every: 0.14f, staysUp: 1.5f, hides: 1, bursts: 2)
            ),
            EnemyKind.Runner => new(
                Health: 0.65f,
                Damage: 0.7f,
                Habits(shots: 10, every: 0.08f, staysUp: 1.2f, hides: 0.8f, bursts: 1) with
                {
                    sprayAngle = 4,
                    coverLoop = true,
                }
            ),
            EnemyKind.Heavy => new(
                Health: 2.3f,
                Damage: 1.25f,
                Habits(shots: 16, every: 0.1f, staysUp: 2, hides: 1.4f, EnemyConfig.Step.NeverSwap)
            ),
            EnemyKind.Marksman => new(
                Health: 0.8f,
                Damage: 1.6f,
                Habits(shots: 1, every: 0.3f, staysUp: 2.8f, hides: 1.8f, EnemyConfig.Step.NeverSwap) with
                {
                    sprayAngle = 1,
                }
            ),
            EnemyKind.Officer => new(
                Health: 1.7f,
                Damage: 1.15f,
                Habits(shots: 8, every: 0.22f, staysUp: 1.6f, hides: 1, bursts: 2) with
                {
                    coverLoop = true,
                }
            ),
        };
#pragma warning restore CS8524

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

    /// <summary>A kind's numbers as multiples of the rifleman's, and its habits at the first step.</summary>
    private sealed record EnemyBalance(float Health, float Damage, EnemyConfig.Step Habits)
    {
        public EnemyConfig For(EnemyKind kind) =>
            new() { resourcesPath = kind.TemplatePath, difficultyStep = [.. Riflemen.Select(StepAt)] };

        private EnemyConfig.Step StepAt((int Health, int Damage) rifleman, int step)
        {
            float patience = float.Lerp(1, FinalPatience, step / (Riflemen.Length - 1f));
            return Habits with
            {
                baseHealth = (int)MathF.Round(rifleman.Health * Health),
                damage = (int)MathF.Round(rifleman.Damage * Damage),
                coverOffWaitDuration = Habits.coverOffWaitDuration * patience,
                coverInWaitDuration = Habits.coverInWaitDuration * patience,
            };
        }
    }
}

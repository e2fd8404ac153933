namespace Parapet.Game.Combat.Enemy;

/// <summary>The balance of one kind of enemy.</summary>
public sealed class EnemyConfig
{
    /// <summary>The values for each difficulty, the easiest first.</summary>
    public required IReadOnlyList<Step> difficultyStep;
    public required string resourcesPath;

    public sealed record Step
    {
        /// <summary>The <see cref="coverSwapShootLimit"/> of one who stays put, and fires on a running player too.</summary>
        public const int NeverSwap = -1;

        public int baseHealth;
        public int damage = 10;

        /// <summary>Shots in a burst, shared out among his guns.</summary>
        public int fireCount = 5;
        public float sprayAngle = 3;
        public float fireInterval = 0.1f;

        /// <summary>Seconds that he stays up after a burst.</summary>
        public float coverOffWaitDuration = 2;

        /// <summary>Seconds that he stays down before the next.</summary>
        public float coverInWaitDuration = 2;

        /// <summary>Bursts from one cover before he moves on.</summary>
        public int coverSwapShootLimit = 1;
        public bool coverLoop;
    }
}

namespace Parapet.Content.Balance;

/// <summary>What a won mission pays: about 300 at first, and about 2,500 by the sixtieth.</summary>
public static class RewardBalance
{
    /// <summary>Whether a completed weapon is taken for an ad, rather than bought.</summary>
    public const bool UnlocksWeaponsByAd = true;

    /// <summary>The mission index from which the pay stays the same.</summary>
    private const int LastRaise = 90;

    /// <summary>The slots of the result screen's multiplier bar, from left to right.</summary>
    public static readonly IReadOnlyList<int> Multipliers = [2, 3, 4, 3, 2];

    public static int ForObjective(int mission) => 200 + 25 * Rank(mission);

    public static int PerKill(int mission) => 15 + Rank(mission) / 2;

    public static int PerHeadshot(int mission) => 10 + Rank(mission) / 3;

    public static int PerExplosion(int mission) => 20 + Rank(mission) / 2;

    private static int Rank(int mission) => Math.Min(mission, LastRaise);
}

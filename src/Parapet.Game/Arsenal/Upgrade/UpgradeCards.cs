namespace Parapet.Game.Arsenal.Upgrade;

/// <summary>The card rule that weapons and soldiers share.</summary>
public static class UpgradeCards
{
    private const int HighestTarget = 50;

    /// <summary>The cards that an upgrade from that level takes.</summary>
    public static int Target(int start, int increment, int level) => Math.Min(HighestTarget, start + level * increment);
}

namespace Parapet.Game.Arsenal;

/// <summary>The level and the cards of an owned weapon or soldier, as far as the game can hold them.</summary>
internal static class Standing
{
    /// <summary>Brings both within bounds, and returns false when it had to.</summary>
    public static bool Bound(ref int level, ref int cardCount, int topLevel)
    {
        var (savedLevel, savedCards) = (level, cardCount);
        level = Math.Clamp(level, 1, Math.Max(1, topLevel));
        cardCount = Math.Max(0, cardCount);
        return level == savedLevel && cardCount == savedCards;
    }
}

namespace Parapet.Game.Campaign.Loot;

/// <summary>A reward that has been granted and is yet to be presented.</summary>
public sealed record LootData
{
    /// <summary>What kind of thing a loot is.</summary>
    public enum Type
    {
        Money,
        Weapon,
        Agent,
        Gold,
    }

    public Type LootType { get; init; }

    /// <summary>Whether an ad may pay a money loot a second time.</summary>
    public bool CanMultiply { get; init; }

    /// <summary>An amount of currency, or the index of a weapon or soldier.</summary>
    public int Value { get; init; }
}

namespace Parapet.Game.Arsenal.Chest;

/// <summary>The kinds of reward tile. The names are part of the tiles' resource paths.</summary>
public enum RewardType
{
    Money,
    Weapon,
    Card,
    AgentCard,
}

namespace Parapet.Game.Arsenal.Chest;

/// <summary>The cards in a chest for one weapon or soldier.</summary>
public sealed class ChestCardInfo
{
    public enum Type
    {
        Weapon,
        Agent,
    }

    public required Type type;
    public required int index;
    public int amount;
}

namespace Parapet.Game.Arsenal.Agent;

/// <summary>A soldier's catalogue entry. Its position in the catalogue is the soldier index used everywhere.</summary>
public sealed class AgentModel
{
    /// <summary>What a soldier holds in the show room.</summary>
    public enum PresentationEquipment
    {
        Unarmed,
        Smg,
        Sniper,
    }

    /// <summary>Shown to the player, and the key of the first upgrade's price.</summary>
    public required string name;
    public required int price;
    public required string iconPath;
    public required string templatePath;
    public required PresentationEquipment equipment;

    /// <summary>One entry for each level, level 1 first.</summary>
    public required List<AgentStat> upgradeStats;
}

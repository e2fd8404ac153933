namespace Parapet.Game.Arsenal.Agent;

/// <summary>What each soldier's first upgrade costs.</summary>
public sealed record AgentFirstUpgradeInfo(IReadOnlyList<AgentFirstUpgradeInfo.FirstUpgradeData> AgentUpgradePriceList)
{
    public sealed record FirstUpgradeData(string AgentName, int FirstUpgradeCost);
}

namespace Parapet.Game.Arsenal.Agent;

/// <summary>The player's soldiers: which are owned and equipped, their levels and what an upgrade costs.</summary>
public sealed partial class SoldierSystem
{
    public const int NoSoldier = -1;

    // Added to the best values, so that not even the best soldier fills a stat bar.
    private const int StatMargin = 10;

    public required AgentModelValueList agentModels;
    public required AgentInfoValueList availableSoldiers;
    public required Variable<int> currentAgentIndex;
    public required Variable<int> money;
    public readonly Signal onUpgrade = new();

    /// <summary>Raised when soldiers are given cards outside an upgrade.</summary>
    public readonly Signal onCardsChanged = new();

    /// <summary>The mission index from which soldiers can be bought and upgraded.</summary>
    public required Variable<int> agentStartLevelIndex;
    public required Variable<int> currentLevelIndex;
    public required Variable<int> upgradeCardStartValue;
    public required Variable<int> upgradeCardIncrementValue;
    public required Variable<AgentFirstUpgradeInfo> firstUpgradeInfos;

    /// <summary>True until the player has seen the soldier page.</summary>
    public required Variable<bool> agentOnboarding;
    public required Variable<int> agentUpgradePriceIncrement;

    public bool IsActive => currentLevelIndex.Value >= agentStartLevelIndex.Value && availableSoldiers.Count > 0;

    /// <summary>The highest level, which all soldiers share.</summary>
    public int GetMaxLevel => agentModels[0].upgradeStats.Count;

    private IEnumerable<AgentStat> AllStats => agentModels.SelectMany(model => model.upgradeStats);

    /// <summary>No soldier value is set remotely.</summary>
    public void LoadRemoteConfig() { }

    public AgentInfo? GetAgentInfo(int index)
    {
        // Asked as a win opens its offer, in its last frame of play, so it walks the list without a closure.
        for (int i = 0; i < availableSoldiers.Count; i++)
        {
            if (availableSoldiers[i].index == index)
                return availableSoldiers[i];
        }
        return null;
    }

    public AgentInfo GetOwned(int index) =>
        GetAgentInfo(index) ?? throw new InvalidOperationException($"Soldier {index} is not owned.");

    public bool IsOwned(int index) => GetAgentInfo(index) is not null;

    public void BuyAgent(int index) => AddAgent(index);

    public void AddAgent(int index)
    {
        if (IsOwned(index))
            return;
        availableSoldiers.Add(new AgentInfo(index));
        SaveData(saveImmediately: true);
    }

    public void EquipAgent(Variable<int> agentSlot, int index)
    {
        agentSlot.Value = index;
        SaveData(saveImmediately: true);
    }

    public void RemoveAgent(int index)
    {
        if (GetAgentInfo(index) is not { } info)
            return;
        availableSoldiers.Remove(info);
        if (currentAgentIndex.Value == index)
            EquipAgent(currentAgentIndex, availableSoldiers.LastOrDefault()?.index ?? NoSoldier);
        SaveData(saveImmediately: true);
    }

    public bool IsMaxLevel(int index) => GetOwned(index).level >= agentModels[index].upgradeStats.Count;

    public int GetTargetCardCount(int index) =>
        UpgradeCards.Target(upgradeCardStartValue.Value, upgradeCardIncrementValue.Value, GetOwned(index).level);

    public int GetUpgradePrice(int index)
    {
        var first = firstUpgradeInfos.Value.AgentUpgradePriceList.First(entry =>
            entry.AgentName == agentModels[index].name
        );
        return first.FirstUpgradeCost + agentUpgradePriceIncrement.Value * (GetOwned(index).level - 1);
    }

    public bool CanPurchaseUpgrade(int index) =>
        IsActive
        && !IsMaxLevel(index)
        && money.Value >= GetUpgradePrice(index)
        && GetOwned(index).cardCount >= GetTargetCardCount(index);

    /// <summary>False for a soldier who is not owned.</summary>
    public bool IsUpgradeAvailable(int index) => IsOwned(index) && CanPurchaseUpgrade(index);

    /// <summary>Takes the cards and raises the level. The caller has seen to the payment.</summary>
    public void Upgrade(int index)
    {
        var info = GetOwned(index);
        info.cardCount -= GetTargetCardCount(index);
        info.level++;
        onUpgrade.Raise();
        SaveData(saveImmediately: true);
    }

    public AgentStat GetStats(int index, bool isNextStep)
    {
        var levels = agentModels[index].upgradeStats;
        // A saved level may outlive the table that it was reached in.
        int level = Math.Min(GetOwned(index).level, levels.Count);
        return isNextStep ? levels[level] with { } : levels[level - 1];
    }

    /// <summary>
    /// The equipped soldier against any other, or against his own next level. With nobody equipped, the selected one
    /// stands against himself.
    /// </summary>
    public (AgentStat Current, AgentStat Next) GetCompareData(int currentIndex, int selectedIndex)
    {
        var next = IsOwned(selectedIndex)
            ? GetStats(selectedIndex, isNextStep: selectedIndex == currentIndex && !IsMaxLevel(selectedIndex))
            : agentModels[selectedIndex].upgradeStats[0];
        return (currentIndex == NoSoldier ? next : GetStats(currentIndex, isNextStep: false), next);
    }

    public (int Stability, int Health, int ReloadSpeed) GetMaxValues() =>
        (
            AllStats.Max(stat => stat.stability) + StatMargin,
            AllStats.Max(stat => stat.health) + StatMargin,
            AllStats.Max(stat => stat.reloadSpeed) + StatMargin
        );

    public (int Stability, int Health, int ReloadSpeed) GetMinValues() =>
        (
            AllStats.Min(stat => stat.stability),
            AllStats.Min(stat => stat.health),
            AllStats.Min(stat => stat.reloadSpeed)
        );
}

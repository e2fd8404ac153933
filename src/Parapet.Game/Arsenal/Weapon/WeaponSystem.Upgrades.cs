namespace Parapet.Game.Arsenal.Weapon;

// Levels, their prices and their statistics. An operation that takes a weapon expects an owned one unless it says otherwise.
public sealed partial class WeaponSystem
{
    // Added to the best values, so that not even the strongest weapon fills a stat bar.
    private const int DamageMargin = 50;
    private const int FireRateMargin = 5;
    private const int MagazineMargin = 3;

    /// <summary>The highest level, which all weapons share.</summary>
    public int GetMaxLevel => weaponModels[0].upgradeStats.Count;

    public bool IsMaxLevel(int weaponIndex) =>
        GetOwned(weaponIndex).level >= weaponModels[weaponIndex].upgradeStats.Count;

    public int GetTargetCardCount(int weaponIndex) =>
        UpgradeCards.Target(upgradeCardStartValue.Value, upgradeCardIncrementValue.Value, GetOwned(weaponIndex).level);

    public int GetUpgradePrice(int weaponIndex) =>
        upgradeStartPriceCards.Value + weaponUpgradePriceIncrementCards.Value * (GetOwned(weaponIndex).level - 1);

    public bool CanPurchaseUpgrade(int weaponIndex) =>
        !IsMaxLevel(weaponIndex)
        && money.Value >= GetUpgradePrice(weaponIndex)
        && GetOwned(weaponIndex).cardCount >= GetTargetCardCount(weaponIndex);

    /// <summary>False for a weapon that is not owned.</summary>
    public bool IsUpgradeAvailable(int weaponIndex) => IsOwned(weaponIndex) && CanPurchaseUpgrade(weaponIndex);

    /// <summary>Only the three equipped weapons count.</summary>
    public bool IsAnyUpgradeAvailable() =>
        IsUpgradeAvailable(currentRifleIndex.Value)
        || IsUpgradeAvailable(currentSniperIndex.Value)
        || IsUpgradeAvailable(currentMachineGunIndex.Value);

    /// <summary>Takes the cards and raises the level. The caller has seen to the payment.</summary>
    public void Upgrade(int weaponIndex)
    {
        var info = GetOwned(weaponIndex);
        info.cardCount -= GetTargetCardCount(weaponIndex);
        info.level++;
        AnalyticsController.TrackUpgradeEvent(
            ChapterManager.Instance.CurrentLevelID,
            weaponModels[weaponIndex].name,
            info.level
        );
        OnUpgrade.Raise();
        SaveData(saveImmediately: true);
    }

    public WeaponStat GetStats(int index, bool isNextStep)
    {
        var levels = weaponModels[index].upgradeStats;
        // A saved level may outlive the table that it was reached in.
        int level = Math.Min(GetOwned(index).level, levels.Count);
        return isNextStep ? levels[level] with { } : levels[level - 1];
    }

    /// <summary>The equipped weapon against any other, or against its own next level.</summary>
    public (WeaponStat Current, WeaponStat Next) GetCompareData(int currentIndex, int selectedIndex) =>
        (
            GetStats(currentIndex, isNextStep: false),
            IsOwned(selectedIndex)
                ? GetStats(selectedIndex, isNextStep: selectedIndex == currentIndex && !IsMaxLevel(selectedIndex))
                : weaponModels[selectedIndex].upgradeStats[0]
        );

    public (int Damage, int FireRate, int MagazineSize) GetMaxValues()
    {
        var stats = weaponModels.SelectMany(model => model.upgradeStats).ToList();
        return (
            stats.Max(stat => stat.damage) + DamageMargin,
            stats.Max(stat => stat.fireRate) + FireRateMargin,
            stats.Max(stat => stat.magazineSize) + MagazineMargin
        );
    }
}

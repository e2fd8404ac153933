/*
 * Feeds one owned weapon's level, cards and price to UpgradeView and performs the upgrade when
 * that view calls OnUpgrade. Init must come first, as it sets the index, price and callback that
 * OnUpgrade uses, and it throws through GetOwned for a weapon that is not owned.
 */
namespace Parapet.Game.Arsenal.Upgrade;

/// <summary>Binds the upgrade panel to an owned weapon.</summary>
public sealed class WeaponUpgradeView : Component
{
    private const string ItemID = "weapon_upgrade";

    private int _selectedItemIndex;
    private Action? _upgradeCompleteCallback;
    private int _price;

    public required WeaponModelValueList weapons;
    public required WeaponSystem weaponSystem;
    public required UpgradeView upgradeView;

    public void Init(int selectedItemIndex, Action upgradeCompletedCallback)
    {
        (_selectedItemIndex, _upgradeCompleteCallback) = (selectedItemIndex, upgradeCompletedCallback);
        var info = weaponSystem.GetOwned(selectedItemIndex);
        _price = weaponSystem.IsMaxLevel(info.index) ? 0 : weaponSystem.GetUpgradePrice(info.index);
        upgradeView.Init(
            info.level,
            weapons[info.index].upgradeStats.Count,
            weaponSystem.CanPurchaseUpgrade(info.index),
            _price,
            info.cardCount,
            weaponSystem.GetTargetCardCount(info.index),
            playAnimation: true,
            ItemID,
            OnUpgrade
        );
    }

    public void OnUpgrade(bool withAds)
    {
        // The callback binds the panel anew, with the next level's price.
        int paid = _price;
        // The level and cards change before the callback runs, so a panel that it binds again
        // reads the new values.
        weaponSystem.Upgrade(_selectedItemIndex);
        _upgradeCompleteCallback?.Invoke();
        if (!withAds)
            MoneySink.Track(paid, weaponSystem.money, ItemID);
    }

    public void Hide()
    {
        // The ad check is stopped before the object goes inactive.
        upgradeView.Hide();
        Object.Active = false;
    }
}

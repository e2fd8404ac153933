/*
 * Turns a weapon's model and state into calls on the ScrollUIItem that displays it. Init must run
 * first, since it sets Model and hands over the index that the other methods use. The caller
 * supplies ownership, offers and card counts, while maximum level, remaining levels and available
 * upgrades are asked of weaponSystem here.
 */
namespace Parapet.Game.Arsenal.Armory;

/// <summary>Binds a list tile to a weapon.</summary>
public sealed class WeaponUIItem : Component
{
    public required ScrollUIItem item;
    public required WeaponSystem weaponSystem;

    public WeaponModel? Model { get; private set; }
    public int Index => item.Index;

    public void Init(
        WeaponModel model,
        int weaponIndex,
        bool isEquipped,
        bool isOwned,
        bool isOffer,
        bool isLocked,
        int currentCardCount,
        int targetCardCount,
        int selectedItemIndex,
        Action<int> onSelected
    )
    {
        Model = model;
        item.SetName(model.name);
        // No number of missions unlocks a premium weapon, so its tile must not promise one.
        item.IsOfferOnly = model.premium;
        // The maximum level is checked only for an owned weapon, and the remaining levels are
        // calculated only for a locked one; otherwise they are false and 0.
        item.Init(
            GetIcon(),
            model.price,
            weaponIndex,
            isEquipped,
            isOwned,
            isOffer,
            isMaxLevel: isOwned && weaponSystem.IsMaxLevel(weaponIndex),
            unlockLevelCount: isLocked ? weaponSystem.CalculateRemainingLevelCount(model.name) : 0,
            currentCardCount,
            targetCardCount,
            selectedItemIndex,
            onSelected
        );
        // Comes after item.Init because it reads Index, which belongs to the item.
        UpdateIndicator(isEquipped);
    }

    public Sprite? GetIcon() => Model is null ? null : AssetLibrary.Find<Sprite>(Model.iconPath);

    /// <summary>
    /// Only the equipped weapon's tile can show the indicator, even if another could be upgraded.
    /// </summary>
    public void UpdateIndicator(bool isEquipped) =>
        item.UpdateActionIndicator(isEquipped && weaponSystem.IsUpgradeAvailable(Index));

    public void ShowLevelInfo(int itemLevel, int currentCard, int targetCard) =>
        item.ShowLevelInfo(itemLevel, weaponSystem.IsMaxLevel(Index), currentCard, targetCard);

    public void HideLevelInfo() => item.HideLevelInfo();

    public void SetSelected(int selectedItemIndex) => item.SetSelected(selectedItemIndex);

    public void SetEquip(bool isEquipped) => item.SetEquip(isEquipped);

    public void SetOwned() => item.SetOwned();
}

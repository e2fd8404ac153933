/*
 * Decides which action the selected weapon offers and carries it out. ItemSelected switches the
 * buttons off, then offers one thing: the upgrade view for the equipped weapon, or else the equip,
 * offer or buy button. Equip, BuyWeapon and UpgradeCompleted change or follow a change in the
 * weapon's state and then redraw what depends on it, with UpdateEquipState as their common step.
 */
namespace Parapet.Game.Arsenal.Armory;

// The selected weapon, and what can be done with it: equip, buy, open its offer, or upgrade.
public sealed partial class ArmoryTabView
{
    public void ItemSelected(int index, bool statAnimation)
    {
        SoundManager.PlaySoundEffect(SoundKeys.WeaponSelect);
        // A second click on the selected tile stops after the sound. Hide resets the selection to
        // NoWeapon, so reopening the tab with the same weapon gets past this check and fills the
        // page's widgets anew.
        if (SelectedWeaponIndex == index)
            return;
        weaponUpgradeView.Hide();
        DisableAllButtons();
        SelectedWeaponIndex = index;
        weaponNameLabel.Text = weaponModels[index].name;
        _items.ForEach(item => item.SetSelected(index));
        SetStatInfo(statAnimation);
        ShowPreview(index);
        UpdateUpgradeBar();

        // The order of the cases matters: an owned weapon gets the equip button even while an
        // offer for it is open, and the price in cash is shown only when no offer is found.
        if (currentWeaponIndex.Value == index)
            UpdateEquipState(index);
        else if (weaponSystem.IsOwned(index))
            equipButton.Active = true;
        else if (FindOffer(index) is not null)
            buttonOffer.Active = true;
        else
            OfferForMoney();
    }

    public void SetStatInfo(bool isAnimated)
    {
        var best = weaponSystem.GetMaxValues();
        // The equipped weapon is compared with the selected one, and each bar spans 0 to the best
        // value that the weapon system reports.
        var (current, next) = weaponSystem.GetCompareData(currentWeaponIndex.Value, SelectedWeaponIndex);
        statPanels[0].Fill(current.damage, next.damage, 0, best.Damage, isAnimated);
        statPanels[1].Fill(current.magazineSize, next.magazineSize, 0, best.MagazineSize, isAnimated);
        statPanels[2].Fill(current.fireRate, next.fireRate, 0, best.FireRate, isAnimated);
    }

    /// <summary>A weapon that is not owned has no level yet.</summary>
    public void UpdateUpgradeBar() =>
        upgradeBar.UpdateView(weaponSystem.GetWeaponInfo(SelectedWeaponIndex)?.level ?? 0);

    public void DisableAllButtons() => buyButton.Object.Active = equipButton.Active = buttonOffer.Active = false;

    /// <summary>
    /// Callers pass the selected weapon: the tiles are marked by weaponIndex, but the upgrade view
    /// is set up for SelectedWeaponIndex.
    /// </summary>
    public void UpdateEquipState(int weaponIndex)
    {
        foreach (var item in _items)
        {
            item.SetEquip(item.Index == weaponIndex);
            item.UpdateIndicator(item.Index == weaponIndex);
        }
        equipButton.Active = false;
        weaponUpgradeView.Init(SelectedWeaponIndex, UpgradeCompleted);
        UpdateTabUpgradeInfo();
    }

    public void OnEquipButtonClicked() => Equip();

    public void Equip()
    {
        weaponSystem.EquipWeapon(SelectedWeaponIndex);
        UpdateEquipState(SelectedWeaponIndex);
        SetStatInfo(isAnimated: true);
        SoundManager.PlaySoundEffect(SoundKeys.WeaponSelect);
    }

    /// <summary>The buy button has taken the price.</summary>
    public void BuyWeapon(int index)
    {
        // Ownership comes first, because the steps below read the weapon's info. Equip acts on the
        // selection, so index must be the selected weapon.
        weaponSystem.AddWeapon(index);
        AnalyticsController.TrackWeaponUnlockEvent("armory", ChapterManager.Instance.CurrentLevelID, index);
        Tile(index).SetOwned();
        Equip();
        UpdateWeaponAvailableState(index);
        buyButton.Object.Active = false;
        UpdateUpgradeBar();
    }

    public void OnButtonOfferClicked()
    {
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
        // The offer is looked up again, since it may have closed after the weapon was selected.
        // The player then gets the buy button in its place.
        if (FindOffer(SelectedWeaponIndex) is not { } offer)
        {
            buttonOffer.Active = false;
            OfferForMoney();
            return;
        }
        OfferPage.For(OfferType.Weapon)?.Show(offer.offerKey, withCloseButton: true);
        PanelManager.Require<NavigationBarView>().Show(NavigationBarView.Tab.Mission);
    }

    public void UpgradeCompleted()
    {
        // An ad's answer can come after the page was left.
        if (SelectedWeaponIndex != currentWeaponIndex.Value)
            return;
        UpdateEquipState(SelectedWeaponIndex);
        SetStatInfo(isAnimated: true);
        UpdateWeaponAvailableState(SelectedWeaponIndex);
        if (currentMissionIndex.Value == upgradeTutorialStartIndex.Value)
            PanelManager.Get<PointerView>()?.Hide();
        UpdateUpgradeBar();
    }

    public static void OnNotEnoughMoney() => LineInfoManager.Show("Not enough cash!", 1);

    private void OfferForMoney()
    {
        // Index and price are held for OnPaid, so the weapon added and the sum tracked are those
        // the button was set up with.
        int index = SelectedWeaponIndex;
        int price = weaponModels[index].price;
        buyButton.Object.Active = true;
        buyButton.Init(price, OnPaid, OnNotEnoughMoney);

        void OnPaid()
        {
            BuyWeapon(index);
            MoneySink.Track(price, money, "weapon_unlock");
        }
    }

    private void ShowPreview(int index)
    {
        if (weaponType == WeaponModel.WeaponType.Rifle)
            renderTextureView.ShowRifle(index);
        else if (weaponType == WeaponModel.WeaponType.Sniper)
            renderTextureView.ShowSniper(index);
        else
            renderTextureView.ShowMachineGun(index);
    }
}

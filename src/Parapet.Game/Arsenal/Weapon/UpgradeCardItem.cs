/*
 * Fills a tile from WeaponSystem at the moment Init runs, so a later card change shows after
 * another Init. The weapon must be owned, or GetOwned throws.
 */
namespace Parapet.Game.Arsenal.Weapon;

/// <summary>A tile that shows the cards held for one owned weapon.</summary>
public sealed class UpgradeCardItem : Component
{
    public required WeaponSystem weaponSystem;
    public required Label weaponNameLabel;
    public required Label amountLabel;
    public required Image weaponImage;

    public void Init(int weaponIndex)
    {
        var model = weaponSystem.weaponModels[weaponIndex];
        int cards = weaponSystem.GetOwned(weaponIndex).cardCount;
        weaponNameLabel.Text = model.name;
        weaponImage.Sprite = AssetLibrary.Find<Sprite>(model.iconPath);
        // A weapon at its top level has no next target, so it shows "4" instead of "4 / 8".
        amountLabel.Text = weaponSystem.IsMaxLevel(weaponIndex)
            ? $"{cards}"
            : $"{cards} / {weaponSystem.GetTargetCardCount(weaponIndex)}";
    }
}

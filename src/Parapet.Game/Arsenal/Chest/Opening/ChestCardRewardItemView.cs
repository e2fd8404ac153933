/*
 * Stores a doubled card count on the weapon with the tile's index, then raises the signal, so
 * listeners read the new count.
 */
namespace Parapet.Game.Arsenal.Chest.Opening;

/// <summary>The tile of a weapon's cards.</summary>
public sealed class ChestCardRewardItemView : CardTileView
{
    public required WeaponInfoValueList availableWeapons;
    public required WeaponSystem weaponSystem;

    protected override void SetCardCount(int index, int count)
    {
        availableWeapons.First(weapon => weapon.index == index).cardCount = count;
        weaponSystem.OnCardsChanged.Raise();
    }
}

/*
 * Holds one weapon's progress, changed in place and written into the save.
 */
namespace Parapet.Game.Arsenal.Weapon;

/// <summary>An owned weapon.</summary>
public sealed class WeaponInfo(int index)
{
    public int index = index;
    public int level = 1;
    public int cardCount;
}

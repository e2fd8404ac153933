namespace Parapet.Game.Arsenal.Weapon;

/// <summary>The weapon statistics table.</summary>
public sealed class WeaponConfig
{
    public List<WeaponData> WeaponStatsList = [];
}

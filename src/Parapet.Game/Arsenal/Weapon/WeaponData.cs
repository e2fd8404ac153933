namespace Parapet.Game.Arsenal.Weapon;

/// <summary>One weapon's rows of the statistics table, level 1 first.</summary>
public sealed class WeaponData
{
    public string WeaponName = "";
    public List<WeaponStat> UpgradeStats = [];
}

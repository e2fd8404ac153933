namespace Parapet.Game.Arsenal.Weapon;

/// <summary>A weapon's catalogue entry. Its position in the catalogue is the weapon index used everywhere.</summary>
public sealed class WeaponModel
{
    public enum WeaponType
    {
        Rifle,
        Sniper,
        MachineGun,
    }

    /// <summary>Shown to the player, and the key into the statistics table.</summary>
    public required string name;
    public required string templatePath;
    public required string iconPath;
    public required int price;
    public required WeaponType type;
    public int rifleCrosshairIndex;

    /// <summary>One entry for each level, level 1 first.</summary>
    public List<WeaponStat> upgradeStats = [];

    /// <summary>Comes only with an offer: winning missions never unlocks it.</summary>
    public bool premium;
}

namespace Parapet.Game.Arsenal.Weapon;

/// <summary>What a weapon does at one level.</summary>
public sealed record WeaponStat
{
    public int damage;
    public int magazineSize;

    /// <summary>Shots in a hundred seconds.</summary>
    public int fireRate;
}

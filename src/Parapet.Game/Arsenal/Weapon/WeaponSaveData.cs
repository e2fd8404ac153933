namespace Parapet.Game.Arsenal.Weapon;

/// <summary>The saved weapon inventory.</summary>
public sealed class WeaponSaveData
{
    public int weaponUnlockStep;
    public WeaponInfo?[]? availableWeapons;

    /// <summary>Only old records have it: the carried rifle, then the carried sniper rifle.</summary>
    public int[]? carriedWeaponIndexList;
    public int[]? unlockedWeapons;
    public int currentRifleIndex;
    public int currentSniperIndex;
    public int currentMachineGunIndex;
    public int[]? skippedWeaponRewardIndexList;
}

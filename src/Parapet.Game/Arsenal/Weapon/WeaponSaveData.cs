namespace Parapet.Game.Arsenal.Weapon;

/// <summary>The saved weapon inventory.</summary>
public sealed class WeaponSaveData
{
    public int weaponUnlockStep;
    public WeaponInfo?[]? availableWeapons;

    /// <summary>Only old records have it: the carried rifle, then the carried sniper rifle.</summary>
    public int[]? carriedWeaponIndexList;

    /// <summary>A list, as a win may add to it and saves it in the middle of play.</summary>
    public List<int>? unlockedWeapons;
    public int currentRifleIndex;
    public int currentSniperIndex;
    public int currentMachineGunIndex;
    public int[]? skippedWeaponRewardIndexList;
}

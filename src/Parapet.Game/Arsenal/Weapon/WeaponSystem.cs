namespace Parapet.Game.Arsenal.Weapon;

/// <summary>The player's weapons: which are owned, unlocked and equipped, and the progress towards the next.</summary>
public sealed partial class WeaponSystem
{
    public const int NoWeapon = -1;
    private const int FullUnlock = 100;

    /// <summary>Percent of the way to the next weapon.</summary>
    public required Variable<int> weaponUnlockStep;
    public required WeaponModelValueList weaponModels;

    /// <summary>The weapons that the player owns or may take.</summary>
    public required ValueList<int> unlockedWeapons;
    public required WeaponInfoValueList availableWeapons;

    /// <summary>Percent gained with each won mission.</summary>
    public required Variable<int> weaponUnlockFillRate;
    public required Variable<int> currentRifleIndex;
    public required Variable<int> currentSniperIndex;
    public required Variable<int> currentMachineGunIndex;

    /// <summary>The money that the first upgrade costs.</summary>
    public required Variable<int> upgradeStartPriceCards;

    /// <summary>The money that each further upgrade costs more.</summary>
    public required Variable<int> weaponUpgradePriceIncrementCards;
    public required Variable<int> upgradeCardStartValue;
    public required Variable<int> upgradeCardIncrementValue;
    public required Variable<int> money;
    public required ValueList<int> skippedWeaponRewardIndexList;

    public Signal OnUpgrade { get; } = new();

    /// <summary>Raised when weapons are given cards outside an upgrade.</summary>
    public Signal OnCardsChanged { get; } = new();

    /// <summary>The weapon that the unlock bar fills towards, or <see cref="NoWeapon"/>.</summary>
    public int UnlockStepIndex { get; private set; }

    private IEnumerable<int> CatalogueIndices => Enumerable.Range(0, weaponModels.Count);

    public void Init()
    {
        CheckUnlockedWeaponList();
        UnlockStepIndex = GetUnlockingStepIndex();
    }

    /// <summary>No weapon value is set remotely.</summary>
    public void LoadRemoteConfig() { }

    public WeaponInfo? GetWeaponInfo(int weaponIndex)
    {
        // Asked at every shot, so it walks the list without a closure.
        for (int i = 0; i < availableWeapons.Count; i++)
        {
            if (availableWeapons[i].index == weaponIndex)
                return availableWeapons[i];
        }
        return null;
    }

    public WeaponInfo GetOwned(int weaponIndex) =>
        GetWeaponInfo(weaponIndex) ?? throw new InvalidOperationException($"Weapon {weaponIndex} is not owned.");

    public bool IsOwned(int weaponIndex) => GetWeaponInfo(weaponIndex) is not null;

    /// <summary>The variable that holds the equipped weapon of a type.</summary>
    public Variable<int> Slot(WeaponModel.WeaponType type) =>
        type switch
        {
            WeaponModel.WeaponType.Rifle => currentRifleIndex,
            WeaponModel.WeaponType.Sniper => currentSniperIndex,
            _ => currentMachineGunIndex,
        };

    public void AddWeapon(int index)
    {
        if (IsOwned(index))
            return;
        Unlock(index);
        availableWeapons.Add(new WeaponInfo(index));
        UnlockStepIndex = GetUnlockingStepIndex();
        SaveData(saveImmediately: true);
    }

    public void EquipWeapon(int weaponIndex)
    {
        Slot(weaponModels[weaponIndex].type).Value = weaponIndex;
        SaveData(saveImmediately: true);
    }

    /// <summary>Lets the player take a weapon, without giving it.</summary>
    public void Unlock(int index)
    {
        if (!unlockedWeapons.Contains(index))
            unlockedWeapons.Add(index);
    }

    public void CheckUnlockedWeaponList()
    {
        foreach (int index in CatalogueIndices.Where(IsOwned))
            Unlock(index);
    }

    /// <summary>The first weapon of the catalogue that a win's bar fills towards. A win asks, in its last frame of play.</summary>
    public int GetUnlockingStepIndex()
    {
        for (int index = 0; index < weaponModels.Count; index++)
        {
            if (!weaponModels[index].premium && !IsUnlocked(index))
                return index;
        }
        return NoWeapon;
    }

    private bool IsUnlocked(int index)
    {
        for (int at = 0; at < unlockedWeapons.Count; at++)
        {
            if (unlockedWeapons[at] == index)
                return true;
        }
        return false;
    }

    public void LevelResultProgression()
    {
        WeaponUnlockProgression(UnlockStepIndex);
        UnlockStepIndex = GetUnlockingStepIndex();
    }

    /// <summary>Adds one mission's progress. What would go beyond a full bar is dropped.</summary>
    public void WeaponUnlockProgression(int stepIndex)
    {
        weaponUnlockStep.Value += weaponUnlockFillRate.Value;
        if (weaponUnlockStep.Value < FullUnlock)
            return;
        unlockedWeapons.Add(stepIndex);
        UnlockStepIndex = GetUnlockingStepIndex();
        weaponUnlockStep.Value = 0;
    }

    /// <summary>The missions still to win until the weapon of that name is unlocked.</summary>
    public int CalculateRemainingLevelCount(string name)
    {
        int rate = weaponUnlockFillRate.Value;
        if (rate == 0)
            return 0;
        int target = CatalogueIndices.FirstOrDefault(index => weaponModels[index].name == name, NoWeapon);
        int missions = (FullUnlock - weaponUnlockStep.Value) / rate;
        for (int index = UnlockStepIndex; index < target; index++)
        {
            if (!unlockedWeapons.Contains(index) && !IsOwned(index))
                missions += FullUnlock / rate;
        }
        return missions;
    }
}

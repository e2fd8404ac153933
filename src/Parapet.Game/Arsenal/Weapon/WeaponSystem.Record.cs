/*
 * Turns the saved record into the live inventory and back. LoadData reads the record or builds a
 * first-run one, fills the lists, migrates an old layout, and then settles the equipped slots, the
 * levels and the cards. The lists come first because the slot checks ask what is owned. Checks
 * that had to drop or replace something clear isSound, and the old text is then kept aside.
 * SaveData copies the live values into one reused object and writes that.
 */
using System.Text.Json.Nodes;

namespace Parapet.Game.Arsenal.Weapon;

// The saved record. What it names that the catalogue lacks is dropped, and the old text is kept aside.
public sealed partial class WeaponSystem
{
    public const string SaveKey = "weapon_data";

    // A record of the old layout carries its weapons, and lacks what came after it.
    private static readonly SavedRecord<WeaponSaveData> Record = new(
        SaveKey,
        ArsenalJson.Default.WeaponSaveData,
        isOlderLayout: saved => saved[nameof(WeaponSaveData.carriedWeaponIndexList)] is JsonArray,
        writtenShape: ArsenalRecordJson.Default.WeaponSaveData
    );

    /// <summary>
    /// Also the order in which a new player's weapons stand in the owned list.
    /// </summary>
    private static readonly WeaponModel.WeaponType[] StarterOrder =
    [
        WeaponModel.WeaponType.Sniper,
        WeaponModel.WeaponType.Rifle,
        WeaponModel.WeaponType.MachineGun,
    ];

    /// <summary>Filled again at each save, which a win makes in the middle of play.</summary>
    private readonly WeaponSaveData _saved = new();

    public void LoadData()
    {
        var record = Record.Read() ?? FirstRunRecord();
        bool isSound = TakeLists(record);
        // Runs between the lists and the slots: it needs the owned weapons, and it rewrites the
        // three slot fields of the record that are read next.
        if (record.carriedWeaponIndexList is { Length: > 0 } carried)
            Migrate(record, carried);
        // The &= operator evaluates its right side even when isSound is already false, so each
        // slot is filled whatever went wrong before.
        isSound &= TakeEquipped(WeaponModel.WeaponType.Sniper, record.currentSniperIndex);
        isSound &= TakeEquipped(WeaponModel.WeaponType.Rifle, record.currentRifleIndex);
        isSound &= TakeEquipped(WeaponModel.WeaponType.MachineGun, record.currentMachineGunIndex);
        // Tested before the raise below, which would wipe out the evidence.
        isSound &= !availableWeapons.Any(weapon => weapon.level < 1);
        RaiseToFirstLevel();
        // Bound changes the weapons, so it has to reach them all. Aggregate with & walks the whole
        // list, where All would stop at the first false.
        isSound &= availableWeapons
            .Select(weapon => Standing.Bound(ref weapon.level, ref weapon.cardCount, TopLevel(weapon.index)))
            .Aggregate(true, (all, each) => all & each);
        if (!isSound)
            Record.KeepAside();
    }

    public void SaveData(bool saveImmediately)
    {
        // The list of carried weapons is never set here, so a record written by this method is not
        // migrated at the next load.
        var saved = _saved;
        saved.weaponUnlockStep = weaponUnlockStep.Value;
        SavedArrays.Refill(ref saved.availableWeapons, availableWeapons);
        SavedArrays.Refill(
            saved.unlockedWeapons ??= new(unlockedWeapons.Count + SavedArrays.SpareRoom),
            unlockedWeapons
        );
        saved.currentRifleIndex = currentRifleIndex.Value;
        saved.currentSniperIndex = currentSniperIndex.Value;
        saved.currentMachineGunIndex = currentMachineGunIndex.Value;
        SavedArrays.Refill(ref saved.skippedWeaponRewardIndexList, skippedWeaponRewardIndexList);
        Record.Write(saved, saveImmediately);
    }

    /// <summary>
    /// Leaves the unlocked list null, which TakeLists reads as empty; CheckUnlockedWeaponList adds
    /// the owned weapons to it.
    /// </summary>
    private WeaponSaveData FirstRunRecord() =>
        new()
        {
            availableWeapons = [.. StarterOrder.Select(type => new WeaponInfo(Starter(type)))],
            currentRifleIndex = Starter(WeaponModel.WeaponType.Rifle),
            currentSniperIndex = Starter(WeaponModel.WeaponType.Sniper),
            currentMachineGunIndex = Starter(WeaponModel.WeaponType.MachineGun),
        };

    /// <summary>Returns false when something had to be left out.</summary>
    private bool TakeLists(WeaponSaveData record)
    {
        var owned = record.availableWeapons ?? [];
        // WeaponUnlockProgression can add NoWeapon when a bar fills with nothing left to unlock.
        // Taking it out before the counts are compared keeps such a record sound.
        var unlocked = (record.unlockedWeapons ?? []).FindAll(index => index != NoWeapon);
        // A full bar is never stored, so 99 is the highest step. A saved 130 becomes 99, and the
        // comparison below then reports the difference.
        weaponUnlockStep.Value = Math.Clamp(record.weaponUnlockStep, 0, FullUnlock - 1);
        // Drops nulls and unknown indices, and keeps the first of duplicates. With five weapons in
        // the catalogue, entries 0, null, 0 and 9 leave one weapon, and 1 against 4 returns false.
        availableWeapons.Replace(
            owned.OfType<WeaponInfo>().Where(info => Exists(info.index)).DistinctBy(info => info.index)
        );
        unlockedWeapons.Replace(unlocked.Where(Exists));
        skippedWeaponRewardIndexList.Replace(record.skippedWeaponRewardIndexList ?? []);
        return availableWeapons.Count == owned.Length
            && unlockedWeapons.Count == unlocked.Count
            && weaponUnlockStep.Value == record.weaponUnlockStep;
    }

    /// <summary>Old records counted levels from 0 and knew no machine guns.</summary>
    private void Migrate(WeaponSaveData record, int[] carried)
    {
        record.currentRifleIndex = carried[0];
        // NoWeapon is never owned, so TakeEquipped puts the starter sniper in the slot.
        record.currentSniperIndex = carried.Length > 1 ? carried[1] : NoWeapon;
        record.currentMachineGunIndex = OwnStarter(WeaponModel.WeaponType.MachineGun);
        // Lifts a level 0 before LoadData looks for levels below 1, so an old record is not called
        // unsound for it.
        RaiseToFirstLevel();
    }

    /// <summary>Returns false when the starter had to stand in for a weapon that cannot go into this slot.</summary>
    private bool TakeEquipped(WeaponModel.WeaponType type, int index)
    {
        // Ownership is asked first: owned weapons have passed Exists, so the catalogue lookup
        // cannot run with NoWeapon or an index beyond its end.
        bool fits = IsOwned(index) && weaponModels[index].type == type;
        Slot(type).Value = fits ? index : OwnStarter(type);
        return fits;
    }

    private void RaiseToFirstLevel()
    {
        foreach (var weapon in availableWeapons)
            weapon.level = Math.Max(weapon.level, 1);
    }

    /// <summary>
    /// Returns the starter's index and adds it at level 1 when it is missing, so the slot never
    /// names a weapon that is not owned.
    /// </summary>
    private int OwnStarter(WeaponModel.WeaponType type)
    {
        int index = Starter(type);
        if (!IsOwned(index))
            availableWeapons.Add(new WeaponInfo(index));
        return index;
    }

    /// <summary>
    /// The first weapon of the type in catalogue order. First throws when the catalogue has none of
    /// that type.
    /// </summary>
    private int Starter(WeaponModel.WeaponType type) =>
        CatalogueIndices.First(index => weaponModels[index].type == type);

    /// <summary>
    /// The length of the statistics list, so the table has to be parsed before LoadData bounds the
    /// levels.
    /// </summary>
    private int TopLevel(int index) => weaponModels[index].upgradeStats.Count;

    private bool Exists(int index) => index >= 0 && index < weaponModels.Count;
}

namespace Parapet.Game.Frame.SaveLoad;

/// <summary>The save hub: it owns the four core records, and the order in which all records are loaded and saved.</summary>
public sealed class SaveLoadManager
{
    private static readonly RunLocal<SaveLoadManager> Loaded = new();

    public required SoldierSystem soldierSystem;
    public required WeaponSystem weaponSystem;
    public required StoreSystem storeSystem;
    public required RatingSystem ratingSystem;
    public required OfferSystem offerSystem;
    public required Variable<bool> isMusicOn;
    public required Variable<bool> isSoundOn;
    public required Variable<bool> isVibrationOn;
    public required Variable<float> aimSensitivity;
    public required Variable<bool> isPowerSaveModeOn;
    public required Variable<int> money;
    public required Variable<int> goldCurrency;
    public required Variable<int> completedMissionCount;
    public required Variable<int> currentMissionIndex;
    public required Variable<bool> hasSpecialBulletTutorial;

    // The records are filled again at each save, which a win makes in the middle of play.
    private readonly PlayerSaveData _player = new();
    private readonly ProgressionSaveData _progression = new();
    private readonly SettingsSaveData _settings = new();
    private readonly TutorialSaveData _tutorial = new();

    /// <summary>
    /// Holds back every flush until it is disposed, and then saves in full, so that a payment and its goods reach the
    /// disk together or not at all. Transactions may nest, but must not span frames.
    /// </summary>
    public static OpenTransaction Transaction()
    {
        Preferences.Hold();
        return default;
    }

    public void Init()
    {
        Preferences.Hold();
        try
        {
            Load(SoldierSystem.SaveKey, soldierSystem.LoadData);
            Load(WeaponSystem.SaveKey, weaponSystem.LoadData);
            Load(StoreSystem.SaveKey, storeSystem.LoadData);
            Load(RatingSystem.RatingData.Key, ratingSystem.LoadData);
            Load(OfferSystem.SaveKey, offerSystem.LoadData);
            Load(PlayerSaveData.Record.Key, InitializePlayerData);
            Load(ProgressionSaveData.Record.Key, InitializeProgressionData);
            Load(SettingsSaveData.Record.Key, InitializeSettingsData);
            Load(TutorialSaveData.Record.Key, InitializeTutorialData);
        }
        finally
        {
            Preferences.Release();
        }
        Loaded.Value = this;
        Preferences.Rehearse(Save);
    }

    /// <summary>Writes every record. Before loading has finished it does nothing, as it would write defaults over the save.</summary>
    public void Save()
    {
        if (Loaded.Live != this)
            return;
        soldierSystem.SaveData(false);
        weaponSystem.SaveData(false);
        storeSystem.SaveData(false);
        ratingSystem.SaveData(false);
        offerSystem.SaveData(false);
        SavePlayerData(false);
        SaveProgressionData(false);
        SaveSettingsData(false);
        SaveTutorialData(false);
        Preferences.Flush();
    }

    public void SavePlayerData(bool saveImmediately)
    {
        (_player.money, _player.gold) = (money.Value, goldCurrency.Value);
        PlayerSaveData.Record.Write(_player, saveImmediately);
    }

    public void SaveProgressionData(bool saveImmediately)
    {
        _progression.completedMissionCount = completedMissionCount.Value;
        _progression.currentMissionIndex = currentMissionIndex.Value;
        ProgressionSaveData.Record.Write(_progression, saveImmediately);
    }

    public void SaveSettingsData(bool saveImmediately)
    {
        _settings.isMusicOn = isMusicOn.Value;
        _settings.isSoundOn = isSoundOn.Value;
        _settings.isVibrationOn = isVibrationOn.Value;
        _settings.aimSensitivity = aimSensitivity.Value;
        _settings.isPowerSaveModeOn = isPowerSaveModeOn.Value;
        SettingsSaveData.Record.Write(_settings, saveImmediately);
    }

    public void SaveTutorialData(bool saveImmediately)
    {
        _tutorial.hasSpecialBulletTutorial = hasSpecialBulletTutorial.Value;
        TutorialSaveData.Record.Write(_tutorial, saveImmediately);
    }

    /// <summary>A record that its loader fails on is kept aside and starts afresh, and the others load as ever.</summary>
    private static void Load(string key, Action load)
    {
        try
        {
            load();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Preferences.KeepAside(key, $"it starts afresh, as it could not be loaded: {failure.Message}");
            Preferences.Remove(key);
            load();
        }
    }

    private void InitializePlayerData()
    {
        var data = PlayerSaveData.Record.Read() ?? new();
        if (data.money < 0 || data.gold < 0)
            PlayerSaveData.Record.KeepAside();
        money.Value = Math.Max(0, data.money);
        goldCurrency.Value = Math.Max(0, data.gold);
    }

    private void InitializeProgressionData()
    {
        // Every win moves both on, so the player never stands further on than he has won.
        var data = ProgressionSaveData.Record.Read() ?? new();
        int completed = Math.Max(0, data.completedMissionCount);
        int mission = Math.Clamp(data.currentMissionIndex, 0, completed);
        if (mission != data.currentMissionIndex || completed != data.completedMissionCount)
            ProgressionSaveData.Record.KeepAside();
        currentMissionIndex.Value = mission;
        completedMissionCount.Value = completed;
    }

    private void InitializeSettingsData()
    {
        var data = SettingsSaveData.Record.Read() ?? SettingsSaveData.FirstRun;
        if (!SettingsSaveData.IsSensitivity(data.aimSensitivity))
        {
            SettingsSaveData.Record.KeepAside();
            data.aimSensitivity = SettingsSaveData.FirstRun.aimSensitivity;
        }
        isMusicOn.Value = data.isMusicOn;
        isSoundOn.Value = data.isSoundOn;
        isVibrationOn.Value = data.isVibrationOn;
        aimSensitivity.Value = data.aimSensitivity;
        isPowerSaveModeOn.Value = data.isPowerSaveModeOn;
        Haptics.IsEnabled = data.isVibrationOn;
    }

    private void InitializeTutorialData() =>
        hasSpecialBulletTutorial.Value = TutorialSaveData.Record.Read()?.hasSpecialBulletTutorial ?? true;

    /// <summary>A value, so that a win, which pays inside one, builds nothing for it.</summary>
    public readonly struct OpenTransaction : IDisposable
    {
        public void Dispose()
        {
            Preferences.Release();
            if (!Preferences.IsHeld)
                Loaded.Live?.Save();
        }
    }
}

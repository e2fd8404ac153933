namespace Parapet.Game.Frame.SaveLoad;

/// <summary>The saved settings.</summary>
public sealed class SettingsSaveData
{
    public bool isMusicOn;
    public bool isSoundOn;
    public bool isVibrationOn;
    public float aimSensitivity;
    public bool isPowerSaveModeOn;

    public static SavedRecord<SettingsSaveData> Record => new("settings_data", FrameJson.Default.SettingsSaveData);

    public static SettingsSaveData FirstRun =>
        new()
        {
            isMusicOn = true,
            isSoundOn = true,
            isVibrationOn = true,
            aimSensitivity = 1,
        };
}

namespace Parapet.Game.Frame.SaveLoad;

/// <summary>The saved settings.</summary>
public sealed class SettingsSaveData
{
    public bool isMusicOn;
    public bool isSoundOn;
    public bool isVibrationOn;
    public float aimSensitivity;
    public bool isPowerSaveModeOn;

    /// <summary>The range of sensible aim sensitivities. The first-run value stands in for any other.</summary>
    public const float LeastSensitivity = 0.05f;
    public const float MostSensitivity = 20;

    public static bool IsSensitivity(float value) => value is >= LeastSensitivity and <= MostSensitivity;

    public static SavedRecord<SettingsSaveData> Record { get; } =
        new("settings_data", FrameJson.Default.SettingsSaveData);

    public static SettingsSaveData FirstRun =>
        new()
        {
            isMusicOn = true,
            isSoundOn = true,
            isVibrationOn = true,
            aimSensitivity = 1,
        };
}

/*
 * Ties four switches to the variables behind them. Show copies the variables into the switches; a
 * press goes the other way, through onValueChanged to Change, which writes the variable and saves.
 * Init attaches the listeners, so it has to run once, before the first Show.
 */
namespace Parapet.Game.Frame.UI.Settings;

/// <summary>The four switches and the privacy button. Every change is saved at once.</summary>
public sealed class SettingsView : Component
{
    public required SaveLoadManager saveLoadManager;
    public required SettingButton musicToggle;
    public required Variable<bool> isMusicOn;
    public required SettingButton soundToggle;
    public required Variable<bool> isSoundOn;
    public required SettingButton vibrationsToggle;
    public required Variable<bool> isVibrationOn;
    public required SettingButton powerSaveToggle;
    public required Variable<bool> isPowerSaveMode;
    public required Button privacyPolicyButton;

    private bool _isVisible;

    public void Init()
    {
        Listen(musicToggle.onValueChanged, OnMusicToggleChange);
        Listen(soundToggle.onValueChanged, OnSoundToggleChange);
        Listen(vibrationsToggle.onValueChanged, OnVibrationToggleChange);
        Listen(powerSaveToggle.onValueChanged, OnPowerSaveToggleChance);
        Listen(privacyPolicyButton.Clicked, ShowPrivacyDialog);
    }

    public void Show()
    {
        // A switch raises its signal on an equal write too, so all four lines pass through Change,
        // which writes the same value back and saves.
        musicToggle.IsOn = isMusicOn.Value;
        soundToggle.IsOn = isSoundOn.Value;
        vibrationsToggle.IsOn = isVibrationOn.Value;
        powerSaveToggle.IsOn = isPowerSaveMode.Value;
        // Only now, so that setting the switches makes no clicks.
        _isVisible = true;
    }

    /// <summary>
    /// Has to come before the next Show, whose four writes would otherwise each play a click.
    /// </summary>
    public void Hide() => _isVisible = false;

    private static void ShowPrivacyDialog()
    {
        if (PublisherKit.Current.Privacy.IsInProtectedRegion)
            PublisherKit.Current.Privacy.ShowDialog();
    }

    private void OnMusicToggleChange(bool isOn) => Change(isMusicOn, isOn);

    private void OnSoundToggleChange(bool isOn) => Change(isSoundOn, isOn);

    private void OnVibrationToggleChange(bool isOn)
    {
        // Haptics holds a flag of its own. Show's write also passes here, which brings that flag
        // into line with the variable.
        Haptics.IsEnabled = isOn;
        Change(isVibrationOn, isOn);
    }

    private void OnPowerSaveToggleChance(bool isOn) => Change(isPowerSaveMode, isOn);

    private void Change(Variable<bool> setting, bool isOn)
    {
        setting.Value = isOn;
        if (_isVisible)
            SoundManager.PlaySoundEffect(SoundKeys.UiClick);
        saveLoadManager.SaveSettingsData(true);
    }
}

/*
 * Runs one page in two settings, with isPlaying choosing between them: in a mission it stops the
 * game and offers the way back to the menu, and in the menu it can offer to restore purchases.
 * Hide closes the view but does not resume the game. OnClickContinue does that after it, while
 * OnClickBackToMenu hands over to GameManager.
 */
namespace Parapet.Game.Frame.UI.Settings;

/// <summary>The pause page in a mission, and the settings page in the menu.</summary>
public sealed class PausePage : PanelPage
{
    public required Button exitTouchArea;
    public required SettingsView settingsView;
    public required LanguagePanel? languagePanel;
    public required SceneObject content;
    public required Variable<bool> isPlaying;
    public required Button resumeButton;
    public required Button backToMenuButton;
    public required Button restorePurchasesButton;
    public required StoreSystem storeSystem;

    /// <summary>The mission's camera director; the menu has none.</summary>
    public required CameraDirector? cameraDirector;

    public void Show()
    {
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
        backToMenuButton.Active = isPlaying.Value;
        restorePurchasesButton.Active = !isPlaying.Value && storeSystem.RestoredPurchaseData is not null;
        View.Show();
        settingsView.Show();
        // A shrink begun by Hide in the menu may still be running, and would pull the content back
        // towards zero.
        content.KillTweens();
        content.LocalScale = Vector3.Zero;
        content.ScaleTo(1, View.showDuration).Eased(Ease.OutBack).InRealTime();
        if (isPlaying.Value)
        {
            // No fixed step passes while time stands still, so neither do the cameras move.
            cameraDirector?.UpdateMethod = CameraUpdate.FixedStep;
            GameManager.Instance.PauseGame();
        }
        AnalyticsController.TrackPanelOpenEvent("settings");
    }

    public void Hide()
    {
        if (isPlaying.Value)
            cameraDirector?.UpdateMethod = CameraUpdate.Smart;
        else
            content.ScaleTo(0, View.showDuration).Eased(Ease.InBack).InRealTime();
        // Set before View.Hide, which builds its fade anew when the duration has changed. In a
        // mission the fade takes no time; in the menu it lasts as long as the content's shrink.
        View.hideDuration = isPlaying.Value ? 0 : View.showDuration;
        View.Hide();
        settingsView.Hide();
        languagePanel?.Hide();
    }

    public void OnClickContinue()
    {
        Hide();
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
        if (isPlaying.Value)
            GameManager.Instance.UnpauseGame();
    }

    public void OnClickBackToMenu()
    {
        Hide();
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
        GameManager.Instance.BackToMenu();
        AnalyticsController.LevelFailed("Quit");
    }

    public void OnClickRestorePurchases()
    {
        storeSystem.RestorePurchases();
        restorePurchasesButton.Active = false;
    }

    protected override void OnWake()
    {
        Listen(backToMenuButton.Clicked, OnClickBackToMenu);
        Listen(restorePurchasesButton.Clicked, OnClickRestorePurchases);
        Listen(resumeButton.Clicked, OnClickContinue);
        Listen(exitTouchArea.Clicked, OnClickContinue);
        // Both calls belong here and not in Show, which runs at each opening and would add the
        // listeners and rows again.
        settingsView.Init();
        languagePanel?.Init();
    }
}

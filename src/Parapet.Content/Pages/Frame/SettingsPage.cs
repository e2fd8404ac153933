namespace Parapet.Content.Pages.Frame;

/// <summary>The pause page of a mission and the settings page of the menu.</summary>
public static class SettingsPage
{
    private const float LinkHeight = 124;
    private const float Gap = 28;

    /// <param name="missionCameras">The mission's camera director, or null for the menu's page.</param>
    public static PausePage Build(RunAssets assets, CameraDirector? missionCameras = null)
    {
        bool isPause = missionCameras is not null;
        var language = Link("Language", Icon.Globe);
        var privacy = Link("Privacy", Icon.Shield);
        var settings = Switches(assets, privacy);
        var restore = new RaisedButton(
            "RestorePurchases",
            "Restore purchases",
            Palette.Purple,
            Dialog.RowWidth,
            LinkHeight
        );
        var quit = new RaisedButton("BackToMenu", "LEAVE MISSION", Palette.Red, Dialog.RowWidth, LinkHeight);
        var dialog = Dialog.Build(
            isPause ? "PAUSED" : "SETTINGS",
            Palette.Blue,
            (Widget)settings.Object,
            Kit.Row(Gap, language, privacy).Sized(0, LinkHeight),
            restore.Led(Icon.Restart).Inactive(),
            quit.Led(Icon.Home).Inactive()
        );
        var resume = isPause
            ? dialog.AddChild(new RaisedButton("Resume", "RESUME", Palette.Green, Dialog.RowWidth, 180).Led(Icon.Play))
            : Dialog.AddClose(dialog, "CloseSettings");

        var languages = LanguageDialog.Build(assets.Frame.languageChanged);
        language.Clicked.Add(languages.Show);
        var outside = Buttons.Area("Outside");
        return Page.For<PausePage>(CanvasOrder.Dialogs, Kit.Dimmer(), outside, dialog, (Widget)languages.Object)
            .Add(
                new PausePage
                {
                    exitTouchArea = outside,
                    settingsView = settings,
                    languagePanel = languages,
                    content = dialog,
                    isPlaying = assets.Shared.isPlaying,
                    resumeButton = resume,
                    backToMenuButton = quit,
                    restorePurchasesButton = restore,
                    storeSystem = assets.Arsenal.storeSystem,
                    cameraDirector = missionCameras,
                }
            );
    }

    private static RaisedButton Link(string term, Icon icon)
    {
        var link = Buttons.Raised(term, Palette.Blue, (Dialog.RowWidth - Gap) / 2, LinkHeight).Led(icon);
        link.Caption.Style = TextStyles.Caption;
        return link;
    }

    private static SettingsView Switches(RunAssets assets, Button privacy)
    {
        var list = Kit.Column(14).Sized(Dialog.RowWidth, 0);
        return list.Add(
            new SettingsView
            {
                saveLoadManager = assets.Frame.saveLoadManager,
                musicToggle = AddSwitch(list, "Music", Icon.Music),
                isMusicOn = assets.Shared.isMusicOn,
                soundToggle = AddSwitch(list, "Sound", Icon.Sound),
                isSoundOn = assets.Shared.isSoundOn,
                vibrationsToggle = AddSwitch(list, "Vibration", Icon.Vibration),
                isVibrationOn = assets.Shared.isVibrationOn,
                powerSaveToggle = AddSwitch(list, "Power saving", Icon.Battery),
                isPowerSaveMode = assets.Shared.isPowerSaveModeOn,
                privacyPolicyButton = privacy,
            }
        );
    }

    private static SettingButton AddSwitch(Column list, string term, Icon icon)
    {
        var toggle = Buttons.Toggle(term);
        list.AddChild(Kit.Well(Dialog.RowWidth, 136))
            .Holding(
                Kit.Picture(Symbols.Flat(icon, Palette.Blue), 64).At(Anchor.Left, 36),
                Kit.Text(term, TextStyles.Body.Sized(56), 420).AlignedLeft().At(Anchor.Left, 136),
                ((Widget)toggle.Object).At(Anchor.Right, -22)
            );
        return toggle;
    }
}

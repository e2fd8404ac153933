/*
 * Builds one page for two uses: with a camera director it is the pause page of a mission, without
 * one the settings page of the menu. Build lays out the switches, the links and the language list,
 * then Rules gathers these widgets and the shared variables into a PausePage. The buttons are
 * fields because both the layout and the wiring need the same instances. That makes an instance
 * good for a single Build, as a second call would place the same buttons again.
 */
namespace Parapet.Content.Pages.Frame;

/// <summary>The pause page of a mission and the settings page of the menu.</summary>
/// <param name="missionCameras">The mission's camera director, or null for the menu's page.</param>
public sealed class SettingsPage(RunAssets assets, CameraDirector? missionCameras = null)
{
    private const float LinkHeight = 124;
    private const float Gap = 28;

    private readonly Button _outside = Buttons.Area("Outside");
    private readonly RaisedButton _language = Link("Language", Icon.Globe);
    private readonly RaisedButton _privacy = Link("Privacy", Icon.Shield);
    private readonly RaisedButton _restore = WideLink("RestorePurchases", "Restore purchases", Palette.Purple);
    private readonly RaisedButton _quit = WideLink("BackToMenu", "LEAVE MISSION", Palette.Red);

    /// <summary>
    /// The camera director doubles as the mode flag. It decides the title and the way out, so
    /// passing one to the menu's page would turn that into a pause page.
    /// </summary>
    private bool IsPause => missionCameras is not null;

    public PausePage Build()
    {
        var settings = Switches();
        // The restore and quit buttons start inactive in both modes, and PausePage gets hold of
        // them through Rules. To the layout here they are the last rows; a resume button still
        // follows them.
        var dialog = Dialog.Build(
            IsPause ? "PAUSED" : "SETTINGS",
            Palette.Blue,
            (Widget)settings.Object,
            Kit.Row(Gap, _language, _privacy).Sized(0, LinkHeight),
            _restore.Led(Icon.Restart).Inactive(),
            _quit.Led(Icon.Home).Inactive()
        );
        // The list is built before the page so that the language button can open it, and is placed
        // last on the canvas so that it covers the settings dialog.
        var languages = LanguageDialog.Build(assets.Frame.languageChanged);
        _language.Clicked.Add(languages.Show);
        return Page.For<PausePage>(CanvasOrder.Dialogs, Kit.Dimmer(), _outside, dialog, (Widget)languages.Object)
            .Add(Rules(dialog, settings, languages));
    }

    /// <summary>
    /// More than a plain hand-over: filling in resumeButton calls AddWayOut, which adds a widget to
    /// the dialog. The dialog must therefore already hold its rows.
    /// </summary>
    private PausePage Rules(Column dialog, SettingsView settings, LanguagePanel languages) =>
        new()
        {
            exitTouchArea = _outside,
            settingsView = settings,
            languagePanel = languages,
            content = dialog,
            isPlaying = assets.Shared.isPlaying,
            resumeButton = AddWayOut(dialog),
            backToMenuButton = _quit,
            restorePurchasesButton = _restore,
            storeSystem = assets.Arsenal.storeSystem,
            cameraDirector = missionCameras,
        };

    /// <summary>
    /// A pause ends with a large RESUME button appended below the other rows, while the menu's page
    /// gets only a close button. Either one serves as the page's resumeButton.
    /// </summary>
    private Button AddWayOut(Column dialog) =>
        IsPause
            ? dialog.AddChild(new RaisedButton("Resume", "RESUME", Palette.Green, Dialog.RowWidth, 180).Led(Icon.Play))
            : Dialog.AddClose(dialog, "CloseSettings");

    private static RaisedButton WideLink(string name, string term, Gradient colour) =>
        new(name, term, colour, Dialog.RowWidth, LinkHeight);

    /// <summary>
    /// Two links and the gap between them fill a row exactly: (RowWidth - 28) / 2, twice, plus 28.
    /// </summary>
    private static RaisedButton Link(string term, Icon icon)
    {
        var link = Buttons.Raised(term, Palette.Blue, (Dialog.RowWidth - Gap) / 2, LinkHeight).Led(icon);
        link.Caption.Style = TextStyles.Caption;
        return link;
    }

    /// <summary>
    /// The rows are added to the list while the initializer runs, so the order of the AddSwitch
    /// lines is the order on the page: music, sound, vibration, power saving. Each toggle is paired
    /// with the shared variable named on the line after it.
    /// </summary>
    private SettingsView Switches()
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
                privacyPolicyButton = _privacy,
            }
        );
    }

    /// <summary>
    /// Adds a well to the list with icon, caption and toggle inside, and returns only the toggle,
    /// which is the part SettingsView needs.
    /// </summary>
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

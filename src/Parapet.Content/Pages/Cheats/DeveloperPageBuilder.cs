/*
 * Builds the developer page on a canvas of its own and connects its widgets to the shared game
 * state. Build makes the dialog around a still empty grid, then Rules fills that grid with buttons
 * while it sets up the DeveloperPage that answers them. The widgets are fields shared by both
 * steps, so a builder is good for one Build: a second would add the cheats to the same grid again.
 */
namespace Parapet.Content.Pages.Cheats;

/// <summary>
/// The developer page, and the unseen button that opens it, at the middle of the screen's top edge, where no page
/// has a control.
/// </summary>
public sealed class DeveloperPageBuilder(RunAssets assets)
{
    private const float HiddenButtonSide = 44;

    /// <summary>
    /// Two of these and the gap of 28 take 808 units of the row.
    /// </summary>
    private static readonly Vector2 CheatSize = new(390, 120);

    private readonly Button _opener = new Button("Developer").Sized(HiddenButtonSide).At(Anchor.Top);
    /// <summary>
    /// Aligned right and left, so that chapter and level meet in the middle of their row whatever
    /// their lengths.
    /// </summary>
    private readonly Label _chapter = Kit.Value("Chapter", TextStyles.Number, 200).AlignedRight();
    private readonly Label _level = Kit.Value("Level", TextStyles.Number, 200).AlignedLeft();
    private readonly Grid _cheats = Kit.Grid("Cheats", Dialog.RowWidth, columns: 2, CheatSize, spacing: 28);

    public SceneObject Build()
    {
        var dialog = Dialog.Build("DEVELOPER", Palette.Purple, Kit.Row(0, _chapter, _level).Sized(0, 80), _cheats);
        var panel = new Widget(nameof(DeveloperPage))
            .Filling()
            .With(Page.View(), Rules(dialog))
            .Holding(Kit.Dimmer(), dialog);
        // The opener sits beside the panel, not in it, so it can be pressed while the panel is
        // hidden.
        return new Canvas("Developer tools") { Order = CanvasOrder.Dialogs }.Holding(_opener, panel);
    }

    /// <summary>
    /// The order of the assignments is the order on screen, because each AddCheat call appends to
    /// the two-column grid. The minus and plus buttons share a row only while an even number of
    /// cheats comes before them.
    /// </summary>
    private DeveloperPage Rules(Column dialog) =>
        new()
        {
            previousLevelButton = AddCheat("Mission -1", Palette.Blue),
            nextLevelButton = AddCheat("Mission +1", Palette.Blue),
            previousChapterButton = AddCheat("Chapter -1", Palette.Blue),
            nextChapterButton = AddCheat("Chapter +1", Palette.Blue),
            creditButton = AddCheat("Add cash", Palette.Green),
            goldButton = AddCheat("Add gold", Palette.Green),
            unlockWeaponsButton = AddCheat("Unlock weapons", Palette.Orange),
            nextWeaponRewardButton = AddCheat("Next reward", Palette.Orange),
            endButton = AddCheat("Win mission", Palette.Purple),
            dieButton = AddCheat("Die", Palette.Red),
            clearCurrencyButton = AddCheat("Clear funds", Palette.Red),
            exitButton = Dialog.AddClose(dialog, "Close developer page"),
            openPanelButton = _opener,
            money = assets.Shared.money,
            gold = assets.Shared.goldCurrency,
            currentLevelIndex = assets.Shared.currentMissionIndex,
            playerHealth = assets.Shared.playerHealth,
            weaponModels = assets.Arsenal.weaponModels,
            isPlaying = assets.Shared.isPlaying,
            infoLevelText = _level,
            infoChapterText = _chapter,
            weaponSystem = assets.Arsenal.weaponSystem,
        };

    private Button AddCheat(string term, Gradient colour) =>
        _cheats.AddChild(Buttons.Raised(term, colour, CheatSize.X, CheatSize.Y));
}

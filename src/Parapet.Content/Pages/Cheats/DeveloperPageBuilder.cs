namespace Parapet.Content.Pages.Cheats;

/// <summary>The developer page, and the unseen button in the screen's top left corner that opens it.</summary>
public static class DeveloperPageBuilder
{
    private const float HiddenButtonSide = 44;

    public static SceneObject Build(RunAssets assets)
    {
        var opener = new Button("Developer").Sized(HiddenButtonSide).At(Anchor.TopLeft);
        var chapter = Kit.Value("Chapter", TextStyles.Number, 200).AlignedRight();
        var level = Kit.Value("Level", TextStyles.Number, 200).AlignedLeft();
        var grid = new Grid("Cheats")
        {
            Columns = 2,
            CellSize = new(390, 120),
            Size = new(Dialog.RowWidth, 0),
            Spacing = 28,
            FitsContent = true,
        };
        var dialog = Dialog.Build("DEVELOPER", Palette.Purple, Kit.Row(0, chapter, level).Sized(0, 80), grid);

        var page = new DeveloperPage
        {
            previousLevelButton = Cheat("Mission -1", Palette.Blue),
            nextLevelButton = Cheat("Mission +1", Palette.Blue),
            previousChapterButton = Cheat("Chapter -1", Palette.Blue),
            nextChapterButton = Cheat("Chapter +1", Palette.Blue),
            creditButton = Cheat("Add cash", Palette.Green),
            goldButton = Cheat("Add gold", Palette.Green),
            unlockWeaponsButton = Cheat("Unlock weapons", Palette.Orange),
            nextWeaponRewardButton = Cheat("Next reward", Palette.Orange),
            endButton = Cheat("Win mission", Palette.Purple),
            dieButton = Cheat("Die", Palette.Red),
            clearCurrencyButton = Cheat("Clear funds", Palette.Red),
            exitButton = Dialog.AddClose(dialog, "Close developer page"),
            openPanelButton = opener,
            money = assets.Shared.money,
            gold = assets.Shared.goldCurrency,
            currentLevelIndex = assets.Shared.currentMissionIndex,
            playerHealth = assets.Shared.playerHealth,
            weaponModels = assets.Arsenal.weaponModels,
            isPlaying = assets.Shared.isPlaying,
            infoLevelText = level,
            infoChapterText = chapter,
            weaponSystem = assets.Arsenal.weaponSystem,
        };
        var panel = new Widget(nameof(DeveloperPage)).Filling().With(Page.View(), page).Holding(Kit.Dimmer(), dialog);
        return new Canvas("Developer tools") { Order = CanvasOrder.Dialogs }.Holding(opener, panel);

        Button Cheat(string term, Gradient colour) => grid.AddChild(Buttons.Raised(term, colour, 390, 120));
    }
}

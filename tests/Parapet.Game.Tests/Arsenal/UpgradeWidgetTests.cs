/*
 * Checks the widgets around upgrades: stat bars, locked weapon tiles, the card count and the level
 * pips. Most tests put the game's weapon values in place first and then open the page, so that it
 * is built from them, while the bar and the pips are fed directly.
 */
namespace Parapet.Game.Tests.Arsenal;

public sealed class UpgradeWidgetTests
{
    [Theory]
    [InlineData(50, 0.4f, 0.5f, "40 > <color=#8CEB38>50</color>")]
    [InlineData(30, 0.3f, 0.4f, "40 > <color=#FF6558>30</color>")]
    [InlineData(40, 0.4f, 0.4f, "40")]
    public void A_stat_bar_shows_a_gain_or_a_loss_behind_the_lower_value(int next, float front, float back, string text)
    {
        using var game = ArsenalPlay.Menu();
        var bar = PanelManager.Require<SoldierPage>().healthStatBar;

        // The front bar takes the lower share of the 0 to 100 range and the back bar the higher.
        // From 40 to 50 gives 0.4 and 0.5, from 40 to 30 gives 0.3 and 0.4.
        bar.Fill(40, next, 0, 100, isAnimated: true);
        game.Run(1);

        Assert.Equal((front, back, text), (bar.frontBar.Fill, bar.backBar.Fill, bar.statValue.Text));
    }

    /// <summary>
    /// With 20 gained for each win, a step of 80 is one win short of 100 and a step of 60 is two
    /// short.
    /// </summary>
    [Theory]
    [InlineData(80, "1 mission", "Win 1 more mission to unlock")]
    [InlineData(60, "2 missions", "Win 2 more missions to unlock")]
    public void A_locked_tile_counts_its_missions_in_the_singular_only_for_one(int step, string tileText, string toast)
    {
        using var game = ArsenalPlay.Menu();
        (game.Weapons.weaponUnlockStep.Value, game.Weapons.weaponUnlockFillRate.Value) = (step, 20);
        game.Visit("WeaponTab");
        var tile = PanelManager.Require<ArmoryPage>().smgView.Items.Single(item => item.Model!.name == "Jackal").item;
        Assert.Equal(tileText, tile.remainingMissionInfo.Text);

        game.Visit("Jackal");
        Assert.True(game.Shows(toast), $"The locked tile does not say \"{toast}\".");
    }

    [Fact]
    public void Short_of_cards_the_upgrade_panel_shows_how_many_and_a_press_on_them_says_where_to_find_more()
    {
        using var game = ArsenalPlay.Menu(money: 50_000);
        int target = game.Weapons.GetTargetCardCount(0);
        // One card short with plenty of money, so cards alone block the upgrade.
        game.Weapons.GetOwned(0).cardCount = target - 1;
        game.Visit("WeaponTab");
        var panel = PanelManager.Require<ArmoryPage>().smgView.weaponUpgradeView.upgradeView;
        Assert.False(game.CanTap("Upgrade weapon") || game.CanTap("Upgrade weapon by ad"));
        Assert.Equal($"{target - 1}/{target} Cards", panel.cardLabel.Text);

        game.Visit("Cards for weapon");
        Assert.True(game.Shows("Not enough cards! Find them in crates."));
        // The press explains, but must not upgrade.
        Assert.Equal(2, game.Weapons.GetOwned(0).level);
    }

    // '#' is a level that is reached, and '*' the one that blinks.
    [Theory]
    [InlineData(3, "###*.")]
    [InlineData(5, "*....")]
    [InlineData(10, "#####")]
    public void The_pips_start_again_after_each_full_row_but_the_last(int level, string pips)
    {
        using var game = GameHarness.Launch();
        var bar = new StatsPanel(levels: 5).Pips;
        bar.Init(maxLevel: 10);

        // Five pips serve ten levels. Level 3 fills three and the fourth blinks, level 5 has
        // filled the row and starts it again, and level 10 is the maximum and keeps it full.
        bar.UpdateView(level);

        var shown = bar.contentParent.Children.Select(pip => pip.Get<UpgradeBarItem>());
        Assert.Equal(
            pips,
            string.Concat(
                shown.Select(pip =>
                    pip.line.Active ? '#'
                    : pip.background.Active ? '*'
                    : '.'
                )
            )
        );
    }
}

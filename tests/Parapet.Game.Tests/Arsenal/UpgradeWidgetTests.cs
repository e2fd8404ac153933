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

        bar.Fill(40, next, 0, 100, isAnimated: true);
        game.Run(1);

        Assert.Equal((front, back, text), (bar.frontBar.Fill, bar.backBar.Fill, bar.statValue.Text));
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

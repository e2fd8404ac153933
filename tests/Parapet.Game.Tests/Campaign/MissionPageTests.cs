/*
 * Launches a whole game at a chosen mission, goes to the menu and reads the mission page: how the
 * chapter tiles are filled, and what the switch to a new chapter pays. The page is fetched through
 * PanelManager, so the game must be launched first.
 */
namespace Parapet.Game.Tests.Campaign;

public sealed class MissionPageTests
{
    /// <summary>
    /// A tile spans ten missions. Mission 23 has won three in the third tile, so 70 percent stays
    /// veiled and the mark reaches 40, one mission further. Mission 65 shows in the first tile
    /// again.
    /// </summary>
    [Theory]
    [InlineData(23, "0 0 70 100 100 100", "100 100 40 0 0 0")]
    [InlineData(20, "0 0 100 100 100 100", "100 100 0 0 0 0")]
    [InlineData(65, "50 100 100 100 100 100", "60 0 0 0 0 0")]
    public void The_chapter_tiles_unveil_what_is_won_and_mark_the_next_mission(
        int mission,
        string veiled,
        string marked
    )
    {
        using var game = GameHarness.Launch(mission);
        game.Pages.ToMenu();
        game.Run(3);

        var tiles = PanelManager.Require<MissionPage>().mapView.mapItems;
        Assert.Equal(
            (veiled, marked),
            (Percents(tile => tile.frontFillItem), Percents(tile => tile.progressionFillItem))
        );

        string Percents(Func<ProgressionMapItem, FillItem> fill) =>
            string.Join(' ', tiles.Select(tile => MathF.Round(100 * fill(tile).fillImage.Fill)));
    }

    [Fact]
    public void Presenting_a_chapters_reward_pays_only_for_its_ad_and_gives_the_menu_back()
    {
        using var game = GameHarness.Launch(ChapterCatalogue.MissionsPerChapter);
        game.Pages.ToMenu();
        var page = PanelManager.Require<MissionPage>();

        page.Run(page.ChapterSwitchProgression());
        game.Tap("DoubleLoot");
        game.Pages.WatchAd();
        game.WaitFor("Play");

        // The ad brings the chapter's reward once, not twice, whatever the button is called.
        Assert.Equal(game.Assets.Campaign.ChapterOf(0).moneyReward, game.Money);
    }
}

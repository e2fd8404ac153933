/*
 * Checks how the game gets on with its store, review and analytics services when they work, fail,
 * are missing or are cut short by a killed process. The tests set a service's health or delay on
 * the surroundings, press buttons by name and then read balances, opened addresses or logged
 * events. The rating tests start from LaunchToRatingPrompt, which enters the menu at the first
 * rating mission and declines the offers before the prompt is used.
 */
using Parapet.Game.Tests.Arsenal;

namespace Parapet.Game.Tests.Frame;

public sealed class LocalServiceTests
{
    private static readonly CurrencyPacketData GoldPack = ProductCatalogue.GoldPacks()[0];

    [Theory]
    [InlineData("ConfirmPurchase", ServiceHealth.Working, true)]
    [InlineData("ConfirmPurchase", ServiceHealth.Failing, false)]
    [InlineData("CancelPurchase", ServiceHealth.Working, false)]
    public void A_process_killed_right_after_a_purchase_has_the_goods_once(
        string answer,
        ServiceHealth health,
        bool isSold
    )
    {
        using var game = FramePlay.LaunchToMenu();
        game.AskToBuy(GoldPack.productKey);
        // The health is changed only after the sheet was asked for, so it bears on the answer and
        // not on the asking.
        game.World.Services.Store.Health = health;
        game.World.Services.Store.Delay = 1;
        game.Tap(answer);
        game.RunUntil(() => !Sheet.IsAnyOpen);
        game.KillAndReturnToMenu();

        // One pack's amount, not two: goods granted at the purchase and once more at the next
        // launch would show as double.
        Assert.Equal(isSold ? GoldPack.amount : 0, game.Gold);
        Assert.Null(game.Assets.Arsenal.storeSystem.RestoredPurchaseData);
    }

    [Theory]
    [InlineData("CancelPurchase", ServiceHealth.Working, false)]
    [InlineData("ConfirmPurchase", ServiceHealth.Failing, true)]
    public void A_purchase_that_fails_says_so_and_one_that_the_player_cancels_ends_quietly(
        string answer,
        ServiceHealth health,
        bool isToldOf
    )
    {
        using var game = FramePlay.LaunchToMenu();
        game.World.Services.Store.Health = health;
        foreach (var pack in new[] { GoldPack, ProductCatalogue.MoneyPacks()[0] })
        {
            game.AskToBuy(pack.productKey);
            game.Tap(answer);
            game.RunUntil(() => !Sheet.IsAnyOpen);

            // The quiet case runs out the whole half second to show that no message comes.
            Assert.Equal(isToldOf, game.TryRunUntil(() => game.Shows("Something Went Wrong!"), limit: 0.5f));
            Assert.Equal((0, 0), (game.Money, game.Gold));
            // Gives the first pack's message time to go, or the check for the second pack could
            // take it for a new one.
            game.Run(2);
        }
    }

    [Fact]
    public void A_fresh_save_beside_old_receipts_restores_them()
    {
        var world = new Surroundings();
        using (var first = FramePlay.LaunchToMenu(world))
        {
            first.AskToBuy(ProductCatalogue.NoAdsID);
            first.Tap("ConfirmPurchase");
            first.RunUntil(() => first.Assets.Shared.hasNoAds.Value);
        }
        // Only the preferences go; the second launch uses the same world, so the receipts are
        // still there and the flag has to start as false.
        world.Folder.Delete(PreferenceFile.Name);

        using var game = FramePlay.LaunchToMenu(world);
        Assert.False(game.Assets.Shared.hasNoAds.Value);
        game.Tap("Settings");
        game.Tap("RestorePurchases");
        // The kill follows the press directly, so the restored ownership has to outlive a process
        // that ends right there.
        game.KillAndReturnToMenu();
        Assert.True(game.Assets.Shared.hasNoAds.Value);
    }

    [Fact]
    public void The_rating_prompt_ends_with_a_review()
    {
        using var game = LaunchToRatingPrompt();
        game.Tap("Rate");
        game.Tap("Star4");
        game.Tap("SubmitReview");
        game.WaitFor("Play");
        game.QuitAndRelaunch();
        game.RunUntil(() => game.IsInMenu);
        // This also runs at least five seconds in the menu, time enough for a prompt to come up
        // before the check that there is none.
        DeclineOffers(game);

        Assert.False(game.IsShown(nameof(RatingPage)));
        Assert.Empty(game.World.OpenedAddresses);
    }

    [Theory]
    [InlineData("https://store.example", "https://store.example/store/apps/details?id=game.parapet")]
    [InlineData("file:///usr/bin", null)]
    [InlineData("; rm -rf", null)]
    public void A_review_that_fails_opens_the_store_page_but_only_on_the_web(string address, string? opened)
    {
        using var game = LaunchToRatingPrompt();
        PanelManager.Require<RatingPage>().storeAddress = address;
        game.World.Services.Review.Health = ServiceHealth.Failing;
        game.Tap("Rate");
        game.WaitFor("Play");

        // The first row shows the address put together from the base, the store's path and the
        // game's id. SingleOrDefault gives null when nothing was opened and throws on two, so a
        // page opened twice fails as well.
        Assert.Equal(opened, game.World.OpenedAddresses.SingleOrDefault()?.AbsoluteUri);
    }

    [Fact]
    public void Without_a_review_service_rate_opens_the_store_page_once_and_the_prompt_comes_back_when_due()
    {
        var world = new Surroundings();
        world.Services.Review.Health = ServiceHealth.Unavailable;
        using var game = LaunchToRatingPrompt(world);
        var page = PanelManager.Require<RatingPage>();
        // The request made as the page started has failed already, but only Rate opens the store page.
        Assert.Empty(game.World.OpenedAddresses);
        game.Tap("Rate");
        game.WaitFor("Play");

        Assert.Single(game.World.OpenedAddresses);
        Assert.Equal((true, false), (page.ratingText.Active, page.ratingLoading.Active));
        game.QuitAndRelaunch();
        game.RunUntil(() => game.IsInMenu);
        DeclineOffers(game);
        game.WaitFor("Rate");
    }

    [Fact]
    public void Later_puts_the_rating_prompt_off_by_its_delay_also_across_a_quit()
    {
        using var game = LaunchToRatingPrompt();
        game.Tap("Later");
        game.QuitAndRelaunch();
        game.RunUntil(() => game.IsInMenu);
        DeclineOffers(game);
        // Looked up after the relaunch, since the page that took the press belonged to the run
        // that has ended.
        var page = PanelManager.Require<RatingPage>();
        int delay = page.ratingNextLevelDelay.Value;
        Assert.Equal(delay, page.ratingLevelDelayAmount.Value);
        Assert.False(page.View.Visible);

        // The bound is inclusive: with a delay of 5, the prompt stays away 4 missions after the
        // first rating mission and shows at 5.
        foreach (var (ahead, isDue) in new[] { (delay - 1, false), (delay, true) })
        {
            game.Assets.Shared.currentMissionIndex.Value = FrameAssets.FirstRatingMission + ahead;
            page.Show();
            Assert.Equal(isDue, page.View.Visible);
        }
        // Each press puts it off again, on top of the last.
        game.Tap("Later");
        Assert.Equal(2 * delay, page.ratingLevelDelayAmount.Value);
    }

    [Fact]
    public void The_analytics_file_stays_bounded_and_keeps_the_latest_events()
    {
        using var game = FramePlay.LaunchToMenu();
        string padding = new('x', 10_000);
        // Padding alone comes to 80 times 10,000, or 800,000 characters, all logged before the one
        // short event that has to survive.
        for (int i = 0; i < 80; i++)
            AnalyticsController.DesignEvent(padding);
        AnalyticsController.TrackUpgradeEvent(3, "Viper", 2);

        Assert.InRange(game.World.Folder.Read(LocalAnalytics.FileName).Length, 1, RollingLog.MostCharacters);
        Assert.Equal("Upgrade:3:Viper:2", (string?)game.Events("design")[^1]["key"]);
    }

    [Theory]
    [InlineData("WeaponTab", "Panel_Open:armory")]
    [InlineData("SoldierTab", "Panel_Open:agent_page")]
    [InlineData("Settings", "Panel_Open:settings")]
    public void Each_page_that_reports_its_opening_does_so_once_under_its_own_name(string button, string key)
    {
        using var game = ArsenalPlay.Menu();
        game.Visit(button);

        // The whole list is compared, so a second report and a report under another page's name
        // both fail.
        string[] opened =
        [
            .. game.Events("design")
                .Select(e => $"{e["key"]}")
                .Where(k => k.StartsWith("Panel_Open", StringComparison.Ordinal)),
        ];
        Assert.Equal([key], opened);
    }

    private static GameHarness LaunchToRatingPrompt(Surroundings? world = null)
    {
        var game = FramePlay.LaunchToMenu(world, FrameAssets.FirstRatingMission);
        DeclineOffers(game);
        return game;
    }

    /// <summary>
    /// Offers can follow one another, so this goes on until five seconds pass without one that can
    /// be declined. It therefore never returns sooner than that, and callers count on the wait.
    /// </summary>
    private static void DeclineOffers(GameHarness game)
    {
        while (game.TryRunUntil(() => game.CanTap("Decline offer"), limit: 5))
            game.Tap("Decline offer");
    }
}

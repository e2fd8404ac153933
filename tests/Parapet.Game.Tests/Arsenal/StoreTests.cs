/*
 * Plays the store tab, the armory and the settings' restore button in a launched game, then
 * compares gold, money, cards and on-screen text with the catalogues' own numbers. A test launches
 * through ArsenalPlay.Menu, walks the pages with Visit, which takes control names in order, and
 * reads the outcome from the game or from a page found through PanelManager. Purchases run through
 * the store of PublisherKit.Current, whose events some tests raise by hand to report a success or
 * an owned product. Cooldowns are passed by advancing the world's clock, not by waiting.
 */
using Parapet.Game.Tests.Frame;

namespace Parapet.Game.Tests.Arsenal;

public sealed class StoreTests
{
    [Fact]
    public void A_crate_is_paid_and_credited_in_one_flush_and_refused_without_gold()
    {
        // The gold held equals the crate's price exactly, so the first purchase leaves 0 and the
        // second has nothing to pay with.
        var crate = ChestCatalogue.ForSale()[0];
        using var game = ArsenalPlay.Menu(gold: crate.chestPrice);
        int cards = game.Assets.Arsenal.chestConfig.Find(crate.chestKey)!.cardCount;
        game.Visit("StoreTab");
        Assert.True(game.Shows($"{cards} cards"));
        // Payment and cards must reach the save together, or a crash between two flushes could
        // keep one without the other.
        game.InOneFlush(() => game.Visit(crate.chestName));
        game.Visit("StoreTab", crate.chestName);

        Assert.True(game.Shows("Not enough gold!"));
        // One crate's worth of cards after two attempts shows that the refused one credited
        // nothing.
        Assert.Equal((0, cards), (game.Gold, game.CardsHeld));
    }

    [Fact]
    public void A_pack_pays_once_and_only_for_its_own_success()
    {
        // The second pack is bought, so that the first can serve as somebody else's success below.
        var pack = ProductCatalogue.MoneyPacks()[1];
        using var game = ArsenalPlay.Menu();
        var store = PublisherKit.Current.Store;
        game.Visit("StoreTab", pack.productKey);
        // This success names another product while the tapped pack still awaits its confirmation,
        // so neither pack may pay.
        store.PurchaseSucceeded.Raise(store.FindProduct(ProductCatalogue.MoneyPacks()[0].productKey)!);
        Assert.Equal(0, game.Money);
        game.Visit("ConfirmPurchase", "CollectLoot");

        // The same success arrives again after the pack was paid. The run gives a second payment
        // time to land, and the label time to reach the total.
        store.PurchaseSucceeded.Raise(store.FindProduct(pack.productKey)!);
        game.Run(3);

        Assert.Equal(pack.amount, game.Money);
        Assert.Equal($"{pack.amount:n0}", PanelManager.Require<CurrencyView>().moneyView.currencyValueText.Text);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_pack_that_the_store_reports_again_is_restored_only_to_a_save_that_has_not_had_it(
        bool isGold,
        bool wasPaid
    )
    {
        // Both currencies are tried with and without an earlier payment. The expected balance is
        // one pack each time: paid once and restored none, or paid none and restored once.
        var pack = (isGold ? ProductCatalogue.GoldPacks() : ProductCatalogue.MoneyPacks())[0];
        using var game = ArsenalPlay.Menu();
        var store = PublisherKit.Current.Store;
        if (wasPaid)
            game.Visit("StoreTab", pack.productKey, "ConfirmPurchase", "CollectLoot");
        game.Pages.ToMenu();

        // The report only leaves the pack waiting. It is claimed after a relaunch, so the waiting
        // pack has to come from the save.
        store.PurchasesRestored.Raise([store.FindProduct(pack.productKey)! with { IsPurchaseActive = true }]);
        // The next launch, at which the store reports nothing owned, keeps the pack waiting.
        game.Relaunch();
        game.Visit("Settings", "RestorePurchases");
        // Another relaunch makes the balance below a saved one, and with nothing left to restore
        // the button must be dead.
        game.Relaunch();

        Assert.Equal(pack.amount, isGold ? game.Gold : game.Money);
        game.Visit("Settings");
        Assert.False(game.CanTap("RestorePurchases"));
    }

    /// <summary>Ids of an earlier release, which no product has now.</summary>
    [Theory]
    [InlineData("game.parapet.purchases.noads", true)]
    [InlineData("game.parapet.cash.noads", false)]
    [InlineData("game.parapet.gold.noads", false)]
    [InlineData("game.parapet.purchases.default", false)]
    public void A_restored_id_that_no_product_has_grants_no_ads_only_by_its_own_marker(string id, bool grants)
    {
        using var game = ArsenalPlay.Menu();
        PublisherKit.Current.Store.PurchasesRestored.Raise([new(id, "Old", 1, true) { IsPurchaseActive = true }]);
        game.Visit("Settings", "RestorePurchases");

        // Only the id with both "purchases" and "noads" in it grants. Sharing just one of the two
        // is not enough, and no id may bring money or gold.
        Assert.Equal((grants, 0, 0), (game.Assets.Shared.hasNoAds.Value, game.Money, game.Gold));
    }

    [Fact]
    public void The_store_and_the_armory_share_the_free_crates_cooldown_also_across_a_relaunch()
    {
        using var game = ArsenalPlay.Menu();
        game.Visit("WeaponTab", "StoreTab", "Free crate");
        game.Pages.WatchAd();
        // The crate is claimed in the store, yet it is the armory's button that must now be
        // locked.
        game.Visit("CloseCrate", "WeaponTab");
        Assert.False(game.CanTap("Armory crate"));

        game.Relaunch();
        game.Visit("WeaponTab");
        var timer = PanelManager.Require<ArmoryPage>().chestRewardedItem.rewardTimer;
        // One second is taken off because the countdown has already begun: a cooldown of 600
        // seconds would read 09:59, and 599 / 60 gives the 09. The seconds are left open, since
        // the relaunch uses up some of them.
        Assert.Matches($@"^{(ProductCatalogue.FreeChestSeconds - 1) / 60:00}:\d\d$", timer.remainingTimeText.Text);

        game.World.Clock.Advance(TimeSpan.FromSeconds(ProductCatalogue.FreeChestSeconds));
        game.Visit("Armory crate");
        game.InOneFlush(game.Pages.WatchAd);
        // Two small crates in all, one from each page, so neither page paid twice and the cooldown
        // let the second through.
        Assert.Equal(2 * game.Assets.Arsenal.chestConfig.Find(ChestKeys.Small)!.cardCount, game.CardsHeld);
    }

    [Fact]
    public void A_clock_that_is_set_back_costs_no_more_than_one_cooldown()
    {
        using var game = ArsenalPlay.Menu();
        game.Visit("StoreTab");

        // The run lets the store meet the earlier clock before the cooldown passes. A reward time
        // kept from before the change could otherwise lie almost 1000 days ahead.
        game.World.Clock.Advance(TimeSpan.FromDays(-1000));
        game.Run(2);
        game.World.Clock.Advance(TimeSpan.FromSeconds(ProductCatalogue.FreeMoneySeconds));

        var store = game.Assets.Arsenal.storeSystem;
        // A time at or before the wall clock means that the reward is due, and this must hold for
        // the cash and for each free crate.
        Assert.All([store.moneyRewardTime, .. store.freeChestRewardTimes], time => Assert.True(time <= Time.WallClock));
    }

    [Theory]
    [InlineData("Free cash")]
    [InlineData("Free crate")]
    public void A_free_reward_needs_the_whole_ad_and_counts_down_its_cooldown_also_after_a_relaunch(string row)
    {
        using var game = ArsenalPlay.Menu();
        bool isCash = row == "Free cash";
        game.Visit("StoreTab");
        if (isCash)
            Assert.True(game.Shows($"{ProductCatalogue.FreeMoney:n0}"));
        // The first ad is closed early, which must pay nothing and leave the row open for the
        // second tap. That tap opens the ad that is watched to its end.
        game.Visit(row, "CloseAd", row);
        Assert.Equal((0, 0), (game.Money, game.CardsHeld));
        game.InOneFlush(game.Pages.WatchAd);

        if (isCash)
            Assert.Equal(ProductCatalogue.FreeMoney, game.Money);
        else
            Assert.Equal(game.Assets.Arsenal.chestConfig.Find(ChestKeys.Small)!.cardCount, game.CardsHeld);
        game.Visit("StoreTab");
        game.Run(1);
        var timer = game.All<RewardTimer>().Single(timer => timer.rewardedButton.Button.Name == row);
        int seconds = isCash ? ProductCatalogue.FreeMoneySeconds : ProductCatalogue.FreeChestSeconds;
        // A label can hold the right text while it is hidden, so visibility is checked apart from
        // the wording.
        Assert.True(game.Shows(timer.remainingTimeText.Text), "The countdown is hidden.");
        Assert.Matches($@"^{(seconds - 1) / 60:00}:\d\d$", timer.remainingTimeText.Text);
        Assert.False(game.CanTap(row));
    }

    /// <summary>Free gold waits all along: the store does not offer it, and the badge leaves it out.</summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    public void The_store_badge_shows_while_free_cash_or_a_free_crate_waits(bool claimCash, bool claimCrate, bool shows)
    {
        using var game = ArsenalPlay.Menu();
        var badge = game.Find<StoreRewardLabel>()!.label;
        game.Visit("StoreTab");
        if (claimCash)
        {
            game.Visit("Free cash");
            game.Pages.WatchAd();
            game.Visit("CollectLoot");
        }
        if (claimCrate)
        {
            game.Visit("Free crate");
            game.Pages.WatchAd();
            game.Visit("CloseCrate");
        }
        game.Run(1.1f);
        // Gold is due at this very moment, so in the case where cash and crate are both claimed
        // the dark badge shows that gold is not counted.
        Assert.True(game.Assets.Arsenal.storeSystem.goldRewardTime <= Time.WallClock);
        Assert.Equal(shows, badge.Active);

        // After the crate's cooldown a crate is due whatever was claimed, which is enough to light
        // the badge.
        game.World.Clock.Advance(TimeSpan.FromSeconds(ProductCatalogue.FreeChestSeconds));
        game.Run(1.1f);
        Assert.True(badge.Active);
    }

    [Theory]
    [InlineData(4.99, "USD", "$4.99")]
    [InlineData(1234.5, "USD", "$1,234.50")]
    [InlineData(14.97, "EUR", "EUR14,97")]
    public void Dollars_are_written_the_same_everywhere_and_other_prices_as_the_player_writes_numbers(
        double price,
        string code,
        string text
    )
    {
        var culture = CultureInfo.CurrentCulture;
        // Only the decimal separator becomes a comma. Dollars that followed this culture would
        // read $1,234,50, so the expected $1,234.50 shows that they ignore it, while EUR14,97
        // shows that euros do not.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        string shown = ProductItem.Format((decimal)price, code);
        // Put back before the assertion, so that a mismatch does not leave the changed culture
        // behind.
        CultureInfo.CurrentCulture = culture;
        Assert.Equal(text, shown);
    }

    [Fact]
    public void The_store_tab_opens_at_the_bottom_and_glides_to_the_top_before_it_can_be_scrolled()
    {
        using var game = ArsenalPlay.Menu();
        var scroll = PanelManager.Require<StorePage>().scrollRect;
        game.Visit("StoreTab");
        // Position 1 is the top, so a value under 0.5 is in the lower half.
        Assert.True(scroll.ScrollPosition.Y < 0.5f && !scroll.Interactable);

        game.RunUntil(() => scroll.Interactable, limit: 1.5f);
        // The glide must have arrived exactly by the time the player may scroll, or the two would
        // pull against each other.
        Assert.Equal(1f, scroll.ScrollPosition.Y);
    }

    [Fact]
    public void An_offer_shows_its_price_beside_three_times_it_crossed_out()
    {
        var offer = OfferCatalogue.Build().Get("phoenix");
        // One mission past the offer's start, where its row is on show.
        using var game = ArsenalPlay.Menu(atMission: offer.startIndex + 1);
        game.Visit("StoreTab");
        var price = PublisherKit.Current.Store.FindProduct(offer.productID)!;
        var row = Assert.Single(game.All<StoreOfferLabelView>()).productItem;

        Assert.Equal(
            (ProductItem.Format((decimal)price.Price, price.CurrencyCode), (decimal)price.Price * 3),
            (row.priceText.Shown, decimal.Parse(row.oldPriceText!.Shown.TrimStart('$'), CultureInfo.InvariantCulture))
        );
    }

    [Fact]
    public void Prices_wait_for_a_slow_store()
    {
        var world = ArsenalPlay.Veteran();
        // The delay belongs to the world that the game is launched with, so it is set before Menu.
        world.Services.Store.Delay = 12;
        using var game = ArsenalPlay.Menu(world);
        game.Visit("StoreTab");
        Assert.True(game.Shows("...."));

        game.Visit(ProductCatalogue.NoAdsID, "ConfirmPurchase");
        game.RunUntil(() => game.Assets.Shared.hasNoAds.Value);
        // Once ads are bought off, the row that sold this must leave the page.
        Assert.Empty(game.All<NoAdsProductItem>());
    }
}

/*
 * Plays the special offers through a launched game: when an offer opens, how long it lasts, how it
 * is shown, bought and restored. Each test takes an offer from the shared Config, or seeds a save
 * with its key, and starts the game at a mission counted from the offer's startIndex or endIndex.
 * It then presses buttons by name and compares the game's systems and screen with the offer's own
 * values. Lapse of time is played by advancing the world's clock or by writing expireDate, and
 * persistence by relaunching on the same world.
 */
namespace Parapet.Game.Tests.Arsenal;

public sealed class OfferTests
{
    private static readonly OfferConfig Config = OfferCatalogue.Build();

    [Theory]
    [InlineData("starter", "Mamba")]
    [InlineData("breaker", "Breaker")]
    [InlineData("phoenix", "Phoenix")]
    public void An_offer_names_what_it_grants_and_all_of_it_is_saved_with_the_purchase(string key, string item)
    {
        var offer = Config.Get(key);
        // One mission past startIndex lies inside the offer's window, so the popup comes up
        // unasked and its purchase button can be waited for.
        using var game = GameHarness.Launch(offer.startIndex + 1, world: ArsenalPlay.Veteran());
        game.WaitFor(offer.productID);
        Assert.True(game.Shows(item));

        game.Visit(offer.productID);
        // The claim that everything is saved with the purchase rests on this wrapper; the checks
        // below look at the running game and would pass without it.
        game.InOneFlush(() => game.Visit("ConfirmPurchase"));

        var chest = game.Assets.Arsenal.chestConfig.Find(offer.chestKey)!;
        // An offer grants either a soldier or a weapon, so offerType decides which of its two
        // indices is read.
        Assert.True(
            offer.offerType == OfferType.Agent
                ? game.Soldiers.IsOwned(offer.agentIndex)
                : game.Weapons.IsOwned(offer.weaponIndex)
        );
        Assert.Equal(
            (offer.gold, chest.cardCount, true),
            (game.Gold, game.CardsHeld, game.Assets.Shared.hasNoAds.Value)
        );
        // The chest pays a random sum within its range. Taking off the offer's fixed money leaves
        // the chest's share, provided the player began with none.
        Assert.InRange(game.Money - offer.money, chest.minMoney, chest.maxMoney);
    }

    [Theory]
    [InlineData(-1, false, false)]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    public void A_weapon_offer_opens_with_the_win_of_its_first_mission_unless_the_weapon_is_owned(
        int fromStart,
        bool isOwned,
        bool opens
    )
    {
        var offer = Config.Get("phoenix");
        // With fromStart at 0 the mission won is startIndex itself, and that win opens the offer;
        // at -1 it is the mission before, which is too early.
        using var game = ArsenalPlay.Menu(atMission: offer.startIndex + fromStart);
        // Ownership has to be settled before the win, because the win is what decides whether the
        // offer opens.
        if (isOwned)
            game.Weapons.AddWeapon(offer.weaponIndex);
        Assert.DoesNotContain(game.Offers.availableOffers, IsThisOffer);

        game.Pages.ToFight();
        ChapterManager.Instance.CurrentLevelController.Finish();
        // The win queues the offer as a popup; the check after the relaunch shows that the opening
        // was also saved.
        Assert.Equal(opens, game.Offers.PopupOfferList.Any(IsThisOffer));
        game.Relaunch();

        Assert.Equal(opens, game.Offers.availableOffers.Any(IsThisOffer));

        bool IsThisOffer(OfferModel open) => open.offerKey == offer.offerKey;
    }

    [Fact]
    public void An_open_offer_keeps_its_end_across_launches_instead_of_opening_afresh()
    {
        var offer = Config.Get("phoenix");
        using var game = ArsenalPlay.Menu(atMission: offer.startIndex + 1);
        // The end is read before the clock moves. An offer opened afresh would count its duration
        // from the later launch and end an hour later. Single would also fail on a second copy of
        // the offer.
        var end = game.Offers.availableOffers.Single(open => open.offerKey == offer.offerKey).expireDate;
        game.World.Clock.Advance(TimeSpan.FromHours(1));
        game.Relaunch();

        Assert.Equal(end, game.Offers.availableOffers.Single(open => open.offerKey == offer.offerKey).expireDate);
    }

    [Fact]
    public void An_offer_whose_time_has_run_out_pops_up_again_after_a_win()
    {
        var offer = Config.Get("phoenix");
        using var game = ArsenalPlay.Menu(atMission: offer.startIndex + 1);
        // The duration is in minutes, so one more minute puts the clock just past the end while
        // the same game keeps running.
        game.World.Clock.Advance(TimeSpan.FromMinutes(offer.duration + 1));

        game.Pages.ToFight();
        ChapterManager.Instance.CurrentLevelController.Finish();

        // Reaching the purchase button is itself the check, as nothing is asserted after it.
        game.Pages.To(offer.productID);
    }

    [Fact]
    public void An_offer_opened_from_its_label_goes_by_the_labels_name_and_closes_with_a_capital()
    {
        var offer = Config.Get("ghost");
        using var game = GameHarness.Launch(offer.startIndex + 1, world: ArsenalPlay.Veteran());
        game.Pages.ToMenu();
        var label = Assert.Single(game.All<OfferLabelView>());
        Assert.Equal(offer.title, label.headerText.Shown);

        game.Visit(offer.title);
        var page = OfferPage.For(offer.offerType)!.Object;
        // Canvases also holds the widgets of other pages, and the label on the mission page bears
        // the same title. Text therefore counts when it is visible and lies beneath the offer's
        // page.
        var shown = Canvases
            .Widgets.OfType<Label>()
            .Where(text => text.AlphaInScene > 0 && IsOn(text, page))
            .Select(text => text.Shown)
            .ToList();
        Assert.Contains(offer.title, shown);
        Assert.Contains(nameof(SoldierId.Ghost), shown);
        Assert.Contains("Close", shown);

        // Climbs from parent to parent until it meets the page; a widget without a parent ends the
        // climb with false.
        static bool IsOn(Widget widget, SceneObject page) =>
            widget.Above is { } above && (above == page || IsOn(above, page));
    }

    /// <param name="view">The label on the mission page, the row in the store, or the offer's own page.</param>
    [Theory]
    [InlineData("label")]
    [InlineData("row")]
    [InlineData("page")]
    public void Each_view_of_an_open_offer_counts_down_until_its_last_chance(string view)
    {
        var offer = Config.Get("phoenix");
        using var game = ArsenalPlay.Menu(atMission: offer.startIndex + 1);
        var open = game.Offers.availableOffers.Single(model => model.offerKey == offer.offerKey);
        // With two hours left, the 1.5 seconds run below bring the countdown to about 01:59:58.
        // The pattern leaves the last digit open, since opening the view takes time as well.
        open.expireDate = Time.WallClock.AddHours(2);
        // The store is left and entered again, so the row under test is the one found on a second
        // opening.
        if (view == "row")
            game.Visit("StoreTab", "MissionTab", "StoreTab");
        else if (view == "page")
            game.Visit(offer.title);
        var countdown = view switch
        {
            "label" => Assert.Single(game.All<OfferLabelView>()).countdown,
            "row" => Assert.Single(game.All<StoreOfferLabelView>()).countdown,
            _ => OfferPage.For(offer.offerType)!.offerItem.countdown,
        };

        game.Run(1.5f);
        string shown = countdown.remainingTimeText.Text;
        Assert.Matches(@"^01:59:5\d$", shown);
        Assert.True(game.Shows(shown) && !countdown.lastChance.Active);
        game.Run(2);
        Assert.NotEqual(shown, countdown.remainingTimeText.Text);

        // The end is moved on the live model while the view is open, so the view has to read it
        // anew rather than count down from its first value.
        open.expireDate = Time.WallClock.AddMinutes(OfferCatalogue.LastChanceMinutes - 1);
        game.Run(1.5f);
        Assert.True(game.Shows("LAST CHANCE") && !countdown.timer.Active);
    }

    [Fact]
    public void A_failed_purchase_leaves_the_offer_page_open_for_another_try()
    {
        var offer = Config.Get("phoenix");
        using var game = ArsenalPlay.Menu(atMission: offer.startIndex + 1);
        var page = OfferPage.For(offer.offerType)!;
        game.Visit(offer.title);
        // The store must fail before the purchase is confirmed, and it recovers below without the
        // page being reopened.
        game.World.Services.Store.Health = ServiceHealth.Failing;
        game.Visit(offer.productID, "ConfirmPurchase");
        // The confirmation sheet has to close first; the extra second then lets the waiting page
        // leave before its absence is checked.
        game.RunUntil(() => !Sheet.IsAnyOpen);
        game.Run(1);

        Assert.True(page.View.Visible && !game.IsShown(PageKeys.WaitingPage));
        Assert.False(game.Weapons.IsOwned(offer.weaponIndex));
        game.World.Services.Store.Health = ServiceHealth.Working;
        game.Visit(offer.productID, "ConfirmPurchase");
        // Ends the test as its check: the second try has to deliver the weapon.
        game.RunUntil(() => game.Weapons.IsOwned(offer.weaponIndex));
    }

    [Fact]
    public void The_next_popup_waits_for_the_loot_and_the_chest_of_a_bought_offer()
    {
        var (first, second) = (Config.Get("starter"), Config.Get("breaker"));
        using var game = GameHarness.Launch(first.startIndex + 1, world: ArsenalPlay.Veteran());
        game.WaitFor(first.productID);
        // The second offer joins the queue while the first one's popup is still up, so it has to
        // wait its turn.
        game.Offers.AddOffer(second);
        game.Visit(first.productID, "ConfirmPurchase");

        game.WaitFor("EquipLoot");
        Assert.Equal("Mamba", PanelManager.Require<LootPage>().lootName.Text);
        game.Visit("EquipLoot");
        game.WaitFor("CloseCrate");
        // One offer is still queued here: loot and crate have been shown ahead of it.
        Assert.Single(game.Offers.PopupOfferList);

        game.Visit("CloseCrate");
        // The purchase button can be tapped before the decline button appears, so the decline is
        // pressed through Visit.
        Assert.True(game.CanTap(second.productID) && !game.CanTap("Decline offer"));
        game.Visit("Decline offer");
        game.Run(2);
        Assert.True(game.CanTap("Play"));
        Assert.True(game.Shows($"{game.Money:n0}") && game.Shows($"{first.gold:n0}"));
    }

    [Fact]
    public void A_weapon_offer_is_bought_from_the_armory_after_an_earlier_menu_had_its_store_open()
    {
        var offer = Config.Get("phoenix");
        using var game = ArsenalPlay.Menu(atMission: offer.startIndex + 1);
        // Opens the store in a first menu, which the fight then replaces. The purchase below
        // happens in a second menu, where nothing left over from the first may disturb it.
        game.Visit("StoreTab");
        game.Pages.ToFight();
        game.Visit("Pause", "BackToMenu");
        game.Pages.ToMenu();

        game.Visit("StoreTab", "WeaponTab", "Phoenix", "Weapon offer");
        game.Tap(offer.productID);
        game.Visit("ConfirmPurchase");
        game.Pages.ToMenu();

        // The bought weapon is equipped without a further press, and its offer disappears from
        // both the store and the mission page.
        Assert.Equal(offer.weaponIndex, game.Weapons.currentRifleIndex.Value);
        game.Visit("StoreTab");
        Assert.Empty(game.All<StoreOfferLabelView>());
        Assert.Empty(game.All<OfferLabelView>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restore_pays_a_packs_currency_only_to_a_save_that_has_not_had_it(bool isFreshSave)
    {
        var offer = Config.Get("phoenix");
        using var game = GameHarness.Launch(offer.startIndex + 1, world: ArsenalPlay.Veteran());
        game.Visit(offer.productID, "ConfirmPurchase");
        // Removing the player, the weapons and the record of paid products together gives an empty
        // save, while the store still knows the purchase. Both cases expect offer.gold: the kept
        // save has it already, the fresh one gets it back, and a second payment would give twice
        // as much.
        if (isFreshSave)
            game.World.EditSave(() =>
                Array.ForEach(["player_data", "weapon_data", "paid_out_products"], Preferences.Remove)
            );
        game.Relaunch();

        game.Visit("Settings");
        game.InOneFlush(() =>
        {
            game.Visit("RestorePurchases");
            game.Run(2);
            Assert.True(game.Shows($"{game.Money:n0}") && game.Shows($"{offer.gold:n0}"));
        });

        Assert.Equal(offer.gold, game.Gold);
        Assert.True(game.Weapons.IsOwned(offer.weaponIndex));

        // The store reports the pack at every launch, and the restored save has had its currency.
        game.Visit("Settings", "RestorePurchases");
        game.Relaunch();
        Assert.Equal(offer.gold, game.Gold);
    }

    [Theory]
    [InlineData(false, 11 * 60 + 5, "11:05:00")]
    // With the clock set back, no more than the offer's whole twelve hours.
    [InlineData(false, 1_128_125 * 60, "12:00:00")]
    [InlineData(false, OfferCatalogue.LastChanceMinutes, "00:10:00")]
    [InlineData(false, OfferCatalogue.LastChanceMinutes - 1, "")]
    [InlineData(true, 26 * 60, "")]
    public void The_countdown_shows_total_hours_until_the_last_chance(bool isLastMission, int minutesLeft, string text)
    {
        var offer = Config.Get("phoenix");
        using var game = ArsenalPlay.Menu(atMission: isLastMission ? offer.endIndex : offer.startIndex + 1);

        // No frame runs between setting the end and reading the text, so 11 * 60 + 5 minutes read
        // exactly 11:05:00.
        game.Offers.availableOffers.Single(open => open.offerKey == offer.offerKey).expireDate =
            Time.WallClock.AddMinutes(minutesLeft);
        // The first value returned is the last-chance flag, which goes with an empty text. Ten
        // minutes still show a timer and nine do not; on the last mission even 26 hours give no
        // timer.
        Assert.Equal((text == "", text), game.Offers.GetRemainingTime("phoenix"));
    }

    /// <param name="fromEnd">The mission of the second launch, counted from the last of the offer's window.</param>
    [Theory]
    [InlineData(-1, false, 11)]
    [InlineData(0, false, 12)]
    [InlineData(-1, true, 0)]
    public void At_launch_an_open_offer_keeps_its_time_only_before_its_last_mission_and_while_its_weapon_is_not_owned(
        int fromEnd,
        bool isOwned,
        int hoursLeft
    )
    {
        var offer = Config.Get("phoenix");
        var world = ArsenalPlay.Veteran();
        // The first game is closed before the second starts on the same world, so the offer
        // reaches the second launch through the save.
        using (var first = ArsenalPlay.Menu(world, offer.endIndex - 1))
        {
            Assert.Contains(first.Offers.availableOffers, open => open.offerKey == offer.offerKey);
            if (isOwned)
                first.Weapons.AddWeapon(offer.weaponIndex);
        }
        world.Clock.Advance(TimeSpan.FromHours(1));

        using var game = ArsenalPlay.Menu(world, offer.endIndex + fromEnd);
        // Twelve hours less the one that passed leave 11; on the last mission the offer opens anew
        // with 12; for an owned weapon the list is empty. Rounding absorbs the moments spent
        // launching.
        Assert.Equal(
            hoursLeft == 0 ? [] : [hoursLeft],
            game.Offers.availableOffers.Where(open => open.offerKey == offer.offerKey)
                .Select(open => (int)Math.Round((open.expireDate - Time.WallClock).TotalHours))
        );
    }

    /// <param name="atMission">After the first mission of the window, its last, or the one after.</param>
    [Theory]
    [InlineData("start", 1, true)]
    [InlineData("end", 0, true)]
    [InlineData("end", 1, false)]
    public void At_launch_unknown_and_expired_offers_are_dropped_and_reopened_while_their_window_holds(
        string atMission,
        int plus,
        bool isInWindow
    )
    {
        var world = ArsenalPlay.Veteran();
        // Each entry has one flaw: "gone" is far from expiry but has no known key, while "phoenix"
        // is known but long expired.
        world.Save(
            "offer_data",
            """[{"offerKey":"gone","expireDate":"2999-01-01T00:00:00+00:00"},{"offerKey":"phoenix","expireDate":"2001-01-01T00:00:00+00:00"}]"""
        );
        var phoenix = Config.Get("phoenix");
        using var game = ArsenalPlay.Menu(world, (atMission == "start" ? phoenix.startIndex : phoenix.endIndex) + plus);

        var open = game.Offers.availableOffers.Select(offer => offer.offerKey).ToList();
        Assert.Equal((false, isInWindow), (open.Contains("gone"), open.Contains("phoenix")));
        // Without this check an expired entry kept from the save would pass as a reopened one.
        Assert.All(game.Offers.availableOffers, offer => Assert.True(offer.expireDate > Time.WallClock));
    }
}

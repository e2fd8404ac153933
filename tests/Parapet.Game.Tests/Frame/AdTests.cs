/*
 * Plays the game's ads, interstitials and reminders through a launched game and checks what the
 * player is paid, shown or told. Each test launches its own GameHarness at the menu through
 * FramePlay, then taps and lets time run until a sheet opens or closes. The health of the ad
 * service is changed on game.World while the game runs, whereas the interstitial settings are
 * written to the world's folder before launch. FreeMoney leaves the store open, so a test that
 * goes on to press Play must first return to the mission tab.
 */
namespace Parapet.Game.Tests.Frame;

public sealed class AdTests
{
    [Fact]
    public void An_ad_that_is_watched_out_pays_once_and_for_good_while_the_game_stands_still()
    {
        using var game = FramePlay.LaunchToMenu();
        game.Tap(FreeMoney(game));
        double shownAt = Time.Now;
        game.Run(AdSheet.SpotSeconds - 0.5f);
        // Half a second before the spot ends, the game clock still reads what it did after the
        // tap, and nothing has been paid.
        Assert.Equal((shownAt, 0), (Time.Now, game.Money));

        game.RunUntil(() => !Sheet.IsAnyOpen);
        // The closed event is raised once more by hand and the game is killed, not quit. A second
        // payout would double the balance, and one not yet saved would leave it at 0.
        PublisherKit.Current.Ads.RewardedClosed.Raise();
        game.KillAndReturnToMenu();
        Assert.Equal(ProductCatalogue.FreeMoney, game.Money);
    }

    [Theory]
    [InlineData(ServiceHealth.Working)]
    [InlineData(ServiceHealth.Failing)]
    [InlineData(ServiceHealth.Unavailable)]
    public void An_ad_that_is_closed_early_or_never_shown_pays_nothing_and_can_be_tried_again(ServiceHealth health)
    {
        using var game = FramePlay.LaunchToMenu();
        var button = FreeMoney(game);
        game.World.Services.Ads.Health = health;
        game.Tap(button);
        game.Run(2);
        // Only a working service puts up a sheet with something to close, so in the other two rows
        // the tap must find nothing.
        Assert.Equal(health == ServiceHealth.Working, game.TryTap("CloseAd"));
        Assert.Equal(0, game.Money);

        // The same button is used again without a restart, so the failed try must not have used up
        // the offer.
        game.World.Services.Ads.Health = ServiceHealth.Working;
        game.Run(2);
        game.Tap(button);
        game.RunUntil(() => game.Money == ProductCatalogue.FreeMoney);
    }

    [Theory]
    [InlineData(ServiceHealth.Working, true, true)]
    [InlineData(ServiceHealth.Working, false, false)]
    [InlineData(ServiceHealth.Failing, false, false)]
    [InlineData(ServiceHealth.Unavailable, false, false)]
    public void A_rewarded_ad_tells_its_caller_once_whether_it_paid(ServiceHealth health, bool watchesOut, bool isPaid)
    {
        using var game = FramePlay.LaunchToMenu();
        game.World.Services.Ads.Health = health;
        // A list, not a flag, so that a second call would show as a second entry.
        List<bool> told = [];
        game.Assets.Ads.ShowCustomReward("test", told.Add);
        game.Step();
        // Only Unavailable is announced after a single step. In the Failing row the message must
        // be absent, though the caller still hears false in the end.
        Assert.Equal(health == ServiceHealth.Unavailable, game.Shows("Ad Not Available!"));
        if (health == ServiceHealth.Working && !watchesOut)
            game.Tap("CloseAd");

        // Running past the full length of the spot also catches a late call after an early close:
        // the second row must still hold one false, not false and then true.
        game.Run(AdSheet.SpotSeconds + 2);
        Assert.Equal([isPaid], told);
    }

    [Fact]
    public void A_rewarded_button_that_was_deactivated_polls_again()
    {
        using var game = FramePlay.LaunchToMenu();
        var button = FreeMoney(game).Get<RewardedButton>();
        button.Object.Active = false;
        button.Object.Active = true;
        game.World.Services.Ads.Health = ServiceHealth.Unavailable;
        button.StartCheck();

        // No frame runs after StartCheck, so the check has to look at the ad at once, not at the
        // next poll.
        Assert.True(button.adNotReadyParent.Active);
    }

    /// <summary>
    /// While ads are loading the button only says so when pressed; each time it turns ready it suggests its ad to
    /// analytics, once.
    /// </summary>
    [Fact]
    public void A_rewarded_button_follows_the_ad_and_suggests_it_each_time_it_turns_ready()
    {
        using var game = FramePlay.LaunchToMenu();
        var button = FreeMoney(game);
        // Counts in the analytics file, which holds the events since launch, so the number only
        // grows: 1 when the button first appears, 2 after the ad was lost and came back.
        int Suggestions() => game.Events("rewarded_ad_suggested").Count(e => (string?)e["placement"] == "free_cash");
        Assert.Equal(1, Suggestions());

        game.World.Services.Ads.Health = ServiceHealth.Unavailable;
        game.Run(1.1f);
        game.Tap(button);
        Assert.True(game.Shows("Ad is loading..."));
        // The other message is looked for half a second later, because a press on a loading ad
        // must not end up asking for one.
        game.Run(0.5f);
        Assert.False(game.Shows("Ad Not Available!"));

        game.World.Services.Ads.Health = ServiceHealth.Working;
        game.Run(3);
        Assert.Equal(2, Suggestions());
    }

    /// <summary>
    /// The first row meets all the conditions and each later row breaks one. LaunchToMenu starts at
    /// mission index 1, so a start level of 1 is reached and one of 2 is not.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, true)]
    [InlineData(2, true, false, false)]
    [InlineData(1, true, true, false)]
    [InlineData(1, false, false, false)]
    public void An_interstitial_needs_to_be_switched_on_its_start_level_and_a_player_who_has_not_bought_it_off(
        int startLevel,
        bool isEnabled,
        bool buysNoAds,
        bool isShown
    )
    {
        var world = new Surroundings();
        // Written before launch, so that the game starts with these values. With two dollar signs
        // single braces stay JSON and only double ones are filled in. The bool is spelled out
        // because C# would print True, which JSON does not accept.
        world.Folder.Write(
            LocalRemoteValues.FileName,
            $$"""{"B_IS_ENABLED": {{(isEnabled ? "true" : "false")}}, "B_IS_LEVEL_START_ENABLED": true, "I_IS_START_LEVEL": {{startLevel}}}"""
        );
        using var game = FramePlay.LaunchToMenu(world);
        if (buysNoAds)
        {
            game.AskToBuy(ProductCatalogue.NoAdsID);
            game.Tap("ConfirmPurchase");
            // The purchase leaves the store open, and Play is on the mission tab.
            game.Tap("MissionTab");
        }

        game.Tap("Play");
        // An ad that opens must also get out of the way by itself, as the mission has to start in
        // either case.
        Assert.Equal(isShown, game.TryRunUntil(() => Sheet.IsAnyOpen, 2));
        game.RunUntil(() => game.IsPlaying);
    }

    [Fact]
    public void Interstitials_keep_their_interval_in_game_time()
    {
        using var game = WithInterstitialsEvery(60);
        // The first is due at once. Counting the waits alone, the next three presses come 0, 30
        // and 65 seconds after it, and only the last passes 60. The trips through the mission add
        // a little time, for which the 30 leaves room.
        Assert.Equal([true, false, false, true], InterstitialsOnPlay(game, 0, 0, 30, 35));
    }

    [Fact]
    public void A_rewarded_ad_puts_the_next_interstitial_off_by_a_full_interval()
    {
        using var game = WithInterstitialsEvery(60);
        game.Tap(FreeMoney(game));
        // Waits for the sheet to close as well as for the money, since the taps that follow need
        // the page under it.
        game.RunUntil(() => game.Money > 0 && !Sheet.IsAnyOpen);
        game.Tap("CollectLoot");
        game.Tap("MissionTab");
        // Without the rewarded ad the first press would show an interstitial, as it does in the
        // test above. Here it must not, and the wait of 60 seconds brings it back.
        Assert.Equal([false, true], InterstitialsOnPlay(game, 0, 60));
    }

    [Fact]
    public void A_reminder_comes_once_when_the_free_money_is_due_and_the_game_waits_in_the_background()
    {
        using var game = FramePlay.LaunchToMenu();
        game.Tap(FreeMoney(game));
        game.RunUntil(() => game.Money > 0);
        // The game goes to the background twice, so a reminder left over from the first time would
        // make two in the end.
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.Runtime.SetPaused(true);
        game.Run(1);
        Assert.Empty(game.World.Notifications);

        // Moves the wall clock past the whole wait in one go, without running that many seconds of
        // frames.
        game.World.Clock.Advance(TimeSpan.FromSeconds(ProductCatalogue.FreeMoneySeconds));
        game.Run(1);
        Assert.Equal("Free Money Available", Assert.Single(game.World.Notifications).Title);
    }

    /// <summary>Each free crate still to come gets its reminder; a crate or the free money already due gets none.</summary>
    [Fact]
    public void A_reminder_comes_for_each_free_crate_still_to_come()
    {
        using var game = FramePlay.LaunchToMenu();
        var now = Time.WallClock;
        game.Assets.Arsenal.storeSystem.freeChestRewardTimes =
        [
            now.AddMinutes(5),
            now.AddMinutes(-1),
            now.AddMinutes(9),
        ];
        game.Runtime.SetPaused(true);
        // Ten minutes pass both the crate due in 5 and the one due in 9, hence two reminders. A
        // third, for the crate that was due a minute ago or for the free money, would fail the
        // comparison.
        game.World.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Run(1);

        Assert.Equal(
            ["Free Loot Crate Available", "Free Loot Crate Available"],
            game.World.Notifications.Select(n => n.Title)
        );
    }

    [Fact]
    public void A_mission_holds_from_its_start_the_pictures_that_its_ads_and_its_weapon_page_will_show()
    {
        using var game = FramePlay.LaunchToMenu();
        game.StartMission();
        var kept = DrawList.Current.KeptIcons;
        var weapons = game.Assets.Arsenal.weaponSystem;
        // The HUD's too: it shows the weapon in hand, and the machine gun's once the player takes a post.
        var equipped = Enum.GetValues<WeaponModel.WeaponType>()
            .Select(kind => AssetLibrary.Load<Sprite>(weapons.weaponModels[weapons.Slot(kind).Value].iconPath));
        // A second ad follows the first, so its pictures too must have been kept since the start
        // of the mission.
        for (int ad = 0; ad < 2; ad++)
        {
            PublisherKit.Current.Ads.ShowRewarded("test");
            game.Run(0.5f);
            // Searches inactive objects too. OfType drops images without a sprite and sprites of
            // other kinds, so only the model pictures are counted.
            var pictures = game.Find<AdSheet>()!
                .Object.Tree(includeInactive: true)
                .OfType<Image>()
                .Select(image => image.Sprite)
                .OfType<ModelSprite>();
            Assert.Equal(2, pictures.Count(kept.Contains));
            // Assert.Subset takes the larger set first: each equipped weapon's icon must be among
            // the kept ones.
            Assert.Subset(kept, equipped.ToHashSet());
            game.RunUntil(() => !Sheet.IsAnyOpen);
        }

        // Still during the mission, the unlock page must already carry the icon of the weapon at
        // UnlockStepIndex.
        var next = AssetLibrary.Load<Sprite>(weapons.weaponModels[weapons.UnlockStepIndex].iconPath);
        Assert.Equal(next, PanelManager.Require<WeaponUnlockPage>().weaponRewardIcon.Sprite);
    }

    /// <summary>A game in its menu whose interstitials come from the first mission on, at most once in that many seconds.</summary>
    private static GameHarness WithInterstitialsEvery(int seconds)
    {
        var world = new Surroundings();
        world.Folder.Write(
            LocalRemoteValues.FileName,
            $$"""{"B_IS_ENABLED": true, "B_IS_LEVEL_START_ENABLED": true, "I_IS_START_LEVEL": 1, "I_IS_INTERVAL": {{seconds}}}"""
        );
        return FramePlay.LaunchToMenu(world);
    }

    /// <summary>After each wait in the menu, presses Play and tells whether an interstitial came, then goes back.</summary>
    private static List<bool> InterstitialsOnPlay(GameHarness game, params float[] waits)
    {
        List<bool> shown = [];
        foreach (float wait in waits)
        {
            game.Run(wait);
            game.Tap("Play");
            shown.Add(game.TryRunUntil(() => Sheet.IsAnyOpen, 2));
            // Reaching the mission means that an ad, if one came, has closed, so Pause can be
            // tapped.
            game.RunUntil(() => game.IsPlaying);
            game.Tap("Pause");
            game.Tap("BackToMenu");
            // The next wait starts only once Play can be tapped again, so the way back does not
            // eat into it.
            game.RunUntil(() => game.IsInMenu && game.CanTap("Play"));
        }
        return shown;
    }

    /// <summary>
    /// Opens the store, gives it two seconds, and finds the button by its placement. Single throws
    /// if there is none or more than one, so a test cannot go on with the wrong button.
    /// </summary>
    private static Button FreeMoney(GameHarness game)
    {
        game.Tap("StoreTab");
        game.Run(2);
        return game.All<RewardedButton>().Single(button => button.PlacementID == "free_cash").Button;
    }
}

/*
 * Plays the pages that hand out crates, loot, special bullets and weapons, tapping buttons and
 * watching ads as a player would. A test first sets up the money, cards, mission or remote values
 * it needs, then opens the page directly or reaches it by starting or winning a mission. The pages
 * run over many frames, so the tests wait for a button or a condition before they compare. Where a
 * result has to last, the game is killed or quit and launched again before the check.
 */
using Parapet.Game.Tests.Frame;

namespace Parapet.Game.Tests.Campaign;

public sealed class RewardPageTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_doubled_crate_tile_reaches_disk_at_once(int doubledTile)
    {
        using var game = FramePlay.LaunchToMenu();
        var reward = game.Assets.Arsenal.chestSystem.GetChestReward(ChestKeys.Medium);
        var cards = (CardRewardData)reward.Tiles[1];
        // GetChestReward has already paid the crate in, so the game's money equals the money
        // tile's amount and serves as that below. Doubling adds the same sum once more.
        var (money, amount, held, target) = (game.Money, cards.amount, cards.current, cards.target);
        var expected = doubledTile == 0 ? (money * 2, amount) : (money, amount * 2);
        // The tile to double is forced, so that both the money and the card tile are tried
        // whatever the crate came with.
        PanelManager.Require<ChestPage>().Show(reward with { DoubleRewardIndex = doubledTile });

        game.WaitFor("CloseCrate");
        Assert.Equal($"{money} +{amount} {held}/{target}", Shown(game));
        game.Tap("DoubleCrateReward");
        game.Pages.WatchAd();
        Assert.False(game.CanTap("DoubleCrateReward"));
        Assert.Equal(
            doubledTile == 0
                ? $"{money * 2} +{amount} {held}/{target}"
                : $"{money} +{amount * 2} {held + amount}/{target}",
            Shown(game)
        );
        // CloseCrate is never tapped, so the doubled amount must have been saved while the page
        // was still open.
        game.KillAndReturnToMenu();

        Assert.Equal(expected, (game.Money, game.Assets.Arsenal.weaponSystem.GetOwned(cards.index).cardCount));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_card_bar_takes_the_upgrade_colour_once_the_cards_reach_their_target(int missing, bool isReady)
    {
        const int amount = 5;
        using var game = FramePlay.LaunchToMenu();
        var weapons = game.Assets.Arsenal.weaponSystem;
        int rifle = weapons.currentRifleIndex.Value;
        // The crate below adds five cards, which brings the count to the target or one short of
        // it. With a target of 20, a start of 15 ends at 20 and a start of 14 at 19.
        weapons.GetOwned(rifle).cardCount = weapons.GetTargetCardCount(rifle) - amount - missing;
        // Placed at the front so that a search by key meets it before any other small crate. The
        // fixed result makes the contents certain: 10 money and five cards for the rifle in use.
        game.Assets.Arsenal.chestConfig.models.Insert(
            0,
            new()
            {
                key = ChestKeys.Small,
                icon = null,
                useFixResult = true,
                fixResult = new()
                {
                    key = ChestKeys.Small,
                    money = 10,
                    cards =
                    [
                        new()
                        {
                            type = ChestCardInfo.Type.Weapon,
                            index = rifle,
                            amount = amount,
                        },
                    ],
                },
            }
        );

        PanelManager.Require<ChestPage>().Show(game.Assets.Arsenal.chestSystem.GetChestReward(ChestKeys.Small));
        game.WaitFor("CloseCrate");
        game.Run(1);

        var parts = game.Find<ChestCardRewardItemView>()!.parts;
        Assert.Equal(isReady ? parts.cardUpgradeInfoColor : parts.cardDefaultInfoColor, parts.cardProgressBar.Colour);
    }

    [Fact]
    public void Loots_come_one_at_a_time_each_with_its_own_buttons()
    {
        using var game = FramePlay.LaunchToMenu();
        var page = PanelManager.Require<LootPage>();
        // The routine runs on while the taps below answer it. The agent loot gets no tap of its
        // own, so the queue has to pass it unaided between EquipLoot and DoubleLoot.
        var shown = page.Run(
            page.ShowLoots(
                "Title",
                new LootData { LootType = LootData.Type.Weapon, Value = (int)WeaponId.Viper },
                new LootData { LootType = LootData.Type.Agent },
                new LootData { Value = 300, CanMultiply = true },
                new LootData { LootType = LootData.Type.Gold, Value = 80 }
            )
        );

        game.Tap("EquipLoot");
        game.Tap("DoubleLoot");
        game.Pages.WatchAd();
        game.RunUntil(() => game.Shows("80 Gold"));
        // The gold loot can be neither equipped nor multiplied, so the buttons of the earlier
        // loots must be gone.
        Assert.False(page.equipButton.Active || game.CanTap("DoubleLoot"));
        game.Tap("CollectLoot");

        game.RunUntil(() => shown.IsDone);
        // The page pays the 300 for the ad alone. The 80 gold is shown and collected, but showing
        // it credits nothing.
        Assert.Equal((300, 0), (game.Money, game.Gold));
    }

    [Fact]
    public void A_money_loot_is_paid_again_only_for_an_ad_watched_to_its_end()
    {
        using var game = FramePlay.LaunchToMenu();
        var page = PanelManager.Require<LootPage>();
        var shown = page.Run(page.ShowLoots("", new LootData { Value = 300, CanMultiply = true }));

        game.Tap("DoubleLoot");
        // Closing the ad early pays nothing and leaves the loot on offer, so it can be collected
        // or the ad tried again.
        game.Tap("CloseAd");
        game.Run(1);
        Assert.Equal((0, true, true), (game.Money, game.CanTap("CollectLoot"), game.Shows($"{300:n0} Cash")));
        game.Tap("DoubleLoot");
        game.Pages.WatchAd();

        game.RunUntil(() => shown.IsDone);
        Assert.Equal(300, game.Money);
    }

    [Fact]
    public void A_currency_loot_wears_the_icon_of_the_last_pack_that_its_amount_fills()
    {
        using var game = FramePlay.LaunchToMenu();
        var page = PanelManager.Require<LootPage>();
        var (packs, image) = (page.goldProductData, page.goldImage);
        var before = image.Sprite;

        // The amounts are one below the first pack, exactly the second, one below the third, and
        // twice the last. The first must come first: an amount that fills no pack leaves the icon
        // as it was, which is "before" only until another loot changes it.
        Assert.Equal(
            [before, packs[1].icon, packs[1].icon, packs[^1].icon],
            Array.ConvertAll(
                [packs[0].amount - 1, packs[1].amount, packs[2].amount - 1, packs[^1].amount * 2],
                amount =>
                {
                    var shown = page.Run(
                        page.ShowLoots("", new LootData { LootType = LootData.Type.Gold, Value = amount })
                    );
                    game.Tap("CollectLoot");
                    // Each loot is run to its end before the next one, as they share a single
                    // image.
                    game.RunUntil(() => shown.IsDone);
                    return image.Sprite;
                }
            )
        );
    }

    [Fact]
    public void The_first_special_bullet_is_free_and_the_next_takes_an_ad()
    {
        using var game = FramePlay.LaunchToMenu(atMission: FirstBulletMission());
        game.Tap("Play");
        game.Tap("TakeBullet");
        game.RunUntil(() => game.IsPlaying);
        Assert.Equal(BulletContainer.BulletType.Explosive, BulletManager.Instance.CurrentBulletContainer?.bulletType);

        // The free bullet must be remembered across a launch, or it would be offered free again.
        game.QuitAndRelaunch();
        game.Pages.ToMenu();
        game.Tap("Play");
        game.WaitFor("SkipBullet");

        Assert.Equal((false, true, false), (game.CanTap("TakeBullet"), game.CanTap("TakeBulletByAd"), game.IsPlaying));
    }

    /// <param name="skipDelay">The remote delay of the skip button, or null where the remote values switch the page off.</param>
    [Theory]
    [InlineData("""{"B_SPECIAL_BULLET_ENABLED": false}""", null)]
    [InlineData("""{"F_SKIP_BUTTON_DELAY": 3}""", 3f)]
    public void A_special_bullet_is_offered_as_the_remote_values_say(string remoteValues, float? skipDelay)
    {
        var world = new Surroundings();
        // Written before the launch, so that the game finds the values when it starts.
        world.Folder.Write(LocalRemoteValues.FileName, remoteValues);
        using var game = FramePlay.LaunchToMenu(world, atMission: FirstBulletMission());
        game.Tap("Play");
        // With the page switched off, the mission starts without a further tap and with the plain
        // bullet.
        if (skipDelay is not { } delay)
        {
            game.RunUntil(() => game.IsPlaying);
            Assert.Equal(BulletContainer.BulletType.Default, BulletManager.Instance.CurrentBulletContainer?.bulletType);
            return;
        }

        game.WaitFor("TakeBullet");
        float waited = 0;
        // Counts game time from the moment the bullet can be taken until the skip button can be
        // tapped, frame by frame.
        for (; !game.CanTap("SkipBullet"); waited += game.FrameSeconds)
            game.Step();
        Assert.InRange(waited, delay - 0.1f, delay + 0.1f);
    }

    /// <summary>
    /// With no further weapon owned, the completed one needs no button. With Phoenix owned as well,
    /// the campaign's flag decides between the ad and the price.
    /// </summary>
    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, true, "UnlockByAd")]
    [InlineData(true, false, "BuyUnlocked")]
    public void A_completed_weapon_is_free_at_first_and_later_takes_an_ad_or_its_price(
        bool ownsMore,
        bool byAd,
        string? button
    )
    {
        using var game = FramePlay.LaunchToMenu(atMission: 2, money: 50_000);
        var weapons = game.Assets.Arsenal.weaponSystem;
        if (ownsMore)
            weapons.AddWeapon((int)WeaponId.Phoenix);
        // One win adds the fill rate, so this start brings the bar to exactly 100.
        weapons.weaponUnlockStep.Value = 100 - weapons.weaponUnlockFillRate.Value;
        game.Assets.Campaign.shouldUnlockWeaponWithRV.Value = byAd;
        // Read before the win, while the index still names the weapon being filled.
        int target = weapons.UnlockStepIndex;
        game.Bot.WinMission();
        game.Tap("ResultContinue");
        // Read after the win, so that the mission's own pay is included and only a purchase lowers
        // the sum.
        int moneyLeft = game.Money - (button == "BuyUnlocked" ? weapons.weaponModels[target].price : 0);

        if (button is not null)
            game.Tap(button);
        game.WaitFor("UnlockContinue");
        Assert.False(game.CanTap("SkipUnlock"));
        game.Tap("EquipUnlocked");
        game.KillAndReturnToMenu();

        Assert.Equal((target, moneyLeft), (game.Assets.Arsenal.weaponSystem.currentRifleIndex.Value, game.Money));
    }

    /// <summary>A fill short of full leaves by itself; one past full shows its overshoot, and skipping leaves the weapon unbought.</summary>
    [Theory]
    [InlineData(50, 25, "75%")]
    [InlineData(90, 30, "120%")]
    public void The_unlock_bar_counts_up_by_one_win_and_offers_the_weapon_only_when_it_is_full(
        int step,
        int fillRate,
        string shown
    )
    {
        using var game = FramePlay.LaunchToMenu(atMission: 2);
        var weapons = game.Assets.Arsenal.weaponSystem;
        // A further weapon is owned, so the completed one is not given free and the ways to get it
        // can be tested.
        weapons.AddWeapon((int)WeaponId.Phoenix);
        (weapons.weaponUnlockStep.Value, weapons.weaponUnlockFillRate.Value) = (step, fillRate);
        game.Assets.Campaign.shouldUnlockWeaponWithRV.Value = true;
        int target = weapons.UnlockStepIndex;
        // 50 + 25 stops at 75, while 90 + 30 passes 100 and completes the weapon.
        bool completes = step + fillRate >= 100;
        game.Bot.WinMission();
        game.Tap("ResultContinue");
        var page = PanelManager.Require<WeaponUnlockPage>();
        game.RunUntil(() => game.IsShown(nameof(WeaponUnlockPage)));

        string[] ways = ["UnlockByAd", "BuyUnlocked", "SkipUnlock", "EquipUnlocked", "UnlockContinue"];
        if (completes)
        {
            game.WaitFor("UnlockByAd");
            // The ad is the only way offered at first. The skip button comes later, so the tap
            // below has to wait for it.
            Assert.Equal(["UnlockByAd"], ways.Where(game.CanTap));
            game.Tap("SkipUnlock");
        }
        else
        {
            // Stops when the page leaves or when any button can be tapped, so that a button
            // offered too early is caught by the next check.
            game.RunUntil(() => !game.IsShown(nameof(WeaponUnlockPage)) || ways.Any(game.CanTap));
            Assert.DoesNotContain(ways, game.CanTap);
        }

        Assert.False(game.IsShown(nameof(WeaponUnlockPage)));
        // The text can still be read after the page is hidden, and keeps the last percent shown.
        Assert.Equal(shown, page.unlockPercentText.Text);
        // Skipping a full bar leaves the weapon unlocked but not owned; a bar short of full leaves
        // it neither.
        Assert.Equal((completes, false), (weapons.unlockedWeapons.Contains(target), weapons.IsOwned(target)));
    }

    /// <summary>The money tile's amount, and the first card tile's cards and progress.</summary>
    private static string Shown(GameHarness game)
    {
        var parts = game.Find<ChestCardRewardItemView>()!.parts;
        return $"{game.Find<ChestMoneyRewardItemView>()!.amountText.Text} {parts.amountText.Text} {parts.infoText.Text}";
    }

    /// <summary>
    /// Looks the mission up in the game's own table, so that the tests follow it when it changes.
    /// Searches missions 0 to 59 and throws if none of them has the step.
    /// </summary>
    private static int FirstBulletMission()
    {
        var table = new ProgressionConfig();
        table.Init(ProgressionTable.Json);
        return Enumerable
            .Range(0, 60)
            .First(index => table.remoteConfig.StepsBefore(index).Contains("ExplosiveBullets"));
    }
}

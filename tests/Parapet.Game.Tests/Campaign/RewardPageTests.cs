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
        var expected = doubledTile == 0 ? (game.Money * 2, cards.amount) : (game.Money, cards.amount * 2);
        PanelManager.Require<ChestPage>().Show(reward with { DoubleRewardIndex = doubledTile });

        game.WaitFor("CloseCrate");
        game.Tap("DoubleCrateReward");
        game.Pages.WatchAd();
        Assert.False(game.CanTap("DoubleCrateReward"));
        game.KillAndReturnToMenu();

        Assert.Equal(expected, (game.Money, game.Assets.Arsenal.weaponSystem.GetOwned(cards.index).cardCount));
    }

    [Fact]
    public void Loots_come_one_at_a_time_each_with_its_own_buttons()
    {
        using var game = FramePlay.LaunchToMenu();
        var page = PanelManager.Require<LootPage>();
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
        Assert.False(page.equipButton.Active || game.CanTap("DoubleLoot"));
        game.Tap("CollectLoot");

        game.RunUntil(() => shown.IsDone);
        Assert.Equal((300, 0), (game.Money, game.Gold));
    }

    [Fact]
    public void The_first_special_bullet_is_free_and_the_next_takes_an_ad()
    {
        var table = new ProgressionConfig();
        table.Init(ProgressionTable.Json);
        int mission = Enumerable
            .Range(0, 60)
            .First(index => table.remoteConfig.StepsBefore(index).Contains("ExplosiveBullets"));
        using var game = FramePlay.LaunchToMenu(atMission: mission);
        game.Tap("Play");
        game.Tap("TakeBullet");
        game.RunUntil(() => game.IsPlaying);
        Assert.Equal(BulletContainer.BulletType.Explosive, BulletManager.Instance.CurrentBulletContainer?.bulletType);

        game.QuitAndRelaunch();
        game.Pages.ToMenu();
        game.Tap("Play");
        game.WaitFor("SkipBullet");

        Assert.Equal((false, true, false), (game.CanTap("TakeBullet"), game.CanTap("TakeBulletByAd"), game.IsPlaying));
    }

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
        weapons.weaponUnlockStep.Value = 100 - weapons.weaponUnlockFillRate.Value;
        game.Assets.Campaign.shouldUnlockWeaponWithRV.Value = byAd;
        int target = weapons.UnlockStepIndex;
        game.Bot.WinMission();
        game.Tap("ResultContinue");
        int moneyLeft = game.Money - (button == "BuyUnlocked" ? weapons.weaponModels[target].price : 0);

        if (button is not null)
            game.Tap(button);
        game.WaitFor("UnlockContinue");
        Assert.False(game.CanTap("SkipUnlock"));
        game.Tap("EquipUnlocked");
        game.KillAndReturnToMenu();

        Assert.Equal((target, moneyLeft), (game.Assets.Arsenal.weaponSystem.currentRifleIndex.Value, game.Money));
    }
}

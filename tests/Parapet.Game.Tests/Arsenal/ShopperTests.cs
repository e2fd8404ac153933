/*
 * Lets the Shopper loose on a menu with money, a crate's cards and an unlocked weapon, and checks
 * that it leaves nothing on its list.
 */
namespace Parapet.Game.Tests.Arsenal;

public sealed class ShopperTests
{
    [Fact]
    public void The_shopper_follows_the_hand_takes_what_is_free_and_spends_no_real_money()
    {
        using var game = GameHarness.Launch(atMission: 9, money: 50_000);
        game.RunUntil(() => game.IsInMenu);
        game.Assets.Arsenal.chestSystem.GetChestReward(ChestKeys.Tutorial);
        game.Weapons.Unlock((int)WeaponId.Jackal);

        new Shopper(game).Shop();

        Assert.True(game.CanTap("Play"));
        Assert.Null(ShoppingList.Next(game.Assets.Arsenal));
        Assert.Equal((int)WeaponId.Jackal, game.Weapons.currentRifleIndex.Value);
        Assert.NotEqual((int)SoldierId.Ranger, game.Soldiers.currentAgentIndex.Value);
        // Offer packs grant gold and remove ads, so neither may have changed.
        Assert.Equal((0, false), (game.Gold, game.Assets.Shared.hasNoAds.Value));
    }
}

/*
 * Plays whole sessions with an extreme balance, clock or value and checks what the player still
 * holds once the process has ended and begun again. Each test launches a game, acts through named
 * buttons or sets a value directly, ends the run by a quit or a kill, and reads what the next run
 * loads. After a kill only what was written before it can come back, so those tests also prove
 * when a save is made.
 */
using Parapet.Game.Tests.Arsenal;

namespace Parapet.Game.Tests.Frame;

/// <summary>Strange clocks, full purses and killed processes: a player may lose a wait, never what he has.</summary>
public sealed class HostileWorldTests
{
    [Fact]
    public void Money_and_gold_stop_at_the_top_instead_of_wrapping_round()
    {
        var (money, gold) = (ProductCatalogue.MoneyPacks()[0], ProductCatalogue.GoldPacks()[0]);
        // One below the top leaves room for a single unit: a pack of 2 would make int.MaxValue +
        // 1, which unchecked addition turns into a negative sum.
        using var game = ArsenalPlay.Menu(money: int.MaxValue - 1, gold: int.MaxValue - 1);
        game.Visit("StoreTab", money.productKey, "ConfirmPurchase", "CollectLoot");
        game.Visit("StoreTab", gold.productKey, "ConfirmPurchase", "CollectLoot");
        game.Relaunch();

        Assert.Equal((int.MaxValue, int.MaxValue), (game.Money, game.Gold));
    }

    [Theory]
    // The last hours of the calendar, in the game's own time zone, and a clock that has been set back for years.
    [InlineData(9999, 12, 31, 21)]
    [InlineData(1901, 1, 1, 0)]
    public void A_strange_clock_costs_at_most_a_wait(int year, int month, int day, int hour)
    {
        var world = ArsenalPlay.Veteran();
        var phoenix = OfferCatalogue.Build().Get("phoenix");
        using (var first = ArsenalPlay.Menu(world, atMission: phoenix.startIndex + 1))
        {
            first.Visit("StoreTab", "Free cash");
            first.Pages.WatchAd();
            first.Visit("CollectLoot");
        }
        // The advance is the target less the present time, so the year 1901 gives a negative span
        // and the clock goes back.
        world.Clock.Advance(new DateTimeOffset(year, month, day, hour, 0, 0, TimeSpan.Zero) - world.Clock.GetUtcNow());

        using var game = GameHarness.Launch(world);
        game.Pages.ToMenu();
        game.Visit("StoreTab");
        game.Run(2);
        game.QuitAndRelaunch();
        game.Pages.ToMenu();

        var (_, left) = game.Offers.GetRemainingTime(phoenix.offerKey);
        // However far the clock has jumped, and in either direction, the wait left may not exceed
        // one full duration of the offer.
        Assert.True(TimeSpan.Parse(left, CultureInfo.InvariantCulture) <= TimeSpan.FromMinutes(phoenix.duration), left);
        Assert.Empty(game.ErrorLines());
    }

    [Fact]
    public void A_number_that_is_not_finite_fails_no_save_and_is_repaired_on_the_next_load()
    {
        using var game = FramePlay.LaunchToMenu();
        game.Assets.Shared.aimSensitivity.Value = float.PositiveInfinity;
        game.Assets.Frame.saveLoadManager.Save();
        game.KillAndReturnToMenu();

        Assert.Equal(1, game.Assets.Shared.aimSensitivity.Value);
        Assert.Contains("settings_data", Assert.Single(game.ErrorLines()));
    }

    [Fact]
    public void The_free_special_bullet_is_written_as_taken_before_a_kill_can_bring_it_back()
    {
        using var game = ArsenalPlay.Menu(atMission: 5);
        game.Tap("Play");
        game.Tap("TakeBullet");
        game.RunUntil(() => game.IsPlaying);
        // A kill, not a quit, so that no save at the end of the run can hide a late write.
        game.KillAndRelaunch();
        game.Pages.ToMenu();

        Assert.False(game.Assets.Shared.hasSpecialBulletTutorial.Value);
    }
}

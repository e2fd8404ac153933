using static Parapet.Game.Tests.Combat.CombatPlay;

namespace Parapet.Game.Tests.Frame;

[Collection(MeasuredAlone.Name)]
/// <summary>
/// A win saves in full and reports itself in the last frame of play, while the fight is still drawn: whatever that
/// builds is garbage, which the collector later stops a frame to clear.
/// </summary>
public sealed class WinCostTests
{
    /// <summary>The last mission of the first chapter, whose win also pays the chapter's reward.</summary>
    private const int ChapterEnd = ChapterCatalogue.MissionsPerChapter - 1;

    [Fact]
    public void Saves_made_in_the_middle_of_play_allocate_nothing_and_keep_what_each_win_changed()
    {
        using var game = InCover(ChapterEnd);
        var hub = game.Assets.Frame.saveLoadManager;
        var shared = game.Assets.Shared;
        // The first is the run's first save, whose room was made as the save was loaded.
        long[] bytes = new long[2];
        for (int win = 0; win < bytes.Length; win++)
        {
            shared.completedMissionCount.Value++;
            shared.currentMissionIndex.Value++;
            shared.money.Value += 1000;
            hub.weaponSystem.LevelResultProgression();
            long before = GC.GetAllocatedBytesForCurrentThread();
            hub.Save();
            bytes[win] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        int unlockStep = game.Assets.Arsenal.weaponSystem.weaponUnlockStep.Value;
        game.KillAndReturnToMenu();

        Assert.Equal([0, 0], bytes);
        Assert.Equal((ChapterEnd + 2, 2000), (game.MissionIndex, game.Money));
        Assert.Equal(unlockStep, game.Assets.Arsenal.weaponSystem.weaponUnlockStep.Value);
    }

    /// <summary>
    /// The win of an offer's first mission opens it, saves it and queues its popup in the last frame of play: its record
    /// was made with the level, and the lists and the saved text have room for every offer. The first offer of the
    /// campaign comes to empty lists and an empty record; a soldier's first asks whether he is owned.
    /// </summary>
    [Theory]
    [InlineData("starter")]
    [InlineData("ghost")]
    public void A_win_that_opens_an_offer_saves_it_and_queues_it_without_allocating(string key)
    {
        var offer = OfferCatalogue.Build().Get(key);
        using var game = InCover(offer.startIndex);
        var offers = game.Assets.Arsenal.offerSystem;

        long before = GC.GetAllocatedBytesForCurrentThread();
        offers.OnLevelComplete();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        Assert.Equal(offer.offerKey, offers.PopupOfferList[^1].offerKey);
        Assert.Contains($"\"offerKey\":\"{offer.offerKey}\"", Preferences.GetText(OfferSystem.SaveKey));
    }

    [Fact]
    public void A_chapter_won_reports_each_flow_with_its_trigger_and_its_events_allocate_nothing()
    {
        using var game = InCover(ChapterEnd);
        while (game.MissionIndex == ChapterEnd)
        {
            if (game.IsPlaying && game.Enemies.Count > 0 && game.Enemies.TrueForAll(enemy => enemy.health.Value > 0))
                game.GasEnemies();
            game.Step();
        }
        game.RunUntil(() => game.Events("resource_flow").Count == 2);

        var chapter = Assert.Single(game.Events("custom"));
        var level = Assert.Single(game.Events("level_completed"));
        var flows = game.Events("resource_flow").ToDictionary(flow => (string)flow["itemId"]!, flow => flow);
        Assert.Equal(ChapterManager.Instance.CurrentChapter.key, (string?)chapter["data"]!["chapter_name"]);
        Assert.Equal((string?)chapter["id"], (string?)flows["chapter_complete"]["trigger"]);
        Assert.Equal((string?)level["id"], (string?)flows["level_complete"]["trigger"]);

        var fields = new Dictionary<string, object> { ["chapter_name"] = "desert" };
        long before = GC.GetAllocatedBytesForCurrentThread();
        var id = AnalyticsController.CustomEvent("ChapterComplete", fields);
        AnalyticsController.TrackResourceEvent(
            FlowType.Source,
            AnalyticsController.SoftCurrency,
            100,
            game.Money,
            AnalyticsController.MoneyWord,
            "chapter_complete",
            FlowReason.Progression,
            id
        );
        AnalyticsController.LevelCompleted();
        PublisherKit.Current.Analytics.RewardedAdSuggested("revive");
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        Assert.Equal(id.ToString(), (string?)game.Events("resource_flow")[^1]["trigger"]);
        Assert.Equal("revive", (string?)game.Events("rewarded_ad_suggested")[^1]["placement"]);
    }
}

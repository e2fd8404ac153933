/*
 * Plays missions from the menu through the fight to the result screen and on, and checks pay,
 * progress, difficulty and what the pages show. Most tests launch at a chosen mission and call
 * Win, which has the bot win and works out from RewardBalance and the fight's counters what the
 * game should have paid. Tests that do not depend on the fighting end the level with Finish or by
 * emptying the player's health. After KillAndReturnToMenu the values read are those that the save
 * kept.
 */
using Parapet.Game.Tests.Frame;
using static Parapet.Game.Tests.Combat.CombatPlay;

namespace Parapet.Game.Tests.Campaign;

public sealed class MissionFlowTests
{
    /// <summary>No crate follows it, so its pay is all that a win brings.</summary>
    private const int PlainMission = 2;

    /// <summary>The first mission that the progression table opens with a bullet offer.</summary>
    private const int BulletOfferMission = 5;

    [Fact]
    public void A_win_and_its_pay_outlast_a_crash_on_the_result_screen()
    {
        using var game = FramePlay.LaunchToMenu(atMission: PlainMission);
        int pay = Win(game);

        game.KillAndReturnToMenu();

        var weapons = game.Assets.Arsenal.weaponSystem;
        // One win moves the mission index from 2 to 3, counts 3 missions as completed, adds one
        // fill rate to the weapon unlock and pays once. Progress lost in the crash would leave
        // these lower, and a win granted again on return would raise them.
        Assert.Equal(
            (PlainMission + 1, PlainMission + 1, weapons.weaponUnlockFillRate.Value, pay),
            (
                game.MissionIndex,
                game.Assets.Shared.completedMissionCount.Value,
                weapons.weaponUnlockStep.Value,
                game.Money
            )
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Winning_the_last_unique_mission_makes_the_loop_harder(bool isLastUnique)
    {
        // Missions count from zero, so two chapters of ten would end at 19.
        int lastUnique = ChapterCatalogue.Chapters.Count * ChapterCatalogue.MissionsPerChapter - 1;
        using var game = FramePlay.LaunchToMenu(atMission: isLastUnique ? lastUnique : PlainMission);
        var difficulty = game.Assets.Shared.globalLevelDifficulty;
        int before = difficulty.Value;

        // The bot's starting guns are no match for the refinery, so the level is won as its last step would win it.
        game.Pages.ToFight();
        ChapterManager.Instance.CurrentLevelController.Finish();

        // The plain mission is the control: it must leave the difficulty alone, so the rise
        // belongs to the last unique mission and not to winning as such.
        Assert.Equal(before + (isLastUnique ? 1 : 0), difficulty.Value);
    }

    [Theory]
    [InlineData(PlainMission, false)]
    [InlineData(ChapterCatalogue.MissionsPerChapter + 4, false)]
    [InlineData(PlainMission, true)]
    public void A_mission_is_fought_with_the_difficulty_and_cover_time_of_its_own_level(int intoPart, bool inLoop)
    {
        // The loop begins right after all unique missions, so their number is the offset into it.
        int mission = (inLoop ? ChapterCatalogue.Chapters.Count * ChapterCatalogue.MissionsPerChapter : 0) + intoPart;
        using var game = FramePlay.LaunchToMenu(atMission: mission);
        game.Pages.TakesGear = false;
        game.Pages.ToFight();

        var info = ChapterManager.Instance.GetLevelInfo();
        var level = game.Assets.Campaign.chapterConfig.GetLevelConfig(info.chapterIndex, info.levelIndex, info.isUniq);
        var shared = game.Assets.Shared;
        // First makes sure that the mission lies where the case means it to. The case of a whole
        // chapter plus 4 must land on level 4 of a later chapter, hence the remainder.
        Assert.Equal((inLoop, intoPart % ChapterCatalogue.MissionsPerChapter), (!info.isUniq, info.levelIndex));
        // The shared values are what the fight goes by, so they must have been copied from this
        // level's own entry.
        Assert.Equal(
            (level.difficultyLevel, level.coverTime),
            (shared.levelDifficulty.Value, shared.playerCoverTime.Value)
        );
    }

    [Fact]
    public void A_multiplier_claim_is_paid_shown_and_saved_although_continue_was_pressed_before_the_ad()
    {
        using var game = FramePlay.LaunchToMenu(atMission: PlainMission);
        int pay = Win(game);
        game.WaitFor("ResultContinue");
        game.Tap("ClaimMultiplier");
        // Read after the tap, which stops the marker. Before it the slot would still be changing.
        int factor = RewardBalance.Multipliers[game.Find<RewardMultipleWheel>()!.GetTargetIndex()];

        // Continue is pressed while the claim still waits for its ad, and must not cost the player
        // the claim.
        game.Tap("ResultContinue");
        game.Pages.WatchAd();
        var result = game.Find<ResultPanel>()!;
        // The plain pay was credited with the win, so the claim adds and shows only the
        // difference. A pay of 100 at a factor of 3 shows +200, flies 20 coins and leaves 300.
        int gain = pay * factor - pay;
        Assert.Equal(
            ($"+{gain}", gain / 10),
            (result.rewardMultipleWheel.spinResultText.Text, result.moneyFlow.ProjectileAmount)
        );
        game.KillAndReturnToMenu();

        Assert.Equal(pay * factor, game.Money);
    }

    [Fact]
    public void The_double_button_survives_an_ad_that_is_closed_early_and_then_pays_and_shows_the_doubled_total_once()
    {
        using var game = FramePlay.LaunchToMenu(atMission: PlainMission);
        // Set before the win, so that the result panel opens with this offer.
        game.Assets.Campaign.cashMultiplierType.Value = ResultPanel.DoubleButtonOffer;
        int pay = Win(game);

        game.Tap("DoubleResult");
        game.Tap("CloseAd");
        // The closed ad leaves just the pay of the win, and the button must take a second tap.
        Assert.Equal(pay, game.Money);
        game.Tap("DoubleResult");
        game.Pages.WatchAd();
        game.Run(1.5f);

        var result = game.Find<ResultPanel>()!;
        // Label and coins stand here for the whole doubled total, unlike the multiplier claim,
        // which shows its gain. A pay of 120 gives 240 and 24 coins.
        Assert.Equal(
            (2 * pay, $"{2 * pay:n0}", 2 * pay / 10),
            (game.Money, result.totalRewardText.Text, result.moneyFlow.ProjectileAmount)
        );
        Assert.False(game.CanTap("DoubleResult"));
    }

    [Theory]
    [InlineData(ResultPanel.DoubleButtonOffer, "DoubleResult")]
    [InlineData(ResultPanel.MultiplierBarOffer, "ClaimMultiplier")]
    [InlineData(ResultPanel.MultiplierBarOffer + 1, null)]
    public void The_result_shows_its_total_flies_a_coin_for_every_ten_and_holds_continue_back_behind_an_ad(
        int offerType,
        string? offer
    )
    {
        using var game = FramePlay.LaunchToMenu(atMission: PlainMission);
        // The value after the last known offer stands for no offer at all, so Continue must then
        // come without a delay.
        game.Assets.Campaign.cashMultiplierType.Value = offerType;
        int pay = Win(game);
        var result = game.Find<ResultPanel>()!;
        List<int> counted = [];
        game.RunUntil(() =>
        {
            // The total is sampled at each check until the first button can be tapped. It is
            // written with thousands separators in the current culture, so it is parsed the same
            // way.
            counted.Add(
                int.Parse(result.totalRewardText.Text, NumberStyles.AllowThousands, CultureInfo.CurrentCulture)
            );
            return game.CanTap(offer ?? "ResultContinue");
        });
        // Each line counts on from what the lines before it have shown.
        Assert.Equal(counted.Order(), counted);

        // Adds up frame times from the moment the offer can be tapped until Continue can. Without
        // an offer the loop above already ended on Continue, and the sum stays 0.
        float offered = 0;
        for (; !game.CanTap("ResultContinue"); offered += game.FrameSeconds)
            game.Step();

        float delay = offer is null ? 0 : game.Assets.Shared.skipButtonDelay.Value;
        Assert.InRange(offered, delay - 0.1f, delay + 0.1f);
        // The offer must still be open when Continue appears, since Continue is an alternative to
        // it and not its successor.
        Assert.Equal(offer is not null, game.CanTap("DoubleResult") || game.CanTap("ClaimMultiplier"));
        Assert.Equal(($"{pay:n0}", pay / 10), (result.totalRewardText.Text, result.moneyFlow.ProjectileAmount));
        // No blast in this fight, so the lines' counts make up the whole pay.
        Assert.Equal(
            pay,
            result.mainRewardItems.Sum(line => int.Parse(line.rewardText.Text, CultureInfo.InvariantCulture))
        );
    }

    [Fact]
    public void Winning_the_last_mission_of_a_round_toughens_the_enemies_for_the_rest_of_the_run()
    {
        int next;
        int[] asNewcomer;
        // This launch only reads how many unique missions there are, which is also the index of
        // the first loop mission.
        using (var newcomer = GameHarness.Launch())
            next = newcomer.Assets.Campaign.chapterConfig.TotalUniqueLevelCount;
        // Launched straight into the loop, this game never won the last unique mission, so its
        // enemies have the health to compare with.
        using (var newcomer = GameHarness.Launch(next))
            asNewcomer = FirstEnemiesHealth(newcomer);

        // Starts one mission earlier and wins it, so that the same loop mission is reached with
        // the difficulty raised on the way.
        using var game = GameHarness.Launch(next - 1);
        game.Pages.TakesGear = false;
        game.Pages.ToFight();
        while (game.MissionIndex < next)
        {
            // Waits for enemies, or for play to end, since after the last of them no more would
            // come and the wait would not finish.
            game.RunUntil(() => game.Enemies.Count > 0 || !game.IsPlaying);
            game.GasEnemies();
            game.Step();
        }
        game.Pages.ToMenu();
        int[] afterTheRound = FirstEnemiesHealth(game);

        // Zip drops whatever has no partner, so the counts are compared before the pairs.
        Assert.Equal(asNewcomer.Length, afterTheRound.Length);
        Assert.All(asNewcomer.Zip(afterTheRound), pair => Assert.True(pair.Second > pair.First, $"{pair}"));
    }

    private static int[] FirstEnemiesHealth(GameHarness game)
    {
        game.Pages.TakesGear = false;
        game.Pages.ToFight();
        // One frame brings the first enemies in, and their health is read before any shot can
        // lower it.
        game.Step();
        return [.. game.Enemies.Select(enemy => enemy.health.Value)];
    }

    [Fact]
    public void A_blast_in_a_won_mission_is_shown_and_paid_as_the_demolition_bonus()
    {
        using var game = FramePlay.LaunchToMenu(atMission: PlainMission);
        game.StartMission();
        // Two blasts are raised by hand, so the bonus does not hang on what the bot happens to
        // hit. Win counts them through the game's own explosion counter.
        game.Assets.Combat.explosionEvent.Raise();
        game.Assets.Combat.explosionEvent.Raise();
        int pay = Win(game);
        game.WaitFor("ResultContinue");
        Assert.True(game.Shows("Demolition bonus"));

        game.KillAndReturnToMenu();

        // With a rate of zero the money would match even if the bonus were never paid, so the rate
        // is checked too.
        Assert.True(RewardBalance.PerExplosion(PlainMission) > 0);
        Assert.Equal(pay, game.Money);
    }

    [Fact]
    public void The_multiplier_marker_swings_over_every_slot_until_it_is_stopped()
    {
        using var game = FramePlay.LaunchToMenu(atMission: PlainMission);
        Win(game);
        game.WaitFor("ClaimMultiplier");
        var wheel = game.Find<RewardMultipleWheel>()!;
        List<int> passed = [];
        // Six seconds of frames are sampled, enough for the marker to cross the bar and come back.
        for (float seconds = 0; seconds < 6; seconds += game.FrameSeconds)
        {
            game.Step();
            passed.Add(wheel.GetTargetIndex());
        }
        int last = RewardBalance.Multipliers.Count - 1;
        Assert.Equal(Enumerable.Range(0, last + 1), passed.Distinct().Order());
        // Slot 0 must turn up again after the last slot was reached, so the marker does not come
        // to rest at the far end.
        Assert.Contains(0, passed.SkipWhile(slot => slot != last));

        game.Tap("ClaimMultiplier");
        int stopped = wheel.GetTargetIndex();
        // A further second of play must not move the slot that the claim was made on.
        game.Run(1);
        Assert.Equal(stopped, wheel.GetTargetIndex());
    }

    /// <summary>
    /// After mission 2 the first three markers are won and the enlarged one moves on to the fourth.
    /// After the last mission of a chapter there is no marker to move to, so the tenth is won and
    /// stays enlarged.
    /// </summary>
    [Theory]
    [InlineData(PlainMission, "won won won now+ . . . . . .")]
    [InlineData(ChapterCatalogue.MissionsPerChapter - 1, "won won won won won won won won won won+")]
    public void The_result_strip_marks_the_mission_won_and_moves_on_unless_it_ended_the_chapter(
        int mission,
        string strip
    )
    {
        using var game = FramePlay.LaunchToMenu(atMission: mission);
        Win(game);
        // Lets the strip finish its change before colours and sizes are read.
        game.Run(3);

        var markers = game.Find<ResultPanel>()!.chapterPanel.pathParent.Children.Select(child => child.Get<PathItem>());
        Assert.Equal(strip, string.Join(' ', markers.Select(Describe)));

        static string Describe(PathItem marker)
        {
            var colour = marker.pathImage.Colour;
            string state =
                colour == marker.pathItemActiveColor ? "won"
                : colour == marker.pathItemCurrentColor ? "now"
                : ".";
            // A plus stands for a marker drawn clearly larger than its normal size.
            return marker.Object.LocalScale.X > 1.2f ? state + "+" : state;
        }
    }

    [Fact]
    public void A_failed_attempt_leaves_no_bonus_to_the_next()
    {
        using var game = FramePlay.LaunchToMenu(atMission: PlainMission);
        game.StartMission();
        game.Assets.Combat.explosionEvent.Raise();
        // Makes sure that the blast was counted at all, or the zero at the end would prove
        // nothing.
        Assert.Equal(1, game.Explosions);

        game.Assets.Shared.playerHealth.Value = 0;
        game.Pages.Retry();

        // The retry keeps the mission and clears the count, so the failed attempt's blast cannot
        // be paid with a later win.
        Assert.Equal((PlainMission, 0), (game.MissionIndex, game.Explosions));
    }

    [Theory]
    [InlineData("desert_town")]
    [InlineData("GameScene")]
    public void A_scene_that_fails_to_load_is_tried_again_on_retry(string scene)
    {
        using var game = FramePlay.LaunchToMenu();
        // Only the named scene fails, so the two cases stop the loading at different scenes.
        game.World.CanLoadScene = name => name != scene;
        game.Tap("Play");
        // This retry is pressed while the scene still cannot load, so the message has to come up a
        // second time.
        game.Tap("Retry");
        game.Run(1);
        Assert.True(game.Shows("No Internet Connection!"));
        // Without the scene there is nothing to go back to, so Retry must be the only way on.
        Assert.False(game.CanTap("Cancel"));

        game.World.CanLoadScene = _ => true;
        game.Tap("Retry");

        game.RunUntil(() => game.IsPlaying);
    }

    [Fact]
    public void After_a_win_the_flag_changes_hands_and_the_squad_moves_on()
    {
        using var game = FramePlay.LaunchToMenu(atMission: PlainMission);
        Win(game);
        game.Pages.To("Play");
        var board = game.Find<MissionMapController>()!;
        var (won, next) = (board.missionViews[PlainMission], board.missionViews[PlainMission + 1]);
        // The map opens as it was before the win, with the enemy's flag and six red tiles around
        // the site, and changes only while the player watches.
        Assert.Equal((false, 6), (IsOurs(won), RedTilesAround(won)));

        // Leaves time for the flag, the tiles and the squad's walk to finish.
        game.Run(7);

        Assert.Equal((true, 0), (IsOurs(won), RedTilesAround(won)));
        Assert.Equal((false, 6), (IsOurs(next), RedTilesAround(next)));
        // The squad must stand at the next site's first attack point, give or take a tenth of a
        // unit.
        Assert.InRange(
            Vector3.Distance(board.mapSoldiers[0].Object.Position, next.attackSoldierTargetPoints.List[0].Position),
            0,
            0.1f
        );

        static bool IsOurs(MissionView site) => site.flagController.flagMeshRenderer.Mesh == site.flagController.usFlag;

        // Counts the red tiles next to a site by distance. The radius is stretched by a tenth, so
        // that a neighbour is not lost to rounding.
        int RedTilesAround(MissionView site) =>
            game.All<EmptyHexArea>()
                .Count(tile =>
                    tile.redZone.Enabled
                    && Vector3.Distance(tile.Object.Position, site.Object.Position) < board.radius * 1.1f
                );
    }

    [Fact]
    public void The_first_chapter_pays_what_its_pages_show_and_ends_on_the_next_map()
    {
        using var game = GameHarness.Launch();
        int shown = 0;
        while (game.MissionIndex < ChapterCatalogue.MissionsPerChapter)
        {
            shown += Win(game);
            // The index has already moved on with the win, so the mission just won is one less. If
            // a step follows it, the crate's money is added to what was shown.
            if (game.Assets.Campaign.progressionConfig.remoteConfig.StepsAfter(game.MissionIndex - 1).Any())
            {
                game.Pages.To("CloseCrate");
                shown += int.Parse(
                    game.Find<ChestMoneyRewardItemView>()!.amountText.Text,
                    CultureInfo.InvariantCulture
                );
            }
            game.Pages.ToMenu();
        }
        game.Run(6);

        // The chapter's own reward is on none of the pages summed here, so it is added separately.
        Assert.Equal(shown + game.Assets.Campaign.ChapterOf(0).moneyReward, game.Money);
        // The finished chapter's map must be gone, leaving the host's board as the only one.
        Assert.Equal(game.Find<MissionMapHost>()!.Board, Assert.Single(game.All<MissionMapController>()));
        // The whole chapter may send one such event, not one for each mission.
        Assert.Equal("desert_town", (string?)Assert.Single(game.Events("custom"))["data"]!["chapter_name"]);
    }

    [Fact]
    public void A_careless_newcomer_is_warned_in_the_first_missions_but_wins_them_all_without_a_revive()
    {
        using var game = GameHarness.Launch();
        (game.Pages.TakesGear, game.Bot.IsCareless) = (false, true);
        var meter = game.Assets.Combat.playerSpotPercent;
        int warnings = 0;
        bool wasFull = false;
        // Counts the moments at which the meter becomes full, not the frames for which it stays
        // so: a meter that is full for 50 frames running is one warning.
        game.World.AfterFrame += () =>
        {
            bool isFull = game.IsPlaying && meter.Value >= 1;
            warnings += isFull && !wasFull ? 1 : 0;
            wasFull = isFull;
        };

        for (int mission = 0; mission < 5; mission++)
        {
            game.Pages.ToFight();
            // Fighting must succeed at the first attempt, since the test never retries or revives.
            Assert.True(game.Bot.Fight(), $"The newcomer falls in mission {mission}.");
            Assert.Equal(mission + 1, game.MissionIndex);
            game.Pages.ToMenu();
        }
        // He overstays until the meter fills, and lives to learn from it.
        Assert.True(warnings > 0, "The careless newcomer never let the meter fill.");
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_way_out_of_a_mission_counts_a_win_as_the_next_mission_and_a_quit_as_none(bool wins, bool isShown)
    {
        // The start level is 3 here. A win moves the index from 2 to 3 and reaches it, while a
        // quit stays at 2 and falls short.
        using var game = FramePlay.LaunchToMenu(
            WithRemoteValues($$"""{"B_IS_ENABLED": true, "I_IS_START_LEVEL": {{PlainMission + 1}}}"""),
            atMission: PlainMission
        );
        game.Pages.TakesGear = false;
        game.Pages.ToFight();
        bool wasShown = false;
        // Watched after each frame, because ToMenu walks past whatever opens on the way and
        // nothing of it is left to see afterwards.
        game.World.AfterFrame += () => wasShown |= Sheet.IsAnyOpen && !game.IsInMenu;

        if (wins)
        {
            ChapterManager.Instance.CurrentLevelController.Finish();
        }
        else
        {
            game.Tap("Pause");
            game.Tap("BackToMenu");
        }
        game.Pages.ToMenu();

        Assert.Equal(isShown, wasShown);
        // A quit pays nothing, not even the crate that followed the mission won before it.
        Assert.Equal(wins, game.Money > 0);
    }

    [Fact]
    public void A_restart_plays_the_mission_again_without_its_bullet_offer_or_an_interstitial()
    {
        using var game = FramePlay.LaunchToMenu(
            WithRemoteValues("""{"B_IS_ENABLED": true, "B_IS_LEVEL_START_ENABLED": true, "I_IS_START_LEVEL": 0}"""),
            atMission: BulletOfferMission
        );
        // Below what the remote values may set, so that nothing but the restart itself stands in the way of another.
        game.Assets.Ads.interstitialInterval.Value = 0;
        // The first start does bring both an ad and the bullet offer, so their absence after the
        // restart is not down to the settings.
        game.Tap("Play");
        game.Pages.WatchAd();
        game.Tap("SkipBullet");
        game.RunUntil(() => game.IsPlaying);
        // Kept to show below that the restart built a new level and did not go on with the old
        // one.
        var level = ChapterManager.Instance.CurrentLevelController;

        game.Fall();
        game.Tap("Skip");
        game.Tap("RESTART");
        bool wasHeldUp = false;
        // Looks on every check until play begins, so that a page which opens only briefly is
        // noticed too.
        game.RunUntil(() =>
        {
            wasHeldUp |= Sheet.IsAnyOpen || game.IsShown(nameof(SpecialBulletUpsellPage));
            return game.IsPlaying;
        });

        Assert.False(wasHeldUp);
        Assert.NotSame(level, ChapterManager.Instance.CurrentLevelController);
        Assert.Equal(BulletOfferMission, game.MissionIndex);
    }

    /// <summary>
    /// Writes the remote values into a fresh world's folder. The world must then be handed to the
    /// launch, so that the game finds the file there when it starts.
    /// </summary>
    private static Surroundings WithRemoteValues(string json)
    {
        var world = new Surroundings();
        world.Folder.Write(LocalRemoteValues.FileName, json);
        return world;
    }

    /// <summary>Wins the next mission, waits for the result screen, and returns what the mission should pay.</summary>
    private static int Win(GameHarness game)
    {
        // Read before the fight, because the win moves the index on and the pay goes by the
        // mission that was won.
        int mission = game.MissionIndex;
        game.Bot.WinMission();
        game.RunUntil(() => game.IsShown(nameof(ResultPanel)));
        // The counters are read only now that the fight is over and they are complete. With 100
        // for the objective, 5 kills at 4 and one headshot at 2, the pay is 122.
        return RewardBalance.ForObjective(mission)
            + RewardBalance.PerKill(mission) * game.Assets.Shared.currentKillCount.Value
            + RewardBalance.PerHeadshot(mission) * game.Assets.Shared.currentHeadshotCount.Value
            + RewardBalance.PerExplosion(mission) * game.Explosions;
    }
}

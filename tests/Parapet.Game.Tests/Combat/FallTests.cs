/*
 * Plays whole fights through a harness to check how a player falls, how he comes back, and what
 * the game looks like after each way out. Tests open a mission with InCover, bring him down with
 * Fall or by letting the bot stand idle, then use the pages and compare state, health and panels.
 * The broadest test crosses each Moment with each Exit: Reach plays up to the moment, Leave takes
 * the way out, and AssertCleanStart checks for leftovers unless he was revived. FallAndHeal counts
 * allocated bytes, so its fight must have been through one fall already.
 */
using Parapet.Game.Tests.Frame;
using static Parapet.Game.Tests.Combat.CombatPlay;

namespace Parapet.Game.Tests.Combat;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel with each other. GasTests, which
/// also counts allocations, shares this one.
/// </summary>
[Collection(MeasuredAlone.Name)]
public sealed class FallTests
{
    /// <summary>Longer than a revive's duck back into cover and the heal after it.</summary>
    private const float HealSeconds = 2.5f;

    /// <summary>
    /// A value added here needs its own cases in MissionFor and Reach; without them it is played in
    /// the rifle mission and waits for a reload.
    /// </summary>
    public enum Moment
    {
        Running,
        Aiming,
        Reloading,
        AtPost,
        ReloadingAtPost,
        InBlast,
        InBulletTime,
    }

    /// <summary>
    /// Quit leaves by the pause menu with the player still up, while the others begin with his
    /// fall. Only Revive carries on the same fight.
    /// </summary>
    public enum Exit
    {
        Revive,
        Restart,
        GiveUp,
        Quit,
    }

    /// <summary>
    /// Crosses the values of both enums, 7 moments by 4 exits, which makes 28 cases. A new value in
    /// either joins by itself.
    /// </summary>
    public static TheoryData<Moment, Exit> EveryExitAtEveryMoment
    {
        get
        {
            TheoryData<Moment, Exit> cases = [];
            foreach (var moment in Enum.GetValues<Moment>())
            {
                foreach (var exit in Enum.GetValues<Exit>())
                    cases.Add(moment, exit);
            }
            return cases;
        }
    }

    [Theory]
    [InlineData(0, 24)]
    [InlineData(0, 144)]
    [InlineData(SniperMission, 24)]
    [InlineData(SniperMission, 144)]
    public void A_mission_can_be_won_at_any_frame_rate(int mission, int frameRate)
    {
        using var game = InCover(mission, frameRate);

        Assert.True(game.Bot.Fight());

        Assert.Equal(mission + 1, game.MissionIndex);
        // Rules out a win that leaves some of the counted enemies alive.
        Assert.Equal(game.Assets.Shared.totalKillCount.Value, game.Assets.Shared.currentKillCount.Value);
    }

    [Fact]
    public void A_player_who_stays_up_falls_and_cannot_press_the_revive_panel_before_he_sees_it()
    {
        using var game = InCover(RifleMission);
        game.Bot.StandIdle();

        game.Run(1);
        // Taps the place where the button stands, one second into the fall, whether or not the
        // panel takes presses yet. Had the tap counted, the fail panel would be up on the next
        // line.
        game.Tap(PanelManager.Require<RevivePanel>().skipButton.ScreenCentre);
        Assert.False(game.IsShown(nameof(MissionFailPanel)));
        Assert.False(game.CanTap("Pause"));

        game.Pages.Revive();
        game.WaitFor(TriggerControls.AimButtonName);
        game.Run(2);
        Assert.Equal((PlayerState.Cover, game.Assets.Shared.basePlayerHealth.Value), (game.State, game.Health));
        // The revive must not leave him shielded once he is back in cover at full health.
        Assert.False(game.Player.Object.Get<DamageReceiver>().damageProf);
    }

    [Theory]
    [InlineData(RifleMission)]
    [InlineData(SniperMission)]
    public void A_fallen_player_s_view_pulls_back_from_the_aim_to_the_death_camera_without_a_jump(int mission)
    {
        using var game = InCover(mission);
        game.Rise();
        var eye = Camera.Main;
        var (scale, forward, position) = (Scale(), eye.Object.Forward, eye.Object.Position);
        game.Fall();

        // Each frame is compared with the one before it, as the last line of the loop moves the
        // reference on. The view may therefore travel far in two seconds, but by at most 6% in
        // scale, 1.5 degrees and 0.1 m in a single frame.
        for (float seconds = 0; seconds < 2; seconds += game.FrameSeconds)
        {
            game.Step();
            Assert.InRange(Scale() / scale, 0.94f, 1.06f);
            // The dot product of two unit vectors is the cosine of the angle between them.
            // Rounding can lift it slightly above 1, hence the upper bound of 1.001.
            Assert.InRange(Vector3.Dot(eye.Object.Forward, forward), MathF.Cos(float.DegreesToRadians(1.5f)), 1.001f);
            Assert.InRange(Vector3.Distance(eye.Object.Position, position), 0, 0.1f);
            (scale, forward, position) = (Scale(), eye.Object.Forward, eye.Object.Position);
        }
        Assert.Equal(nameof(MissionCameras.Death), game.ActiveCamera?.Object.Name);
        Assert.Equal(WeaponController.WideFieldOfView, eye.FieldOfView, 0.01);

        // The size of things on screen goes with the tangent of half the field of view, so ratios
        // of it measure a zoom evenly. From 60 to 58 degrees the ratio is about 0.96 and passes,
        // while from 10 to 8 degrees it is about 0.80 and fails.
        float Scale() => MathF.Tan(float.DegreesToRadians(eye.FieldOfView / 2));
    }

    [Fact]
    public void Only_an_ad_watched_to_its_end_revives_and_one_closed_early_leaves_the_choice_open()
    {
        using var game = InCover(RifleMission);
        game.Fall();
        var offer = PanelManager.Require<RevivePanel>().reviveRewardedButton;
        // The offer needs both a loaded ad and a button that can be pressed, and neither need hold
        // in the frame of the fall.
        game.RunUntil(() => offer.adReadyParent.Active && Canvases.CanBePressed(offer.Button));

        game.Tap(offer.Button);
        game.Tap("CloseAd");
        game.Run(2);
        Assert.Equal((PlayerState.Dead, true), (game.State, game.IsShown(nameof(RevivePanel))));

        game.Pages.Revive();
        game.WaitFor(TriggerControls.AimButtonName);
        game.Run(2);
        Assert.False(game.IsShown(nameof(RevivePanel)));
        Assert.Equal(game.Assets.Shared.basePlayerHealth.Value, game.Health);
    }

    /// <summary>
    /// The cases are a loss that ends low, a gain that ends high, and a loss below zero, which must
    /// be shown as "0".
    /// </summary>
    [Theory]
    [InlineData(10, 3, "3", true)]
    [InlineData(3, 10, "10", false)]
    [InlineData(10, -5, "0", true)]
    public void The_health_plate_flashes_red_for_a_loss_and_green_for_a_gain_and_stays_red_when_low(
        int from,
        int to,
        string shown,
        bool staysRed
    )
    {
        using var game = InCover(RifleMission);
        var view = Assert.Single(game.All<PlayerHealthView>());
        var plate = view.backgroundImage;
        // The resting colour is read before the health is touched, because a low starting value
        // may already turn the plate red.
        var rest = plate.Colour;
        var health = game.Assets.Shared.playerHealth;
        health.Value = from;
        game.Run(1.5f);

        health.Value = to;
        game.Step();
        Assert.Equal((to < from ? Rgba.Red : Rgba.Green, shown), (plate.Colour, view.healthValueText.Text));
        // At 0.4 s after the change the plate is still on its way, and at 1.1 s it must have
        // settled.
        game.Run(0.4f);
        Assert.NotEqual(rest, plate.Colour);
        game.Run(0.7f);
        Assert.Equal(staysRed ? Rgba.Red : rest, plate.Colour);
    }

    [Fact]
    public void A_revived_player_cannot_be_felled_again_until_he_has_healed()
    {
        using var game = InCover(RifleMission);
        game.Fall();
        game.Pages.Revive();
        game.Run(1);
        // One second after the revive his health lies strictly between nothing and full, which
        // proves that the next fall strikes in the middle of the heal.
        Assert.InRange(game.Health, 1, game.Assets.Shared.basePlayerHealth.Value - 1);

        game.Fall();
        game.Run(1);
        Assert.NotEqual(PlayerState.Dead, game.State);

        game.WaitFor(TriggerControls.AimButtonName);
        // No frame runs between this fall and the check, so he must be dead as soon as the call
        // returns.
        game.Fall();
        Assert.Equal(PlayerState.Dead, game.State);
    }

    /// <summary>
    /// A player may fall and be revived more than once in a fight: the fall, which lets the body's pieces go, and the
    /// heal that follows the revive, with its count and its pulse, play again what the first of them made.
    /// </summary>
    [Fact]
    public void A_second_fall_and_its_heal_allocate_nothing_and_bring_him_back_to_full_health()
    {
        using var game = InCover(RifleMission);
        // The result of the first round is dropped, since it pays for what is made only once.
        FallAndHeal(game);
        long bytes = FallAndHeal(game);

        Assert.Equal((0, game.Assets.Shared.basePlayerHealth.Value), (bytes, game.Health));
        Assert.Equal(PlayerState.Cover, game.State);
    }

    [Fact]
    public void A_newcomer_who_never_ducks_is_hit_again_and_again_before_he_falls_in_an_early_mission()
    {
        using var game = InCover(RifleMission);
        var (hits, secondsUp, health) = (0, 0f, game.Health);
        game.World.AfterFrame += () =>
        {
            // Health is compared with its value after the previous frame, so several hits in one
            // frame count as one and a rise counts as none.
            hits += game.Health < health ? 1 : 0;
            // Adds up only the frames spent aiming, so time in any other state does not lengthen
            // his stand.
            secondsUp += game.State == PlayerState.Aim ? game.FrameSeconds : 0;
            health = game.Health;
        };

        game.Bot.StandIdle();

        Assert.InRange(hits, 12, 20);
        Assert.InRange(secondsUp, 50, 120);
    }

    [Fact]
    public void A_wound_flashes_the_screen_red_and_a_heal_does_not()
    {
        using var game = InCover(RifleMission);
        var flash = game.Find<DamageEffect>()!.damagePanel;
        game.Player.Object.Get<DamageReceiver>().BulletHit(1, default, Vector3.Up, false, Vector3.Forward);
        game.Step();
        Assert.True(flash.Alpha > 0.5f, $"the flash stands at {flash.Alpha}");
        game.Run(0.3f);
        Assert.Equal(0, flash.Alpha);

        // Raises the same value that the wound lowered, so a flash set off by any change, and not
        // just by a loss, would show here.
        game.Assets.Shared.playerHealth.Value++;
        game.Step();
        Assert.Equal(0, flash.Alpha);
    }

    [Fact]
    public void A_player_who_gives_up_sees_the_fail_panel_without_the_hud()
    {
        using var game = InCover(RifleMission);
        game.Fall();
        game.Tap("Skip");
        game.Run(1);

        Assert.True(game.IsShown(nameof(MissionFailPanel)));
        Assert.Equal(0, game.Find<GameHudManager>()!.pauseButton.AlphaInScene);
        var panel = PanelManager.Require<MissionFailPanel>();
        Assert.Equal(Terms.Translate(ChapterManager.Instance.CurrentChapter.key), panel.chapterName.Text);
        // Assert.Single also fails if the defeat is reported twice.
        Assert.Equal("Death", (string?)Assert.Single(game.Events("level_failed"))["reason"]);
    }

    [Fact]
    public void A_step_that_is_cleared_while_the_player_is_down_goes_on_only_after_his_revive()
    {
        using var game = InCover(RifleMission);
        game.Fall();
        // The step is cleared after his fall, and three seconds pass to show that it does not set
        // a dead man running.
        game.GasEnemies();
        game.Run(3);
        Assert.Equal(PlayerState.Dead, game.State);

        game.Pages.Revive();
        game.Run(0.8f);

        Assert.Equal(PlayerState.Running, game.State);
        Assert.True(game.Bot.Fight());
    }

    [Fact]
    public void A_level_is_won_only_once()
    {
        using var game = InCover(RifleMission);

        game.GasEnemies();
        // Finish is called twice in a row to imitate two causes of victory at once. Were both
        // counted, the mission index would rise by more than one.
        game.Level.Finish();
        game.Level.Finish();
        game.Run(2);

        Assert.Equal((RifleMission + 1, PlayerState.Idle), (game.MissionIndex, game.State));
    }

    [Theory]
    [MemberData(nameof(EveryExitAtEveryMoment))]
    public void Play_goes_on_cleanly_after_any_exit_at_any_moment(Moment moment, Exit exit)
    {
        using var game = InCover(MissionFor(moment));
        int mission = game.MissionIndex;
        // Must come before Reach, so that a special bullet is loaded when the exit is taken and
        // could leave its bonus behind.
        LoadSpecialBullet(game);
        Reach(game, moment);

        Leave(game, exit);

        // A revive continues the same fight, with its kills and its magazine as they were, so a
        // clean start is not expected of it.
        if (exit != Exit.Revive)
            AssertCleanStart(game, mission);
        // Winning the mission afterwards shows that the exit left nothing that blocks play, even
        // where no single value looks wrong.
        game.Bot.FightUntil(() => game.MissionIndex > mission);
        Assert.Equal(0, game.Assets.Combat.fireRateBonus.Value);
        Assert.Empty(game.World.Errors.ToString());
    }

    /// <summary>
    /// The post and bullet time need missions of their own; Running, Aiming, Reloading and InBlast
    /// share the rifle mission.
    /// </summary>
    private static int MissionFor(Moment moment) =>
        moment switch
        {
            Moment.AtPost or Moment.ReloadingAtPost => PostMission,
            Moment.InBulletTime => SniperMission,
            _ => RifleMission,
        };

    private static void LoadSpecialBullet(GameHarness game) =>
        BulletManager.Instance.SetCurrentBullet(game.Level.WeaponToUse, BulletContainer.BulletType.RapidFire);

    private static void Reach(GameHarness game, Moment moment)
    {
        // He has to be at the post before the bullets are cut down, or the reload would begin with
        // the weapon he carries there.
        if (moment is Moment.ReloadingAtPost)
            game.Bot.FightUntil(() => game.State == PlayerState.MachineGunFire);
        // With a single bullet left, the next shot empties the weapon and the reload follows soon.
        if (moment is Moment.Reloading or Moment.ReloadingAtPost)
            game.Assets.Combat.bulletCount.Value = 1;
        if (moment is Moment.InBlast)
        {
            // The barrel is given one frame in the level before it is hit, and the 1000 damage far
            // exceeds what it can stand.
            var barrel = game.Level.Object.AddChild(ExplosiveProps.Barrel(enemyHealth: 100));
            game.Step();
            barrel.GetBelow<DamageReceiver>().BulletHit(1000, barrel.Position, Vector3.Up, false, Vector3.Forward);
        }
        // The default arm serves both reloading moments. InBlast is recognised by the slowed time
        // that the explosion brings.
        game.Bot.FightUntil(() =>
            moment switch
            {
                Moment.Running => game.State == PlayerState.Running,
                Moment.Aiming => game.Assets.Combat.playerSpotPercent.Value > 0.1f,
                Moment.AtPost => game.State == PlayerState.MachineGunFire,
                Moment.InBlast => Time.Scale < 1,
                Moment.InBulletTime => game.IsBulletTime,
                _ => game.Assets.Combat.reloadPercentage.Value > 0,
            }
        );
    }

    private static void Leave(GameHarness game, Exit exit)
    {
        if (exit == Exit.Quit)
        {
            game.Pause();
            game.Tap("BackToMenu");
        }
        else
        {
            game.Fall();
        }

        // A revive stays in the fight, so there are no menu pages to walk back through.
        if (exit == Exit.Revive)
        {
            game.Pages.Revive();
            return;
        }
        // After a fall, skipping the revive leads to the fail panel, which offers both the restart
        // and the way back.
        if (exit != Exit.Quit)
        {
            game.Tap("Skip");
            game.Tap(exit == Exit.Restart ? "RESTART" : "BACK");
        }
        game.Pages.ToFight();
    }

    /// <summary>The bytes allocated by the fall, and by the frames of the heal once the revive page has closed.</summary>
    private static long FallAndHeal(GameHarness game)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        game.Fall();
        // Turns the first reading into the fall's own share before the revive page is used, so
        // that the page's allocations are left out.
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        game.Pages.Revive();
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(HealSeconds);
        return bytes + GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Checks each thing that an abandoned fight could carry over: mission, pace of time, magazine,
    /// reload, bonus, exposure, health, kills and sound. The player must be Running, as a fresh
    /// mission starts with his way to cover.
    /// </summary>
    private static void AssertCleanStart(GameHarness game, int mission)
    {
        var (shared, combat) = (game.Assets.Shared, game.Assets.Combat);
        int magazine = game
            .Assets.Arsenal.weaponSystem.GetStats(game.Player.weaponController.WeaponIndex, false)
            .magazineSize;
        Assert.Equal((mission, PlayerState.Running), (game.MissionIndex, game.State));
        Assert.Equal((1f, false), (Time.Scale, game.IsBulletTime));
        Assert.Equal((magazine, 0f), (game.Bullets, combat.reloadPercentage.Value));
        Assert.Equal((0f, 0f), (combat.fireRateBonus.Value, combat.playerSpotPercent.Value));
        Assert.Equal((shared.basePlayerHealth.Value, 0), (game.Health, shared.currentKillCount.Value));
        // GetSound returns null once no such sound is to be found, so the tension of the old fight
        // must have stopped.
        Assert.Null(SoundManager.GetSound("tension"));
    }
}

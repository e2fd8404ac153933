namespace Parapet.Game.Tests.Combat;

public sealed class AwarenessTests
{
    /// <summary>Every mission that starts calm, counted from 0 over the whole campaign.</summary>
    public static TheoryData<int> CalmStarts =>
        [
            .. ChapterCatalogue
                .Chapters.SelectMany(chapter => chapter.Missions)
                .Index()
                .Where(mission => mission.Item.StartsCalm)
                .Select(mission => mission.Index),
        ];

    /// <summary>A patrol paces to and fro, so it is the way he walks that shows, not how far he ends from his start.</summary>
    [Theory]
    [MemberData(nameof(CalmStarts))]
    public void A_calm_start_shows_its_patrols_under_way_within_two_seconds(int mission)
    {
        using var game = CombatPlay.InCover(mission);
        var walkers = game.Enemies.Where(enemy => enemy.Object.Get<EnemyPatrol>().pointContainer is not null).ToList();
        var last = walkers.ConvertAll(walker => walker.Object.Position);
        var walked = new float[walkers.Count];
        game.World.AfterFrame += () =>
        {
            foreach (var (i, walker) in walkers.Index())
            {
                walked[i] += Vector3.Distance(last[i], walker.Object.Position);
                last[i] = walker.Object.Position;
            }
        };

        game.Run(2);

        Assert.False(game.Assets.Shared.alarm.Value);
        Assert.NotEmpty(walkers);
        Assert.All(walked, metres => Assert.True(metres > 1.5f, $"A patrol walked only {metres} m."));
    }

    [Fact]
    public void A_patrol_that_finds_a_body_fills_its_bar_raises_the_alarm_and_all_run_to_cover()
    {
        using var game = CombatPlay.InCover(CombatPlay.CalmMission);
        var alarm = game.Assets.Shared.alarm;
        var walker = game.Enemies.First(enemy => enemy.Object.Get<EnemyPatrol>().pointContainer is not null);
        var start = walker.Object.Position;
        game.RunUntil(() => Vector3.Distance(start, walker.Object.Position) > 1);
        Assert.False(alarm.Value);

        var victim = game.Enemies.First(enemy => enemy != walker);
        victim.Object.Position = walker.Object.Position + walker.Object.Forward * 2;
        victim.Object.Get<DamageReceiver>().ToxicHit(victim.health.Value);
        game.RunUntil(() => StateOf(walker) == SoldierController.AIState.GoToCheck, limit: 5);
        game.Run(1.5f);
        Assert.InRange(walker.Object.GetBelow<DetectionEffect>().detectionImage.Fill, 0.1f, 0.9f);
        Assert.False(alarm.Value);

        game.RunUntil(() => alarm.Value);
        game.RunUntil(() => game.Enemies.TrueForAll(enemy => StateOf(enemy) == SoldierController.AIState.Shooting));
        Assert.All(
            game.Enemies,
            enemy =>
                Assert.InRange(
                    Vector3.Distance(
                        enemy.Object.Position,
                        enemy.Object.Get<SoldierAIController>().CurrentCover!.Object.Position
                    ),
                    0,
                    0.5f
                )
        );
        Assert.Null(SoundManager.GetSound("tension"));
    }

    [Fact]
    public void Quitting_while_a_sentry_is_suspicious_and_another_is_wounded_leaves_no_music_and_no_alarm_behind()
    {
        using var game = CombatPlay.InCover(CombatPlay.CalmMission);
        game.Enemies[0].Object.Get<EnemyViewController>().hearDistance = game.Enemies[0]
            .Object.Get<EnemyViewController>()
            .viewDistance = 100;
        game.RunUntil(() => SoundManager.GetSound("tension") is not null);
        game.Enemies[1].Object.Get<DamageReceiver>().BulletHit(1, default, Vector3.Up, false, Vector3.Forward);

        GameManager.Instance.BackToMenu();
        game.Pages.ToMenu();
        game.Run(2);
        Assert.Null(SoundManager.GetSound("tension"));
        game.Pages.ToFight();
        Assert.False(game.Assets.Shared.alarm.Value);
    }

    [Fact]
    public void Only_a_player_who_stays_up_is_hurt()
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        int full = game.Health;
        game.Run(20);
        Assert.Equal(full, game.Health);

        game.Bot.StandIdle();
        Assert.Equal(PlayerState.Dead, game.State);
    }

    /// <summary>An alarmed start, and every calm one, whose sentries stand too far off to see a soldier who rises.</summary>
    public static TheoryData<bool, int> Starts
    {
        get
        {
            TheoryData<bool, int> starts = [];
            starts.Add(true, CombatPlay.RifleMission);
            foreach (int mission in CalmStarts)
                starts.Add(false, mission);
            return starts;
        }
    }

    [Theory]
    [MemberData(nameof(Starts))]
    public void The_detection_meter_fills_in_the_cover_time_only_under_alarm_and_empties_in_cover(
        bool isAlarmed,
        int mission
    )
    {
        using var game = CombatPlay.InCover(mission);
        var (meter, alarm) = (game.Assets.Combat.playerSpotPercent, game.Assets.Shared.alarm);
        float coverTime = game.Assets.Shared.playerCoverTime.Value;
        if (isAlarmed)
            game.RunUntil(() => alarm.Value);
        double aimedAt = 0;
        game.Assets.Combat.playerState.Changed.Add(state => aimedAt = state == PlayerState.Aim ? Time.Now : aimedAt);

        // Up and aiming at the sky, where the rifle finds nothing to shoot.
        game.Drag(Screen.Centre, Screen.Centre + new Vector2(0, Screen.Height / 2));
        game.Rise();
        if (isAlarmed)
        {
            game.RunUntil(() => meter.Value >= 0.5f);
            Assert.InRange(Time.Now - aimedAt, coverTime / 2 - game.FrameSeconds, coverTime / 2 + game.FrameSeconds);
        }
        else
        {
            game.Run(coverTime + 1);
            Assert.Equal((PlayerState.Aim, false, 0f), (game.State, alarm.Value, meter.Value));
        }

        game.Release();
        game.RunUntil(() => game.State == PlayerState.Cover);
        game.Run(1);
        Assert.Equal(0, meter.Value);
    }

    [Fact]
    public void Only_a_full_detection_meter_lets_a_shot_wound_and_a_wound_costs_the_shooters_damage()
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        var meter = game.Assets.Combat.playerSpotPercent;
        (float highest, int health) = (0, game.Health);
        List<(float HighestBefore, int Loss)> wounds = [];
        game.World.AfterFrame += () =>
        {
            highest = MathF.Max(highest, meter.Value);
            if (game.Health < health)
                (wounds, highest) = ([.. wounds, (highest, health - game.Health)], meter.Value);
            health = game.Health;
        };

        game.Bot.StandIdle();

        // The meter may fill in the very frame of the shot, which then empties it before anyone can look.
        float oneFrame = game.FrameSeconds / game.Assets.Shared.playerCoverTime.Value;
        var damages = game.All<EnemyConfigSource>().Select(enemy => enemy.Config.damage).ToHashSet();
        Assert.True(wounds.Count > 1);
        Assert.All(
            wounds,
            wound =>
            {
                Assert.InRange(wound.HighestBefore, 1 - oneFrame, 1);
                Assert.Contains(wound.Loss, damages);
            }
        );
    }

    [Fact]
    public void A_player_who_waits_at_a_machine_gun_post_without_firing_is_wounded()
    {
        using var game = CombatPlay.InCover(CombatPlay.PostMission);
        game.Bot.FightUntil(() => game.State == PlayerState.MachineGunIdle && game.Assets.Shared.alarm.Value);
        game.Release();
        int full = game.Health;

        game.RunUntil(() => game.Health < full);

        Assert.Equal(PlayerState.MachineGunIdle, game.State);
    }

    [Fact]
    public void A_body_lies_for_five_seconds_of_game_time_and_then_is_gone()
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        var enemies = game.Enemies.ToArray();
        game.Bot.FightUntil(() => enemies.Any(enemy => enemy.health.Value <= 0));
        var body = enemies.First(enemy => enemy.health.Value <= 0).Object;
        double diedAt = Time.Now;
        game.Release();

        game.RunUntil(() => body.IsDestroyed, limit: 10);
        Assert.InRange(Time.Now - diedAt, 4.95, 5.1);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_wounded_sentry_cries_out_half_a_second_later_though_he_is_finished_off_at_once(
        int overkill,
        bool raisesAlarm
    )
    {
        using var game = CombatPlay.InCover(CombatPlay.CalmMission);
        var sentry = game.Enemies[0];
        var receiver = sentry.Object.Get<DamageReceiver>();
        receiver.BulletHit(1, default, Vector3.Up, false, Vector3.Forward);
        game.Run(0.2f);
        receiver.ToxicHit(sentry.health.Value + overkill);

        game.Run(0.4f);
        Assert.Equal(raisesAlarm, game.Assets.Shared.alarm.Value);
    }

    [Fact]
    public void An_enemy_killed_before_his_step_begins_stays_where_he_fell_when_it_does()
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        var later = game.Level.StepController.Steps[1];
        var dead = later.Targets[0];
        dead.Object.Get<DamageReceiver>().ToxicHit(dead.health.Value);

        game.Bot.FightUntil(() => later.IsBegun);
        game.Run(1);
        Assert.Equal(SoldierController.AIState.Stable, StateOf(dead));
    }

    private static SoldierController.AIState StateOf(EnemyController enemy) =>
        enemy.Object.Get<SoldierController>().State;
}

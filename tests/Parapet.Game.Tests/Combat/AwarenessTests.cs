namespace Parapet.Game.Tests.Combat;

public sealed class AwarenessTests
{
    /// <summary>An alarmed start whose first fight has an officer, who carries two guns, among others.</summary>
    private static readonly int MixedMission = Array.FindIndex(
        DesertMissions.All,
        mission =>
            !mission.StartsCalm
            && mission.Fights[0].Pieces.SelectMany(piece => piece.Enemies) is var kinds
            && kinds.Contains(EnemyKind.Officer)
            && kinds.Distinct().Count() > 1
    );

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
        var seenFrom = walker.Object.Position;
        game.Run(1.5f);
        Assert.InRange(walker.Object.GetBelow<DetectionEffect>().detectionImage.Fill, 0.1f, 0.9f);
        Assert.False(alarm.Value);
        // He stops half a metre short of the body.
        var lying = victim.Object.Get<EnemyViewReceiver>().bodyPoint.Position;
        var (gap, before) = ((walker.Object.Position - lying).Flat, (seenFrom - lying).Flat);
        Assert.InRange(gap.Length(), 0.3f, 0.8f);
        Assert.True(Vector3.Dot(gap, before) > 0, "He walked past the body.");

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

        var headshots = game.Assets.Shared.currentHeadshotCount;
        int before = headshots.Value;
        game.Bot.StandIdle();
        Assert.Equal(PlayerState.Dead, game.State);
        // An enemy's shot is never a headshot, so the player's own tally is not raised by his death.
        Assert.Equal(before, headshots.Value);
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

    /// <summary>Half a second of real time, in slow motion too.</summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(1, false, 1)]
    [InlineData(0, true, 0.1f)]
    public void A_wounded_sentry_cries_out_half_a_second_later_though_he_is_finished_off_at_once(
        int overkill,
        bool raisesAlarm,
        float timeScale
    )
    {
        using var game = CombatPlay.InCover(CombatPlay.CalmMission);
        TimeManager.SetTimeScale(timeScale);
        var sentry = game.Enemies[0];
        var receiver = sentry.Object.Get<DamageReceiver>();
        receiver.BulletHit(1, default, Vector3.Up, false, Vector3.Forward);
        game.Run(0.2f);
        receiver.ToxicHit(sentry.health.Value + overkill);

        game.Run(0.4f);
        Assert.Equal(raisesAlarm, game.Assets.Shared.alarm.Value);
    }

    /// <summary>
    /// A shot from behind that he survives makes him flinch round towards it; a second shot flinches him again only a
    /// quarter second or more after the first, and never when it kills him.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false, false)]
    [InlineData(0.3f, false, true)]
    [InlineData(0.3f, true, false)]
    public void An_enemy_flinches_from_a_shot_that_he_survives_at_most_every_quarter_second(
        float secondsApart,
        bool kills,
        bool flinchesAgain
    )
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        var enemy = game.Enemies[0];
        var (animator, receiver) = (enemy.Object.Get<SoldierController>().animator, enemy.Object.Get<DamageReceiver>());
        var from = enemy.Object.Get<EnemyGetHitController>().headRef.Forward;

        receiver.BulletHit(1, default, Vector3.Up, false, from);
        Assert.True(Flinched());
        Assert.InRange(MathF.Abs(animator.GetFloat(SoldierCues.GetHitAngle)), 179, 180);
        game.Run(secondsApart);
        receiver.BulletHit(kills ? enemy.health.Value : 1, default, Vector3.Up, false, from);
        Assert.Equal(flinchesAgain, Flinched());

        bool Flinched()
        {
            bool flinched = animator.GetBool(SoldierCues.GetHit);
            animator.SetBool(SoldierCues.GetHit, false);
            return flinched;
        }
    }

    /// <summary>Hits on his body after his death count no second kill; his marker goes with him, a later step's is off until it begins.</summary>
    [Fact]
    public void An_enemy_dies_once_however_often_his_body_is_hit_and_his_marker_goes_with_him()
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        var (kills, enemy) = (game.Assets.Shared.currentKillCount, game.Enemies[0]);
        (int killed, int targets) = (kills.Value, game.Enemies.Count);
        Assert.True(enemy.targetIndicator.Enabled);
        Assert.All(game.Level.StepController.Steps[1].Targets, later => Assert.False(later.targetIndicator.Enabled));

        var body = enemy.Object.Get<DamageReceiver>();
        body.ToxicHit(enemy.health.Value);
        body.BulletHit(20, default, Vector3.Up, false, Vector3.Forward);
        body.ToxicHit(20);

        Assert.Equal((killed + 1, targets - 1), (kills.Value, game.Enemies.Count));
        Assert.DoesNotContain(enemy, game.Enemies);
        Assert.False(enemy.targetIndicator.Enabled);
    }

    /// <summary>
    /// A later step's markers stay off while the player sets out for it, and come on as he nears its cover; one of its
    /// enemies who died on the way keeps his off.
    /// </summary>
    [Fact]
    public void A_later_steps_markers_come_on_as_the_player_nears_its_cover()
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        var later = game.Level.StepController.Steps[1];
        game.Bot.FightUntil(() => later.IsBegun);
        game.Release();
        var (dead, living) = (later.Targets[0], later.Targets[1..]);
        dead.Object.Get<DamageReceiver>().ToxicHit(dead.health.Value);
        Assert.Equal(PlayerState.Running, game.State);
        Assert.All(living, enemy => Assert.False(enemy.targetIndicator.Enabled));

        game.RunUntil(() => game.State == PlayerState.Cover);

        Assert.All(living, enemy => Assert.True(enemy.targetIndicator.Enabled));
        Assert.False(dead.targetIndicator.Enabled);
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

    /// <summary>
    /// A walking sentry of a calm start who sees the player looks again half a second later, stops, and raises the
    /// alarm once his bar has filled for the detection time.
    /// </summary>
    [Fact]
    public void A_sentry_who_sees_the_player_warns_half_a_second_later_and_raises_the_alarm_as_his_bar_fills()
    {
        using var game = CombatPlay.InCover(CombatPlay.CalmMission);
        var sentry = game.Enemies.First(enemy => enemy.Object.Get<EnemyPatrol>().pointContainer is not null);
        var (eyes, wits) = (sentry.Object.Get<EnemyViewController>(), sentry.Object.Get<SoldierAIController>());
        (double? warned, double? alarmed) = (null, null);
        sentry
            .Object.Get<SoldierController>()
            .OnStateChange.Add(state => warned ??= state == SoldierController.AIState.Warning ? Time.Now : null);
        game.Assets.Shared.alarm.Changed.Add(isOn => alarmed ??= isOn ? Time.Now : null);
        double seen = Time.Now;
        eyes.hearDistance = eyes.viewDistance = 100;

        float detection = wits.detectionDuration.Value;
        game.RunUntil(() => warned is not null, limit: wits.checkInterval + 1);
        var stoppedAt = sentry.Object.Position;
        game.Run(detection - 0.1f);
        Assert.True(Vector3.Distance(stoppedAt, sentry.Object.Position) < 0.05f, "The sentry walked on.");
        game.Run(1);

        Assert.InRange(warned!.Value - seen, 0.5, 0.5 + wits.checkInterval + game.FrameSeconds);
        Assert.InRange(alarmed!.Value - warned.Value, detection - game.FrameSeconds, detection + game.FrameSeconds);
    }

    /// <summary>
    /// Every enemy of an alarmed start of several kinds, with the player down in cover and three covers beside each:
    /// each volley is his kind's count of shots shared out among his guns, at his interval, fired up and facing the
    /// player; he moves to his next cover after his count of volleys while covers remain, round and round if they loop,
    /// or never; between two volleys from one cover he stays up, ducks, stays down, pauses up to a second and aims.
    /// Wounds during one volley, as many as they are, send him on once after it, even one who otherwise never moves.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, false)]
    [InlineData(2, true, false)]
    [InlineData(EnemyConfig.Step.NeverSwap, false, false)]
    [InlineData(EnemyConfig.Step.NeverSwap, false, true)]
    public void An_enemy_fires_his_volleys_at_his_pace_and_moves_on_after_his_count_of_them(
        int volleysAtCover,
        bool loops,
        bool isWounded
    )
    {
        const int WoundedVolley = 1;
        using var game = CombatPlay.InCover(MixedMission);
        var enemies = game.Enemies.ToArray();
        var volleys = enemies.ToDictionary(enemy => enemy, _ => new List<Volley>());
        foreach (var enemy in enemies)
        {
            var (config, wits, log) = (
                enemy.Object.Get<EnemyConfigSource>().Config,
                enemy.Object.Get<SoldierAIController>(),
                volleys[enemy]
            );
            (config.coverSwapShootLimit, config.coverLoop) = (volleysAtCover, loops);
            GiveCovers(enemy);
            var animator = enemy.Object.Get<SoldierController>().animator;
            bool hasDucked = false;
            game.World.AfterFrame += () => hasDucked |= !animator.GetBool(SoldierCues.Aim);
            foreach (var gun in enemy.Object.AllBelow<EnemyHitSource>())
                gun.gunConfig.FireEvent.Add(() =>
                {
                    var towards = (game.Player.Object.Position - enemy.Object.Position) with { Y = 0 };
                    float facing = Vector3.Dot(enemy.Object.Forward with { Y = 0 }, towards.Normalized);
                    bool isUp = animator.GetBool(SoldierCues.Aim);
                    if (log is [.., var last] && Time.Now - last.Last < config.fireInterval * 1.5)
                        log[^1] = last with
                        {
                            Shots = last.Shots + 1,
                            Last = Time.Now,
                            Facing = MathF.Min(last.Facing, facing),
                            IsUp = last.IsUp && isUp,
                        };
                    else
                    {
                        log.Add(new(Time.Now, Time.Now, 1, wits.CurrentCover, facing, isUp, hasDucked));
                        hasDucked = false;
                    }
                    if (isWounded && log.Count == WoundedVolley + 1 && log[^1].Shots <= 2)
                        enemy.Object.Get<DamageReceiver>().BulletHit(1, default, Vector3.Up, false, Vector3.Forward);
                });
        }

        game.Run(40);

        Assert.All(
            enemies,
            enemy =>
            {
                var config = enemy.Object.Get<EnemyConfigSource>().Config;
                int guns = enemy.Object.AllBelow<EnemyHitSource>().Count;
                var covers = enemy.Object.Get<SoldierAIController>().coverPoints!.List;
                var log = volleys[enemy][..^1];
                Assert.True(log.Count >= 5, $"{enemy.Object} fired {log.Count} whole volleys.");
                // Each shot of a burst waits its interval and a frame more, each rounded up to whole frames.
                int gaps = config.fireCount / guns - 1;
                double burst = gaps * config.fireInterval;
                Assert.All(
                    log,
                    volley =>
                    {
                        Assert.Equal(config.fireCount / guns * guns, volley.Shots);
                        Assert.InRange(
                            volley.Last - volley.First,
                            burst - 0.01,
                            burst + gaps * 2 * game.FrameSeconds + 0.01
                        );
                        Assert.True(
                            volley.Facing > 0.99f,
                            $"{enemy.Object} fired facing {volley.Facing} off the player."
                        );
                        Assert.True(volley.IsUp);
                    }
                );
                Assert.All(log.Skip(1), volley => Assert.True(volley.HasDucked));

                int fromThisCover = 1;
                foreach (var (i, (before, after)) in log.Zip(log.Skip(1)).Index())
                {
                    int at = covers.IndexOf(before.Cover!.Object);
                    bool isDue =
                        (fromThisCover == volleysAtCover || isWounded && i == WoundedVolley)
                        && (loops || at < covers.Count - 1);
                    Assert.Equal(isDue, after.Cover != before.Cover);
                    if (isDue)
                    {
                        Assert.Equal(covers[(at + 1) % covers.Count], after.Cover!.Object);
                        fromThisCover = 1;
                        continue;
                    }
                    fromThisCover++;
                    double least = config.coverOffWaitDuration + DuckSeconds + config.coverInWaitDuration + AimSeconds;
                    Assert.InRange(after.First - before.Last, least, least + 1 + config.fireInterval + 0.2);
                }
            }
        );
    }

    /// <summary>
    /// While the player runs, an enemy who may change cover moves on along his covers in place of firing; one who never
    /// moves stays and fires on.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(EnemyConfig.Step.NeverSwap, true)]
    public void While_the_player_runs_only_an_enemy_who_never_moves_fires_at_him(int volleysAtCover, bool fires)
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        int shots = 0;
        foreach (var enemy in game.Enemies)
        {
            enemy.Object.Get<EnemyConfigSource>().Config.coverSwapShootLimit = volleysAtCover;
            GiveCovers(enemy);
            foreach (var gun in enemy.Object.AllBelow<EnemyHitSource>())
                gun.gunConfig.FireEvent.Add(() => shots++);
        }
        // A volley under way is let finish.
        game.Run(3);
        game.Assets.Combat.playerState.Value = PlayerState.Running;
        game.Run(2);
        shots = 0;

        game.Run(15);

        Assert.Equal(PlayerState.Running, game.State);
        Assert.Equal(fires, shots > 0);
        Assert.All(
            game.Enemies,
            enemy =>
            {
                var wits = enemy.Object.Get<SoldierAIController>();
                Assert.Equal(!fires, wits.CurrentCover?.Object == wits.coverPoints!.List[^1]);
            }
        );
    }

    private const double DuckSeconds = 0.5;
    private const double AimSeconds = 0.75;

    /// <summary>
    /// One volley as its shots are raised: its first and last shot, how many, the cover he fired it from, how squarely
    /// he faced the player at his worst, whether he was up for every shot, and whether he had ducked since the last.
    /// </summary>
    private sealed record Volley(
        double First,
        double Last,
        int Shots,
        EnemyCover? Cover,
        float Facing,
        bool IsUp,
        bool HasDucked
    );

    /// <summary>Gives an enemy a path of three covers, a short step apart beside him.</summary>
    private static void GiveCovers(EnemyController enemy)
    {
        var path = new SceneObject("Covers");
        foreach (int step in new[] { 1, 2, 3 })
            path.AddChild("Cover", enemy.Object.Position + 0.4f * step * enemy.Object.Right).Add(new EnemyCover());
        enemy.Object.Get<SoldierAIController>().coverPoints = SceneLoader.Active.Add(path).Add(new PointContainer());
    }

    /// <summary>An enemy held to his place takes his first cover where he stands at the alarm, and shoots from there.</summary>
    [Fact]
    public void An_enemy_held_to_his_place_shoots_from_where_he_stands_at_the_alarm()
    {
        using var game = CombatPlay.InCover(CombatPlay.CalmMission);
        var enemy = game.Enemies[0];
        var wits = enemy.Object.Get<SoldierAIController>();
        wits.moveToCoverBlock = true;
        GiveCovers(enemy);
        int shots = 0;
        foreach (var gun in enemy.Object.AllBelow<EnemyHitSource>())
            gun.gunConfig.FireEvent.Add(() => shots++);
        var standing = enemy.Object.Position;

        game.Assets.Shared.alarm.Value = true;
        Assert.Equal(SoldierController.AIState.Shooting, StateOf(enemy));
        game.RunUntil(() => shots > 0, limit: 5);

        Assert.Same(wits.coverPoints!.List[0], wits.CurrentCover!.Object);
        Assert.True(Vector3.Distance(standing, enemy.Object.Position) < 0.05f, "He left his place.");
    }

    /// <summary>An enemy killed in the middle of a volley fires no more of it.</summary>
    [Fact]
    public void An_enemy_killed_while_he_fires_stops_at_once()
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        var enemy = game.Enemies[0];
        int shots = 0;
        foreach (var gun in enemy.Object.AllBelow<EnemyHitSource>())
            gun.gunConfig.FireEvent.Add(() => shots++);
        game.RunUntil(() => shots > 0);

        enemy.Object.Get<DamageReceiver>().ToxicHit(enemy.health.Value);
        int fired = shots;
        game.Run(2);

        Assert.Equal(fired, shots);
    }

    /// <summary>An enemy's bullet breaks a crate that it meets, and nothing else that stands in its way.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_enemy_bullet_breaks_only_what_can_break(bool isBreakable)
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        var range = new Vector3(0, 500, 0);
        var crate = new SceneObject("Crate") { LocalPosition = range + 5 * Vector3.Forward };
        var (whole, pieces) = (crate.AddChild("Whole"), crate.AddChild("Pieces"));
        whole.Tag = isBreakable ? Tags.Destructible : SceneObject.Untagged;
        whole.Add(new BoxCollider());
        var breaking = crate.Add(
            new DestructibleController
            {
                staticObject = whole,
                dynamicObject = pieces,
                wallBrokeEvent = new(),
            }
        );
        SceneLoader.Active.Add(crate);
        game.Step();
        bool isBroken = false;
        breaking.OnBroke.Add(() => isBroken = true);

        var gun = game.Enemies[0].Object.GetBelow<EnemyHitSource>();
        game.Player.Run(gun.Fire(range, Vector3.Forward, GameLayers.EnemyShots, 1, 0.1f, 0, 10, null));
        game.Run(0.5f);

        Assert.Equal(isBreakable, isBroken);
    }

    /// <summary>
    /// An enemy's shot into the open sky flies its full range, with a tracer unless his gun is a sniper's and with its
    /// sound unless it is a machine gun.
    /// </summary>
    [Theory]
    [InlineData(WeaponModel.WeaponType.Rifle, true, true)]
    [InlineData(WeaponModel.WeaponType.Sniper, false, true)]
    [InlineData(WeaponModel.WeaponType.MachineGun, true, false)]
    public void An_enemy_shot_is_traced_unless_from_a_sniper_and_heard_unless_from_a_machine_gun(
        WeaponModel.WeaponType type,
        bool isTraced,
        bool isHeard
    )
    {
        using var game = CombatPlay.InCover(CombatPlay.CalmMission);
        var gun = game.Enemies[0].Object.GetBelow<EnemyHitSource>();
        gun.gunConfig.weaponType = type;
        var from = new Vector3(0, 500, 0);
        var end = from + Ballistics.Range * Vector3.Forward;
        (bool traced, bool heard) = (false, false);
        game.World.AfterFrame += () =>
        {
            traced |= game.All<BulletController>().Exists(tracer => Vector3.Distance(tracer.Target, end) < 0.01f);
            heard |= SoundManager.GetSound(gun.gunConfig.shootSoundKey) is not null;
        };

        game.Player.Run(gun.Fire(from, Vector3.Forward, GameLayers.EnemyShots, 1, 0.1f, 0, 10, null));
        game.Run(0.5f);

        Assert.Equal((isTraced, isHeard), (traced, heard));
    }

    /// <summary>
    /// A burst of three at a crate far off, at a player whose meter stands at that level and who was in that state as
    /// it began: only a full meter makes a shot sure, and empties; a sure shot wounds him, once and by the damage cut to
    /// whole points, whatever it met, but only if he was up and aiming or waiting at a post.
    /// </summary>
    [Theory]
    [InlineData(PlayerState.Aim, 1, 1)]
    [InlineData(PlayerState.MachineGunIdle, 1, 1)]
    [InlineData(PlayerState.Cover, 1, 0)]
    [InlineData(PlayerState.MachineGunFire, 1, 0)]
    [InlineData(PlayerState.Aim, 0.99f, 0)]
    public void A_sure_shot_wounds_only_a_player_who_was_up_as_the_burst_began(
        PlayerState state,
        float meter,
        int wounds
    )
    {
        const float Damage = 10.7f;
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        var range = new Vector3(0, 500, 0);
        var crate = new SceneObject("Crate") { LocalPosition = range + 5 * Vector3.Forward };
        crate.Add(new BoxCollider());
        SceneLoader.Active.Add(crate);
        game.Step();
        var (player, health) = (game.Player, game.Health);
        var spot = player.spotController.spotPercent;
        var target = new EnemyTargetInfo(state, player.Object.Get<DamageReceiver>(), player.spotController, default);

        spot.Value = meter;
        var gun = game.Enemies[0].Object.GetBelow<EnemyHitSource>();
        player.Run(gun.Fire(range, Vector3.Forward, GameLayers.EnemyShots, 3, 0.1f, 0, Damage, target));
        bool isSure = spot.Value == 0;
        game.Run(0.5f);

        Assert.Equal((meter >= 1, wounds * (int)Damage), (isSure, health - game.Health));
    }

    /// <summary>
    /// The campaign's difficulty adds to the mission's in choosing each enemy's numbers, up to his hardest; he keeps
    /// his own copy of them for his life, whatever the difficulty does later. -1 stands for his hardest.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(1000, -1)]
    public void An_enemy_fights_with_the_numbers_of_the_missions_difficulty_and_keeps_them(
        int campaignDifficulty,
        int stepsAboveMission
    )
    {
        using var game = GameHarness.Launch(CombatPlay.RifleMission);
        var shared = game.Assets.Shared;
        shared.globalLevelDifficulty.Value = campaignDifficulty;
        game.Pages.ToFight();
        game.RunUntil(() => game.State == PlayerState.Cover);
        int mission = shared.levelDifficulty.Value;
        var enemies = game.All<EnemyConfigSource>();
        var chosen = enemies.ConvertAll(enemy => enemy.Config);

        shared.globalLevelDifficulty.Value++;
        Assert.NotEmpty(enemies);
        Assert.All(
            enemies.Zip(chosen),
            pair =>
            {
                var (enemy, step) = pair;
                var steps = enemy.configData.difficultyStep;
                var expected = steps[stepsAboveMission < 0 ? steps.Count - 1 : mission + stepsAboveMission];
                Assert.Equal(expected, enemy.Config);
                Assert.NotSame(expected, enemy.Config);
                Assert.Same(step, enemy.Config);
                Assert.Equal(step.baseHealth, enemy.healthReference.Value);
            }
        );
    }

    /// <summary>
    /// A point above a sentry's eye, at an angle off his view and a distance from it. His limits are set from the point's
    /// own measures, a margin apart: 0 sets the limit exactly at the point.
    /// </summary>
    [Theory]
    [InlineData(20, 6, 0, 0, -1, false, true)]
    [InlineData(20, 6, -0.1f, 5, -1, false, false)]
    [InlineData(20, 6, 1, -0.5f, -1, false, false)]
    [InlineData(20, 6, 1, 5, -1, true, false)]
    [InlineData(150, 2, 1, -100, 0, true, true)]
    [InlineData(150, 2, 1, -100, -0.1f, false, false)]
    public void A_sentry_sees_what_lies_within_his_range_and_angle_with_nothing_between_and_hears_what_is_close(
        float degreesOff,
        float metres,
        float rangeMargin,
        float angleMargin,
        float hearingMargin,
        bool isWalled,
        bool notices
    )
    {
        using var game = CombatPlay.InCover(CombatPlay.CalmMission);
        var eyes = game.Enemies[0].Object.Get<EnemyViewController>();
        var eye = eyes.viewPoint.Object;
        var (ahead, up) = (eye.Forward, (Vector3.Up - eye.Forward * Vector3.Dot(Vector3.Up, eye.Forward)).Normalized);
        float turn = float.DegreesToRadians(degreesOff);
        var point = eye.Position + metres * (MathF.Cos(turn) * ahead + MathF.Sin(turn) * up).Normalized;
        if (isWalled)
        {
            var wall = new SceneObject("Wall") { LocalPosition = (eye.Position + point) / 2 };
            wall.Add(new BoxCollider { Size = new(0.6f, 0.6f, 0.6f) });
            SceneLoader.Active.Add(wall);
            game.Step();
        }
        var probe = SceneLoader.Active.Add(new SceneObject("Probe") { LocalPosition = point });

        float distance = Vector3.Distance(eye.Position, probe.Position);
        eyes.viewDistance = distance + rangeMargin;
        eyes.viewAngle = eye.Position.DirectionTo(probe.Position).AngleTo(eye.Forward) + angleMargin;
        eyes.hearDistance = distance + hearingMargin;

        Assert.Equal(notices, eyes.CheckVisibility(probe));
    }

    private static SoldierController.AIState StateOf(EnemyController enemy) =>
        enemy.Object.Get<SoldierController>().State;
}

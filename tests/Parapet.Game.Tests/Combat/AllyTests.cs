namespace Parapet.Game.Tests.Combat;

public sealed class AllyTests
{
    /// <summary>An assault that goes on after a fight with allies.</summary>
    private static readonly int AllyMission = Array.FindIndex(
        [.. ChapterCatalogue.Chapters.SelectMany(chapter => chapter.Missions)],
        mission =>
            mission.Fights is [var first, { SharesStep: false }, ..] && first.Pieces.Any(piece => piece.AllyCount > 0)
    );

    /// <summary>A mission whose first fight has more than one ally.</summary>
    private static readonly int AlliesMission = Array.FindIndex(
        [.. ChapterCatalogue.Chapters.SelectMany(chapter => chapter.Missions)],
        mission => mission.Waves.Length == 0 && mission.Fights[0].Pieces.Sum(piece => piece.AllyCount) > 1
    );

    /// <summary>
    /// No ally draws fire before his time, counted from his step's beginning. Once every ally of the step is a target,
    /// each burst goes to one of them, chosen afresh and evenly, aimed at his head and decided by his own meter; one who
    /// dies is no longer chosen.
    /// </summary>
    [Fact]
    public void Enemies_share_their_bursts_evenly_among_the_allies_who_are_targets_and_spare_the_player()
    {
        const int Bursts = 600;
        using var game = GameHarness.Launch(AlliesMission);
        // Play and the first step begin together.
        double begunAt = 0;
        game.Assets.Shared.isPlaying.Changed.Add(isOn => begunAt = isOn ? Time.Now : begunAt);
        game.Pages.ToFight();
        game.RunUntil(() => game.State == PlayerState.Cover);
        var targets = game.Assets.Combat.enemyTargetSystem;
        var allies = game.Level.StepController.CurrentStep.Object.AllBelow<SupportSoldier>();
        var durations = allies.ConvertAll(ally => ally.Object.Get<SupportSoldierDeadTimer>().duration);
        // Counted from the step's beginning, which came before the player reached his cover.
        game.Run(durations.Min() - (float)(Time.Now - begunAt) - 0.1f);
        Assert.Equal(game.Player.spotController, targets.GetTargetInfo().SpotController);
        game.Run(durations.Max() - (float)(Time.Now - begunAt) + 0.1f);
        Assert.True(allies.Count > 1, $"The fight has {allies.Count} allies.");

        var picks = Enumerable.Range(0, Bursts).Select(_ => targets.GetTargetInfo()).ToList();
        Assert.DoesNotContain(picks, pick => pick.SpotController == game.Player.spotController);
        Assert.All(
            allies,
            ally =>
            {
                var his = picks.Where(pick => pick.SpotController == ally.spotController).ToList();
                Assert.InRange(his.Count, Bursts / allies.Count * 0.8, Bursts / allies.Count * 1.2);
                Assert.All(
                    his,
                    pick =>
                    {
                        Assert.Equal(ally.headPoint.Position, pick.TargetPosition);
                        Assert.Same(ally.Object.Get<DamageReceiver>(), pick.DamageReceiver);
                        Assert.Equal(ally.CurrentState, pick.CurrentState);
                    }
                );
            }
        );

        var fallen = allies[0];
        fallen.Object.Get<DamageReceiver>().ToxicHit(fallen.health.Value);
        Assert.DoesNotContain(
            Enumerable.Range(0, Bursts / 10),
            _ => targets.GetTargetInfo().SpotController == fallen.spotController
        );
    }

    /// <summary>
    /// At the alarm each ally of the step runs to his cover and fights from it: he rises to fire bursts of his count at
    /// its enemies, aiming while up and in cover while down, and his bullets hurt none of them.
    /// </summary>
    [Fact]
    public void An_ally_fights_from_his_cover_with_bursts_that_hurt_nobody()
    {
        using var game = CombatPlay.InCover(AlliesMission);
        var step = game.Level.StepController.CurrentStep;
        var allies = step.Object.AllBelow<SupportSoldier>();
        var healths = game.Enemies.ConvertAll(enemy => enemy.health.Value);
        var shots = allies.ToDictionary(ally => ally, _ => new List<PlayerState>());
        var seen = allies.ToDictionary(ally => ally, _ => new HashSet<PlayerState>());
        foreach (var ally in allies)
            ally.hitSource.gunConfig.FireEvent.Add(() => shots[ally].Add(ally.CurrentState));
        game.World.AfterFrame += () => allies.ForEach(ally => seen[ally].Add(ally.CurrentState));

        game.Assets.Shared.alarm.Value = true;
        game.Run(15);

        Assert.Equal(healths, game.Enemies.ConvertAll(enemy => enemy.health.Value));
        Assert.All(
            allies,
            ally =>
            {
                Assert.True(shots[ally].Count >= 2 * ally.fireCount, $"{ally.Object} fired {shots[ally].Count} shots.");
                Assert.All(shots[ally], state => Assert.Equal(PlayerState.Aim, state));
                Assert.Superset(new HashSet<PlayerState> { PlayerState.Aim, PlayerState.Cover }, seen[ally]);
                var cover = ally.coverPoints!.List[0].Position;
                Assert.True(Vector3.Distance(cover, ally.Object.Position) < 0.5f, $"{ally.Object} is off his cover.");
            }
        );
    }

    /// <summary>A wounded ally cries out as an enemy does: the alarm, were it down, is up half a second later.</summary>
    [Fact]
    public void A_wounded_ally_raises_the_alarm_half_a_second_later()
    {
        using var game = CombatPlay.InCover(AllyMission);
        var alarm = game.Assets.Shared.alarm;
        var ally = game.Level.StepController.CurrentStep.Object.GetBelow<SupportSoldier>();
        alarm.Value = false;

        ally.Object.Get<DamageReceiver>().BulletHit(1, default, Vector3.Up, false, Vector3.Forward);
        game.Run(0.4f);
        Assert.False(alarm.Value);
        game.Run(0.2f);

        Assert.True(alarm.Value);
    }

    [Theory]
    [InlineData("he dies before his time")]
    [InlineData("he dies as a target")]
    [InlineData("his step ends")]
    [InlineData("the mission is left")]
    public void An_ally_draws_fire_only_until(string end)
    {
        using var game = CombatPlay.InCover(AllyMission);
        var targets = game.Assets.Combat.enemyTargetSystem;
        var step = game.Level.StepController.CurrentStep;
        if (end != "he dies before his time")
            game.RunUntil(() => !IsPlayerTheTarget());

        if (end == "his step ends")
            game.GasEnemies();
        else if (end == "the mission is left")
        {
            // For the same mission afresh, whose allies have only just begun their countdown.
            GameManager.Instance.BackToMenu();
            game.Pages.ToMenu();
            game.Pages.ToFight();
        }
        else
            step.Object.AllBelow<SupportSoldier>()
                .ForEach(ally => ally.Object.Get<DamageReceiver>().ToxicHit(ally.health.Value));
        game.Run(
            end switch
            {
                "his step ends" => 2,
                "the mission is left" => 0.1f,
                _ => 15,
            }
        );

        Assert.True(IsPlayerTheTarget());

        bool IsPlayerTheTarget() => targets.GetTargetInfo().SpotController == game.Player.spotController;
    }
}

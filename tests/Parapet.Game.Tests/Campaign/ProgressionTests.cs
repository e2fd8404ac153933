/*
 * Checks the table of steps that come before and after missions, and how ProgressionManager plays
 * such steps. The table tests parse a small JSON text and ask StepsBefore and StepsAfter for a
 * mission. The others launch a game to the menu, start ShowSteps as a routine and step the game
 * until it is done.
 */
using Parapet.Game.Tests.Frame;

namespace Parapet.Game.Tests.Campaign;

public sealed class ProgressionTests
{
    /// <summary>
    /// The event starts at mission 10. A period of 5 fires at 0 and 5 before it and at 10 and 15
    /// from it on, 0 fires at 10 alone, and -1 fires at each mission.
    /// </summary>
    [Theory]
    [InlineData(5, "0 5", "10 15")]
    [InlineData(0, "", "10")]
    [InlineData(-1, "0 1 2 3 4 5 6 7 8 9", "10 11 12 13 14 15")]
    public void A_loop_event_fires_before_missions_below_its_start_and_after_missions_from_it_on(
        int period,
        string before,
        string after
    )
    {
        var table = Parse(
            $$"""
            { "ProgressionEvents": [], "LoopProgressionEvents": [
              { "StartLevelIndex": 10, "RepeatLevelCount": {{period}}, "LevelStart": ["a"], "LevelEnd": ["b"] } ] }
            """
        );
        var missions = Enumerable.Range(0, 16).ToList();

        Assert.Equal(before, string.Join(' ', missions.Where(mission => table.StepsBefore(mission).Any())));
        Assert.Equal(after, string.Join(' ', missions.Where(mission => table.StepsAfter(mission).Any())));
    }

    [Fact]
    public void The_first_fixed_event_of_a_mission_comes_before_its_loop_events()
    {
        // A fixed event belongs to the mission at its place in the array, so mission 0 takes
        // "first" and not "second". The loop event names no start or period and still reaches
        // mission 0.
        var table = Parse(
            """
            { "ProgressionEvents": [ { "LevelEnd": ["first"] }, { "LevelEnd": ["second"] } ],
              "LoopProgressionEvents": [ { "LevelEnd": ["loop"] } ] }
            """
        );

        Assert.Equal(["first", "loop"], table.StepsAfter(0));
        Assert.Empty(table.StepsBefore(0));
    }

    [Fact]
    public void A_crate_step_waits_a_second_even_when_empty_and_a_step_without_its_page_passes_at_once()
    {
        using var game = FramePlay.LaunchToMenu();
        Assert.Equal(0, RunSteps(game, "ExplosiveBullets", "Fireworks"));
        // A crate is always awaited for a moment, even one that holds nothing.
        Assert.InRange(RunSteps(game, "NoSuchCrate"), 1, 1 + game.FrameSeconds);
        Assert.Equal(0, game.Money);

        // With a mission started, a crate key that exists pays money, where the unknown key above
        // left it at 0.
        game.StartMission();
        RunSteps(game, ChestKeys.Small);

        Assert.True(game.Money > 0);
    }

    /// <summary>
    /// The first name holds both RapidFire and Explosive, so it shows which of the two is looked
    /// for first.
    /// </summary>
    [Theory]
    [InlineData("RapidFireExplosiveBullets", BulletContainer.BulletType.RapidFire)]
    [InlineData("ExplosiveBullets", BulletContainer.BulletType.Explosive)]
    [InlineData("Bullets", BulletContainer.BulletType.Default)]
    public void A_bullet_step_offers_rapid_fire_before_explosive_and_else_the_plain_bullet(
        string step,
        BulletContainer.BulletType offered
    )
    {
        using var game = FramePlay.LaunchToMenu();
        game.StartMission();
        var manager = ProgressionManager.Instance;
        var run = manager.Run(manager.ShowSteps([step]));

        game.Tap("TakeBullet");
        game.RunUntil(() => run.IsDone, limit: 2);

        Assert.Equal(offered, BulletManager.Instance.CurrentBulletContainer?.bulletType);
    }

    /// <summary>Runs the steps to their end, and returns the seconds of game time that they took.</summary>
    private static double RunSteps(GameHarness game, params string[] steps)
    {
        var manager = ProgressionManager.Instance;
        // Read before the routine starts, so that time taken from its first step on is counted.
        double start = Time.Now;
        var run = manager.Run(manager.ShowSteps(steps));
        game.RunUntil(() => run.IsDone, limit: 2);
        return Time.Now - start;
    }

    private static ProgressionRemoteConfig Parse(string json)
    {
        var config = new ProgressionConfig();
        config.Init(json);
        return config.remoteConfig;
    }
}

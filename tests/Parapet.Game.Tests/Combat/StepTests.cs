/*
 * Plays real missions through the game harness and checks what follows a step or the end of a
 * mission: camera places, the step strip and bodies on the ground. Each test launches its own
 * game, brings it to a fight, forces a situation by writing positions or poisoning enemies, then
 * runs game time before it asserts. One test first plays a separate game to learn where the player
 * will run, so it relies on both games choosing the same cover.
 */
using static Parapet.Game.Tests.Combat.CombatPlay;

namespace Parapet.Game.Tests.Combat;

public sealed class StepTests
{
    private const string OneStepLevel = "Levels/OneStep";

    [Fact]
    public void The_far_camera_returns_to_its_own_place_when_only_a_later_cover_of_a_step_moved_it()
    {
        var chapter = ChapterCatalogue.Chapters[0];
        var mission = chapter.Missions[RifleMission];
        // The copy makes all fights share a step, so the level built from it has a single step
        // with several covers; the catalogue's own mission stays unchanged.
        mission = mission with { Fights = [.. mission.Fights.Select(fight => fight with { SharesStep = true })] };
        using var game = GameHarness.Launch(RifleMission);
        AssetLibrary.Register(
            OneStepLevel,
            new Template(() => LevelTemplates.Build(game.Assets, mission, chapter.Setting))
        );
        game.Assets.Campaign.chapterConfig.uniqueChapters[0].levels[RifleMission].levelPath = OneStepLevel;
        game.Pages.ToFight();
        var follow = game.Player.farCamera.Object.Get<FollowOffset>();
        // The offset is read before the fight, while nothing has moved the camera yet.
        var (own, custom) = (follow.Offset, new Vector3(3, 9, -7));
        Assert.Single(game.Level.StepController.Steps).Object.AllBelow<SubStep>()[1].customFarCameraOffset = custom;

        // Without this wait the last assertion could pass for a camera that had never moved.
        game.Bot.FightUntil(() => follow.Offset == custom);
        Assert.True(game.Bot.Fight());

        Assert.Equal(own, follow.Offset);
    }

    [Fact]
    public void The_step_strip_fills_a_point_as_each_step_begins_and_keeps_the_earlier_ones_filled()
    {
        using var game = InCover(RifleMission);
        var steps = game.Level.StepController.Steps;
        var points = StepInfoView.Instance.contentParent.AllBelow<FillItem>();
        // With more than two steps, at least one point must still be empty when two are filled.
        Assert.True(steps.Count > 2);
        Assert.Equal(steps.Count, points.Count);
        Expect(filled: 1);

        game.GasEnemies();
        game.RunUntil(() => game.Level.StepController.CurrentStep == steps[1], limit: 30);
        Expect(filled: 2);

        void Expect(int filled)
        {
            // The strip gets a second to settle. For four points and two filled, the expected
            // amounts are 1, 1, 0, 0.
            game.Run(1);
            float[] expected = [.. points.Select((_, index) => index < filled ? 1f : 0f)];
            Assert.Equal(expected, points.Select(point => point.fillImage.Fill));
        }
    }

    [Fact]
    public void A_body_lying_at_the_player_s_next_cover_sinks_away_as_soon_as_he_sets_off_for_it()
    {
        var cover = NextCover();
        using var game = InCover(RifleMission);
        var last = game.Enemies[^1];
        // The last enemy is spared so that the step can't end before he stands at the cover. The
        // array is a snapshot, so the loop doesn't depend on the live list.
        foreach (var enemy in game.Enemies.SkipLast(1).ToArray())
            enemy.Object.Get<DamageReceiver>().ToxicHit(enemy.health.Value);
        last.Object.Position = cover + Vector3.Forward * 0.6f;
        game.Step();

        last.Object.Get<DamageReceiver>().ToxicHit(last.health.Value);
        game.RunUntil(() => game.State == PlayerState.Running);
        game.Run(1.2f);

        var bodies = last.Object.Get<CorpseSink>().model.AllBelow<RigidBody>();
        Assert.All(bodies, body => Assert.True(body.IsKinematic));
        // This measures the origins of the rigid bodies, not the surface of the mesh.
        float top = bodies.Max(body => body.Object.Position.Y);
        Assert.True(top < cover.Y, $"The body reaches {top - cover.Y} m above the ground of the cover.");
    }

    /// <summary>
    /// A won mission is watched from 2 m beyond the aim toward the last enemy to fall, the aim's own way; at a post,
    /// from 2 m above and beside that enemy, on the side of the view.
    /// </summary>
    [Theory]
    [InlineData("ahead")]
    [InlineData("at the aim")]
    [InlineData("post")]
    public void The_end_camera_watches_the_last_enemy_from_beyond_the_aim_or_from_above_him_at_a_post(string where)
    {
        using var game = InCover(where == "post" ? PostMission : RifleMission);
        if (where == "post")
            game.Bot.FightUntil(() => game.State == PlayerState.MachineGunIdle);
        var aim = game.Player.aimCamera.Object;
        // The view is taken before the finish, since the end camera may change it.
        var (from, ahead, view) = (aim.Position, aim.Forward, Camera.Main.Object.Position);
        // The 3 m sideways make the direction to the enemy differ from the aim's forward, so the
        // test can tell which one sets the place and which the facing.
        var last = where == "at the aim" ? from : from + 20 * ahead + 3 * Vector3.Right;
        game.Assets.Combat.lastEnemyPosition.Value = last;

        game.Level.Finish();

        var end = game.Level.EndCamera;
        var aside = last.DirectionTo(view);
        var above = last + 2 * (aside + Vector3.Up);
        // At a post the camera looks at a point 1 m past the enemy: with a level aside, it drops 2
        // m over 3 m.
        var (place, facing) =
            where == "post" ? (above, above.DirectionTo(last - aside)) : (from + 2 * from.DirectionTo(last), ahead);
        Assert.Equal((true, 500), (end.Enabled, end.Priority));
        Assert.True(
            Vector3.Distance(place, end.Object.Position) < 0.001f,
            $"The end camera is at {end.Object.Position}."
        );
        Assert.True(
            Vector3.Distance(facing, end.Object.Forward) < 0.001f,
            $"The end camera faces {end.Object.Forward}."
        );
    }

    /// <summary>Where the player runs once the first step of the rifle mission is cleared.</summary>
    private static Vector3 NextCover()
    {
        using var game = InCover(RifleMission);
        game.GasEnemies();
        game.RunUntil(() => game.State == PlayerState.Running);
        // The destination is read while he is still running, when it must have a value.
        return game.Player.movementController.Destination!.Value;
    }
}

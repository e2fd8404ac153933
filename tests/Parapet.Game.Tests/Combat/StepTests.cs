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
        mission = mission with { Fights = [.. mission.Fights.Select(fight => fight with { SharesStep = true })] };
        using var game = GameHarness.Launch(RifleMission);
        AssetLibrary.Register(
            OneStepLevel,
            new Template(() => LevelTemplates.Build(game.Assets, mission, chapter.Setting))
        );
        game.Assets.Campaign.chapterConfig.uniqueChapters[0].levels[RifleMission].levelPath = OneStepLevel;
        game.Pages.ToFight();
        var follow = game.Player.farCamera.Object.Get<FollowOffset>();
        var (own, custom) = (follow.Offset, new Vector3(3, 9, -7));
        Assert.Single(game.Level.StepController.Steps).Object.AllBelow<SubStep>()[1].customFarCameraOffset = custom;

        game.Bot.FightUntil(() => follow.Offset == custom);
        Assert.True(game.Bot.Fight());

        Assert.Equal(own, follow.Offset);
    }
}

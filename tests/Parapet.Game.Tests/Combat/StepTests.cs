using static Parapet.Game.Tests.Combat.CombatPlay;

namespace Parapet.Game.Tests.Combat;

public sealed class StepTests
{
    [Fact]
    public void The_far_camera_returns_to_its_own_place_after_a_step_that_moved_it()
    {
        using var game = InCover(RifleMission);
        var follow = game.Player.farCamera.Object.Get<FollowOffset>();
        var (own, custom) = (follow.Offset, new Vector3(3, 9, -7));
        var step = game.Level.StepController.Steps[^1];
        step.Object.AllBelow<SubStep>()[^1].customFarCameraOffset = custom;

        game.Bot.FightUntil(() => follow.Offset == custom);
        Assert.True(step.IsBegun);
        Assert.True(game.Bot.Fight());

        Assert.Equal(own, follow.Offset);
    }
}

using static Parapet.Game.Tests.Combat.CombatPlay;

namespace Parapet.Game.Tests.Combat;

public sealed class AimingTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_drag_turns_the_view_its_own_way_and_equally_far_at_any_frame_rate(int frameRate)
    {
        using var game = InCover(RifleMission, frameRate);
        game.Run(0.5f);
        var before = Camera.Main.Object.Rotation.Angles;

        game.Drag(Screen.Centre, Screen.Centre + new Vector2(300, 100));

        var turn = Camera.Main.Object.Rotation.Angles - before;
        float degreesPerUnit = DragAim.DegreesPerUnit(game.Assets.Combat.coverAimSpeed.Value);
        Assert.Equal(300 * degreesPerUnit, turn.Y, 0.05f);
        Assert.Equal(-100 * degreesPerUnit, turn.X, 0.05f);
    }

    [Fact]
    public void A_pointer_resting_at_the_edge_turns_the_aim_to_its_limits_and_the_camera_stays_above_ground()
    {
        using var game = InCover(SniperMission);
        game.Rise();

        game.MoveTo(Screen.Size);
        game.Run(9);

        var (view, ahead) = (Camera.Main.Object, game.Player.Object);
        Assert.Equal(CoverViews.YawLimit, ahead.Forward.SignedAngleTo(view.Forward.Flat, Vector3.Up), 0.1f);
        Assert.InRange(view.Rotation.Angles.X, -CoverViews.PitchLimit - 10, -5);
        Assert.True(view.Position.Y > ahead.Position.Y);
    }

    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.6f, 1)]
    public void A_sniper_fires_on_release_but_only_once_he_is_up(float heldSeconds, int shots)
    {
        using var game = InCover(SniperMission);
        int bullets = game.Bullets;

        game.Press(game.WaitFor(TriggerControls.AimButtonName).ScreenCentre);
        game.Run(heldSeconds);
        Assert.Equal(bullets, game.Bullets);
        game.Release();
        game.RunUntil(() => game.State == PlayerState.Cover, limit: 4);

        Assert.Equal(bullets - shots, game.Bullets);
    }

    [Fact]
    public void Pausing_from_the_scope_neither_fires_nor_turns()
    {
        using var game = InCover(SniperMission);
        game.Rise();
        game.Pause();
        var (bullets, view) = (game.Bullets, game.Player.stepCameraAimPivot.Position);

        game.MoveBy(new(200, 200));
        game.Step();
        game.Tap("Resume");
        game.RunUntil(() => game.State == PlayerState.Cover, limit: 2);

        Assert.Equal((bullets, view), (game.Bullets, game.Player.stepCameraAimPivot.Position));
    }

    [Fact]
    public void An_empty_magazine_hides_the_button_until_it_is_reloaded()
    {
        using var game = InCover(SniperMission);
        int magazine = game.Bullets;
        while (game.Bullets > 0)
        {
            game.Rise();
            game.Release();
            game.Step();
        }

        game.RunUntil(() => game.State == PlayerState.Cover);
        Assert.False(game.CanTap(TriggerControls.AimButtonName));
        Assert.True(game.Shows("RELOADING"));

        game.WaitFor(TriggerControls.AimButtonName, limit: 3);
        Assert.True(game.Shows($"x{magazine}"));
        Assert.False(game.Shows("RELOADING"));
    }

    [Fact]
    public void The_first_guide_holds_the_button_back_until_the_crosshair_has_found_an_enemy()
    {
        using var game = InCover(FireOnAimTutorial.StartIndex);
        game.Run(5);
        Assert.True(game.Shows("Drag to aim at the enemy"));
        Assert.False(game.IsShown(nameof(AimButtonView)));

        game.Bot.FightUntil(() => game.CanTap(TriggerControls.AimButtonName));
        Assert.True(game.Shows("Hold to fire!"));
        Assert.Contains(game.All<Outline>(), outline => outline.Enabled);

        var shade = game.Find<FireOnAimTutorial>()!.focusArea;
        float dark = shade.Colour.A;
        game.Bot.FightUntil(() => game.State == PlayerState.Aim);
        game.Run(0.1f);
        Assert.True(shade.AlphaInScene > 0);
        Assert.InRange(shade.Colour.A, 0.01f, dark - 0.01f);

        game.Bot.FightUntil(() => game.State == PlayerState.Running);
        Assert.Null(game.Find<FireOnAimTutorial>());
        Assert.DoesNotContain(game.All<Outline>(), outline => outline.Enabled);
    }

    [Fact]
    public void The_sniper_guide_follows_the_player_until_his_first_kill()
    {
        using var game = InCover(SniperMission);
        game.Bot.FightUntil(() => game.Shows("Hold to look through the scope"));
        game.Bot.FightUntil(() => game.Shows("Release to fire!"));
        Assert.True(game.Assets.Combat.aimOnTarget.Value);

        game.Bot.FightUntil(() => game.Assets.Shared.currentKillCount.Value > 0);
        game.Step();
        Assert.Null(game.Find<FireOnReleaseTutorial>());
    }
}

/*
 * Plays missions through the game harness and checks how touches on the screen turn the view,
 * bring the soldier up, fire his gun and change what the screen shows. A test takes a mission with
 * InCover, drives it by drags, presses and releases or by the bot, lets frames run, and then
 * compares the camera angles, the bullet count, the player state or the texts shown. The order of
 * input and frames matters, because baselines are read just before the input whose effect is
 * measured. Aiming speeds differ between cover and the raised guns, so expected angles come from
 * DragAim.DegreesPerUnit with the speed that applies at that moment. The last class repeats one
 * long drag in eight directions and checks that the pointer keeps out of the edge zones.
 */
using static Parapet.Game.Tests.Combat.CombatPlay;

namespace Parapet.Game.Tests.Combat;

public sealed class AimingTests
{
    /// <summary>
    /// One drag is played at three frame rates against the same expected angles, so a turn that
    /// grew with the number of frames or with their length would fail at one of them.
    /// </summary>
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_drag_turns_the_view_its_own_way_and_equally_far_at_any_frame_rate(int frameRate)
    {
        using var game = InCover(RifleMission, frameRate);
        // The angles read next are the baseline, so a camera still moving after this half second
        // would be counted as part of the turn.
        game.Run(0.5f);
        var before = Camera.Main.Object.Rotation.Angles;

        game.Drag(Screen.Centre, Screen.Centre + new Vector2(300, 100));

        var turn = Camera.Main.Object.Rotation.Angles - before;
        // The drag is made while he is down, so the cover speed applies and not that of a raised
        // gun.
        float degreesPerUnit = DragAim.DegreesPerUnit(game.Assets.Combat.coverAimSpeed.Value);
        // A drag to the right adds to the angle about Y, and a drag upward lowers the angle about
        // X, so 100 units up are expected as -100 times the rate.
        Assert.Equal(300 * degreesPerUnit, turn.Y, 0.05f);
        Assert.Equal(-100 * degreesPerUnit, turn.X, 0.05f);
    }

    /// <summary>
    /// Zooming in by itself spreads points away from the centre of the screen. A point close to the
    /// rim of the crosshair is therefore the hard case, as it would be the first to slip out.
    /// </summary>
    [Fact]
    public void What_the_crosshair_holds_in_cover_it_still_holds_once_the_view_has_zoomed_in_to_aim()
    {
        using var game = InCover(RifleMission);
        game.Run(0.5f);
        var eye = Camera.Main;
        // The focal length in screen units is half the height over the tangent of half the
        // vertical field of view. With a half height of 500 and a field of 60 degrees it is 500 /
        // 0.577, about 866.
        float focalLength = Screen.Height / 2 / MathF.Tan(float.DegreesToRadians(eye.FieldOfView / 2));
        // The vector (0.6, 0.8) has length 1, so the point lies at nine tenths of the radius, off
        // both axes.
        var aside = new Vector2(0.6f, 0.8f) * (RingRadius(game) * 0.9f);
        // Dividing by the focal length gives the ray through that screen position at depth 1. The
        // factor 30 moves it out to depth 30, and the rotation turns it into world space.
        var point = eye.Object.Position + eye.Object.Rotation * new Vector3(aside / focalLength, 1) * 30;
        // Confirms the construction before the zoom; without it a misplaced point could make the
        // later check meaningless.
        Assert.Equal(aside.Length(), Vector2.Distance(eye.ToScreen(point).XY, Screen.Centre), 1f);

        game.Rise();
        game.Run(0.5f);

        Assert.Equal(PlayerState.Aim, game.State);
        // The radius is measured afresh, so the point is held against the crosshair as it stands
        // after the zoom.
        Assert.InRange(Vector2.Distance(eye.ToScreen(point).XY, Screen.Centre), 0, RingRadius(game));
    }

    /// <summary>How far from the centre the pieces of the crosshair in use lie at rest, in screen units.</summary>
    private static float RingRadius(GameHarness game)
    {
        var view = game.Find<CrosshairView>()!;
        // Only the active set counts, and First throws if there is none, so a caller needs a game
        // with a crosshair set in use.
        var set = view.containers.First(set => set.Object.Active);
        return set.pieces.Max(piece => piece.endPosition.Length()) * view.Object.Scale.X;
    }

    [Fact]
    public void A_pointer_resting_at_the_edge_turns_the_aim_to_its_limits_and_the_camera_stays_above_ground()
    {
        using var game = InCover(SniperMission);
        game.Rise();

        // Screen.Size is the right upper corner. The pointer does not move again, so the turning
        // in the next nine seconds comes from its resting there and not from a drag.
        game.MoveTo(Screen.Size);
        game.Run(9);

        var (view, ahead) = (Camera.Main.Object, game.Player.Object);
        // Both directions are compared about the vertical, so the upward tilt of the view does not
        // enter into the yaw.
        Assert.Equal(CoverViews.YawLimit, ahead.Forward.SignedAngleTo(view.Forward.Flat, Vector3.Up), 0.1f);
        // Looking up is a negative pitch. The range asks for at least 5 degrees upward and allows
        // 10 beyond the limit.
        Assert.InRange(view.Rotation.Angles.X, -CoverViews.PitchLimit - 10, -5);
        Assert.True(view.Position.Y > ahead.Position.Y);
    }

    /// <summary>
    /// The holds lie on both sides of the time he needs to rise: 0.25 seconds is too short for a
    /// shot, 0.4 is enough.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.25f, 0)]
    [InlineData(0.4f, 1)]
    [InlineData(0.6f, 1)]
    public void A_sniper_fires_on_release_but_only_once_he_is_up(float heldSeconds, int shots)
    {
        using var game = InCover(SniperMission);
        int bullets = game.Bullets;

        game.Press(game.WaitFor(TriggerControls.AimButtonName).ScreenCentre);
        game.Run(heldSeconds);
        // Holding alone must cost no bullet, however long it lasts; a shot may come only after the
        // release.
        Assert.Equal(bullets, game.Bullets);
        game.Release();
        game.RunUntil(() => game.State == PlayerState.Cover, limit: 4);

        Assert.Equal(bullets - shots, game.Bullets);
    }

    /// <summary>After each shot a sniper keeps his eye at the scope a little over a second, and a press in it fires.</summary>
    [Theory]
    [InlineData(0.7f, 2)]
    [InlineData(1.4f, 1)]
    public void A_sniper_stays_at_his_scope_after_a_shot_and_a_press_in_that_time_fires_again(float after, int shots)
    {
        using var game = InCover(SniperMission);
        // Quick enough to be ready again within that time, as with rapid-fire bullets.
        game.Assets.Combat.fireRateBonus.Value = 50;
        // Up at the sky, where nothing is hit.
        game.Drag(Screen.Centre, Screen.Centre + new Vector2(0, Screen.Height / 2));
        var button = game.WaitFor(TriggerControls.AimButtonName).ScreenCentre;
        List<double> fired = [];
        game.Assets.Combat.fireEvent.Add(() => fired.Add(Time.Now));
        double? ducked = null;
        // The first duck is kept, since ??= leaves a time once set alone. Had he ducked before a
        // second shot, the difference taken at the end would be negative and fail.
        game.Assets.Combat.playerState.Changed.Add(state =>
            ducked ??= state == PlayerState.BackCover ? Time.Now : null
        );
        game.Rise();
        game.Release();
        game.RunUntil(() => fired.Count == 1, limit: 1);

        // The wait counts from the shot itself, not from the release. In the case of 1.4 seconds
        // he has been ducking for about 0.35 when the press comes, and a hold of 0.1 is too short
        // to bring him up for another shot.
        game.RunUntil(() => Time.Now >= fired[0] + after, limit: 2);
        game.Press(button);
        game.Run(0.1f);
        game.Release();
        game.Run(2);

        Assert.Equal(shots, fired.Count);
        Assert.InRange(ducked!.Value - fired[^1], 1.05 - game.FrameSeconds, 1.05 + game.FrameSeconds);
    }

    /// <summary>The rifle and the post aim through their own crosshairs, the sniper through his scope alone.</summary>
    [Theory]
    [InlineData("rifle")]
    [InlineData("sniper")]
    [InlineData("post")]
    public void Each_gun_aims_through_its_own_sight_which_turns_green_on_a_target(string weapon)
    {
        using var game = InCover(
            weapon switch
            {
                "sniper" => SniperMission,
                "post" => PostMission,
                _ => RifleMission,
            }
        );
        var (crosshair, scope) = (game.Find<CrosshairView>()!, game.Find<ScopeView>()!);
        var onTarget = game.Assets.Combat.aimOnTarget;
        // At the post the wait ends with firing, whether or not a target is under the sight, so
        // the colour checks below leave the post out.
        if (weapon == "post")
            game.Bot.FightUntil(() => game.State == PlayerState.MachineGunFire);
        else
            game.Bot.FightUntil(() => game.State == PlayerState.Aim && onTarget.Value);
        game.Step();

        var set = Assert.Single(crosshair.containers, container => container.Object.Active);
        // The post uses the second set and the others the first. For the sniper that first set is
        // still active, and it is the crosshair view as a whole that is hidden.
        Assert.Equal(weapon == "post" ? 1 : 0, crosshair.containers.IndexOf(set));
        Assert.Equal((weapon != "sniper", weapon == "sniper"), (crosshair.View.Visible, scope.View.Visible));
        if (weapon == "rifle")
            Assert.All(set.crosshairImages, image => Assert.Equal(Rgba.Green, image.Colour));
        // The dot's own alpha is put into the expected colour, so only its hue is tested.
        if (weapon == "sniper")
            Assert.Equal(Rgba.Green.WithAlpha(scope.dotImage.Colour.A), scope.dotImage.Colour);
    }

    /// <summary>A shot fired on release kicks the view at the next touch, less so the steadier the soldier.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void A_shot_s_recoil_waits_for_the_next_touch_and_the_soldier_s_stability_takes_its_share(float stability)
    {
        using var game = InCover(SniperMission);
        var look = game.Find<LookAroundController>()!;
        // Stability is a fraction from 0 to 1: at 0.5 half of the recoil is expected to reach the
        // view, at 1 none.
        look.stabilityPercent.Value = stability;
        // A little above the enemies, and well below the limit.
        game.Drag(Screen.Centre, Screen.Centre + new Vector2(0, Screen.Height / 8));
        game.Rise();
        game.Release();
        game.RunUntil(() => game.State == PlayerState.Cover, limit: 3);
        var gun = game.Player.weaponController.HitSource;
        // The shot has been fired but its recoil is still pending, which is what the next touch
        // must use up.
        Assert.Equal(1, gun.FireInBuffers);
        float before = look.cameraPivot.LocalAngles.X;

        // The touch does not move, so any change of the pivot's angle comes from the recoil and
        // not from a drag.
        game.Press(Screen.Centre);
        game.Run(0.2f);
        game.Release();

        // A view takes a sixth of a shot's recoil on the frame that it is felt, as it does of a drag.
        Assert.Equal(gun.recoilX / 6 * (1 - stability), look.cameraPivot.LocalAngles.X - before, 0.01f);
        Assert.Equal(0, gun.FireInBuffers);
    }

    [Fact]
    public void The_soldier_s_body_turns_to_the_aim_as_he_rises_and_lets_go_a_moment_after_he_ducks_or_at_once_as_he_runs()
    {
        using var game = InCover(RifleMission);
        // Single fails unless exactly one rigging controller has a PlayerController above it,
        // which keeps other soldiers' rigs out.
        var rigging = game.All<PlayerRiggingController>()
            .Single(rig => rig.Object.FindAbove<PlayerController>() is not null);
        // Up at the sky, where the rifle finds nothing to shoot.
        game.Drag(Screen.Centre, Screen.Centre + new Vector2(0, Screen.Height / 2));
        Assert.Equal(0, rigging.rig.Weight);

        game.Press(game.WaitFor(TriggerControls.AimButtonName).ScreenCentre);
        game.Run(0.1f);
        // The weight must be on its way after 0.1 seconds and complete after 0.25, so a jump
        // straight to 1 fails here.
        Assert.InRange(rigging.rig.Weight, 0.2f, 0.8f);
        game.Run(0.15f);
        Assert.Equal((1f, 1f), (rigging.rig.Weight, rigging.bodyConstraint.Weight));
        var cover = game.Assets.Combat.currentCover.Value;
        Assert.Equal(rigging.rifleOffsetData.GetOffset(cover), rigging.bodyConstraint.Offset);

        double ducked = 0;
        // Other states leave the time as it was, and 0 means that he has not ducked yet, which the
        // wait below tests for.
        game.Assets.Combat.playerState.Changed.Add(state =>
            ducked = state == PlayerState.BackCover ? Time.Now : ducked
        );
        game.Release();
        // The body still follows the aim 0.08 seconds after the duck and has let go by 0.31.
        game.RunUntil(() => ducked > 0 && Time.Now >= ducked + 0.08, limit: 1);
        Assert.Equal(1, rigging.rig.Weight);
        game.RunUntil(() => Time.Now >= ducked + 0.31, limit: 1);
        Assert.Equal((0f, 0f), (rigging.rig.Weight, rigging.bodyConstraint.Weight));

        game.Rise();
        game.GasEnemies();
        // The run stops as soon as the state is Running, so the weight must already be 0 then,
        // with no time for a fade.
        game.RunUntil(() => game.State == PlayerState.Running);
        Assert.Equal(0, rigging.rig.Weight);
    }

    [Fact]
    public void Pausing_from_the_scope_neither_fires_nor_turns()
    {
        using var game = InCover(SniperMission);
        game.Rise();
        game.Pause();
        // Both values are read once the pause has begun, so the pointer's movement and the return
        // to cover are measured against them.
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
        // Ends only when the count reaches 0, so it relies on the repeated rises to go on spending
        // bullets.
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

    /// <summary>The scope covers the screen, and the reload ring shows only once the sniper has left it.</summary>
    [Fact]
    public void The_reload_ring_keeps_out_of_the_scope_while_the_sniper_still_looks_through_it()
    {
        using var game = InCover(SniperMission);
        var reload = game.Assets.Combat.reloadPercentage;
        // With one bullet left the next shot empties the magazine, so the reload starts while he
        // is still at the scope.
        game.Assets.Combat.bulletCount.Value = 1;
        game.Rise();
        game.Release();

        game.RunUntil(() => reload.Value > 0, limit: 1);
        int frames = 0;
        for (; game.State == PlayerState.Aim; game.Step(), frames++)
            Assert.False(game.Shows("RELOADING"), $"The ring shows in the scope at {reload.Value:0.00} of the reload.");
        // The loop passes without checking anything if he has already left the scope, so at least
        // one frame must have been seen.
        Assert.True(frames > 0);
        game.RunUntil(() => game.State == PlayerState.Cover);
        game.Step();
        Assert.True(game.Shows("RELOADING"));
    }

    [Fact]
    public void The_first_guide_holds_the_button_back_until_the_crosshair_has_found_an_enemy()
    {
        using var game = InCover(FireOnAimTutorial.StartIndex);
        game.Run(5);
        Assert.True(game.Shows("Drag to aim at the enemy"));
        // Five seconds without a drag leave the crosshair off the enemy, and the button must still
        // be hidden.
        Assert.False(game.IsShown(nameof(AimButtonView)));

        game.Bot.FightUntil(() => game.CanTap(TriggerControls.AimButtonName));
        Assert.True(game.Shows("Hold to fire!"));
        Assert.Contains(game.All<Outline>(), outline => outline.Enabled);

        var shade = game.Find<FireOnAimTutorial>()!.focusArea;
        float dark = shade.Colour.A;
        game.Bot.FightUntil(() => game.State == PlayerState.Aim);
        game.Run(0.1f);
        Assert.True(shade.AlphaInScene > 0);
        // A tenth of a second after he is up the shade must be partly faded: lighter than before,
        // but not yet gone.
        Assert.InRange(shade.Colour.A, 0.01f, dark - 0.01f);

        game.Bot.FightUntil(() => game.State == PlayerState.Running);
        Assert.Null(game.Find<FireOnAimTutorial>());
        Assert.DoesNotContain(game.All<Outline>(), outline => outline.Enabled);
    }

    [Theory]
    [InlineData(FireOnAimTutorial.StartIndex, true)]
    [InlineData(RifleMission, false)]
    public void Only_the_first_mission_marks_its_enemies_in_cover_and_a_fallen_one_loses_his_marks(
        int mission,
        bool isMarked
    )
    {
        using var game = InCover(mission);
        game.Run(1);
        var enemy = game.Enemies[0];
        Assert.Equal(isMarked, IsMarked(enemy));
        Assert.Equal(isMarked, enemy.Object.AllBelow<TutorialController>().Count == 1);

        // Damage equal to his whole health kills him.
        enemy.Object.GetBelow<DamageReceiver>().ToxicHit(enemy.health.Value);
        game.Step();
        // IsMarked needs the pointer and an outline together, so it turns false as soon as either
        // is gone.
        Assert.False(IsMarked(enemy));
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

    [Fact]
    public void A_gunner_at_a_post_sees_his_meter_and_its_warning_while_he_holds_fire()
    {
        using var game = InCover(PostMission);
        game.Bot.FightUntil(() => game.State == PlayerState.MachineGunIdle && game.Assets.Shared.alarm.Value);
        // Lifting the bot's touch keeps him idle at the post, up and not firing, while the meter
        // fills.
        game.Release();
        var meter = game.Find<PlayerSpotView>()!.spotImageCanvas;

        // The warning has the cover time and one second more to appear.
        game.RunUntil(() => game.Shows("TAKE COVER!"), limit: game.Assets.Shared.playerCoverTime.Value + 1);

        Assert.Equal(PlayerState.MachineGunIdle, game.State);
        Assert.True(meter.Alpha > 0.9f);
    }

    /// <summary>An enemy is marked by the pointer over his head and his outlines, both at once.</summary>
    private static bool IsMarked(EnemyController enemy)
    {
        // An enemy without a marker gives null, which counts as unmarked in the return below; two
        // markers make SingleOrDefault throw.
        var marker = enemy.Object.AllBelow<TutorialController>().SingleOrDefault();
        bool isOutlined = enemy.Object.AllBelow<Outline>().Any(outline => outline.Enabled);
        return isOutlined && marker?.headPointer.Active == true;
    }
}

/// <summary>A press on the aim button that goes on into a drag must not stray into an edge zone and turn on by itself.</summary>
public sealed class AimRoomTests
{
    /// <summary>
    /// From the button, drags that bring each side and corner of the aiming view under the crosshair stay clear of the
    /// zones, and turn the view just as far as they were meant to. The screen has the same units in every window.
    /// </summary>
    [Theory]
    [InlineData("rifle")]
    [InlineData("sniper")]
    [InlineData("post")]
    public void Drags_over_the_whole_aiming_view_from_the_aim_button_never_enter_an_edge_zone(string weapon)
    {
        using var game = InCover(
            weapon switch
            {
                "sniper" => SniperMission,
                "post" => PostMission,
                _ => RifleMission,
            }
        );
        if (weapon == "post")
            game.Bot.FightUntil(() => game.State == PlayerState.MachineGunIdle);
        var combat = game.Assets.Combat;
        // The speed must be that of the raised gun, since the drags are made after he has come up.
        float speed = weapon switch
        {
            "sniper" => combat.sniperAimSpeed.Value,
            "post" => combat.machineGunAimSpeed.Value,
            _ => combat.smgAimSpeed.Value,
        };
        var inside = new Rect(DragAim.EdgeWidth, Screen.Size - DragAim.EdgeWidth);
        // Eight directions, 45 degrees apart: four sides and four corners.
        for (int way = 0; way < 8; way++)
        {
            var button = game.WaitFor(TriggerControls.AimButtonName).ScreenCentre;
            game.Press(button);
            game.Run(0.6f);
            // Makes sure that the press has brought him up or set him firing, because the field of
            // view and the aiming speed used below belong to that state.
            Assert.NotEqual(weapon == "post" ? PlayerState.MachineGunIdle : PlayerState.Cover, game.State);

            float halfHeight = Camera.Main.FieldOfView / 2;
            // The field of view is vertical, so the horizontal half angle goes through the tangent
            // and the screen's proportions. For 30 degrees on a 16:9 screen it is the arctangent
            // of 0.577 * 1.78, about 45.7 degrees.
            float halfWidth = float.RadiansToDegrees(
                MathF.Atan(MathF.Tan(float.DegreesToRadians(halfHeight)) * Screen.Width / Screen.Height)
            );
            // Rounding turns 0.707 into 1, so a diagonal becomes (1, 1) and reaches the corner of
            // the view instead of a point on a circle.
            var direction = new Vector2(
                MathF.Round(MathF.Cos(way * MathF.PI / 4)),
                MathF.Round(MathF.Sin(way * MathF.PI / 4))
            );
            var turn = direction * new Vector2(halfWidth, halfHeight);
            // Converts the wanted turn from degrees into the pointer's path in screen units.
            var drag = turn / DragAim.DegreesPerUnit(speed);
            var before = Camera.Main.Object.Rotation.Angles;
            for (int step = 1; step <= 10; step++)
            {
                var pointer = button + drag * step / 10;
                // Tested before the pointer moves there, so a failure names the first of the ten
                // positions that leaves the free area.
                Assert.True(
                    inside.Contains(pointer),
                    $"{weapon}: a drag toward {direction} enters a zone at {pointer}"
                );
                game.MoveTo(pointer);
                game.Step();
            }
            // The view takes up a drag over several frames, so it needs this time to catch up
            // before the turn is measured.
            game.Run(0.3f);
            var turned = Camera.Main.Object.Rotation.Angles - before;
            Assert.Equal(turn.X, turned.Y, 1f);
            Assert.Equal(-turn.Y, turned.X, 1f);

            // Back the same way, so that the next drag sets out from the middle of the aiming range.
            for (int step = 9; step >= 0; step--)
            {
                game.MoveTo(button + drag * step / 10);
                game.Step();
            }
            game.Release();
            // The next direction starts with a new press, so he must first be back at rest, in
            // cover or idle at the post.
            game.RunUntil(() => game.State is PlayerState.Cover or PlayerState.MachineGunIdle);
        }
    }
}

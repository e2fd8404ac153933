/*
 * Checks how a CameraDirector picks among virtual cameras and moves the main camera from one to
 * the next. The constructor puts the main camera and the director on one object; tests then add
 * virtual cameras, run frames and read the result from Main or Camera.Main. A change of camera
 * shows only once a frame has run, so each check of one follows a call on the TestRun.
 */
namespace Parapet.Engine.Tests.Cameras;

[Collection(MeasuredAlone.Name)]
public sealed class CameraTests : IDisposable
{
    private readonly TestRun _run = new();
    /// <summary>
    /// Blends take 1 s by default, but a change from any camera to the one named "Cut" takes no
    /// time. The times and positions expected below rest on this.
    /// </summary>
    private readonly CameraDirector _director = new() { CustomBlends = new(1, (CameraBlends.Any, "Cut", 0)) };

    public CameraTests() => _run.Add(new SceneObject("Main") { Components = [new Camera(), _director] });

    private static SceneObject Main => Camera.Main.Object;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_highest_priority_wins_and_the_latest_enabled_among_equals()
    {
        var (first, second, low) = (Add("First", x: 1), Add("Second", x: 2), Add("Low", x: 3));
        // Low is the latest enabled, so it would win a tie; one step down in priority must be
        // enough to lose it the place.
        low.Priority--;
        _run.Frames();
        Assert.Same(second, _director.ActiveCamera);
        Assert.Equal(2, Main.Position.X);

        // Off and on again within one frame makes this the latest enabled, ahead of second.
        first.Enabled = false;
        first.Enabled = true;
        _run.Frames();
        Assert.Same(first, _director.ActiveCamera);

        first.Enabled = second.Enabled = false;
        _run.Frames();
        Assert.Same(low, _director.ActiveCamera);
    }

    [Fact]
    public void A_blend_eases_pose_and_lens_the_short_way_round_from_where_the_old_camera_was_left()
    {
        var from = Add("From", x: 0, yaw: 170);
        _run.Frames();
        from.Enabled = false;
        // Moved after it is switched off, so a blend that still followed the old camera would be
        // near -245 at half way instead of 5.
        from.Object.Position = new(-500, 0, 0);
        Add("To", x: 10, yaw: -170).FieldOfView = 15;

        _run.Seconds(0.1f);
        Assert.InRange(Main.Position.X, 0.01, 0.5);
        // Now 0.5 s into the 1 s blend, at its middle. Yaw from 170 to -170 passes 180, where
        // forward is -z; the long way round would pass 0 and face +z.
        _run.Seconds(0.4f);
        Assert.Equal(5, Main.Position.X, 0.01);
        Assert.Equal(-1, Main.Forward.Z, 0.001);
        Assert.Equal(35, Camera.Main.FieldOfView, 0.01);
        _run.Seconds(0.6f);
        Assert.False(_director.IsBlending);
    }

    [Fact]
    public void A_change_in_mid_blend_does_not_jump_unless_it_is_a_cut()
    {
        Add("A", x: 0);
        _run.Frames();
        Add("B", x: 10);
        _run.Seconds(0.5f);
        Add("C", x: -10);
        // C comes in when the view is about half way to B, near x = 5. Jumping to -10 would be a
        // step of 15, far over the 0.6 allowed to a frame.
        for (int frame = 0; frame < 70; frame++)
        {
            float before = Main.Position.X;
            _run.Frames();
            Assert.Equal(before, Main.Position.X, 0.6);
        }
        Assert.Equal(-10, Main.Position.X);

        Add("Cut", x: 99);
        _run.Frames();
        Assert.Equal(99, Main.Position.X);
    }

    /// <summary>A fight cuts and blends between the same few cameras all the time; a change must build nothing.</summary>
    [Fact]
    public void Changing_cameras_again_and_again_allocates_nothing()
    {
        Add("Near", x: 0);
        var far = Add("Far", x: 10);
        void Swap(int times)
        {
            for (int i = 0; i < times; i++)
            {
                // The waits of 0.3 and 0.7 s are both shorter than the 1 s blend, so each swap
                // within a run breaks into a blend under way.
                far.Enabled = !far.Enabled;
                _run.Seconds(i % 2 == 0 ? 0.3f : 0.7f);
            }
        }
        // A first round, so that what is built on first use is not counted. Both rounds have an
        // even number of swaps, which leaves far enabled at the end.
        Swap(4);

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        Swap(6);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.Equal(0, bytes);
        _run.Seconds(0.7f);
        Assert.Same(far, _director.ActiveCamera);
        Assert.Equal(10, Main.Position.X);
    }

    [Theory]
    [InlineData(CameraUpdate.Smart, 10)]
    [InlineData(CameraUpdate.FixedStep, 0)]
    public void Stopped_time_holds_a_blend_only_in_the_fixed_step_mode(CameraUpdate method, float reached)
    {
        Add("A", x: 0);
        _run.Frames();
        (_director.UpdateMethod, Time.Scale) = (method, 0);
        Add("B", x: 10);
        _run.Seconds(1.1f);
        Assert.Equal(reached, Main.Position.X);
    }

    [Fact]
    public void An_offset_turns_with_the_targets_yaw_alone_and_trails_its_moves()
    {
        var target = _run.Add(new SceneObject("Target") { LocalAngles = new(40, 90, 0) });
        var camera = Add("Far", x: 50);
        camera.Follow = camera.LookAt = target;
        camera.Object.Add(new FollowOffset { Offset = new(0, 2, -5), Damping = 0.5f });
        _run.Frames();
        // Yaw 90 turns the offset (0, 2, -5) into (-5, 2, 0). Were the target's pitch of 40 used
        // as well, the height would change.
        Assert.Equal(0, Vector3.Distance(new(-5, 2, 0), Main.Position), 0.001);

        target.Position = new(10, 0, 0);
        _run.Frames();
        // The camera's new goal is x = 5; after one frame it has left -5 but is still well short.
        Assert.InRange(Main.Position.X, -4.9, 0);
        _run.Seconds(1);
        Assert.Equal(5, Main.Position.X, 0.01);
        Assert.Equal(0, Vector2.Distance(Screen.Centre, Camera.Main.ToScreen(target.Position).XY), 0.1);
    }

    [Fact]
    public void Shake_shows_on_the_main_camera_and_leaves_the_aim_true()
    {
        var camera = Add("Aim", x: 0);
        var noise = camera.Object.Add(new CameraNoise { Gain = 1 });
        _run.Frames(2);
        Assert.NotEqual(Vector3.Forward, Main.Forward);
        Assert.Equal(Vector3.Forward, camera.Object.Forward);

        noise.Gain = 0;
        _run.Seconds(0.2f);
        Assert.Equal(Vector3.Forward, Main.Forward);
    }

    [Fact]
    public void The_screen_has_right_on_the_right_and_the_field_of_view_from_bottom_to_top()
    {
        Camera.Main.FieldOfView = 90;
        Vector3 point = Camera.Main.ToScreen(new(1, 10, 10));
        // At 90 degrees the view reaches as far up as it is deep, so y = 10 at depth 10 is the top
        // edge. x = 1 is a tenth of that half height, 111 to the right of the centre at 540; the
        // third number is the depth.
        Assert.Equal(0, Vector3.Distance(new(540 + 111, Screen.Height, 10), point), 0.01);
    }

    private VirtualCamera Add(string name, float x, float yaw = 0) =>
        _run.Add(new SceneObject(name) { LocalPosition = new(x, 0, 0), LocalAngles = new(0, yaw, 0) })
            .Add(new VirtualCamera());
}

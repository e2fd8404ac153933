/*
 * Drives animators through a test run and reads the outcome from a Dial, a rig with a single
 * channel, so that a pose is one number that can be worked out by hand. Most tests build layers
 * from At states, let Start put them on a figure, then set parameters or triggers and let frames
 * pass. Props have no rig: their clips call a delegate or raise events instead. Time.Scale is set
 * where a test must tell game time from real time.
 */
namespace Parapet.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Dial _dial = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_trigger_set_before_activation_waits_until_a_transition_uses_it_once()
    {
        // The push has no use in the shut state, so it must outlast a whole second there, and is
        // spent only once the key has led to unlocked.
        var layer = new AnimatorLayer(
            [At("shut", 0), At("unlocked", 1), At("open", 2)],
            new("unlocked") { From = ["shut"], When = a => a.GetBool("key") },
            new("open") { From = ["unlocked"], Trigger = "push" }
        );
        var animator = new Animator(new(1, layer), _dial);
        var door = _run.Add(new SceneObject("Door") { Active = false, Components = [animator] });

        animator.Trigger("push");
        door.Active = true;
        _run.Seconds(1);
        Assert.Equal("shut", animator.State);

        animator.SetBool("key", true);
        // Two frames leave room for two transitions, shut to unlocked and unlocked to open.
        _run.Frames(2);
        Assert.Equal(2, _dial.Value);

        // Back in unlocked, the door would open again if the push were still held.
        animator.Play("unlocked");
        _run.Frames(2);
        Assert.Equal("unlocked", animator.State);
    }

    [Fact]
    public void A_cross_fade_never_jumps_even_when_another_cuts_it_short()
    {
        var animator = Start(
            new AnimatorLayer(
                [At("rest", 0), At("up", 10), At("down", -10)],
                new("up", 0.5f) { Trigger = "up" },
                new("down", 0.5f) { Trigger = "down" }
            )
        );

        animator.Trigger("up");
        _run.Seconds(0.25f);
        Assert.Equal(5, _dial.Value, 0.01);

        // The second fade starts at 5, halfway through the first. Snapping to 10 or to -10 would
        // be a jump of 5 or 15, far over the limit of 1.
        animator.Trigger("down");
        _run.Seconds(0.6f);
        Assert.Equal(-10, _dial.Value);
        Assert.InRange(_dial.LargestJump, 0, 1);
    }

    /// <summary>
    /// A fall that any state leads into when its condition holds plays once through in game time, at the pace that its
    /// state asks for, stands still while the game does, and then holds its last pose.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.5f, 5)]
    [InlineData(0.5f, 1, 0.5f, 2.5f)]
    [InlineData(0, 1, 0.5f, 0)]
    [InlineData(1, 2, 0.3f, 6)]
    [InlineData(1, 1, 2, 10)]
    public void A_state_entered_from_any_plays_once_in_game_time_at_its_pace(
        float timeScale,
        float pace,
        float seconds,
        float expected
    )
    {
        // The value is ten times the clip's time, so it equals 10 × seconds × time scale × pace,
        // held at 10: 0.3 s at pace 2 gives 6.
        var fall = new Clip(1, (0, [0]), (1, [10])) { IsLinear = true };
        var animator = Start(
            new AnimatorLayer(
                [At("standing", 0), new("falling", fall) { Pace = a => a.GetFloat("pace") }],
                new AnimatorTransition("falling") { When = a => a.GetBool("dead") }
            )
        );
        animator.SetFloat("pace", pace);
        Time.Scale = timeScale;

        animator.SetBool("dead", true);
        _run.Seconds(seconds);

        // With a time scale of 0 the state is still entered, though its clip stays at the start.
        Assert.Equal("falling", animator.State);
        Assert.Equal(expected, _dial.Value, 0.01);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(2, 20)]
    [InlineData(9, 30)]
    public void A_float_blends_its_two_neighbours(float speed, float expected)
    {
        // The keys are unevenly spaced: speed 2 is halfway between 1 and 3 and gives 20, while
        // speeds outside the keys take the nearest end, 0 or 30.
        var blend = new MotionBlend("speed", (0, Clip.Still([0])), (1, Clip.Still([10])), (3, Clip.Still([30])));
        Start(new AnimatorLayer([new("moving", blend)])).SetFloat("speed", speed);

        _run.Frames();

        Assert.Equal(expected, _dial.Value, 0.001);
    }

    [Fact]
    public void An_eased_float_starts_where_it_was_set_then_follows_gradually_and_settles_exactly()
    {
        var blend = new MotionBlend("speed", (0, Clip.Still([0])), (1, Clip.Still([10])));
        var graph = new AnimationGraph(1, new AnimatorLayer([new("moving", blend)])) { Easing = [("speed", 0.5f)] };
        var animator = new Animator(graph, _dial);
        // The float is set before the first frame, so the dial shows 10 at once instead of easing
        // up from 0.
        animator.SetFloat("speed", 1);
        _run.Add(new SceneObject("Figure") { Components = [animator] });
        _run.Frames();
        Assert.Equal(10, _dial.Value);

        animator.SetFloat("speed", 0);
        _run.Seconds(0.5f);
        // After as long as the easing time, exp(-2) or about 0.135 of the gap is left, which puts
        // the dial near 1.35.
        Assert.Equal(10 * MathF.Exp(-2), _dial.Value, 0.01);
        Assert.Equal(MathF.Exp(-2), animator.GetEasedFloat("speed"), 0.001);

        _run.Seconds(3);
        // Exponential decay alone would still leave a trace here, so the exact 0 demands that the
        // eased value lands on its target.
        Assert.Equal(0, _dial.Value);
    }

    [Fact]
    public void A_layer_adds_its_clip_without_overshooting_the_keys_and_then_lets_go()
    {
        // Between 0.1 and 0.6 both keys are 4, and a curve that swung past them would show at 0.3
        // as more than 10 + 4.
        var kick = new Clip(1, (0, [0]), (0.1f, [4]), (0.6f, [4]), (1, [0]));
        var animator = Start(
            new AnimatorLayer([At("standing", 10)]),
            new AnimatorLayer(
                [new("still"), new("kick", kick)],
                new("kick") { Trigger = "fire" },
                new("still") { From = ["kick"], AtEnd = true }
            )
        );

        animator.Trigger("fire");
        _run.Seconds(0.3f);
        Assert.Equal(14, _dial.Value, 0.001);

        _run.Seconds(1);
        Assert.Equal(10, _dial.Value);
    }

    [Theory]
    [InlineData(false, 0.02f, "start middle end")]
    [InlineData(false, 5, "start middle end")]
    [InlineData(true, 0.02f, "start middle end start middle end start middle")]
    [InlineData(true, 1.3f, "start middle end start middle end start middle")]
    public void Clip_events_fire_once_a_pass_at_any_frame_rate(bool loops, float step, string expected)
    {
        var clip = new PropClip("play", 1, _ => { })
        {
            Loops = loops,
            Events = [(0, "start"), (0.5f, "middle"), (1, "end")],
        };
        var animator = Animator.ForProp(clip);
        List<string> events = [];
        animator.ClipEvent.Add(events.Add);

        animator.Play("play");
        // The steps add up to about 2.6 s, which is two whole passes and a third past its middle.
        // A step of 1.3 crosses the end of a pass and the start of the next at once, and must
        // still raise each event in order.
        for (float time = 0; time < 2.59f; time += step)
            animator.Advance(step);

        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void A_page_in_real_time_plays_to_its_last_pose_while_the_game_stands_still_and_then_lets_go()
    {
        // The clip writes its time here, so a value that stays at -1 shows that it was not called.
        float shown = -1;
        var animator = Animator.ForProp(new PropClip("reveal", 0.5f, time => shown = time) { Trigger = "Play" });
        animator.UsesRealTime = true;
        _run.Add(new SceneObject("Page") { Components = [animator] });
        Time.Scale = 0;
        _run.Frames();
        Assert.Equal(-1, shown);

        animator.Trigger("Play");
        _run.Seconds(1);
        Assert.Equal(0.5f, shown);

        shown = -1;
        _run.Frames();
        Assert.Equal(-1, shown);
    }

    [Fact]
    public void A_disabled_animator_leaves_its_rig_alone_and_tells_it_when_it_takes_over_again()
    {
        var animator = Start(new AnimatorLayer([At("standing", 1)]));

        animator.Enabled = false;
        _dial.Value = 7;
        _run.Frames(3);
        // The 7 stands because no pose is applied, and Resumptions is 0 because the first start is
        // no resumption.
        Assert.Equal((7, 0), (_dial.Value, _dial.Resumptions));

        animator.Enabled = true;
        _run.Frames();
        Assert.Equal((1, 1), (_dial.Value, _dial.Resumptions));
    }

    [Fact]
    public void The_aim_constraint_turns_towards_its_target_by_both_weights()
    {
        // Seen from one unit up, the target is 10√2 away on the level and as much higher, so 45
        // degrees up, and 45 degrees to the side of a figure already turned by 90.
        var target = _run.Add(new SceneObject("Target") { LocalPosition = new(10, 1 + 10 * MathF.Sqrt(2), -10) });
        var aim = new AimConstraint
        {
            Target = target,
            Weight = 0.5f,
            Offset = new(5, 0, 0),
        };
        var figure = _run.Add(
            new SceneObject("Figure") { LocalAngles = new(0, 90, 0), Components = [new AimRig { Weight = 0.5f }, aim] }
        );

        var turn = aim.Turn(figure, Vector3.Up);

        // The offset is added before weighting, and the weights of rig and constraint multiply to
        // a quarter: (-45 + 5) / 4 is -10.
        Assert.Equal((-45 + 5) / 4f, turn.X, 0.01);
        Assert.Equal(45 / 4f, turn.Y, 0.01);
    }

    private static AnimatorState At(string name, float value) => new(name, Clip.Still([value]));

    /// <summary>
    /// One frame is run before returning, so the dial already shows the first state when the test
    /// begins.
    /// </summary>
    private Animator Start(params AnimatorLayer[] layers)
    {
        var animator = new Animator(new(1, layers), _dial);
        _run.Add(new SceneObject("Figure") { Components = [animator] });
        _run.Frames();
        return animator;
    }

    /// <summary>A rig of one channel.</summary>
    private sealed class Dial : IPoseRig
    {
        public float Value { get; set; }
        public float LargestJump { get; private set; }
        public int Resumptions { get; private set; }

        /// <summary>
        /// The right side is worked out before either property is set, so the jump is measured from
        /// the previous pose; the first one is measured from 0.
        /// </summary>
        public void Apply(ReadOnlySpan<float> pose, float seconds) =>
            (LargestJump, Value) = (MathF.Max(LargestJump, MathF.Abs(pose[0] - Value)), pose[0]);

        public void Resume() => Resumptions++;
    }
}

/*
 * Checks when routines advance, stop and finish by stepping a TestRun frame by frame and reading
 * tick counts, logs and handles. Run takes a routine to its first wait before it returns, and
 * later frames carry it on. Two helpers serve the tests: Tick never ends by itself, so its count
 * shows how long it lived, and Once ends with its wait, so its handle shows when that was over.
 */
namespace Parapet.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Idle _owner;
    /// <summary>
    /// xUnit builds a new instance for each test case, so the count starts at zero every time.
    /// </summary>
    private int _ticks;

    public RoutineTests() => _owner = _run.Add(new SceneObject("owner")).Add(new Idle());

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("disable", true)]
    [InlineData("stop a sibling's", true)]
    [InlineData("stop all", false)]
    [InlineData("stop all and start anew", true)]
    [InlineData("reactivate and start anew", true)]
    [InlineData("deactivate and reactivate", false)]
    [InlineData("destroy", false)]
    public void A_routine_outlives_only_what_it_should(string act, bool goesOn)
    {
        _owner.Run(Tick());
        Assert.Equal(1, _ticks);
        _owner.Enabled = act != "disable";
        // Only the two acts that contain "reactivate" switch the object off here; for the rest it
        // stays active throughout.
        _owner.Object.Active = !act.Contains("reactivate");
        _owner.Object.Active = true;
        (
            act.StartsWith("stop all", StringComparison.Ordinal) ? _owner : _owner.Object.Add(new Idle())
        ).StopAllRoutines();
        if (act == "destroy")
            _owner.Object.Destroy();
        if (act.EndsWith("start anew", StringComparison.Ordinal))
            _owner.Run(Tick());

        _run.Frames(5);
        // A second Tick brings the count to 2 merely by starting, and a destroyed owner lives
        // until the frame's end, so only a count above 2 proves that a routine went on.
        Assert.Equal(goesOn, _ticks > 2);
    }

    [Fact]
    public void A_nested_routine_that_stops_its_parent_runs_on_to_its_next_wait_and_a_separate_one_survives()
    {
        List<string> log = [];
        RoutineHandle? parent = null;
        parent = _owner.Run(Parent());
        _run.Frames(5);

        Assert.Equal(["child ends"], log);
        Assert.Equal(6, _ticks);

        Routine Parent()
        {
            _owner.Run(Tick());
            yield return Wait.For(Child());
            log.Add("parent resumes");
        }

        Routine Child()
        {
            // Without this wait Child could run before Run has returned the handle: parent would
            // still be null and the stop skipped.
            yield return Wait.Frame;
            parent?.Stop();
            log.Add("child ends");
        }
    }

    [Fact]
    public void Routines_nested_three_deep_resume_one_another_from_the_inside_out()
    {
        List<int> log = [];
        var outermost = _owner.Run(Nested(3));
        // Depth 0 ends in frame 1; each outer level resumes in the frame its inner one ends and
        // waits one more, so depth 3 ends in frame 4.
        _run.Frames(5);

        Assert.Equal([0, 1, 2, 3], log);
        Assert.True(outermost.IsDone);

        Routine Nested(int depth)
        {
            if (depth > 0)
                yield return Wait.For(Nested(depth - 1));
            yield return Wait.Frame;
            log.Add(depth);
        }
    }

    /// <summary>
    /// Each wait ends in the frame its time is up or its answer comes, and not a frame before; a tween moves after the
    /// routines, so that its end is seen in the next frame.
    /// </summary>
    [Theory]
    [InlineData("game seconds", 1f, 30)]
    [InlineData("game seconds", 0.5f, 60)]
    [InlineData("real seconds", 0.5f, 30)]
    [InlineData("condition", 1f, 20)]
    [InlineData("another routine", 1f, 30)]
    [InlineData("tween", 0.5f, 60)]
    public void A_wait_ends_when_its_time_is_up_or_its_answer_comes(string kind, float timeScale, int frames)
    {
        Time.Scale = timeScale;
        long start = Time.Frame;
        // At 60 frames a second, 0.5 s of game time takes 30 frames at full scale and 60 at half.
        // The tween's 0.49 s at half scale last 58.8 frames, so it ends in the 59th and its waiter
        // in the 60th.
        Wait wait = kind switch
        {
            "game seconds" => Wait.Seconds(0.5f),
            "real seconds" => Wait.RealSeconds(0.5f),
            "condition" => Wait.Until(() => Time.Frame - start >= 20),
            "another routine" => Wait.For(_owner.Run(Once(Wait.Seconds(0.5f)))),
            _ => Wait.For(Tween.Float(_owner.Object, 0, 1, 0.49f, static _ => { })),
        };
        var waiter = _owner.Run(Once(wait));
        _run.Frames(frames - 1);
        Assert.False(waiter.IsDone);
        _run.Frames();
        Assert.True(waiter.IsDone);
    }

    [Fact]
    public void Only_game_time_waits_stand_still_from_the_very_frame_in_which_time_is_stopped()
    {
        _run.Runtime.On(FramePhase.UiEvents, () => Time.Scale = 0);
        // Zero seconds is the strictest case: it asks for no time to pass, yet must not end while
        // game time stands still.
        Wait[] waits = [Wait.Frame, Wait.RealSeconds(0.1f), Wait.Until(() => Time.Frame > 3), Wait.Seconds(0)];
        var routines = Array.ConvertAll(waits, wait => _owner.Run(Once(wait)));
        _run.Seconds(1);

        Assert.Equal([true, true, true, false], routines.Select(routine => routine.IsDone));
    }

    /// <summary>
    /// A routine's place is lent to the next one started once it is over: whoever still holds the first must find it
    /// over, and can neither stop the second nor keep waiting on it.
    /// </summary>
    [Fact]
    public void A_handle_to_a_finished_routine_stays_done_when_its_place_is_lent_to_another()
    {
        var first = _owner.Run(Once(Wait.Frame));
        _run.Frames(2);
        var second = _owner.Run(Tick());
        var waiter = _owner.Run(Waiting(first));
        // Were this to reach the routine now in that place, second would be done and the count
        // stay at 1 instead of 4.
        first.Stop();
        _run.Frames(3);

        Assert.Equal((true, false, true), (first.IsDone, second.IsDone, waiter.IsDone));
        Assert.Equal(4, _ticks);

        static Routine Waiting(RoutineHandle other)
        {
            yield return Wait.For(other);
        }
    }

    private static Routine Once(Wait wait)
    {
        yield return wait;
    }

    private Routine Tick()
    {
        for (_ticks++; ; _ticks++)
            yield return Wait.Frame;
    }
}

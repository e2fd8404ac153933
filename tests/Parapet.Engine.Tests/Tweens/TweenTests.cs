/*
 * Checks when tweens, sequences and delays start, end and give way to each other, by stepping a
 * TestRun and reading the target's transform or a counter. A tween made in a test does its work
 * during the frames that follow, so each test sets things up, lets time pass and then asserts.
 * Expected values follow from frames of 1/60 s. The static Time.Scale is set to 0 where real time
 * has to be told from game time.
 */
namespace Parapet.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly SceneObject _target;

    public TweenTests() => _target = _run.Add(new SceneObject("target"));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_tween_starts_from_the_value_after_its_delay_and_the_newest_wins()
    {
        _target.MoveTo(new(0, 5, 0), 2);
        _target.MoveTo(new(20, 0, 0), 1).Delayed(0.5f).Eased(Ease.Linear);
        _run.Seconds(0.4f);
        // Must drop both moves, the one under way and the one still in its delay.
        _target.KillTweens();
        _target.MoveTo(new(20, 0, 0), 1).Delayed(0.5f).Eased(Ease.Linear);
        _run.Seconds(0.2f);
        // Falls within the delay, 0.2 s into 0.5 s. The move then goes from 10 to 20 and is
        // halfway after its 0.5 s, at 15; a start read when the tween was made would be 0 and give
        // 10.
        _target.Position = new(10, 0, 0);
        _run.Seconds(0.8f);
        Assert.Equal(15, _target.Position.X, 0.01f);

        // With no duration the move is over after one frame, exactly at its end.
        _target.MoveTo(new(-1, 0, 0), 0);
        _run.Frames();
        Assert.Equal(-1, _target.Position.X);
    }

    /// <summary>Panels fade and counters count while the game is paused; a fight's tweens and delays stand still.</summary>
    [Theory]
    [InlineData("tween", false, 0f)]
    [InlineData("tween", true, 1f)]
    [InlineData("delay", false, 0f)]
    [InlineData("delay", true, 1f)]
    [InlineData("instant tween", false, 1f)]
    public void Only_real_time_goes_on_while_game_time_stands_still(string kind, bool inRealTime, float expected)
    {
        float value = 0;
        Time.Scale = 0;
        Action end = () => value = 1;
        if (kind == "delay")
            _ = inRealTime ? Delay.InRealTime(_target, 0.3f, end) : Delay.InGameTime(_target, 0.3f, end);
        else
        {
            // The instant tween has no time to wait for, so it reaches 1 even on the clock that
            // stands still.
            var tween = Tween.Float(_target, 0, 1, kind == "tween" ? 0.3f : 0, now => value = now);
            if (inRealTime)
                tween.InRealTime();
        }
        _run.Seconds(0.5f);

        Assert.Equal(expected, value);
    }

    /// <summary>
    /// A pass that ends between two frames hands what is left of the frame to the next, so that the passes of a blink
    /// keep time however long they last; a yoyo comes back on every other pass.
    /// </summary>
    [Theory]
    [InlineData(false, 30, 0.2195f, false)]
    [InlineData(true, 30, 0.7805f, false)]
    [InlineData(false, 72, 0.9268f, false)]
    [InlineData(true, 72, 0.9268f, false)]
    [InlineData(false, 74, 1f, true)]
    [InlineData(true, 74, 1f, true)]
    public void Looping_passes_keep_time_and_a_yoyo_comes_back(bool yoyo, int frames, float expected, bool completed)
    {
        (float value, bool isComplete) = (-1, false);
        // A pass is 24.6 frames. After 30 frames, 0.5 s, the second is 0.09 s in: 0.09 / 0.41 =
        // 0.2195, or 0.7805 on a yoyo's way back. Three passes take 1.23 s, 73.8 frames, so they
        // are done at 74; with each pass rounded up to 25 frames they would need 75.
        var blink = Tween.Float(_target, 0, 1, 0.41f, now => value = now).Eased(Ease.Linear);
        (yoyo ? blink.Yoyo(3) : blink.Loop(3)).OnComplete(() => isComplete = true);
        _run.Frames(frames);

        Assert.Equal(completed, isComplete);
        Assert.Equal(expected, value, 0.001f);
    }

    [Fact]
    public void Zero_durations_complete_and_integers_end_exactly()
    {
        var (value, completions) = (0, 0);
        // A float cannot hold 2,000,000,001 and rounds it to 2,000,000,000, so the end must not
        // come from float arithmetic.
        Tween.Int(_target, 0, 2_000_000_001, 0.3f, now => value = now);
        _target.ScaleTo(2, 0).Delayed(0.1f).OnComplete(() => completions++);
        _run.Seconds(0.5f);

        Assert.Equal((2_000_000_001, 1, 2f), (value, completions, _target.LocalScale.X));
    }

    [Fact]
    public void Nothing_completes_once_killed_from_outside_from_within_or_with_its_target()
    {
        int completions = 0;
        var doomed = _run.Add(new SceneObject("doomed"));
        doomed.ScaleTo(2, 0.2f).OnComplete(() => completions++);
        doomed.Destroy();
        _target.ScaleTo(2, 0.2f).OnComplete(() => completions++).Kill();
        var sequence = new Sequence(_target);
        // The sequence kills itself in the middle of a step, and neither its next call nor its
        // completion may follow.
        sequence.Pause(0.1f).Call(sequence.Kill).Call(() => completions++).OnComplete(() => completions++);
        _run.Seconds(1);

        // The count shows that the killed tweens have also left the running ones.
        Assert.Equal((0, 0), (completions, Tween.RunningCount));
    }

    [Fact]
    public void A_delay_outlives_a_kill_of_its_owners_tweens_but_not_its_owner_or_its_cancel()
    {
        int calls = 0;
        var (body, doomed) = (_run.Add(new SceneObject("body")), _run.Add(new SceneObject("doomed")));
        // A delayed destruction has to survive KillTweens as well, or the body would stay in the
        // scene.
        body.Destroy(0.5f);
        // The three delays add 1, 10 and 100, so the sum tells which ran: 1 means only this one.
        Delay.InGameTime(_target, 0.5f, () => calls++);
        Delay.InRealTime(_target, 0.5f, () => calls += 10).Cancel();
        Delay.InGameTime(doomed, 0.5f, () => calls += 100);
        body.KillTweens();
        _target.KillTweens();
        doomed.Destroy();
        _run.Seconds(1);

        Assert.Equal((1, true), (calls, body.IsDestroyed));
    }

    [Fact]
    public void A_looping_sequence_keeps_time_on_its_own_clock()
    {
        int calls = 0;
        Time.Scale = 0;
        // With runs beside Then, so a pass lasts as long as the longer tween, 0.21 s, and 2.2 s
        // hold ten. One after the other they would take 0.32 s and make six. The tweens inside
        // follow the sequence's real time though they were not set to it themselves.
        new Sequence(_target)
            .Then(_target.ScaleTo(2, 0.11f))
            .With(_target.MoveTo(Vector3.Up, 0.21f))
            .Call(() => calls++)
            .Loop()
            .InRealTime();
        _run.Seconds(2.2f);

        Assert.Equal(10, calls);
    }

    [Fact]
    public void A_restarted_tween_or_delay_plays_as_a_new_one_would_but_never_from_inside_itself()
    {
        int completions = 0;
        var slide = new Sequence(_target).Then(_target.MoveTo(new(10, 0, 0), 1).Eased(Ease.Linear));
        slide.Call(() => completions++);
        _run.Seconds(0.5f);
        slide.Kill();
        // Made after the slide but before its restart, so it wins over the slide unless a restart
        // counts as the newest.
        var older = _target.MoveTo(new(-100, 0, 0), 5).Delayed(0.3f);
        _target.Position = new(20, 0, 0);
        Assert.True(slide.TryRestart(0.25f));
        _run.Seconds(0.2f);
        Assert.Equal(20, _target.Position.X);
        // Now 0.75 s after the restart, the slide is 0.5 s past its new delay of 0.25 s: halfway
        // from 20, where it was restarted, to 10. The older move runs on without showing.
        _run.Seconds(0.55f);
        Assert.Equal(15, _target.Position.X, 0.1f);
        Assert.True(older.IsRunning);
        _run.Seconds(1);
        // The first play was killed halfway and did not count; only the restarted one reached its
        // call.
        Assert.Equal(1, completions);

        int calls = 0;
        var delay = Delay.InGameTime(_target, 0.2f, () => calls++);
        _run.Seconds(0.5f);
        delay.Restart(0.2f);
        _run.Seconds(0.1f);
        Assert.Equal(1, calls);
        _run.Seconds(0.2f);
        Assert.Equal(2, calls);

        bool? restartedWithin = null;
        Tween? pop = null;
        // The callback runs in a later frame, when pop has been assigned. Had it not run,
        // restartedWithin would be null, and the assertion fails on null too.
        pop = _target.ScaleTo(2, 0.1f).OnComplete(() => restartedWithin = pop!.TryRestart());
        _run.Seconds(0.2f);
        Assert.False(restartedWithin);
    }
}

namespace Parapet.Engine.Tests.Variables;

[Collection(MeasuredAlone.Name)]
public sealed class SignalTests
{
    /// <summary>
    /// The first handler raises again from inside, subscribes one more and unsubscribes the second: each raise calls
    /// those there when it began, in their order, less any who have left.
    /// </summary>
    [Fact]
    public void A_raise_calls_those_subscribed_when_it_began_in_their_order_less_those_who_left()
    {
        var signal = new Signal();
        List<string> calls = [];
        Action second = () => calls.Add("second");
        Action late = () => calls.Add("late");
        signal.Add(() =>
        {
            calls.Add("first");
            signal.Remove(second);
            signal.Add(late);
            if (calls.Count == 1)
                signal.Raise();
        });
        signal.Add(second);
        signal.Add(() => calls.Add("third"));

        signal.Raise();
        calls.Add("|");
        signal.Raise();

        Assert.Equal("first first third late third | first third late late", string.Join(' ', calls));
        Assert.Equal(5, signal.Count);
    }

    [Theory]
    [InlineData("first", "second third")]
    [InlineData("third", "first second")]
    [InlineData("absent", "first second third")]
    [InlineData("first again", "first second third")]
    [InlineData("all", "")]
    public void Unsubscribing_ends_the_latest_subscription_of_that_handler_only(string removed, string expected)
    {
        var signal = new Signal();
        List<string> calls = [];
        var handlers = new[] { "first", "second", "third", "absent" }.ToDictionary(
            name => name,
            name => (Action)(() => calls.Add(name))
        );
        foreach (string name in (string[])["first", "second", "third"])
            signal.Add(handlers[name]);
        if (removed == "first again")
            signal.Add(handlers["first"]);

        if (removed == "all")
            signal.Clear();
        else
            signal.Remove(handlers[removed.Split(' ')[0]]);
        signal.Raise();

        Assert.Equal(expected, string.Join(' ', calls));
    }

    /// <summary>
    /// A soldier that dies in the middle of an event leaves it, and another joins a second event at once: the newcomer
    /// is called by its own event only.
    /// </summary>
    [Fact]
    public void A_listener_that_leaves_during_a_raise_hands_its_place_to_nobody_the_raise_still_calls()
    {
        using var run = new TestRun();
        var listener = run.Add(new SceneObject("soldier")).Add(new Idle());
        var (death, alarm) = (new Signal(), new Signal());
        List<string> calls = [];
        death.Add(() =>
        {
            calls.Add("death");
            listener.StopListening();
            alarm.Add(() => calls.Add("alarm"));
        });
        listener.Listen(death, () => calls.Add("wound"));

        death.Raise();
        death.Raise();
        alarm.Raise();

        Assert.Equal("death death alarm alarm", string.Join(' ', calls));
    }

    /// <summary>Health bars and hit numbers read the change from the old value to the new one.</summary>
    [Fact]
    public void A_variable_tells_its_change_and_then_the_change_from_the_old_value_and_an_equal_write_tells_nothing()
    {
        var health = new Variable<int>(5);
        List<string> calls = [];
        health.Changed.Add(now => calls.Add($"{now}"));
        health.ChangedFrom.Add((now, old) => calls.Add($"{old}->{now}"));

        health.Value = 3;
        health.Value = 3;
        health.Value = 0;

        Assert.Equal("3 5->3 0 3->0", string.Join(' ', calls));
    }

    /// <summary>A fight's soldiers join and leave events that scores of others listen to, all through it.</summary>
    [Fact]
    public void Leaving_allocates_nothing_and_joining_costs_the_same_however_many_listen()
    {
        var (join, leave) = Cost(listening: 200);

        Assert.Equal((Cost(listening: 1).Join, 0L), (join, leave));
    }

    /// <summary>
    /// A level's load makes more subscriptions than are kept spare; as its soldiers die one after another in the fight,
    /// each is put by for the next, and that must not grow the room that holds them.
    /// </summary>
    [Fact]
    public void Leaving_allocates_nothing_when_more_have_joined_than_were_kept_spare()
    {
        long bytes = -1;
        // A thread of its own, whose spares are fresh.
        var thread = new Thread(() =>
        {
            var signal = new Signal<string>();
            var handlers = Enumerable.Range(0, 300).Select(_ => (Action<string>)(_ => { })).ToList();
            // Once, for what a thread's first leave costs.
            signal.Add(handlers[0]);
            signal.Remove(handlers[0]);
            handlers.ForEach(signal.Add);

            bytes = GC.GetAllocatedBytesForCurrentThread();
            foreach (var handler in handlers)
                signal.Remove(handler);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        });
        thread.Start();
        thread.Join();

        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// A level's listeners join for good as it loads, and may use up the thread's spare subscriptions: the load's end
    /// stocks them again, so that those who join in its fight build nothing.
    /// </summary>
    [Fact]
    public void A_loads_end_stocks_spare_subscriptions_for_those_who_join_in_its_fight()
    {
        long bytes = -1;
        var thread = new Thread(() =>
        {
            using var run = new TestRun();
            var alarm = new Signal<int>();
            for (int i = 0; i < 100; i++)
                alarm.Add(_ => { });
            alarm.MakeRoom(8);
            var load = SceneLoader.Load(new("Level", [() => new SceneObject("tree")]));
            while (!load.IsDone)
                run.Frames();
            Action<int> late = _ => { };

            bytes = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 8; i++)
                alarm.Add(late);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        });
        thread.Start();
        thread.Join();

        Assert.Equal(0, bytes);
    }

    private static (long Join, long Leave) Cost(int listening)
    {
        var signal = new Signal<int>();
        for (int i = 0; i < listening; i++)
            signal.Add(_ => { });
        Action<int> handler = _ => { };
        // Once, for the list to grow to its size.
        signal.Add(handler);
        signal.Remove(handler);

        long before = GC.GetAllocatedBytesForCurrentThread();
        signal.Add(handler);
        long join = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        signal.Remove(handler);
        return (join, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

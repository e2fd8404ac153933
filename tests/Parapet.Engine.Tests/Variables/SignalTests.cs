namespace Parapet.Engine.Tests.Variables;

public sealed class SignalTests
{
    [Fact]
    public void Handlers_run_in_order_and_a_raise_walks_those_subscribed_when_it_began()
    {
        var signal = new Signal<int>();
        List<string> log = [];
        Action<int> late = value => log.Add($"late {value}");
        Action<int> doomed = value => log.Add($"doomed {value}");
        signal.Add(value =>
        {
            log.Add($"first {value}");
            if (value != 1)
                return;
            signal.Remove(doomed);
            signal.Add(late);
            signal.Raise(2);
        });
        signal.Add(doomed);
        signal.Add(value => log.Add($"last {value}"));

        signal.Raise(1);
        signal.Raise(3);

        Assert.Equal(["first 1", "first 2", "last 2", "late 2", "last 1", "first 3", "last 3", "late 3"], log);
        Assert.Equal(3, signal.Count);
    }

    [Fact]
    public void Ending_subscriptions_makes_no_garbage()
    {
        var signal = new Signal();
        Action[] handlers = [() => { }, () => { }, () => { }, () => { }];
        foreach (var handler in handlers)
            signal.Add(handler);
        // Once ahead, for what the runtime makes on first use.
        signal.Remove(handlers[0]);
        signal.Add(handlers[0]);

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        signal.Remove(handlers[1]);
        signal.Clear();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.Equal(0, signal.Count);
        Assert.Equal(0, bytes);
    }
}

namespace Parapet.Engine.Variables;

/// <summary>
/// The handlers of an event. They run inside the raise, in the order they subscribed, and may themselves raise,
/// subscribe or unsubscribe: one added during a raise waits for the next, and one removed is not called any more.
/// </summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    public int Count => Subscriptions.Length;

    // Replaced on every change, so that a raise walks a list that stands still.
    private protected Subscription[] Subscriptions { get; private set; } = [];

    /// <summary>Subscribes for good. Components use <see cref="Component.Listen{THandler}"/> instead.</summary>
    public void Add(THandler handler) => Subscribe(handler);

    /// <summary>Removes the handler's latest subscription, if it has one.</summary>
    public void Remove(THandler handler)
    {
        for (int i = Subscriptions.Length - 1; i >= 0; i--)
        {
            if (handler.Equals(Subscriptions[i].Handler))
            {
                Subscriptions[i].Dispose();
                return;
            }
        }
    }

    public void Clear()
    {
        foreach (var subscription in Subscriptions)
            subscription.Dispose();
    }

    internal IDisposable Subscribe(THandler handler)
    {
        var subscription = new Subscription(this, handler);
        Subscriptions = [.. Subscriptions, subscription];
        return subscription;
    }

    private protected sealed class Subscription(SignalBase<THandler> signal, THandler handler) : IDisposable
    {
        public THandler? Handler { get; private set; } = handler;

        public void Dispose()
        {
            Handler = null;
            var before = signal.Subscriptions;
            int index = Array.IndexOf(before, this);
            if (index < 0)
                return;
            var after = new Subscription[before.Length - 1];
            Array.Copy(before, after, index);
            Array.Copy(before, index + 1, after, index, after.Length - index);
            signal.Subscriptions = after;
        }
    }
}

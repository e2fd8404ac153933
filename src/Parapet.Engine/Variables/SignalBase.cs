namespace Parapet.Engine.Variables;

/// <summary>
/// The handlers of an event. They run inside the raise, in the order they subscribed, and may themselves raise,
/// subscribe or unsubscribe: one added during a raise waits for the next, and one removed is not called any more.
/// </summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    // Changed in place, since soldiers join and leave the fight's events all through it. A raise walks only those who
    // were there when it began, and those who leave meanwhile are swept out once no raise is under way.
    private readonly List<Subscription> _subscriptions = [];
    private int _raises;
    private bool _hasLeavers;

    public int Count { get; private set; }

    /// <summary>Subscribes for good. Components use <see cref="Component.Listen{THandler}"/> instead.</summary>
    public void Add(THandler handler) => Subscribe(handler);

    /// <summary>Removes the handler's latest subscription, if it has one.</summary>
    public void Remove(THandler handler)
    {
        for (int i = _subscriptions.Count - 1; i >= 0; i--)
        {
            if (handler.Equals(_subscriptions[i].Handler))
            {
                _subscriptions[i].Dispose();
                return;
            }
        }
    }

    public void Clear()
    {
        for (int i = _subscriptions.Count - 1; i >= 0; i--)
            _subscriptions[i].Dispose();
    }

    internal IDisposable Subscribe(THandler handler)
    {
        var subscription = new Subscription(this, handler);
        _subscriptions.Add(subscription);
        Count++;
        return subscription;
    }

    /// <summary>Begins a raise, and returns how many of the subscriptions it calls.</summary>
    private protected int BeginRaise()
    {
        _raises++;
        return _subscriptions.Count;
    }

    /// <summary>The handler of a subscription that the raise under way calls, or null if it has left.</summary>
    private protected THandler? HandlerAt(int index) => _subscriptions[index].Handler;

    private protected void EndRaise()
    {
        if (--_raises > 0 || !_hasLeavers)
            return;
        _subscriptions.RemoveAll(static subscription => subscription.Handler is null);
        _hasLeavers = false;
    }

    private void Leave(Subscription subscription)
    {
        Count--;
        if (_raises > 0)
            _hasLeavers = true;
        else
            _subscriptions.Remove(subscription);
    }

    private sealed class Subscription(SignalBase<THandler> signal, THandler handler) : IDisposable
    {
        public THandler? Handler { get; private set; } = handler;

        public void Dispose()
        {
            if (Handler is null)
                return;
            Handler = null;
            signal.Leave(this);
        }
    }
}

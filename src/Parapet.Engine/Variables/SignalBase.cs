namespace Parapet.Engine.Variables;

/// <summary>
/// The handlers of an event. They run inside the raise, in the order they subscribed, and may themselves raise,
/// subscribe or unsubscribe: one added during a raise waits for the next, and one removed is not called any more.
/// </summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    // Ended subscriptions leave gaps while a raise walks the list, closed once no raise is walking it; so that an end,
    // as when a component is destroyed in a fight, makes no garbage.
    private Subscription?[] _subscriptions = [];
    private int _length;
    private int _gaps;
    private int _raises;

    public int Count => _length - _gaps;

    /// <summary>Subscribes for good. Components use <see cref="Component.Listen{THandler}"/> instead.</summary>
    public void Add(THandler handler) => Subscribe(handler);

    /// <summary>Removes the handler's latest subscription, if it has one.</summary>
    public void Remove(THandler handler)
    {
        for (int i = _length - 1; i >= 0; i--)
        {
            if (_subscriptions[i] is { } subscription && handler.Equals(subscription.Handler))
            {
                subscription.Dispose();
                return;
            }
        }
    }

    public void Clear()
    {
        for (int i = _length - 1; i >= 0; i--)
            _subscriptions[i]?.Dispose();
    }

    internal IDisposable Subscribe(THandler handler)
    {
        var subscription = new Subscription(this, handler);
        if (_length == _subscriptions.Length)
            Array.Resize(ref _subscriptions, Math.Max(4, _length * 2));
        _subscriptions[_length++] = subscription;
        return subscription;
    }

    /// <summary>The handlers subscribed when the raise begins, for <see cref="EndRaise"/> to follow.</summary>
    private protected ReadOnlySpan<Subscription?> BeginRaise()
    {
        _raises++;
        return _subscriptions.AsSpan(0, _length);
    }

    private protected void EndRaise()
    {
        if (--_raises == 0 && _gaps > 0)
            CloseGaps();
    }

    private void End(Subscription subscription)
    {
        int index = Array.LastIndexOf(_subscriptions, subscription, Math.Max(_length - 1, 0), _length);
        if (index < 0)
            return;
        if (_raises > 0)
        {
            _subscriptions[index] = null;
            _gaps++;
            return;
        }
        Array.Copy(_subscriptions, index + 1, _subscriptions, index, _length - index - 1);
        _subscriptions[--_length] = null;
    }

    private void CloseGaps()
    {
        int kept = 0;
        for (int i = 0; i < _length; i++)
        {
            if (_subscriptions[i] is { } subscription)
                _subscriptions[kept++] = subscription;
        }
        Array.Clear(_subscriptions, kept, _length - kept);
        (_length, _gaps) = (kept, 0);
    }

    private protected sealed class Subscription(SignalBase<THandler> signal, THandler handler) : IDisposable
    {
        public THandler? Handler { get; private set; } = handler;

        public void Dispose()
        {
            if (Handler is null)
                return;
            Handler = null;
            signal.End(this);
        }
    }
}

namespace Parapet.Engine.Variables;

/// <summary>
/// The handlers of an event. They run inside the raise, in the order they subscribed, and may themselves raise,
/// subscribe or unsubscribe: one added during a raise waits for the next, and one removed is not called any more.
/// </summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    // Subscriptions that have left their signal and been let go by whoever held them, lent to the next to join any
    // signal of this kind: soldiers join the fight's events at every step and leave them at their deaths. Some are
    // made with the first subscription on a thread, which comes with a level's load.
    private const int SpareRoom = 64;

    [ThreadStatic]
    private static Stack<Subscription>? _spare;

    // Every subscription of this kind made on the thread. The spares have room for all of them, so that their return,
    // as a level's soldiers die one after another, never grows the stack.
    [ThreadStatic]
    private static int _made;

    // Changed in place, since soldiers join and leave the fight's events all through it. A raise walks only those who
    // were there when it began, and those who leave meanwhile are swept out once no raise is under way.
    private readonly List<Subscription> _subscriptions = [];
    private int _raises;
    private bool _hasLeavers;

    static SignalBase() => SpareSubscriptions.Join(TopUp);

    public int Count { get; private set; }

    /// <summary>Subscribes for good. Components use <see cref="Component.Listen{THandler}"/> instead.</summary>
    public void Add(THandler handler) => Subscribe(handler, isHeld: false);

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

    /// <summary>Makes room for that many more subscriptions, for those who join in the middle of a fight.</summary>
    public void MakeRoom(int more) => _subscriptions.EnsureCapacity(_subscriptions.Count + more);

    public void Clear()
    {
        for (int i = _subscriptions.Count - 1; i >= 0; i--)
            _subscriptions[i].Dispose();
    }

    /// <summary>A subscription that its holder ends, and lets go of, with <see cref="IListening.Leave"/>.</summary>
    internal IListening Listen(THandler handler) => Subscribe(handler, isHeld: true);

    private Subscription Subscribe(THandler handler, bool isHeld)
    {
        var spare = _spare ??= Stocked();
        var subscription = spare.Count > 0 ? spare.Pop() : Made(spare);
        subscription.Join(this, handler, isHeld);
        _subscriptions.Add(subscription);
        Count++;
        return subscription;
    }

    private static Stack<Subscription> Stocked()
    {
        var spare = new Stack<Subscription>(SpareRoom);
        for (int i = 0; i < SpareRoom; i++)
            spare.Push(new Subscription());
        _made = SpareRoom;
        return spare;
    }

    /// <summary>Stocks the thread's spares again, which subscriptions for good use up as the menus and levels load.</summary>
    private static void TopUp()
    {
        var spare = _spare ??= Stocked();
        while (spare.Count < SpareRoom)
            spare.Push(Made(spare));
    }

    private static Subscription Made(Stack<Subscription> spare)
    {
        spare.EnsureCapacity(++_made);
        return new Subscription();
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
        int kept = 0;
        for (int i = 0; i < _subscriptions.Count; i++)
        {
            var subscription = _subscriptions[i];
            if (subscription.Handler is null)
                subscription.Unlist();
            else
                _subscriptions[kept++] = subscription;
        }
        _subscriptions.RemoveRange(kept, _subscriptions.Count - kept);
        _hasLeavers = false;
    }

    private void Leave(Subscription subscription)
    {
        Count--;
        if (_raises > 0)
            _hasLeavers = true;
        else
        {
            // By reference: the list's own search builds a comparer the first time it runs for each kind of handler.
            int index = 0;
            while (index < _subscriptions.Count && !ReferenceEquals(_subscriptions[index], subscription))
                index++;
            if (index < _subscriptions.Count)
                _subscriptions.RemoveAt(index);
            subscription.Unlist();
        }
    }

    /// <summary>
    /// Lent again only once it is out of its signal's list and its holder has let go of it, so that nobody who still
    /// holds it can end the subscription that it has become.
    /// </summary>
    private sealed class Subscription : IListening
    {
        private SignalBase<THandler>? _signal;
        private bool _isListed;
        private bool _isHeld;

        public THandler? Handler { get; private set; }

        public void Join(SignalBase<THandler> signal, THandler handler, bool isHeld) =>
            (_signal, Handler, _isListed, _isHeld) = (signal, handler, true, isHeld);

        public void Dispose()
        {
            if (Handler is null)
                return;
            Handler = null;
            _signal!.Leave(this);
        }

        public void Leave()
        {
            Dispose();
            _isHeld = false;
            LendIfFree();
        }

        public void Unlist()
        {
            _isListed = false;
            LendIfFree();
        }

        private void LendIfFree()
        {
            if (_isListed || _isHeld || _signal is null)
                return;
            _signal = null;
            (_spare ??= Stocked()).Push(this);
        }
    }
}

/// <summary>A subscription as its holder sees it.</summary>
internal interface IListening : IDisposable
{
    /// <summary>Ends the subscription, if it has not ended already, and lets go of it.</summary>
    void Leave();
}

namespace Parapet.Engine.Variables;

/// <summary>An event that carries nothing.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var subscription in Subscriptions)
            subscription.Handler?.Invoke();
    }
}

/// <summary>An event that carries a value.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var subscription in Subscriptions)
            subscription.Handler?.Invoke(value);
    }
}

/// <summary>An event that carries two values.</summary>
public sealed class Signal<TFirst, TSecond> : SignalBase<Action<TFirst, TSecond>>
{
    public void Raise(TFirst first, TSecond second)
    {
        foreach (var subscription in Subscriptions)
            subscription.Handler?.Invoke(first, second);
    }
}

namespace Parapet.Engine.Variables;

/// <summary>An event that carries nothing.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        var subscriptions = BeginRaise();
        try
        {
            foreach (var subscription in subscriptions)
                subscription?.Handler?.Invoke();
        }
        finally
        {
            EndRaise();
        }
    }
}

/// <summary>An event that carries a value.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        var subscriptions = BeginRaise();
        try
        {
            foreach (var subscription in subscriptions)
                subscription?.Handler?.Invoke(value);
        }
        finally
        {
            EndRaise();
        }
    }
}

/// <summary>An event that carries two values.</summary>
public sealed class Signal<TFirst, TSecond> : SignalBase<Action<TFirst, TSecond>>
{
    public void Raise(TFirst first, TSecond second)
    {
        var subscriptions = BeginRaise();
        try
        {
            foreach (var subscription in subscriptions)
                subscription?.Handler?.Invoke(first, second);
        }
        finally
        {
            EndRaise();
        }
    }
}

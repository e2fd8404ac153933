/*
 * Calls the subscribed handlers synchronously, for events with no, one or two values. Raise takes
 * its count from BeginRaise, walks that many slots of the list in SignalBase, skips those whose
 * handler has become null, and closes with EndRaise.
 */
namespace Parapet.Engine.Variables;

/// <summary>An event that carries nothing.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        int count = BeginRaise();
        try
        {
            for (int i = 0; i < count; i++)
                HandlerAt(i)?.Invoke();
        }
        finally
        {
            // Reached even when a handler throws, which skips the later ones; otherwise the list
            // would never again be swept of leavers.
            EndRaise();
        }
    }
}

/// <summary>An event that carries a value.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        int count = BeginRaise();
        try
        {
            for (int i = 0; i < count; i++)
                HandlerAt(i)?.Invoke(value);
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
        int count = BeginRaise();
        try
        {
            for (int i = 0; i < count; i++)
                HandlerAt(i)?.Invoke(first, second);
        }
        finally
        {
            EndRaise();
        }
    }
}

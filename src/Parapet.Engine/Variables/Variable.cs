namespace Parapet.Engine.Variables;

/// <summary>A value that others can watch. Handlers run inside the write, after it is stored; an equal write is silent.</summary>
public class Variable<T>(T initial)
{
    private T _value = initial;

    public Signal<T> Changed { get; } = new();

    /// <summary>Raised after <see cref="Changed"/>, with the new value and then the old one.</summary>
    public Signal<T, T> ChangedFrom { get; } = new();

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;
            T old = _value;
            _value = value;
            Changed.Raise(value);
            ChangedFrom.Raise(value, old);
        }
    }
}

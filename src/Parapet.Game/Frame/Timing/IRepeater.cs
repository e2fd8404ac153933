namespace Parapet.Game.Frame.Timing;

/// <summary>A gate that lets work in a per-frame update run at most once per interval.</summary>
public interface IRepeater
{
    /// <summary>Tells whether the gate is open, and if so shuts it for that many seconds.</summary>
    bool Set(float rateSecond);
}

namespace Parapet.Game.Frame.Timing;

/// <summary>A gate in game time. It is open at first.</summary>
public class Repeater : IRepeater
{
    private double _targetTime;

    public virtual bool Set(float rateSecond)
    {
        if (Time.Now < _targetTime)
            return false;
        _targetTime = Time.Now + rateSecond;
        return true;
    }
}

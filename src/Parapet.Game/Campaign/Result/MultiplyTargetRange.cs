namespace Parapet.Game.Campaign.Result;

/// <summary>The stretch of the multiplier bar that belongs to one slot. It leaves out its end.</summary>
public readonly record struct MultiplyTargetRange(float start, float end)
{
    public bool Contains(float value) => start <= value && value < end;

    public float DistanceTo(float value) => MathF.Max(0, MathF.Max(start - value, value - end));
}

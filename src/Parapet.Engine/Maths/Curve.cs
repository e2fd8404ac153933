namespace Parapet.Engine.Maths;

/// <summary>A line through keys, given in rising order of time. It is level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    /// <summary>Eases into and out of every key instead of running straight between them.</summary>
    public bool IsSmooth { get; init; }

    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            float t = Blend.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, IsSmooth ? Blend.Smooth(t) : t);
        }
        return keys[^1].Value;
    }
}

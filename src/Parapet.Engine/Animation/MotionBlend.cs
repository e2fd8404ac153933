namespace Parapet.Engine.Animation;

/// <summary>Blends the two motions, of a rising list, that a float parameter lies between. They play in step.</summary>
public sealed class MotionBlend(string parameter, params (float At, Motion Motion)[] motions) : Motion
{
    internal override float Seconds(AnimatorParameters parameters)
    {
        var (low, high, share) = Neighbours(parameters);
        return share == 0
            ? low.Seconds(parameters)
            : float.Lerp(low.Seconds(parameters), high.Seconds(parameters), share);
    }

    internal override Clip Leading(AnimatorParameters parameters)
    {
        var (low, high, share) = Neighbours(parameters);
        return (share < 0.5f ? low : high).Leading(parameters);
    }

    internal override void AddTo(Span<float> pose, float phase, float weight, AnimatorParameters parameters)
    {
        var (low, high, share) = Neighbours(parameters);
        low.AddTo(pose, phase, weight * (1 - share), parameters);
        if (share > 0)
            high.AddTo(pose, phase, weight * share, parameters);
    }

    internal override void Prepare()
    {
        foreach (var (_, motion) in motions)
            motion.Prepare();
    }

    private (Motion Low, Motion High, float Share) Neighbours(AnimatorParameters parameters)
    {
        float value = parameters.Eased(parameter);
        for (int i = 1; i < motions.Length; i++)
        {
            var (low, high) = (motions[i - 1], motions[i]);
            if (value < high.At)
                return (low.Motion, high.Motion, Blend.InverseLerp(low.At, high.At, value));
        }
        return (motions[^1].Motion, motions[^1].Motion, 0);
    }
}

namespace Parapet.Engine.Animation;

/// <summary>Key poses, in rising order of seconds, joined by curves that flow through the keys without overshooting.</summary>
public sealed class Clip(float seconds, params (float Time, float[] Pose)[] keys) : Motion
{
    private float[][]? _slopes;

    /// <summary>A looping clip must end on a copy of its first key.</summary>
    public bool Loops { get; init; }

    /// <summary>Runs straight from key to key.</summary>
    public bool IsLinear { get; init; }

    /// <summary>Raised through <see cref="Animator.ClipEvent"/> when playing passes their time.</summary>
    public (float Time, string Name)[] Events { get; init; } = [];

    public float Length => seconds;

    public static Clip Still(float[] pose) => new(1, (0, pose)) { Loops = true };

    internal override float Seconds(AnimatorParameters parameters) => seconds;

    internal override Clip Leading(AnimatorParameters parameters) => this;

    internal override void AddTo(Span<float> pose, float phase, float weight, AnimatorParameters parameters)
    {
        float time = phase * seconds;
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        int last = Math.Max(next - 1, 0);
        next = Math.Min(next, keys.Length - 1);

        float t = Blend.InverseLerp(keys[last].Time, keys[next].Time, time);
        float share = IsLinear ? t : Blend.Smooth(t);
        Add(pose, keys[last].Pose, weight * (1 - share));
        Add(pose, keys[next].Pose, weight * share);
        if (IsLinear || last == next)
            return;

        var slopes = Slopes;
        float bulge = weight * (keys[next].Time - keys[last].Time) * t * (1 - t);
        Add(pose, slopes[last], bulge * (1 - t));
        Add(pose, slopes[next], -bulge * t);
    }

    internal override void Prepare()
    {
        // Those that play straight or hold one pose never need them.
        if (!IsLinear && keys.Length > 1)
            _ = Slopes;
    }

    private float[][] Slopes => _slopes ??= [.. Enumerable.Range(0, keys.Length).Select(SlopesAt)];

    private static void Add(Span<float> pose, ReadOnlySpan<float> values, float weight)
    {
        int i = 0;
        for (; i + 4 <= values.Length; i += 4)
            (new Vector4(pose[i..]) + new Vector4(values[i..]) * weight).CopyTo(pose[i..]);
        for (; i < values.Length; i++)
            pose[i] += values[i] * weight;
    }

    private float[] SlopesAt(int key)
    {
        int end = keys.Length - 1;
        var slopes = new float[keys[key].Pose.Length];
        if (!Loops && (key == 0 || key == end))
            return slopes;
        for (int channel = 0; channel < slopes.Length; channel++)
        {
            float before = Rate(key == 0 ? end - 1 : key - 1, channel);
            float after = Rate(key == end ? 0 : key, channel);
            // The harmonic mean keeps the curve between its keys, so a planted foot stays planted.
            slopes[channel] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
        return slopes;
    }

    private float Rate(int key, int channel) =>
        (keys[key + 1].Pose[channel] - keys[key].Pose[channel]) / (keys[key + 1].Time - keys[key].Time);
}

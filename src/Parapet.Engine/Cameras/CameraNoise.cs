namespace Parapet.Engine.Cameras;

/// <summary>Shakes the picture of the virtual camera beside it, without disturbing that camera's aim.</summary>
public sealed class CameraNoise : Component
{
    private const float FadeSeconds = 0.12f;

    private double _phase;
    private float _strength;

    /// <summary>Scales the shake. A rise takes effect at once; a fall fades, so that the picture does not snap back.</summary>
    public float Gain { get; set; }

    /// <summary>The greatest pitch, yaw and roll at a gain of 1, in degrees.</summary>
    public Vector3 Amplitude { get; set; } = new(0.22f, 0.16f, 0.3f);

    /// <summary>Swings a second.</summary>
    public float Frequency { get; set; } = 9;

    internal Vector3 Advance(float seconds)
    {
        _phase += seconds * Frequency * Math.Tau;
        _strength = MathF.Max(Enabled ? Gain : 0, _strength - MathF.Max(_strength, 1) * seconds / FadeSeconds);
        return Amplitude * _strength * new Vector3(Wave(1), Wave(0.83), Wave(0.67));
    }

    // Two waves whose periods never line up.
    private float Wave(double rate) => (float)(0.65 * Math.Sin(_phase * rate) + 0.35 * Math.Sin(_phase * rate * 1.618));
}

namespace Parapet.Engine.Particles;

/// <summary>
/// Lights the surroundings while the effect on or above its object plays: a flash that dies away, or with no length a
/// fire's flicker. It drives a light on its own object.
/// </summary>
public sealed class EffectLight : Component
{
    private double _litAt;

    // Made with the effect: a stocked one first wakes when it first plays, in the middle of a fight.
    private readonly Action _lightUp;
    private readonly Action _putOut;

    public EffectLight() => (_lightUp, _putOut) = (() => Switch(true), () => Switch(false));

    public required float Intensity { get; init; }
    public float Seconds { get; init; } = float.PositiveInfinity;

    private PointLight Light => field ??= Object.Get<PointLight>();

    protected override void OnWake()
    {
        var effect = Object.GetAbove<ParticleEffect>();
        Listen(effect.Played, _lightUp);
        Listen(effect.Stopped, _putOut);
        Switch(effect.IsPlaying);
    }

    protected override void OnUpdate()
    {
        float age = (float)(Time.Now - _litAt);
        float flicker = 0.85f + 0.15f * MathF.Sin(age * 23) * MathF.Sin(age * 9.7f);
        Light.Intensity = Intensity * flicker * (1 - age / Seconds);
        if (age >= Seconds)
            Switch(false);
    }

    private void Switch(bool on)
    {
        _litAt = Time.Now;
        Light.Intensity = Intensity;
        Enabled = Light.Enabled = on;
    }
}

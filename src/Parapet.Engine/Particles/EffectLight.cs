namespace Parapet.Engine.Particles;

/// <summary>
/// Lights the surroundings while the effect on or above its object plays: a flash that dies away, or with no length a
/// fire's flicker. It drives a light on its own object.
/// </summary>
public sealed class EffectLight : Component
{
    private readonly ParticleEffect _effect;
    private double _litAt;

    /// <param name="effect">
    /// The effect on or above its object, followed from now on: a stocked one, or a blast's, first wakes when it first
    /// plays, in the middle of a fight, where subscribing would build.
    /// </param>
    public EffectLight(ParticleEffect effect)
    {
        _effect = effect;
        effect.Played.Add(() => Switch(true));
        effect.Stopped.Add(() => Switch(false));
    }

    public required float Intensity { get; init; }
    public float Seconds { get; init; } = float.PositiveInfinity;

    private PointLight Light => field ??= Object.Get<PointLight>();

    // Whatever it was told while asleep, it catches up with the effect as it wakes.
    protected override void OnWake() => Switch(_effect.IsPlaying);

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

namespace Parapet.Engine.Particles;

/// <summary>Has the effects that a level's fight plays over and over built with the level, resting until played.</summary>
public sealed class EffectStock : Component
{
    public required IReadOnlyList<Template<ParticleEffect>> templates;

    /// <summary>As many of each as a fight plays at once.</summary>
    public required int each;

    protected override void OnStart()
    {
        foreach (var template in templates)
            OneOffs.Stock(template, each);
    }
}

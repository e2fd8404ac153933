using static Parapet.Content.Props.ExplosiveProps;

namespace Parapet.Content.Props;

/// <summary>What an explosive prop goes up with and leaves behind: its fire, its blast and its scorch mark.</summary>
internal static class Wreckage
{
    /// <summary>A blast's damage in riflemen's health: more than a heavy or a vehicle has.</summary>
    private const int BlastStrength = 3;
    private const float BlastForce = 4600;
    public const float BlastHeight = 0.5f;

    private static readonly Rgba Charred = new(0.44f, 0.36f, 0.36f);

    /// <param name="firePosition">On the first part, which carries the fire.</param>
    public static SceneObject Burning(
        string name,
        int enemyHealth,
        int toughness,
        float radius,
        Vector3 firePosition,
        params FlyingPart[] parts
    )
    {
        var health = new Variable<int>(enemyHealth * toughness);
        var blast = Blast(EffectTemplates.WreckingBlast, radius, enemyHealth);
        var fire = EffectTemplates.UnlitFire.Build();
        var prop = new SceneObject(name) { Children = [.. parts.Select(part => part.Build()), blast.Object] };
        prop.Children[0].AddChild(fire.Object).LocalPosition = firePosition;
        prop.Add(new DamageReceiver { health = health });
        prop.Add(
            new ExplosiveEnvironmentController
            {
                health = health,
                fireStartPercent = 0.7f,
                fireParticle = fire,
                explosionTrigger = blast,
                explosiveColor = Charred,
                hitParticleTemplate = EffectTemplates.MetalImpact,
                soundKey = SoundKeys.HitMetal,
            }
        );
        return prop;
    }

    public static ExplosionTrigger Blast(Template<ParticleEffect> template, float radius, int enemyHealth)
    {
        var effect = template.Build();
        effect.Object.LocalPosition = Vector3.Up * BlastHeight;
        effect.Object.LocalScale = new(radius / BarrelBlastRadius);
        return effect.Object.Add(
            new ExplosionTrigger
            {
                explosionPoint = effect.Object,
                explosionParticle = effect,
                force = BlastForce,
                radius = radius,
                damage = BlastStrength * enemyHealth,
            }
        );
    }

    public static SceneObject Scorch() =>
        new("Scorch")
        {
            LocalPosition = Vector3.Up * 0.03f,
            Components =
            [
                new GroundMark
                {
                    Colour = Rgba.Hex(0x1E1A20),
                    Corners = 12,
                    Rings = [(0, 0.75f), (0.5f, 0.6f), (1.2f, 0)],
                },
            ],
        };
}

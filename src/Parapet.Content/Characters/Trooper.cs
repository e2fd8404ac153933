namespace Parapet.Content.Characters;

/// <summary>The body that an enemy and an ally have alike: it walks, bleeds health, holds guns, and falls.</summary>
public sealed class Trooper
{
    private const float WalkingSpeed = 1.2f;
    private const float GunMass = 3.5f;

    /// <param name="walkingSpeed">In metres a second, when nothing asks for haste.</param>
    public Trooper(
        string name,
        Outfit outfit,
        AnimationGraph moves,
        string tag,
        Layers layer,
        float walkingSpeed = WalkingSpeed
    )
    {
        Root = new(name) { Layer = layer };
        Figure = new(outfit, moves);
        Root.AddChild(Figure.Model);
        var ragdoll = new Ragdoll(Figure, tag, layer);
        Figure.Model.Add(new RagdollController { healthRef = Health, tagToSearch = tag });
        var receiver = Root.Add(new DamageReceiver { health = Health });
        Figure.Model.Add(
            new TrooperPresence
            {
                figure = Figure,
                ragdoll = ragdoll,
                receiver = receiver,
            }
        );
        Figure.Model.Add(new TrooperArrival { health = Health });
        Root.Add(new NavAgent { Speed = walkingSpeed });
        Root.Add(new NavMeshMover());
    }

    public SceneObject Root { get; }
    public Figure Figure { get; }

    /// <summary>His own, and above 0 until his configuration has set it.</summary>
    public Variable<int> Health { get; } = new(1);

    /// <summary>Puts a gun in a hand: it kicks when it fires, and drops when he dies.</summary>
    public GunConfig Arm(TrooperGun model, Bone hand, WeaponModel.WeaponType type, string sound, bool isFriendly)
    {
        var gun = Figure.Arm(model, hand);
        gun.Layer = GameLayers.Debris;
        gun.Add(new RigidBody { Mass = GunMass });
        gun.Add(
            new BoxCollider
            {
                Centre = new(0, 0.03f, model.Length * 0.35f),
                Size = new(0.06f, 0.16f, model.Length * 1.3f),
            }
        );
        gun.Add(new GunRigidbodyController { health = Health });

        var muzzle = gun.AddChild("Muzzle", model.Muzzle);
        var flash = (isFriendly ? EffectTemplates.AllyMuzzle : EffectTemplates.EnemyMuzzle).Build();
        muzzle.AddChild(flash.Object);
        var config = new GunConfig
        {
            bulletTemplate = isFriendly ? EffectTemplates.AllyTracer : EffectTemplates.EnemyTracer,
            weaponType = type,
            shootSoundKey = sound,
            muzzlePoint = muzzle,
            muzzleFX = flash,
            bodyHitParticle = EffectTemplates.CloseBodyImpact,
            groundHitParticle = EffectTemplates.GroundImpact,
        };
        config.FireEvent.Add(() => Figure.Animator.Trigger(SoldierCues.Fire));
        return gun.Add(config);
    }
}

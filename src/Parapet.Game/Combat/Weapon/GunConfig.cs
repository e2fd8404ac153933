namespace Parapet.Game.Combat.Weapon;

/// <summary>How a gun sounds and looks when it fires. Every gun has one: the player's, an enemy's and an ally's.</summary>
public sealed class GunConfig : Component
{
    private const float TracerSeconds = 0.05f;
    private const float ImpactSeconds = 1;

    /// <summary>As many tracers of one kind as a fight has in the air at once.</summary>
    public const int TracersEach = 8;

    /// <summary>The tracer of an enemy's or an ally's gun. The player's comes from the <see cref="BulletManager"/>.</summary>
    public Template<BulletController>? bulletTemplate;
    public required WeaponModel.WeaponType weaponType;
    public required string shootSoundKey;

    /// <summary>Seconds from the trigger to the hit.</summary>
    public float hitDelay;
    public required SceneObject muzzlePoint;
    public ParticleEffect? muzzleFX;
    public required Template<ParticleEffect> bodyHitParticle;
    public required Template<ParticleEffect> groundHitParticle;

    private Template? _currentMuzzle;

    public Signal FireEvent { get; } = new();

    protected override void OnStart()
    {
        if (bulletTemplate is { } tracer)
            BulletController.Stock(tracer, TracersEach);
    }

    /// <summary>Makes sure that the flash in use was made from <paramref name="newMuzzle"/>.</summary>
    public void ValidateMuzzleEffect(Template newMuzzle)
    {
        if (newMuzzle == _currentMuzzle)
            return;
        _currentMuzzle = newMuzzle;
        muzzleFX?.Object.Destroy();
        muzzleFX = newMuzzle.Spawn(muzzlePoint.Parent).Get<ParticleEffect>();
    }

    public void PlayMuzzleEffect()
    {
        muzzleFX?.Object.CopyPose(muzzlePoint);
        muzzleFX?.Play();
    }

    /// <summary>Sends a tracer from the muzzle: the gun's own, unless another is given.</summary>
    public void ShowTracer(Vector3 target, Template<BulletController>? tracer = null)
    {
        if ((tracer ?? bulletTemplate) is { } template)
            BulletController.Launch(template, muzzlePoint.Position, muzzlePoint.Rotation).Init(target, TracerSeconds);
    }

    public void ShowGroundHit(in CastHit hit) => Show(groundHitParticle, hit.Point, Quaternion.Looking(hit.Normal));

    public void ShowBodyHit(Vector3 point) => Show(bodyHitParticle, point, Quaternion.Identity);

    private static void Show(Template<ParticleEffect> effect, Vector3 point, Quaternion rotation) =>
        OneOffs.Play(effect, point, rotation, ImpactSeconds);
}

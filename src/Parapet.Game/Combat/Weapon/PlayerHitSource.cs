namespace Parapet.Game.Combat.Weapon;

/// <summary>Resolves the shots of one of the player's weapons: what each bullet meets, and what that does.</summary>
public sealed class PlayerHitSource : Component
{
    public const string HeadshotSoundKey = SoundKeys.Headshot;

    private const string CriticalWord = "CRITICAL";
    private const string DoubleWord = "DOUBLE";
    private const string HeadshotWord = "HEADSHOT";

    /// <summary>The force on a body that is hit.</summary>
    public required Variable<int> hitPower;
    public required FireBehaviour customFireBehaviour;
    public bool canHitPiercingShot;

    /// <summary>The widest gap between two soldiers that one bullet passes through.</summary>
    public float piercingShotDistance = 4;

    /// <summary>The pitch that a shot adds to the view. Negative is up.</summary>
    public required float recoilX;

    /// <summary>The most yaw that a shot adds, either way.</summary>
    public required float recoilY;

    // More than a bullet meets along its way, and the soldiers among them: the first shots would otherwise grow these.
    private readonly List<CastHit> _hits = new(32);
    private readonly List<HitRayInfo> _victims = new(8);

    /// <summary>The words for each mix of a critical shot, a double and a headshot, in the language they were put in.</summary>
    private readonly string?[] _praise = new string?[8];
    private string? _praiseLanguage;
    private bool _isBulletTimeStart;
    private bool _isCriticalShot;

    /// <summary>Shots whose recoil has not reached the view yet.</summary>
    public int FireInBuffers { get; set; }
    public GunConfig GunConfig => field ??= Object.Get<GunConfig>();

    private bool IsSniper => GunConfig.weaponType == WeaponModel.WeaponType.Sniper;
    private static BulletManager Bullets => BulletManager.Instance;
    private static GlobalBinder Binder => GlobalBinder.Instance;

    /// <summary>Whether a shot of this gun waits for nothing: neither the slow motion of a sniper nor a delay.</summary>
    private bool FiresAtOnce => !IsSniper && GunConfig.hitDelay <= 0;

    /// <summary>
    /// Fires as a routine of <paramref name="owner"/>. A shot that waits for nothing is fired straight away instead,
    /// as the routine's first step would be, since a fight fires thousands.
    /// </summary>
    public void FireAsPartOf(
        Component owner,
        Vector3 shootPosition,
        Vector3 shootDirection,
        Layers layerMask,
        float baseDamage,
        float sprayAngle
    )
    {
        if (!FiresAtOnce || owner.IsDestroyed || !owner.Object.IsActiveInScene)
        {
            owner.Run(Fire(shootPosition, shootDirection, layerMask, baseDamage, sprayAngle));
            return;
        }
        _isBulletTimeStart = false;
        Announce();
        Land(shootPosition, shootDirection, layerMask, baseDamage, sprayAngle);
    }

    public Routine Fire(
        Vector3 shootPosition,
        Vector3 shootDirection,
        Layers layerMask,
        float baseDamage,
        float sprayAngle
    )
    {
        var bulletTime = BulletTimeEffect.Instance;
        _isBulletTimeStart = false;
        if (
            IsSniper
            && bulletTime.IsBulletTimeStart(shootPosition, shootDirection, layerMask, baseDamage, out var point)
        )
        {
            _isBulletTimeStart = true;
            yield return Wait.For(
                bulletTime.HandleBulletTime(
                    Bullets.CurrentBulletTemplate,
                    Bullets.CurrentMuzzleTemplate,
                    GunConfig.muzzlePoint,
                    point,
                    GunConfig.weaponType
                )
            );
        }

        Announce();
        if (GunConfig.hitDelay > 0)
            yield return Wait.Seconds(GunConfig.hitDelay);
        Land(shootPosition, shootDirection, layerMask, baseDamage, sprayAngle);
    }

    private void Announce()
    {
        GunConfig.FireEvent.Raise();
        FireInBuffers++;
        if (IsSniper && !_isBulletTimeStart)
            SoundManager.PlaySoundEffect(GunConfig.shootSoundKey);
    }

    private void Land(
        Vector3 shootPosition,
        Vector3 shootDirection,
        Layers layerMask,
        float baseDamage,
        float sprayAngle
    )
    {
        var direction = Ballistics.Spray(shootDirection, sprayAngle);
        Ballistics.CastAll(shootPosition, direction, layerMask, _hits);
        var end = _hits.Count > 0 ? _hits[0].Point : shootPosition + Ballistics.Range * direction;
        if (_hits.Count > 0)
            Strike(direction, baseDamage);
        Binder.isLastShotHit.Value = false;
        ShowShot(end);
        // Struck colliders are let go at once: the last shot's would otherwise hold its level after the level is gone.
        _hits.Clear();
        _victims.Clear();
    }

    /// <summary>
    /// Extends <paramref name="victims"/>, which holds the first of <paramref name="hits"/>, by the soldiers that the
    /// bullet goes on into. Each counts once, however their limbs overlap.
    /// </summary>
    public void GetPiercingShots(List<CastHit> hits, List<HitRayInfo> victims)
    {
        for (int i = 1; canHitPiercingShot && i < hits.Count && hits[i].Object.Tag == Tags.Target; i++)
        {
            var next = new HitRayInfo(hits[i]);
            if (victims.Exists(victim => victim.DamageReceiver == next.DamageReceiver))
                continue;
            if (Vector3.Distance(next.Hit.Point, victims[^1].Hit.Point) > piercingShotDistance)
                return;
            victims.Add(next);
        }
    }

    private void Strike(Vector3 direction, float baseDamage)
    {
        var hit = _hits[0];
        switch (hit.Object.Tag)
        {
            case Tags.Destructible:
                hit.Object.GetAbove<DestructibleController>().Hit(Ballistics.BreakingForce, direction, hit.Point);
                Bullets.Impact(hit.Point, false);
                break;
            case Tags.HittableProp:
                hit.Object.Get<HittableProp>().Hit(direction, hit.Point);
                Bullets.Impact(hit.Point, false);
                if (IsSniper && Ballistics.PassesThroughProp(_hits))
                {
                    _hits.RemoveAt(0);
                    HitTarget(direction, baseDamage);
                }
                break;
            case Tags.ActiveEnvironment:
                HitActiveEnvironment(hit, direction, baseDamage);
                break;
            case Tags.Target:
                HitTarget(direction, baseDamage);
                break;
            default:
                GunConfig.ShowGroundHit(hit);
                Bullets.Impact(hit.Point, false);
                break;
        }
    }

    private static void HitActiveEnvironment(CastHit hit, Vector3 direction, float baseDamage)
    {
        new HitRayInfo(hit).DamageReceiver?.BulletHit((int)baseDamage, hit.Point, hit.Normal, false, direction);
        Binder.targetReceiveHit.Raise();
    }

    private void HitTarget(Vector3 direction, float baseDamage)
    {
        Binder.isLastShotHit.Value = true;
        var first = new HitRayInfo(_hits[0]);
        _victims.Clear();
        _victims.Add(first);
        GetPiercingShots(_hits, _victims);
        foreach (var victim in _victims)
            HitEnemy(victim, direction, baseDamage);

        string words = Praise(_isCriticalShot, _victims.Count > 1, first.IsHeadshot);
        if (words.Length > 0)
            first.DamageReceiver?.Object.FindBelow<HitInfoController>()?.ShowHitInfo(words);
        _isCriticalShot = false;
    }

    private string Praise(bool isCritical, bool isDouble, bool isHeadshot)
    {
        if (_praiseLanguage != Terms.Language.Value)
        {
            Array.Clear(_praise);
            _praiseLanguage = Terms.Language.Value;
        }
        int mix = (isCritical ? 1 : 0) | (isDouble ? 2 : 0) | (isHeadshot ? 4 : 0);
        return _praise[mix] ??=
            $"{Word(CriticalWord, isCritical)}{Word(DoubleWord, isDouble)}{Word(HeadshotWord, isHeadshot)}".TrimEnd();
    }

    private static string Word(string word, bool isEarned) => isEarned ? Terms.Translate(word) + " " : "";

    private void HitEnemy(HitRayInfo info, Vector3 direction, float baseDamage)
    {
        var hit = info.Hit;
        float damage = info.IsHeadshot ? HeadshotDamage(baseDamage) : baseDamage;
        _isCriticalShot = Binder.criticalHitSystem.TryCriticalShot(damage, out damage);
        if (info.DamageReceiver is not { } receiver)
            return;
        if (!receiver.BulletHit((int)damage, hit.Point, hit.Normal, info.IsHeadshot, direction))
            return;

        if (receiver.health.Value <= 0 && _isBulletTimeStart)
            BulletTimeEffect.Instance.KillOnBulletTime(hit.Point);
        if (info.IsHeadshot)
            Binder.playerHeadshotEvent.Raise();
        SoundManager.PlaySoundEffect(info.IsHeadshot ? HeadshotSoundKey : SoundKeys.Hit);
        Binder.targetReceiveHit.Raise();
        hit.Body?.AddForce(direction * hitPower.Value);
        GunConfig.ShowBodyHit(hit.Point);
        Bullets.Impact(hit.Point, true);
    }

    private static float HeadshotDamage(float baseDamage)
    {
        float damage = Binder.headshotMultiplier.Value * baseDamage;
        return damage + Binder.damageModifierSystem.GetDamageAddition(damage, Binder.headshotDamageBoost.Value);
    }

    private void ShowShot(Vector3 end)
    {
        if (_isBulletTimeStart)
            return;
        GunConfig.ValidateMuzzleEffect(Bullets.CurrentMuzzleTemplate);
        GunConfig.PlayMuzzleEffect();
        Haptics.Rigid();
        if (IsSniper)
            return;
        GunConfig.ShowTracer(end, Bullets.CurrentBulletTemplate);
        SoundManager.PlaySoundEffect(GunConfig.shootSoundKey);
    }
}

namespace Parapet.Game.Combat.Weapon;

/// <summary>The player's gun during a mission: its magazine, its zoom, and whether it points at anything.</summary>
public sealed class WeaponController : Component
{
    /// <summary>Shots start this far ahead of the camera, beyond the soldier and his cover.</summary>
    public const float ShotOffset = 6;
    public const float WideFieldOfView = 55;

    public const float RifleFieldOfView = 25;
    private const float ScopeFieldOfView = 10;
    private const float ZoomSeconds = 0.5f;
    private const float ProbeInterval = 0.1f;
    private const float AlarmDelay = 0.5f;

    public required WeaponSystem weaponSystem;

    /// <summary>The damage of the shot being fired. Listeners of <see cref="fireEvent"/> may raise it.</summary>
    public required Variable<float> damage;
    public required WeaponTypeVariable carriedWeaponType;
    public required Variable<int> currentRifleIndex;
    public required Variable<int> currentSniperIndex;
    public required Variable<int> currentMachineGunIndex;
    public required PlayerStateVariable playerState;
    public required Variable<int> bulletCount;
    public required Variable<bool> aimOnTarget;
    public required Variable<float> smgReloadDuration;
    public required Variable<float> sniperReloadDuration;
    public required Variable<float> reloadPercentage;
    public required Signal fireEvent;
    public required Layers layerMask;
    public required WeaponViewController viewController;

    private readonly Repeater _repeater = new();
    private Tween? _reload;
    private float _reloadSeconds;
    private Glide? _zoom;
    private VirtualCamera? _zoomed;

    public WeaponModel? PrimaryWeaponModel => viewController.PrimaryWeaponModel;
    public int WeaponIndex => viewController.primarySlot.WeaponIndex;
    public PlayerHitSource HitSource => viewController.primarySlot.CurrentHitSource;

    private WeaponStat Stats => weaponSystem.GetStats(WeaponIndex, false);
    private bool IsRifle => PrimaryWeaponModel?.type == WeaponModel.WeaponType.Rifle;
    private static VirtualCamera AimCamera => PlayerController.Instance.aimCamera;

    public void StartLevel(LevelController targetLevel)
    {
        carriedWeaponType.Value = targetLevel.WeaponToUse;
        var equipped = targetLevel.WeaponToUse switch
        {
            WeaponModel.WeaponType.MachineGun => currentMachineGunIndex,
            WeaponModel.WeaponType.Sniper => currentSniperIndex,
            _ => currentRifleIndex,
        };
        viewController.EquipWeapon(equipped.Value);
        SetFullMagazine();
        // The flash is made with the level, or the fight's first shot would build it, and so is the reload.
        HitSource.GunConfig.ValidateMuzzleEffect(BulletManager.Instance.CurrentMuzzleTemplate);
        if (_reload is null)
        {
            MakeReload();
            _reload!.Kill();
        }
    }

    /// <summary>Fills the magazine, which also ends any reload.</summary>
    public void SetFullMagazine()
    {
        bulletCount.Value = Stats.magazineSize;
        CancelReload();
    }

    public void CancelReload()
    {
        _reload?.Kill();
        reloadPercentage.Value = 0;
    }

    public void Fire()
    {
        if (bulletCount.Value <= 0)
            return;

        var eye = AimCamera.Object;
        var origin = eye.Position + ShotOffset * eye.Forward;
        damage.Value = Stats.damage;
        fireEvent.Raise();
        HitSource.FireAsPartOf(this, origin, eye.Forward, layerMask, damage.Value, sprayAngle: 0);
        Alarms.RaiseLater(this, AlarmDelay, inRealTime: false);

        if (--bulletCount.Value <= 0)
            Reload();
    }

    protected override void OnStart() => Listen(playerState.Changed, Zoom);

    protected override void OnLateUpdate()
    {
        if (PrimaryWeaponModel is not null && _repeater.Set(ProbeInterval))
            aimOnTarget.Value = IsAimOnTarget();
    }

    private void Reload()
    {
        float seconds = (IsRifle ? smgReloadDuration : sniperReloadDuration).Value;
        // A fight reloads again and again, so the same tween plays each time unless the reload's length has changed.
        if (seconds == _reloadSeconds && _reload?.TryRestart() == true)
            return;
        MakeReload();
    }

    private void MakeReload()
    {
        float seconds = (IsRifle ? smgReloadDuration : sniperReloadDuration).Value;
        _reload = Tween.Float(this, 0, 1, seconds, share => reloadPercentage.Value = share).OnComplete(SetFullMagazine);
        _reloadSeconds = seconds;
    }

    private bool IsAimOnTarget()
    {
        if (playerState.Value is not (PlayerState.Aim or PlayerState.MachineGunIdle or PlayerState.Cover))
            return false;
        var eye = Camera.Main.Object;
        return Ballistics.Cast(eye.Position + ShotOffset * eye.Forward, eye.Forward, layerMask, out var hit)
            && Tags.IsHittable(hit.Object.Tag);
    }

    private void Zoom(PlayerState state)
    {
        // A fallen soldier's view keeps its lens: the blend to the death camera opens it at its own pace.
        if (PrimaryWeaponModel is null || state == PlayerState.Dead)
            return;
        float zoomed = IsRifle ? RifleFieldOfView : ScopeFieldOfView;
        float target = state is PlayerState.Idle or PlayerState.Aim ? zoomed : WideFieldOfView;
        var camera = AimCamera;
        // Another camera gets a zoom of its own, and the last one's plays out beside it.
        if (_zoom is null || _zoomed != camera)
            (_zoom, _zoomed) = (ZoomOf(camera), camera);
        _zoom.Play(camera.FieldOfView, target);
    }

    // Apart from Zoom, whose every call would otherwise make the closure over the camera, used or not.
    private static Glide ZoomOf(VirtualCamera camera) =>
        new(camera, degrees => camera.FieldOfView = degrees, ZoomSeconds);
}

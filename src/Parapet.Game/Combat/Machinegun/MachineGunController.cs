namespace Parapet.Game.Combat.Machinegun;

/// <summary>A machine-gun post. It mounts the player's gun, turns it by drag, and fires a stream while he holds.</summary>
public sealed class MachineGunController : Component
{
    public const string FireAnimationKey = "fire";
    public const float WideFieldOfView = 60;

    /// <summary>Shots start this far along the line of fire, beyond the barrel.</summary>
    public const float ShotOffset = 2;

    private const float FiringFieldOfView = 40;
    private const float ZoomSeconds = 0.3f;

    // Room in the events that the gun and its camera join as the player takes it, beyond those who are there.
    private const int Joining = 4;

    /// <summary>The delay between shots from which the gun spins up.</summary>
    private const float RestingFireDelay = 2;

    /// <summary>The limits are measured from its facing.</summary>
    public required SceneObject stepDirection;
    public required Variable<Vector2> angleLimits;

    /// <summary>The line of fire.</summary>
    public required SceneObject cameraAimPivot;
    public required Signal fireEvent;
    public required Layers layerMask;
    public required VirtualCamera virtualCamera;
    public required WeaponView weaponView;
    public required Variable<int> currentMachineGunIndex;
    public required Variable<bool> isTouching;
    public required Variable<bool> isTouchDown;
    public required Variable<Vector2> mousePosition;
    public required Variable<float> aimSpeedVariable;
    public required PlayerStateVariable playerState;
    public required Variable<bool> isPlaying;
    public required FireRateCalculator fireRateCalculator;
    public required WeaponSystem weaponSystem;
    public required Variable<int> bulletCount;
    public required Variable<float> machineGunReloadDuration;
    public required Variable<float> reloadPercentage;

    /// <summary>How fast the gun spins up.</summary>
    public required float fireRateSpeed;
    public float maxFireDelay;
    public float damage;
    public float maxSprayAngle = 1.5f;
    public float minSprayAngle = 0.1f;

    private readonly DragAim _drag = new();
    private float _fireDelay;
    private double _lastHitTime;
    private Tween? _reload;
    private float _reloadSeconds;
    private Glide? _zoom;

    // Made with the gun, since the player takes it and leaves it in the middle of a fight.
    private readonly Action<PlayerState> _stateChanged;
    private readonly Action<LevelStep> _movesOn;

    public MachineGunController()
    {
        (_stateChanged, _movesOn) = (OnPlayerStateChanged, OnPlayerMovesOn);
        MakeRoomToListen(2);
    }

    /// <summary>The kind of bullet that the mission is played with, which the soldier's own weapon gets back.</summary>
    private BulletContainer.BulletType _missionBullet;

    public PlayerHitSource HitSource => weaponView.CurrentHitSource;

    private WeaponStat Stats => weaponSystem.GetStats(currentMachineGunIndex.Value, false);
    private static WeaponController OwnWeapon => PlayerController.Instance.weaponController;

    /// <summary>Mounts the gun, as the player sets off for the post.</summary>
    public void Begin()
    {
        weaponView.Equip(currentMachineGunIndex.Value);
        HitSource.Object.Active = true;
        HitSource.Object.Get<MachineGunCameraPivotContainer>().InitCamera(virtualCamera);
        maxFireDelay = fireRateCalculator.GetWeaponFireRate(currentMachineGunIndex.Value);
        damage = Stats.damage;
    }

    /// <summary>Hands the gun to the player, as he arrives.</summary>
    public void Active()
    {
        virtualCamera.Object.Active = true;
        Enabled = true;
        Listen(playerState.Changed, _stateChanged);
        Listen(Object.GetAbove<LevelController>().OnStepStarted, _movesOn);
        _missionBullet =
            BulletManager.Instance.CurrentBulletContainer?.bulletType ?? BulletContainer.BulletType.Default;
        BulletManager.Instance.SetCurrentBullet(WeaponModel.WeaponType.MachineGun, BulletContainer.BulletType.Default);
        OwnWeapon.CancelReload();
        SetFullMagazine();
    }

    /// <summary>Stops the gun. Its camera stays until the player moves on.</summary>
    public void Passive()
    {
        playerState.Changed.Remove(_stateChanged);
        Enabled = false;
    }

    public void SetFullMagazine() => bulletCount.Value = Stats.magazineSize;

    /// <summary>
    /// Makes the gun with the level, out of sight until <see cref="Begin"/>, so that its meshes are built behind the
    /// loading panel and not in the fight, as the player sets off for the post.
    /// </summary>
    protected override void OnStart()
    {
        Enabled = false;
        weaponView.Equip(currentMachineGunIndex.Value);
        HitSource.Object.Active = false;
        BulletManager.Instance.StockFor(HitSource.GunConfig, BulletContainer.BulletType.Default);
        _zoom = new(this, degrees => virtualCamera.FieldOfView = degrees, ZoomSeconds);
        // The first reload comes in the middle of a fight, and so do he and his camera's shake joining these.
        MakeReload(machineGunReloadDuration.Value);
        _reload!.Kill();
        playerState.Changed.MakeRoom(Joining);
        Object.GetAbove<LevelController>().OnStepStarted.MakeRoom(Joining);
        fireEvent.MakeRoom(Joining);
    }

    protected override void OnUpdate()
    {
        if (!isPlaying.Value)
            return;
        Rotation();
        if (playerState.Value == PlayerState.MachineGunFire && Time.Delta > 0)
            KeepFiring();
    }

    private void OnPlayerStateChanged(PlayerState state)
    {
        float target = state == PlayerState.MachineGunFire ? FiringFieldOfView : WideFieldOfView;
        _zoom?.Play(virtualCamera.FieldOfView, target);
    }

    // The magazine count and the kind of bullet are shared with the soldier's own weapon, which gets them back.
    private void OnPlayerMovesOn(LevelStep step)
    {
        StopListening();
        _reload?.Kill();
        virtualCamera.Object.Active = false;
        OwnWeapon.SetFullMagazine();
        BulletManager.Instance.SetCurrentBullet(OwnWeapon.carriedWeaponType.Value, _missionBullet);
    }

    private void Rotation()
    {
        if (isTouchDown.Value || !isTouching.Value || Time.Delta == 0)
        {
            _drag.Restart(mousePosition.Value);
            return;
        }
        var turn = _drag.TakeDrag(mousePosition.Value, aimSpeedVariable.Value, usesEdgeZone: true);
        DragAim.Turn(weaponView.Object, turn + DragAim.TakeRecoil(HitSource), stepDirection.Forward, angleLimits.Value);
    }

    private void KeepFiring()
    {
        if (bulletCount.Value <= 0 || !isTouching.Value)
            playerState.Value = PlayerState.MachineGunIdle;
        _fireDelay = isTouching.Value
            ? Blend.Lerp(_fireDelay, maxFireDelay, Time.Delta * fireRateSpeed)
            : RestingFireDelay;
        if (_fireDelay < RestingFireDelay && Time.Now - _lastHitTime >= _fireDelay)
            Fire();
    }

    private void Fire()
    {
        if (bulletCount.Value <= 0)
            return;
        fireEvent.Raise();
        HitSource.Object.Find<Animator>()?.Trigger(FireAnimationKey);
        _lastHitTime = Time.Now;

        float spray = Blend.Lerp(minSprayAngle, maxSprayAngle, _fireDelay / maxFireDelay);
        var direction = cameraAimPivot.Forward;
        HitSource.FireAsPartOf(
            this,
            cameraAimPivot.Position + ShotOffset * direction,
            direction,
            layerMask,
            damage,
            spray
        );
        if (--bulletCount.Value <= 0)
            Reload();
    }

    private void Reload()
    {
        SoundManager.PlaySoundEffect(SoundKeys.PlayerReloadMachineGun);
        // A long stand at the gun reloads again and again: the same tween plays each time unless its length has changed.
        float seconds = machineGunReloadDuration.Value;
        if (seconds == _reloadSeconds && _reload?.TryRestart() == true)
            return;
        MakeReload(seconds);
    }

    private void MakeReload(float seconds)
    {
        _reloadSeconds = seconds;
        _reload = Tween
            .Float(this, 0, 1, seconds, share => reloadPercentage.Value = share)
            .OnComplete(() =>
            {
                SetFullMagazine();
                reloadPercentage.Value = 0;
            });
    }
}

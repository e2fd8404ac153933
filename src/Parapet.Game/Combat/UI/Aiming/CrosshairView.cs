/*
 * Keeps one spread value from 0 to 1 that drags and shots raise and OnUpdate eases back to zero,
 * and hands it to the pieces of the crosshair set in use. Use picks that set, and Tint colours
 * only its images. State, fire, target and bullet time listeners are added when the level is
 * created, because the first set depends on the chosen rifle; the hit marker is listened for from
 * the start.
 */
namespace Parapet.Game.Combat.UI.Aiming;

/// <summary>The crosshair: it spreads with drags and shots, turns green on a target, and flashes a marker on a hit.</summary>
public sealed class CrosshairView : PanelPage
{
    private const int RifleSet = 0;
    private const int MachineGunSet = 1;
    private const float SpreadPerDrag = 0.1f;
    private const float SettleRate = 5;
    private const float MarkerSeconds = 0.2f;
    private const float MarkerFadeSeconds = 0.1f;

    public required PlayerStateVariable playerState;
    public required WeaponModelValueList weaponModels;
    public required WeaponTypeVariable currentWeaponType;
    public required Variable<int> currentRifleIndex;
    public required Signal<int> levelCreateEvent;
    public required Signal fireEvent;
    public required Variable<bool> aimOnTarget;
    public required Variable<bool> isBulletTime;
    public required Widget hitFeedback;
    public required List<CrosshairItemContainer> containers;

    private int _set;
    private float _spread;
    private Vector2 _lastMousePosition;
    private Tween? _fadeTween;

    protected override void OnStart()
    {
        Use(RifleSet);
        Listen(levelCreateEvent, _ => OnLevelCreated());
        Listen(GlobalBinder.Instance.targetReceiveHit, OnTargetReceiveHit);
        // Made with the level and left still: the first hit comes in the fight.
        _fadeTween = hitFeedback.FadeTo(0, MarkerFadeSeconds).Delayed(MarkerSeconds);
        _fadeTween.Kill();
    }

    protected override void OnUpdate()
    {
        if (playerState.Value is PlayerState.Aim or PlayerState.MachineGunFire && Pointer.IsHeld)
            _spread += Vector2.Distance(_lastMousePosition, Pointer.Position) * Time.Delta * SpreadPerDrag;
        // Easing comes before the clamp. In a frame of 0.02 seconds, a drag of 500 units adds 1 to
        // a spread of 0, and a tenth is then taken off, which leaves 0.9.
        _spread = Blend.Clamp01(Blend.Lerp(_spread, 0, Time.Delta * SettleRate));
        foreach (var piece in containers[_set].pieces)
            piece.lerpValue = _spread;
        // Stored in every frame, dragging or not, so that a new drag is measured from the previous
        // frame and not from where the last drag ended.
        _lastMousePosition = Pointer.Position;
    }

    private void OnLevelCreated()
    {
        Use(weaponModels[currentRifleIndex.Value].rifleCrosshairIndex);
        Listen(playerState.Changed, OnStateChanged);
        Listen(isBulletTime.Changed, OnBulletTimeChanged);
        Listen(fireEvent, OnFire);
        Listen(aimOnTarget.Changed, Tint);
    }

    private void OnStateChanged(PlayerState state)
    {
        if (state is PlayerState.Aim or PlayerState.MachineGunFire)
            Use(state == PlayerState.Aim ? RifleSet : MachineGunSet);

        switch (state)
        {
            case PlayerState.Cover or PlayerState.MachineGunIdle:
                View.Show(0);
                break;
            // The condition belongs to Aim alone. Aiming with a weapon that is not a rifle goes to
            // the default case, which hides the crosshair and turns it white for its next showing.
            case PlayerState.Aim when currentWeaponType.Value == WeaponModel.WeaponType.Rifle:
            case PlayerState.MachineGunFire:
                _spread = 1;
                View.Show(0);
                break;
            default:
                Tint(false);
                View.Hide(0);
                break;
        }
    }

    private void OnBulletTimeChanged(bool isRunning)
    {
        if (isRunning)
            View.Hide(0);
        else
            OnStateChanged(playerState.Value);
    }

    private void OnFire() => _spread = 1;

    private void OnTargetReceiveHit()
    {
        // The running fade is stopped first so that it cannot lower the alpha set next. Each hit
        // starts the delay again, so the marker is gone 0.3 seconds after the last one.
        _fadeTween?.Kill();
        hitFeedback.Alpha = 1;
        if (_fadeTween?.TryRestart(MarkerSeconds) != true)
            _fadeTween = hitFeedback.FadeTo(0, MarkerFadeSeconds).Delayed(MarkerSeconds);
    }

    private void Use(int set)
    {
        _set = set;
        for (int i = 0; i < containers.Count; i++)
            containers[i].Object.Active = i == set;
        // Tint reaches only the set in use, so a newly chosen set may still carry an old colour
        // until this call.
        Tint(aimOnTarget.Value);
    }

    private void Tint(bool isOnTarget)
    {
        foreach (var image in containers[_set].crosshairImages)
            image.Colour = isOnTarget ? Rgba.Green : Rgba.White;
    }
}

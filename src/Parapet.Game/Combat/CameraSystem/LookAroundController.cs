/*
 * Turns the camera pivot by the pointer's drag and the gun's recoil while the player touches the
 * screen in cover or aiming. Both are summed before DragAim.Turn, so the limits around
 * stepCamera's facing hold for the total. A state change or a new touch restarts the drag, or the
 * view would jump by the distance from the old pointer position.
 */
namespace Parapet.Game.Combat.CameraSystem;

/// <summary>Swings the camera round the soldier while the player drags, in cover or aiming.</summary>
public sealed class LookAroundController : Component
{
    public required PlayerStateVariable playerState;
    public required WeaponController weaponController;
    public required SceneObject cameraPivot;
    public required WeaponTypeVariable currentWeaponType;
    public required Variable<float> coverAimSpeedVariable;
    public required Variable<float> smgAimSpeedVariable;
    public required Variable<float> sniperAimSpeedVariable;

    /// <summary>The limits are measured from its facing.</summary>
    public required SceneObject stepCamera;
    public required Variable<Vector2> angleLimits;
    public required Variable<float> stabilityPercent;
    public required Variable<bool> isTouching;
    public required Variable<bool> isTouchDown;
    public required Variable<Vector2> mousePosition;

    private readonly DragAim _drag = new();

    /// <summary>The turning speed in the player's present state.</summary>
    public float Speed =>
        playerState.Value != PlayerState.Aim ? coverAimSpeedVariable.Value
        : currentWeaponType.Value == WeaponModel.WeaponType.Sniper ? sniperAimSpeedVariable.Value
        : smgAimSpeedVariable.Value;

    protected override void OnStart() => Listen(playerState.Changed, OnStateChanged);

    protected override void OnUpdate()
    {
        if (playerState.Value is not (PlayerState.Cover or PlayerState.Aim) || !isTouching.Value)
            return;
        // With time stopped the starting point still follows the pointer, so that drag is dropped,
        // while recoil stays owed because TakeRecoil isn't reached.
        if (isTouchDown.Value || Time.Delta == 0)
        {
            _drag.Restart(mousePosition.Value);
            return;
        }

        var turn = _drag.TakeDrag(mousePosition.Value, Speed, usesEdgeZone: playerState.Value == PlayerState.Aim);
        // Stability is a fraction: 0.25 leaves three quarters of the kick, and 1 or more leaves
        // none, though the owed shot is still used up.
        turn += DragAim.TakeRecoil(weaponController.HitSource) * (1 - Blend.Clamp01(stabilityPercent.Value));
        DragAim.Turn(cameraPivot, turn, stepCamera.Forward, angleLimits.Value);
    }

    private void OnStateChanged(PlayerState state)
    {
        _drag.Restart(mousePosition.Value);
        if (state == PlayerState.Running)
            cameraPivot.LocalRotation = Quaternion.Identity;
    }
}

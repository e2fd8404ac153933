namespace Parapet.Game.Combat.Agent;

/// <summary>Turns the soldier's upper body to the aim point while he aims. It does nothing in a preview.</summary>
public sealed class PlayerRiggingController : Component
{
    private const float FadeSeconds = 0.2f;
    private const float FadeOutDelay = 0.1f;

    public required OffsetData rifleOffsetData;
    public required OffsetData sniperOffsetData;
    public required AimConstraint bodyConstraint;
    public required PlayerStateVariable playerState;
    public required CoverModelVariable currentCoverModel;

    /// <summary>The playing flag.</summary>
    public required Variable<bool> isPaying;
    public required AimRig rig;

    private Tween? _tween;
    private Tween? _raise;
    private Tween? _lower;

    protected override void OnStart()
    {
        if (Object.FindAbove<PlayerController>() is not { } player)
            return;
        Listen(playerState.Changed, OnStateChanged);
        bodyConstraint.Target = player.stepCameraAimPivot;
        // Made with the level and left still: the first aim comes in the fight.
        (_raise, _lower) = (FadeTo(1), FadeTo(0).Delayed(FadeOutDelay));
        _raise.Kill();
        _lower.Kill();
    }

    private void OnStateChanged(PlayerState state)
    {
        _tween?.Kill();
        if (state != PlayerState.Dead && !isPaying.Value)
            return;

        if (state is PlayerState.Dead or PlayerState.Running)
        {
            rig.Weight = 0;
        }
        else if (state == PlayerState.Aim)
        {
            _tween = _raise?.TryRestart() == true ? _raise : _raise = FadeTo(1);
            bool isSniper =
                PlayerController.Instance.weaponController.PrimaryWeaponModel?.type == WeaponModel.WeaponType.Sniper;
            bodyConstraint.Offset = (isSniper ? sniperOffsetData : rifleOffsetData).GetOffset(currentCoverModel.Value);
        }
        else
        {
            _tween = _lower?.TryRestart(FadeOutDelay) == true ? _lower : _lower = FadeTo(0).Delayed(FadeOutDelay);
        }
    }

    // Played again at every change of state rather than built anew.
    private Tween FadeTo(float weight) =>
        Tween.Float(this, () => rig.Weight, value => rig.Weight = bodyConstraint.Weight = value, weight, FadeSeconds);

    /// <summary>The constraint's offset at each kind of cover.</summary>
    public sealed class OffsetData
    {
        public Vector3 highLeftOffset;
        public Vector3 highRightOffset;
        public Vector3 lowLeftOffset;
        public Vector3 lowRightOffset;

        public Vector3 GetOffset(CoverModel model) =>
            (model.isHigh, model.isRight) switch
            {
                (true, true) => highRightOffset,
                (true, false) => highLeftOffset,
                (false, true) => lowRightOffset,
                (false, false) => lowLeftOffset,
            };
    }
}

namespace Parapet.Game.Combat.Player;

/// <summary>Brings the fallen soldier back at the same cover, safe from bullets while his health returns.</summary>
public sealed class ReviveController : Component
{
    private const float HealSeconds = 1.5f;
    private const float PulseDelay = 0.15f;
    private const float PulseSeconds = 0.5f;

    private static readonly RunLocal<ReviveController> Slot = new();

    public required Variable<int> playerHealth;
    public required Variable<int> playerBaseHealth;
    public required PlayerController playerController;

    // A revive comes in the middle of a fight: its routine and its tweens are made with the level and begun again.
    private readonly Revival _revival;
    private Tween? _heal;
    private Tween? _pulse;
    private PanelView? _pulsed;

    public ReviveController() => _revival = new(this);

    public static ReviveController Instance => Slot.Value;

    public void UseReviveKit() => _revival.Begin();

    protected override void OnWake()
    {
        if (Slot.Live is null)
            Slot.Value = this;
        else
            Object.Destroy();
    }

    protected override void OnStart()
    {
        // From 1 to the full health, which is read as it heals.
        _heal = Tween.Custom(this, static () => 0f, (_, t) => playerHealth.Value = Healed(t), HealSeconds);
        _heal.Kill();
        if (PanelManager.Get(PageKeys.HealEffectView) is { } healEffect)
            Pulse(healEffect).Kill();
    }

    private int Healed(float t) => (int)Math.Round(double.Lerp(1, playerBaseHealth.Value, t));

    /// <summary>The heal effect's pulse, made once for each page that shows it.</summary>
    private Tween Pulse(PanelView healEffect)
    {
        if (_pulsed == healEffect && _pulse!.TryRestart())
            return _pulse;
        _pulsed = healEffect;
        return _pulse = healEffect.Group.FadeTo(0, PulseSeconds).Yoyo();
    }

    /// <summary>Stands him up, back into cover unless a run is still under way, and then heals him.</summary>
    private sealed class Revival(ReviveController revive) : StagedRoutine<Revival.Step>
    {
        private AimButtonView? _aimButton;
        private PanelView? _healEffect;

        public enum Step
        {
            Rising,
            Ducked,
            Pulsing,
            Healed,
        }

        private PlayerController Player => revive.playerController;
        private DamageReceiver Receiver => Player.Object.Get<DamageReceiver>();

        public void Begin() => RunFor(revive, Step.Rising);

        public override bool MoveNext()
        {
            switch (Stage)
            {
                case Step.Rising:
                    Player.Object.Get<PlayerDeathController>().Revive();
                    Receiver.damageProf = true;
                    Player.StopAllRoutines();
                    // A bullet already in the air can fell him as he sets off; he then has a run to finish, and no
                    // cover yet.
                    if (!Player.movementController.IsUnderWay)
                    {
                        Player.DuckBack();
                        return Yield(Wait.Seconds(PlayerController.DuckSeconds), Step.Ducked);
                    }
                    Player.playerState.Value = PlayerState.Running;
                    return Heal();
                case Step.Ducked:
                    Player.SettleInCover();
                    return Heal();
                case Step.Pulsing:
                    if (_healEffect is not null)
                        revive.Pulse(_healEffect);
                    SoundManager.PlaySoundEffect(SoundKeys.Heal);
                    return Yield(Wait.Seconds(HealSeconds), Step.Healed);
                default:
                    if (_healEffect is not null)
                    {
                        revive._pulse!.Kill();
                        _healEffect.Hide(0);
                    }
                    _aimButton?.UpdateVisibility();
                    (_aimButton, _healEffect) = (null, null);
                    Receiver.damageProf = false;
                    revive.playerHealth.Value = revive.playerBaseHealth.Value;
                    return Over();
            }
        }

        private bool Heal()
        {
            _aimButton = PanelManager.Get<AimButtonView>();
            _healEffect = PanelManager.Get(PageKeys.HealEffectView);
            _aimButton?.View.Hide(0);
            _healEffect?.Show(0);
            revive._heal!.TryRestart();
            return Yield(Wait.Seconds(PulseDelay), Step.Pulsing);
        }
    }
}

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

    public static ReviveController Instance => Slot.Value;

    public void UseReviveKit() => Run(Reviving());

    protected override void OnWake()
    {
        if (Slot.Live is null)
            Slot.Value = this;
        else
            Object.Destroy();
    }

    private Routine Reviving()
    {
        var receiver = playerController.Object.Get<DamageReceiver>();
        playerController.Object.Get<PlayerDeathController>().Revive();
        receiver.damageProf = true;
        playerController.StopAllRoutines();

        // A bullet already in the air can fell him as he sets off; he then has a run to finish, and no cover yet.
        if (playerController.movementController.IsUnderWay)
            playerController.playerState.Value = PlayerState.Running;
        else
            yield return Wait.For(playerController.BackToCover());

        yield return Wait.For(Healing());
        receiver.damageProf = false;
        playerHealth.Value = playerBaseHealth.Value;
    }

    private Routine Healing()
    {
        var aimButton = PanelManager.Get<AimButtonView>();
        var healEffect = PanelManager.Get(PageKeys.HealEffectView);
        aimButton?.View.Hide(0);
        healEffect?.Show(0);
        Tween.Int(this, 1, playerBaseHealth.Value, HealSeconds, health => playerHealth.Value = health);
        yield return Wait.Seconds(PulseDelay);

        var pulse = healEffect?.Group.FadeTo(0, PulseSeconds).Yoyo();
        SoundManager.PlaySoundEffect(SoundKeys.Heal);
        yield return Wait.Seconds(HealSeconds);

        pulse?.Kill();
        healEffect?.Hide(0);
        aimButton?.UpdateVisibility();
    }
}

namespace Parapet.Game.Combat.Fail;

/// <summary>The fallen player's choice: get up again for an ad, or give the mission up.</summary>
public sealed class RevivePanel : PanelPage
{
    public required AdsSystem adsSystem;
    public required RewardedButton reviveRewardedButton;
    public required Button skipButton;

    // Made with the panel, which is shown as the player falls, in the middle of a fight.
    private Delay? _unlock;
    private Action? _onRevive;

    public void Show(float delay)
    {
        // The panel blocks the HUD at once, but a player who is still pressing to fire must not choose blindly.
        View.Group.Interactable = false;
        _unlock!.Restart(delay);
        View.Show(delay);
        reviveRewardedButton.Init(_onRevive!, "revive");
        reviveRewardedButton.StartCheck();
    }

    public void Hide()
    {
        View.Hide(0);
        reviveRewardedButton.StopCheck();
    }

    protected override void OnWake()
    {
        Listen(skipButton.Clicked, OnSkip);
        _unlock = Delay.InRealTime(this, 0, () => View.Group.Interactable = true);
        _unlock.Cancel();
        _onRevive = OnRevive;
    }

    private void OnRevive() => adsSystem.ShowReviveRewarded(OnAdEnded);

    private void OnAdEnded(bool isRewarded)
    {
        if (!isRewarded)
            return;
        ReviveController.Instance.UseReviveKit();
        Hide();
    }

    private void OnSkip()
    {
        GameManager.Instance.UnpauseGame();
        PanelManager.Get<MissionFailPanel>()?.Show();
        Hide();
        AnalyticsController.LevelFailed("Death");
    }
}

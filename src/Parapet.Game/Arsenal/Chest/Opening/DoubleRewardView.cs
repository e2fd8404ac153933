namespace Parapet.Game.Arsenal.Chest.Opening;

/// <summary>A tile's offer to double its reward for an ad. It stays unseen on every tile that is not given one.</summary>
public sealed class DoubleRewardView : Component
{
    private const string PlacementID = "chest_double_reward";
    private const float SecondsToAppear = 0.5f;

    public required AdsSystem adsSystem;
    public required RewardedButton claimX2Button;

    private Action? _callBack;

    /// <param name="callback">Doubles the reward. All that it changes reaches disk together.</param>
    public void Init(Action callback)
    {
        _callBack = callback;
        claimX2Button.Init(OnClaimX2ButtonClicked, PlacementID);
        claimX2Button.StartCheck();
        Delay.InRealTime(this, SecondsToAppear, () => SetOffered(true));
    }

    public void OnClaimX2ButtonClicked() => adsSystem.ShowCustomReward(PlacementID, OnAdAnswered);

    protected override void OnWake() => SetOffered(false);

    private void OnAdAnswered(bool wasWatched)
    {
        if (!wasWatched)
            return;
        SetOffered(false);
        using (SaveLoadManager.Transaction())
            _callBack?.Invoke();
        claimX2Button.StopCheck();
    }

    private void SetOffered(bool isOffered)
    {
        var group = (Widget)Object;
        group.Alpha = isOffered ? 1 : 0;
        group.BlocksInput = isOffered;
    }
}

namespace Parapet.Game.Arsenal.Store;

/// <summary>A free chest for an ad. All rows of one slot share its cooldown.</summary>
public sealed class ChestRewardedItem : Component
{
    private string _chestKey = "";
    private int _index;
    private Action? _onClaim;

    /// <summary>The cooldown in seconds; with 0 the chest is always there.</summary>
    public required Variable<int> rewardInterval;
    public required StoreSystem storeSystem;
    public required ChestSystem chestSystem;
    public required AdsSystem adsSystem;
    public required Image iconImage;
    public required RewardedButton rewardedButton;
    public required RewardTimer rewardTimer;
    public string placementID = "free_chest";

    private List<DateTimeOffset> RewardTimes => storeSystem.freeChestRewardTimes;
    private bool HasCooldown => rewardInterval.Value > 0 && _index < RewardTimes.Count;

    /// <param name="index">The slot whose cooldown the row follows.</param>
    /// <param name="onClaim">Runs when the chest page has closed.</param>
    public void Init(string chestKey, int index, Action onClaim)
    {
        (_chestKey, _index, _onClaim) = (chestKey, index, onClaim);
        iconImage.Sprite = chestSystem.chestConfig.Find(chestKey)?.icon;
        while (rewardInterval.Value > 0 && RewardTimes.Count <= index)
            RewardTimes.Add(Time.WallClock);
        rewardTimer.RewardTime = HasCooldown ? RewardTimes[index] : Time.WallClock;
    }

    public void OnRewardClick()
    {
        if (!HasCooldown || RewardTimes[_index] <= Time.WallClock)
            adsSystem.ShowCustomReward(placementID, OnAdEnded);
    }

    protected override void OnWake() => rewardedButton.Init(OnRewardClick, placementID);

    // Follows a claim that was made on this row or on another of the slot.
    protected override void OnUpdate()
    {
        if (!HasCooldown)
            return;
        RewardTimes[_index] = RewardTimer.AtMost(rewardInterval.Value, RewardTimes[_index]);
        if (rewardTimer.RewardTime == RewardTimes[_index])
            return;
        rewardTimer.RewardTime = RewardTimes[_index];
        rewardTimer.UpdateView();
    }

    private void OnAdEnded(bool rewarded)
    {
        if (!rewarded)
            return;
        using var transaction = SaveLoadManager.Transaction();
        if (HasCooldown)
            RewardTimes[_index] = Time.WallClockIn(TimeSpan.FromSeconds(rewardInterval.Value));
        Run(Open(chestSystem.GetChestReward(_chestKey)));
    }

    private Routine Open(ChestReward reward)
    {
        yield return Wait.For(RewardShow.Chest(reward));
        _onClaim?.Invoke();
    }
}

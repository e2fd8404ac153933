/*
 * Runs the ad reward that the money and gold rows share: a click shows an ad, and a finished ad
 * credits the balance and starts the cooldown. Subclasses supply the balance and the stored time,
 * while RewardTimer shows the wait.
 */
namespace Parapet.Game.Arsenal.Store;

/// <summary>Free currency for an ad, on a cooldown.</summary>
public abstract class CurrencyRewardedItem(string placementID, string lootTitle, LootData.Type lootType) : Component
{
    public required Label amountText;
    public required Variable<int> currencyRewardAmount;

    /// <summary>The cooldown in seconds.</summary>
    public required Variable<int> currencyRewardInterval;
    public required StoreSystem storeSystem;
    public required AdsSystem adsSystem;
    public required RewardedButton rewardedButton;
    public required RewardTimer rewardTimer;

    public ObjectFlow? FlowObject { get; private set; }

    protected abstract Variable<int> Balance { get; }
    /// <summary>
    /// Returned by reference, so that assigning to it changes the time held in the store system.
    /// </summary>
    protected abstract ref DateTimeOffset RewardTime { get; }

    public void Init(ObjectFlow objectFlow)
    {
        FlowObject = objectFlow;
        rewardTimer.RewardTime = RewardTime;
        amountText.Text = $"{currencyRewardAmount.Value:n0}";
    }

    public void OnRewardClick()
    {
        if (RewardTime <= Time.WallClock)
            adsSystem.ShowCustomReward(placementID, OnAdEnded);
    }

    protected override void OnWake() => rewardedButton.Init(OnRewardClick, placementID);

    /// <summary>
    /// With a cooldown of 600 seconds, a stored time 900 seconds ahead is cut to 600. The result
    /// goes to both the store and the timer.
    /// </summary>
    protected override void OnUpdate() =>
        rewardTimer.RewardTime = RewardTime = RewardTimer.AtMost(currencyRewardInterval.Value, RewardTime);

    private void OnAdEnded(bool rewarded)
    {
        if (!rewarded)
            return;
        // The new time and the credit share one transaction, so that they are saved together.
        using (SaveLoadManager.Transaction())
        {
            RewardTime = Time.WallClockIn(TimeSpan.FromSeconds(currencyRewardInterval.Value));
            Balance.Credit(currencyRewardAmount.Value);
        }
        // The balance is already credited, so without a flow object only the show is left out.
        Run(Present());
        rewardTimer.RewardTime = RewardTime;
        rewardTimer.UpdateView();
    }

    private Routine Present()
    {
        yield return Wait.Frame;
        if (FlowObject is not null)
            yield return Wait.For(
                RewardShow.Currency(lootTitle, lootType, currencyRewardAmount.Value, FlowObject, Object)
            );
    }
}

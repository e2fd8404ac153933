/*
 * Credits the purse inside a save transaction, then reports the same amount to analytics. Both
 * public methods go through Pay and differ only in the reason and in whether a trigger goes with
 * it.
 */
namespace Parapet.Game.Campaign.RewardCalculation;

/// <summary>Pays money that the player has earned: into the purse, to disk and to analytics.</summary>
public static class Payout
{
    public static void ForProgress(Variable<int> money, int amount, string itemID, EventId trigger) =>
        Pay(money, amount, itemID, FlowReason.Progression, trigger);

    public static void ForAd(Variable<int> money, int amount, string itemID) =>
        Pay(money, amount, itemID, FlowReason.RewardedVideoAd, trigger: null);

    private static void Pay(Variable<int> money, int amount, string itemID, FlowReason reason, EventId? trigger)
    {
        // The transaction closes before the report, which reads money.Value after the credit and
        // so carries the new balance.
        using (SaveLoadManager.Transaction())
            money.Credit(amount);
        AnalyticsController.TrackResourceEvent(
            FlowType.Source,
            AnalyticsController.SoftCurrency,
            amount,
            money.Value,
            AnalyticsController.MoneyWord,
            itemID,
            reason,
            trigger
        );
    }
}

namespace Parapet.Game.Arsenal.Upgrade;

/// <summary>Reports money that was spent on the arsenal.</summary>
public static class MoneySink
{
    /// <summary>Called after the payment, so that the balance is what is left.</summary>
    public static void Track(int price, Variable<int> money, string itemID) =>
        AnalyticsController.TrackResourceEvent(
            FlowType.Sink,
            AnalyticsController.SoftCurrency,
            price,
            money.Value,
            AnalyticsController.MoneyWord,
            itemID,
            FlowReason.Other,
            null
        );
}

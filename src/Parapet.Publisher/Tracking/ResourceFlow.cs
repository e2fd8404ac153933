namespace Parapet.Publisher.Tracking;

/// <summary>A gain or a spending of currency.</summary>
/// <param name="FinalAmount">The balance afterwards.</param>
/// <param name="Trigger">The id of the event that caused it, if any.</param>
public readonly record struct ResourceFlow(
    FlowType Type,
    string Currency,
    int FlowAmount,
    int FinalAmount,
    string ItemType,
    string ItemID,
    FlowReason Reason,
    EventId? Trigger
);

namespace Parapet.Publisher;

/// <summary>The publisher's services, as the current run sees them. All their events arrive inside a frame.</summary>
public sealed class PublisherKit
{
    private static readonly RunLocal<PublisherKit> Slot = new();

    public static PublisherKit Current
    {
        get => Slot.Value;
        set => Slot.Value = value;
    }

    public required IAds Ads { get; init; }
    public required IStoreFacade Store { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IRemoteValues RemoteValues { get; init; }
    public required IPrivacy Privacy { get; init; }
    public required IReview Review { get; init; }
    public required IReminders Reminders { get; init; }
}

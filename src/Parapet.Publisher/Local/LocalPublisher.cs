/*
 * Assembles a PublisherKit from the local services, giving each its own ServiceCondition and,
 * where it shows a screen, its sheet template. The host comes from Runtime.Current, so a runtime
 * must be in place before Create is called.
 */
namespace Parapet.Publisher.Local;

/// <summary>The publisher's services without a publisher: they make no network request and take no money.</summary>
public static class LocalPublisher
{
    public static PublisherKit Create(
        IReadOnlyList<Product> catalogue,
        SheetTemplates sheets,
        ServiceConditions conditions
    )
    {
        var host = Runtime.Current.Host;
        // Made ahead of the kit because the review service shares this instance, and with it the
        // id count and the log.
        var analytics = new LocalAnalytics(host, conditions.Analytics);
        return new()
        {
            Ads = new LocalAds(sheets.Ad, conditions.Ads),
            Store = new LocalStore(catalogue, new Receipts(host), sheets.Purchase, conditions.Store),
            Analytics = analytics,
            RemoteValues = new LocalRemoteValues(host, conditions.RemoteValues),
            Privacy = new LocalPrivacy(sheets.Privacy, conditions.Privacy),
            Review = new LocalReview(sheets.Review, analytics, conditions.Review),
            Reminders = new LocalReminders(host, conditions.Reminders),
        };
    }
}

/*
 * Turns the store's reward times into reminders that the platform delivers. Init drops those still
 * pending and has the host run a routine that registers the channel once the permission request is
 * settled. Each later scheduling cancels everything and builds the set anew from the store's
 * current times, so repeated pauses do not pile up duplicates.
 */
namespace Parapet.Game.Frame.Notification;

/// <summary>Reminds the player, while the app is in the background, that the store's free rewards are ready again.</summary>
public sealed class NotificationSystem
{
    private const int DefaultImportance = 3;

    private static readonly ReminderChannel Channel = new(
        "general_notifications",
        "General Notifications",
        "General notifications",
        DefaultImportance
    );

    public required StoreSystem storeSystem;

    private static IReminders Reminders => PublisherKit.Current.Reminders;

    /// <param name="host">Runs the routine that waits for the player's permission.</param>
    public void Init(Component host)
    {
        ClearNotifications();
        host.Run(RegisterChannel());
    }

    public void ScheduleAllNotifications()
    {
        ClearNotifications();
        var now = Time.WallClock;
        // A reward already due gets no reminder: at 12:00, a time of 12:30 is scheduled, while
        // 11:50 or 12:00 is skipped.
        if (storeSystem.moneyRewardTime > now)
            ScheduleNotification(
                "Free Money Available",
                "Come and collect your free money!",
                storeSystem.moneyRewardTime
            );
        // Each chest time still ahead gets its own reminder, so two waiting chests give two.
        foreach (var time in storeSystem.freeChestRewardTimes.Where(time => time > now))
            ScheduleNotification("Free Loot Crate Available", "Free loot crate is waiting to be collected!", time);
    }

    public void ClearNotifications() => Reminders.CancelAll();

    /// <summary>
    /// The texts are translated when scheduled, so a reminder keeps the language of that moment.
    /// </summary>
    public void ScheduleNotification(string title, string text, DateTimeOffset fireTime) =>
        Reminders.Schedule(new(Terms.Translate(title), Terms.Translate(text), fireTime), Channel.Id);

    private static Routine RegisterChannel()
    {
        Reminders.RequestPermission();
        // Waits for an answer, not for consent: the channel is registered after a refusal too.
        yield return Wait.Until(() => !Reminders.IsPermissionPending);
        Reminders.RegisterChannel(Channel);
    }
}

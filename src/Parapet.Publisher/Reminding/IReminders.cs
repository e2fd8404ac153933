namespace Parapet.Publisher.Reminding;

/// <summary>Notifications that are shown at a set time while the game is in the background.</summary>
public interface IReminders
{
    bool IsPermissionPending { get; }

    void RequestPermission();
    void RegisterChannel(ReminderChannel channel);
    void Schedule(Reminder reminder, string channelId);
    void CancelAll();
}

/*
 * Keeps scheduled reminders in memory and passes those that are due to the host's notifier when
 * the runtime raises Idled. A channel must be registered before anything is scheduled on it,
 * because Schedule silently drops a reminder whose channel is unknown, or that comes while the
 * service is not working.
 */
namespace Parapet.Publisher.Local;

/// <summary>Shows reminders through the desktop's notifier, for as long as the game waits in the background.</summary>
internal sealed class LocalReminders : IReminders
{
    private readonly Host _host;
    private readonly ServiceCondition _condition;
    private readonly HashSet<string> _channels = [];
    private readonly List<Reminder> _scheduled = [];

    public LocalReminders(Host host, ServiceCondition condition)
    {
        _host = host;
        _condition = condition;
        Runtime.Current.Idled.Add(ShowDue);
    }

    public bool IsPermissionPending { get; private set; }

    public void RequestPermission()
    {
        IsPermissionPending = true;
        _condition.Answer(() => IsPermissionPending = false);
    }

    public void RegisterChannel(ReminderChannel channel) => _channels.Add(channel.Id);

    public void Schedule(Reminder reminder, string channelId)
    {
        if (_condition.IsWorking && _channels.Contains(channelId))
            _scheduled.Add(reminder);
    }

    public void CancelAll() => _scheduled.Clear();

    private void ShowDue()
    {
        // Find starts over after each removal, so reminders that fell due together all go out in
        // one call, in the order they were scheduled rather than by FireTime.
        while (_scheduled.Find(static reminder => reminder.FireTime <= Time.WallClock) is { } due)
        {
            _scheduled.Remove(due);
            _host.Notify(due.Title, due.Text);
        }
    }
}

namespace Parapet.Game.Arsenal.Store;

/// <summary>Keeps a free item's button dead, and counts down on it, until the reward's time has come.</summary>
public sealed class RewardTimer : Component
{
    private const float TickSeconds = 1;

    private readonly Repeater _repeater = new();

    public required Label remainingTimeText;
    public required SceneObject adViewParent;
    public required RewardedButton rewardedButton;

    public DateTimeOffset RewardTime { get; set; }

    /// <summary>A clock that has been set back must not make a wait longer than the whole cooldown.</summary>
    public static DateTimeOffset AtMost(int cooldownSeconds, DateTimeOffset rewardTime)
    {
        var latest = Time.WallClockIn(TimeSpan.FromSeconds(cooldownSeconds));
        return rewardTime > latest ? latest : rewardTime;
    }

    public void UpdateView()
    {
        var remaining = RewardTime - Time.WallClock;
        if (remaining > TimeSpan.Zero)
            SetInactive(remaining);
        else
            SetActive();
    }

    public void SetActive()
    {
        ShowAvailable(true);
        rewardedButton.StartCheck();
    }

    public void SetInactive(TimeSpan remaining)
    {
        rewardedButton.StopCheck();
        ShowAvailable(false);
        remainingTimeText.Text = $"{(int)remaining.TotalMinutes:00}:{remaining.Seconds:00}";
    }

    protected override void OnUpdate()
    {
        if (_repeater.Set(TickSeconds))
            UpdateView();
    }

    private void ShowAvailable(bool isAvailable)
    {
        Enabled = !isAvailable;
        rewardedButton.Button.Interactable = isAvailable;
        remainingTimeText.Active = !isAvailable;
        adViewParent.Active = isAvailable;
    }
}

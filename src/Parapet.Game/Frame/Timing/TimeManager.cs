namespace Parapet.Game.Frame.Timing;

/// <summary>
/// The one place that changes the time scale. A pause locks it, so that a slow motion which ends meanwhile cannot set
/// time going behind the pause page.
/// </summary>
public static class TimeManager
{
    private static readonly RunLocal<State> Slot = new(() => new(Time.Scale, Time.FixedStep));

    public static float DefaultTimeScale => Slot.Value.DefaultScale;
    public static float DefaultFixedDeltaTime => Slot.Value.DefaultFixedStep;

    /// <summary>
    /// Takes the defaults ahead, as a mission loads. The first change of pace, a blast's slow motion or a pause, comes
    /// in the fight, and taking them then would build the record, and the first time in a process, the class's own.
    /// </summary>
    public static void Prepare() => _ = Slot.Value;

    public static void SetTimeScale(float timeScale) => SetTimeScale(timeScale, Time.FixedStep);

    /// <summary>Does nothing while the scale is locked.</summary>
    public static void SetTimeScale(float timeScale, float deltaTime)
    {
        if (Slot.Value.IsLocked)
            return;
        Time.Scale = timeScale;
        Time.FixedStep = deltaTime;
    }

    public static void SetConstTimeScale(float timeScale) => SetConstTimeScale(timeScale, Time.FixedStep);

    /// <summary>Sets the scale and locks it. The first to lock wins.</summary>
    public static void SetConstTimeScale(float timeScale, float deltaTime)
    {
        SetTimeScale(timeScale, deltaTime);
        Slot.Value.IsLocked = true;
    }

    /// <summary>Releases the lock, whoever took it, and ends any slow motion.</summary>
    public static void ResetTime()
    {
        Slot.Value.IsLocked = false;
        SetTimeScale(DefaultTimeScale, DefaultFixedDeltaTime);
    }

    private sealed record State(float DefaultScale, float DefaultFixedStep)
    {
        public bool IsLocked { get; set; }
    }
}

namespace Parapet.Engine.Hosting;

/// <summary>The current run's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public static float Delta => Clock.Delta;
    public static float RealDelta => Clock.RealDelta;
    public static double Now => Clock.Now;
    public static double RealNow => Clock.RealNow;
    public static long Frame => Clock.Frame;

    /// <summary>The date and time of day, with the local offset.</summary>
    public static DateTimeOffset WallClock => Runtime.Current.Host.Clock.GetLocalNow();

    /// <summary>The wall clock that long from now. A clock near the end of the calendar stops there.</summary>
    public static DateTimeOffset WallClockIn(TimeSpan span) => Later(WallClock, span);

    /// <summary>The sum of a date and a span, held within the calendar at either end.</summary>
    public static DateTimeOffset Later(DateTimeOffset date, TimeSpan span)
    {
        try
        {
            return date + span;
        }
        catch (ArgumentOutOfRangeException)
        {
            return span > TimeSpan.Zero ? DateTimeOffset.MaxValue : DateTimeOffset.MinValue;
        }
    }

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static float FixedStep
    {
        get => Clock.FixedStep;
        set => Clock.FixedStep = value;
    }

    /// <summary>How far game time has come from the last fixed step towards the next, from 0 to 1.</summary>
    public static float FixedStepFraction => Clock.FixedStepFraction;

    private static FrameClock Clock => Runtime.Current.Clock;
}

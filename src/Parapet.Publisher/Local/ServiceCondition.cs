namespace Parapet.Publisher.Local;

/// <summary>The state that one local service is in. It may be changed at any time.</summary>
public sealed class ServiceCondition
{
    public ServiceHealth Health { get; set; }

    /// <summary>The seconds of real time that it takes to answer.</summary>
    public float Delay { get; set; }

    internal bool IsWorking => Health == ServiceHealth.Working;
    internal bool IsAvailable => Health != ServiceHealth.Unavailable;

    /// <summary>Answers after the delay, and never inside the request.</summary>
    internal void Answer(Action answer) => PendingAnswers.Current.Add(Time.RealNow + Delay, answer);
}

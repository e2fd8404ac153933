namespace Parapet.Publisher.Reviewing;

/// <summary>A step of the review flow that is under way.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; internal set; }
    public bool HasFailed { get; internal set; }

    /// <summary>What a request that succeeded hands out.</summary>
    public string? Ticket { get; internal set; }
}

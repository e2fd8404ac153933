/*
 * Returns each ReviewOperation at once and completes it later, so callers wait for IsDone.
 * RequestFlow yields a ticket or a failure, and LaunchFlow shows the sheet, whose end leads to
 * Finish. With Failing health the request still succeeds and the launch fails.
 */
namespace Parapet.Publisher.Local;

/// <summary>A review flow whose rating goes no further than the local analytics file.</summary>
internal sealed class LocalReview(Template<ReviewSheet> sheet, IAnalytics analytics, ServiceCondition condition)
    : IReview
{
    public ReviewOperation RequestFlow()
    {
        var request = new ReviewOperation();
        condition.Answer(() =>
        {
            request.HasFailed = !condition.IsAvailable;
            request.Ticket = request.HasFailed ? null : "local";
            // Set last, so that whoever sees IsDone finds the result complete.
            request.IsDone = true;
        });
        return request;
    }

    public ReviewOperation LaunchFlow(string ticket)
    {
        var flow = new ReviewOperation();
        condition.Answer(() =>
        {
            if (condition.IsWorking && !Sheet.IsAnyOpen)
                sheet.Build().Show(stars => Finish(flow, stars));
            else
                flow.HasFailed = flow.IsDone = true;
        });
        return flow;
    }

    private void Finish(ReviewOperation flow, int? stars)
    {
        // Null means dismissed: no event is sent, yet the flow ends without failure.
        if (stars is { } given)
            analytics.CustomEvent("Review", new Dictionary<string, object> { ["stars"] = given });
        flow.IsDone = true;
    }
}

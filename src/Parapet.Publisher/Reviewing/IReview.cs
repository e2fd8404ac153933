namespace Parapet.Publisher.Reviewing;

/// <summary>The in-app review flow: first a ticket is requested, then the flow is launched with it.</summary>
public interface IReview
{
    ReviewOperation RequestFlow();
    ReviewOperation LaunchFlow(string ticket);
}

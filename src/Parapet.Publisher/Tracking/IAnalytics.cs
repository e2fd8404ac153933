namespace Parapet.Publisher.Tracking;

/// <summary>Fire-and-forget events. Those that return an id can be the trigger of a later resource flow.</summary>
public interface IAnalytics
{
    void GamePlayStarted();
    void LevelStarted(int levelID);
    EventId LevelCompleted();
    void LevelFailed(string reason, float progress);
    EventId DesignEvent(string key);
    EventId CustomEvent(string key, IReadOnlyDictionary<string, object> data);
    void ResourceEvent(ResourceFlow flow);
    void RewardedAdSuggested(string placement);
}

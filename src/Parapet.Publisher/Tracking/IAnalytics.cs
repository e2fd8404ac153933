namespace Parapet.Publisher.Tracking;

/// <summary>Fire-and-forget events. Those that return an id can be the trigger of a later resource flow.</summary>
public interface IAnalytics
{
    void GamePlayStarted();
    void LevelStarted(int levelID);
    string LevelCompleted();
    void LevelFailed(string reason, float progress);
    string DesignEvent(string key);
    string CustomEvent(string key, IReadOnlyDictionary<string, object> data);
    void ResourceEvent(ResourceFlow flow);
    void RewardedAdSuggested(string placement);
}

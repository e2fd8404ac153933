using System.Text.Json.Nodes;

namespace Parapet.Publisher.Local;

/// <summary>Writes each event as a line of JSON to a file in the data folder. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly RollingLog _log;
    private readonly ServiceCondition _condition;
    private readonly long _launchTime = Time.WallClock.ToUnixTimeMilliseconds();
    private int _count;

    internal LocalAnalytics(Host host, ServiceCondition condition)
    {
        _log = new(host, FileName);
        _condition = condition;
    }

    public void GamePlayStarted() => Send("game_play_started", []);

    public void LevelStarted(int levelID) => Send("level_started", new() { ["level"] = levelID });

    public string LevelCompleted() => Send("level_completed", []);

    public void LevelFailed(string reason, float progress) =>
        Send("level_failed", new() { ["reason"] = reason, ["progress"] = progress });

    public string DesignEvent(string key) => Send("design", new() { ["key"] = key });

    public string CustomEvent(string key, IReadOnlyDictionary<string, object> data)
    {
        JsonObject fields = [];
        foreach (var (name, value) in data)
            fields[name] = Convert.ToString(value, CultureInfo.InvariantCulture);
        return Send("custom", new() { ["key"] = key, ["data"] = fields });
    }

    public void ResourceEvent(ResourceFlow flow) =>
        Send(
            "resource_flow",
            new()
            {
                ["flowType"] = flow.Type.ToString(),
                ["currency"] = flow.Currency,
                ["flowAmount"] = flow.FlowAmount,
                ["finalAmount"] = flow.FinalAmount,
                ["itemType"] = flow.ItemType,
                ["itemId"] = flow.ItemID,
                ["reason"] = flow.Reason.ToString(),
                ["trigger"] = flow.Trigger,
            }
        );

    public void RewardedAdSuggested(string placement) =>
        Send("rewarded_ad_suggested", new() { ["placement"] = placement, ["placementType"] = "default" });

    private string Send(string name, JsonObject fields)
    {
        string id = FormattableString.Invariant($"{_launchTime}-{++_count}");
        fields.Insert(0, "event", name);
        fields["id"] = id;
        fields["time"] = Time.WallClock;
        if (_condition.IsWorking)
            _log.Add(fields.ToJsonString());
        return id;
    }
}

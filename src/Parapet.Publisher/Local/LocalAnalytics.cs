/*
 * Builds each event in one reused buffer and appends it to a rolling log as a line of JSON. A
 * public method calls Begin, which empties the buffer and opens the object, adds its own fields,
 * and calls Send, which adds id and time, closes the object and logs the line. The writer and the
 * buffer are shared, so one event must be sent before the next is begun.
 */
using System.Buffers;
using System.Text.Json;

namespace Parapet.Publisher.Local;

/// <summary>
/// Writes each event as a line of JSON to a file in the data folder. Nothing leaves the machine. Every line is written
/// in the same room, so that an event sent in the middle of play, as a win or a death sends, builds nothing.
/// </summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly RollingLog _log;
    private readonly ServiceCondition _condition;
    /// <summary>
    /// Read once, at construction, and paired with the running count in each id, so that ids differ
    /// within a launch and need no stored counter between launches.
    /// </summary>
    private readonly long _launchTime = Time.WallClock.ToUnixTimeMilliseconds();

    // The writer asks for 4 KB at a time.
    private readonly ArrayBufferWriter<byte> _line = new(8192);
    /// <summary>
    /// The constructor demands a target; Begin points the writer at _line before anything is
    /// written.
    /// </summary>
    private readonly Utf8JsonWriter _writer = new(Stream.Null);
    private int _count;

    internal LocalAnalytics(Host host, ServiceCondition condition)
    {
        _log = new(host, FileName);
        _condition = condition;
    }

    public void GamePlayStarted()
    {
        Begin("game_play_started");
        Send();
    }

    public void LevelStarted(int levelID)
    {
        Begin("level_started").WriteNumber("level", levelID);
        Send();
    }

    public EventId LevelCompleted()
    {
        Begin("level_completed");
        return Send();
    }

    /// <summary>
    /// The progress must be finite, because WriteNumber throws on NaN and infinity.
    /// </summary>
    public void LevelFailed(string reason, float progress)
    {
        var fields = Begin("level_failed");
        fields.WriteString("reason", reason);
        fields.WriteNumber("progress", progress);
        Send();
    }

    public EventId DesignEvent(string key)
    {
        Begin("design").WriteString("key", key);
        return Send();
    }

    /// <summary>
    /// Each value goes out as a JSON string in the invariant culture, so 1.5 is written as "1.5"
    /// even on a machine that uses decimal commas.
    /// </summary>
    public EventId CustomEvent(string key, IReadOnlyDictionary<string, object> data)
    {
        var fields = Begin("custom");
        fields.WriteString("key", key);
        fields.WriteStartObject("data");
        // A dictionary is walked without boxing its walker.
        if (data is Dictionary<string, object> table)
        {
            foreach (var (name, value) in table)
                fields.WriteString(name, Convert.ToString(value, CultureInfo.InvariantCulture));
        }
        else
        {
            foreach (var (name, value) in data)
                fields.WriteString(name, Convert.ToString(value, CultureInfo.InvariantCulture));
        }
        fields.WriteEndObject();
        return Send();
    }

    public void ResourceEvent(ResourceFlow flow)
    {
        var fields = Begin("resource_flow");
        fields.WriteString("flowType", Name(flow.Type));
        fields.WriteString("currency", flow.Currency);
        fields.WriteNumber("flowAmount", flow.FlowAmount);
        fields.WriteNumber("finalAmount", flow.FinalAmount);
        fields.WriteString("itemType", flow.ItemType);
        fields.WriteString("itemId", flow.ItemID);
        fields.WriteString("reason", Name(flow.Reason));
        // A missing trigger is written as null, so the field is present in each resource line.
        if (flow.Trigger is { } trigger)
            WriteId("trigger", trigger);
        else
            fields.WriteNull("trigger");
        Send();
    }

    public void RewardedAdSuggested(string placement)
    {
        var fields = Begin("rewarded_ad_suggested");
        fields.WriteString("placement", placement);
        fields.WriteString("placementType", "default");
        Send();
    }

    private Utf8JsonWriter Begin(string name)
    {
        // This rewinds the buffer but keeps its memory. The writer must be reset as well, since it
        // would otherwise refuse a second root object.
        _line.ResetWrittenCount();
        _writer.Reset(_line);
        _writer.WriteStartObject();
        _writer.WriteString("event", name);
        return _writer;
    }

    /// <summary>
    /// The count rises and the id is returned even when the service is not working; just the append
    /// is skipped. Callers can therefore rely on an id, and the logged ids may have gaps.
    /// </summary>
    private EventId Send()
    {
        var id = new EventId(_launchTime, ++_count);
        WriteId("id", id);
        _writer.WriteString("time", Time.WallClock);
        _writer.WriteEndObject();
        // Flush commits the writer's pending bytes to _line. Without it the newline would not come
        // after the whole event.
        _writer.Flush();
        _line.GetSpan(1)[0] = (byte)'\n';
        _line.Advance(1);
        if (_condition.IsWorking)
            _log.Add(_line.WrittenSpan);
        return id;
    }

    private void WriteId(string name, EventId id)
    {
        // Formatting on the stack avoids a string for each id. Format returns the number of
        // characters used, and the slice writes just those.
        Span<char> text = stackalloc char[EventId.MostCharacters];
        _writer.WriteString(name, text[..id.Format(text)]);
    }

    /// <summary>
    /// Constant names cost no allocation per event. Any value but Source is written as Sink.
    /// </summary>
    private static string Name(FlowType type) =>
        type switch
        {
            FlowType.Source => nameof(FlowType.Source),
            _ => nameof(FlowType.Sink),
        };

    private static string Name(FlowReason reason) =>
        reason switch
        {
            FlowReason.RewardedVideoAd => nameof(FlowReason.RewardedVideoAd),
            FlowReason.InAppPurchase => nameof(FlowReason.InAppPurchase),
            FlowReason.Progression => nameof(FlowReason.Progression),
            _ => nameof(FlowReason.Other),
        };
}

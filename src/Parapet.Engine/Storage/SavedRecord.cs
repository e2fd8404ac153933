using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Parapet.Engine.Storage;

/// <summary>A record that is kept as JSON text under one key of the <see cref="Preferences"/>.</summary>
/// <param name="isOlderLayout">
/// Tells a record of an older layout, which lacks members by right and so is read as it stands.
/// </param>
/// <param name="writtenShape">The same shape, made to be written faster than it is read, if there is one.</param>
public sealed class SavedRecord<T>(
    string key,
    JsonTypeInfo<T> shape,
    Func<JsonNode, bool>? isOlderLayout = null,
    JsonTypeInfo<T>? writtenShape = null
)
    where T : class
{
    public string Key => key;

    /// <summary>
    /// The saved record, or null on a first run. A record whose members are not all there and of their kind is
    /// damaged: its text is kept aside, and what it lost is taken from the previous copy of the save where that still
    /// holds it, or else left at its zero value. A record with nothing left to take is null.
    /// </summary>
    public T? Read()
    {
        if (!Preferences.Has(key))
            return null;
        var saved = ParseNode(Preferences.GetText(key));
        if (saved is not null && (IsSound(saved, shape) || isOlderLayout?.Invoke(saved) == true))
            return Deserialize(saved);

        var repair = new Repair(ParseNode(Preferences.GetPreviousText(key)));
        var repaired = repair.Mend(saved, shape);
        Preferences.KeepAside(key, repair.Describe());
        return repaired is null ? null : Deserialize(repaired);
    }

    public void Write(T record, bool saveImmediately)
    {
        Preferences.Set(key, record, writtenShape ?? shape);
        if (saveImmediately)
            Preferences.Flush();
    }

    /// <summary>Makes room for the record to be written as long as this one, without writing it.</summary>
    public void MakeRoom(T record) => Preferences.MakeRoom(key, record, writtenShape ?? shape);

    /// <summary>Keeps the saved text, for a record that could be read but had to be repaired.</summary>
    public void KeepAside() => Preferences.KeepAside(key);

    public void Remove() => Preferences.Remove(key);

    private T? Deserialize(JsonNode node)
    {
        try
        {
            return node.Deserialize(shape);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonNode? ParseNode(string? text)
    {
        try
        {
            return text is null ? null : JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Whether the node holds every member of that shape, each of its kind. Unknown members do no harm.</summary>
    private static bool IsSound(JsonNode? node, JsonTypeInfo info)
    {
        if (node is null)
            return !info.Type.IsValueType || Nullable.GetUnderlyingType(info.Type) is not null;
        return info.Kind switch
        {
            JsonTypeInfoKind.Object => node is JsonObject members
                && info.Properties.All(member =>
                    members.TryGetPropertyValue(member.Name, out var value)
                    && IsSound(value, info.Options.GetTypeInfo(member.PropertyType))
                ),
            JsonTypeInfoKind.Enumerable => node is JsonArray items
                && items.All(item => IsSound(item, ElementInfo(info))),
            _ => IsSoundValue(node, info),
        };
    }

    private static bool IsSoundValue(JsonNode node, JsonTypeInfo info)
    {
        if (node is not JsonValue)
            return false;
        try
        {
            return node.Deserialize(info) switch
            {
                float number => float.IsFinite(number),
                double number => double.IsFinite(number),
                _ => true,
            };
        }
        catch (Exception failure) when (failure is JsonException or FormatException or InvalidOperationException)
        {
            return false;
        }
    }

    private static JsonTypeInfo ElementInfo(JsonTypeInfo info) =>
        info.Options.GetTypeInfo(info.ElementType ?? typeof(object));

    /// <summary>Builds a sound record from a damaged one, member by member, and notes where each loss was made up.</summary>
    private sealed class Repair(JsonNode? previous)
    {
        private readonly List<string> _recovered = [];
        private readonly List<string> _reset = [];

        /// <summary>The whole record mended, or null when nothing of it is left.</summary>
        public JsonNode? Mend(JsonNode? damaged, JsonTypeInfo info) =>
            damaged is null ? Restore(previous, info, "") : Mend(damaged, previous, info, "");

        /// <summary>The line's end: what the previous copy gave back, and what starts afresh.</summary>
        public string Describe()
        {
            List<string> parts = [];
            if (_recovered.Count > 0)
                parts.Add($"{Name(_recovered)} {(_recovered.Count > 1 ? "are" : "is")} taken from the previous copy");
            if (_reset.Count > 0)
                parts.Add($"{Name(_reset)} {(_reset.Count > 1 ? "start" : "starts")} afresh");
            return string.Join(" and ", parts);
        }

        private JsonNode? Mend(JsonNode? damaged, JsonNode? before, JsonTypeInfo info, string path)
        {
            if (IsSound(damaged, info))
                return damaged?.DeepClone();
            switch (info.Kind)
            {
                case JsonTypeInfoKind.Object when damaged is JsonObject members:
                    var mended = new JsonObject();
                    foreach (var member in info.Properties)
                    {
                        var memberInfo = info.Options.GetTypeInfo(member.PropertyType);
                        string memberPath = path.Length == 0 ? member.Name : $"{path}.{member.Name}";
                        var earlier = (before as JsonObject)?[member.Name];
                        var kept = members.TryGetPropertyValue(member.Name, out var value)
                            ? Mend(value, earlier, memberInfo, memberPath)
                            : Restore(earlier, memberInfo, memberPath);
                        if (kept is not null)
                            mended[member.Name] = kept;
                    }
                    return mended;
                case JsonTypeInfoKind.Enumerable when damaged is JsonArray items:
                    var list = new JsonArray();
                    for (int item = 0; item < items.Count; item++)
                    {
                        var earlier =
                            before is JsonArray earlierItems && item < earlierItems.Count ? earlierItems[item] : null;
                        if (Mend(items[item], earlier, ElementInfo(info), $"{path}[{item}]") is { } kept)
                            list.Add(kept);
                    }
                    return list;
                default:
                    return Restore(before, info, path);
            }
        }

        /// <summary>Takes a lost value from the previous copy if it holds it whole, or else leaves it out.</summary>
        private JsonNode? Restore(JsonNode? before, JsonTypeInfo info, string path)
        {
            if (before is not null && IsSound(before, info))
            {
                _recovered.Add(path);
                return before.DeepClone();
            }
            _reset.Add(path);
            return null;
        }

        private static string Name(List<string> paths) =>
            string.Join(", ", paths.Select(path => path.Length == 0 ? "the whole record" : $"\"{path}\""));
    }
}

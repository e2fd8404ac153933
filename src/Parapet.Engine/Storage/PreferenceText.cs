using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Parapet.Engine.Storage;

/// <summary>The text of the preference file: one JSON object, an entry a line.</summary>
internal static class PreferenceText
{
    public static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Writes the entries as the file's text, in UTF-8, through a writer that is made once and set on each call.</summary>
    public static void Format(
        OrderedDictionary<string, SavedValue> entries,
        Utf8JsonWriter writer,
        ArrayBufferWriter<byte> into
    )
    {
        into.ResetWrittenCount();
        writer.Reset(into);
        writer.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            writer.WritePropertyName(key);
            value.WriteTo(writer);
        }
        writer.WriteEndObject();
        writer.Flush();
    }

    public static OrderedDictionary<string, SavedValue> ToEntries(JsonObject json)
    {
        OrderedDictionary<string, SavedValue> entries = new(json.Count);
        foreach (var (key, node) in json)
            entries[key] = SavedValue.Of(node?.DeepClone());
        return entries;
    }

    /// <summary>Tells whether the text is whole. If it is not, the entries before the damage are still handed out.</summary>
    public static bool TryParse(string text, out JsonObject entries)
    {
        entries = [];
        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName && reader.GetString() is { } key)
            {
                reader.Read();
                entries[key] =
                    reader.TokenType == JsonTokenType.String ? reader.GetString() : JsonNode.Parse(ref reader);
            }
            return !reader.Read();
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            return false;
        }
    }
}

using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Parapet.Engine.Storage;

/// <summary>The text of the preference file: one JSON object, an entry a line.</summary>
internal static class PreferenceText
{
    private static readonly JsonSerializerOptions Layout = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Format(JsonObject entries) => entries.ToJsonString(Layout);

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

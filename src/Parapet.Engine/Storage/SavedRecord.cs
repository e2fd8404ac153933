using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Parapet.Engine.Storage;

/// <summary>A record that is kept as JSON text under one key of the <see cref="Preferences"/>.</summary>
public sealed class SavedRecord<T>(string key, JsonTypeInfo<T> shape)
    where T : class
{
    /// <summary>The saved record. It is null on a first run, and when the text cannot be parsed, which is then kept aside.</summary>
    public T? Read()
    {
        if (!Preferences.Has(key))
            return null;
        var record = Parse(Preferences.GetText(key) ?? "");
        if (record is null)
            KeepAside();
        return record;
    }

    public void Write(T record, bool saveImmediately)
    {
        Preferences.Set(key, JsonSerializer.Serialize(record, shape));
        if (saveImmediately)
            Preferences.Flush();
    }

    /// <summary>Keeps the saved text, for a record that could be parsed but had to be repaired.</summary>
    public void KeepAside() => Preferences.KeepAside(key);

    public void Remove() => Preferences.Remove(key);

    private T? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, shape);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

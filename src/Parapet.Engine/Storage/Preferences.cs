using System.Text.Json.Nodes;

namespace Parapet.Engine.Storage;

/// <summary>The current run's saved texts and integers by key. Changes reach the disk with the next flush.</summary>
public static class Preferences
{
    private static readonly RunLocal<Store> Slot = new(() => new(Runtime.Current.Host));

    /// <summary>Whether flushes are being held back.</summary>
    public static bool IsHeld => Slot.Value.Holds > 0;

    private static JsonObject Entries => Slot.Value.Entries;

    public static bool Has(string key) => Entries.ContainsKey(key);

    /// <summary>The text under that key, or null when there is none.</summary>
    public static string? GetText(string key) =>
        Entries[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    /// <summary>The integer under that key, or 0 when there is none.</summary>
    public static int GetInt(string key) =>
        Entries[key] is JsonValue value && value.TryGetValue(out int number) ? number : 0;

    /// <summary>The text under that key in the copy of the save before the last, or null when there is none.</summary>
    public static string? GetPreviousText(string key) =>
        Slot.Value.File.Previous[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    public static void Set(string key, string text) => Entries[key] = text;

    public static void Set(string key, int number) => Entries[key] = number;

    public static void Remove(string key) => Entries.Remove(key);

    /// <summary>
    /// Copies a damaged value to a key of its own, "key.damaged-1" and so on, before it is written over, and says so
    /// in one line, which <paramref name="outcome"/> ends when given.
    /// </summary>
    public static void KeepAside(string key, string outcome = "")
    {
        if (!Entries.TryGetPropertyValue(key, out var value))
            return;
        string aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => FormattableString.Invariant($"{key}.damaged-{number}"))
            .First(name => !Has(name) || JsonNode.DeepEquals(Entries[name], value));
        if (Has(aside))
            return;
        Entries[aside] = value?.DeepClone();
        string end = outcome.Length > 0 ? $", and {outcome}" : "";
        Runtime.Current.Host.Errors.WriteLine(
            $"The saved \"{key}\" is damaged; its old text is kept as \"{aside}\"{end}."
        );
    }

    /// <summary>Writes everything to the disk, unless flushes are being held back.</summary>
    public static void Flush()
    {
        if (!IsHeld)
            Slot.Value.File.Save(Entries);
    }

    /// <summary>Makes flushes do nothing until the matching <see cref="Release"/>. Holds may nest.</summary>
    public static void Hold() => Slot.Value.Holds++;

    public static void Release() => Slot.Value.Holds--;

    private sealed class Store
    {
        public Store(Host host)
        {
            File = new(host.DataFolder, host.Errors);
            Entries = File.Load();
        }

        public PreferenceFile File { get; }
        public JsonObject Entries { get; }
        public int Holds { get; set; }
    }
}

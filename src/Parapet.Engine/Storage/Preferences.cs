using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Parapet.Engine.Storage;

/// <summary>The current run's saved texts and integers by key. Changes reach the disk with the next flush.</summary>
public static class Preferences
{
    private static readonly RunLocal<Store> Slot = new(() => new(Runtime.Current.Host));

    /// <summary>Whether flushes are being held back.</summary>
    public static bool IsHeld => Slot.Value.Holds > 0;

    private static OrderedDictionary<string, SavedValue> Entries => Slot.Value.Entries;

    public static bool Has(string key) => Entries.ContainsKey(key);

    /// <summary>The text under that key, or null when there is none.</summary>
    public static string? GetText(string key) => Entries.TryGetValue(key, out var value) ? value.Text : null;

    /// <summary>The integer under that key, or 0 when there is none.</summary>
    public static int GetInt(string key) => Entries.TryGetValue(key, out var value) ? value.Number : 0;

    /// <summary>The text under that key in the copy of the save before the last, or null when there is none.</summary>
    public static string? GetPreviousText(string key) =>
        Slot.Value.File.Previous[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    public static void Set(string key, string text)
    {
        if (!Slot.Value.IsRehearsing)
            Entry(key).SetText(text);
    }

    public static void Set(string key, int number)
    {
        if (!Slot.Value.IsRehearsing)
            Entry(key).Set(number);
    }

    /// <summary>
    /// Stores a record as its JSON text. The text is written in the store's own room and copied into the key's, so
    /// that saving a record again, as a win does in the middle of play, makes nothing new.
    /// </summary>
    public static void Set<T>(string key, T record, JsonTypeInfo<T> shape)
    {
        var store = Slot.Value;
        if (shape.Options.Encoder is not null || shape.Options.WriteIndented)
        {
            Set(key, JsonSerializer.Serialize(record, shape));
            return;
        }
        store.Record.ResetWrittenCount();
        store.RecordWriter.Reset(store.Record);
        JsonSerializer.Serialize(store.RecordWriter, record, shape);
        store.RecordWriter.Flush();
        if (store.IsRehearsing)
            Room(key).MakeRoom(store.Record.WrittenSpan);
        else
            Entry(key).SetText(store.Record.WrittenSpan);
    }

    /// <summary>
    /// Makes room under that key for a record as long as this one, and leaves the key as it is: for a record that a
    /// save in the middle of play may write longer than any before it.
    /// </summary>
    public static void MakeRoom<T>(string key, T record, JsonTypeInfo<T> shape)
    {
        var store = Slot.Value;
        store.Record.ResetWrittenCount();
        store.RecordWriter.Reset(store.Record);
        JsonSerializer.Serialize(store.RecordWriter, record, shape);
        store.RecordWriter.Flush();
        Room(key).MakeRoom(store.Record.WrittenSpan);
    }

    /// <summary>
    /// Runs a save that changes nothing, so that what it takes is made ahead: the room of each record, also of one
    /// not yet saved, and its writer. The next save, which a win makes in the middle of play, then builds nothing.
    /// </summary>
    public static void Rehearse(Action save)
    {
        var store = Slot.Value;
        store.IsRehearsing = true;
        try
        {
            save();
        }
        finally
        {
            store.IsRehearsing = false;
        }
        // With room besides for the few keys that are set one by one, such as the launch's own.
        Entries.EnsureCapacity(Entries.Count + store.Spare.Count + 16);
    }

    public static void Remove(string key) => Entries.Remove(key);

    /// <summary>
    /// Copies a damaged value to a key of its own, "key.damaged-1" and so on, before it is written over, and says so
    /// in one line, which <paramref name="outcome"/> ends when given.
    /// </summary>
    public static void KeepAside(string key, string outcome = "")
    {
        if (!Entries.TryGetValue(key, out var kept))
            return;
        var value = kept.ToNode();
        string aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => FormattableString.Invariant($"{key}.damaged-{number}"))
            .First(name => !Has(name) || JsonNode.DeepEquals(Entries[name].ToNode(), value));
        if (Has(aside))
            return;
        Entries[aside] = SavedValue.Of(value);
        string end = outcome.Length > 0 ? $", and {outcome}" : "";
        Runtime.Current.Host.Errors.WriteLine(
            $"The saved \"{key}\" is damaged; its old text is kept as \"{aside}\"{end}."
        );
    }

    /// <summary>Writes everything to the disk, unless flushes are being held back.</summary>
    public static void Flush()
    {
        if (!IsHeld && !Slot.Value.IsRehearsing)
            Slot.Value.File.Save(Entries);
    }

    /// <summary>Makes flushes do nothing until the matching <see cref="Release"/>. Holds may nest.</summary>
    public static void Hold() => Slot.Value.Holds++;

    public static void Release() => Slot.Value.Holds--;

    private static SavedValue Entry(string key)
    {
        if (!Entries.TryGetValue(key, out var value))
            Entries[key] = value = Slot.Value.Spare.Remove(key, out var room) ? room : new();
        return value;
    }

    /// <summary>The value under that key, or else room kept for it until it is first set.</summary>
    private static SavedValue Room(string key)
    {
        if (Entries.TryGetValue(key, out var value))
            return value;
        var spare = Slot.Value.Spare;
        if (!spare.TryGetValue(key, out value))
            spare[key] = value = new();
        return value;
    }

    private sealed class Store
    {
        public Store(Host host)
        {
            File = new(host.DataFolder, host.Errors);
            Entries = File.Load();
        }

        public PreferenceFile File { get; }
        public OrderedDictionary<string, SavedValue> Entries { get; }
        public int Holds { get; set; }
        public bool IsRehearsing { get; set; }

        /// <summary>Room for the values of keys that a rehearsed save would set, and that are not there yet.</summary>
        public Dictionary<string, SavedValue> Spare { get; } = [];

        /// <summary>Where a record is written before it is copied to its key.</summary>
        /// <remarks>The writer asks for 4 KB at a time.</remarks>
        public ArrayBufferWriter<byte> Record { get; } = new(16 * 1024);
        public Utf8JsonWriter RecordWriter { get; } = new(Stream.Null);
    }
}

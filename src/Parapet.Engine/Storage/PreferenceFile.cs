using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Parapet.Engine.Storage;

/// <summary>
/// The preference store's file. Whenever the process dies, the file is wholly old or wholly new; and a file that is
/// found damaged is set aside, never overwritten. The previous copy is replaced only once the new file is whole on the
/// disk. A file that cannot be read at all is not damaged: loading it fails, and nothing is changed.
/// </summary>
public sealed class PreferenceFile(IDataFolder folder, TextWriter errors)
{
    public const string Name = "preferences.json";
    public const string PreviousName = "preferences.previous.json";
    private const string DraftName = "preferences.tmp";
    private const string PreviousDraftName = "preferences.previous.tmp";

    /// <summary>Every file that the store reads or replaces.</summary>
    public static readonly IReadOnlyList<string> Names = [Name, PreviousName, DraftName, PreviousDraftName];

    // The text of the file as last saved, and the room that the next is written in; the two change places at each
    // save, so that saving again builds nothing.
    private ArrayBufferWriter<byte> _saved = new(4096);
    private ArrayBufferWriter<byte> _draft = new(4096);
    private readonly Utf8JsonWriter _writer = new(Stream.Null, PreferenceText.Layout);
    private bool _hasSaved;
    private bool _isDamaged;
    private JsonObject? _previous;

    /// <summary>The entries of the copy before the last save, or none when it is missing or damaged.</summary>
    public JsonObject Previous => _previous ??= ReadPrevious();

    /// <exception cref="IOException">A file of the save exists but cannot be read.</exception>
    internal OrderedDictionary<string, SavedValue> Load()
    {
        // A whole draft with no file beside it was about to be swapped in. With neither, the player starts afresh.
        if (!folder.Exists(Name))
        {
            MakeRoom();
            return PreferenceText.ToEntries(TryRead(DraftName, out var draft) ? draft : []);
        }

        if (TryRead(Name, out var read))
        {
            var entries = PreferenceText.ToEntries(read);
            PreferenceText.Format(entries, _writer, _saved);
            _hasSaved = true;
            MakeRoom();
            return entries;
        }

        _isDamaged = true;
        var recovered = PreferenceText.ToEntries(Recover(read, out bool hadCopy));
        errors.WriteLine(
            hadCopy
                ? $"{Name} is damaged; it is set aside, and the game goes on from the previous copy."
                : $"{Name} is damaged and there is no previous copy; it is set aside, and the game goes on from what could be read of it."
        );
        Save(recovered);
        return recovered;
    }

    /// <summary>Writes the entries if they differ from the file. A failure is reported, and the next call tries again.</summary>
    internal void Save(OrderedDictionary<string, SavedValue> entries)
    {
        PreferenceText.Format(entries, _writer, _draft);
        if (_hasSaved && _draft.WrittenSpan.SequenceEqual(_saved.WrittenSpan))
            return;
        try
        {
            folder.Write(DraftName, _draft.WrittenSpan);
            if (_hasSaved)
            {
                folder.Write(PreviousDraftName, _saved.WrittenSpan);
                folder.Move(PreviousDraftName, PreviousName);
                _previous = null;
            }
            if (_isDamaged)
                SetAside();
            folder.Move(DraftName, Name);
            (_saved, _draft, _hasSaved) = (_draft, _saved, true);
        }
        catch (IOException failure)
        {
            errors.WriteLine($"{Name} could not be saved: {failure.Message}");
        }
    }

    /// <summary>
    /// Readies room for the next saves, which a win makes in the middle of play: for a file that grows to twice its
    /// length, and for the writer, which asks for 4 KB ahead.
    /// </summary>
    private void MakeRoom()
    {
        int room = 2 * _saved.WrittenCount + 8192;
        _draft.GetSpan(room);
        _saved.GetSpan(room - _saved.WrittenCount);
        foreach (string name in Names)
            folder.MakeRoom(name, room);
    }

    // The previous copy comes first because its entries belong together; the remains only fill its gaps.
    private JsonObject Recover(JsonObject remains, out bool hadCopy)
    {
        hadCopy = TryRead(PreviousName, out var entries);
        foreach (var (key, value) in remains)
        {
            if (!entries.ContainsKey(key))
                entries[key] = value?.DeepClone();
        }
        return entries;
    }

    private void SetAside()
    {
        string freeName = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => FormattableString.Invariant($"preferences.damaged-{number}.json"))
            .First(name => !folder.Exists(name));
        folder.Move(Name, freeName);
        _isDamaged = false;
    }

    private JsonObject ReadPrevious()
    {
        try
        {
            return TryRead(PreviousName, out var entries) ? entries : [];
        }
        catch (IOException)
        {
            return [];
        }
    }

    /// <summary>Whether the file is there and whole. A file that is there but cannot be read throws.</summary>
    private bool TryRead(string name, out JsonObject entries)
    {
        entries = [];
        if (!folder.Exists(name))
            return false;
        string text;
        try
        {
            text = folder.Read(name);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
        catch (IOException failure)
        {
            throw new IOException($"{name} cannot be read: {failure.Message}", failure);
        }
        return PreferenceText.TryParse(text, out entries);
    }
}

using System.Text.Json.Nodes;

namespace Parapet.Engine.Storage;

/// <summary>
/// The preference store's file. Whenever the process dies, the file is wholly old or wholly new; and a file that is
/// found damaged is set aside, never overwritten.
/// </summary>
public sealed class PreferenceFile(IDataFolder folder, TextWriter errors)
{
    public const string Name = "preferences.json";
    public const string PreviousName = "preferences.previous.json";
    private const string DraftName = "preferences.tmp";

    private string? _savedText;
    private bool _isDamaged;

    public JsonObject Load()
    {
        // A whole draft with no file beside it was about to be swapped in. With neither, the player starts afresh.
        if (!folder.Exists(Name))
            return TryRead(DraftName, out var draft) ? draft : [];

        if (TryRead(Name, out var entries))
        {
            _savedText = PreferenceText.Format(entries);
            return entries;
        }

        errors.WriteLine($"{Name} is damaged; it is set aside, and the game goes on from the previous copy.");
        _isDamaged = true;
        var recovered = Recover(entries);
        Save(recovered);
        return recovered;
    }

    /// <summary>Writes the entries if they differ from the file. A failure is reported, and the next call tries again.</summary>
    public void Save(JsonObject entries)
    {
        string text = PreferenceText.Format(entries);
        if (text == _savedText)
            return;
        try
        {
            if (_savedText is not null)
                folder.Write(PreviousName, _savedText);
            folder.Write(DraftName, text);
            if (_isDamaged)
                SetAside();
            folder.Move(DraftName, Name);
            _savedText = text;
        }
        catch (IOException failure)
        {
            errors.WriteLine($"{Name} could not be saved: {failure.Message}");
        }
    }

    // The previous copy comes first because its entries belong together; the remains only fill its gaps.
    private JsonObject Recover(JsonObject remains)
    {
        TryRead(PreviousName, out var entries);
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

    private bool TryRead(string name, out JsonObject entries)
    {
        entries = [];
        try
        {
            return folder.Exists(name) && PreferenceText.TryParse(folder.Read(name), out entries);
        }
        catch (IOException)
        {
            return false;
        }
    }
}

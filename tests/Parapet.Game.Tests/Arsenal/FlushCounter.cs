/*
 * Keeps its files in memory and counts a flush when a move onto the preference file's name has
 * succeeded; plain writes are not counted, so a test can compare the count before and after an
 * act.
 */
namespace Parapet.Game.Tests.Arsenal;

/// <summary>A data folder that counts how often the save is swapped in.</summary>
internal sealed class FlushCounter : IDataFolder
{
    private readonly MemoryFolder _files = new();

    public int Flushes { get; private set; }

    public bool Exists(string name) => _files.Exists(name);

    public string Read(string name) => _files.Read(name);

    public void Write(string name, string text) => _files.Write(name, text);

    public void Append(string name, string text) => _files.Append(name, text);

    public void Delete(string name) => _files.Delete(name);

    public void Move(string from, string to)
    {
        _files.Move(from, to);
        if (to == PreferenceFile.Name)
            Flushes++;
    }
}

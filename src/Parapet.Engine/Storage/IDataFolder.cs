using System.Text;

namespace Parapet.Engine.Storage;

/// <summary>The flat folder of text files that outlives a run. Any operation may throw an <see cref="IOException"/>.</summary>
public interface IDataFolder
{
    bool Exists(string name);
    string Read(string name);

    /// <summary>Creates or overwrites a file, and returns once it is on the disk.</summary>
    void Write(string name, string text);
    void Append(string name, string text);

    /// <summary>As the other, from text already in UTF-8. A folder that keeps its own room need make no string of it.</summary>
    void Write(string name, ReadOnlySpan<byte> text) => Write(name, Encoding.UTF8.GetString(text));

    /// <summary>As the other, from text already in UTF-8.</summary>
    void Append(string name, ReadOnlySpan<byte> text) => Append(name, Encoding.UTF8.GetString(text));

    /// <summary>
    /// Readies what writing a file of about that length will take, so that a write in the middle of play builds
    /// nothing. It changes no file.
    /// </summary>
    void MakeRoom(string name, int length) { }

    /// <summary>Renames a file in one atomic step, over any file of the new name.</summary>
    void Move(string from, string to);
    void Delete(string name);
}

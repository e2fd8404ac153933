namespace Parapet.Engine.Storage;

/// <summary>The flat folder of text files that outlives a run. Any operation may throw an <see cref="IOException"/>.</summary>
public interface IDataFolder
{
    bool Exists(string name);
    string Read(string name);

    /// <summary>Creates or overwrites a file, and returns once it is on the disk.</summary>
    void Write(string name, string text);
    void Append(string name, string text);

    /// <summary>Renames a file in one atomic step, over any file of the new name.</summary>
    void Move(string from, string to);
    void Delete(string name);
}

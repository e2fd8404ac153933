using System.Text;

namespace Parapet.Engine.Storage;

// This is the data folder that the ban on files points everybody else to.
#pragma warning disable RS0030

/// <summary>A data folder on the disk. If the folder is deleted, the next change makes it again.</summary>
/// <param name="beforeChange">Runs before every change, to keep hold of the folder.</param>
public sealed class DiskFolder(string path, Action? beforeChange = null) : IDataFolder
{
    // A save is written in the middle of play, and its files' paths are made once, not with every write.
    private readonly Dictionary<string, SystemFiles.FilePath> _paths = [];

    public bool Exists(string name) => File.Exists(PathOf(name).Text);

    public string Read(string name)
    {
        string text = "";
        Attempt(() => text = File.ReadAllText(PathOf(name).Text));
        return text;
    }

    public void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public void Write(string name, ReadOnlySpan<byte> text) => Put(name, text, isWhole: true);

    public void Append(string name, string text) => Append(name, Encoding.UTF8.GetBytes(text));

    public void Append(string name, ReadOnlySpan<byte> text) => Put(name, text, isWhole: false);

    /// <summary>A whole file is flushed to the disk as it is written; a line added to a log is not.</summary>
    private void Put(string name, ReadOnlySpan<byte> text, bool isWhole)
    {
        var file = PathOf(name);
        BeforeChange();
        SystemFiles.Put(file, text, isWhole);
    }

    public void MakeRoom(string name, int length) => PathOf(name);

    public void Move(string from, string to)
    {
        (var source, var target) = (PathOf(from), PathOf(to));
        BeforeChange();
        SystemFiles.Move(source, target);
    }

    public void Delete(string name)
    {
        string file = PathOf(name).Text;
        BeforeChange();
        Attempt(() => File.Delete(file));
    }

    private SystemFiles.FilePath PathOf(string name)
    {
        if (!_paths.TryGetValue(name, out var file))
            _paths[name] = file = new(Path.Combine(path, name));
        return file;
    }

    private void BeforeChange()
    {
        try
        {
            if (!Directory.Exists(path))
                Directory.CreateDirectory(path);
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
        beforeChange?.Invoke();
    }

    // A refusal is one more way for a file operation to fail, and callers should not have to know two exceptions.
    private static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}

using System.Text;

namespace Parapet.Engine.Storage;

// This is the data folder that the ban on files points everybody else to.
#pragma warning disable RS0030

/// <summary>A data folder on the disk. If the folder is deleted, the next change makes it again.</summary>
/// <param name="beforeChange">Runs before every change, to keep hold of the folder.</param>
public sealed class DiskFolder(string path, Action? beforeChange = null) : IDataFolder
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public string Read(string name)
    {
        string text = "";
        Attempt(() => text = File.ReadAllText(PathOf(name)));
        return text;
    }

    public void Write(string name, string text) =>
        Change(() =>
        {
            using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        });

    public void Append(string name, string text) => Change(() => File.AppendAllText(PathOf(name), text));

    public void Move(string from, string to) => Change(() => File.Move(PathOf(from), PathOf(to), overwrite: true));

    public void Delete(string name) => Change(() => File.Delete(PathOf(name)));

    private string PathOf(string name) => Path.Combine(path, name);

    private void Change(Action change)
    {
        Attempt(() =>
        {
            if (!Directory.Exists(path))
                Directory.CreateDirectory(path);
        });
        beforeChange?.Invoke();
        Attempt(change);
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

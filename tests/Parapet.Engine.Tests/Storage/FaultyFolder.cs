namespace Parapet.Engine.Tests.Storage;

/// <summary>A folder whose operations fail from a chosen one on, as when the process dies or the disk goes away.</summary>
internal sealed class FaultyFolder(IDataFolder inner) : IDataFolder
{
    /// <summary>How many more changes succeed.</summary>
    public int ChangesLeft { get; set; } = int.MaxValue;
    public bool HasFailed { get; private set; }

    /// <summary>A file that is there, but that this user may not read.</summary>
    public string? Unreadable { get; init; }

    public bool Exists(string name) => inner.Exists(name);

    public string Read(string name) =>
        name == Unreadable ? throw new IOException($"Access to '{name}' is denied.") : inner.Read(name);

    public void Write(string name, string text)
    {
        // The write that fails leaves half a file behind.
        if (ChangesLeft == 0 && !HasFailed)
            inner.Write(name, text[..(text.Length / 2)]);
        Change(() => inner.Write(name, text));
    }

    public void Append(string name, string text) => Change(() => inner.Append(name, text));

    public void Move(string from, string to) => Change(() => inner.Move(from, to));

    public void Delete(string name) => Change(() => inner.Delete(name));

    private void Change(Action change)
    {
        if (ChangesLeft == 0)
        {
            HasFailed = true;
            throw new IOException("The disk is gone.");
        }
        ChangesLeft--;
        change();
    }
}

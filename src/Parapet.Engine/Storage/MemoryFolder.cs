namespace Parapet.Engine.Storage;

/// <summary>A data folder that lasts as long as the object does.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly Dictionary<string, string> _files = [];

    public IReadOnlyCollection<string> Names => _files.Keys;

    public bool Exists(string name) => _files.ContainsKey(name);

    public string Read(string name) =>
        _files.GetValueOrDefault(name) ?? throw new FileNotFoundException($"There is no file \"{name}\".", name);

    public void Write(string name, string text) => _files[name] = text;

    public void Append(string name, string text) => _files[name] = _files.GetValueOrDefault(name) + text;

    public void Move(string from, string to)
    {
        string text = Read(from);
        Delete(from);
        Write(to, text);
    }

    public void Delete(string name) => _files.Remove(name);
}

using System.Text;

namespace Parapet.Engine.Storage;

/// <summary>
/// A data folder that lasts as long as the object does. Each file keeps its room, and a file written over or moved
/// away leaves its room for the next, so that a save made again and again builds nothing.
/// </summary>
public sealed class MemoryFolder : IDataFolder
{
    /// <summary>Room that a file appended to starts with: a log grows a line at a time.</summary>
    private const int AppendedRoom = 16 * 1024;

    private readonly Dictionary<string, Contents> _files = [];
    private readonly List<Contents> _spare = [];

    public IReadOnlyCollection<string> Names => _files.Keys;

    public bool Exists(string name) => _files.ContainsKey(name);

    public string Read(string name) =>
        _files.TryGetValue(name, out var contents)
            ? Encoding.UTF8.GetString(contents.Text)
            : throw new FileNotFoundException($"There is no file \"{name}\".", name);

    public void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public void Write(string name, ReadOnlySpan<byte> text) => Open(name, text.Length).Replace(text);

    public void Append(string name, string text) => Append(name, Encoding.UTF8.GetBytes(text));

    public void Append(string name, ReadOnlySpan<byte> text)
    {
        if (!_files.TryGetValue(name, out var contents))
            contents = Open(name, AppendedRoom);
        contents.Add(text);
    }

    /// <summary>
    /// Files hand their room on as they are written over or moved away, so every file and every spare is given that
    /// much, and one spare more is made. Each spare may become a file, and the list of names has room for them all.
    /// </summary>
    public void MakeRoom(string name, int length)
    {
        foreach (var contents in _files.Values)
            contents.MakeRoom(length);
        foreach (var contents in _spare)
            contents.MakeRoom(length);
        var room = new Contents();
        room.MakeRoom(length);
        _spare.Add(room);
        _files.EnsureCapacity(_files.Count + _spare.Count);
    }

    public void Move(string from, string to)
    {
        if (!_files.Remove(from, out var moved))
            throw new FileNotFoundException($"There is no file \"{from}\".", from);
        Delete(to);
        _files[to] = moved;
    }

    public void Delete(string name)
    {
        if (_files.Remove(name, out var contents))
            _spare.Add(contents);
    }

    private Contents Open(string name, int room)
    {
        if (!_files.TryGetValue(name, out var contents))
        {
            _files[name] = contents = TakeSpare(room);
            contents.Replace([]);
        }
        contents.MakeRoom(room);
        return contents;
    }

    /// <summary>The spare room that holds that much, or else the most there is.</summary>
    private Contents TakeSpare(int room)
    {
        int best = -1;
        for (int at = 0; at < _spare.Count; at++)
        {
            if (best < 0 || _spare[at].Room > _spare[best].Room)
                best = at;
            if (_spare[at].Room >= room)
            {
                best = at;
                break;
            }
        }
        if (best < 0)
            return new();
        var taken = _spare[best];
        _spare.RemoveAt(best);
        return taken;
    }

    private sealed class Contents
    {
        private byte[] _bytes = [];
        private int _length;

        public ReadOnlySpan<byte> Text => _bytes.AsSpan(0, _length);
        public int Room => _bytes.Length;

        public void MakeRoom(int length)
        {
            if (length > _bytes.Length)
                Array.Resize(ref _bytes, Math.Max(length, _bytes.Length * 2));
        }

        public void Replace(ReadOnlySpan<byte> text)
        {
            _length = 0;
            Add(text);
        }

        public void Add(ReadOnlySpan<byte> text)
        {
            MakeRoom(_length + text.Length);
            text.CopyTo(_bytes.AsSpan(_length));
            _length += text.Length;
        }
    }
}

namespace Parapet.Publisher.Local;

/// <summary>A file of lines that is bounded in size: when it is full it replaces the one older copy, and begins anew.</summary>
public sealed class RollingLog(Host host, string name)
{
    public const int MostCharacters = 256 * 1024;

    private readonly string _oldName = name + ".old";
    private int? _length;
    private bool _hasFailed;

    /// <param name="line">In UTF-8, and ended by its newline.</param>
    public void Add(ReadOnlySpan<byte> line)
    {
        var folder = host.DataFolder;
        try
        {
            _length ??= folder.Exists(name) ? folder.Read(name).Length : 0;
            if (_length + line.Length > MostCharacters && folder.Exists(name))
            {
                folder.Move(name, _oldName);
                _length = 0;
            }
            folder.Append(name, line);
            _length += line.Length;
        }
        catch (IOException failure)
        {
            // Once is enough: a full disk would otherwise be reported with every line.
            if (!_hasFailed)
                host.Errors.WriteLine($"{name} could not be written: {failure.Message}");
            _hasFailed = true;
        }
    }
}

namespace Parapet.Publisher.Local;

/// <summary>The ids of the products that are owned for good, one a line, in a file apart from the save.</summary>
public sealed class Receipts(Host host)
{
    public const string FileName = "receipts.txt";
    private const string DraftName = "receipts.tmp";

    private readonly SortedSet<string> _ids = new(StringComparer.Ordinal);
    private bool _isRead;

    public bool Has(string productId)
    {
        if (!_isRead)
            Attempt(Read);
        _isRead = true;
        return _ids.Contains(productId);
    }

    public void Add(string productId)
    {
        _ids.Add(productId);
        Attempt(() =>
        {
            // Read again, so that a file which could not be read at launch is not written over.
            Read();
            host.DataFolder.Write(DraftName, string.Join('\n', _ids) + '\n');
            host.DataFolder.Move(DraftName, FileName);
        });
    }

    private void Read()
    {
        const StringSplitOptions Lines = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        if (host.DataFolder.Exists(FileName))
            _ids.UnionWith(host.DataFolder.Read(FileName).Split('\n', Lines));
    }

    private void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (IOException failure)
        {
            host.Errors.WriteLine($"{FileName} is out of reach: {failure.Message}");
        }
    }
}

namespace Parapet.Engine.Scenes;

/// <summary>An ordered set that may be changed while it is being walked: newcomers wait for the next walk.</summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _members;
    private int _gaps;
    private int _walks;

    public Roster(int capacity = 0) => _members = new(capacity);

    public int Count => _members.Count - _gaps;

    public void Add(T member)
    {
        CloseGaps();
        _members.Add(member);
    }

    /// <summary>Makes room for that many more members, for those who join in the middle of a fight.</summary>
    public void MakeRoom(int more) => _members.EnsureCapacity(_members.Count + more);

    public void Remove(T member)
    {
        // By reference, and by hand: the default comparer of a kind of member is made with its first search.
        for (int i = _members.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_members[i], member))
            {
                _members[i] = null;
                _gaps++;
                return;
            }
        }
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new(this, _members.Count);
    }

    private void CloseGaps()
    {
        if (_gaps == 0 || _walks > 0)
            return;
        // By hand too: a lambda, even a static one, is made with the first gap closed in each kind of roster, which
        // for some comes in the middle of a fight.
        int kept = 0;
        for (int i = 0; i < _members.Count; i++)
        {
            if (_members[i] is { } member)
                _members[kept++] = member;
        }
        _members.RemoveRange(kept, _members.Count - kept);
        _gaps = 0;
    }

    public struct Walk(Roster<T> roster, int end) : IDisposable
    {
        private int _index = -1;

        public readonly T Current => roster._members[_index]!;

        public bool MoveNext()
        {
            while (++_index < end)
            {
                if (roster._members[_index] is not null)
                    return true;
            }
            return false;
        }

        public readonly void Dispose() => roster._walks--;
    }
}

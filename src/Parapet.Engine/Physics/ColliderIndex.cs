using System.Runtime.InteropServices;

namespace Parapet.Engine.Physics;

/// <summary>
/// A run's live colliders. Their envelopes lie side by side, where a thousand are scanned in microseconds, and only
/// those whose objects have moved are measured again, when somebody next asks.
/// </summary>
internal sealed class ColliderIndex
{
    private static readonly RunLocal<ColliderIndex> Slot = new(() => new());

    private readonly List<Collider> _colliders = [];
    private readonly List<Envelope> _envelopes = [];
    private readonly List<Collider> _stale = [];

    // Room for what a fight's searches find, as falling bodies look about them.
    private readonly List<Collider> _found = new(256);

    public static ColliderIndex Current => Slot.Value;

    public int Count => _colliders.Count;

    /// <summary>Raised for a collider that has become scenery, has moved as such, or is scenery no more.</summary>
    public Signal<Collider> SceneryChanged { get; } = new();

    public void Add(Collider collider)
    {
        collider.IndexSlot = _colliders.Count;
        _colliders.Add(collider);
        _envelopes.Add(default);
        MarkStale(collider);
    }

    public void Remove(Collider collider)
    {
        int slot = collider.IndexSlot;
        (_colliders[slot], _envelopes[slot]) = (_colliders[^1], _envelopes[^1]);
        _colliders[slot].IndexSlot = slot;
        _colliders.RemoveAt(_colliders.Count - 1);
        _envelopes.RemoveAt(_envelopes.Count - 1);
        collider.IndexSlot = -1;
        if (collider.IsScenery)
            SceneryChanged.Raise(collider);
    }

    public void MarkStale(Collider collider)
    {
        if (collider.IsStale)
            return;
        collider.IsStale = true;
        _stale.Add(collider);
    }

    public void CatchUp()
    {
        foreach (var collider in _stale)
        {
            collider.IsStale = false;
            if (collider.IndexSlot < 0)
                continue;
            var (oldSolid, wasScenery) = (collider.Solid, collider.IsScenery);
            collider.Measure();
            _envelopes[collider.IndexSlot] = collider.Solid.Envelope;
            if (wasScenery != collider.IsScenery || wasScenery && oldSolid != collider.Solid)
                SceneryChanged.Raise(collider);
        }
        _stale.Clear();
    }

    /// <summary>
    /// Lets go of the last search's finds and of removed colliders still waiting to be measured: once their scene is
    /// closed, they would hold it until the next search.
    /// </summary>
    public void ForgetRemoved()
    {
        _found.Clear();
        int kept = 0;
        for (int i = 0; i < _stale.Count; i++)
        {
            var collider = _stale[i];
            if (collider.IndexSlot >= 0)
                _stale[kept++] = collider;
            else
                collider.IsStale = false;
        }
        _stale.RemoveRange(kept, _stale.Count - kept);
    }

    /// <summary>The colliders that may reach into a region. The list holds until the next search.</summary>
    public List<Collider> Near(in Envelope region)
    {
        var envelopes = BeginSearch();
        for (int i = 0; i < envelopes.Length; i++)
        {
            if (envelopes[i].Overlaps(region))
                _found.Add(_colliders[i]);
        }
        return _found;
    }

    /// <summary>The colliders that a ball may touch on its way. The list holds until the next search.</summary>
    public List<Collider> Along(Vector3 origin, float radius, Vector3 direction, float distance)
    {
        const float Steepest = 1e12f;
        var reciprocal = Vector3.Clamp(Vector3.One / direction, new(-Steepest), new(Steepest));
        var margin = new Vector3(radius);
        var envelopes = BeginSearch();
        for (int i = 0; i < envelopes.Length; i++)
        {
            if (envelopes[i].IsNearPath(origin, reciprocal, margin, distance))
                _found.Add(_colliders[i]);
        }
        return _found;
    }

    private Span<Envelope> BeginSearch()
    {
        CatchUp();
        _found.Clear();
        return CollectionsMarshal.AsSpan(_envelopes);
    }
}

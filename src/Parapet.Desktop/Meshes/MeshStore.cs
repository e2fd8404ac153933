using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Parapet.Desktop.Meshes;

/// <summary>
/// Builds meshes on worker threads when they are first asked for, uploads them a few a frame, and frees those that
/// nobody has asked for lately.
/// </summary>
/// <param name="siftsTriangles">Whether each draw is given only the triangles that show, so that the meshes need no
/// indices of their own in the driver.</param>
internal sealed class MeshStore(Workshop workshop, BuildCounts counts, bool siftsTriangles)
{
    /// <summary>Unused meshes are kept up to this size: bullets, debris and enemies soon come back.</summary>
    private const long SpareBytes = 24 << 20;

    /// <summary>
    /// A larger mesh is not kept once unused: a board or a far skyline comes back only behind a loading panel, which
    /// has time to build it again, and a fight's spare room is better left to what comes back in the fight.
    /// </summary>
    private const long LargestSpare = 512 << 10;

    /// <summary>
    /// At the end of a load, when all that the place holds, asleep or awake, has just been asked for, no larger spare
    /// is kept: the hills, boards and buildings of the places left before. Soldiers who arrive later in a fight, and
    /// their guns, are smaller.
    /// </summary>
    private const long LargestSpareAfterLoad = 128 << 10;
    private const long BytesWorthCollecting = 2 << 20;

    /// <summary>In seconds of the run's real time, so that how often frames are drawn does not change what is kept.</summary>
    private const double SecondsBetweenSweeps = 2;

    // Made with the store, not at the first sweep, which comes in the middle of the first fight.
    private static readonly Comparison<Entry> LatestAskedFirst = static (left, right) =>
        right.LastAsked.CompareTo(left.LastAsked);

    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(3);

    // Weak, because a recipe may hold on to all the geometry of a level that is long gone.
    private readonly ConditionalWeakTable<Mesh, Entry> _entries = [];
    private readonly List<Entry> _building = [];
    private readonly List<Entry> _uploaded = [];
    private readonly SiftedIndices? _sifted = siftsTriangles ? new() : null;
    private double _seconds;
    private double _lastSweep;
    private double _runSeconds;
    private long _freshBytes;

    public bool IsIdle => _building.Count == 0;
    public long Bytes => _uploaded.Sum(entry => (long)entry.Uploaded!.Bytes) + (_sifted?.Bytes ?? 0);
    public long CopyBytes => _uploaded.Sum(entry => (long)entry.Uploaded!.CopyBytes);

    /// <summary>What is uploaded, by the name of the mesh, heaviest first.</summary>
    public IEnumerable<MeshCount> Census() =>
        _uploaded
            .GroupBy(entry => entry.Name)
            .Select(named => named.Aggregate(new MeshCount(named.Key), (count, entry) => count.With(entry.Uploaded!)))
            .OrderByDescending(count => count.Bytes);

    /// <summary>Whether so much has been built since the scraps were last collected that it must have been a load.</summary>
    public bool HasScraps => _freshBytes >= BytesWorthCollecting;

    /// <summary>The uploaded mesh, or null while it is on its way.</summary>
    public GpuMesh? Find(Mesh mesh)
    {
        if (!_entries.TryGetValue(mesh, out var entry))
            entry = Order(mesh);
        entry.LastAsked = _seconds;
        return entry.Uploaded;
    }

    /// <summary>The uploaded mesh, or null; unlike <see cref="Find"/> it orders nothing.</summary>
    public GpuMesh? Peek(Mesh mesh) => _entries.TryGetValue(mesh, out var entry) ? entry.Uploaded : null;

    /// <summary>Uploads what is built, for as long as a frame can spare.</summary>
    public void UploadSome()
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = _building.Count - 1; i >= 0 && Stopwatch.GetElapsedTime(start) < UploadBudget; i--)
        {
            if (_building[i].Work is { IsCompleted: true })
                Upload(i);
        }
    }

    /// <summary>Waits for every mesh that has been asked for.</summary>
    public void UploadAll()
    {
        while (!IsIdle)
            Upload(_building.Count - 1);
    }

    /// <summary>
    /// Uploads a mesh of one triangle and lets it go, so that the driver's calls that free a mesh are bound before play:
    /// the runtime binds a native call at its first use, making a little garbage, and the first mesh let go would
    /// otherwise go in the middle of the first fight.
    /// </summary>
    public void RehearseLettingGo()
    {
        var corner = new Vertex(Vector3.Zero, Vector3.Up, default);
        using var mesh = new GpuMesh(new PackedMesh(new([corner, corner, corner], [0, 1, 2])), _sifted);
    }

    /// <summary>
    /// Building leaves much garbage. For the end of a load, where a full collection goes unseen and spares the fight one.
    /// The larger spares that the load has not asked for are let go first, so that their copies are collected too: they
    /// would otherwise be kept for as long as the room allows, such as another chapter's hills.
    /// </summary>
    public void CollectScraps()
    {
        _freshBytes = 0;
        Sweep(LargestSpareAfterLoad);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Sweep();
        NativeHeap.Trim();
    }

    /// <summary>Sweeps now and then, and only then moves the store's clock on: what this frame drew was asked for now.</summary>
    /// <param name="runSeconds">The real time of the run being drawn, which starts again with each run.</param>
    public void EndFrame(double runSeconds)
    {
        if (_seconds - _lastSweep >= SecondsBetweenSweeps)
            Sweep();
        _seconds += Math.Max(runSeconds - _runSeconds, 0);
        _runSeconds = runSeconds;
    }

    private Entry Order(Mesh mesh)
    {
        var entry = new Entry(new(mesh), mesh.Name) { Ordered = Stopwatch.GetTimestamp() };
        entry.Work = workshop.Start(() =>
        {
            entry.Started = Stopwatch.GetTimestamp();
            var packed = new PackedMesh(mesh.Build(), mesh.LongestPiece);
            entry.BuildMs = Stopwatch.GetElapsedTime(entry.Started).TotalMilliseconds;
            return packed;
        });
        _entries.Add(mesh, entry);
        _building.Add(entry);
        return entry;
    }

    private void Upload(int index)
    {
        var entry = _building[index];
        _building.RemoveAt(index);
        entry.Uploaded = new(entry.Work!.GetAwaiter().GetResult(), _sifted);
        entry.Work = null;
        _freshBytes += entry.Uploaded.Bytes;
        counts.Meshes++;
        counts.MeshBytes += entry.Uploaded.Bytes;
        if (counts.Log is { } log && entry.Source.TryGetTarget(out var mesh))
        {
            var (ordered, started) = (entry.Ordered, entry.Started);
            log.Add(new(mesh.Name, ordered, started, entry.BuildMs, Stopwatch.GetTimestamp(), entry.Uploaded.Bytes));
        }
        _uploaded.Add(entry);
    }

    private void Sweep(long largestSpare = LargestSpare)
    {
        _lastSweep = _seconds;
        _uploaded.Sort(LatestAskedFirst);
        long spare = 0;
        int kept = 0;
        for (int i = 0; i < _uploaded.Count; i++)
        {
            var entry = _uploaded[i];
            if (entry.Source.TryGetTarget(out var mesh))
            {
                bool isInUse = entry.LastAsked >= _seconds - SecondsBetweenSweeps;
                int bytes = entry.Uploaded!.Bytes;
                if (isInUse || (bytes <= largestSpare && (spare += bytes) <= SpareBytes))
                {
                    _uploaded[kept++] = entry;
                    continue;
                }
                _entries.Remove(mesh);
            }
            entry.Uploaded!.Dispose();
        }
        _uploaded.RemoveRange(kept, _uploaded.Count - kept);
    }

    private sealed record Entry(WeakReference<Mesh> Source, string Name)
    {
        public Task<PackedMesh>? Work { get; set; }
        public GpuMesh? Uploaded { get; set; }
        public double LastAsked { get; set; }
        public long Ordered { get; init; }
        public long Started { get; set; }
        public double BuildMs { get; set; }
    }
}

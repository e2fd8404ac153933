using System.Runtime.InteropServices;
using static System.FormattableString;

namespace Parapet.Playtest.Benchmarks;

/// <summary>
/// How long each of the process's threads ran in each frame, and how long it stood ready while the cores were taken,
/// to tell which of them made a light frame long. Each thread's counters are read through a file kept open, into
/// room made ahead, so that a sample costs a few system calls and allocates nothing. One is kept for the whole run,
/// and each mission starts it again.
/// </summary>
internal sealed unsafe partial class ThreadTimes
{
    /// <summary>Threads beyond these are left out, and their time is told as the others': a game has some thirty.</summary>
    private const int MostThreads = 48;
    private const int RowsAChunk = 1024;

    /// <summary>Enough for a long mission and its load, so that none is made while it is played.</summary>
    private const int ChunksAhead = 6;
    private const int ReadOnly = 0;
    private const int CpuClock = 3;

    /// <summary>Each thread's time run and time ready, then the time the host took, then how long the pace's work took.</summary>
    private const int RowLength = MostThreads * 2 + 2;

    private const int TakenCell = RowLength - 2;

    /// <summary>The system counts the time that the host takes from its cores in hundredths of a second.</summary>
    private const float MsATick = 10;

    /// <summary>Some twenty microseconds of work that stays in the core's registers, whatever the rest of the machine does.</summary>
    private const int PaceSteps = 10_000;

    private static ThreadTimes? _kept;

    /// <summary>Those that opened the window, which the graphics driver started to paint for it.</summary>
    private static HashSet<int> _painters = [];

    private readonly List<Counted> _threads = [];
    private readonly List<float[]> _chunks = [];
    private readonly int _processFile;
    private readonly int _systemFile;
    private long _takenAtBegin;
    private int _rows;
    private int _listedThreads;

    private ThreadTimes()
    {
        _processFile = Open("/proc/self/stat");
        _systemFile = Open("/proc/stat");
        for (int i = 0; i < ChunksAhead; i++)
            _chunks.Add(new float[RowsAChunk * RowLength]);
        List();
    }

    /// <summary>Those of the mission played last, if it was timed.</summary>
    public static ThreadTimes? Kept => _kept;

    /// <summary>With no rows, or null where the system does not count each thread's time.</summary>
    public static ThreadTimes? Start()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        _kept ??= new ThreadTimes();
        _kept.Restart();
        return _kept;
    }

    /// <summary>Lets go of the room for rows, so that the memory that is watched next holds only the game's.</summary>
    public static void Release()
    {
        if (_kept is null)
            return;
        foreach (var thread in _kept._threads)
            Close(thread.File);
        Close(_kept._processFile);
        Close(_kept._systemFile);
        _kept = null;
    }

    /// <summary>Begins the rows again, and gives the places of threads that have ended to those that come.</summary>
    private void Restart()
    {
        _rows = 0;
        for (int i = _threads.Count - 1; i >= 0; i--)
        {
            if (Read(_threads[i].File, out _, out _))
                continue;
            Close(_threads[i].File);
            _threads.RemoveAt(i);
        }
    }

    /// <summary>The threads that <paramref name="open"/> starts are taken for the driver's painters.</summary>
    public static T WhilePaintersStart<T>(Func<T> open)
    {
        var before = Ids();
        var opened = open();
        _painters = [.. Ids().Except(before)];
        return opened;
    }

    /// <summary>Where a frame begins.</summary>
    public void Begin()
    {
        Take(default);
        _takenAtBegin = Taken();
    }

    /// <summary>
    /// Takes each thread's time since <see cref="Begin"/>, and returns the row that holds it. Threads started since
    /// are looked for afterwards, once the frame's garbage has been counted.
    /// </summary>
    public int End()
    {
        int row = _rows++;
        if (row / RowsAChunk == _chunks.Count)
            _chunks.Add(new float[RowsAChunk * RowLength]);
        var cells = Row(row);
        cells.Clear();
        Take(cells);
        cells[TakenCell] = (Taken() - _takenAtBegin) * MsATick;
        cells[^1] = Pace();
        if (ThreadCount() != _listedThreads)
            List();
        return row;
    }

    private void Take(Span<float> cells)
    {
        for (int i = 0; i < _threads.Count; i++)
        {
            var thread = _threads[i];
            if (!Read(thread.File, out long ran, out long queued))
                continue;
            if (!cells.IsEmpty)
            {
                cells[i * 2] = (ran - thread.Ran) / 1e6f;
                cells[i * 2 + 1] = (queued - thread.Queued) / 1e6f;
            }
            _threads[i] = thread with { Ran = ran, Queued = queued };
        }
    }

    private Span<float> Row(int row) => _chunks[row / RowsAChunk].AsSpan(row % RowsAChunk * RowLength, RowLength);

    /// <summary>
    /// Each thread's time in a frame beside its median in <paramref name="usual"/>: those that ran at least
    /// <paramref name="least"/> ms, the longest first; and what the process took besides, in threads since ended.
    /// </summary>
    public string Describe(int row, IEnumerable<int> usual, double processMs, double least = 0.5)
    {
        float[] cells = Row(row).ToArray();
        int[] rows = [.. usual.Where(other => other >= 0)];
        var parts = Enumerable
            .Range(0, _threads.Count)
            .Where(i => cells[i * 2] >= least)
            .OrderByDescending(i => cells[i * 2])
            .Select(i =>
            {
                double median =
                    rows.Length == 0 ? 0 : MissionTimes.Median(rows.Select(other => (double)Row(other)[i * 2]));
                string ready = cells[i * 2 + 1] >= least ? Invariant($", ready {cells[i * 2 + 1]:f1}") : "";
                return Invariant($"{_threads[i].Name} {cells[i * 2]:f1} ({median:f1}{ready})");
            })
            .ToList();
        double rest = processMs - Enumerable.Range(0, _threads.Count).Sum(i => cells[i * 2]);
        if (rest >= least)
            parts.Add(Invariant($"others {rest:f1}"));
        return string.Join(", ", parts);
    }

    /// <summary>
    /// How long the main thread's core took for a fixed piece of work at the end of the row's frame against its median,
    /// above 1 where the machine ran its cores slower than usual for reasons of its own.
    /// </summary>
    public double Slowness(int row, IEnumerable<int> usual)
    {
        int[] others = [.. usual.Where(other => other >= 0)];
        return others.Length == 0
            ? 1
            : Row(row)[^1] / MissionTimes.Median(others.Select(other => (double)Row(other)[^1]));
    }

    /// <summary>
    /// The time that the host took from the machine's cores in the row's frame, counted in whole ticks: a core taken
    /// while a painter runs on it holds the frame back, which no work of the game's can spare.
    /// </summary>
    public double TakenMs(int row) => Row(row)[TakenCell];

    /// <summary>The ticks that the host has taken from all the machine's cores since it started: the eighth figure of the system's first line.</summary>
    private long Taken()
    {
        byte* text = stackalloc byte[256];
        long length = ReadAt(_systemFile, text, 256, 0);
        int i = 0;
        while (i < length && text[i] is < (byte)'0' or > (byte)'9')
            i++;
        long value = 0;
        for (int field = 0; field < 8 && i < length; field++)
        {
            value = Number(text, ref i, (int)length);
            while (i < length && text[i] == (byte)' ')
                i++;
        }
        return value;
    }

    /// <summary>The processor time, in microseconds, that the calling thread takes for the same work each time.</summary>
    private static float Pace()
    {
        long* clock = stackalloc long[2];
        ThreadClock(CpuClock, clock);
        double start = clock[0] * 1e6 + clock[1] * 1e-3;
        ulong x = 88172645463325252;
        for (int i = 0; i < PaceSteps; i++)
        {
            x ^= x << 13;
            x ^= x >> 7;
            x ^= x << 17;
        }
        ThreadClock(CpuClock, clock);
        // Used, so that the work is not left out.
        return (float)(clock[0] * 1e6 + clock[1] * 1e-3 - start) + (x == 0 ? 1 : 0);
    }

    /// <summary>Each thread's mean time in some frames beside its median in <paramref name="usual"/>.</summary>
    public string Describe(IEnumerable<int> some, IEnumerable<int> usual, double least = 0.5)
    {
        int[] rows = [.. some];
        int[] others = [.. usual.Where(other => other >= 0)];
        var parts = Enumerable
            .Range(0, _threads.Count)
            .Select(i =>
                (i, Ran: rows.Average(row => Row(row)[i * 2]), Ready: rows.Average(row => Row(row)[i * 2 + 1]))
            )
            .Where(thread => thread.Ran >= least)
            .OrderByDescending(thread => thread.Ran)
            .Select(thread =>
            {
                double median =
                    others.Length == 0
                        ? 0
                        : MissionTimes.Median(others.Select(other => (double)Row(other)[thread.i * 2]));
                string ready = thread.Ready >= least ? Invariant($", ready {thread.Ready:f1}") : "";
                return Invariant($"{_threads[thread.i].Name} {thread.Ran:f1} ({median:f1}{ready})");
            });
        return string.Join(", ", parts);
    }

    /// <summary>Looks again for threads that were started since, and names them.</summary>
    private void List()
    {
        int main = Environment.ProcessId;
        string own = Name(main);
        var known = _threads.Select(thread => thread.Id).ToHashSet();
        foreach (int id in Ids().Where(id => !known.Contains(id)).Order())
        {
            if (_threads.Count == MostThreads)
                break;
            int file = Open($"/proc/self/task/{id}/schedstat");
            if (file < 0 || !Read(file, out long ran, out long queued))
                continue;
            string name = Label(id == main ? "main" : Name(id), own, _painters.Contains(id));
            // Those of one kind by the order in which they started.
            if (name is "painter" or "native" or "runtime pool")
                name = $"{name} {_threads.Count(thread => thread.Name.StartsWith(name, StringComparison.Ordinal)) + 1}";
            _threads.Add(new(id, name, file, ran, queued));
        }
        _listedThreads = ThreadCount();
    }

    /// <summary>The runtime's own threads by what they do; the game's by the names it gave them.</summary>
    private static string Label(string name, string own, bool paints) =>
        name switch
        {
            "main" => name,
            ".NET Tiered Com" => "runtime compiler",
            ".NET TP Worker" or ".NET TP Gate" or ".NET Timer" => "runtime pool",
            ".NET BGC" or ".NET Server GC" or ".NET GC" => "collector",
            ".NET Finalizer" => "finalizer",
            _ when name.StartsWith(".NET ", StringComparison.Ordinal) => "runtime " + name[5..].ToLowerInvariant(),
            _ when paints && !IsOurs(name) => "painter",
            _ when name == own => "native",
            _ => name,
        };

    /// <summary>The game's own threads that start with the window.</summary>
    private static bool IsOurs(string name) => name.StartsWith("Sieve", StringComparison.Ordinal);

    /// <summary>
    /// What the painters ran and stood ready in a row, what every other thread ran, and the microseconds of the
    /// core's fixed work.
    /// </summary>
    public (double Painting, double PaintersReady, double Others, double PaceUs) Totals(int row)
    {
        var cells = Row(row);
        var (painting, ready, others) = (0.0, 0.0, 0.0);
        for (int i = 0; i < _threads.Count; i++)
        {
            bool paints = _threads[i].Name.StartsWith("painter", StringComparison.Ordinal);
            painting += paints ? cells[i * 2] : 0;
            ready += paints ? cells[i * 2 + 1] : 0;
            others += paints || _threads[i].Name == "main" ? 0 : cells[i * 2];
        }
        return (painting, ready, others, cells[^1]);
    }

    private static string Name(int id)
    {
        try
        {
            return File.ReadAllText($"/proc/self/task/{id}/comm").TrimEnd('\n');
        }
        catch (IOException)
        {
            return "";
        }
    }

    private static int[] Ids() =>
        [
            .. Directory
                .GetDirectories("/proc/self/task")
                .Select(path => int.TryParse(Path.GetFileName(path), out int id) ? id : 0)
                .Where(id => id > 0),
        ];

    /// <summary>The twentieth field of the process's status, after its name in brackets, which may hold spaces.</summary>
    private int ThreadCount()
    {
        byte* text = stackalloc byte[1024];
        long length = ReadAt(_processFile, text, 1024, 0);
        int i = (int)length - 1;
        while (i > 0 && text[i] != (byte)')')
            i--;
        for (int field = 2; field < 20 && i < length; i++)
        {
            if (text[i] == (byte)' ')
                field++;
        }
        return (int)Number(text, ref i, (int)length);
    }

    /// <summary>The time the thread ran and the time it stood ready to run, in nanoseconds.</summary>
    private static bool Read(int file, out long ran, out long queued)
    {
        byte* text = stackalloc byte[96];
        long length = ReadAt(file, text, 96, 0);
        int i = 0;
        ran = Number(text, ref i, (int)length);
        i++;
        queued = Number(text, ref i, (int)length);
        return length > 0;
    }

    private static long Number(byte* text, ref int i, int length)
    {
        long value = 0;
        for (; i < length && text[i] is >= (byte)'0' and <= (byte)'9'; i++)
            value = value * 10 + text[i] - '0';
        return value;
    }

    private static int Open(string path) => OpenFile(path, ReadOnly);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags);

    [LibraryImport("libc", EntryPoint = "pread")]
    private static partial long ReadAt(int file, byte* into, nint count, long offset);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ThreadClock(int clock, long* time);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int file);

    private readonly record struct Counted(int Id, string Name, int File, long Ran, long Queued);
}

/*
 * Builds one line that sets three views of the process's memory side by side: the system's
 * mappings, summed by kind from smaps, the garbage collector's last report with the C library's
 * own count, and the renderer's. The views overlap, so their figures are not to be added up. What
 * the platform does not offer is left empty or called unknown rather than failing.
 */
using System.Runtime.InteropServices;
using Parapet.Desktop.Windowing;

namespace Parapet.Playtest.Benchmarks;

/// <summary>Where the resident memory lies, in MB, as the system maps it and as the runtime and the renderer count it.</summary>
internal static unsafe class MemoryBuckets
{
    public static string Describe(GameWindow window)
    {
        // This tells of the last collection, not of this moment, which is why its index and
        // generation are printed too.
        var gc = GC.GetGCMemoryInfo();
        var mapped = Mapped();
        // Shifting kB by 10 gives whole MB, rounded down: 1536 kB shows as 1.
        string kinds = string.Join(
            ' ',
            mapped.OrderByDescending(kind => kind.Value).Select(kind => $"{kind.Key}={kind.Value >> 10}")
        );
        return string.Create(
            CultureInfo.InvariantCulture,
            $"resident: {kinds}; managed: heap={gc.HeapSizeBytes >> 20} committed={gc.TotalCommittedBytes >> 20} "
                + $"(at collection {gc.Index} of generation {gc.Generation}{(gc.Compacted ? ", compacted" : "")}); "
                + $"c heap: {CHeap()}; renderer: {window.Memory}"
        );
    }

    /// <summary>Resident kB by the kind of mapping.</summary>
    private static Dictionary<string, long> Mapped()
    {
        Dictionary<string, long> kinds = [];
        if (!File.Exists("/proc/self/smaps"))
            return kinds;
        // A mapping's header line comes before its detail lines, so the kind is carried from the
        // header to the Rss line below it.
        string kind = "";
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A header holds an address range, permissions, offset, device and inode, then a path
            // if there is one. Detail lines begin with a name that ends in a colon.
            if (words.Length >= 5 && words[0].Contains('-') && !words[0].EndsWith(':'))
                kind = KindOf(words.Length >= 6 ? words[5] : "");
            else if (words is ["Rss:", var kB, ..])
                kinds[kind] = kinds.GetValueOrDefault(kind) + long.Parse(kB, CultureInfo.InvariantCulture);
        }
        return kinds;
    }

    /// <summary>
    /// The first match wins, so the driver's libraries must be tested before ".so", which would
    /// take them too. That test looks anywhere in the path, because of names such as libc.so.6.
    /// </summary>
    private static string KindOf(string path) =>
        path switch
        {
            "" => "anonymous",
            "[heap]" => "c_heap",
            _ when path.Contains("doublemapper", StringComparison.Ordinal) => "code_twice",
            _ when path.Contains("libLLVM") || path.Contains("_dri") => "gl_driver",
            _ when path.EndsWith(".dll", StringComparison.Ordinal) => "assemblies",
            _ when path.Contains(".so") => "libraries",
            _ => "other_files",
        };

    /// <summary>The C library's own count: what is in use, what is free but kept, and what it mapped apart.</summary>
    private static string CHeap()
    {
        // mallinfo2 is missing from older and other C libraries, so it is looked up at run time.
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "mallinfo2", out nint export)
        )
            return "unknown";
        var info = ((delegate* unmanaged<MallocInfo>)export)();
        // Blocks mapped apart lie outside the arena, so they are added to what is used.
        return $"arena={info.Arena >> 20} used={(info.Used + info.Mapped) >> 20} free={info.Free >> 20} mapped={info.Mapped >> 20}";
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocInfo
    {
        /// <summary>
        /// The C function fills this by position: ten size_t fields in this order. Those that are
        /// not read must stay, or the later ones would shift.
        /// </summary>
        public readonly nuint Arena,
            Chunks,
            FastChunks,
            MappedChunks,
            Mapped,
            MostUsed,
            FastFree,
            Used,
            Free,
            Top;
    }
}

namespace Parapet.Playtest.Trials;

/// <summary>
/// Counts the programs that the graphics driver makes, where it keeps each in a cache of files under the folder that
/// the process is given for caches. Given an empty one, each file that appears is a program made, with the wait that
/// making it costs the frame that first draws it.
/// </summary>
internal static class DriverPrograms
{
    /// <summary>The driver writes its cache on a thread of its own, which this leaves time to catch up.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromMilliseconds(500);

    /// <summary>The files in the process's cache folder once the driver's writes have settled, or null where it was given none.</summary>
    public static int? Count()
    {
        if (Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is not { Length: > 0 } folder)
            return null;
        Thread.Sleep(Settling);
        return Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Count()
            : 0;
    }
}

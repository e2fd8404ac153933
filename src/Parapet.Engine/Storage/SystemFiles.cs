using System.Runtime.InteropServices;
using System.Text;

namespace Parapet.Engine.Storage;

/// <summary>
/// Writes, appends and renames files through the system's own calls. The runtime's file calls build a handle object
/// with each file opened and a little more with each rename, and a win saves in the middle of play.
/// </summary>
internal static partial class SystemFiles
{
    /// <summary>A file's path as the system's calls take it, made once.</summary>
    public sealed class FilePath(string path)
    {
        public string Text { get; } = path;

        /// <summary>In UTF-8 and ended by a zero, for the calls of Linux and macOS.</summary>
        public byte[] Bytes { get; } = Encoding.UTF8.GetBytes(path + '\0');
    }

    /// <summary>Writes the whole file afresh and returns once it is on the disk, or appends to it without waiting.</summary>
    /// <exception cref="IOException">The file cannot be opened or written.</exception>
    public static void Put(FilePath file, ReadOnlySpan<byte> text, bool isWhole)
    {
        if (OperatingSystem.IsWindows())
            Windows.Put(file.Text, text, isWhole);
        else
            Unix.Put(file, text, isWhole);
    }

    /// <summary>Renames in one atomic step, over any file of the new name.</summary>
    /// <exception cref="IOException">The file is not there, or cannot be renamed.</exception>
    public static void Move(FilePath from, FilePath to)
    {
        if (OperatingSystem.IsWindows())
            Windows.Move(from.Text, to.Text);
        else
            Unix.Move(from, to);
    }

    private static IOException Failure(string path)
    {
        int error = Marshal.GetLastPInvokeError();
        string message = $"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'";
        return error == NotFound ? new FileNotFoundException(message, path) : new IOException(message, error);
    }

    // The same number for a missing file on every system.
    private const int NotFound = 2;
}

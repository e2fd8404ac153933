using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Parapet.Engine.Storage;

internal static partial class SystemFiles
{
    /// <summary>Linux and macOS, whose numbers for opening a file to append differ.</summary>
    private static class Unix
    {
        private const int WriteOnly = 1;
        private const int Interrupted = 4;

        // Read and write for all, less the user's mask, as the runtime makes files.
        private const int NewFileMode = 0x1b6;

        // macOS's fsync leaves the data in the drive's cache; this asks the drive to write it, as the runtime does.
        private const int FullSync = 51;

        private static readonly int ToAppend = OperatingSystem.IsMacOS() ? 0x8 : 0x400;

        public static void Put(FilePath file, ReadOnlySpan<byte> text, bool isWhole)
        {
            // A new file's mode goes to creat: open takes it as an optional argument, which some systems pass in
            // another place than a fixed one.
            int handle = isWhole ? creat(file.Bytes, NewFileMode) : open(file.Bytes, WriteOnly | ToAppend);
            if (handle < 0 && !isWhole && Marshal.GetLastPInvokeError() == NotFound)
                handle = creat(file.Bytes, NewFileMode);
            if (handle < 0)
                throw Failure(file.Text);
            try
            {
                Write(handle, text, file.Text);
                if (isWhole && !Synced(handle))
                    throw Failure(file.Text);
            }
            finally
            {
                close(handle);
            }
        }

        public static void Move(FilePath from, FilePath to)
        {
            if (rename(from.Bytes, to.Bytes) < 0)
                throw Failure(from.Text);
        }

        private static void Write(int handle, ReadOnlySpan<byte> text, string path)
        {
            ref byte start = ref MemoryMarshal.GetReference(text);
            for (int done = 0; done < text.Length; )
            {
                nint wrote = write(handle, ref Unsafe.Add(ref start, done), text.Length - done);
                if (wrote < 0 && Marshal.GetLastPInvokeError() == Interrupted)
                    continue;
                if (wrote <= 0)
                    throw Failure(path);
                done += (int)wrote;
            }
        }

        private static bool Synced(int handle)
        {
            while ((OperatingSystem.IsMacOS() ? fcntl(handle, FullSync) : fsync(handle)) < 0)
            {
                if (Marshal.GetLastPInvokeError() != Interrupted)
                    return false;
            }
            return true;
        }

        [DllImport("libc", SetLastError = true)]
        private static extern int open(byte[] path, int flags);

        [DllImport("libc", SetLastError = true)]
        private static extern int creat(byte[] path, int mode);

        [DllImport("libc", SetLastError = true)]
        private static extern nint write(int handle, ref byte bytes, nint count);

        [DllImport("libc", SetLastError = true)]
        private static extern int fsync(int handle);

        [DllImport("libc", SetLastError = true)]
        private static extern int fcntl(int handle, int command);

        [DllImport("libc", SetLastError = true)]
        private static extern int close(int handle);

        [DllImport("libc", SetLastError = true)]
        private static extern int rename(byte[] from, byte[] to);
    }
}

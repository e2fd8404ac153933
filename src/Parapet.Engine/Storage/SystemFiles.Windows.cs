/*
 * Writes and renames files on Windows through kernel32. Put opens a handle, hands the bytes to
 * Write, flushes only a whole file and closes the handle; Move works on paths alone. A failed call
 * is turned into an exception by Failure, which reads the last error, so no other system call may
 * come between the two.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Parapet.Engine.Storage;

internal static partial class SystemFiles
{
    private static class Windows
    {
        private const uint ToWrite = 0x40000000;
        private const uint OthersMayRead = 1;
        private const uint Afresh = 2;
        /// <summary>
        /// Keeps what an existing file holds and makes a missing one, so an append needs no second
        /// try.
        /// </summary>
        private const uint NewOrOld = 4;
        private const uint Plain = 0x80;
        private const uint FromEnd = 2;
        private const uint OverAnother = 1;
        private const uint CopyAllowed = 2;
        /// <summary>
        /// CreateFileW reports failure as -1, so a test against zero would miss it.
        /// </summary>
        private const nint Invalid = -1;

        public static void Put(string path, ReadOnlySpan<byte> text, bool isWhole)
        {
            nint handle = CreateFileW(path, ToWrite, OthersMayRead, 0, isWhole ? Afresh : NewOrOld, Plain, 0);
            if (handle == Invalid)
                throw Failure(path);
            try
            {
                // A handle starts at the file's first byte: without this step an append would
                // overwrite the oldest text.
                if (!isWhole && !SetFilePointerEx(handle, 0, 0, FromEnd))
                    throw Failure(path);
                Write(handle, text, path);
                if (isWhole && !FlushFileBuffers(handle))
                    throw Failure(path);
            }
            finally
            {
                // Runs after Failure has read the error, so closing cannot replace it.
                CloseHandle(handle);
            }
        }

        public static void Move(string from, string to)
        {
            if (!MoveFileExW(from, to, OverAnother | CopyAllowed))
                throw Failure(from);
        }

        private static void Write(nint handle, ReadOnlySpan<byte> text, string path)
        {
            ref byte start = ref MemoryMarshal.GetReference(text);
            // One call may take only part of the text: if 6 of 10 bytes are written, the next call
            // starts at byte 6 and asks for 4. A call that writes nothing counts as failure, or
            // the loop would never end. Empty text makes no call.
            for (int done = 0; done < text.Length; )
            {
                if (
                    !WriteFile(handle, ref Unsafe.Add(ref start, done), text.Length - done, out int wrote, 0)
                    || wrote <= 0
                )
                    throw Failure(path);
                done += wrote;
            }
        }

        [DllImport("kernel32", SetLastError = true, CharSet = CharSet.Unicode)]
        private static extern nint CreateFileW(
            string path,
            uint access,
            uint share,
            nint security,
            uint creation,
            uint attributes,
            nint template
        );

        [DllImport("kernel32", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static extern bool SetFilePointerEx(nint handle, long distance, nint position, uint from);

        [DllImport("kernel32", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static extern bool WriteFile(nint handle, ref byte bytes, int count, out int wrote, nint overlapped);

        [DllImport("kernel32", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static extern bool FlushFileBuffers(nint handle);

        [DllImport("kernel32", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static extern bool CloseHandle(nint handle);

        [DllImport("kernel32", SetLastError = true, CharSet = CharSet.Unicode)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static extern bool MoveFileExW(string from, string to, uint flags);
    }
}

using System.Runtime.InteropServices;

namespace Parapet.Desktop.Gpu;

/// <summary>Tunes the C library's heap, where software OpenGL keeps all its memory. Without glibc it does nothing.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>
    /// Software OpenGL frees its triangle bins in every frame, and a picture's draft after every icon. Handing them back
    /// to the system, only to ask for them again, can double its time.
    /// </summary>
    public static void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        const int MappingThreshold = -3;
        const int KeptBytes = 64 << 20;
        const int LargestFromHeap = 32 << 20;
        if (Find("mallopt") is not { } set)
            return;
        ((delegate* unmanaged<int, int, int>)set)(TrimThreshold, KeptBytes);
        ((delegate* unmanaged<int, int, int>)set)(MappingThreshold, LargestFromHeap);
    }

    /// <summary>Hands back the holes that freed meshes and textures have left.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static nint? Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, function, out nint address)
            ? address
            : null;
}

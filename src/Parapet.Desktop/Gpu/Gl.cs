using System.Runtime.InteropServices;

namespace Parapet.Desktop.Gpu;

/// <summary>
/// The calls that Raylib does not wrap. All are of OpenGL 1.1, which the system's own library exports on every
/// platform, so none needs an extension loader.
/// </summary>
internal static unsafe class Gl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    public const int DepthBit = 0x100;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;

    private const uint Triangles = 4;
    private const uint UnsignedShort = 0x1403;
    private const uint UnsignedInt = 0x1405;
    private const uint Texture2D = 0x0DE1;
    private const uint DepthComponent = 0x1902;
    private const uint DepthComponent16 = 0x81A5;
    private const uint CompareMode = 0x884C;
    private const uint CompareToReference = 0x884E;
    private const uint PolygonOffsetFill = 0x8037;
    private const uint Clockwise = 0x0900;
    private const uint CounterClockwise = 0x0901;
    private const uint RendererString = 0x1F01;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    private static readonly nint GlClear = Export("glClear");
    private static readonly nint GlDrawElements = Export("glDrawElements");
    private static readonly nint GlFlush = Export("glFlush");
    private static readonly nint GlFrontFace = Export("glFrontFace");
    private static readonly nint GlEnable = Export("glEnable");
    private static readonly nint GlDisable = Export("glDisable");
    private static readonly nint GlPolygonOffset = Export("glPolygonOffset");

    public static string RendererName =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Export("glGetString"))(RendererString)) ?? "";

    /// <summary>Has the driver begin on all that was drawn so far, without waiting for it.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)GlFlush)();

    public static void ClearDepth() => Call(GlClear, DepthBit);

    /// <summary>Draws a run of the bound vertex array's 32-bit indices.</summary>
    public static void DrawTriangles(int firstIndex, int indexCount) =>
        ((delegate* unmanaged<uint, int, uint, nint, void>)GlDrawElements)(
            Triangles,
            indexCount,
            UnsignedInt,
            firstIndex * sizeof(int)
        );

    /// <summary>In left-handed space the front of a triangle is wound clockwise, unless it is mirrored.</summary>
    public static void SetFrontClockwise(bool clockwise) => Call(GlFrontFace, clockwise ? Clockwise : CounterClockwise);

    /// <summary>Pushes triangles back by their slope times this; 0 switches it off.</summary>
    public static void SetSlopeBias(float factor)
    {
        Call(factor == 0 ? GlDisable : GlEnable, PolygonOffsetFill);
        ((delegate* unmanaged<float, float, void>)GlPolygonOffset)(factor, 0);
    }

    /// <summary>Makes the bound texture a 16-bit depth map that is sampled by comparison.</summary>
    public static void MakeShadowTexture(int width, int height)
    {
        var define = (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void>)Export(
            "glTexImage2D"
        );
        define(Texture2D, 0, DepthComponent16, width, height, 0, DepthComponent, UnsignedShort, 0);
        ((delegate* unmanaged<uint, uint, uint, void>)Export("glTexParameteri"))(
            Texture2D,
            CompareMode,
            CompareToReference
        );
    }

    /// <summary>Copies a rectangle of the framebuffer being read into the bound texture, at its bottom left.</summary>
    public static void CopyToTexture(int x, int y, int width, int height) =>
        ((delegate* unmanaged<uint, int, int, int, int, int, int, int, void>)Export("glCopyTexSubImage2D"))(
            Texture2D,
            0,
            0,
            0,
            x,
            y,
            width,
            height
        );

    /// <summary>For a framebuffer that has depth alone, which strict drivers otherwise call incomplete.</summary>
    public static void UseNoColourBuffer()
    {
        Call(Export("glDrawBuffer"), 0);
        Call(Export("glReadBuffer"), 0);
    }

    private static void Call(nint function, uint argument) => ((delegate* unmanaged<uint, void>)function)(argument);

    private static nint Export(string name) => NativeLibrary.GetExport(Library, name);
}

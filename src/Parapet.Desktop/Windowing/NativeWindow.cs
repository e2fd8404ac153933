using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Parapet.Desktop.Windowing;

/// <summary>Opens the system's window, with the care that Raylib leaves to its caller.</summary>
internal static unsafe class NativeWindow
{
    private const string Title = "Parapet";
    private const float ShareOfMonitor = 0.88f;
    private const int LeastHeight = 370;

    public static void Open((int Width, int Height)? size)
    {
        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLogWhileOpening);

        // Only macOS measures windows in points; elsewhere a window already has all its pixels.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow | density
        );
        var (width, height) = size ?? (WidthFor(LeastHeight), LeastHeight);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetTraceLogCallback(&OnLog);

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Math.Min(width, WidthFor(LeastHeight)), Math.Min(height, LeastHeight));
        if (size is null)
            FitToMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Screen.Width / Screen.Height);

    private static void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        Vector2 room = new(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        int height = Math.Max((int)(room.Y * ShareOfMonitor), LeastHeight);
        int width = WidthFor(height);
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(width, height)) / 2;
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>Without a display or OpenGL, Raylib warns and then crashes: this is the last chance to leave in order.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLogWhileOpening(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        bool hasNoDisplay = Mentions("Failed to initialize GLFW");
        if (
            !hasNoDisplay
            && !Mentions("Failed to initialize")
            && !Mentions("Error: 65542")
            && !Mentions("Error: 65543")
        )
            return;
        Console.Error.WriteLine(
            hasNoDisplay
                ? "Parapet cannot open a window: there is no display."
                : "Parapet cannot open a window: it needs a graphics driver with OpenGL 3.3."
        );
        Environment.Exit(1);

        bool Mentions(string text) => message.Contains(text, StringComparison.Ordinal);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        // An icon that is taller than the letters is worth a warning to Raylib, but not to the player.
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!message.Contains("bigger than expected font size", StringComparison.Ordinal))
            Console.Error.WriteLine(message);
    }
}

using System.Diagnostics;
using Parapet.Desktop.Windowing;
using Raylib_cs;

namespace Parapet.Playtest.Trials;

/// <summary>Makes the system's mouse do what the bot's finger wants. The game learns of it only from its window.</summary>
/// <param name="parent">
/// Set where this process runs under another system's loader, which cannot wait for a program of the host: the
/// process that started this one then moves the mouse for it, and answers each command on this reader.
/// </param>
internal sealed class RealMouse(GameWindow window, TextReader? parent = null)
{
    /// <summary>What a process whose mouse is moved for it writes before each command, on a line of its own.</summary>
    public const string Request = "xdotool ";
    public const string Done = "done";

    private string _place = "";
    private bool _isDown;

    public int Events { get; private set; }

    public void Follow(PointerState wanted)
    {
        if (wanted.WasPressed)
            SetButton(isDown: false);
        MoveTo(wanted.Position);
        if (wanted.WasPressed)
            SetButton(isDown: true);
        SetButton(wanted.IsHeld);
    }

    /// <summary>Has xdotool carry out the command, and fails if it cannot.</summary>
    public static void Send(string command)
    {
        using var xdotool = Process.Start("xdotool", command);
        xdotool.WaitForExit();
        if (xdotool.ExitCode != 0)
            throw new PlaytestException($"xdotool could not do '{command}'.");
    }

    private void MoveTo(Vector2 point)
    {
        var share = new Vector2(point.X, Screen.Height - point.Y) / Screen.Size;
        var pixel = Raylib.GetWindowPosition() + share * new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        string place = FormattableString.Invariant($"{pixel.X:0} {pixel.Y:0}");
        if (place != _place)
            Do($"mousemove {_place = place}");
    }

    private void SetButton(bool isDown)
    {
        if (isDown != _isDown)
            Do(isDown ? "mousedown 1" : "mouseup 1");
        _isDown = isDown;
    }

    private void Do(string command)
    {
        if (parent is null)
        {
            Send(command);
        }
        else
        {
            Console.WriteLine(Request + command);
            Console.Out.Flush();
            if (parent.ReadLine() != Done)
                throw new PlaytestException($"The mouse was not moved for '{command}'.");
        }
        Events++;
        // A hand's click outlasts a poll of the window, and this one must too.
        window.Poll();
    }
}

using System.Diagnostics;
using Parapet.Desktop.Windowing;
using Raylib_cs;

namespace Parapet.Playtest.Trials;

/// <summary>Makes the system's mouse do what the bot's finger wants. The game learns of it only from its window.</summary>
internal sealed class RealMouse(GameWindow window)
{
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

    private void MoveTo(Vector2 point)
    {
        var share = new Vector2(point.X, Screen.Height - point.Y) / Screen.Size;
        var pixel = Raylib.GetWindowPosition() + share * new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        string place = FormattableString.Invariant($"{pixel.X:0} {pixel.Y:0}");
        if (place != _place)
            Send($"mousemove {_place = place}");
    }

    private void SetButton(bool isDown)
    {
        if (isDown != _isDown)
            Send(isDown ? "mousedown 1" : "mouseup 1");
        _isDown = isDown;
    }

    private void Send(string command)
    {
        using var xdotool = Process.Start("xdotool", command);
        xdotool.WaitForExit();
        if (xdotool.ExitCode != 0)
            throw new PlaytestException($"xdotool could not do '{command}'.");
        Events++;
        // A hand's click outlasts a poll of the window, and this one must too.
        window.Poll();
    }
}

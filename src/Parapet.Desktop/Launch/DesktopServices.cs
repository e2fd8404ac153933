/*
 * Hands web pages and notifications to a helper program of the system. OpenAddress and Notify each
 * choose the program and its arguments for Windows, macOS or any other system, and Start launches
 * it without waiting for it to finish. A helper that cannot be started costs only a line on the
 * error output.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Parapet.Desktop.Launch;

/// <summary>The browser and the notifier. Texts reach them as arguments or variables, never as part of a command.</summary>
internal static class DesktopServices
{
    /// <summary>
    /// The script reads both texts from environment variables, so quotes or dollar signs in them
    /// are not parsed as code. The sleep keeps the icon's process alive while the balloon shows.
    /// </summary>
    private const string WindowsBalloon = """
        Add-Type -AssemblyName System.Windows.Forms, System.Drawing
        $icon = New-Object System.Windows.Forms.NotifyIcon -Property @{ Icon = [System.Drawing.SystemIcons]::Information; Visible = $true }
        $icon.ShowBalloonTip(8000, $env:PARAPET_TITLE, $env:PARAPET_TEXT, 'None')
        Start-Sleep 8
        $icon.Dispose()
        """;

    private const string MacNotification = """
        on run texts
            display notification (item 2 of texts) with title (item 1 of texts)
        end run
        """;

    /// <summary>Opens a web page. An address of any other kind could start a program, and is refused.</summary>
    public static void OpenAddress(Uri address)
    {
        // A relative address has no scheme to read, so it must be absolute first. Null fails the
        // pattern too.
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
        {
            Console.Error.WriteLine($"'{address}' is not a web address, and was not opened.");
            return;
        }
        string page = address.AbsoluteUri;
        Start(
            OperatingSystem.IsWindows() ? new("rundll32", ["url.dll,FileProtocolHandler", page])
            : OperatingSystem.IsMacOS() ? new("open", [page])
            : new("xdg-open", [page])
        );
    }

    /// <summary>
    /// The double dash ends the options, so a title that starts with a dash is still taken as text.
    /// </summary>
    public static void Notify(string title, string text) =>
        Start(
            OperatingSystem.IsWindows()
                ? new("powershell", ["-NoProfile", "-Command", WindowsBalloon])
                {
                    Environment = { ["PARAPET_TITLE"] = title, ["PARAPET_TEXT"] = text },
                }
            : OperatingSystem.IsMacOS() ? new("osascript", ["-e", MacNotification, "--", title, text])
            : new("notify-send", ["--app-name=Parapet", "--", title, text])
        );

    private static void Start(ProcessStartInfo program)
    {
        program.CreateNoWindow = true;
        try
        {
            // Disposing releases only this process's handle; the helper runs on.
            Process.Start(program)?.Dispose();
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine($"{program.FileName} could not be started.");
        }
    }
}

using System.Diagnostics;
using System.Text;

namespace Parapet.Playtest.Trials;

/// <summary>
/// A process that fights, shops and changes its settings until it is killed, and reports what it has achieved after
/// every frame that changes it, and which of the three it is doing.
/// </summary>
internal static class Victim
{
    public const string OptionName = "--victim";

    /// <summary>The moments to kill in, in the order that the process goes through them.</summary>
    public static readonly string[] Phases = ["fighting", "shopping", "settings"];

    /// <summary>The process's own side. It never returns.</summary>
    public static int Play(string folder)
    {
        using var game = GameHarness.Launch(new Surroundings { Folder = new DiskFolder(folder), FrameRate = 30 });
        string reported = "";
        game.World.AfterFrame = () =>
        {
            string achieved = Achievements.Of(game).ToString();
            if (achieved != reported)
                Console.WriteLine(reported = achieved);
        };
        var shopper = new Shopper(game);
        while (true)
        {
            Console.WriteLine(Phases[0]);
            game.Bot.WinMission();
            game.Pages.ToMenu();
            Console.WriteLine(Phases[1]);
            shopper.Shop();
            Console.WriteLine(Phases[2]);
            foreach (string control in (string[])["Settings", "Music", "Vibration", "Power saving", "CloseSettings"])
                shopper.Press(control);
        }
    }

    /// <summary>Kills it that many milliseconds into the phase of that name.</summary>
    /// <returns>
    /// Whether it was alive to be killed; the last that it reported, which is null if it was killed before its first
    /// frame ended; and what it said if it ended by itself.
    /// </returns>
    public static (bool WasKilled, Achievements? Reported, string Ending) LaunchAndKill(
        string folder,
        string phase,
        int delay
    )
    {
        string[] arguments = [typeof(Victim).Assembly.Location, "kills", OptionName, folder];
        using var process = new Process
        {
            StartInfo = new("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true },
        };
        var said = new StringBuilder();
        process.ErrorDataReceived += (_, line) => said.AppendLine(line.Data);
        process.Start();
        process.BeginErrorReadLine();

        Achievements? reported = null;
        Task? killing = null;
        bool wasAlive = false;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (!Phases.Contains(line))
                reported = Achievements.Parse(line);
            else if (line == phase)
                killing ??= KillLater();
        }
        killing?.Wait();
        process.WaitForExit();
        return wasAlive
            ? (true, reported, "")
            : (false, null, $"exit {process.ExitCode}, after {phase} began: {said.ToString().Trim()}");

        async Task KillLater()
        {
            await Task.Delay(delay);
            wasAlive = !process.HasExited;
            process.Kill();
        }
    }
}

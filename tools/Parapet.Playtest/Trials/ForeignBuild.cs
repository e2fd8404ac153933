using System.Diagnostics;

namespace Parapet.Playtest.Trials;

/// <summary>
/// Plays the first mission in another build of this program, such as the Windows one under a loader, which cannot run
/// xdotool itself: this process moves the mouse for it. The build is started twice, to win and then to find the win
/// after its window was closed.
/// </summary>
internal static class ForeignBuild
{
    public const string PartOption = "--part";
    public const string DataOption = "--data-dir";

    public enum Part
    {
        Win,
        Relaunch,
    }

    /// <summary>This side: starts the build for each part, and judges what the two report.</summary>
    public static int Play(string[] command, string? pictures)
    {
        using var data = new ScratchFolder();
        var won = Run(command, Part.Win, data.Path, pictures);
        var found = Run(command, Part.Relaunch, data.Path, pictures);

        int money = won["money"];
        bool isKept = found["mission"] == 1 && money > 0 && found["money"] == money;
        int events = won["mouse_events"] + found["mouse_events"];
        Console.WriteLine($"frames={won["frames"]} mouse_events={events} kept={(isKept ? 1 : 0)}");
        return isKept ? 0 : 1;
    }

    /// <summary>The build's side: plays its part in a window, and reports on its last line.</summary>
    public static int PlayPart(Part part, string folder, string? pictures)
    {
        using var window = InWindow.Open();
        var mouse = new RealMouse(window.Window, parent: Console.In);
        using var game = window.Launch(folder, mouse);
        if (part == Part.Win)
        {
            game.Bot.WinMission();
            game.WaitFor("ResultContinue");
            window.Picture(game, pictures, "won");
            game.Pages.ToMenu();
            // As closing the window does.
            game.Runtime.Quit();
        }
        else
        {
            game.Pages.ToMenu();
            window.Picture(game, pictures, "relaunched");
        }
        Console.Error.Write(game.World.Errors);
        Console.WriteLine(
            $"frames={Time.Frame} mission={game.MissionIndex} money={game.Money} mouse_events={mouse.Events}"
        );
        return game.World.Errors.GetStringBuilder().Length == 0 ? 0 : 1;
    }

    private static Dictionary<string, int> Run(string[] command, Part part, string folder, string? pictures)
    {
        var start = new ProcessStartInfo(command[0]) { RedirectStandardInput = true, RedirectStandardOutput = true };
        foreach (string argument in command[1..])
            start.ArgumentList.Add(argument);
        string[] ours = ["window", PartOption, part.ToString(), DataOption, folder];
        foreach (string argument in pictures is null ? ours : [.. ours, "--out", pictures])
            start.ArgumentList.Add(argument);

        using var build = Process.Start(start)!;
        string last = "";
        while (build.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith(RealMouse.Request, StringComparison.Ordinal))
            {
                last = line;
                continue;
            }
            RealMouse.Send(line[RealMouse.Request.Length..]);
            build.StandardInput.WriteLine(RealMouse.Done);
            build.StandardInput.Flush();
        }
        build.WaitForExit();
        if (build.ExitCode != 0)
            throw new PlaytestException($"The build ended with status {build.ExitCode} in its part '{part}': {last}");
        return last.Split(' ')
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
    }
}

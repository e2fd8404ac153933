using System.Diagnostics;

namespace Parapet.Playtest.Trials;

/// <summary>A process that plays and shops until it is killed, and reports what it has achieved after every frame that changes it.</summary>
internal static class Victim
{
    public const string OptionName = "--victim";
    private const string ShoppingLine = "shopping";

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
        while (true)
        {
            game.Bot.WinMission();
            game.Pages.ToMenu();
            Console.WriteLine(ShoppingLine);
            new Shopper(game).Shop();
        }
    }

    /// <summary>Kills it that many milliseconds into its play or its shopping.</summary>
    /// <returns>The last that it reported, or null if it ended by itself.</returns>
    public static Achievements? LaunchAndKill(string folder, bool whileShopping, int delay)
    {
        string[] arguments = [typeof(Victim).Assembly.Location, "kills", OptionName, folder];
        using var process = new Process { StartInfo = new("dotnet", arguments) { RedirectStandardOutput = true } };
        process.Start();

        Achievements? reported = null;
        Task? killing = null;
        bool wasAlive = false;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line != ShoppingLine)
                reported = Achievements.Parse(line);
            if (line == ShoppingLine || !whileShopping)
                killing ??= KillLater();
        }
        killing?.Wait();
        process.WaitForExit();
        return wasAlive ? reported : null;

        async Task KillLater()
        {
            await Task.Delay(delay);
            wasAlive = !process.HasExited;
            process.Kill();
        }
    }
}

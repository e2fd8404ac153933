using System.CommandLine;
using Parapet.Desktop.Launch;
using Parapet.Desktop.Windowing;

namespace Parapet.Playtest.Trials;

/// <summary>The verb that plays the first mission as a new player does: real mouse events, real time, a real folder.</summary>
public static class WindowVerb
{
    /// <summary>Small, so that even a machine that draws in software keeps a playable rate.</summary>
    private static readonly WindowOptions Window = new() { Size = (360, 740) };

    public static Command Build()
    {
        var folder = new Option<string>("--out")
        {
            Description = "Where to write pictures of the win and the relaunch.",
        };
        var verb = new Command("window", "Wins the first mission with real mouse events. Needs X11 and xdotool.")
        {
            folder,
        };
        verb.SetAction(given =>
        {
            using var data = new ScratchFolder();
            using var window = GameWindow.Open(Window);
            try
            {
                return Play(window, data, given.GetValue(folder));
            }
            catch (PlaytestException stuck)
            {
                Console.Error.WriteLine(stuck.Message);
                return 1;
            }
        });
        return verb;
    }

    private static int Play(GameWindow window, ScratchFolder data, string? pictures)
    {
        var mouse = new RealMouse(window);
        var world = new Surroundings { Folder = new DiskFolder(data.Path), HasCaughtUp = window.HasCaughtUp };
        using var game = GameHarness.Launch(world);

        PlayInWindow();
        game.Bot.WinMission();
        game.WaitFor("ResultContinue");
        Picture("won");
        game.Pages.ToMenu();
        var (frames, money) = (Time.Frame, game.Money);

        game.QuitAndRelaunch();
        PlayInWindow();
        game.Pages.ToMenu();
        Picture("relaunched");

        bool isKept = game.MissionIndex == 1 && money > 0 && game.Money == money;
        Console.Error.Write(world.Errors);
        Console.WriteLine($"frames={frames} mouse_events={mouse.Events} kept={(isKept ? 1 : 0)}");
        return isKept ? 0 : 1;

        void PlayInWindow()
        {
            var loop = new FrameLoop(game.Runtime, window, speakers: null);
            world.RunFrame = pointer =>
            {
                mouse.Follow(pointer);
                loop.RunFrame();
            };
        }

        void Picture(string name)
        {
            if (pictures is not null)
                window.SavePicture(game.Runtime, Path.Combine(pictures, $"window-{name}.png"));
        }
    }
}

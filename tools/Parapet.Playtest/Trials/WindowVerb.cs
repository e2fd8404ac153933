using System.CommandLine;
using Parapet.Desktop.Launch;
using Parapet.Desktop.Windowing;
using Raylib_cs;

namespace Parapet.Playtest.Trials;

/// <summary>The verb that plays the first mission as a new player does: real mouse events, real time, a real folder.</summary>
public static class WindowVerb
{
    public static Command Build()
    {
        var folder = new Option<string>("--out")
        {
            Description = "Where to write pictures of the win and the relaunch.",
        };
        var build = new Argument<string[]>("command")
        {
            Arity = ArgumentArity.ZeroOrMore,
            Description = "Starts another build of this program to play in, such as one for Windows under a loader.",
        };
        var part = new Option<ForeignBuild.Part?>(ForeignBuild.PartOption) { Hidden = true };
        var data = new Option<string>(ForeignBuild.DataOption) { Hidden = true };
        var verb = new Command("window", "Wins the first mission with real mouse events. Needs X11 and xdotool.")
        {
            folder,
            build,
            part,
            data,
        };
        verb.SetAction(given =>
        {
            string? pictures = given.GetValue(folder);
            try
            {
                if (given.GetValue(part) is { } role)
                    return ForeignBuild.PlayPart(role, given.GetValue(data)!, pictures);
                if (given.GetValue(build) is [_, ..] command)
                    return ForeignBuild.Play(command, pictures);
                return PlayHere(pictures);
            }
            catch (PlaytestException stuck)
            {
                Console.Error.WriteLine(stuck.Message);
                return 1;
            }
        });
        return verb;
    }

    private static int PlayHere(string? pictures)
    {
        using var data = new ScratchFolder();
        using var window = InWindow.Open();
        var mouse = new RealMouse(window.Window);
        using var game = window.Launch(data.Path, mouse);

        window.Play(game, mouse);
        game.Bot.WinMission();
        game.WaitFor("ResultContinue");
        int? made = DriverPrograms.Count() - window.ProgramsAtFight;
        window.Picture(game, pictures, "won");
        game.Pages.ToMenu();
        var (frames, money) = (Time.Frame, game.Money);

        game.QuitAndRelaunch();
        window.Play(game, mouse);
        game.Pages.ToMenu();
        window.Picture(game, pictures, "relaunched");

        bool isKept = game.MissionIndex == 1 && money > 0 && game.Money == money;
        Console.Error.Write(game.World.Errors);
        string programs = made is { } count ? $" programs_made_in_fight={count}" : "";
        Console.WriteLine($"frames={frames} mouse_events={mouse.Events} kept={(isKept ? 1 : 0)}{programs}");
        // Every program that a fight draws with is made before it, behind the loading panel or at launch: one made in
        // the fight holds its frame for as long as making it takes.
        if (made > 0)
            Console.Error.WriteLine($"The driver made {made} programs in the fight, each a hitch.");
        return isKept && made is null or 0 ? 0 : 1;
    }
}

/// <summary>A game run in the real window, where each frame follows the bot's finger with the real mouse.</summary>
internal sealed class InWindow(GameWindow window) : IDisposable
{
    /// <summary>Small, so that even a machine that draws in software keeps a playable rate.</summary>
    private static readonly WindowOptions Options = new() { Size = (360, 740) };

    public GameWindow Window => window;

    /// <summary>
    /// The shapes that the window is given early in the first fight, by the frame of the fight: the box a power of two
    /// wide, then high, then as it was. Each picture made at the window's size is made again then, of another kind to
    /// the driver, and must make no program.
    /// </summary>
    private static readonly (int Frame, int Width, int Height)[] Reshapes =
    [
        (20, 512, 1052),
        (60, 498, 1024),
        (100, Options.Size!.Value.Width, Options.Size.Value.Height),
    ];

    /// <summary>What <see cref="DriverPrograms.Count"/> gave as the first fight began.</summary>
    public int? ProgramsAtFight { get; private set; }

    private bool _hasFought;
    private int _framesFought;

    public static InWindow Open() => new(GameWindow.Open(Options));

    public GameHarness Launch(string folder, RealMouse mouse)
    {
        var world = new Surroundings { Folder = new DiskFolder(folder), HasCaughtUp = window.HasCaughtUp };
        var game = GameHarness.Launch(world);
        Play(game, mouse);
        return game;
    }

    /// <summary>Hands the frames of the game's current run to the window.</summary>
    public void Play(GameHarness game, RealMouse mouse)
    {
        var loop = new FrameLoop(game.Runtime, window, speakers: null);
        game.World.RunFrame = pointer =>
        {
            mouse.Follow(pointer);
            loop.RunFrame();
            // Only where the programs are counted is a new shape worth its frames.
            if (_hasFought && ProgramsAtFight is not null)
                Reshape(++_framesFought);
            if (_hasFought || !game.IsPlaying)
                return;
            _hasFought = true;
            ProgramsAtFight = DriverPrograms.Count();
        };
    }

    private static void Reshape(int frame)
    {
        foreach (var (at, width, height) in Reshapes)
        {
            if (at == frame)
                Raylib.SetWindowSize(width, height);
        }
    }

    public void Picture(GameHarness game, string? folder, string name)
    {
        if (folder is not null)
            window.SavePicture(game.Runtime, Path.Combine(folder, $"window-{name}.png"));
    }

    public void Dispose() => window.Dispose();
}

/*
 * Opens what the game needs in order, launches it and runs frames until the window or a signal
 * asks to quit. The order matters, since using declarations are undone in reverse: the run goes
 * first, then the speakers, the window, the claimed folder and the signals.
 */
namespace Parapet.Desktop;

/// <summary>The desktop game's entry point.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => CommandLine.Run(arguments, Play);

    private static int Play(LaunchOptions options)
    {
        try
        {
            using var signals = new QuitSignals();
            using var folder = ClaimedFolder.Claim(options.DataFolder);
            Precompiler.Start();
            using var window = GameWindow.Open(new() { Size = options.Size });
            using var speakers = Speakers.Open(window.Workshop);
            var game = ParapetGame.Launch(
                new Host
                {
                    DataFolder = new DiskFolder(folder.Path, () => folder.Keep()),
                    Clock = TimeProvider.System,
                    Seed = options.Seed ?? Random.Shared.Next(),
                    Errors = Console.Error,
                    HasCaughtUp = window.HasCaughtUp,
                    OpenAddress = DesktopServices.OpenAddress,
                    Notify = DesktopServices.Notify,
                },
                withDeveloperTools: options.HasDeveloperTools
            );
            using var run = game.Runtime;
            // Speakers are null without a sound device, and the game then runs silently.
            speakers?.Prepare([.. SoundSets.Clips.SelectMany(set => set)]);
            new FrameLoop(run, window, speakers).RunUntil(() => window.IsCloseRequested || signals.HasArrived);
            run.Quit();
            return 0;
        }
        catch (StartupException refusal)
        {
            // Whatever was already opened has been disposed by now. Other exceptions are not
            // caught here.
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}

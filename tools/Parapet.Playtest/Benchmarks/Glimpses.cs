using Parapet.Desktop.Windowing;

namespace Parapet.Playtest.Benchmarks;

/// <summary>Hurries through what is not timed, while the window still builds and keeps all that it would for a player.</summary>
internal static class Glimpses
{
    private const int FramesBetween = 240;

    public static void Show(GameHarness game, GameWindow window)
    {
        game.World.HasCaughtUp = () =>
        {
            AwaitMeshes(window);
            return true;
        };
        game.World.AfterFrame += () =>
        {
            if (Time.Frame % FramesBetween == 1)
                window.Draw(game.Runtime);
        };
    }

    /// <summary>Game time would otherwise race ahead of those who build, and use up the harness's patience.</summary>
    public static void AwaitMeshes(GameWindow window)
    {
        while (!window.HasCaughtUp())
            Thread.Sleep(5);
    }
}

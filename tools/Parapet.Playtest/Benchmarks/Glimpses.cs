using Parapet.Desktop.Windowing;

namespace Parapet.Playtest.Benchmarks;

/// <summary>Hurries through what is not timed, while the window still builds and keeps all that it would for a player.</summary>
internal static class Glimpses
{
    private const int Stride = 60;

    public static void Show(GameHarness game, GameWindow window)
    {
        game.World.HasCaughtUp = () =>
        {
            // Game time would otherwise race ahead of those who build, and use up the harness's patience.
            while (!window.HasCaughtUp())
                Thread.Sleep(1);
            return true;
        };
        game.World.AfterFrame += () =>
        {
            if (Time.Frame % Stride == 1)
                window.Draw(game.Runtime);
        };
    }
}

using System.Diagnostics;

namespace Parapet.Desktop.Launch;

/// <summary>Plays a run in real time: the pointer goes in, pictures and sound come out.</summary>
public sealed class FrameLoop(Runtime run, GameWindow window, Speakers? speakers)
{
    /// <summary>Frames a second in the background, where the picture is only kept from going blank.</summary>
    private const int BackgroundRate = 5;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _due;
    private double _previous;

    private double Now => _clock.Elapsed.TotalSeconds;

    public void RunUntil(Func<bool> isOver)
    {
        while (!isOver())
            RunFrame();
    }

    /// <summary>Runs and shows one frame, and waits until the next is due.</summary>
    public void RunFrame()
    {
        double now = Now;
        // The time in the background never reaches the game.
        float seconds = run.IsPaused ? 0 : (float)(now - _previous);
        _previous = now;

        run.SetPaused(window.IsInBackground);
        run.Step(seconds, window.TakePointer());
        speakers?.Follow(run);
        window.WaitsForMonitor = FramePacing.Current.VerticalSyncCount > 0;
        window.Draw(run);
        AwaitNextFrame();
    }

    // Polling goes on meanwhile, since a click that fits between two polls is lost.
    private void AwaitNextFrame()
    {
        int rate = run.IsPaused ? BackgroundRate : FramePacing.Current.TargetFrameRate;
        _due = rate > 0 ? Math.Max(_due + 1.0 / rate, Now) : Now;
        while (Now < _due && window.IsInBackground == run.IsPaused)
        {
            Thread.Sleep(run.IsPaused ? 10 : 1);
            window.Poll();
        }
        _due = Math.Min(_due, Now);
    }
}

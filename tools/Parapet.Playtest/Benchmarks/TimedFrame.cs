namespace Parapet.Playtest.Benchmarks;

/// <summary>What one frame of play cost the game. The bot's share is left out.</summary>
/// <param name="Fight">Counts the mission's covers from 1. The run to a cover is part of its fight.</param>
/// <param name="Bytes">Allocated on the managed heap, by any thread.</param>
/// <param name="Frame">Counts the mission's timed frames from 0.</param>
internal readonly record struct TimedFrame(
    int Fight,
    double SimMs,
    double DrawMs,
    long Bytes,
    int Triangles,
    int Frame,
    FrameNotes Notes
)
{
    public double Ms => SimMs + DrawMs;
}

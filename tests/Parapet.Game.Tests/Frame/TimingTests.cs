namespace Parapet.Game.Tests.Frame;

public sealed class TimingTests
{
    /// <summary>
    /// Frames of 1/32 s against a rate of 0.1 s, so that no opening lies on a frame's edge. Time stands still for the
    /// eight frames from 13, as behind the pause page, so the opening due at 0.5 s of play comes eight frames late.
    /// </summary>
    [Fact]
    public void A_gate_opens_at_once_then_on_the_first_frame_a_rate_after_its_last_opening_and_never_while_time_stands()
    {
        using var game = FramePlay.LaunchToMenu();
        var gate = new Repeater();
        List<int> opened = [];
        for (int frame = 0; frame < 26; frame++)
        {
            if (gate.Set(0.1f))
                opened.Add(frame);
            if (frame == 13)
                TimeManager.SetConstTimeScale(0);
            if (frame == 21)
                TimeManager.ResetTime();
            game.Step(1f / 32);
        }

        Assert.Equal([0, 4, 8, 12, 24], opened);
    }
}

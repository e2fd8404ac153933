namespace Parapet.Game.Frame.UI.Developer;

/// <summary>Shows the measured frame rate, and lifts the limit on it. Only a game launched for developers holds one.</summary>
public sealed class FPSDisplay : Component
{
    private const int LiftedFrameRate = 240;

    /// <summary>
    /// A frame's time is stored a hair off its true value, so a steady 60 frames a second measure 59.99998 of them;
    /// the rate is cut to whole frames only past that slack, or it would read one too few.
    /// </summary>
    private const double Slack = 1e-3;

    private double _fpsAccumulator;
    private int _framesAccumulated;
    private float _timeLeft;

    public required Label currentFPSText;
    public required Label averageFPSText;
    public float updateInterval = 0.5f;

    protected override void OnStart()
    {
        FramePacing.Current.TargetFrameRate = LiftedFrameRate;
        _timeLeft = updateInterval;
    }

    protected override void OnUpdate()
    {
        if (Time.Delta <= 0)
            return;
        _timeLeft -= Time.Delta;
        _fpsAccumulator += 1.0 / Time.Delta;
        _framesAccumulated++;
        if (_timeLeft > 0)
            return;
        int rate = (int)(_fpsAccumulator / _framesAccumulated + Slack);
        currentFPSText.Text = $"FPS: {rate}";
        averageFPSText.Text = $"AVG: {rate}";
        (_fpsAccumulator, _framesAccumulated, _timeLeft) = (0, 0, updateInterval);
    }
}

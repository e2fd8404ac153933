namespace Parapet.Game.Frame.UI.Developer;

/// <summary>Shows the measured frame rate, and lifts the limit on it. Only a game launched for developers holds one.</summary>
public sealed class FPSDisplay : Component
{
    private const int LiftedFrameRate = 240;

    private float _fpsAccumulator;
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
        _fpsAccumulator += 1 / Time.Delta;
        _framesAccumulated++;
        if (_timeLeft > 0)
            return;
        int rate = (int)(_fpsAccumulator / _framesAccumulated);
        currentFPSText.Text = $"FPS: {rate}";
        averageFPSText.Text = $"AVG: {rate}";
        (_fpsAccumulator, _framesAccumulated, _timeLeft) = (0, 0, updateInterval);
    }
}

namespace Parapet.Content.Pages.Frame;

/// <summary>Lets a bar glide after a load's progress, and sends a runner along it while there is no figure to show.</summary>
public sealed class LoadingBar : Component
{
    private const float FillsPerSecond = 8;
    private const float RunSeconds = 1.3f;
    private const float RunnerLength = 0.3f;

    public required Variable<float?> progress;
    public required Image fill;
    public required Widget runner;

    protected override void OnUpdate()
    {
        runner.Active = progress.Value is null;
        float goal = progress.Value ?? 0;
        fill.Fill = MathF.Min(goal, fill.Fill + FillsPerSecond * Time.RealDelta);
        if (!runner.Active || fill.AlphaInScene <= 0)
            return;
        float start = float.Lerp(-RunnerLength, 1, (float)(Time.RealNow / RunSeconds % 1));
        runner.Anchor = new(start, 0, start + RunnerLength, 1);
    }
}

namespace Parapet.Engine.Cameras;

/// <summary>A run's live virtual cameras and directors, moved once everything else in the frame has.</summary>
internal sealed class CameraCrew
{
    private static readonly RunLocal<CameraCrew> Slot = new(() => new());

    private CameraCrew() => Runtime.Current.On(FramePhase.Cameras, Advance);

    public static CameraCrew Current => Slot.Value;

    /// <summary>In the order they were enabled.</summary>
    public List<VirtualCamera> Cameras { get; } = [];
    public List<CameraDirector> Directors { get; } = [];

    private void Advance()
    {
        var director = Directors.Count > 0 ? Directors[^1] : null;
        bool followsGameTime =
            director?.UpdateMethod == CameraUpdate.FixedStep || Runtime.Current.Foreground is not null;
        float seconds = followsGameTime ? Time.Delta : Time.RealDelta;

        VirtualCamera? winner = null;
        foreach (var camera in Cameras)
        {
            camera.Advance(seconds);
            if (winner is null || camera.Priority >= winner.Priority)
                winner = camera;
        }
        director?.Advance(winner, seconds);
    }
}

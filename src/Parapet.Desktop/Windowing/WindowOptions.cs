namespace Parapet.Desktop.Windowing;

/// <summary>How a <see cref="GameWindow"/> opens and draws.</summary>
public sealed record WindowOptions
{
    /// <summary>For taking pictures: half the screen's size in pixels, complete, and as smooth as can be.</summary>
    public static WindowOptions ForPictures { get; } =
        new()
        {
            Size = (540, 1110),
            WaitsForMeshes = true,
            Smoothing = EdgeSmoothing.Supersample,
        };

    /// <summary>Without one, the window is fitted to the monitor.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Builds every mesh and icon before drawing, however long that takes, so that each frame is complete.</summary>
    public bool WaitsForMeshes { get; init; }

    public EdgeSmoothing Smoothing { get; init; }
}

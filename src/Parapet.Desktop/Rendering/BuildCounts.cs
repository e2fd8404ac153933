namespace Parapet.Desktop.Rendering;

/// <summary>
/// What the window has built since it opened, for those who look for the cause of a long frame. Each count only grows.
/// </summary>
public sealed class BuildCounts
{
    /// <summary>Meshes sent to the graphics driver.</summary>
    public int Meshes { get; internal set; }
    public long MeshBytes { get; internal set; }

    /// <summary>Model sprites rendered into textures.</summary>
    public int Icons { get; internal set; }

    /// <summary>Times that a page asked for an icon that had been let go while a mission played, before it was back.</summary>
    public int IconsMissed { get; internal set; }

    /// <summary>Pictures to draw into, made again whenever one is asked for at another size.</summary>
    public int Targets => ColourTarget.Made + DepthTarget.Made;

    /// <summary>If set, each mesh is written down as it is uploaded, with the times of its making.</summary>
    public List<MeshBuild>? Log { get; set; }
}

/// <param name="Ordered">When it was first asked for, by the stopwatch's timestamp.</param>
/// <param name="BuildMs">Spent by a worker.</param>
/// <param name="Uploaded">When it was sent to the driver, by the stopwatch's timestamp.</param>
public readonly record struct MeshBuild(
    string Name,
    long Ordered,
    long Started,
    double BuildMs,
    long Uploaded,
    int Bytes
);

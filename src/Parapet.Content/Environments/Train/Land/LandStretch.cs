namespace Parapet.Content.Environments.Train.Land;

/// <summary>One segment of the land that slides past.</summary>
internal sealed record LandStretch(Landform Left, Landform Right)
{
    public const float Length = 60;

    /// <summary>Steelwork of the line's own, drawn apart from the land. It is all that throws a shadow on the trains.</summary>
    public Action<MeshBuilder>? Overhead { get; init; }

    /// <summary>
    /// Signals on masts at both sides of the line. They stand at the lineside, not on a gantry over it, which would
    /// sweep across the top of the picture as it went by.
    /// </summary>
    public bool HasSignals { get; init; }

    /// <summary>A building, and how far to the right of the middle track it stands.</summary>
    public (Action<MeshBuilder> Shape, float X)? Landmark { get; init; }

    public bool IsViaduct => Left == Landform.Lake && Right == Landform.Lake;

    public Landform SideAt(float x) => x < 0 ? Left : Right;
}

namespace Parapet.Content.Environments.Train.Land;

/// <summary>One segment of the land that slides past.</summary>
internal sealed record LandStretch(Landform Left, Landform Right)
{
    public const float Length = 60;

    /// <summary>What spans the tracks. It is all that throws a shadow on the trains.</summary>
    public Action<MeshBuilder>? Overhead { get; init; }

    /// <summary>A building, and how far to the right of the middle track it stands.</summary>
    public (Action<MeshBuilder> Shape, float X)? Landmark { get; init; }

    public bool IsViaduct => Left == Landform.Lake && Right == Landform.Lake;

    public Landform SideAt(float x) => x < 0 ? Left : Right;
}

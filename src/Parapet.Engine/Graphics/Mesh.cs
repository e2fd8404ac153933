namespace Parapet.Engine.Graphics;

/// <summary>
/// A recipe for geometry. Only a host that draws ever follows it, perhaps on another thread, so a recipe must not touch
/// the run. A mesh holds nothing of a run either, and can be shared from a static field.
/// </summary>
public sealed class Mesh(string name, Func<Geometry> recipe)
{
    public string Name { get; } = name;

    /// <summary>
    /// How far a piece of the mesh may reach, at most, when it is cut up to be culled. The box that a moving piece's
    /// shadow may fall in is kept aside and put back in every frame, so something long that moves is cut short.
    /// </summary>
    public float LongestPiece { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// A lighter version, drawn in this one's place once all of it is at least <see cref="FarFrom"/> metres from an
    /// unzoomed camera. It should look the same from there: fewer sides, plainer trees.
    /// </summary>
    public Mesh? Far { get; init; }

    public float FarFrom { get; init; } = float.PositiveInfinity;

    public Geometry Build() => recipe();
}

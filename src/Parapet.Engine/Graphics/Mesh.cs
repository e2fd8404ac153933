namespace Parapet.Engine.Graphics;

/// <summary>
/// A recipe for geometry. Only a host that draws ever follows it, perhaps on another thread, so a recipe must not touch
/// the run. A mesh holds nothing of a run either, and can be shared from a static field.
/// </summary>
public sealed class Mesh(string name, Func<Geometry> recipe)
{
    public string Name { get; } = name;

    public Geometry Build() => recipe();
}

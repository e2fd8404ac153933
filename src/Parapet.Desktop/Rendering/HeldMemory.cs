namespace Parapet.Desktop.Rendering;

/// <summary>What the renderer keeps in the graphics driver's memory, in bytes, for those who weigh it.</summary>
/// <param name="Copies">The meshes' shapes as kept on this side, for sifting triangles and framing icons.</param>
public readonly record struct HeldMemory(long Meshes, long Copies, long Sprites, long Targets)
{
    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"meshes={Meshes >> 20} copies={Copies >> 20} sprites={Sprites >> 20} targets={Targets >> 20}"
        );
}

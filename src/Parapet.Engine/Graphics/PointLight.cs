namespace Parapet.Engine.Graphics;

/// <summary>
/// A light without shadows that fades to nothing at its range. It is worked out at the vertices, so a floor needs one
/// every metre or so to show a pool of light.
/// </summary>
public sealed class PointLight : Component
{
    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>At 1 it is, close up, about as strong as the noon sun.</summary>
    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 5;

    protected override void OnEnable() => DrawList.Current.Lights.Add(this);

    protected override void OnDisable() => DrawList.Current.Lights.Remove(this);
}

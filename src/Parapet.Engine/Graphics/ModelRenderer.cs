namespace Parapet.Engine.Graphics;

/// <summary>Draws a lit, solid mesh. The host starts to build the mesh when the renderer wakes, enabled or not.</summary>
public abstract class ModelRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    /// <summary>Multiplies the mesh's colours. Channels above 1 brighten them; alpha has no effect.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Light added along the silhouette, which lifts a figure off its background.</summary>
    public Vector3 Rim { get; set; }

    public bool CastsShadow { get; set; } = true;

    protected sealed override void OnWake() => DrawList.Current.Models.Add(this);

    protected sealed override void OnDestroy() => DrawList.Current.Models.Remove(this);
}

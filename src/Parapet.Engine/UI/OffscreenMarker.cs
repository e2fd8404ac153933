namespace Parapet.Engine.UI;

/// <summary>While it is enabled, every <see cref="MarkerLayer"/> points the way to its object.</summary>
public sealed class OffscreenMarker : Component
{
    private static readonly RunLocal<Roster<OffscreenMarker>> Slot = new(() => new());

    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>How far above the object's origin the marked point lies.</summary>
    public float Height { get; set; }

    internal static Roster<OffscreenMarker> All => Slot.Value;

    internal Vector3 Point => Object.Position + Vector3.Up * Height;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}

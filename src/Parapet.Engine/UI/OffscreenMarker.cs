namespace Parapet.Engine.UI;

/// <summary>While it is enabled, every <see cref="MarkerLayer"/> points the way to its object.</summary>
public sealed class OffscreenMarker : Component
{
    // More than a fight's enemies, so that the list does not grow as they arrive.
    private const int UsualMarkers = 64;

    private static readonly RunLocal<Roster<OffscreenMarker>> Slot = new(() => new(UsualMarkers));

    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>How far above the object's origin the marked point lies.</summary>
    public float Height { get; set; }

    internal static Roster<OffscreenMarker> All => Slot.Value;

    internal Vector3 Point => Object.Position + Vector3.Up * Height;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}

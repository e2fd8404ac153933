namespace Parapet.Engine.UI;

/// <summary>Draws the off-screen markers: an arrow on its own edge for each marked object that lies beyond it.</summary>
public sealed class MarkerLayer(string name) : Widget(name)
{
    // Taken with the HUD, so that the run's list of markers is not made as the layer is first painted in a fight.
    private readonly Roster<OffscreenMarker> _markers = OffscreenMarker.All;

    /// <summary>Drawn pointing right, and turned towards the object.</summary>
    public required Sprite Arrow { get; init; }

    public float MarkerSize { get; init; } = 96;

    protected internal override void Paint(Painter painter, Rect bounds)
    {
        if (Camera.Live is not { } camera)
            return;
        foreach (var marker in _markers)
        {
            using var saved = painter.Save();
            painter.Tint *= marker.Colour;
            var seen = camera.ToScreen(marker.Point);
            if (seen.Z <= 0 || !new Rect(Vector2.Zero, Screen.Size).Contains(seen.XY))
                PaintArrow(painter, bounds, camera.Object.ToLocal(marker.Point).XY);
        }
    }

    private void PaintArrow(Painter painter, Rect bounds, Vector2 towards)
    {
        if (towards == Vector2.Zero)
            towards = -Vector2.Up;
        var toEdges = bounds.Inset(MarkerSize / 2).Size / 2 / Vector2.Abs(towards);
        painter.Move(bounds.Centre + towards * MathF.Min(toEdges.X, toEdges.Y));
        painter.Turn(float.RadiansToDegrees(MathF.Atan2(towards.Y, towards.X)));
        painter.Sprite(Arrow, Rect.Around(Vector2.Zero, new(MarkerSize)));
    }
}

namespace Parapet.Content.Pages.Hud;

/// <summary>
/// Draws the crosshair's ring to the scale of the view: while the view is wide, in cover, the ring is as much smaller as
/// the world is, so that what it holds in cover it still holds once the view has zoomed in to aim. Its pieces keep their
/// size; only their distance from the centre changes.
/// </summary>
public sealed class SightZoom : Component
{
    public required PlayerStateVariable playerState;
    public required List<Image> pieces;

    protected override void OnLateUpdate()
    {
        float scale = 1;
        if (
            playerState.Value is PlayerState.Cover or PlayerState.Aim or PlayerState.BackCover
            && Camera.Live is { } eye
        )
            scale = Math.Clamp(HalfHeight(WeaponController.RifleFieldOfView) / HalfHeight(eye.FieldOfView), 0.2f, 1);
        Object.LocalScale = new(scale, scale, 1);
        foreach (var piece in pieces)
            piece.LocalScale = new(1 / scale, 1 / scale, 1);
    }

    private static float HalfHeight(float fieldOfView) => MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
}

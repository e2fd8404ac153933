namespace Parapet.Content.Scenes;

/// <summary>Keeps a point of the player's rig on the side that he looks out on, by mirroring it at a left-hand cover.</summary>
public sealed class CoverSide : Component
{
    public required CoverModelVariable currentCover;

    protected override void OnUpdate()
    {
        var place = Object.LocalPosition;
        Object.LocalPosition = place with { X = MathF.CopySign(place.X, currentCover.Value.isRight ? 1 : -1) };
    }
}

namespace Parapet.Content.Pages.Hud;

/// <summary>The machine gun's set stays in use until the next aim, so after the post it wears the rifle's pieces.</summary>
public sealed class PostSight : Component
{
    public required CoverModelVariable currentCover;
    public required List<CrosshairPart> atPost;
    public required List<CrosshairPart> elsewhere;

    protected override void OnUpdate()
    {
        bool isAtPost = currentCover.Value.isMachinegun;
        foreach (var piece in atPost)
            piece.Object.Active = isAtPost;
        foreach (var piece in elsewhere)
            piece.Object.Active = !isAtPost;
    }
}

namespace Parapet.Content.Pages.Rewards;

/// <summary>Keeps its image as full as another.</summary>
public sealed class FillMirror : Component
{
    public required Image source;

    protected override void OnLateUpdate() => ((Image)Object).Fill = source.Fill;
}

namespace Parapet.Desktop.Rendering;

/// <summary>The passes that the world's picture and the studio's share.</summary>
internal sealed class RenderPasses
{
    public RenderPasses(FrameStatistics statistics)
    {
        var quad = new ScreenQuad();
        Casters = new(statistics);
        Lit = new(statistics);
        Sky = new(quad);
        Finish = new(quad);
    }

    public CasterPass Casters { get; }
    public LitPass Lit { get; }
    public SkyPass Sky { get; }
    public EffectPass Effects { get; } = new();
    public FinishPass Finish { get; }
}

/*
 * Constructs five passes once and holds them for reuse, with the caster and lit passes sharing one
 * feed and one set of statistics.
 */
namespace Parapet.Desktop.Rendering;

/// <summary>The passes that the world's picture and the studio's share.</summary>
internal sealed class RenderPasses
{
    public RenderPasses(TriangleFeed feed, FrameStatistics statistics)
    {
        // The sky and finish passes hold this same quad, so neither may dispose of it alone.
        var quad = new ScreenQuad();
        Casters = new(feed, statistics);
        Lit = new(feed, statistics);
        Sky = new(quad);
        Finish = new(quad);
    }

    public CasterPass Casters { get; }
    public LitPass Lit { get; }
    public SkyPass Sky { get; }
    public EffectPass Effects { get; } = new();
    public FinishPass Finish { get; }
}

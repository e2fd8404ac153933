namespace Parapet.Desktop.Rendering;

/// <summary>
/// The shadow map of the world: the scenery's, on which what moves is drawn in each frame. What that covers is saved
/// first and put back in the next frame, which costs much less than a clean copy of the whole map.
/// </summary>
internal sealed class WorldShadows(CasterPass casters)
{
    /// <summary>Each copy has a price of its own, about that of this many texels.</summary>
    private const int CopyOverhead = 10_000;

    /// <summary>How far below its foot a caster's shadow is still looked for.</summary>
    private const float LongestDrop = 4;

    private readonly SceneryShadows _scenery = new(casters);
    private readonly SavedTexels _covered = new();
    private readonly List<TexelBox> _drawnOver = [];
    private readonly List<(int Model, int Piece)> _movers = [];

    public long Bytes => _scenery.Bytes + _covered.Bytes;

    public SunShadows Update(ModelSet models, in Viewpoint view, Vector3 towardsSun, bool atOnce)
    {
        _covered.Restore();
        _scenery.Update(models, view, towardsSun, atOnce);
        var (map, window) = (_scenery.Map, _scenery.Window);
        FindMovers(models, view, window, map);
        _covered.Save(map, _drawnOver);
        _drawnOver.Clear();

        casters.Begin(map, window, clear: false);
        foreach (var (model, piece) in _movers)
            casters.Ahead(CasterOf(models.All[model]), piece);
        foreach (var (model, piece) in _movers)
            casters.Draw(CasterOf(models.All[model]), piece);
        CasterPass.End();
        _movers.Clear();
        return window.On(map);
    }

    /// <summary>
    /// What moves casts its shadow from its far version wherever it has one: a map's texels are a few centimetres wide
    /// whatever the distance, and far versions only take sides from round shapes.
    /// </summary>
    internal static PosedModel CasterOf(in PosedModel model) =>
        model.Lighter is { } lighter ? model with { Mesh = lighter } : model;

    /// <summary>The box round a caster and its shadow.</summary>
    private static Extent WithShadow(Extent caster, Vector3 towardsSun)
    {
        const float LowestSun = 0.15f;
        Vector3 fall = -towardsSun * ((caster.Max.Y - caster.Min.Y + LongestDrop) / MathF.Max(towardsSun.Y, LowestSun));
        return caster.Including(new Extent(caster.Min + fall, caster.Max + fall));
    }

    private void FindMovers(ModelSet models, in Viewpoint view, in SunWindow window, DepthTarget map)
    {
        var all = models.All;
        for (int i = 0; i < all.Length; i++)
        {
            if (all[i].IsStatic || !all[i].Renderer.CastsShadow)
                continue;
            var model = CasterOf(all[i]);
            for (int piece = 0; piece < model.Mesh.Pieces.Length; piece++)
            {
                var extent = model.ExtentOf(piece);
                if (!window.Frustum.Touches(extent) || !view.Frustum.Touches(WithShadow(extent, window.TowardsSun)))
                    continue;
                _movers.Add((i, piece));
                NoteDrawnOver(window.Footprint(extent, map));
            }
        }
    }

    private void NoteDrawnOver(TexelBox box)
    {
        for (int i = _drawnOver.Count - 1; i >= 0; i--)
        {
            var both = box.Union(_drawnOver[i]);
            if (both.Area > box.Area + _drawnOver[i].Area + CopyOverhead)
                continue;
            box = both;
            _drawnOver.RemoveAt(i);
        }
        if (box.Area > 0)
            _drawnOver.Add(box);
    }
}

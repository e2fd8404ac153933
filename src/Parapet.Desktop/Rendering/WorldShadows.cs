namespace Parapet.Desktop.Rendering;

/// <summary>
/// The shadow map of the world: a copy of the scenery's, on which only what moves is drawn in each frame and rubbed
/// out again in the next.
/// </summary>
internal sealed class WorldShadows(CasterPass casters)
{
    /// <summary>Each copy has a price of its own, about that of this many texels.</summary>
    private const int CopyOverhead = 10_000;

    /// <summary>How far below its foot a caster's shadow is still looked for.</summary>
    private const float LongestDrop = 4;

    private readonly SceneryShadows _scenery = new(casters);
    private readonly DepthTarget _map = new(SceneryShadows.MapWidth, SceneryShadows.MapHeight);
    private readonly List<TexelBox> _drawnOver = [];

    public long Bytes => _map.Bytes + _scenery.Bytes;

    public SunShadows Update(ModelSet models, in Viewpoint view, Vector3 towardsSun, bool atOnce)
    {
        if (_scenery.Update(models, view, towardsSun, atOnce))
            NoteDrawnOver(_map.Whole);
        foreach (var box in _drawnOver)
            _map.CopyFrom(_scenery.Map, box);
        _drawnOver.Clear();

        var window = _scenery.Window;
        casters.Begin(_map, window, clear: false);
        foreach (ref readonly var model in models.All)
        {
            if (!model.IsStatic && model.Renderer.CastsShadow)
                DrawMover(model, view, window);
        }
        CasterPass.End();
        return window.On(_map);
    }

    /// <summary>The box round a caster and its shadow.</summary>
    private static Extent WithShadow(Extent caster, Vector3 towardsSun)
    {
        const float LowestSun = 0.15f;
        Vector3 fall = -towardsSun * ((caster.Max.Y - caster.Min.Y + LongestDrop) / MathF.Max(towardsSun.Y, LowestSun));
        return caster.Including(new Extent(caster.Min + fall, caster.Max + fall));
    }

    private void DrawMover(in PosedModel model, in Viewpoint view, in SunWindow window)
    {
        for (int piece = 0; piece < model.Mesh.Pieces.Length; piece++)
        {
            var extent = model.ExtentOf(piece);
            if (!window.Frustum.Touches(extent) || !view.Frustum.Touches(WithShadow(extent, window.TowardsSun)))
                continue;
            casters.Draw(model, piece);
            NoteDrawnOver(window.Footprint(extent, _map));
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

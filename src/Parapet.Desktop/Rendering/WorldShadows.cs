namespace Parapet.Desktop.Rendering;

/// <summary>
/// The shadow map of the world: the scenery's, on which what moves is drawn in each frame. What that covers is saved
/// first and put back in the next frame, which costs much less than a clean copy of the whole map. A loose prop that has
/// come to rest is drawn once and left on the map, over a copy of its own, until it moves again.
/// </summary>
internal sealed class WorldShadows(CasterPass casters)
{
    /// <summary>Each copy has a price of its own, about that of this many texels.</summary>
    private const int CopyOverhead = 10_000;

    /// <summary>How far below its foot a caster's shadow is still looked for.</summary>
    private const float LongestDrop = 4;

    /// <summary>A prop that has stood this many frames is at rest: one shaken by a blast is still moving before.</summary>
    private const int RestingFrames = 10;

    private readonly SceneryShadows _scenery = new(casters);
    private readonly SavedTexels _covered = new();
    private readonly SavedTexels _underResting = new();

    // Room made ahead, as for those at rest below: a frame with more movers than any before would grow them.
    private readonly List<TexelBox> _drawnOver = new(256);
    private readonly List<(int Model, int Piece)> _movers = new(2048);
    private readonly Stillness<ModelRenderer> _stillness = new();

    // As many as a blast's splinters and wrecks may leave in view, since growing a list would make garbage in a fight.
    private readonly List<(ModelRenderer Renderer, GpuMesh Mesh, Matrix4x4 World)> _resting = new(1024);
    private readonly List<int> _restingNow = new(1024);

    public long Bytes => _scenery.Bytes + _covered.Bytes + _underResting.Bytes;

    public SunShadows Update(ModelSet models, in Viewpoint view, Vector3 towardsSun, bool atOnce)
    {
        _covered.Restore();
        bool stands = _scenery.Stands(models, view, towardsSun);
        if (!stands)
            LetRestingGo();
        _scenery.Update(models, view, towardsSun, atOnce);
        var (map, window) = (_scenery.Map, _scenery.Window);
        NoteStillness(models);
        if (stands)
            LayResting(models, view, window, map);
        FindMovers(models, view, window, map);
        _covered.Save(map, _drawnOver);
        _drawnOver.Clear();

        casters.Begin(map, window, clear: false);
        foreach (var (model, piece) in _movers)
            casters.Ahead(models.All[model], piece);
        foreach (var (model, piece) in _movers)
            casters.Draw(models.All[model], piece);
        CasterPass.End();
        _movers.Clear();
        return window.On(map);
    }

    private static bool CanRest(in PosedModel model) =>
        !model.IsStatic && !model.IsSkinned && model.Renderer.CastsShadow;

    private void NoteStillness(ModelSet models)
    {
        _stillness.NextFrame();
        foreach (ref readonly var model in models.All)
        {
            if (CanRest(model))
                _stillness.Note(model.Renderer, model.Mesh, model.World);
        }
    }

    /// <summary>Puts back what lay under the props at rest, which are then drawn as what moves.</summary>
    private void LetRestingGo()
    {
        _underResting.Restore();
        _resting.Clear();
    }

    /// <summary>
    /// Whenever a prop at rest moves or another comes to rest, lays those at rest that the view may see again, so that
    /// no frame draws more of them than one that drew them all as moving.
    /// </summary>
    private void LayResting(ModelSet models, in Viewpoint view, in SunWindow window, DepthTarget map)
    {
        bool isChanged = false;
        foreach (var (renderer, mesh, world) in _resting)
            isChanged |= _stillness.Frames(renderer, mesh, world) == 0;
        _restingNow.Clear();
        var all = models.All;
        for (int i = 0; i < all.Length; i++)
        {
            if (!CanRest(all[i]))
                continue;
            ref readonly var model = ref all[i];
            if (
                !IsSeen(model, view, window)
                || _stillness.Frames(model.Renderer, model.Mesh, model.World) < RestingFrames
            )
                continue;
            _restingNow.Add(i);
            isChanged |= !IsResting(model);
        }
        if (!isChanged)
            return;

        LetRestingGo();
        foreach (int i in _restingNow)
        {
            ref readonly var model = ref all[i];
            _resting.Add((model.Renderer, model.Mesh, model.World));
            for (int piece = 0; piece < model.Mesh.Pieces.Length; piece++)
                NoteDrawnOver(window.Footprint(model.ExtentOf(piece), map));
        }
        _underResting.Save(map, _drawnOver);
        _drawnOver.Clear();
        casters.Begin(map, window, clear: false);
        foreach (int i in _restingNow)
        {
            ref readonly var model = ref all[i];
            for (int piece = 0; piece < model.Mesh.Pieces.Length; piece++)
                casters.Draw(model, piece);
        }
        CasterPass.End();
    }

    private bool IsResting(in PosedModel model)
    {
        foreach (var (renderer, mesh, world) in _resting)
        {
            if (renderer == model.Renderer)
                return mesh == model.Mesh && world == model.World;
        }
        return false;
    }

    private static bool IsSeen(in PosedModel model, in Viewpoint view, in SunWindow window)
    {
        for (int piece = 0; piece < model.Mesh.Pieces.Length; piece++)
        {
            var extent = model.ExtentOf(piece);
            if (window.Frustum.Touches(extent) && view.Frustum.Touches(WithShadow(extent, window.TowardsSun)))
                return true;
        }
        return false;
    }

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
            ref readonly var model = ref all[i];
            if (model.IsStatic || !model.Renderer.CastsShadow)
                continue;
            if (CanRest(model) && _resting.Count > 0 && IsResting(model))
                continue;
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

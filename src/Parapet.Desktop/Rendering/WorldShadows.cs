namespace Parapet.Desktop.Rendering;

/// <summary>
/// The shadow map of the world: the scenery's, on which what moves is drawn in each frame. What that covers is saved
/// first and put back in the next frame, which costs much less than a clean copy of the whole map. A loose prop that has
/// come to rest is drawn once and left on the map, over a copy of its own, until it moves again; so is a body that lies
/// still, and the guns it dropped.
/// </summary>
internal sealed class WorldShadows(CasterPass casters, MeshStore meshes)
{
    /// <summary>Each copy has a price of its own, about that of this many texels.</summary>
    private const int CopyOverhead = 10_000;

    /// <summary>How far below its foot a caster's shadow is still looked for.</summary>
    private const float LongestDrop = 4;

    /// <summary>
    /// A prop or a body that has stood this many frames is at rest: one shaken by a blast is still moving before, and a
    /// soldier alive never holds a pose so long.
    /// </summary>
    private const int RestingFrames = 10;

    private readonly SceneryShadows _scenery = new(casters, meshes);
    private readonly SavedTexels _covered = new();
    private readonly SavedTexels _underResting = new();
    private readonly SavedTexels _underAdded = new();

    // Room made ahead, as for those at rest below: a frame with more movers than any before would grow them.
    private readonly List<TexelBox> _drawnOver = new(256);
    private readonly List<(int Model, int Piece)> _movers = new(2048);
    private readonly Stillness<ModelRenderer> _stillness = new();

    // As many as a blast's splinters and wrecks may leave in view, since growing a list would make garbage in a fight.
    private readonly List<(ModelRenderer Renderer, GpuMesh Mesh, Matrix4x4 World, long Pose)> _resting = new(1024);
    private readonly List<int> _restingNow = new(1024);
    private readonly List<int> _adding = new(1024);

    /// <summary>Of <see cref="_resting"/>, those laid together under one copy; those after were added since.</summary>
    private int _laidTogether;

    /// <summary>The map that served in the frame before, on which those at rest lie.</summary>
    private DepthTarget? _laidOn;

    public long Bytes => _scenery.Bytes + _covered.Bytes + _underResting.Bytes + _underAdded.Bytes;

    /// <summary>Each map that the sun's shadows may be looked up in.</summary>
    public IReadOnlyList<DepthTarget> Maps => _scenery.Maps;

    public SunShadows Update(ModelSet models, in Viewpoint view, Vector3 towardsSun, bool atOnce)
    {
        _covered.Restore();
        bool stands = _scenery.Stands(models, view, towardsSun, atOnce);
        if (!stands)
            LetRestingGo();
        _scenery.Update(models, view, towardsSun, atOnce);
        var (map, window) = (_scenery.Map, _scenery.Window);
        // The frame that finishes a new map serves it in place of the stand-in.
        if (stands && map != _laidOn)
        {
            LetRestingGo();
            stands = false;
        }
        _laidOn = map;
        NoteStillness(models);
        if (stands)
            LayResting(models, view, window, map);
        FindMovers(models, view, window, map);
        _covered.Save(map, _drawnOver);
        _drawnOver.Clear();

        casters.Begin(map, window, clear: false);
        foreach (var (model, piece) in _movers)
            casters.Ahead(models.Casters[model], piece);
        foreach (var (model, piece) in _movers)
            casters.Draw(models.Casters[model], piece);
        CasterPass.End();
        _movers.Clear();
        _scenery.DraftBehind(models);
        return window.On(map);
    }

    private static bool CanRest(in PosedModel model) => !model.IsStatic && model.Renderer.CastsShadow;

    private void NoteStillness(ModelSet models)
    {
        _stillness.NextFrame();
        foreach (ref readonly var model in models.Casters)
            Note(_stillness, model);
    }

    internal static void Note(Stillness<ModelRenderer> stillness, in PosedModel model)
    {
        if (CanRest(model))
            stillness.Note(model.Renderer, model.Mesh, model.World, model.Pose);
    }

    /// <summary>Whether the model, noted in this frame, is at rest and may be laid on the map.</summary>
    internal static bool IsAtRest(Stillness<ModelRenderer> stillness, in PosedModel model) =>
        CanRest(model) && stillness.Frames(model.Renderer, model.Mesh, model.World, model.Pose) >= RestingFrames;

    /// <summary>Puts back what lay under the props at rest, which are then drawn as what moves.</summary>
    private void LetRestingGo()
    {
        _underAdded.Restore();
        _underResting.Restore();
        _resting.Clear();
        _laidTogether = 0;
    }

    /// <summary>
    /// Whenever a prop at rest moves, lays those at rest that the view may see again, so that no frame draws more of
    /// them than one that drew them all as moving. One that comes to rest, or into view at rest, as the camera turns,
    /// is laid over the others with those laid so since, unless they would come to more than the others.
    /// </summary>
    private void LayResting(ModelSet models, in Viewpoint view, in SunWindow window, DepthTarget map)
    {
        bool hasMoved = false;
        foreach (var (renderer, mesh, world, pose) in _resting)
            hasMoved |= _stillness.Frames(renderer, mesh, world, pose) == 0;
        _restingNow.Clear();
        int newcomers = 0;
        var all = models.Casters;
        for (int i = 0; i < all.Length; i++)
        {
            ref readonly var model = ref all[i];
            if (!IsAtRest(_stillness, model) || !IsSeen(model, view, window))
                continue;
            _restingNow.Add(i);
            if (!IsResting(model, 0))
                newcomers++;
        }
        if (!hasMoved && newcomers == 0)
            return;
        if (LaysAll(hasMoved, _laidTogether, _resting.Count - _laidTogether, newcomers))
            LayAll(all, window, map);
        else
            LayAdded(all, window, map);
    }

    /// <summary>
    /// Whether all the props at rest in view are laid anew, rather than the newcomers over them: when one has moved, so
    /// that its shadow goes, or when those added would come to more than those laid together.
    /// </summary>
    internal static bool LaysAll(bool hasMoved, int laidTogether, int added, int newcomers) =>
        hasMoved || added + newcomers > laidTogether;

    private void LayAll(ReadOnlySpan<PosedModel> all, in SunWindow window, DepthTarget map)
    {
        LetRestingGo();
        foreach (int i in _restingNow)
            _resting.Add(Placing(all[i]));
        _laidTogether = _resting.Count;
        Lay(all, _restingNow, _underResting, window, map);
    }

    /// <summary>Lays the newcomers, and those added before them again, over what lay under those.</summary>
    private void LayAdded(ReadOnlySpan<PosedModel> all, in SunWindow window, DepthTarget map)
    {
        _underAdded.Restore();
        _adding.Clear();
        for (int i = 0; i < all.Length; i++)
        {
            if (CanRest(all[i]) && _resting.Count > _laidTogether && IsResting(all[i], _laidTogether))
                _adding.Add(i);
        }
        foreach (int i in _restingNow)
        {
            if (IsResting(all[i], 0))
                continue;
            _resting.Add(Placing(all[i]));
            _adding.Add(i);
        }
        Lay(all, _adding, _underAdded, window, map);
    }

    private void Lay(
        ReadOnlySpan<PosedModel> all,
        List<int> laid,
        SavedTexels under,
        in SunWindow window,
        DepthTarget map
    )
    {
        foreach (int i in laid)
        {
            for (int piece = 0; piece < all[i].Mesh.Pieces.Length; piece++)
                NoteDrawnOver(window.Footprint(all[i].ExtentOf(piece), map));
        }
        under.Save(map, _drawnOver);
        _drawnOver.Clear();
        casters.Begin(map, window, clear: false);
        foreach (int i in laid)
        {
            for (int piece = 0; piece < all[i].Mesh.Pieces.Length; piece++)
                casters.Draw(all[i], piece);
        }
        CasterPass.End();
    }

    /// <summary>Whether the model lies on the map as it stands now, among those laid from <paramref name="from"/> on.</summary>
    private bool IsResting(in PosedModel model, int from)
    {
        for (int i = from; i < _resting.Count; i++)
        {
            var (renderer, mesh, world, pose) = _resting[i];
            if (renderer == model.Renderer)
                return mesh == model.Mesh && world == model.World && pose == model.Pose;
        }
        return false;
    }

    private static (ModelRenderer, GpuMesh, Matrix4x4, long) Placing(in PosedModel model) =>
        (model.Renderer, model.Mesh, model.World, model.Pose);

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
        var all = models.Casters;
        for (int i = 0; i < all.Length; i++)
        {
            ref readonly var model = ref all[i];
            if (model.IsStatic || !model.Renderer.CastsShadow)
                continue;
            if (CanRest(model) && _resting.Count > 0 && IsResting(model, 0))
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

using Raylib_cs;

namespace Parapet.Desktop.Rendering;

/// <summary>Draws a whole frame of the current run: previews and icons, the world, and the interface over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    /// <summary>Above this many pixels of height, edges are fine enough for the filter alone.</summary>
    private const int TallestSupersampled = 1500;

    /// <summary>How many frames must pass after a load last waited for the meshes before all is quiet.</summary>
    private const int FramesToQuiet = 30;

    /// <summary>An icon asked for in this many of the last frames is on a page that is still up, and is kept.</summary>
    private const int FramesAskedKept = 2;

    /// <summary>Icons printed again at each wait on the way back from a mission, behind the loading panel.</summary>
    private const int ReturningEachWait = 4;

    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "basic render",
    ];

    private readonly WindowOptions _options;
    private readonly MeshStore _meshes;
    private readonly SpriteTextures _sprites;
    private readonly WorldRenderer _world;
    private readonly FinishPass _finish;
    private readonly InterfaceRenderer _interface;
    private readonly TriangleFeed _feed;
    private readonly bool _isSoftware = SoftwareRenderers.Any(name =>
        Gl.RendererName.Contains(name, StringComparison.OrdinalIgnoreCase)
    );
    private bool _wasWorldShown;
    private long _frame;
    private long _lastWaited;
    private bool _isFreshlyLoaded;

    /// <summary>Whether the frame drawn is the one that nobody sees, which draws every program the world may need.</summary>
    private bool _isRehearsing;
    private bool _hasShelved;
    private readonly HashSet<Engine.Graphics.Mesh> _inWorld = [];
    private readonly HashSet<ModelSprite> _onPages = [];

    public FrameRenderer(WindowOptions options, Workshop workshop)
    {
        _options = options;
        _meshes = new(workshop, Built, siftsTriangles: _isSoftware);
        _feed = new(_isSoftware);
        var passes = new RenderPasses(_feed, Statistics);
        _sprites = new(passes, _meshes, Built);
        _world = new(passes, _meshes);
        _finish = passes.Finish;
        Rlgl.DisableFramebuffer();
        _interface = new(_sprites);
    }

    public FrameStatistics Statistics { get; } = new();
    public BuildCounts Built { get; } = new();
    public HeldMemory Memory => new(_meshes.Bytes, _meshes.CopyBytes, _sprites.Bytes, _world.Bytes);
    public IEnumerable<MeshCount> MeshCensus => _meshes.Census();

    /// <summary>
    /// Orders the meshes of all open scenes, those of sleeping objects too, and says whether they have arrived. The
    /// registered icons are ordered ahead, to be printed once the load is over.
    /// </summary>
    public bool HasCaughtUp()
    {
        _lastWaited = _frame;
        foreach (var scene in SceneLoader.OpenScenes)
        {
            foreach (var root in scene.Roots)
                OrderMeshes(root);
        }
        if (!_options.WaitsForMeshes)
        {
            foreach (var icon in RegisteredIcons())
                _sprites.Icons.OrderAhead(icon);
            foreach (var kept in DrawList.Current.KeptIcons)
            {
                if (kept is ModelSprite icon)
                    _sprites.Icons.OrderKept(icon);
            }
        }
        Upload();
        bool isCollecting = _meshes is { IsIdle: true, HasScraps: true };
        KeepIcons(isCollecting);
        if (_sprites.Icons.IsReturning)
            _sprites.Icons.PrintReturning(ReturningEachWait);
        if (isCollecting)
        {
            _meshes.CollectScraps();
            _sprites.Icons.Sweep();
            _isFreshlyLoaded = true;
        }
        // The way back from a mission waits for the icons let go in it, so that no page shows one late.
        return _meshes.IsIdle && !_sprites.Icons.IsReturning;
    }

    public void Draw(Letterbox box)
    {
        DrawOnce(box);
        if (_options.WaitsForMeshes && (!_sprites.Icons.IsIdle || _sprites.Previews.WasMissed))
            DrawOnce(box);
        _meshes.EndFrame(Time.RealNow);
        _frame++;
    }

    /// <summary>Draws a frame that nobody sees. It leaves no run current.</summary>
    public void Rehearse(Letterbox box)
    {
        using var run = Rehearsal.Begin();
        _sprites.Icons.Find(Rehearsal.Icon);
        HasCaughtUp();
        _meshes.UploadAll();
        _meshes.RehearseLettingGo();
        _isRehearsing = true;
        DrawOnce(box);
        _isRehearsing = false;
        _finish.RehearsePictureKinds(box, Smoothings);
        _interface.Rehearse(box);
    }

    /// <summary>Ends the threads that sift triangles.</summary>
    public void Dispose() => _feed.Dispose();

    /// <summary>Lets go of what belonged to a run that has ended.</summary>
    public void ForgetRun() => _sprites.Icons.Clear();

    private void DrawOnce(Letterbox box)
    {
        var list = DrawList.Current;
        KeepIcons(isCollecting: false);
        Statistics.Reset();
        foreach (var model in list.Models)
            Order(model.Mesh);
        Upload();
        bool isUnseen = _interface.HidesWorld();
        bool isQuiet = isUnseen && _meshes.IsIdle && _frame - _lastWaited > FramesToQuiet;
        var mark = FrameWaits.Begin();
        _sprites.Icons.Print(most: _options.WaitsForMeshes ? int.MaxValue : 1, box.Scale, isUnseen, isQuiet);
        _sprites.Previews.Draw(list, box.Scale);
        FrameWaits.End(FrameStage.Icons, mark);

        Rlgl.DisableFramebuffer();
        // A new place's first frame is its dearest, so it is drawn while the loading panel still hides it.
        var camera = _interface.HidesWorld() && !_isFreshlyLoaded ? null : Camera.Live;
        _isFreshlyLoaded = false;
        if (camera is null || box.HasBars)
            Raylib.ClearBackground(Color.Black);
        if (camera is not null)
            _world.Draw(
                list,
                camera,
                box,
                SmoothingFor(box),
                atOnce: _options.WaitsForMeshes || !_wasWorldShown,
                onEveryMap: _isRehearsing
            );
        _wasWorldShown = camera is not null;

        Rlgl.Viewport(box.X, box.Y, box.Width, box.Height);
        GpuState.Interface();
        mark = FrameWaits.Begin();
        _interface.Draw(box);
        Rlgl.DrawRenderBatchActive();
        FrameWaits.End(FrameStage.Interface, mark);
    }

    /// <summary>
    /// Before a mission's load collects its scraps, lets go of the icons that neither its images nor its models show,
    /// and of the studio's shadow map, so that their memory is handed back with the scraps'. Once the mission is left, behind the loading panel, orders
    /// them back, to be printed behind it before the menu's pages need them.
    /// </summary>
    private void KeepIcons(bool isCollecting)
    {
        if (DrawList.Current.HoldsMission && isCollecting)
        {
            foreach (var scene in SceneLoader.OpenScenes)
            {
                foreach (var root in scene.Roots)
                    GatherShown(root);
            }
            foreach (var kept in DrawList.Current.KeptIcons)
            {
                if (kept is ModelSprite icon)
                    _onPages.Add(icon);
            }
            var loose = DrawList.Current.LooseIcons.OfType<ModelSprite>();
            _sprites.Icons.Shelve(RegisteredIcons().Concat(loose), _inWorld, _onPages, FramesAskedKept);
            _sprites.Studio.LetGo();
            _inWorld.Clear();
            _onPages.Clear();
            _hasShelved = true;
        }
        else if (!DrawList.Current.HoldsMission && _hasShelved)
        {
            _sprites.Icons.Unshelve();
            _hasShelved = false;
        }
    }

    /// <summary>The meshes of every model, and the icons of every image, awake or asleep.</summary>
    private void GatherShown(SceneObject node)
    {
        if (node is Engine.UI.Image { Sprite: ModelSprite icon })
            _onPages.Add(icon);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ModelRenderer model)
                _inWorld.Add(model.Mesh);
        }
        for (int i = 0; i < node.Children.Count; i++)
            GatherShown(node.Children[i]);
    }

    /// <summary>
    /// The icons of the run's own weapons, soldiers and goods, which every load orders ahead. Pictures that pages make
    /// for themselves are left alone but for those they name loose: an ad may show one on the first frame that hides
    /// the world, so it names those it will show as kept.
    /// </summary>
    private static IEnumerable<ModelSprite> RegisteredIcons()
    {
        foreach (string path in AssetLibrary.Paths)
        {
            if (AssetLibrary.Find<ModelSprite>(path) is { } icon)
                yield return icon;
        }
    }

    private void OrderMeshes(SceneObject node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ModelRenderer model)
                Order(model.Mesh);
        }
        for (int i = 0; i < node.Children.Count; i++)
            OrderMeshes(node.Children[i]);
    }

    /// <summary>Both versions of a mesh, so that the far one is built with the level and not in its first fight.</summary>
    private void Order(Engine.Graphics.Mesh mesh)
    {
        _meshes.Find(mesh);
        if (mesh.Far is { } far)
            _meshes.Find(far);
    }

    private void Upload()
    {
        if (_options.WaitsForMeshes)
            _meshes.UploadAll();
        else
            _meshes.UploadSome();
    }

    /// <summary>Those that <see cref="SmoothingFor"/> may choose, for a box of any size.</summary>
    private EdgeSmoothing[] Smoothings =>
        _options.Smoothing != EdgeSmoothing.Automatic ? [_options.Smoothing]
        : _isSoftware ? [EdgeSmoothing.Filter]
        : [EdgeSmoothing.Filter, EdgeSmoothing.Supersample];

    private EdgeSmoothing SmoothingFor(Letterbox box) =>
        _options.Smoothing != EdgeSmoothing.Automatic ? _options.Smoothing
        : _isSoftware || box.Height > TallestSupersampled ? EdgeSmoothing.Filter
        : EdgeSmoothing.Supersample;
}

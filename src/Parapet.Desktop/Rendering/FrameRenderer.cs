using Raylib_cs;

namespace Parapet.Desktop.Rendering;

/// <summary>Draws a whole frame of the current run: previews and icons, the world, and the interface over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    /// <summary>Above this many pixels of height, edges are fine enough for the filter alone.</summary>
    private const int TallestSupersampled = 1500;

    /// <summary>How many frames must pass after a load last waited for the meshes before all is quiet.</summary>
    private const int FramesToQuiet = 30;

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
    private readonly InterfaceRenderer _interface;
    private readonly TriangleFeed _feed;
    private readonly bool _isSoftware = SoftwareRenderers.Any(name =>
        Gl.RendererName.Contains(name, StringComparison.OrdinalIgnoreCase)
    );
    private bool _wasWorldShown;
    private long _frame;
    private long _lastWaited;
    private bool _isFreshlyLoaded;

    public FrameRenderer(WindowOptions options, Workshop workshop)
    {
        _options = options;
        _meshes = new(workshop, Built, siftsTriangles: _isSoftware);
        _feed = new(_isSoftware);
        var passes = new RenderPasses(_feed, Statistics);
        _sprites = new(passes, _meshes, Built);
        _world = new(passes, _meshes);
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
        foreach (string path in AssetLibrary.Paths)
        {
            if (AssetLibrary.Find<ModelSprite>(path) is { } icon && !_options.WaitsForMeshes)
                _sprites.Icons.OrderAhead(icon);
        }
        Upload();
        if (_meshes is { IsIdle: true, HasScraps: true })
        {
            _meshes.CollectScraps();
            _sprites.Icons.Sweep();
            _isFreshlyLoaded = true;
        }
        return _meshes.IsIdle;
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
        DrawOnce(box);
        _interface.Rehearse(box);
    }

    /// <summary>Ends the threads that sift triangles.</summary>
    public void Dispose() => _feed.Dispose();

    /// <summary>Lets go of what belonged to a run that has ended.</summary>
    public void ForgetRun() => _sprites.Icons.Clear();

    private void DrawOnce(Letterbox box)
    {
        var list = DrawList.Current;
        Statistics.Reset();
        foreach (var model in list.Models)
            Order(model.Mesh);
        Upload();
        bool isUnseen = _interface.HidesWorld();
        bool isQuiet = isUnseen && _meshes.IsIdle && _frame - _lastWaited > FramesToQuiet;
        _sprites.Icons.Print(most: _options.WaitsForMeshes ? int.MaxValue : 1, box.Scale, isUnseen, isQuiet);
        _sprites.Previews.Draw(list, box.Scale);

        Rlgl.DisableFramebuffer();
        // A new place's first frame is its dearest, so it is drawn while the loading panel still hides it.
        var camera = _interface.HidesWorld() && !_isFreshlyLoaded ? null : Camera.Live;
        _isFreshlyLoaded = false;
        if (camera is null || box.HasBars)
            Raylib.ClearBackground(Color.Black);
        if (camera is not null)
            _world.Draw(list, camera, box, SmoothingFor(box), atOnce: _options.WaitsForMeshes || !_wasWorldShown);
        _wasWorldShown = camera is not null;

        Rlgl.Viewport(box.X, box.Y, box.Width, box.Height);
        GpuState.Interface();
        _interface.Draw(box);
        Rlgl.DrawRenderBatchActive();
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

    private EdgeSmoothing SmoothingFor(Letterbox box) =>
        _options.Smoothing != EdgeSmoothing.Automatic ? _options.Smoothing
        : _isSoftware || box.Height > TallestSupersampled ? EdgeSmoothing.Filter
        : EdgeSmoothing.Supersample;
}

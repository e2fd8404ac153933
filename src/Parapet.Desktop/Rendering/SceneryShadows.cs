namespace Parapet.Desktop.Rendering;

/// <summary>
/// The shadows of static scenery, over a stretch of ground ahead of the camera. When the camera leaves that stretch or
/// the scenery changes, the next map is drawn a part at a time over the old one, while a copy of the old one at half
/// its size serves: a second whole map would cost as much memory again, for the few frames that a draft takes.
/// </summary>
internal sealed class SceneryShadows
{
    public const int MapWidth = 4096;
    public const int MapHeight = 2304;

    /// <summary>
    /// A new map is drawn at up to this many triangles a frame, and only in frames that leave room for it, so that it
    /// does not add to the frames that cost the most: the old map serves for many more frames than it takes.
    /// </summary>
    private const int MostPerFrame = 8_000;

    /// <summary>
    /// The triangles in view, those of the shadows of what moves and those drafted need not come to more than this in
    /// a frame, which is about what a light fight frame draws. The moving shadows count: a fight's soldiers and loose
    /// props cast 10,000-17,000 of them.
    /// </summary>
    private const int FrameTriangles = 46_000;

    /// <summary>
    /// After this many frames of waiting for room, a new map takes a little of each frame all the same, so that a long
    /// heavy view cannot keep the old one, or its coarse stand-in, for good.
    /// </summary>
    private const int PatientFrames = 15;
    private const int LeastPerFrame = 2_000;

    /// <summary>
    /// The stand-in is shrunk from the old map a band a frame, in as many frames before the draft begins, and first
    /// served in the frame after the last: in one go, the frame that read it waited some 5-12 ms for the copy.
    /// </summary>
    private const int ShrinkBands = 4;

    private const float CasterReach = 60;
    private const float LongestStray = 10;

    /// <summary>The map must cover the point that lies this far along the view.</summary>
    private const float SightDistance = 65;

    /// <summary>Round the camera: x across its heading and z along it.</summary>
    private static readonly Extent Stretch = new(new(-32, -8, -14), new(32, 8, 100));

    private readonly DepthTarget _whole = new(MapWidth, MapHeight);
    private readonly DepthTarget _standIn = new(
        (MapWidth - 2 * DepthTarget.Border) / 2 + 2 * DepthTarget.Border,
        (MapHeight - 2 * DepthTarget.Border) / 2 + 2 * DepthTarget.Border
    );
    private readonly CasterPass _casters;
    private readonly MeshStore _meshes;
    private Plan _plan;
    private Plan? _draftPlan;
    private int _draftedPieces;

    /// <summary>How many frames a new map has been wanted for.</summary>
    private int _framesWanted;

    /// <summary>Whether the stand-in holds the old map, which the draft has begun to draw over.</summary>
    private bool _standInServes;

    /// <summary>The bands of the old map shrunk into the stand-in, from the bottom, while it still serves whole.</summary>
    private int _bandsShrunk;

    /// <summary>The triangles that the draft may take in this frame after the moving shadows, or none.</summary>
    private int _budgetBehind;

    public SceneryShadows(CasterPass casters, MeshStore meshes)
    {
        (_casters, _meshes) = (casters, meshes);
        Maps = [_whole, _standIn];
        // The driver makes its way of shrinking a map when first asked to: here, rather than in the first fight.
        _standIn.ShrinkFrom(_whole);
    }

    public DepthTarget Map => _standInServes ? _standIn : _whole;

    /// <summary>Each map that may serve.</summary>
    public IReadOnlyList<DepthTarget> Maps { get; }
    public SunWindow Window => _plan.Window;
    public long Bytes => _whole.Bytes + _standIn.Bytes;

    /// <summary>Whether the map stands as it is in this frame, and so does what is drawn on it.</summary>
    /// <param name="atOnce">As given to <see cref="Update"/> in this frame.</param>
    public bool Stands(ModelSet models, in Viewpoint view, Vector3 towardsSun, bool atOnce) =>
        Stands(
            _draftPlan is not null || !_plan.Suits(view) || _plan.Scenery != Fingerprint(models, _plan.Origin),
            _standInServes,
            towardsSun != Window.TowardsSun || !Window.Covers(view.Eye),
            atOnce,
            _casters.Statistics.PreviousTriangles,
            _framesWanted + 1
        );

    /// <summary>
    /// A new map that is wanted but finds no room in this frame leaves the old one whole, as it was: what lies on that
    /// may stay, or a heavy view would draw it all again in every frame that it waits. The stand-in, once it serves, is
    /// not drawn on by the draft either, and stands until the draft is done; the frame that finishes it serves the new
    /// map, on which nothing lies yet.
    /// </summary>
    internal static bool Stands(
        bool isWanted,
        bool standInServes,
        bool isUseless,
        bool atOnce,
        int previousTriangles,
        int framesWanted
    ) => !isUseless && (standInServes ? !atOnce : !isWanted || !atOnce && Budget(previousTriangles, framesWanted) == 0);

    /// <param name="atOnce">Finishes any new map in this frame, whatever it costs.</param>
    public void Update(ModelSet models, in Viewpoint view, Vector3 towardsSun, bool atOnce)
    {
        int scenery = Fingerprint(models, _plan.Origin);
        bool isUseless = towardsSun != Window.TowardsSun || !Window.Covers(view.Eye);
        if (_draftPlan is { } draft && draft.Scenery != Fingerprint(models, draft.Origin))
            _draftPlan = null;
        if (_draftPlan is null && !_standInServes && !isUseless && _plan.Scenery == scenery && _plan.Suits(view))
        {
            _framesWanted = 0;
            return;
        }

        if (_draftPlan is not { } plan || isUseless)
        {
            bool keepsWindow = !isUseless && _plan.Suits(view);
            if (keepsWindow)
                plan = _plan with { Scenery = scenery };
            else
            {
                plan = Plan.For(view, towardsSun);
                plan = plan with { Scenery = Fingerprint(models, plan.Origin) };
            }
            _draftPlan = plan;
            _draftedPieces = 0;
        }
        int budget =
            atOnce || isUseless ? int.MaxValue : Budget(_casters.Statistics.PreviousTriangles, ++_framesWanted);
        // Until the draft begins the old map serves whole, and after, its stand-in.
        switch (Next(budget, _standInServes, _bandsShrunk))
        {
            case DraftStep.Shrink:
                _standIn.ShrinkFrom(_whole, _bandsShrunk++, ShrinkBands);
                Gl.Flush();
                break;
            case DraftStep.Behind:
                (_standInServes, _bandsShrunk, _budgetBehind) = (true, 0, budget);
                break;
            case DraftStep.Now:
                // What was shrunk of the old map is of no use once the draft draws over it.
                _bandsShrunk = 0;
                Advance(models, plan, budget);
                break;
        }
    }

    /// <summary>What a frame does towards a new map, with this much of a budget.</summary>
    internal static DraftStep Next(int budget, bool standInServes, int bandsShrunk) =>
        budget == 0 ? DraftStep.Wait
        : budget == int.MaxValue ? DraftStep.Now
        : standInServes || bandsShrunk == ShrinkBands ? DraftStep.Behind
        : DraftStep.Shrink;

    /// <summary>
    /// Draws what the frame's draft may of the new map, once the shadows of what moves lie on the stand-in: copying
    /// from under them waits for all that was drawn before, the draft too. A map finished so serves from the next frame.
    /// </summary>
    public void DraftBehind(ModelSet models)
    {
        if (_budgetBehind == 0 || _draftPlan is not { } plan)
            return;
        Advance(models, plan, _budgetBehind);
        _budgetBehind = 0;
    }

    private void Advance(ModelSet models, Plan plan, int budget)
    {
        if (Draft(models, plan, budget))
            (_plan, _draftPlan, _standInServes, _framesWanted) = (plan, null, false, 0);
    }

    /// <summary>The triangles that a draft may take in a frame, after one that drew this many outside it.</summary>
    internal static int Budget(int previousTriangles, int framesWanted)
    {
        int room = Math.Clamp(FrameTriangles - previousTriangles, 0, MostPerFrame);
        return framesWanted > PatientFrames ? Math.Max(room, LeastPerFrame) : room;
    }

    /// <summary>
    /// Whether a piece of this many triangles is drafted with so many left of the frame's budget. The first piece of a
    /// frame always is, so that a draft cannot wait for good on a piece larger than every budget.
    /// </summary>
    internal static bool Fits(int pieceTriangles, int budgetLeft, bool isFirst) =>
        budgetLeft > 0 && (isFirst || pieceTriangles <= budgetLeft);

    /// <summary>The scenery as it casts on a map planned from <paramref name="origin"/>.</summary>
    private int Fingerprint(ModelSet models, Vector3 origin)
    {
        var hash = new HashCode();
        foreach (ref readonly var model in models.All)
        {
            if (model.IsStatic && model.Renderer.CastsShadow)
            {
                var caster = CasterOf(model, origin);
                hash.Add(HashCode.Combine(caster.Mesh, caster.Extent));
            }
        }
        return hash.ToHashCode();
    }

    /// <summary>
    /// The version of a piece of scenery that casts on a map: the one that an unzoomed view from where the map was
    /// planned draws. The view's own version changes whenever the camera zooms in to aim, or steps aside in cover, for
    /// all that lies near the edge of its range; were that to cast, every aim would draw the whole map again, twice.
    /// </summary>
    private PosedModel CasterOf(in PosedModel model, Vector3 origin) =>
        Detail.Choose(_meshes, model.Renderer, origin, zoom: 1) is { } mesh && mesh != model.Mesh
            ? model with
            {
                Mesh = mesh,
                Extent = mesh.Extent.Transformed(model.World),
            }
            : model;

    /// <returns>Whether the draft is finished.</returns>
    private bool Draft(ModelSet models, in Plan plan, int budget)
    {
        var window = plan.Window;
        _casters.Begin(_whole, window, clear: _draftedPieces == 0);
        int passed = 0;
        bool isFirst = true;
        foreach (ref readonly var posed in models.All)
        {
            if (!posed.IsStatic || !posed.Renderer.CastsShadow)
                continue;
            var model = CasterOf(posed, plan.Origin);
            for (int piece = 0; piece < model.Mesh.Pieces.Length; piece++)
            {
                if (++passed <= _draftedPieces || budget <= 0)
                    continue;
                if (!window.Frustum.Touches(model.ExtentOf(piece)))
                {
                    _draftedPieces++;
                    continue;
                }
                // Before sifting: an upper bound, as a piece's faces turned from the sun are left out.
                int most = model.Mesh.Pieces[piece].Indices.GetOffsetAndLength(model.Mesh.Corners.Length).Length / 3;
                if (!Fits(most, budget, isFirst))
                {
                    budget = 0;
                    continue;
                }
                _draftedPieces++;
                isFirst = false;
                int drawn = _casters.Draw(model, piece);
                budget -= drawn;
                _casters.Statistics.SceneryShadowTriangles += drawn;
            }
        }
        CasterPass.End();
        return _draftedPieces == passed;
    }

    private readonly record struct Plan(SunWindow Window, Vector3 Origin, int Scenery)
    {
        /// <summary>Of no scenery yet.</summary>
        public static Plan For(in Viewpoint view, Vector3 towardsSun)
        {
            var heading = Quaternion.Looking(view.Forward.Flat);
            // A camera high above a map looks at ground that lies far below it.
            Vector3 origin = view.Eye;
            var stretch = Stretch.Including(Vector3.Up * -MathF.Max(origin.Y + 1, 0));
            return new(new(towardsSun, origin, heading, stretch, CasterReach), origin, 0);
        }

        public bool Suits(in Viewpoint view) =>
            Vector3.Distance(view.Eye, Origin) < LongestStray
            && Window.Covers(view.Eye + view.Forward.Flat.Normalized * SightDistance);
    }
}

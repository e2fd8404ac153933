namespace Parapet.Content.Environments.Sites;

/// <summary>
/// A piece of land under construction. Set pieces draw on it, make parts of it solid and mark posts, all measured from
/// a movable origin. Drawing is put off until a host wants the picture, so a drawing must use no dice but its own.
/// </summary>
public sealed partial class Site(string name, int seed)
{
    private const float ShadedMargin = 14;
    private const float ShadedHeight = 22;
    private const float PropFootprint = 0.9f;

    /// <summary>How far a block's box keeps inside its faces, besides its bevel.</summary>
    private const float BlockClearance = 0.1f;

    /// <summary>A block thinner than this within its clearance hides too little to be worth its box.</summary>
    private const float ThinnestHiding = 0.8f;

    private readonly SceneObject _root = new(name);
    private readonly SceneryBatch _scenery = new();
    private readonly List<Footprint> _solids = [];

    public Dice Dice { get; private set; } = new(seed);

    /// <summary>A rifleman's health in this mission, which the sturdiness of its hazards follows.</summary>
    public int EnemyHealth { get; init; } = 100;
    public SiteFrame Origin { get; private set; }
    public IReadOnlyList<Footprint> Solids => _solids;

    /// <summary>Moves the origin, until the returned scope is disposed.</summary>
    public Scope At(float x, float y, float z, float yaw = 0) => At(Origin.Moved(new(x, y, z), yaw));

    public Scope At(SiteFrame origin)
    {
        var scope = new Scope(this, Origin);
        Origin = origin;
        return scope;
    }

    /// <summary>Swaps left and right.</summary>
    public Scope Mirrored(bool mirrored = true) => At(Origin with { IsMirrored = Origin.IsMirrored ^ mirrored });

    public void Put(SetPiece piece, float x, float z, float yaw = 0, float y = 0)
    {
        using var _ = At(x, y, z, yaw);
        piece(this);
    }

    /// <summary>
    /// Lays a piece on dice of its own, seeded by the place where it stands, so that dressing added to a mission moves
    /// nothing that is laid after it.
    /// </summary>
    public void Aside(SetPiece piece)
    {
        var dice = Dice;
        Dice = new(SeedAt(Origin.Position));
        try
        {
            piece(this);
        }
        finally
        {
            Dice = dice;
        }
    }

    /// <summary>The same on every machine for the same place, to the centimetre.</summary>
    private static int SeedAt(Vector3 place) =>
        (int)MathF.Round(place.X * 100) * 7919
        ^ (int)MathF.Round(place.Z * 100) * 104729
        ^ (int)MathF.Round(place.Y * 100);

    public void Draw(Action<MeshBuilder, Dice> shape) => Draw(shape, SceneryGrade.Shading);

    public void Draw(Action<MeshBuilder> shape) => Draw((m, _) => shape(m));

    public void Draw(Stamp stamp, float scale = 1) =>
        Draw(m =>
        {
            using var _ = m.Scaled(scale, scale, scale);
            m.Add(stamp.GeometryFor(m));
        });

    /// <summary>Draws without a shadow: for what lies flat, is small, or stands far away.</summary>
    public void Litter(Action<MeshBuilder, Dice> shape) => Draw(shape, SceneryGrade.Shadowless);

    /// <summary>Draws litter so small that it can be left out from afar: grass, pebbles, footprints.</summary>
    public void Speckle(Action<MeshBuilder, Dice> shape) => Draw(shape, SceneryGrade.Speck);

    /// <summary>Paints a lamp's light into the night scenery round a point. It costs nothing once built.</summary>
    public void Illuminate(float x, float y, float z, Rgba colour, float range, float intensity) =>
        _scenery.Lamps.Add(new(Origin.ToWorld(new(x, y, z)), range, colour.Rgb * colour.Rgb * intensity));

    /// <summary>An unseen box, about its centre, that stops shots and soldiers, and that they can stand on.</summary>
    public void Solid(float x, float y, float z, float w, float h, float d)
    {
        var centre = Origin.ToWorld(new(x, y, z));
        AddCollider(centre, Origin.Rotation, new(w, h, d));
        _solids.Add(new(centre, new(w, h, d), Origin.Yaw));
    }

    /// <summary>
    /// A box, about its centre, that lies wholly inside opaque faces drawn from this origin, so that what it hides
    /// is left out of the picture. It must keep clear of those faces, or what lies on them might go too.
    /// </summary>
    public void Occluder(float x, float y, float z, float w, float h, float d) =>
        _scenery.Occlude(
            Origin.Position,
            Matrix4x4.CreateScale(w, h, d) * Matrix4x4.CreateTranslation(x, y, z) * Origin.Matrix
        );

    /// <summary>A box that is both drawn and solid. One that is thick every way also hides what is behind it.</summary>
    public void Block(Paint paint, float x, float y, float z, float w, float h, float d, float bevel = 0)
    {
        Draw(m => m.Box(paint, x, y, z, w, h, d, bevel));
        Solid(x, y, z, w, h, d);
        float inset = 2 * (bevel + BlockClearance);
        ThickOccluder(x, y, z, w - inset, h - inset, d - inset);
    }

    /// <summary>An occluder, but only one thick every way: a thin one hides too little to pay for itself.</summary>
    public void ThickOccluder(float x, float y, float z, float w, float h, float d)
    {
        if (MathF.Min(w, MathF.Min(h, d)) >= ThinnestHiding)
            Occluder(x, y, z, w, h, d);
    }

    /// <summary>An unseen slope to walk on, under drawn stairs or a gangway. Both points lie on its surface.</summary>
    public void Slope(Vector3 from, Vector3 to, float width)
    {
        const float Thickness = 0.2f;
        (from, to) = (Origin.ToWorld(from), Origin.ToWorld(to));
        var rotation = Quaternion.Looking(to - from);
        var middle = (from + to) / 2;
        AddCollider(
            middle - rotation * Vector3.Up * Thickness / 2,
            rotation,
            new(width, Thickness, Vector3.Distance(from, to))
        );
        _claims.Add(new(middle, new(width, 1, (to - from).Flat.Length()), rotation.Angles.Y));
    }

    /// <summary>Stands a tree of objects on the site: a barrel, a wall that breaks, an effect, a lamp's light.</summary>
    public void Place(SceneObject prop, float x = 0, float y = 0, float z = 0, float yaw = 0)
    {
        var frame = Origin.Moved(new(x, y, z), yaw);
        _root.AddChild(prop).SetPose(frame.Position, frame.Rotation);
        foreach (var collider in prop.AllBelow<Collider>())
        {
            var size = collider is BoxCollider box ? box.Size * collider.Object.Scale : new(PropFootprint);
            _solids.Add(new(collider.Object.ToWorld(collider.Centre), size, collider.Object.Rotation.Angles.Y));
        }
    }

    /// <summary>The finished scenery, as a loose tree.</summary>
    /// <param name="isStatic">False for scenery that will move, like the land beside a train.</param>
    public SceneObject Finish(bool isStatic = true)
    {
        var (min, max) = Bounds(ShadedMargin);
        foreach (
            var renderer in _scenery.Renderers(
                name,
                min with
                {
                    Y = min.Y - 0.3f,
                },
                max with
                {
                    Y = max.Y + ShadedHeight,
                },
                isStatic
            )
        )
            _root.Add(renderer);
        return _root;
    }

    private void Draw(Action<MeshBuilder, Dice> shape, SceneryGrade grade)
    {
        var (origin, drawingSeed) = (Origin, Dice.Range(0, int.MaxValue));
        _scenery.Add(
            origin.Position,
            grade,
            m =>
            {
                using var _ = m.At(origin.Matrix);
                shape(m, new Dice(drawingSeed));
            }
        );
    }

    private void AddCollider(Vector3 centre, Quaternion rotation, Vector3 size) =>
        _root.AddChild(
            new SceneObject("Solid")
            {
                LocalPosition = centre,
                LocalRotation = rotation,
                Components = [new BoxCollider { Size = size }],
            }
        );

    public readonly struct Scope(Site site, SiteFrame previous) : IDisposable
    {
        public void Dispose() => site.Origin = previous;
    }
}

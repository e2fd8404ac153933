namespace Parapet.Content.Weapons.Smithy;

/// <summary>
/// One weapon's drawing, side-on and in centimetres from the top of its grip. The other hand holds it 27 forward, and
/// reaches for a magazine at about 13.
/// </summary>
public abstract class GunDesign
{
    /// <summary>The height of every barrel above the grip.</summary>
    public const float Bore = 7;

    protected const float Centimetre = 0.01f;
    private const float OcclusionGrain = 0.004f;

    private readonly Livery _livery;
    private readonly float _butt;
    private readonly Mesh _body;

    protected GunDesign(Livery livery, float muzzle, float butt = -33)
    {
        (_livery, Muzzle, _butt) = (livery, muzzle, butt);
        _body = MeshOf("body", Draw);
    }

    protected float Muzzle { get; }
    protected Paint Shell => _livery.Shell;
    protected Paint Metal => _livery.Metal;
    protected Paint Dark => _livery.Dark;
    protected Paint Bright => _livery.Bright;
    protected Paint Accent => _livery.Accent;
    protected Paint Light => _livery.Light;
    protected static Paint Recess => Livery.Recess;

    public GunModel Build(string name)
    {
        var root = new SceneObject(name)
        {
            Children = MovingParts(),
            Components =
            [
                new MeshRenderer { Mesh = _body },
                new GunExtent { rear = _butt * Centimetre, front = Muzzle * Centimetre },
            ],
        };
        return new(root, root.AddChild("Muzzle", new Vector3(0, Bore, Muzzle) * Centimetre));
    }

    /// <param name="pivot">Where the mesh's own origin sits, to the right of the grip and above it.</param>
    protected static SceneObject Part(Mesh mesh, MovingPart motion, Vector2 pivot = default) =>
        new(mesh.Name)
        {
            LocalPosition = new Vector3(pivot, 0) * Centimetre,
            Components = [new MeshRenderer { Mesh = mesh }, motion],
        };

    protected abstract void Draw(Gunsmith g);

    protected virtual SceneObject[] MovingParts() => [];

    protected Mesh MeshOf(string part, Action<Gunsmith> draw) =>
        MeshBuilder.Recipe(
            $"{GetType().Name} {part}",
            m =>
            {
                using var _ = m.At(0, 0, 0, scale: Centimetre);
                draw(new(m, _livery));
            },
            OcclusionGrain
        );
}

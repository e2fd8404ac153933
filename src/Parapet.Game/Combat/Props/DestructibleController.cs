namespace Parapet.Game.Combat.Props;

/// <summary>A wall or a crate that swaps its intact model for loose pieces when it is hit.</summary>
public sealed class DestructibleController : Component
{
    private const float PiecesStaySeconds = 2;
    private const float SecondsBetweenPieces = 0.1f;

    public required SceneObject staticObject;
    public required SceneObject dynamicObject;
    public required Signal wallBrokeEvent;

    public Signal OnBroke { get; } = new();

    private List<RigidBody> Pieces => field ??= dynamicObject.AllBelow<RigidBody>();

    public void Broke()
    {
        staticObject.Active = false;
        dynamicObject.Active = true;
        wallBrokeEvent.Raise();
        OnBroke.Raise();
    }

    /// <summary>A bullet: it pushes the pieces within one unit of where it struck, the nearer the harder.</summary>
    public void Hit(float force, Vector3 direction, Vector3 position)
    {
        Broke();
        foreach (var piece in Pieces)
            piece.AddForce(direction * force * Blend.Clamp01(1 - Vector3.Distance(position, piece.Object.Position)));
    }

    /// <summary>A blast: it throws every piece in its reach.</summary>
    public void Destruct(float force, Vector3 explosionCenter, float radius, float upwardsModifier)
    {
        Broke();
        foreach (var piece in Pieces)
        {
            if (Vector3.Distance(piece.Object.Position, explosionCenter) > radius)
                continue;
            piece.IsKinematic = false;
            piece.AddBlastForce(force, explosionCenter, radius, upwardsModifier);
        }
    }

    public Routine DestroyPieces()
    {
        yield return Wait.Seconds(PiecesStaySeconds);
        foreach (var piece in Pieces)
        {
            piece.Object.Destroy();
            yield return Wait.Seconds(SecondsBetweenPieces);
        }
    }

    protected override void OnStart()
    {
        staticObject.Active = true;
        dynamicObject.Active = false;
        Pieces.ForEach(piece => piece.PrepareToFall());
    }
}

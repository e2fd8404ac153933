namespace Parapet.Content.Props;

/// <summary>A part of an explosive prop, and how it leaves when the prop blows up.</summary>
/// <param name="Position">Of its mesh's origin within the prop.</param>
/// <param name="Size">Of the box that it is shot at and lands as.</param>
internal sealed record FlyingPart(string Name, Mesh Mesh, Vector3 Position, Vector3 Size)
{
    public float Yaw { get; init; }
    public Vector3 BoxCentre { get; init; }

    /// <summary>Heavy enough by default that the kick, and not the blast's own push, decides where it goes.</summary>
    public float Mass { get; init; } = 40;

    /// <summary>Along the part's own axes. Never straight up: at the top of its flight it would pass for being at rest.</summary>
    public required Vector3 Kick { get; init; }
    public Vector3 Spin { get; init; } = new(7, 2, 4);

    public SceneObject Build(bool isLoose = false) =>
        new(Name)
        {
            LocalPosition = Position,
            LocalAngles = new(0, Yaw, 0),
            Tag = isLoose ? Tags.Untagged : Tags.ActiveEnvironment,
            Layer = isLoose ? GameLayers.Debris : GameLayers.Scenery,
            Components =
            [
                new MeshRenderer { Mesh = Mesh },
                new BoxCollider { Centre = BoxCentre, Size = Size },
                new RigidBody
                {
                    IsKinematic = !isLoose,
                    IsObstacle = true,
                    Mass = Mass,
                    Bounce = 0.15f,
                    Kick = Kick,
                    KickSpin = Spin,
                },
            ],
        };
}

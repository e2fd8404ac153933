namespace Parapet.Content.Characters.Rigging;

/// <summary>
/// What a right-handed soldier's arms do. Places are measured from the base of the neck along the model's own axes, so
/// they follow the body as it bobs and leans; angles are pitch, yaw and roll.
/// </summary>
public record struct Hold()
{
    /// <summary>The top of the pistol grip.</summary>
    public Vector3 Gun;

    public Vector3 GunAngles;

    /// <summary>Where the other hand holds the gun, in the gun's space.</summary>
    public Vector3 Support = new(0, 0.01f, 0.27f);

    /// <summary>Where the other hand goes when it lets go: unless told otherwise, to the pouches.</summary>
    public Vector3 FreeHand = new(-0.14f, -0.46f, 0.1f);

    public Vector3 FreeAngles;

    /// <summary>0 with the other hand on the gun, 1 with it at <see cref="FreeHand"/>.</summary>
    public float Freedom;

    /// <summary>0 with the elbows tucked in, 1 with them spread.</summary>
    public float Elbows = 0.5f;
}

namespace Parapet.Content.Characters.Rigging;

/// <summary>A soldier's build. All have the same limbs, so every motion fits every one of them.</summary>
/// <param name="Shoulders">From the spine to a shoulder joint.</param>
/// <param name="Girth">How thick body and limbs are, against the average.</param>
public sealed record Physique(float Shoulders, float Girth)
{
    public const float UpperArm = 0.3f;
    public const float Forearm = 0.27f;
    public const float Palm = 0.06f;
    public const float Thigh = 0.44f;
    public const float Shin = 0.42f;
    public const float Ankle = 0.1f;

    public static Physique Slim { get; } = new(0.19f, 0.86f);
    public static Physique Average { get; } = new(0.22f, 1);
    public static Physique Burly { get; } = new(0.255f, 1.2f);

    /// <summary>The bone that carries the tail, and the place on it that the tail hangs from.</summary>
    public (Bone Bone, Vector3 Position) TailRoot { get; init; } = (Bone.Chest, new(0, 0.45f, -0.13f));
}

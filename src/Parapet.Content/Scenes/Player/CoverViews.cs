namespace Parapet.Content.Scenes.Player;

/// <summary>
/// Ready-made covers, whose camera keeps the soldier low at one side of the picture and the fight clear above him. A
/// spot's +z faces the fight. A pitch is in degrees, positive looks down, and 15 either way is the most that works.
/// </summary>
public static class CoverViews
{
    public const float RunSpeed = 5.5f;

    /// <summary>How far the player can turn to either side of the spot's +z, in degrees.</summary>
    public const float YawLimit = 40;

    /// <summary>How far he can look above and below twice the cover's pitch, in degrees.</summary>
    public const float PitchLimit = 30;

    /// <summary>The camera stands this much further out at a high cover, which the soldier must lean round.</summary>
    private const float RoundTheEdge = 0.56f;
    private const float EyeHeight = 2.15f;
    private const float LevelPitch = 2;

    /// <summary>The soldier's upper body turns to the aim point, so it lies about as far away as the enemy.</summary>
    private const float AimDistance = 30;

    /// <summary>Every soldier's camera offset at a right-hand cover; at a left-hand one it is mirrored.</summary>
    public static Vector3 Shoulder => new(0.44f, 0, 0);

    /// <summary>The limits in the units that aiming reads.</summary>
    public static Vector2 AngleLimits => new(YawLimit, 180 * float.SinPi(PitchLimit / 180));

    public static CoverModel Low(bool isRight = true, float pitch = LevelPitch) =>
        View(isRight, new(0, EyeHeight, -4.6f), pitch);

    public static CoverModel High(bool isRight = true, float pitch = LevelPitch) =>
        View(isRight, new((isRight ? 1 : -1) * RoundTheEdge, EyeHeight, -5), pitch) with
        {
            isHigh = true,
        };

    /// <summary>The spot of a <see cref="MachineGunPost"/>, which brings its own camera.</summary>
    public static CoverModel Post() => Low() with { isMachinegun = true };

    /// <summary>Where the camera of a cover stands before the player turns it, local to the spot.</summary>
    public static Vector3 Eye(CoverModel cover) =>
        cover.coverCameraFollowPosition + (cover.isRight ? Shoulder : -Shoulder);

    // Pitching swings the camera about the soldier's feet, as a drag does, so he keeps his place in the picture.
    private static CoverModel View(bool isRight, Vector3 levelEye, float pitch)
    {
        var swing = Quaternion.FromAngles(pitch, 0);
        return new CoverModel
        {
            isRight = isRight,
            coverCameraFollowPosition = swing * levelEye,
            coverCameraAimPosition = swing * (levelEye + AimDistance * Vector3.Forward),
            runSpeed = RunSpeed,
        };
    }
}

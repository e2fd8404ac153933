namespace Parapet.Harness.Fighting;

/// <summary>
/// The player's line of sight, which swings about a pivot: his feet in cover, the gun's mount at a post. Taken anew
/// every frame, so it is a value.
/// </summary>
public readonly record struct Sights(
    SceneObject Pivot,
    Vector3 LocalEye,
    float RestPitch,
    float ShotOffset,
    Vector3 Ahead,
    Vector2 Limits,
    float Speed
)
{
    public static Sights Of(PlayerController player, MachineGunController? post)
    {
        if (post is not null)
            return new(
                post.weaponView.Object,
                post.cameraAimPivot.LocalPosition,
                0,
                MachineGunController.ShotOffset,
                post.stepDirection.Forward,
                post.angleLimits.Value,
                post.aimSpeedVariable.Value
            );

        var look = player.Object.Get<LookAroundController>();
        var cover = player.coverModelVariable.Value;
        float restPitch = Quaternion.Looking(cover.coverCameraAimPosition - cover.coverCameraFollowPosition).Angles.X;
        return new(
            look.cameraPivot,
            player.stepCameraFollowPivot.LocalPosition,
            restPitch,
            WeaponController.ShotOffset,
            look.stepCamera.Forward,
            look.angleLimits.Value,
            look.Speed
        );
    }

    /// <summary>The pitch and yaw, in degrees, that are still missing to put the crosshair on a point.</summary>
    public Vector2 TurnTo(Vector3 point)
    {
        var turn = PoseFor(point).Angles - Pivot.Rotation.Angles;
        return new(turn.X, MathF.IEEERemainder(turn.Y, 360));
    }

    public bool CanTurnTo(Vector3 point)
    {
        var facing = PoseFor(point) * Vector3.Forward;
        return Ahead.Flat.AngleTo(facing.Flat) <= Limits.X && MathF.Abs(facing.Y - Ahead.Y) * 180 <= Limits.Y;
    }

    /// <summary>What a shot would meet first, once the crosshair is on that point.</summary>
    public SceneObject? FirstInLineTo(Vector3 point) => FirstInLine(PoseFor(point));

    /// <summary>What a shot would meet first now.</summary>
    public SceneObject? FirstInLine() => FirstInLine(Pivot.Rotation);

    private SceneObject? FirstInLine(Quaternion pose)
    {
        var direction = pose * Quaternion.FromAngles(RestPitch, 0) * Vector3.Forward;
        var origin = Pivot.Position + pose * LocalEye + ShotOffset * direction;
        return Ballistics.Cast(origin, direction, GameLayers.PlayerShots, out var hit) ? hit.Object : null;
    }

    // Turning moves the eye, which changes the turn that is needed; a few rounds settle it.
    private Quaternion PoseFor(Vector3 point)
    {
        var pose = Pivot.Rotation;
        for (int round = 0; round < 6; round++)
        {
            var angles = Quaternion.Looking(point - Pivot.Position - pose * LocalEye).Angles;
            pose = Quaternion.FromAngles(angles.X - RestPitch, angles.Y);
        }
        return pose;
    }
}

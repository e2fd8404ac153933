namespace Parapet.Content.Characters.Rigging;

/// <summary>Keeps a gunner behind his mounted gun as it swings.</summary>
public static class ManningStance
{
    private const float HipsBehindGrip = 0.48f;
    private const float GripAboveHips = 0.46f;

    /// <summary>He keeps to the left, so that the camera sees the gun past his shoulder.</summary>
    private const float HipsBesideGrip = 0.38f;

    public static readonly BoneFrame UsualMount = new(new(0, 1.2f, HipsBehindGrip), Quaternion.Identity);

    public static Stance Behind(BoneFrame mount, Stance stance)
    {
        float share = stance.Manning;
        float yaw = mount.Rotation.Angles.Y * share;
        var turn = Quaternion.FromAngles(0, yaw);
        var shift = (mount.Position.Flat - turn * new Vector3(HipsBesideGrip, 0, HipsBehindGrip)) * share;
        float hipsHeight = Math.Clamp(mount.Position.Y - GripAboveHips, 0.6f, 0.92f);

        stance.Hips = (turn * stance.Hips + shift) with { Y = float.Lerp(stance.Hips.Y, hipsHeight, share) };
        stance.HipsAngles.Y += yaw;
        stance.ChestAngles.Y += yaw;
        stance.HeadAngles.Y += yaw;
        stance.LeftFoot = Moved(stance.LeftFoot);
        stance.RightFoot = Moved(stance.RightFoot);
        return stance;

        Foothold Moved(Foothold foot) => new(turn * foot.Position + shift, foot.Yaw + yaw, foot.Pitch);
    }
}

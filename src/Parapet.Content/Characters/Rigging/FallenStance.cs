namespace Parapet.Content.Characters.Rigging;

/// <summary>Reads a stance back from a fallen body, so that he can get up from it with his limbs in one piece.</summary>
public static class FallenStance
{
    public static Stance Of(Skeleton skeleton)
    {
        var neck = Frame(Bone.Head).Position;
        return new()
        {
            Hips = Frame(Bone.Hips).Position,
            HipsAngles = Tilt(Bone.Hips),
            ChestAngles = Tilt(Bone.Chest),
            HeadAngles = Tilt(Bone.Head),
            Hold = new() { Gun = Frame(Bone.Gun).Position - neck, GunAngles = Frame(Bone.Gun).Rotation.Angles },
            LeftFoot = Foot(Bone.LeftFoot),
            RightFoot = Foot(Bone.RightFoot),
        };

        BoneFrame Frame(Bone bone) => skeleton.FrameOf(skeleton[bone]);

        Foothold Foot(Bone bone) => new(Frame(bone).Position - Vector3.Up * Physique.Ankle, 0, Tilt(bone).X);

        // Pitch and roll alone: a body that lies flat has no yaw to speak of, and would spin as it rose.
        Vector3 Tilt(Bone bone)
        {
            var up = Frame(bone).Rotation * Vector3.Up;
            return Vector3.RadiansToDegrees(new(MathF.Atan2(up.Z, up.Y), 0, -MathF.Asin(Math.Clamp(up.X, -1, 1))));
        }
    }

    /// <summary>He sits up and draws in his feet first, and only then lifts his hips.</summary>
    public static Stance Rising(in Stance fallen, Stance goal, float progress)
    {
        float sitting = Blend.Smooth(progress / 0.6f);
        float standing = Blend.Smooth((progress - 0.3f) / 0.7f);
        var heave = new Vector3(28 * float.SinPi(standing), 0, 0);
        goal.Hips = Vector3.Lerp(fallen.Hips, goal.Hips, standing);
        goal.HipsAngles = Vector3.Lerp(fallen.HipsAngles, goal.HipsAngles, Blend.Smooth(progress));
        goal.ChestAngles = Vector3.Lerp(fallen.ChestAngles, goal.ChestAngles, sitting) + heave;
        goal.HeadAngles = Vector3.Lerp(fallen.HeadAngles, goal.HeadAngles, sitting);
        goal.Hold.Gun = Vector3.Lerp(fallen.Hold.Gun, goal.Hold.Gun, sitting);
        goal.Hold.GunAngles = Vector3.Lerp(fallen.Hold.GunAngles, goal.Hold.GunAngles, sitting);
        goal.LeftFoot = Foothold.Lerp(fallen.LeftFoot, goal.LeftFoot, Blend.Smooth(progress / 0.8f));
        goal.RightFoot = Foothold.Lerp(fallen.RightFoot, goal.RightFoot, Blend.Smooth(progress));
        goal.Planted = 0;
        return goal;
    }
}

namespace Parapet.Content.Characters.Rigging;

/// <summary>Turns a stance into bones, in the model's space: first the spine and the gun, then the limbs to reach them.</summary>
public sealed class StanceSolver(Physique physique)
{
    public const float WaistHeight = 0.08f;
    public const float NeckHeight = 0.48f;

    private const float ShoulderHeight = 0.385f;
    private const float HipWidth = 0.1f;
    private const float HipDrop = 0.05f;

    /// <summary>The share of a blow that reaches the gun: the hands fight to keep it on its mark.</summary>
    private const float GunJolt = 0.3f;

    public static readonly int BoneCount = Enum.GetValues<Bone>().Length;

    /// <summary>Where a gun hangs on the back, in the chest's space.</summary>
    public static readonly BoneFrame Slung = new(new(0.08f, 0.14f, -0.34f), Quaternion.FromAngles(-65, -90));

    /// <summary>
    /// Where the rifle hangs while he mans a mounted gun, in the chest's space: upright at his left side and behind the
    /// arm, clear of the pack and of the hands on the mount.
    /// </summary>
    public static readonly BoneFrame SlungAtSide = new(new(-0.28f, 0.04f, -0.16f), Quaternion.FromAngles(-80, 10, 0));

    public BoneFrame[] Frames { get; } = new BoneFrame[BoneCount];

    private ref BoneFrame this[Bone bone] => ref Frames[(int)bone];

    /// <param name="stance">Already <see cref="Stance.Sided"/>.</param>
    /// <param name="aim">The angles that turn the upper body to its target.</param>
    /// <param name="mount">The mounted gun that the hands go to while manning.</param>
    public void Solve(in Stance stance, Vector3 aim = default, BoneFrame mount = default)
    {
        SolveSpine(stance, aim);
        SolveArms(stance, aim, mount);
        SolveLeg(Bone.LeftThigh, stance.LeftFoot, -1);
        SolveLeg(Bone.RightThigh, stance.RightFoot, 1);
    }

    /// <summary>Hangs the tail straight down from its root, then swings it back and sideways.</summary>
    public void HangTail(Vector2 swing)
    {
        var (carrier, position) = physique.TailRoot;
        var rotation = this[carrier].Rotation * Quaternion.FromAngles(swing.X, 0, swing.Y);
        this[Bone.Tail] = new(this[carrier].At(position), rotation);
    }

    private static Quaternion Turned(Vector3 angles, Vector3 by) =>
        by == Vector3.Zero ? Quaternion.FromAngles(angles) : Quaternion.FromAngles(by) * Quaternion.FromAngles(angles);

    private void SolveSpine(in Stance stance, Vector3 aim)
    {
        var hips = new BoneFrame(stance.Hips, Turned(stance.HipsAngles, aim * new Vector3(0.1f, 0.4f, 0)));
        var chest = new BoneFrame(
            hips.At(new(0, WaistHeight, 0)),
            Turned(stance.ChestAngles, aim * new Vector3(0.5f, 0.9f, 0) + stance.Jolt)
        );
        this[Bone.Hips] = hips;
        this[Bone.Chest] = chest;
        this[Bone.Head] = new(
            chest.At(new(0, NeckHeight, 0.015f)),
            Turned(stance.HeadAngles, aim * new Vector3(0.85f, 1, 0) + stance.Jolt * 1.7f)
        );
    }

    private void SolveArms(in Stance stance, Vector3 aim, BoneFrame mount)
    {
        var hold = stance.Hold;
        var neck = new BoneFrame(this[Bone.Head].Position, Quaternion.FromAngles(aim + stance.Jolt * GunJolt));
        var gun = new BoneFrame(neck.At(hold.Gun), neck.Rotation * Quaternion.FromAngles(hold.GunAngles));
        var second = new BoneFrame(neck.At(hold.FreeHand), neck.Rotation * Quaternion.FromAngles(hold.FreeAngles));
        (this[Bone.Gun], this[Bone.SecondGun]) = (gun, second);

        var left = Grasp.Lerp(OtherHand(-1), Grasp.OnGrip(gun, -1), stance.Mirror);
        var right = Grasp.Lerp(Grasp.OnGrip(gun, 1), OtherHand(1), stance.Mirror);
        if (stance.Manning > 0)
        {
            left = Grasp.Lerp(left, Grasp.UnderForeEnd(mount, new(-0.03f, 0.04f, -0.16f), -1), stance.Manning);
            right = Grasp.Lerp(right, Grasp.OnGrip(mount, 1), stance.Manning);
            Sling(stance.Manning);
        }
        SolveArm(Bone.LeftUpperArm, left, -1, hold.Elbows * float.Lerp(OtherElbow(), 1, stance.Mirror));
        SolveArm(Bone.RightUpperArm, right, 1, hold.Elbows * float.Lerp(1, OtherElbow(), stance.Mirror));

        Grasp OtherHand(float side) =>
            Grasp.Lerp(Grasp.UnderForeEnd(gun, hold.Support, side), Grasp.OnGrip(second, side), hold.Freedom);

        float OtherElbow() => float.Lerp(0.45f, 1, hold.Freedom);
    }

    private void Sling(float share)
    {
        var (chest, gun) = (this[Bone.Chest], this[Bone.Gun]);
        this[Bone.Gun] = new(
            Vector3.Lerp(gun.Position, chest.At(SlungAtSide.Position), share),
            Quaternion.Slerp(gun.Rotation, chest.Rotation * SlungAtSide.Rotation, share)
        );
    }

    private void SolveArm(Bone upper, Grasp grasp, float side, float spread)
    {
        var chest = this[Bone.Chest];
        var shoulder = chest.At(new(side * physique.Shoulders, ShoulderHeight, 0));
        var fingers = grasp.Fingers.Normalized;
        var wrist = grasp.Palm - fingers * Physique.Palm;
        // A long reach takes the shoulder with it.
        float lacking = Vector3.Distance(shoulder, wrist) - 0.92f * (Physique.UpperArm + Physique.Forearm);
        shoulder += shoulder.DirectionTo(wrist) * Math.Clamp(lacking, 0, 0.07f);

        var elbowWay = chest.Rotation * new Vector3(side * (0.15f + spread * 1.2f), -1, -0.45f);
        wrist = Reach(upper, shoulder, wrist, Physique.UpperArm, Physique.Forearm, elbowWay);
        this[upper + 2] = BoneFrame.Along(wrist, fingers, grasp.Thumb);
    }

    private void SolveLeg(Bone thigh, Foothold foot, float side)
    {
        var hip = this[Bone.Hips].At(new(side * HipWidth, -HipDrop, 0));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(foot.Yaw));
        var ankle = foot.Position + Vector3.Up * Physique.Ankle;
        // Square to the leg in the plane of the toes, so that the knee never flips however high the heel kicks.
        var kneeWay = Vector3.Cross(ankle - hip, new(cos, 0, -sin));
        ankle = Reach(thigh, hip, ankle, Physique.Thigh, Physique.Shin, kneeWay);
        this[thigh + 2] = new(ankle, Quaternion.FromAngles(foot.Pitch, foot.Yaw));
    }

    /// <summary>Bends a limb of two bones towards a goal, and returns where its end gets to.</summary>
    private Vector3 Reach(Bone upper, Vector3 root, Vector3 goal, float first, float second, Vector3 bend)
    {
        var way = root.DirectionTo(goal);
        float span = Math.Clamp(Vector3.Distance(root, goal), 0.1f, first + second - 0.003f);
        float along = (first * first - second * second + span * span) / (2 * span);
        bend = (bend - way * Vector3.Dot(bend, way)).Normalized;
        var joint = root + way * along + bend * MathF.Sqrt(MathF.Max(0, first * first - along * along));
        var end = root + way * span;
        this[upper] = BoneFrame.Along(root, root.DirectionTo(joint), bend);
        this[upper + 1] = BoneFrame.Along(joint, joint.DirectionTo(end), bend);
        return end;
    }
}

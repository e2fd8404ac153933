/*
 * Turns a figure's bones into rigid bodies with colliders, tied together by joints, all within the
 * constructor. It works outwards from the hips, because each joint is added to the outer body and
 * needs the inner one to exist already. Body sets up a bone's object, Limb shapes the capsules,
 * and AddArm and AddLeg build an upper part on a ball joint and a lower part on a hinge.
 */
namespace Parapet.Content.Characters;

/// <summary>Gives a figure the jointed bodies that shots hit while he lives, and that fall when he dies.</summary>
public sealed class Ragdoll
{
    public static readonly Vector3 HeadCentre = new(0, 0.16f, 0.01f);

    // All are a little larger than what they stand for, so that a shot which looks like a hit is one.
    private const float HeadRadius = 0.175f;
    private const float ArmRadius = 0.085f;
    private const float LegRadius = 0.115f;

    private static readonly Quaternion ArmAtRest = Quaternion.FromAngles(180, 0);
    /// <summary>
    /// Both rests point the limb's +y down, but about different axes: the arm's pitch also turns +z
    /// backwards, to the elbow's point, while the leg's roll leaves +z forwards, to the knee's.
    /// </summary>
    private static readonly Quaternion LegAtRest = Quaternion.FromAngles(0, 0, 180);

    private readonly Figure _figure;
    private readonly string _tag;
    private readonly Layers _layer;
    private readonly float _girth;

    public Ragdoll(Figure figure, string tag, Layers layer)
    {
        (_figure, _tag, _layer, _girth) = (figure, tag, layer, figure.Skeleton.Physique.Girth);
        // Shoulders runs from the spine to one joint, so it is doubled: 0.22 gives a chest 0.44
        // wide and hips of 0.396.
        float width = figure.Skeleton.Physique.Shoulders * 2;

        var hips = Body(
            Bone.Hips,
            14,
            new BoxCollider { Centre = new(0, -0.02f, 0), Size = new(width * 0.9f, 0.24f, 0.28f * _girth) }
        );
        Chest = Body(
            Bone.Chest,
            20,
            new BoxCollider { Centre = new(0, 0.24f, -0.01f), Size = new(width, 0.46f, 0.33f * _girth) }
        );
        Chest.Object.Add(
            new BallJoint
            {
                Connected = hips,
                Rest = Quaternion.Identity,
                Lean = new(12, 0, 0),
                SwingLimit = 28,
            }
        );

        HeadCollider = new SphereCollider { Centre = HeadCentre, Radius = HeadRadius };
        Head = Body(Bone.Head, 6, HeadCollider);
        Head.Object.Add(
            new BallJoint
            {
                Connected = Chest,
                Rest = Quaternion.Identity,
                SwingLimit = 35,
                TwistLimit = 50,
            }
        );

        // The arms hang from Chest, so it must be set by now. The side, -1 for left and 1 for
        // right, mirrors the roll of each joint's lean.
        AddArm(Bone.LeftUpperArm, -1);
        AddArm(Bone.RightUpperArm, 1);
        AddLeg(Bone.LeftThigh, hips, -1);
        AddLeg(Bone.RightThigh, hips, 1);
    }

    public RigidBody Head { get; }
    public RigidBody Chest { get; }
    public Collider HeadCollider { get; }

    private void AddArm(Bone upper, float side)
    {
        var arm = Body(upper, 3.5f, Limb(Physique.UpperArm, ArmRadius));
        arm.Object.Add(
            new BallJoint
            {
                Connected = Chest,
                Rest = ArmAtRest,
                Lean = new(-25, 0, side * -45),
                SwingLimit = 80,
                TwistLimit = 70,
            }
        );
        // Bone lists the forearm straight after its upper arm, which upper + 1 relies on. The hand
        // gets no body, so this capsule takes in the palm too: 0.27 + 0.06 = 0.33.
        AddHinge(Body(upper + 1, 2.5f, Limb(Physique.Forearm + Physique.Palm, ArmRadius * 0.85f)), arm);
    }

    private void AddLeg(Bone thigh, RigidBody hips, float side)
    {
        var leg = Body(thigh, 9, Limb(Physique.Thigh, LegRadius));
        leg.Object.Add(
            new BallJoint
            {
                Connected = hips,
                Rest = LegAtRest,
                Lean = new(38, 0, side * 12),
                SwingLimit = 56,
                TwistLimit = 35,
            }
        );
        // Relies on the shin following the thigh in Bone. The foot gets no body; the extra 0.04
        // carries the capsule further down towards it.
        AddHinge(Body(thigh + 1, 5, Limb(Physique.Shin + 0.04f, LegRadius * 0.85f)), leg);
    }

    /// <summary>
    /// Serves elbows and knees alike, since +z faces the point of the joint in both. The range
    /// stops at -4, short of 0, so the limb keeps a slight bend and can't fold the wrong way.
    /// </summary>
    private static void AddHinge(RigidBody lower, RigidBody upper) =>
        lower.Object.Add(
            new HingeJoint
            {
                Connected = upper,
                Rest = Quaternion.Identity,
                MinAngle = -135,
                MaxAngle = -4,
            }
        );

    /// <summary>
    /// A limb bone starts at its upper joint with +y along it, hence the centre halfway: an upper
    /// arm of 0.3 gets centre 0.15 and height 0.36. Radius grows with the root of girth, so 1.2
    /// widens it by about a tenth.
    /// </summary>
    private CapsuleCollider Limb(float length, float radius) =>
        new()
        {
            Centre = Vector3.Up * (length / 2),
            Radius = radius * MathF.Sqrt(_girth),
            Height = length + 0.06f,
        };

    /// <summary>
    /// Call it once for a bone, as each call adds another body and collider to the bone's own
    /// object.
    /// </summary>
    private RigidBody Body(Bone bone, float mass, Collider collider)
    {
        var part = _figure[bone];
        (part.Tag, part.Layer) = (_tag, _layer);
        var body = part.Add(new RigidBody { Mass = mass });
        part.Add(collider);
        return body;
    }
}

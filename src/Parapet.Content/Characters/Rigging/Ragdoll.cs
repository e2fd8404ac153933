namespace Parapet.Content.Characters.Rigging;

/// <summary>Gives a figure the jointed bodies that shots hit while he lives, and that fall when he dies.</summary>
public sealed class Ragdoll
{
    public static readonly Vector3 HeadCentre = new(0, 0.16f, 0.01f);

    // All are a little larger than what they stand for, so that a shot which looks like a hit is one.
    private const float HeadRadius = 0.175f;
    private const float ArmRadius = 0.085f;
    private const float LegRadius = 0.115f;

    private const float FastestTwist = 9;

    private static readonly (Bone Arm, Bone Leg, float Side)[] Limbs =
    [
        (Bone.LeftUpperArm, Bone.LeftThigh, -1),
        (Bone.RightUpperArm, Bone.RightThigh, 1),
    ];

    private static readonly Quaternion ArmAtRest = Quaternion.FromAngles(180, 0);
    private static readonly Quaternion LegAtRest = Quaternion.FromAngles(0, 0, 180);

    private readonly Figure _figure;
    private readonly string _tag;
    private readonly Layers _layer;
    private readonly float _girth;

    public Ragdoll(Figure figure, string tag, Layers layer)
    {
        (_figure, _tag, _layer, _girth) = (figure, tag, layer, figure.Skeleton.Physique.Girth);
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

        Head = Body(Bone.Head, 6, new SphereCollider { Centre = HeadCentre, Radius = HeadRadius });
        Head.Object.Add(
            new BallJoint
            {
                Connected = Chest,
                Rest = Quaternion.Identity,
                SwingLimit = 35,
                TwistLimit = 50,
            }
        );

        foreach (var (arm, leg, side) in Limbs)
        {
            AddArm(arm, side);
            AddLeg(leg, hips, side);
        }
    }

    public RigidBody Head { get; }
    public RigidBody Chest { get; }

    /// <summary>
    /// Knocks a loose body off its feet. Left to gravity it would only fold up where it stands; this way the back
    /// arches, the arms trail loosely and the legs go out behind him.
    /// </summary>
    /// <param name="blow">The way that he is thrown; its length is 1 for a plain shot.</param>
    /// <param name="twist">From -1 to 1, how much he spins as he goes.</param>
    public void Throw(Vector3 blow, float twist)
    {
        var right = _figure[Bone.Chest].Right.Flat;
        var lift = Vector3.Up * blow.Length();
        Push(Bone.Hips, blow * 1.5f + lift * 1.7f);
        Push(Bone.Chest, blow * 3 + lift * 1.9f);
        Push(Bone.Head, blow * 4 + lift * 1.5f);
        _figure[Bone.Chest].Get<RigidBody>().Spin += Vector3.Up * (twist * FastestTwist);
        foreach (var (arm, leg, side) in Limbs)
        {
            Push(arm, blow * (2.4f - twist * side) + right * (side * 0.2f) + lift * 0.9f);
            Push(arm + 1, blow * (2f - twist * side) + right * (side * 0.45f) + lift * 1.1f);
            Push(leg, blow * 0.3f + lift * 0.9f);
            Push(leg + 1, blow * -0.6f + right * (side * 0.15f) + lift * (0.9f + twist * side * 0.8f));
        }
    }

    private void Push(Bone bone, Vector3 velocity) => _figure[bone].Get<RigidBody>().Velocity += velocity;

    private void AddArm(Bone upper, float side)
    {
        var arm = Body(upper, 3.5f, Limb(Physique.UpperArm, ArmRadius));
        // Wide enough forwards for the aim, and no further out than the shoulder, so that an arm flung by the shot
        // drops to his side and not above his head.
        arm.Object.Add(
            new BallJoint
            {
                Connected = Chest,
                Rest = ArmAtRest,
                Lean = new(-25, 0, side * -15),
                SwingLimit = 72,
                TwistLimit = 70,
            }
        );
        // An elbow never quite straightens, so that a fallen arm lies bent.
        AddHinge(
            Body(upper + 1, 2.5f, Limb(Physique.Forearm + Physique.Palm, ArmRadius * 0.85f)),
            arm,
            straightest: -22
        );
    }

    private void AddLeg(Bone thigh, RigidBody hips, float side)
    {
        var leg = Body(thigh, 9, Limb(Physique.Thigh, LegRadius));
        // Mostly forwards, as a hip bends, and leaning a little inwards so that a fallen body's legs lie near
        // together and not spread out to the sides.
        leg.Object.Add(
            new BallJoint
            {
                Connected = hips,
                Rest = LegAtRest,
                Lean = new(40, 0, side * -6),
                SwingLimit = 46,
                TwistLimit = 35,
            }
        );
        AddHinge(Body(thigh + 1, 5, Limb(Physique.Shin + 0.04f, LegRadius * 0.85f)), leg, straightest: -6);
    }

    private static void AddHinge(RigidBody lower, RigidBody upper, float straightest) =>
        lower.Object.Add(
            new HingeJoint
            {
                Connected = upper,
                Rest = Quaternion.Identity,
                MinAngle = -135,
                MaxAngle = straightest,
            }
        );

    private CapsuleCollider Limb(float length, float radius) =>
        new()
        {
            Centre = Vector3.Up * (length / 2),
            Radius = radius * MathF.Sqrt(_girth),
            Height = length + 0.06f,
        };

    private RigidBody Body(Bone bone, float mass, Collider collider)
    {
        var part = _figure[bone];
        (part.Tag, part.Layer) = (_tag, _layer);
        var body = part.Add(new RigidBody { Mass = mass });
        part.Add(collider);
        return body;
    }
}

namespace Parapet.Content.Characters.Rigging;

/// <summary>
/// The objects of a soldier's bones. Those that a ragdoll moves all hang straight from the model, so posing one never
/// disturbs another; hands, feet, tail and guns ride on them.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone?[] _carriers;

    public Skeleton(SceneObject model, Physique physique)
    {
        (Model, Physique) = (model, physique);
        _carriers = [.. Enum.GetValues<Bone>().Select(CarrierOf)];
        Bones = new SceneObject[StanceSolver.BoneCount];
        for (int i = 0; i < Bones.Length; i++)
        {
            // A hit counts as a head shot by the word "head" in the name of what it meets.
            string name = ((Bone)i).ToString().ToLowerInvariant();
            Bones[i] = (_carriers[i] is { } carrier ? this[carrier] : model).AddChild(name);
        }
    }

    public SceneObject Model { get; }
    public Physique Physique { get; }
    public SceneObject[] Bones { get; }

    public SceneObject this[Bone bone] => Bones[(int)bone];

    /// <summary>Moves the bones to frames that are given in the model's space.</summary>
    public void Pose(ReadOnlySpan<BoneFrame> frames)
    {
        for (int i = 0; i < Bones.Length; i++)
        {
            var local = _carriers[i] is { } carrier ? frames[i].SeenFrom(frames[(int)carrier]) : frames[i];
            (Bones[i].LocalPosition, Bones[i].LocalRotation) = local;
        }
    }

    public BoneFrame FrameOf(SceneObject thing) =>
        new(Model.ToLocal(thing.Position), Quaternion.Conjugate(Model.Rotation) * thing.Rotation);

    private Bone? CarrierOf(Bone bone) =>
        bone switch
        {
            Bone.LeftHand or Bone.RightHand or Bone.LeftFoot or Bone.RightFoot => bone - 1,
            Bone.Tail => Physique.TailRoot.Bone,
            Bone.Gun => Bone.RightHand,
            Bone.SecondGun => Bone.LeftHand,
            _ => null,
        };
}

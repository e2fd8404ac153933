namespace Parapet.Content.Characters;

/// <summary>A dressed and animated body, with no rules attached: what every soldier's template is built round.</summary>
public sealed class Figure
{
    public Figure(Outfit outfit, AnimationGraph moves)
    {
        Model = new("Model");
        Skeleton = new(Model, outfit.Physique);
        AimRig = Model.Add(new AimRig());
        Aim = Model.Add(new AimConstraint());
        Rig = new(Skeleton, Aim);
        Animator = Model.Add(new Animator(moves, Rig));
        Renderer = Model.Add(new SkinnedRenderer { Mesh = outfit.Mesh, Bones = Skeleton.Bones });
        Model.Add(new Pedometer { animator = Animator });
        Animator.Advance(0);
    }

    public SceneObject Model { get; }
    public Skeleton Skeleton { get; }
    public SoldierRig Rig { get; }
    public Animator Animator { get; }
    public AimRig AimRig { get; }
    public AimConstraint Aim { get; }
    public SkinnedRenderer Renderer { get; }

    public SceneObject this[Bone bone] => Skeleton[bone];

    /// <summary>A new point in the middle of the head, which turns with it.</summary>
    public SceneObject HeadPoint(string name) => this[Bone.Head].AddChild(name, Ragdoll.HeadCentre);

    /// <summary>Puts a gun's looks in a hand.</summary>
    public SceneObject Arm(TrooperGun gun, Bone hand = Bone.Gun) =>
        this[hand].AddChild(new SceneObject("Gun") { Components = [new MeshRenderer { Mesh = gun.Mesh }] });
}

namespace Parapet.Content.Characters.Rigging;

/// <summary>Poses a skeleton from an animator's stances, adding what depends on the world: aim, footing and swing.</summary>
public sealed class SoldierRig(Skeleton skeleton, AimConstraint aim) : IPoseRig
{
    private const float GetUpSeconds = 0.7f;
    private const float GunAboveHips = 0.45f;

    private readonly StanceSolver _solver = new(skeleton.Physique);
    private PlantedFoot _leftFoot;
    private PlantedFoot _rightFoot;
    private TailSwing _tail;
    private Stance _fallen;
    private float _getUpLeft;

    /// <summary>The mounted gun that the soldier takes hold of in a manning stance.</summary>
    public SceneObject? Mount { get; set; }

    public void Apply(ReadOnlySpan<float> pose, float seconds)
    {
        var stance = Stance.From(pose).Sided();
        _getUpLeft -= seconds;
        if (_getUpLeft > 0)
            stance = FallenStance.Rising(_fallen, stance, 1 - _getUpLeft / GetUpSeconds);

        var mount = Mount is { IsDestroyed: false } ? skeleton.FrameOf(Mount) : ManningStance.UsualMount;
        if (stance.Manning > 0)
            stance = ManningStance.Behind(mount, stance);

        // A pose for a loose tree says nothing about where in the world the feet will stand.
        if (skeleton.Model.IsActiveInScene)
            Plant(ref stance, seconds);

        var turn = stance.Aiming > 0 ? aim.Turn(skeleton.Model, stance.Hips + Vector3.Up * GunAboveHips) : default;
        _solver.Solve(stance, turn * stance.Aiming, mount);
        _solver.HangTail(_tail.Follow(_solver.Frames[(int)skeleton.Physique.TailRoot.Bone], stance.Streaming, seconds));
        skeleton.Pose(_solver.Frames);
    }

    /// <summary>Gets up from wherever a fall has left the bones.</summary>
    public void Resume()
    {
        _fallen = FallenStance.Of(skeleton);
        var posed = _solver.Frames[(int)Bone.Head].Position;
        _getUpLeft = Vector3.Distance(skeleton[Bone.Head].LocalPosition, posed) > 0.1f ? GetUpSeconds : 0;
    }

    private void Plant(ref Stance stance, float seconds)
    {
        var model = skeleton.Model;
        stance.RightFoot = _rightFoot.Follow(stance.RightFoot, model, stance.Planted, !_leftFoot.IsStepping, seconds);
        stance.LeftFoot = _leftFoot.Follow(stance.LeftFoot, model, stance.Planted, !_rightFoot.IsStepping, seconds);
    }
}

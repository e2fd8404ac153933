namespace Parapet.Game.Combat.LevelManagement;

/// <summary>One cover position of a step, and the way there.</summary>
public abstract class SubStep : Component
{
    public required CoverModel coverModel;

    /// <summary>Unless zero, where the far camera hangs during the run to this cover.</summary>
    public Vector3 customFarCameraOffset;
    public required PointContainer movementPoints;
    public bool shouldUseCutForStepCamera;

    public Signal OnBegin { get; } = new();

    /// <summary>The cover spot.</summary>
    public SceneObject LastMovementPoint => movementPoints.List[^1];

    /// <summary>The gun of a machine-gun cover; null at any other.</summary>
    protected MachineGunController? MachineGun =>
        coverModel.isMachinegun ? field ??= Object.GetBelow<MachineGunController>() : null;

    public abstract void Begin();

    /// <summary>Asked every frame while the player fights here, and earlier, to find out whether to stop here.</summary>
    public abstract bool IsDone();

    public abstract void Arrive();
}
